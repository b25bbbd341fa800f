/*
 * Writes the page's texts and reveals its rows. UpdateUI shows totals already worked out by the
 * Calculate methods, so a change in levels or talents must be followed by the matching calculation
 * before it can appear here.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class Business
{
    public string GetUpgradeString(Kind kind, int tier)
    {
        var amount = GetUpgradeAmount(kind, tier);
        return kind switch
        {
            Kind.Marketing => $"Taproom demand +{(amount + 1).Fixed(2)}x.",
            Kind.Merch => $"{(isMerchMultiplicative ? "x$" : "+$")}{amount.Fixed(2)} / taproom beer sold</b>",
            _ => $"Wholesale prices +{(amount + 1).Fixed(2)}x",
        };
    }

    public void UpdateUI()
    {
        // Skips the work while the page is not active, so callers may call this after any change.
        if (!Active)
            return;

        foreach (var row in units)
        {
            if (row.Shown)
                row.UpdateUI();
        }

        marketingTotalText.Text = $"Demand: <color=green>{marketingMultiplierTotal.AsDecimal()}x</color>";
        merchTotalText.Text = $"Revenue: <color=green>{merchRevenuePerCan.AsCash()}/can</color>";
        salesTotalText.Text = $"Wholesale Bonus: <color=green>{wholesaleSalesMultiplierTotal.AsDecimal()}x</color>";
    }

    protected override void OnEnabled() => Taproom.UpdateTaproom();

    private void ShowTier(int tier)
    {
        // Tier 0 swaps the locked note for the marketing and merch groups. The sales group is left
        // to isWholesaleUpgradesUnlocked, so its rows can be marked shown inside a hidden group.
        if (tier == 0)
            (marketingUpgrades.Shown, merchandiseUpgrades.Shown, lockedNote.Shown) = (true, true, false);

        foreach (var row in units.Where(row => row.tierID == tier))
            row.Show();

        UpdateUI();
    }
}
