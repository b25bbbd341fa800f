namespace Kilnmere.Game.Production;

public sealed partial class GrainManager
{
    public readonly Node purchaseAllGrainButton = new() { Shown = false };

    public GrainManager(BrewingManager manager)
        : base(manager.controller)
    {
        this.manager = manager;
        unit = [.. Enumerable.Range(0, SiloCount).Select(id => controller.Add(new GrainUnit(this, id)))];
        panel = new GrainPanel { Shown = false };
    }

    private void ShowPurchaseAllCost() { }
}
