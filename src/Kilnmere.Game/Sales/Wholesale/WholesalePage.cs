/*
 * Keeps one selected beer and one share, and uses that pair both to quote and to sell. UpdateRows
 * is the hub: a selection, a sale and the page's refresher lead to it, and it settles which rows
 * are seen, updates those and then renews the quote. Moving the slider renews the quote alone.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The wholesale tab: pick a beer, choose how much of it, and sell it all at once.</summary>
public sealed partial class WholesalePage : Column
{
    private readonly BeerManager manager;

    /// <summary>A beer, or <see cref="BeerManager.AllBeers"/>.</summary>
    public int selectedID { get; private set; }

    private Data Data => manager.controller.data;

    public void SelectBeer(int id)
    {
        selectedID = id;
        UpdateRows();
    }

    public void UpdateRows()
    {
        if (!Active)
            return;

        brandValueObject.Shown = manager.isBrandValueUnlocked;
        // Must come before the loop, which reads the Shown flags that it sets.
        UpdateUnlockedBeers();
        foreach (var row in units)
        {
            if (row.Shown)
                row.UpdateUI(selected: row.id == selectedID);
        }

        UpdateSellValue();
    }

    protected override void OnEnabled() => manager.UpdateWholesaleProgress();

    private void UpdateUnlockedBeers()
    {
        // The row for all beers hangs on a talent; only a single beer's id may index
        // unlockedBeers.
        foreach (var row in units)
            row.Shown = row.isWholesaleSellAllPanel ? Data.Owns(Talents.WholesaleSellAll) : Data.unlockedBeers[row.id];
    }

    private void UpdateSellValue()
    {
        var fraction = sellScrollBar.Value;
        // Quote gets the same beer and share that OnButton_Sell passes to SellBeer, so the preview
        // follows the choice that a click would sell.
        var (cans, cash) = manager.Quote(selectedID, fraction);
        totalSellAmountText.Text = $"{cash.AsCash()} | {cans.AsWhole()} ({UnitManager.ConvertPercentage(fraction, 1)})";
        merchandiseTotalSellAmountText.Shown = manager.wholesaleMerchandiseIsOn;
        merchandiseTotalSellAmountText.Text =
            $"Merch: {manager.controller.researchManager.business.GetWholesaleMerchValue(cans).AsCash()}";
    }

    private void OnButton_Sell()
    {
        manager.SellBeer(selectedID, sellScrollBar.Value);
        UpdateRows();
    }
}
