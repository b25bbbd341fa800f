/*
 * Creates the settings panel, its two popups and the gear icon that leads to the panel.
 */
namespace Kilnmere.Game.UI;

public sealed partial class Settings
{
    public readonly SettingsPanel panel;
    public readonly CreditsPanel creditsPanel;
    public readonly VersionUpdatesPanel versionUpdatesPanel;

    private readonly SideIcon gear;

    public Settings(Controller controller)
        : base(controller)
    {
        // Built while the two popup fields below are still null, so the panel may reach them only
        // from click handlers.
        panel = new(controller, this);
        creditsPanel = new(controller);
        versionUpdatesPanel = new(controller);
        gear = controller.stage.SideIcons.Add(
            new SideIcon("Settings", Icons.Gear, () => controller.navigation.SwitchNavigation("Settings"))
            {
                Sound = "",
            }
        );
        gear.Index = 0;
    }
}
