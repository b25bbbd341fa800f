namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager
{
    /// <summary>The badge that tells the player the triggered output boost is ready.</summary>
    public readonly Node outputBoostAlertText = new() { Shown = false };

    public BrewingManager(Controller controller)
        : base(controller)
    {
        fermentationTank =
        [
            .. Enumerable.Range(0, TankCount).Select(id => controller.Add(new FermentationTank(this, id))),
        ];
        grainManager = controller.Add(new GrainManager(this));
        fermentationTankPanel = new FermentationTankPanel { Shown = false };
    }
}
