/*
 * Shows a selectable row with a stock count and, for a single beer, its summary, tap badge and
 * no-sale mark. One class serves both kinds of row, and isWholesaleSellAllPanel tells them apart.
 * The page sets Shown and calls UpdateUI on the rows that are seen; a click goes back through the
 * manager to SelectBeer, which updates the rows again.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One beer's row on the wholesale page, or the row that stands for all of them.</summary>
public sealed class WholesaleUnit0 : CardButton
{
    private const float RollSeconds = 2;

    public readonly int id;

    private readonly BeerManager manager;
    private readonly CountLabel countText = new("Stock", Theme.Heading);
    /// <summary>
    /// Null in the row that stands for all beers. The badge and the mark are also handed to the
    /// summary; they are kept here so that UpdateUI can reach them.
    /// </summary>
    private readonly (BeerSummary Summary, OnTapBadge Taps, Image SalesOff)? beer;

    /// <summary>
    /// The click handler looks up wholesaleScroll only when it runs, so a row can be made while the
    /// page's own constructor is still at work.
    /// </summary>
    public WholesaleUnit0(BeerManager manager, int id)
        : base(
            id == BeerManager.AllBeers ? "Sell All" : BeerRecipes.All[id].Name.Trim(),
            () => manager.wholesaleScroll.SelectBeer(id)
        )
    {
        this.manager = manager;
        this.id = id;
        Shown = false;
        // The property compares id, so id has to be set above.
        if (!isWholesaleSellAllPanel)
        {
            var taps = new OnTapBadge(manager.controller, id);
            var salesOff = new Image(Art.Get("sales/no-sale"), 18) { Name = "Sales off" };
            beer = (new(isMedalDisplayed: true, taps, salesOff), taps, salesOff);
        }

        Add(
            new Row
            {
                beer?.Summary ?? SellAllHeading(),
                new Figure("Stock", countText) { Grow = 0, Width = 90 },
            }
        );
    }

    public bool isWholesaleSellAllPanel => id == BeerManager.AllBeers;

    public void UpdateUI(bool selected)
    {
        Selected = selected;
        Color = selected ? Color.Lerp(Theme.Card, ColorDictionary.GetColor("highlighter green"), 0.2f) : Theme.Card;
        countText.RollTo(GetCurrentSupply(), RollSeconds);
        // The pattern does not match null, so the row for all beers stops here with its colour and
        // count updated.
        if (beer is not var (summary, taps, salesOff))
            return;

        summary.UpdateAll(id, manager.controller.beerList.GetTotalPrice(id, taproom: false));
        taps.UpdateTaproomIndicator();
        salesOff.Shown = manager.controller.data.beerSalesDisabled[id];
    }

    /// <summary>
    /// Sets the count at once, so that a row coming into view starts from the present stock; later
    /// changes roll over two seconds in UpdateUI.
    /// </summary>
    protected override void OnEnabled() => countText.Value = GetCurrentSupply();

    private static Row SellAllHeading() =>
        new()
        {
            Grow = 1,
            Items =
            [
                new Image(Art.Get("sales/truck"), 50),
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items =
                    [
                        new Label("Sell All", Theme.Heading),
                        new Label("Every beer that is not on tap", Theme.Caption),
                    ],
                },
            ],
        };

    private double GetCurrentSupply() =>
        isWholesaleSellAllPanel ? manager.GetTotalBeerCount() : manager.controller.data.currentCans[id];
}
