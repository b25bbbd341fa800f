/*
 * Fills a popup with a fixed explanation, the current wholesale price multiple and three shelves
 * of cans that show the brand level. The constructor lays everything out once and hands UpdateUI
 * to a Refresher. UpdateUI then rewrites the figure and passes the same level and progress to the
 * shelves, which are seen only while brand value is unlocked.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Explains wholesale, and shows how far the brand has spread.</summary>
public sealed class WholesaleInfoPanel : Panel
{
    private readonly BeerManager manager;
    private readonly StatRow wholesalePriceMultipleText = new("Wholesale price multiple");
    /// <summary>
    /// The shelves all count from level 0 and do not carry on from one another: at level 7 Town's 5
    /// cans are full, while Country and World each show 7 full cans and an eighth filled in part.
    /// </summary>
    private readonly WholesaleMarketPresencePanels[] presence = [new("Town", 5), new("Country", 10), new("World", 15)];

    public WholesaleInfoPanel(BeerManager manager)
        : base(manager.controller, "Wholesale", PanelKind.Popup)
    {
        this.manager = manager;
        const string explanation =
            "Distributors take as much beer as you care to load, but they pay less for it than your taproom's guests. "
            + "Sell them whatever your taps can't keep up with.";
        Add(new Refresher(UpdateUI));
        Body = new Column
        {
            Spacing = 8,
            Items =
            [
                new Row
                {
                    Spacing = 12,
                    Items = [new Image(Art.Get("sales/truck"), 72), new Label(explanation) { Grow = 1 }],
                },
                new Card { wholesalePriceMultipleText },
                .. presence,
            ],
        };
    }

    private void UpdateUI()
    {
        wholesalePriceMultipleText.Text = $"+{controller.beerList.CalculateWholesalePriceMultiple().AsDecimal()}x";
        UpdateMarketPresencePanels();
    }

    private void UpdateMarketPresencePanels()
    {
        foreach (var shelf in presence)
        {
            shelf.Shown = manager.isBrandValueUnlocked;
            shelf.UpdatePanels(data.wholesaleLevel, manager.BrandProgress);
        }
    }
}
