/*
 * Redraws one upgrade's row from the prestige list and hands its purchases to the manager.
 * UpdateAll works out level, prices and button states afresh on each call, so the row keeps no
 * copy that could go stale. Both purchase methods pass their result to ReceivePurchase, which
 * refreshes the whole panel before it plays any burst.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>The row of one headquarters upgrade: first its unlock, then its levels.</summary>
public sealed partial class PrestigeUnit : Card
{
    private readonly PrestigeManager manager;
    private readonly Prestige id;
    private readonly PrestigeList list = TheGrid.prestige;

    public void UpdateAll()
    {
        var isProgressLocked = manager.IsProgressLocked(id);
        var unlocked = list.IsUnlocked(id);
        var level = list.GetLevel(id);
        var maxed = level >= list.GetMaxLevel(id);

        lockPanel.Shown = isProgressLocked;
        offer.Shown = !isProgressLocked;
        Color = unlocked ? Theme.Card : Theme.Card.Darken(0.15f);

        // A locked row previews the effect at level 0. Levels count from 0, so that same level
        // reads as "Lvl. 1" once the row is unlocked.
        effectText.Text = list.GetEffectString(id, unlocked ? level : 0);
        effectText.Color = unlocked ? Theme.Good : Theme.Muted;
        levelText.Shown = unlocked;
        levelText.Text = $"Lvl. {level + 1}";

        unlockButton.Shown = !unlocked;
        unlockButton.Interactable = manager.controller.CheckPrestigeCurrency(manager.CalculateUnlockCost(id));

        var cost = manager.CalculateUpgradeCost(id, level);
        // The conditions on the unlock, purchase and maxed buttons exclude one another, so exactly
        // one of the three shows.
        purchaseButton.Shown = unlocked && !maxed;
        purchaseButton.Text = $"x{cost.AsWhole()}";
        purchaseButton.Interactable = manager.controller.CheckPrestigeCurrency(cost);
        maxedButton.Shown = unlocked && maxed;
    }

    /// <summary>Rows sit closer together on a screen that is not tall.</summary>
    public void UpdateDeviceSpecificUI() =>
        Padding = manager.controller.navigation.isTablet ? CompactPadding : RoomyPadding;

    private void PurchaseUnlock() => ReceivePurchase(manager.PurchaseUnlock(id));

    private void PurchaseUpgrade() => ReceivePurchase(manager.ReceivePurchase(id));

    private void ReceivePurchase(bool bought)
    {
        // Refreshing before the check means that a refused purchase also brings the buttons back
        // in line with the currency held.
        manager.panel.UpdateAll();
        if (!bought)
            return;

        pictureBurst.Play();
        priceBurst.Play();
    }

    private void OnButton_OpenInfoPanel() => manager.informationPanel.Open(id);
}
