/*
 * Shows a silo as a row on the overview's grain page: a ring that fills with the stock, the market
 * price as text and on a gauge, and a button that buys grain. The row keeps no figures of its own;
 * UpdateAll reads them afresh from the GrainUnit. BreweryManagementPanel calls it on each refresh
 * while the grain page is shown, and the row calls it after a purchase.
 */
namespace Kilnmere.Game.Production;

/// <summary>One silo in the overview, with a button that fills it.</summary>
public sealed class BreweryManagementGrainUnit : Row
{
    private readonly GrainUnit silo;
    private readonly Ring iconBackgroundFill;
    private readonly MarketGauge marketBar = new() { Height = 18, Grow = 1 };
    private readonly Label supplyText = new("", Theme.Caption) { Name = "Supply", Wrap = false };
    private readonly Label marketPriceText = new("", Theme.Strong)
    {
        Name = "Price",
        FontSize = 14,
        Width = 68,
        Wrap = false,
    };
    private readonly Button purchaseButton;

    public BreweryManagementGrainUnit(GrainUnit silo)
    {
        this.silo = silo;
        Name = $"Silo {silo.id + 1}";
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = new(8, 6);

        // Ring colour and picture are taken once, here; later updates change only how far the ring
        // is filled.
        iconBackgroundFill = new(silo.FillColor, 60) { Items = [new Image(silo.Ingredient.Sprite, 38)] };
        purchaseButton = new("Buy", OnButton_PurchaseGrain) { Sound = "cash", Size = new(98, 54) };
        var title = new Label(silo.Ingredient.Name, Theme.Strong) { Wrap = false };
        Add([
            iconBackgroundFill,
            new Column
            {
                Grow = 1,
                Spacing = 1,
                Items = [title, supplyText, new Row { marketBar, marketPriceText }],
            },
            purchaseButton,
        ]);
    }

    public void UpdateAll()
    {
        UpdateText();
        UpdateFill();
        UpdateMarketBar();
        UpdateButton();
    }

    private void UpdateText() =>
        supplyText.Text =
            $"{silo.Stock.AsWhole()} / {silo.currentSize.AsWhole()} ({UnitManager.ConvertPercentage(silo.fillAmount, 0)})";

    private void UpdateFill() => iconBackgroundFill.Fill = silo.fillAmount;

    private void UpdateMarketBar()
    {
        marketBar.Value = silo.marketPercentage;
        marketPriceText.Text = silo.marketPrice.AsCash();
        UpdateMarketColors();
    }

    /// <summary>
    /// Text and gauge handle start from the same market colour; the text lightens it where the
    /// handle darkens it.
    /// </summary>
    private void UpdateMarketColors() =>
        marketPriceText.Color = GrainManager.GetMarketColor(silo.marketPercentage).Lighten(0.35f);

    /// <summary>
    /// The purchase is recalculated before its price and amount are read, so the button follows the
    /// current cash, stock and market. An amount of zero disables it.
    /// </summary>
    private void UpdateButton()
    {
        silo.CalculateCashPurchaseAmount();
        purchaseButton.Detail = silo.purchasePrice.AsCash();
        purchaseButton.Interactable = silo.purchaseAmount > 0;
    }

    /// <summary>
    /// Updates the row at once, rather than leaving the old stock and price up until the panel's
    /// next refresh.
    /// </summary>
    private void OnButton_PurchaseGrain()
    {
        silo.PurchaseGrain();
        UpdateAll();
    }
}
