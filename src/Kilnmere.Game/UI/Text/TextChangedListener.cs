namespace Kilnmere.Game.UI;

/// <summary>Has the group's sizes matched whenever its label appears.</summary>
public sealed class TextChangedListener : Component
{
    protected override void OnEnabled() => Node.FindInParents<MatchTextSize>()?.UpdateTextSizes();
}
