namespace Kilnmere.Game.Production;

/// <summary>The production hub: owns the tanks and the grain supply, and the multipliers every tank is computed from.</summary>
public sealed partial class BrewingManager : Manager
{
    public const int TankCount = BeerList.Count;

    /// <summary>Tanks wear their number until the first sale, for as far as a first run usually gets.</summary>
    private const int NumberedTanks = 6;

    public readonly FermentationTank[] fermentationTank;
    public readonly GrainManager grainManager;
    public readonly FermentationTankPanel fermentationTankPanel;

    /// <summary>Keeps shortage bubbles down while footage of the game is recorded.</summary>
    public bool adSimulation;

    public bool newScalingEnabled;

    /// <summary>How many levels one press of an upgrade button buys.</summary>
    public enum UpgradeMultipleType
    {
        One,
        Five,
        Ten,
        Max,
        Fifty,
        OneHundred,
    }

    public IEnumerable<FermentationTank> UnlockedTanks => fermentationTank.Where(tank => tank.unlocked);

    public void SetupClass()
    {
        CalculatePrestigeUpgrades();
        foreach (var tank in fermentationTank)
            tank.SetupClass();

        grainManager.SetupClass();

        EventListener.SceneEvent += OnLeavingScene;
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
        EventListener.MinuteEvent += OnMinute;
    }

    public void PostDataLoadSetup()
    {
        CalculatePrestigeUpgrades();
        CalculateTankVariationUpgrades(initial: false);
        grainManager.PostDataLoadSetup();
        foreach (var tank in UnlockedTanks)
            tank.PostDataLoadSetup();

        // The price signs were first written before the player's choice of notation was loaded.
        UpdateUnlockCosts();

        fermentationTankPanel.PostDataLoadSetup();
        foreach (var tank in fermentationTank.Take(NumberedTanks))
            tank.tankTextNumber.Shown = data.totalAlphaYeast == 0;

        UpdateOutputBoostAlert();
        controller.boosts.ResumeTankBoost();
        controller.boosts.ResumeTankBoostChoice();
    }

    public void ResetClass() => grainManager.IndexGrainUnits();

    public void OnLeavingScene()
    {
        foreach (var tank in UnlockedTanks)
            tank.StopAllRoutines();
    }

    /// <summary>Puts the three tanks of a room on the map, or takes them off it.</summary>
    public void ShowRoom(int room, bool shown = true)
    {
        foreach (var tank in fermentationTank.AsSpan(room * MapPlan.TanksPerRoom, MapPlan.TanksPerRoom))
            tank.Shown = shown;
    }

    public void OpenTankPanel(int tankID)
    {
        TheGrid.audio.Play("openTank");
        controller.navigation.CloseAllPanels();
        fermentationTankPanel.OpenPanel(tankID);
    }

    public void UnlockOnOff(bool unlockPowerTransfer)
    {
        fermentationTankPanel.tankOnOff.Shown = true;
        fermentationTankPanel.software.UnlockPowerTransferPanel(unlockPowerTransfer);
    }

    public void CalculateAllFermentationTankStats()
    {
        foreach (var tank in UnlockedTanks)
            tank.UpdateStats();
    }

    public void ReceiveTankVariation()
    {
        foreach (var tank in fermentationTank)
            tank.UpdateTankVariation(picked: true);
    }

    public (bool Bought, double Cost) UpgradeViaAutomation(int id, bool buy10x)
    {
        var tank = fermentationTank[id];
        var cost = buy10x ? tank.upgradeCost10 : tank.upgradeCost;
        if (
            controller.prestigeManager.automationManager.IsAutomationUpgradeOutsideOfBudget(cost)
            || !controller.SpendCash(cost)
        )
            return (false, 0);

        controller.ReceiveTankUpgrade(id, buy10x ? 10 : 1);
        tank.UpdateCosts();
        return (true, cost);
    }

    public void UpdateFermentationTankLevelSigns()
    {
        foreach (var tank in UnlockedTanks)
            tank.RunSignLevelCR();
    }

    public void UpgradeGrainTankSignLevels()
    {
        foreach (var silo in grainManager.UnlockedSilos)
            silo.RunSignLevelCR();
    }

    /// <summary>Whether the tank's level sign hangs on its right-hand side.</summary>
    public static bool GetFlipLevelSignBool(int id) =>
        id is 2 or 13 or 16 or 20 or 37 || (id is >= 3 and <= 42 && id % 3 == 0);

    private void UpdateUnlockCosts()
    {
        foreach (var tank in fermentationTank)
            tank.UpdateUnlockCostText();
    }

    private void OnMinute(int minutes)
    {
        UpdateOutputBoostAlert();
        if (data.Owns(Talents.outputBoostByTime))
            UpdateTimeOutputBoost();
        if (HasDriftingOutput)
            UpdatePowerTransferCalculations();
    }
}
