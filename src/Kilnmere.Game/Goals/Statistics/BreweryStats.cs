namespace Kilnmere.Game.Goals;

/// <summary>Keeps the record of past sales, and fills the two pages of brewery statistics.</summary>
public sealed partial class BreweryStats : Manager
{
    public readonly StatsPage currentBreweryPanel;
    public readonly StatsPage pastBreweryPanel;

    public BreweryStats(Controller controller)
        : base(controller)
    {
        currentBreweryPanel = new(() => [new("Current Brewery", CurrentBreweryLines()), .. BuildBreakdown()]);
        pastBreweryPanel = new(() => [new("All Breweries", AllBreweryLines()), new("Breweries Sold", SaleLines())]);
    }

    private DateTime? FoundedOn => controller.statsManager.FoundedOn;

    // A clock set back past the sale counts as no age at all.
    private TimeSpan Age =>
        TimeSpan.FromTicks(
            Math.Max(
                0,
                (controller.masterClock.currentUniversalTime - controller.statsManager.GetLastBrewerySellDate()).Ticks
            )
        );

    public void AddSale(double beerCount) =>
        data.breweriesSoldList.Add(new(controller.masterClock.currentUniversalTime, beerCount));

    private IEnumerable<StatLine> SaleLines() =>
        data.breweriesSoldList.Count == 0
            ? [new("None yet", () => "")]
            : Enumerable.Reverse(data.breweriesSoldList).Select(SaleLine);
}
