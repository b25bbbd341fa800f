/*
 * Keeps four page nodes stacked in one body and shows one at a time. The constructor fills the
 * first with the beer list; AddPages must be called to fill the other three. The beer list is
 * refreshed from here, while the statistics pages bring their own Refresher.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Four tabs of numbers: the beers, this brewery, the breweries sold, and the leaderboard.</summary>
public sealed class StatsPanel : Panel
{
    public const float RefreshSeconds = 5;

    /// <summary>
    /// The count and order must match the tab labels and the indexes in AddPages.
    /// </summary>
    private readonly Node[] pages = [.. Enumerable.Range(0, 4).Select(_ => Page())];
    private readonly TabBar tabs;

    public StatsPanel(Controller controller, BeerListManager beerList)
        : base(controller, "Statistics")
    {
        Toolbar = tabs = new(SwitchPanel, "Beers", "Brewery", "History", "Ranks");
        FixedBody = new Node { Items = pages };
        pages[0].Add(beerList).Grow = 1;
        pages[0].Add(new Refresher(beerList.UpdateUnits, RefreshSeconds));
        SwitchPanel(0);
    }

    public void AddPages(BreweryStats stats, Node leaderboard)
    {
        pages[1].Add(stats.currentBreweryPanel);
        pages[2].Add(stats.pastBreweryPanel);
        pages[3].Add(leaderboard).Grow = 1;
    }

    public void SwitchPanel(int id)
    {
        // Sets the bar's selection too, so it stays in step when other code calls this method.
        tabs.Selected = id;
        for (var index = 0; index < pages.Length; index++)
            pages[index].Shown = index == id;
    }

    /// <summary>
    /// The starting anchor is as large as the filled area but shifted by 2 percent of its height.
    /// </summary>
    private static Column Page() =>
        new()
        {
            Anchor = Anchor.Fill,
            Items = [new MoveAnchorOnEnable { starting = Anchor.Between(0, -0.02f, 1, 0.98f) }],
        };
}
