using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

public sealed partial class PrestigeManager
{
    public const int ResetYeastCost = 75;

    /// <summary>The headquarters can be reset only until the run has brewed this many cans.</summary>
    public const float beerSellBreweryHurdle = 3_000_000;

    public const int YeastSinkReward = 100;

    private const int UnlocksForYeastSink = 24;

    public bool IsResetAvailable => data.totalGameCans < beerSellBreweryHurdle;

    public bool IsYeastSinkOpen => Calculations.SumBoolTypesInArray(data.newPrestigeUnlocks) >= UnlocksForYeastSink;

    public double YeastSinkCost => PrestigeCosts.YeastSink(data.totalYeastSinkUses);

    public bool HasReachedTemple => data.HasEverOwned(Talents.RebuildFinalBuilding);

    public bool IsProgressLocked(Prestige id) => PrestigeCosts.IsTempleUpgrade(id) && !HasReachedTemple;

    public int CalculateUnlockCost(Prestige id) => PrestigeCosts.Unlock(id);

    public double CalculateUpgradeCost(Prestige id, int level) =>
        PrestigeCosts.Upgrade(id, level, list.GetMaxLevel(id));

    /// <summary>All that the unlocked upgrades and their levels have cost.</summary>
    public double CalculateTalentResetTokens() =>
        All.Where(list.IsUnlocked)
            .Sum(id =>
                CalculateUnlockCost(id)
                + Enumerable.Range(0, list.GetLevel(id)).Sum(level => CalculateUpgradeCost(id, level))
            );

    /// <returns>Whether it was bought.</returns>
    public bool PurchaseUnlock(Prestige id)
    {
        if (list.IsUnlocked(id) || IsProgressLocked(id) || !Pay(CalculateUnlockCost(id)))
            return false;

        controller.ReceivePrestigeUnlock((int)id);
        controller.audioManager.Play("unlock");
        return true;
    }

    /// <returns>Whether the next level was bought.</returns>
    public bool ReceivePurchase(Prestige id)
    {
        var level = list.GetLevel(id);
        if (level >= list.GetMaxLevel(id) || !Pay(CalculateUpgradeCost(id, level)))
            return false;

        controller.ReceivePrestigeUpgrade((int)id);
        controller.UpdateTotalPrestigeUpgrades(data.newPrestigeLevel.Sum());
        Log.Debug($"PRESTIGE: TOTAL UPGRADES INCREASED TO {data.totalPrestigeUpgrades}");
        return true;
    }

    /// <returns>Whether the alpha yeast was traded.</returns>
    public bool PurchaseYeastReward()
    {
        if (!Pay(YeastSinkCost))
            return false;

        controller.ReceiveYeast(YeastSinkReward);
        data.totalYeastSinkUses++;
        return true;
    }

    /// <summary>Takes back every upgrade and refunds it, for a fee in yeast.</summary>
    public void ClaimResetTokens()
    {
        if (!IsResetAvailable)
        {
            resetPanel.UpdateAll();
            return;
        }

        if (!controller.CheckYeast(ResetYeastCost))
        {
            controller.popupPanelManager.notEnoughYeastPanel.Show();
            return;
        }

        controller.SpendYeast(ResetYeastCost);

        // A refund is not earned, so it bypasses the ledger and its lifetime total.
        data.currentAlphaYeast = (int)Math.Min(data.currentAlphaYeast + CalculateTalentResetTokens(), int.MaxValue);
        Array.Clear(data.newPrestigeUnlocks);
        Array.Clear(data.newPrestigeLevel);
        controller.UpdateTotalPrestigeUpgrades(0);
        controller.UpdateResourceUI();
        controller.eventListener.UpdatePrestigeEvent();

        // The temple would go on offering at the refunded rates until its next purchase.
        controller.beerTempleManager.calculations.UpdateAllCalculations();

        resetPanel.Hide();
        panel.UpdateAll();
    }

    private bool Pay(double alphaYeast)
    {
        var covered = controller.CheckPrestigeCurrency(alphaYeast);
        if (covered)
            controller.SpendAlphaYeast(alphaYeast);
        return covered;
    }
}
