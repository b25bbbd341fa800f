/*
 * Stands for a group of taps on the map but reads its beer and stock from one of them. It starts
 * hidden; SetToActive shows it and loads the beer, ReceiveTapChange reloads that when the tap
 * changes, and OnUpdate follows the stock each frame.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One great building in place of four taprooms, whose taps all pour the same beer.</summary>
public sealed class TaproomBeerHall : MapObject
{
    private const float ArtScale = 1.3f;
    private const float BobSpeed = 0.15f;
    private const float BobHeight = 0.7f;

    /// <summary>The tap that controls the hall.</summary>
    public readonly int mappedTaproomUnit;

    private readonly TaproomUnit tap;
    private readonly RoofCan roofCan = new(104) { Position = new(8, 255) };
    private readonly StockTag supplyText = new(21) { Position = new(8, 226) };

    public TaproomBeerHall(Taproom manager, int id)
        : base($"Beer hall {id + 1}", MapPlan.BeerHalls[id])
    {
        // The first tap of the hall's group: hall 0 uses tap 0, and hall 1 uses the tap numbered
        // TapsPerHall.
        mappedTaproomUnit = id * Taproom.TapsPerHall;
        tap = manager.unit[mappedTaproomUnit];
        Shown = false;
        var building = MapArt.Button("Open", "taprooms/hall", () => manager.controller.beerManager.OpenTaproomPanel());
        building.Size *= ArtScale;
        Add([building, roofCan, supplyText]);
    }

    public void SetToActive()
    {
        Show();
        ReceiveTapChange();
    }

    public void ReceiveTapChange()
    {
        // Without a chosen beer the can and its stock both hide, leaving the bare building.
        roofCan.Shown = supplyText.Shown = !tap.NoSelection;
        roofCan.beerPrefab.UpdateAll(tap.beerID);
    }

    public void DoFloatingText(double revenue) =>
        TaproomBuilding.FloatRevenue(this, roofCan.MapPosition + new Vector2(-6, 2), revenue, size: 2);

    protected override void OnUpdate()
    {
        roofCan.Bob(BobSpeed, BobHeight);
        supplyText.Follow(tap.Stock);
    }
}
