namespace Kilnmere.Game.UI;

/// <summary>Puts its node over its siblings each time it appears, so that the popup opened last is the one on top.</summary>
public sealed class FrontOnEnable : Component
{
    protected override void OnEnabled() => Node.BringToFront();
}
