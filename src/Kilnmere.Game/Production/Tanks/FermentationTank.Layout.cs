namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    public readonly Node unlockImage = new();
    public readonly Node bottleButton = new() { Shown = false };
    public readonly Node boostButton = new() { Shown = false };
    public readonly Node flagshipTankConversionButton = new() { Shown = false };
    public readonly Node inactiveAlertBubble = new() { Shown = false };
    public readonly Node offAlert = new() { Shown = false };
    public readonly Node goldTrim = new() { Shown = false };
    public readonly Node tankTextNumber = new() { Shown = false };

    public FermentationTank(BrewingManager manager, int id)
        : base($"Tank {id + 1}", MapPlan.Tanks[id])
    {
        this.manager = manager;
        this.id = beerID = id;
        controller = manager.controller;
        Shown = id < MapPlan.TanksPerRoom;
    }
}
