/*
 * Creates the taproom's objects in the order they depend on each other: taps first, then a
 * building around each tap, the halls, and last the page and panel, which are handed this taproom
 * with its arrays filled.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class Taproom
{
    public readonly TaproomUnit[] unit;
    public readonly TaproomBuilding[] buildings;
    public readonly TaproomBeerHall[] greatBeerHall;
    public readonly TaproomPage page;
    public readonly TapSelectionPanel panel;

    public Taproom(BeerManager manager)
        : base(manager.controller)
    {
        unit = [.. Enumerable.Range(0, TapCount).Select(id => new TaproomUnit(this, id))];
        buildings = [.. unit.Select(tap => new TaproomBuilding(this, tap))];
        // One hall for each group of four taps: 16 / 4 = 4 halls.
        greatBeerHall = [.. Enumerable.Range(0, TapCount / TapsPerHall).Select(id => new TaproomBeerHall(this, id))];
        page = new(manager, this);
        panel = new(this);
        controller.stage.Objects.Add([.. buildings, .. greatBeerHall]);
    }

    public Control decreasePrice => page.decreasePrice;
}
