namespace Kilnmere.Game.Production;

/// <summary>One of the tanks on the brewery floor: for sale until it is bought, then brewing without end.</summary>
public sealed partial class FermentationTank : MapObject
{
    private const float BoostFactor = 10;

    public readonly int id;

    /// <summary>The beer brewed: the tank's own until it is converted to the flagship.</summary>
    public int beerID;

    public bool unlocked;
    public int yeastID;
    public int yeastRarityID;
    public bool boosted;
    public double boostMultiplier = 1;

    private readonly BrewingManager manager;
    private readonly Controller controller;

    public BeerList.BeerStyles style => Recipe.Style;

    public (int Silo, float Share)[] tankGrainBill { get; private set; } = [];

    public int Level => data.tankSizeLevel[id];

    public bool IsOff => data.tankOff[id];

    public bool IsRunning => unlocked && !IsOff;

    private BeerRecipe Recipe => BeerRecipes.All[beerID];

    private Data data => controller.data;

    public void SetupClass()
    {
        UpdateTankGrainBill();
        UpdateUnlockCostText();
        UpdateCosts();
    }

    public void PostDataLoadSetup()
    {
        ShowBeer();
        UpdateTankOffStatus();
        UpdateStats();
    }

    public void OpenPanel() => manager.OpenTankPanel(id);

    public void OnButton_UnlockTank() => UnlockTank(triggerPanel: true);

    public (bool Unlocked, double Cost) UnlockTank(bool triggerPanel)
    {
        if (unlocked || !controller.SpendCash(unlockCost))
            return (false, 0);

        ReceiveUnlock(initial: true, triggerPanel);
        return (true, unlockCost);
    }

    /// <param name="initial">The tank was bought just now, rather than restored after a load.</param>
    /// <param name="triggerPanel">A fresh unlock opens the tank's panel.</param>
    public void ReceiveUnlock(bool initial, bool triggerPanel)
    {
        if (initial)
            SetLevelToOne();

        if (!unlocked)
        {
            unlocked = true;
            controller.tileMapManager.UnlockTank(id);
            ShowUnlocked(celebrate: initial);
        }

        UpdateLevelSignState();
        UpdateLevelSignText(Level);
        if (!initial)
            return;

        controller.ReceiveTankUnlock(id);
        controller.ReceiveBeerUnlock(id);
        TheGrid.audio.Play("unlock");

        // Its style may have been switched off before it was bought.
        UpdateTankOffStatus();
        manager.UpdatePowerTransferCalculations();
        manager.UpdatePowerTransferUI();
        if (triggerPanel)
            OpenPanel();
    }

    public void SetLevelToOne() => data.tankSizeLevel[id] = Math.Max(Level, 1);

    public void OnButton_ConvertTankToFlagship()
    {
        ConvertTankToFlagship(initial: true, manager.tempFlagshipSelectionID);
        manager.DisableFlagshipTankConversion();
    }

    /// <param name="initial">The player picked this tank just now, and pays for the conversion.</param>
    /// <param name="slot">Which of the three conversions it is, from 1.</param>
    public void ConvertTankToFlagship(bool initial, int slot)
    {
        if (initial && !manager.BuyFlagshipConversion(slot, id))
            return;

        if (data.flagshipBeer < 0 || data.flagshipBeer == beerID)
            return;

        beerID = data.flagshipBeer;
        UpdateTankGrainBill();
        manager.grainManager.ReceiveFlagshipConversion(id);
        inactiveAlertBubble.UpdateGrainSprites();
        if (unlocked)
            ShowBeer();
    }

    public void EnableBoost()
    {
        SetBoost(true);
        data.boostedTankID = id;
        controller.boosts.StartTimer(Boosts.boostType.tank);
        controller.boosts.SetBeerCan(beerID);
        manager.DisableTankBoostButtons();
    }

    /// <summary>Carries on a boost that ran on this tank when the game closed.</summary>
    public void ResumeBoost(float secondsLeft)
    {
        SetBoost(true);
        controller.boosts.StartTimer(Boosts.boostType.tank, secondsLeft);
        controller.boosts.SetBeerCan(beerID);
    }

    public void DisableBoost()
    {
        SetBoost(false);
        if (data.boostedTankID == id)
            (data.boostedTankID, data.tankBoostSecondsLeft) = (-1, 0);
    }

    public void ReceiveYeastSelection(int yeastID, int rarityID)
    {
        (this.yeastID, yeastRarityID) = (yeastID, rarityID);
        particles.ChangeParticleColor(controller.yeastList.GetColor(yeastID));
        UpdateStats();
    }

    private void UpdateTankGrainBill() => tankGrainBill = Recipe.GrainBill;

    /// <summary>Sets a running boost's factor aside, or puts it back, while the boost itself goes on.</summary>
    public void HoldBoost(bool held)
    {
        boostMultiplier = boosted && !held ? RunningBoostFactor : 1;
        UpdateStats();
    }

    private double RunningBoostFactor =>
        manager.tankVariationBoostMultiplier * BoostFactor * manager.passiveTankVariationBoostMultiplier;

    private void SetBoost(bool on)
    {
        boosted = on;
        boostMultiplier = on ? RunningBoostFactor : 1;
        ShowBoost(on);
        UpdateStats();
    }
}
