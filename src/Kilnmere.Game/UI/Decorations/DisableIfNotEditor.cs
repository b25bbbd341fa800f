namespace Kilnmere.Game.UI;

/// <summary>Hides its node the moment it is created.</summary>
public sealed class DisableIfNotEditor : Component
{
    protected override void OnCreated() => Node.Hide();
}
