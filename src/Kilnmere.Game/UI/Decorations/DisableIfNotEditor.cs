namespace Kilnmere.Game.UI;

/// <summary>Hides a node that is only there for the developer, unless the game runs in the editor mode.</summary>
public sealed class DisableIfNotEditor : Component
{
    protected override void OnCreated() => Node.Shown = Controller.instance.setup.DevModes.HasFlag(DevModes.Editor);
}
