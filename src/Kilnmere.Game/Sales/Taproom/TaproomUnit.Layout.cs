/*
 * Builds a tap's row with three alternative contents: the beer with its demand and stock, the
 * offer to buy the tap, and the invitation to choose a beer. All three are created at once, and
 * UpdateUI shows the one that fits the tap's state. A click on the row opens the tap's panel,
 * while the buy button goes through Unlock, which checks the cash and then redraws the row.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TaproomUnit : CardButton
{
    /// <summary>
    /// Public because the page's headings use the same widths. Changing the number here moves both
    /// the heading and the column.
    /// </summary>
    public const float DemandWidth = 84;
    public const float StockWidth = 70;

    public readonly SelectionEffect selectionEffect = new();
    public readonly Button lockButton;

    private readonly BeerSummary summary;

    /// <summary>The beer's name, which an arrow points at from beside it, as the row fills the panel's width.</summary>
    public Node Face => summary.NameLabel;
    private readonly Label demandText = new("", Theme.Strong)
    {
        Name = "Demand",
        FontSize = 18,
        Align = Align.Center,
        Wrap = false,
    };
    /// <summary>
    /// Can roll from one number to another, which the row uses to count the stock down after a
    /// sale.
    /// </summary>
    private readonly CountLabel countText = new("Stock", Theme.Strong)
    {
        FontSize = 18,
        Width = StockWidth,
        Align = Align.Center,
    };
    private readonly Label beerProductionText = new("", Theme.Strong)
    {
        Name = "Brewing",
        FontSize = 15,
        Wrap = false,
    };
    private readonly Image lessOrMoreThanSymbol = new(null, 16);
    private readonly Image padlockImage = new(Icons.Lock, 40);
    /// <summary>
    /// Two badges are needed because the beer part and the empty part each hold their own. UpdateUI
    /// switches both together.
    /// </summary>
    private readonly Label beerHallBadge = HallBadge();
    private readonly Label emptyHallBadge = HallBadge();
    private readonly Node indicator;
    private readonly Node beerPart;
    private readonly Node lockPart;
    private readonly Node noSelectionText;

    public TaproomUnit(Taproom manager, int id)
        : base($"Tap {id + 1}")
    {
        // The manager and ID are stored before the row is built. The ID counts from zero, so the
        // texts add one: ID 0 reads as tap 1.
        this.manager = manager;
        this.id = id;
        // A new row stays out of the list until it is shown from elsewhere. Unlock does so, except
        // for the hall taps that follow the first.
        Shown = false;
        Height = 80;
        Clicked += OpenPanel;
        summary = new(badges: beerHallBadge);
        indicator = new Row
        {
            Spacing = 2,
            Justify = Align.Center,
            Items = [lessOrMoreThanSymbol, beerProductionText],
        };
        // Passing true makes this a purchase, so Unlock refuses when the cash is short. With false
        // it would open the tap without that check.
        lockButton = new("Buy", () => Unlock(initial: true)) { Style = Theme.Primary, Width = 124 };
        beerPart = new Row
        {
            // Room between the demand and the stock, which both run to the widest amounts late on.
            Spacing = 6,
            Items =
            [
                summary,
                new Column
                {
                    Width = DemandWidth,
                    Spacing = 0,
                    Items = [demandText, indicator],
                },
                countText,
            ],
        };
        lockPart = new Row
        {
            padlockImage,
            new Label($"Purchase Taproom #{id + 1}", Theme.Strong) { Grow = 1 },
            lockButton,
        };
        noSelectionText = new Row
        {
            new Image(Art.Get("sales/tap"), 48),
            new Column
            {
                Grow = 1,
                Spacing = 0,
                Items = [new Label($"Tap #{id + 1} available", Theme.Heading), emptyHallBadge],
            },
            new Image(Icons.Plus, 30),
        };
        Add([beerPart, lockPart, noSelectionText]);
        AddOwn(selectionEffect);
    }

    private static Label HallBadge() => new("Beer Hall", Theme.Caption) { Color = Theme.Gold, Wrap = false };
}
