namespace Kilnmere.Game.Production;

/// <summary>Shows one tank: its batch, its grain bill and its upgrade.</summary>
public sealed partial class FermentationTankPanel : Panel
{
    private const float SupplyEasing = 10;
    private const float TextInterval = 0.1f;
    private const float DotSeconds = 0.5f;

    public int tankID;

    private readonly BrewingManager manager;
    private double displayedCans;

    public FermentationTank Tank => manager.fermentationTank[tankID];

    public string FillProgressPercentString => ProgressPercent(TankStatus.Filling);

    public string FermentProgressPercentString => ProgressPercent(TankStatus.Fermenting);

    public string BottleProgressPercentString => ProgressPercent(TankStatus.Bottling);

    private string BeerName => TheGrid.beer.GetBeerString(Tank.beerID);

    public void PostDataLoadSetup() => upgrade.multipleButton.Shown = data.totalAlphaYeast > 0;

    public void OpenPanel(int id)
    {
        tankID = id;
        var tank = Tank;
        Title = $"Tank #{id + 1}";
        unlockedObjects.Shown = upgrade.Shown = tank.unlocked;
        lockedObjects.Shown = !tank.unlocked;
        upgrade.EndCelebration();
        Show();
        if (!tank.unlocked)
        {
            lockedObjects.Show(tank);
            return;
        }

        displayedCans = data.currentCans[tank.beerID];
        yeastButton.Shown = manager.yeastManager.yeastActive;
        tankPicture.Tank = batchGauge.Tank = tank;
        beerPrefab.UpdateAll(tank.beerID);
        beerNameText.Text = BeerName;
        beerStyleText.Text = BeerList.beerStyle[tank.beerID];
        beerStyleBackground.Color = tank.BeerColor;
        upgrade.upgradeHeaderText.Text = $"Increase <color=green>{BeerName}</color> tank size";

        tank.UpdateStats();
        UpdateUI();
        UpdateLiveTexts();
    }

    public void UpdateUI()
    {
        if (!Shown || !Tank.unlocked)
            return;

        var tank = Tank;
        outputPerSecondText.Text = $"Output: {tank.currentOutputPerSecond.AsDecimal()}/sec";
        totalBrewTimeText.Text = UnitManager.ConvertTimer(tank.totalBrewSpeed, true, true);
        sizeText.Text = $"<size=70%>Batch size:</size>\n<b><color=white>{tank.currentOutput.AsWhole()}";
        phaseRows[0].ShowTime(tank, tank.fillSpeedPowerTransferMaxedOut);
        phaseRows[1].ShowTime(tank, tank.fermentationSpeedPowerTransferMaxedOut);
        phaseRows[2].ShowTime(tank, tank.bottleSpeedPowerTransferMaxedOut);

        tankOnOff.SetIsOnWithoutNotify(!tank.IsOff);
        powerTransferHolder.Shown = tank.IsOff;
        powerTransferAmountText.Text = $"Transferring: {TransferRate()}";

        UpdateUpgrade();
        UpdateGrainBill();
        software.UpdateAll();
    }

    protected override void OnDisabled() => manager.UpdateFermentationTankLevelSigns();

    protected override void OnUpdate()
    {
        var tank = Tank;
        lockedObjects.preUnlockButton.Interactable = controller.CheckCash(tank.unlockCost);
        upgradeButton.Interactable = controller.CheckCash(tank.offer.Cost);
        bottleButton.Shown = !manager.bottler;
        bottleButton.Interactable = bottleButtonColorFlash.Enabled = tank.AwaitsBottling;

        displayedCans += (data.currentCans[tank.beerID] - displayedCans) * Math.Min(Time.Delta * SupplyEasing, 1);
        foreach (var row in phaseRows)
            row.ShowProgress(tank);
    }

    private void Refresh()
    {
        if (!Tank.unlocked)
            return;

        // Max follows the cash, and automation may upgrade or buy the tank while it is shown.
        if (lockedObjects.Shown)
            OpenPanel(tankID);

        Tank.UpdateCosts();
        UpdateUI();
        UpdateLiveTexts();
    }

    private void UpdateLiveTexts()
    {
        var tank = Tank;
        var dots = new string('.', (int)(Time.Now / DotSeconds % 4));
        beerSupplyText.Text = $"Supply: {Math.Round(displayedCans).AsWhole()}";
        statusText.Text =
            tank.IsOff ? $"Transferring{dots}"
            : tank.status == TankStatus.Idling ? $"Idling{dots}"
            : tank.status.ToString();

        var inTank = tank.status == TankStatus.Fermenting ? tank.GetProgress(TankStatus.Fermenting) : tank.LiquidLevel;
        movingFillText.Text = tank.IsOff
            ? TransferRate()
            : $"{(tank.currentOutput * inTank).AsWhole()} / {tank.currentOutput.AsWhole()}";
    }

    private string ProgressPercent(TankStatus phase) => $"{(Tank.GetProgress(phase) * 100).Fixed(2)}%";

    private string TransferRate() => $"{(Tank.sharedPowerBonus * manager.powerTransferRate).AsWhole()}/sec";

    private void UpdateUpgrade()
    {
        var tank = Tank;
        var nextLevel = tank.Level + tank.offer.Levels;
        upgrade.currentLevelText.Text =
            $"<size=80%>Lvl </size><b><color=green>{tank.Level}</b></color>\n<size=50%>{tank.currentOutput.AsWhole()} cans";
        upgrade.nextLevelText.Text = $"Next Lvl. <b><color=green>{nextLevel}";
        upgrade.nextSizeText.Text =
            $"<b>+{(2 * tank.CalculateTankSize(nextLevel)).AsWhole()}</b> <size=24>cans/brew</size>";
        upgrade.ShowOffer(tank.Level, tank.offer, data.tankPanelUpgradeMultipleType);
        upgradeButton.Interactable = controller.CheckCash(tank.offer.Cost);
    }

    private void UpdateGrainBill()
    {
        var (tank, grain) = (Tank, manager.grainManager);
        grainBillTotalText.Text =
            $"<color=white>Ingredients</color> <size=70%>(Grain per brew {tank.currentInput.AsDecimal()} kg)";
        foreach (var (slot, row) in grainRows.Index())
            row.Shown = slot < tank.tankGrainBill.Length;

        foreach (var (slot, part) in tank.tankGrainBill.Index())
            grainRows[slot].Show(grain.unit[part.Silo], part.Share, tank.currentInput, grain.noGrain[tankID][slot]);
    }

    private void SwitchTank(int direction) =>
        OpenPanel(StepArrows.FindShown(manager.fermentationTank, tankID, direction));

    private void IncreaseUpgradeMultiple()
    {
        data.tankPanelUpgradeMultipleType = data.tankPanelUpgradeMultipleType.Next(data);
        Tank.UpdateCosts();
        UpdateUpgrade();
    }

    private void Upgrade()
    {
        var tank = Tank;
        var (before, offer) = (tank.Level, tank.offer);
        if (!controller.SpendCash(offer.Cost))
            return;

        offer.Grant(before, levels => controller.ReceiveTankUpgrade(tank.id, levels));
        manager.UpdatePowerTransferCalculations();
        UpdateUI();

        var milestone = tank.Level / UpgradeCard.LevelsPerMilestone > before / UpgradeCard.LevelsPerMilestone;
        upgrade.Celebrate(BeerName, milestone);
        if (milestone)
            tank.CelebrateMilestone();
    }

    private void OpenSoftwarePanel()
    {
        software.Shown = !software.Shown;
        brewDetails.Shown = !software.Shown;
        softwareArrow.RotateTo(software.Shown ? -90 : 90, 0.3f, Ease.InOutSine);
    }
}
