/*
 * Drives the panel for one fermentation tank, which the Tank property looks up by tankID.
 * OpenPanel sets that index and SwitchBeer fills the panel: a locked tank gets just its purchase
 * page, an unlocked one its pictures, texts and figures. From then on OnUpdate moves the bars, the
 * buttons and the eased can count, while Refresh redraws the texts and notices a tank that was
 * bought in the meantime.
 */
namespace Kilnmere.Game.Production;

/// <summary>Shows one tank: its batch, its grain bill and its upgrade.</summary>
public sealed partial class FermentationTankPanel : Panel
{
    private const float SupplyEasing = 10;
    private const float TextInterval = 0.1f;
    /// <summary>
    /// Seconds for which each number of dots stays on the status text.
    /// </summary>
    private const float statusTimer = 0.5f;

    public int tankID;

    private readonly BrewingManager manager;
    /// <summary>
    /// The can count as shown, which trails the real stock of the tank's beer; OnUpdate eases it
    /// along and SwitchBeer sets it outright.
    /// </summary>
    private double displayedCans;

    public FermentationTank Tank => manager.fermentationTank[tankID];

    public string FillProgressPercentString => ProgressPercent(TankStatus.Filling);

    public string FermentProgressPercentString => ProgressPercent(TankStatus.Fermenting);

    public string BottleProgressPercentString => ProgressPercent(TankStatus.Bottling);

    private string BeerName => TheGrid.beer.GetBeerString(Tank.beerID);

    public void PostDataLoadSetup() => SetPurchaseMultipleAvailable(data.totalAlphaYeast > 0);

    public void OpenPanel(int id)
    {
        // Comes first because Tank, and with it the beer handed to SwitchBeer, is found through
        // this index.
        tankID = id;
        Show();
        SwitchBeer(Tank.beerID);
    }

    public void UpdateStats()
    {
        Tank.UpdateStats();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The figures below belong to an owned tank on show; the page of a locked one is filled by
        // SwitchBeer.
        if (!Shown || !Tank.unlocked)
            return;

        var tank = Tank;
        outputPerSecondText.Text = $"Output: {tank.currentOutputPerSecond.AsDecimal()}/sec";
        totalBrewTimeText.Text = UnitManager.ConvertTimer(tank.totalBrewSpeed, true, true);
        sizeText.Text = $"<size=70%>Batch size:</size>\n<b><color=white>{tank.currentOutput.AsWhole()}";
        // The rows are matched by position, so phaseRows must hold fill, ferment and bottle in
        // that order or a row would get another phase's limit flag.
        phaseRows[0].ShowTime(tank, tank.fillSpeedPowerTransferMaxedOut);
        phaseRows[1].ShowTime(tank, tank.fermentationSpeedPowerTransferMaxedOut);
        phaseRows[2].ShowTime(tank, tank.bottleSpeedPowerTransferMaxedOut);

        UpdateOnOffToggle();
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
        // Cash can change between two redraws of the texts, so both buy buttons are checked at
        // each update.
        lockedObjects.preUnlockButton.Interactable = controller.CheckCash(tank.unlockCost);
        upgradeButton.Interactable = controller.CheckCash(tank.offer.Cost);
        // Closes part of the gap at each update: after 0.016 s the share is 0.16, and a gap of 100
        // cans shrinks to 84. The cap of 1 keeps a frame longer than 0.1 s from overshooting the
        // stock.
        displayedCans += (data.currentCans[tank.beerID] - displayedCans) * Math.Min(Time.Delta * SupplyEasing, 1);
        UpdateBottleButtonState();
        UpdateFillingUI();
    }

    /// <summary>Fills the whole panel for the shown tank and its beer.</summary>
    private void SwitchBeer(int beerID)
    {
        var tank = Tank;
        Title = $"Tank #{tankID + 1}";
        unlockedObjects.Shown = upgrade.Shown = tank.unlocked;
        lockedObjects.Shown = !tank.unlocked;
        upgrade.EndCelebration();
        // A locked tank stops here, so the parts below keep their former content until SwitchBeer
        // runs for an unlocked one.
        if (!tank.unlocked)
        {
            lockedObjects.Show(tank);
            return;
        }

        // Jumps straight to the stock, as the count would otherwise glide over from the number of
        // the beer shown before.
        displayedCans = data.currentCans[beerID];
        yeastButton.Shown = manager.yeastManager.yeastActive;
        tankPicture.Tank = batchGauge.Tank = tank;
        beerPrefab.UpdateAll(beerID);
        beerNameText.Text = BeerName;
        beerStyleText.Text = BeerList.beerStyle[beerID];
        beerStyleBackground.Color = tank.BeerColor;
        upgrade.upgradeHeaderText.Text = $"Increase <color=green>{BeerName}</color> tank size";
        UpdateStats();
        UpdateLiveTexts();
    }

    private void Refresh()
    {
        if (!Tank.unlocked)
            return;

        // Automation may buy the tank while it is shown.
        if (lockedObjects.Shown)
            SwitchBeer(Tank.beerID);

        // Runs before UpdateUI, so that under Max the upgrade texts are drawn from an offer that
        // matches the present cash.
        UpdateMaxMultiple();
        UpdateUI();
        UpdateLiveTexts();
    }

    private void UpdateLiveTexts()
    {
        var tank = Tank;
        // Runs through 0 to 3 dots in two seconds: at 1.7 s, 1.7 / 0.5 is 3.4, which is cut to 3
        // dots.
        var dots = new string('.', (int)(Time.Now / statusTimer % 4));
        beerSupplyText.Text = $"Supply: {Math.Round(displayedCans).AsWhole()}";
        statusText.Text =
            tank.IsOff ? $"Transferring{dots}"
            : tank.status == TankStatus.Idling ? $"Idling{dots}"
            : tank.status.ToString();
        // During fermentation the text counts the progress of the phase instead of the liquid
        // level, so a batch of 200 cans at 0.25 reads 50 / 200. A tank that is off shows its
        // transfer rate whatever is passed here.
        UpdateFillText(
            tank.status == TankStatus.Fermenting ? tank.GetProgress(TankStatus.Fermenting) : tank.LiquidLevel
        );
    }

    private void UpdateFillingUI()
    {
        foreach (var row in phaseRows)
            row.ShowProgress(Tank);
    }

    /// <param name="currentFill">The share of a full batch that is in the tank.</param>
    private void UpdateFillText(double currentFill) =>
        movingFillText.Text = Tank.IsOff
            ? TransferRate()
            : $"{(Tank.currentOutput * currentFill).AsWhole()} / {Tank.currentOutput.AsWhole()}";

    private void UpdateBottleButtonState()
    {
        bottleButton.Shown = !manager.bottler;
        // One value sets both, so the button flashes exactly while it can be pressed.
        bottleButton.Interactable = bottleButtonColorFlash.Enabled = Tank.AwaitsBottling;
    }

    /// <summary>
    /// Moves the switch without raising its change event, so that drawing the state is not taken
    /// for a click.
    /// </summary>
    private void UpdateOnOffToggle() => tankOnOff.SetIsOnWithoutNotify(!Tank.IsOff);

    /// <summary>
    /// Progress is a share from 0 to 1, so 0.4567 is multiplied up to 45.67%.
    /// </summary>
    private string ProgressPercent(TankStatus phase) => $"{(Tank.GetProgress(phase) * 100).Fixed(2)}%";

    private string TransferRate() => $"{(Tank.sharedPowerBonus * manager.powerTransferRate).AsWhole()}/sec";

    private void UpdateGrainBill()
    {
        var (tank, grain) = (Tank, manager.grainManager);
        grainBillTotalText.Text =
            $"<color=white>Ingredients</color> <size=70%>(Grain per brew {tank.currentInput.AsDecimal()} kg)";
        // Hides the rows past the end of the bill: a bill of three leaves slots 0 to 2 showing.
        // The bill may not be longer than grainRows, since the next loop picks a row for each of
        // its slots.
        foreach (var (slot, row) in grainRows.Index())
            row.Shown = slot < tank.tankGrainBill.Length;

        foreach (var (slot, part) in tank.tankGrainBill.Index())
        {
            var (silo, need) = (grain.unit[part.Silo], tank.currentInput * part.Share);
            grainRows[slot].SetupGrainDisplay(silo, part.Share, need);
            // noGrain is indexed by tank and then by place in the bill, not by silo.
            grainRows[slot].HandleGrainAvailability(silo, need, lacking: grain.noGrain[tankID][slot]);
        }
    }

    private void OnButton_OpenGrainPanel(int slot) => manager.grainManager.OpenPanel(Tank.tankGrainBill[slot].Silo);

    private void OnButton_BottleBeer() => Tank.StartBottling();

    private void UnlockBeerFromPanel() => Tank.UnlockTank(triggerPanel: true);

    private void TankOnOff() => Tank.TankOnOff();

    /// <summary>
    /// The step ends in OpenPanel, so the panel is filled anew for the other tank just as on a
    /// first opening.
    /// </summary>
    private void SwitchTank(int direction) =>
        OpenPanel(StepArrows.FindShown(manager.fermentationTank, tankID, direction));

    private void OpenSoftwarePanel()
    {
        software.Shown = !software.Shown;
        // Reads the value just flipped above, so exactly one of the two views is shown, and the
        // arrow below turns to match.
        brewDetails.Shown = !software.Shown;
        softwareArrow.RotateTo(software.Shown ? -90 : 90, 0.3f, Ease.InOutSine);
    }
}
