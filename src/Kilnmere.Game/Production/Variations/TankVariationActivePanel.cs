/*
 * Fills a page with the variation that the window has selected and answers the page's buttons.
 * UpdateAll asks once whether the variation is unlocked and hands the answer to its helpers, which
 * read levels, milestones and the run's pick afresh from the list, the manager and the controller.
 * Two variations matter throughout: the one being browsed, and the run's own in RunVariation,
 * which is null until a pick is made. The handlers change nothing here themselves; they call the
 * manager, the window or a popup.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The page on which variations are browsed, unlocked, picked and sent for an upgrade.</summary>
public sealed partial class TankVariationActivePanel : VariationPage
{
    private Variations Variation => Window.currentTankID;

    private TankVariationList List => manager.list;

    private Controller Controller => manager.controller;

    public override void UpdateAll()
    {
        var owned = List.IsUnlocked(Variation);
        UpdateSelectYourTankText();
        UpdateTankUI(owned);
        UpdateTankImage(owned);
        UpdateMilestonePanel(owned);
        UpdateButtons(owned);
    }

    public void Celebrate() => upgradeParticles.Play();

    private void UpdateSelectYourTankText()
    {
        selectYourTankHeaderText.Text = List.RunVariation is { } run
            ? $"Current Tank: {List.GetString_Header(run)}"
            : "Select Your Tank To Start";
        currentYeast.Shown = List.RunVariation is null;
        currentYeast.Text = $"<sprite=1> {Controller.data.currentYeast.AsWhole()}";
    }

    private void UpdateTankUI(bool owned)
    {
        tankHeaderText.Text = List.GetString_Header(Variation);
        // Stored levels start at 0 and GetLevelText adds 1, so the fixed text for a locked
        // variation matches what stored level 0 would read.
        tankLevelText.Text = owned ? $"<b><color=green>{manager.GetLevelText(Variation)}" : "Level 1";
        tankDescriptionText.Text = List.GetString_Description(Variation);
        currentTankLabel.Shown = List.RunVariation == Variation;
        challengeBonusTankAlert.Shown = Controller.challengeManager.IsTankVariationInChallenge(Variation);
        progressDots.UpdateDotFill(manager.GetVariationIndex(Variation));
        effects.UpdateAll(Variation);
        offerPanel.Shown = !owned;
        passiveBonusText.Text = List.GetString_PassiveBonusDescription(Variation);
    }

    private void UpdateTankImage(bool owned)
    {
        picture.Display(manager.GetTankVariationImage(Variation), owned);
        // A locked variation gets -1, which is below the first index, so none of the looks counts
        // as reached. With band 1 reached, looks 0 and 1 are opaque and later ones are drawn at
        // 0.55.
        var reached = owned ? VariationArt.GetBand(List.GetLevel(Variation)) : -1;
        foreach (var (band, look) in looks.Index())
        {
            // Passed as owned even when it isn't, so that the opacity alone tells reached looks
            // from later ones.
            look.Display(VariationArt.Get(Variation, band), owned: true);
            look.Alpha = band <= reached ? 1 : 0.55f;
        }
    }

    private void UpdateMilestonePanel(bool owned)
    {
        var maxed = manager.IsTankAtMaxLevel(Variation);
        milestonePanel.Shown = owned;
        // The top level is tested first, so a variation that can't go higher doesn't announce an
        // upgrade even if all its milestone flags are set.
        milestoneHeaderText.Text =
            maxed ? "Max Level"
            : manager.IsUpgradeAvailable(Variation) ? "<color=green>Upgrade Available!"
            : "Upgrade Milestones";

        maxLevelBody.Shown = maxed;
        timeLimitText.Shown = milestones.Shown = !maxed;
        milestones.ShowLevel(Variation, List.GetLevel(Variation));
        UpdateMilestoneCountdown();
    }

    private void UpdateMilestoneCountdown()
    {
        // The clock belongs to the run's pick, not to the variation on the page. Any other
        // variation, or no pick at all, therefore shows the full limit instead of this value.
        var left = manager.GetTimeRemaining();
        timeLimitText.Text =
            List.RunVariation != Variation
                ? $"Time Limit: {UnitManager.ConvertTimer(TankVariationMilestones.TimeLimit, seconds: true)}"
            : left < 0 ? "Times Up!"
            : UnitManager.ConvertTimer(left, seconds: true);
    }

    private void UpdateButtons(bool owned)
    {
        // Any pick in this run blocks selection, whichever variation is on the page. The select
        // button of an owned variation stays visible but disabled, with a text that says why.
        var picked = List.RunVariation is not null;
        var maxed = manager.IsTankAtMaxLevel(Variation);

        unlockButton.Shown = !owned;
        unlockButton.Detail = $"x{manager.GetUnlockCost(Variation).AsWhole()}";
        discountText.Shown = !owned && manager.IsDiscountAvailable(Variation);

        selectVariationButton.Shown = openUpgradePanelButton.Shown = owned;
        selectVariationButton.Interactable = !picked;
        selectVariationButton.Text = picked ? "Tank set\n\rthis game" : "Select Tank";
        openUpgradePanelButton.Interactable = !maxed;
        openUpgradePanelButton.Text = maxed ? "Max Level" : "Upgrade";
        openPassiveInfoButton.Shown = manager.passiveManager.IsPassiveTanksUnlocked();

        // Before a pick, GetCurrentVariation still gives the last run's variation, which is the
        // one this button offers to keep.
        selectSameButton.Shown = !picked;
        selectSameButton.Text = $"Keep The {List.GetString_Header(manager.GetCurrentVariation())} Tank";
    }

    private void OnButton_Unlock()
    {
        // The manager checks the cost, spends the yeast, records the unlock and refreshes the
        // views. It returns false before spending anything if the yeast falls short, so the popup
        // is all that is left to do.
        if (manager.UnlockTankVariation(Variation))
            Celebrate();
        else
            Controller.popupPanelManager.notEnoughYeastPanel.Show();
    }

    private void OnButton_OpenUpgradePanel() => Window.OpenUpgradePanel();

    private void OnButton_OpenPassiveInfo() => Window.popupPanel.OpenPopupPanel(Variation);

    /// <summary>
    /// Only asks for confirmation; the run's variation is not set by this click.
    /// </summary>
    private void OnButton_SelectTank() => Controller.popupPanelManager.tankVariationConfirmationPanel.Show();
}
