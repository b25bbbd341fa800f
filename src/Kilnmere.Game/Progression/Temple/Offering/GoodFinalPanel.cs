/*
 * Runs the offering screen. PostDataLoadSetup applies the saved state, ReceiveOpen shows the panel
 * and refreshes all of it, and UpdateUI redraws the texts from the data and the manager's
 * calculations. The player's actions change the data first, then pass the change to the
 * calculations or the manager, and redraw last. OnUpdate moves just the cycle bar and the tilt of
 * the rings.
 */
using static Kilnmere.Game.Core.BeerList;

namespace Kilnmere.Game.Progression;

/// <summary>The temple's own screen: the two fills, the hops that they pay, and the monks who make the offerings.</summary>
public sealed partial class GoodFinalPanel : Panel
{
    private const float SplitSteps = 20;
    private const float CountSeconds = 1;

    private readonly BeerTempleManager manager;

    private FinalBuildingCalculations Calculations => manager.calculations;
    private BeerStyles styleID => manager.OfferedStyle;

    /// <summary>
    /// Needs the data to be loaded already. The slider is restored without notifying, as
    /// OnMonkScrollBarChange would otherwise run and recalculate the monks. The colour is forced so
    /// that the offered style shows even if the last tick completed a fill.
    /// </summary>
    public void PostDataLoadSetup()
    {
        informationBounceButton.Enabled = !data.HasEverOwned(Talents.RebuildFinalBuilding);
        monkAllocationScrollbar.SetValueWithoutNotify(data.monkScrollbarValue);
        UpdateBeerFillColor(forceColorChange: true);
        ResetProgressBar();
    }

    public void ReceiveOpen()
    {
        // Show comes first because UpdateUI skips the texts while the panel is inactive.
        Show();
        UpdateAll();
    }

    public void UpdateAll()
    {
        UpdateUI();
        UpdateFills(setBeerFillToZero: false, setCashFillToZero: false);
    }

    public void UpdateUI()
    {
        // Placed before the Active test, so the beer keeps the right colour while the panel is
        // closed.
        UpdateBeerFillColor(forceColorChange: false);
        if (!Active)
            return;
        UpdateCycle();
        UpdateReward();
        UpdateBeer();
        UpdateCash();
        UpdateMonks();
        UpdateSupplyFills();
    }

    /// <summary>
    /// Snaps the split to twentieths: 0.37 * 20 = 7.4 rounds to 7, which is stored as 0.35. The
    /// slider then moves to the stored value without notifying, or it would call this method again.
    /// The value is stored before UpdateMonkUpgrades, which is not passed it.
    /// </summary>
    public void OnMonkScrollBarChange(float value)
    {
        data.monkScrollbarValue = MathF.Round(value * SplitSteps) / SplitSteps;
        monkAllocationScrollbar.SetValueWithoutNotify(data.monkScrollbarValue);
        Calculations.UpdateMonkUpgrades(isOfflineRestore: false);
        UpdateUI();
    }

    public void TriggerBuyMonkWarning() => monkRequiredWarningText.Show();

    protected override void OnEnabled()
    {
        Log.Debug($"QX_on enable called with {data.offeringCycleOn}");
        // The type is set before UpdateStaticUI, so that the shared panel redraws for this
        // building.
        manager.goodPanel.type = BeerTempleManager.goodType.finalBuilding;
        manager.goodPanel.UpdateStaticUI();
        monkRequiredWarningText.Shown = data.monkCount == 0;
    }

    protected override void OnDisabled() => EndAnimation();

    protected override void OnUpdate()
    {
        UpdateProgressBar();
        RotateProgressBarHolder();
    }

    private static string PerCycle(double amount) => $"<color=white><b>{amount.AsWhole()}</color></b> / cycle";

    private static void ShowStyle(Label label, BeerStyles style) =>
        (label.Text, label.Color) = (TheGrid.beer.GetBeerStyleHeader(style), BeerTile.TextColor(style));

    /// <summary>
    /// This caption lasts until UpdateCycle writes its own, at the first refresh with the panel
    /// active.
    /// </summary>
    private void ResetProgressBar()
    {
        progressBar.progressFill.Fill = 0;
        progressBar.hurdleText.Text = $"{Calculations.GetOfferingCycleTime().Fixed(2)} seconds / fill";
    }

    private void UpdateProgressBar() => progressBar.progressFill.Fill = manager.CycleFraction;

    private void UpdateCycle()
    {
        var on = data.offeringCycleOn;
        cycleSwitch.SetIsOnWithoutNotify(on);
        cycleCaption.FromParent_UpdateToggle(on);
        progressBar.hurdleText.Text = on
            ? $"{Calculations.GetOfferingCycleTime().Fixed(2)} secs = 1 cycle"
            : "Idling...";
    }

    private void UpdateReward()
    {
        currentGoodBeerText.UpdateText(data.goodPrestigeCurrency, "", "", CountSeconds);
        buildingBonusText.Text = $"{Calculations.GetFinalGoodBuildingBonus().AsDecimal()}x";
        fillsCompletedText.Text = $"{data.finalBeerFillsCompleted}";
        goodPrestigePerOfferingText.Text = $"+{manager.GetGoodPrestigeEarned().AsDecimal()}";
        baseGoodPrestigeText.Text = Calculations.goodPrestigeEarned.AsDecimal();
        cycleGoodPrestigeMultiplierText.Text = $"x{manager.GetCycleMultiplier().AsDecimal()}";
    }

    private void UpdateBeer()
    {
        var fills = data.beerDonationRingsCompleted;
        beerDonationCountText.Text = $"<size=32><color=white>fills: </size></color>{fills}";
        beerDonationCountText.Color = BeerTile.TextColor(styleID);
        beerDonationProgressText.UpdateText(data.beerDonationAmount, "", " of", CountSeconds);
        beerDonationHurdleText.Text = Calculations.GetBeerDonationHurdle().AsWhole();
        ShowStyle(beerStyleRequiredText, styleID);
        // With 3 rings completed, this asks for the style of fill 4, shown after the word "then".
        ShowStyle(nextBeerStyleRequiredText, BeerTempleManager.GetStyleOfFill(fills + 1));
        beerPerOfferingText.Text = PerCycle(Calculations.GetBeerPerOffering());
        townOfferingBeerBonusText.Text =
            $"Town Beer Bonus: <color=white>{Calculations.goodBuildingBeerOfferingMultiplier.AsDecimal()}x";
    }

    private void UpdateCash()
    {
        cashDonationCountText.Text = $"<color=green>{data.cashDonationRingsCompleted}</color><size=32> fills";
        cashDonationProgressText.UpdateText(data.cashDonationAmount, "", " of", CountSeconds);
        cashDonationHurdleText.Text = Calculations.GetCashDonationHurdle().AsWhole();
        cashPerOfferingText.Text = PerCycle(Calculations.GetCashPerOffering());
        townOfferingCashBonusText.Text =
            $"Town Cash Bonus: <color=white>{Calculations.goodBuildingCashOfferingMultiplier.AsDecimal()}x";
    }

    private void UpdateMonks()
    {
        var cost = manager.GetMonkUpgradeCost();
        monkUpgradeButton.Detail = $"<sprite=0>{cost.AsWhole()}";
        monkUpgradeButton.Interactable = controller.CheckCash(cost);
        monkUpgradeCountText.Text = $"{data.monkCount}";
        monkUnits[0].bonusText.Text = Math.Round(Calculations.monkCashOfferingMultiplier, 2).AsWhole();
        monkUnits[1].bonusText.Text = Math.Round(Calculations.monkBeerOfferingMultiplier, 2).AsWhole();
        monkUnits[2].bonusText.Text = UnitManager.ConvertPercentage(Calculations.offlineEfficiency, 2);
        monkUnits[3].bonusText.Text = $"-{Calculations.monkOfferingTimerDecrease.AsDecimal()}s";
    }

    private void UpdateSupplyFills()
    {
        // One colour serves twice: for the label itself and, as hex, for the markup that tints the
        // words after the number.
        var color = beerStyleAvailableText.Color = BeerTile.TextColor(styleID);
        var stock = TheGrid.dataFetcher.GetTotalStyleCount(styleID);
        beerStyleAvailableText.UpdateTextStatic($"<b>{stock.AsWhole()}</b><color=#{color.ToHex()}> in stock");
        cashAvailableText.UpdateText(data.currentCash, "<b><color=green>", "</b></color> cash", CountSeconds);
    }

    /// <summary>
    /// Only a start without monks is refused; with the cycle on, the switch turns it off whatever
    /// the count. UpdateUI runs in both cases, because after a refusal the switch has to be put
    /// back to the state in the data.
    /// </summary>
    private void OnToggle_OfferingOnOff()
    {
        if (!data.offeringCycleOn && data.monkCount == 0)
        {
            TriggerBuyMonkWarning();
        }
        else
        {
            data.offeringCycleOn = !data.offeringCycleOn;
            manager.ReceiveOnOff();
        }
        UpdateUI();
    }

    /// <summary>
    /// The cost is checked again because the button's Interactable dates from the last refresh. It
    /// is read before the count goes up, and the same figure is then spent. The count rises before
    /// UpdateMonkUpgrades, so that the new factors can include this monk.
    /// </summary>
    private void OnButton_RecruitMonk()
    {
        var cost = manager.GetMonkUpgradeCost();
        if (!controller.CheckCash(cost))
            return;
        controller.SpendCash(cost);
        data.monkCount++;
        Calculations.UpdateMonkUpgrades(isOfflineRestore: false);
        manager.orbitalObjects.CreateObject();
        // The first monk starts the cycle without the switch being touched. Later ones leave it on
        // or off, as the player had it.
        if (data.monkCount == 1)
        {
            data.offeringCycleOn = true;
            manager.StartTick();
        }
        monkRequiredWarningText.Hide();
        UpdateAll();
    }

    private void OnButton_OpenGoodPrestigePanel() =>
        controller.prestigeManager.OnButton_OpenFinalBeerUpgradePanel(isGood: true);

    private void OnButton_Ascend() => controller.prestigeManager.OpenAscendPrestigePanel();
}
