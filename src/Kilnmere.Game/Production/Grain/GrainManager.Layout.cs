/*
 * Builds the silos in id order, so that unit[id] is the silo with that id and the headings count
 * upward, then the panel and the fill-all button, hidden at first.
 */
namespace Kilnmere.Game.Production;

public sealed partial class GrainManager
{
    public readonly SideIcon purchaseAllGrainButton;

    public GrainManager(BrewingManager manager)
        : base(manager.controller)
    {
        this.manager = manager;
        var stage = controller.stage;
        unit = [.. Enumerable.Range(0, SiloCount).Select(id => stage.Objects.Add(new GrainUnit(this, id)))];
        panel = new(this);
        purchaseAllGrainButton = stage.SideIcons.Add(
            new SideIcon("Fill all silos", Art.Get("silos/fill-all"), PurchaseAllAvailableGrain) { Shown = false }
        );
    }
}
