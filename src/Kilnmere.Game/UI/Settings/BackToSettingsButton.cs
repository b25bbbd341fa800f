namespace Kilnmere.Game.UI;

/// <summary>The header button of a panel that the settings lead to.</summary>
public sealed class BackToSettingsButton : IconButton
{
    public BackToSettingsButton(Controller controller)
        : base("Back", Icons.ArrowLeft, () => controller.navigation.SwitchNavigation("Settings"), 42) => Sound = "";
}
