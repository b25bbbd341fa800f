/*
 * Lets the player look at any level of a variation but buy only the one after the level owned.
 * Open stores the variation and selects that next level; the arrows then go through
 * ChangeUpgradePanelLevel, which redraws the panel and ends with the upgrade button. A purchase
 * closes the popup and has the active page celebrate.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>Leafs through the levels of one variation, and sells the next.</summary>
public sealed partial class TankVariationUpgradePanel : Panel
{
    private readonly TankVariationManager manager;

    private Variations variation;
    /// <summary>
    /// Counted from 0, like the manager's levels; texts for the player add 1.
    /// </summary>
    private int selectedUpgradeLevel;

    private int NextLevel => manager.list.GetLevel(variation) + 1;

    public void Open(Variations shown)
    {
        variation = shown;
        Title = manager.list.GetString_Header(variation);
        ChangeUpgradePanelLevel(NextLevel);
        Show();
    }

    private void ChangeUpgradePanelLevel(int level)
    {
        // Must be set before UpdateUpgradeButton runs, which compares it with NextLevel.
        selectedUpgradeLevel = level;
        leftButton.Interactable = level > 0;
        rightButton.Interactable = level < TankVariationManager.tankMaxLevel;

        picture.Display(manager.GetTankVariationImage(variation, level), owned: true);
        currentLevelText.Text = $"<b><color=green>{manager.GetLevelText(variation, level)}";
        effects.UpdateAll(variation, level);

        milestones.Shown = level < TankVariationManager.tankMaxLevel;
        milestoneHeaderText.Text = milestones.Shown ? $"Lvl {level + 2} Milestones" : "Max Level";
        milestones.ShowLevel(variation, level);
        UpdateUpgradeButton();
    }

    private void UpdateUpgradeButton()
    {
        var cost = manager.GetUpgradeCost(variation);
        var forSale = selectedUpgradeLevel == NextLevel;
        var earned = manager.IsUpgradeAvailable(variation);

        upgradeButton.Interactable = forSale && earned && controller.CheckYeast(cost);
        upgradeButton.Icon = forSale ? Icons.Yeast : null;
        upgradeButton.Detail = forSale ? $"x{cost.AsWhole()}" : "";
        // A level beyond the next names the one to own first. With level 0 owned, NextLevel is 1;
        // selecting 2 says "Reach Lvl 2", which is level 1 counted from 0.
        upgradeButton.Text =
            forSale ? "Upgrade"
            : selectedUpgradeLevel < NextLevel ? "Upgrade Purchased"
            : $"Reach Lvl {selectedUpgradeLevel}";

        requirementText.Shown = forSale && !earned;
        // With level 0 owned this asks for the Lvl 2 milestones, the same number that the header
        // shows when level 0 is selected.
        requirementText.Text = $"Complete the Lvl {NextLevel + 1} milestones first.";
        discountText.Shown = manager.IsDiscountAvailable(variation);
    }

    private void OnButton_UpgradeTankVariation()
    {
        // The manager makes the purchase and reports whether it went through. On a refusal the
        // popup stays open beneath the yeast message.
        if (!manager.UpgradeTankVariation(variation))
        {
            controller.popupPanelManager.notEnoughYeastPanel.Show();
            return;
        }

        Hide();
        manager.panelManager.activePanel.Celebrate();
    }
}
