/*
 * Lays out a grid with the beers across the top and one row for each caption. The constructor
 * fixes the number of rows; after that SetBeers fills the top and SetRow fills a row, numbered
 * from 0 in the order of the captions. The grid relies on the order in which cells are added, so
 * each row must add a full set.
 */
namespace Kilnmere.Game.Goals;

/// <summary>A challenge's three beers, and under them the medals that each earns at some hurdles.</summary>
public sealed class MedalTable : Card
{
    /// <summary>
    /// One column for the hurdle and one for each beer, which makes four with three beers.
    /// </summary>
    private const int Columns = Challenge.BeerCount + 1;

    private readonly BeerPrefab[] cans = [.. Enumerable.Range(0, Challenge.BeerCount).Select(_ => new BeerPrefab(68))];
    private readonly (Label Hurdle, Label[] Medals)[] rows;

    /// <param name="captions">One for each row; an empty one leaves the hurdle to speak for itself.</param>
    public MedalTable(params string[] captions)
    {
        Padding = new(12, 8);
        var grid = Add(new Grid(Columns) { Spacing = 2 });
        // The first caption decides this corner cell, so at least one caption is required. The
        // corner stays blank when that caption has text.
        grid.Add(new Label(captions[0] == "" ? "Brew over" : "", Theme.Caption) { VerticalAlign = Align.End });
        grid.Add(cans.Select(can => new Node { can, new TooltipTrigger() }));
        rows = [.. captions.Select(caption => AddRow(grid, caption))];
    }

    public void SetBeers(int[] beerIDs)
    {
        // Zip stops at the shorter list: with fewer ids than cans, the last cans keep the beer
        // they had.
        foreach (var (can, beerID) in cans.Zip(beerIDs))
        {
            can.UpdateAll(beerID);
            // The trigger is the can's sibling in the node built by the constructor, hence the way
            // through the parent. Moving either of them out of that node breaks this lookup.
            var tooltip = can.Parent!.Get<TooltipTrigger>()!;
            (tooltip.header, tooltip.content) = BeerList.GetBeerToolTip(beerID);
        }
    }

    public void SetRow(int row, int hurdles, int medals)
    {
        rows[row].Hurdle.Text = Challenge.GetHurdle(hurdles).AsWhole();
        // Every beer in a row earns the same number, so one value goes to all labels.
        foreach (var label in rows[row].Medals)
            label.Text = $"{medals:N0}";
    }

    private static (Label, Label[]) AddRow(Grid grid, string caption)
    {
        var hurdle = new Label("", Theme.Strong) { Name = $"{caption} hurdle", Wrap = false };
        Label[] medals =
        [
            .. Enumerable
                .Range(0, Challenge.BeerCount)
                .Select(_ => new Label("", Theme.Strong)
                {
                    Name = $"{caption} medals",
                    Color = Theme.Gold,
                    Width = 30,
                    Wrap = false,
                }),
        ];
        // An empty caption is hidden but its cell is still added, which keeps the columns in line.
        grid.Add(
            new Column { Spacing = 0, Items = [new Label(caption, Theme.Caption) { Shown = caption != "" }, hurdle] }
        );
        grid.Add(
            medals.Select(label => new Row
            {
                Spacing = 3,
                Justify = Align.Center,
                Items = [new Image(Icons.Medal, 20), label],
            })
        );
        return (hurdle, medals);
    }
}
