/*
 * Shows one silo at a time and carries out the player's orders for it. The id picks the silo, and
 * UpdatePanel must set it before the panel is shown, as OpenPanel does. UpdatePanel writes what
 * stays fixed for that silo, Refresh rewrites the changing figures at short intervals, and
 * OnUpdate eases the stock bar every frame. Purchases pass through the silo or the controller and
 * end in a Refresh, so that the result shows at once.
 */
namespace Kilnmere.Game.Production;

/// <summary>Buys grain and levels for one silo, and shows its market, its usage, its farm and its auto-buyer.</summary>
public sealed partial class GrainPanel : Panel
{
    private const float StockEasing = 3.5f;
    private const float TextInterval = 0.1f;
    /// <summary>
    /// Thirty days of 86,400 seconds; a longer time until empty is given in months and years.
    /// </summary>
    private const double MonthSeconds = 2_592_000;
    private const string NoUsage = "No Usage";

    /// <summary>The silo shown.</summary>
    public int id;

    /// <summary>Set by a purchase while the tutorial listens for one.</summary>
    public bool grainPurchaseButtonClicked;

    private readonly GrainManager manager;
    private bool tutorialListens;
    /// <summary>
    /// The stock and the size as the bar shows them, trailing the real values. They serve display
    /// only: purchases work from the silo's own figures.
    /// </summary>
    private double numerator;
    private double denominator;

    /// <summary>
    /// Looked up afresh at each use, so it follows id without a cached reference to renew.
    /// </summary>
    private GrainUnit Silo => manager.unit[id];

    public void PostDataLoadSetup() => upgrade.multipleButton.Shown = data.totalAlphaYeast > 0;

    /// <summary>
    /// Lets a silo start the panel's farm animations only while the player is looking at that silo.
    /// </summary>
    public bool IsShowing(GrainUnit silo) => Shown && id == silo.id;

    public void ActiveNextMarketIndicator() => forecast.Show();

    public void ActivateGrainForecastingAndDataPanel() =>
        (usageFigures.Shown, grainPanelDataUnlockOverlay.Shown) = (true, false);

    public void ReceiveFarmingUnlock() => farm.Show();

    public void UpdatePurchaseGrainButtonListener(bool add) => tutorialListens = add;

    /// <summary>Turns the panel to a silo.</summary>
    public void UpdatePanel(int siloID)
    {
        // Comes first, because every use of Silo below depends on it.
        id = siloID;
        Title = Silo.headerText;
        grainImage.Sprite = lockedGrainIcon.Sprite = Silo.Ingredient.Sprite;
        grainNameText.Text = lockedGrainHeaderText.Text = Silo.Ingredient.Name;
        grainHeaderText.Text = Silo.isHopTank ? "Hops Stored" : "Grain Stored";
        fillBar.Color = Silo.FillColor;
        siloPicture.Show(Silo, manager.type);
        upgrade.upgradeHeaderText.Text = $"Increase <color=green>{Silo.Ingredient.Name}</color> silo size";
        // Ends the effects still running for the silo that was shown before.
        upgrade.EndCelebration();
        farm.KillCoroutinesAndTweens();

        // The size must be current before the bar jumps to it. Without the jump, the bar would
        // glide over from the previous silo's level.
        Silo.UpdateSizes();
        ForceUpdateGrainFillBar();
        Refresh();
    }

    protected override void OnDisabled() => manager.manager.UpgradeGrainTankSignLevels();

    protected override void OnUpdate()
    {
        // Closes a share of the gap each frame: 0.1 seconds close 35% of it. The cap at 1 makes a
        // long frame land on the target instead of passing it.
        var step = Math.Min(Time.Delta * StockEasing, 1);
        numerator += (Silo.Stock - numerator) * step;
        denominator += (Silo.currentSize - denominator) * step;
        fillBar.Fill = (float)(numerator / denominator);
        siloPicture.Level = fillBar.Fill;
    }

    private void ForceUpdateGrainFillBar() => (numerator, denominator) = (Silo.Stock, Silo.currentSize);

    private void Refresh()
    {
        lockedObject.Shown = !Silo.unlocked;
        unlockedObject.Shown = upgrade.Shown = Silo.unlocked;
        if (!Silo.unlocked)
        {
            UpdateLockedView();
            return;
        }

        // Precedes the sections below, which read figures kept on the silo, such as its size and
        // purchase amount.
        Silo.UpdateStats();
        UpdateStock();
        UpdateMarket();
        UpdateUsage();
        UpdateUpgrade();
        farm.Refresh(Silo);
        autoBuyer.UpdateAutoBuyerState(Silo);
    }

    private void UpdateLockedView()
    {
        unlockSiloButton.Text = Silo.unlockCost.AsCash();

        unlockSiloButton.Interactable = controller.CheckCash(Silo.unlockCost);
        unlockPriceFloor.Text = manager.GetPriceFloor(id).AsCash();
        unlockPriceCeiling.Text = manager.GetPriceCeiling(id).AsCash();
    }

    /// <summary>
    /// Stock and percentage come from the eased values, to agree with the moving bar, while the
    /// size and the offer to buy are the real ones.
    /// </summary>
    private void UpdateStock()
    {
        var silo = Silo;
        currentSizeText.Text = $"{silo.currentSize.AsWhole()} <size=24> kgs</size>";
        fillBar.Text =
            $"{Math.Round(numerator).AsWhole()}\n<size=80%>({(100 * numerator / denominator).Fixed(0)}%)</size>";
        purchaseGrainButton.Text = $"Buy <b>{silo.purchaseAmount.AsWhole()}</b> kgs";
        purchaseGrainButton.Detail = silo.purchasePrice.AsCash();
        // With a full silo, or cash for less than one kilogram, the amount and the price are both
        // 0, so the cash check alone could not rule out an empty purchase.
        purchaseGrainButton.Interactable = silo.purchaseAmount > 0 && controller.CheckCash(silo.purchasePrice);
    }

    private void UpdateMarket()
    {
        // With a floor of 2 and a ceiling of 20, position 0.25 gives 6.50 and position 0.75 gives
        // 15.50.
        string PriceAt(float position) =>
            $"{float.Lerp(manager.GetPriceFloor(id), manager.GetPriceCeiling(id), position).AsCash()} / kg";

        var position = manager.marketMultiple[id];
        marketBar.Value = position;
        marketPriceText.Text = Silo.marketPrice.AsCash();
        marketPriceText.Color = GrainManager.GetMarketColor(position).Lighten(0.35f);
        priceFloorText.Text = PriceAt(0.25f);
        priceCeilingText.Text = PriceAt(0.75f);
        marketTimer.Text = $"<b>Next Market: </b>{controller.masterClock.GetTimeUntilNextMinute().Fixed(0)} secs";
        // Compares this minute's position with the one already drawn for the next: 0.6 now and 0.3
        // next reads as a decrease.
        nextMarketGrainText.Text =
            position > data.nextGrainPriceMultiples[id]
                ? "<color=green>Decrease</color>"
                : "<color=red>Increase</color>";
    }

    private void UpdateUsage()
    {
        // Brings the usage up to date before the three texts read it.
        manager.UpdateAllGrainUsagePerSecond();
        var silo = Silo;
        grainUsagePerSecondText.Text = silo.InUse ? $"{silo.usagePerSecond.AsDecimal()}/sec" : NoUsage;
        grainUsagePercentageText.Text = silo.InUse ? $"{(silo.demandPercentage * 100).AsWhole()}%" : NoUsage;
        // The order of the arms matters. An unused silo holds -1, which must not be read as a
        // time, and NaN fails every comparison, so it needs its own arm. A negative time is shown
        // as 0.
        grainUsageUntilEmptyText.Text = silo.timeUntilEmpty switch
        {
            _ when !silo.InUse => NoUsage,
            double.NaN => "error",
            > MonthSeconds and var seconds => UnitManager.GetMonthYearString(seconds),
            var seconds => UnitManager.ConvertTimer(Math.Floor(Math.Max(seconds, 0)), true),
        };
    }

    private void UpdateUpgrade()
    {
        // The cost is worked out before the offer is read. At level 7, an offer of 10 levels
        // previews the size at level 17.
        var silo = Silo;
        silo.CalculateUpgradeCost();
        var nextLevel = silo.Level + silo.offer.Levels;
        upgrade.currentLevelText.Text =
            $"<size=80%>Lvl </size><color=green><b>{silo.Level}</b></color>\n<size=50%>{silo.currentSize.AsWhole()}kgs</size>";
        upgrade.nextLevelText.Text = $"Next Silo Lvl. <b><color=green>{nextLevel}";
        upgrade.nextSizeText.Text = $"<b>{silo.GetSiloSize(nextLevel).AsWhole()}</b> <size=24> kgs";
        upgrade.ShowOffer(silo.Level, silo.offer, data.grainPanelUpgradeMultipleType);
        upgradeSiloButton.Interactable = controller.CheckCash(silo.offer.Cost);
    }

    private void SwitchSilo(int direction) => UpdatePanel(StepArrows.FindShown(manager.unit, id, direction));

    private void OnButton_UnlockSilo() => Silo.UnlockSilo(free: false, popupPanel: true);

    private void PurchaseGrain()
    {
        // Only ever sets the flag: a purchase made while the tutorial is not listening leaves it
        // as it was.
        grainPurchaseButtonClicked |= tutorialListens;
        // Works out the amount again at the moment of the click, so it can differ slightly from
        // the button's text.
        Silo.PurchaseGrain();
        farm.StartGrainFillRoutine();
        Refresh();
    }

    private void PurchaseUpgrade()
    {
        var silo = Silo;
        // Held in a local, so that the levels granted are those of the offer paid for, even if the
        // silo's offer is recalculated on the way. Failing to pay leaves everything unchanged.
        var offer = silo.offer;
        if (!controller.SpendCash(offer.Cost))
            return;

        offer.Grant(silo.Level, levels => controller.ReceiveSiloUpgrade(id, levels));
        // Belongs between the grant and the transfer, which measures room by the current size. If
        // a full silo grows from 100 to 120 with 50 in reserve, 20 move in and 30 wait.
        silo.UpdateStats();
        silo.TransferCultivation(fromUpgrade: true);
        Refresh();
        upgrade.Celebrate(silo.Ingredient.Name, milestone: Milestones.IsAt(silo.Level));
    }

    private void IncreaseUpgradeMultiple() => SetUpgradeMultiple(data.grainPanelUpgradeMultipleType.Next(data));

    private void SetUpgradeMultiple(BrewingManager.UpgradeMultipleType multiple)
    {
        // Stored in the game data rather than in the panel, so the choice holds for every silo;
        // the offer is then priced again at once.
        data.grainPanelUpgradeMultipleType = multiple;
        UpdateUpgrade();
    }
}
