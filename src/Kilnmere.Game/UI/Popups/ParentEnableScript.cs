namespace Kilnmere.Game.UI;

/// <summary>Tells the popup manager that its popup has opened.</summary>
public sealed class ParentEnableScript(PopupPanelManager manager) : Component
{
    protected override void OnEnabled() => manager.ChildEnabled();
}
