/*
 * Creates the grain manager, the tanks, the tank panel, the yeast manager and the icon of the
 * output boost. Tanks are made in the order of their ids, so an id is also the index into
 * fermentationTank, which the flagship conversion relies on.
 */
namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager
{
    /// <summary>Shown while the triggered output boost is ready.</summary>
    public readonly SideIcon outputBoostAlertText;

    public readonly YeastManager yeastManager;

    public BrewingManager(Controller controller)
        : base(controller)
    {
        var stage = controller.stage;
        grainManager = controller.Add(new GrainManager(this));
        fermentationTank =
        [
            .. Enumerable.Range(0, TankCount).Select(id => stage.Objects.Add(new FermentationTank(this, id))),
        ];
        fermentationTankPanel = new(this);
        yeastManager = new(controller);

        void OpenOutputBoosts() => controller.popupPanelManager.inspirationOutputBoostPanel.Show();
        // Starts hidden; UpdateOutputBoostAlert shows it when the talent is owned and the cooldown
        // is over.
        outputBoostAlertText = stage.SideIcons.Add(
            new SideIcon("Output boost", Art.Get("boosts/tank-output"), OpenOutputBoosts)
            {
                Shown = false,
                Caption = { Text = "Ready" },
            }
        );
    }
}
