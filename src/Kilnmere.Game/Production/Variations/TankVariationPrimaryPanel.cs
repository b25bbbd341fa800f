/*
 * Refreshes the run page from the manager, without keeping state of its own. UpdateAll reads the
 * current variation once and passes it to the tank, its effects and the milestones, then brings
 * the passive slots up to date.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The window's first page: the run's variation, its milestones and the passive slots.</summary>
public sealed partial class TankVariationPrimaryPanel : VariationPage
{
    public override void UpdateAll()
    {
        var variation = manager.GetCurrentVariation();
        tankHolder.UpdateVariationHolder(variation);
        effects.UpdateAll(variation);
        UpdateMilestones(variation);
        UpdatePassiveSlots();
    }

    private void UpdateMilestones(Variations variation)
    {
        var maxed = manager.IsTankAtMaxLevel(variation);
        var upgraded = manager.HasTankBeenUpgradeThisGame();
        var level = manager.list.GetLevel(variation);

        milestoneCard.Shown = manager.list.RunVariation is not null;
        // The level counts from 0 and the milestones lead to the next one, hence the 2: a tank at
        // level 0 is Lvl 1 to the player and works on the "Lvl 2 Milestones".
        milestoneHeaderText.Text = maxed ? "Max Level" : $"Lvl {level + 2} Milestones";
        timer.UpdateAll();

        maxLevelText.Shown = maxed;
        maxLevelText.Text = manager.list.GetMaxLevelString(variation);
        upgradedNotice.Shown = !maxed && upgraded;
        milestones.Shown = !maxed && !upgraded;
        milestones.ShowRun();
    }

    private void UpdatePassiveSlots()
    {
        var slots = manager.passiveManager;
        var open = slots.IsPassiveTanksUnlocked();
        slotGrid.Shown = openPassivePanelButton.Shown = open;
        passiveLocked.Shown = !open;

        var (total, hurdle) = (manager.GetTotalTankLevelsAndPurchases(), slots.passiveSlotHurdleLevels[0]);
        passiveProgress.Text = $"{total} / {hurdle}";
        // The cast comes before the division, since whole numbers would give 0 until the hurdle is
        // met. A total of 2 against 3 fills about 0.67.
        passiveProgress.Fill = (float)total / hurdle;

        foreach (var unit in activePassiveUnits)
            unit.UpdateAll();
    }
}
