/*
 * Keeps an altar's row in step with the manager, from which it reads the level, cost and state
 * afresh at each use. UpdateAll picks the face, then refills the texts and the buttons. A press
 * goes to the manager, which changes the data and has the panel update its rows, this one
 * included.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One altar's row: what it takes to unlock, or its level, its three effects and the price of the next.</summary>
public sealed partial class GoodBeerPrestigeUnit : Card
{
    public readonly int id;

    private readonly FinalBeerPrestigeManager manager;

    public double cost => manager.GetUpgradeCost(id);
    public bool isMaxed => manager.GetLevel(id) >= FinalBeerPrestigeManager.maxLevel;
    public bool isUnitUnlocked => manager.IsUnitUnlocked(id);
    public bool isUnitUnlockAvailable => manager.IsUnitUnlockAvailable(id);

    public void UpdateAll()
    {
        UpdateState();
        UpdateText();
        UpdateButtons();
    }

    private void UpdateState()
    {
        (unlockedParent.Shown, lockedParent.Shown) = (isUnitUnlocked, !isUnitUnlocked);
        silhouette.Color = isUnitUnlockAvailable ? Color.White : Theme.Ink.WithAlpha(0.55f);
    }

    private void UpdateText()
    {
        // A locked altar's level and effects are on the hidden face, and the unlock itself brings
        // another UpdateAll.
        if (!isUnitUnlocked)
            return;
        currentLevelText.Text = manager.GetLevelText(id);
        upgradeButton.Text = isMaxed ? "Maxed" : manager.GetUpgradeCostText(id);
        foreach (var effect in effects)
            effect.UpdateUI();
    }

    private void UpdateButtons()
    {
        // In the editor an altar can be unlocked without the levels for it; the icon still shows
        // the lock.
        unlockButton.Interactable = isUnitUnlockAvailable || manager.controller.inEditor;
        unlockButton.Icon = isUnitUnlockAvailable ? Icons.Star : Icons.Lock;
        upgradeButton.Interactable = manager.CanUpgrade(id);
        upgradeButton.Icon = isMaxed ? Icons.Crown : TempleArt.HeavenlyHop;
    }

    private void OnButton_UpgradeUnit()
    {
        // Asked again at the press, since the button only reflects the hops held when it was last
        // updated.
        if (manager.CanUpgrade(id))
            manager.ReceiveUpgrade(id, cost, isGood: true);
    }

    private void OnButton_UnlockUnit() => manager.ReceiveUnlock(id, isGood: true);
}
