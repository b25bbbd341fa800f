/*
 * Builds the wholesale tab from top to bottom: the brand card, a scrolling list of beer rows, and
 * a card with the quote, the share slider and the Sell button. A change of the slider calls
 * UpdateSellValue, the button calls OnButton_Sell, and a Refresher is given UpdateRows. The page
 * and the brand card start hidden.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class WholesalePage
{
    public readonly WholesaleBrandValueProgressBar brandValueObject;

    private readonly Label totalSellAmountText = new("", Theme.Heading)
    {
        Name = "Preview",
        Align = Align.Center,
        Wrap = false,
    };
    private readonly Label merchandiseTotalSellAmountText = new("", Theme.Body)
    {
        Name = "Merch preview",
        Color = Theme.Good,
        Align = Align.Center,
    };
    private readonly Slider sellScrollBar;
    private readonly WholesaleUnit0[] units;

    public WholesalePage(BeerManager manager)
    {
        this.manager = manager;
        Name = "Wholesale page";
        Anchor = Anchor.Fill;
        Spacing = 8;
        Shown = false;
        brandValueObject = new(manager) { Shown = false };
        // The row for all beers comes first, then one for each id from 0 to BeerList.Count - 1,
        // unlocked or not; UpdateUnlockedBeers later decides which are seen.
        units =
        [
            .. Enumerable
                .Range(0, BeerList.Count)
                .Prepend(BeerManager.AllBeers)
                .Select(id => new WholesaleUnit0(manager, id)),
        ];
        sellScrollBar = new("Share", _ => UpdateSellValue()) { Grow = 1 };
        // Starts at the whole stock. Setting the value without notice keeps UpdateSellValue from
        // asking for a quote while the page is still being built.
        sellScrollBar.SetValueWithoutNotify(1);
        var sellButton = new Button("Sell", OnButton_Sell)
        {
            Sound = "cash",
            Style = Theme.Primary,
            Icon = Art.Get("sales/truck"),
            Width = 120,
            Height = 52,
        };
        Add([
            new Refresher(UpdateRows),
            brandValueObject,
            new ScrollView
            {
                Grow = 1,
                Spacing = 6,
                Items = units,
            },
            new Card
            {
                totalSellAmountText,
                merchandiseTotalSellAmountText,
                new Row { Spacing = 12, Items = [sellScrollBar, sellButton] },
            },
        ]);
    }
}
