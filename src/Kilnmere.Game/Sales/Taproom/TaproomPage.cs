/*
 * Fills in the taproom page from the saved data, the taps and the brewing forecast. Opening the
 * page decides which parts the player's talents allow, works out production and demand again, and
 * then redraws the price and the takings. The smaller update methods can be called alone between
 * openings, and those for the price, revenue and forecast return early when their part of the page
 * is inactive. The forecast also limits its own rate, so it can be called often.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The taproom's tab: the price control, the takings and a row for each tap.</summary>
public sealed partial class TaproomPage : Column
{
    /// <summary>
    /// Thirty days of 86,400 seconds. Longer forecasts are written in months and years instead of
    /// as a timer.
    /// </summary>
    private const double MonthSeconds = 2_592_000;
    private const float ForecastCooldown = 0.1f;
    private const double EditorCans = 1e28;
    private const double EditorCash = 1e100;

    /// <summary>The hold speeds from which each picture of the arrows shows.</summary>
    private static readonly (int From, Sprite Sprite)[] SpeedSteps =
    [
        .. new[] { 2, 3, 6, 12, 24, 48 }.Select((speed, index) => (speed, Art.Get($"sales/speed-{index + 1}"))),
    ];

    private readonly Taproom taproom;
    /// <summary>
    /// Cans a second wanted of each beer, indexed by beer ID. The array is kept and cleared for
    /// each forecast to save allocating a new one.
    /// </summary>
    private readonly double[] futureDemandPerBeer = new double[BeerList.Count];
    private double nextForecast;

    /// <summary>The software page stands in place of the taps.</summary>
    public bool SoftwareShown
    {
        get => software.Shown;
        // Both values are set from one flag, so the two views can't show together or both vanish.
        set => (software.Shown, tapList.Shown) = (value, !value);
    }

    private Controller Controller => taproom.controller;

    private Data Data => Controller.data;

    /// <summary>Redraws everything, from a new forecast of production.</summary>
    public void OnTaproomPanelOpen()
    {
        if (!Active)
            return;

        editorButtons.Shown = Controller.inEditor;
        var intelligent = Data.Owns(Talents.BusinessIntelligence);
        (priceInfoObject0.Shown, priceInfoObject1.Shown) = (!intelligent, intelligent);
        demandHeader.Text = Data.Owns(Talents.TaproomIndicators) ? "Demand\nBrewing" : "Demand";
        // Production and demand are worked out before the redraw, because the revenue text reads
        // each tap's demand and would otherwise show old figures.
        Controller.brewingManager.CalculateFutureBeerProduction();
        taproom.CalculateAllDemand();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!Active)
            return;

        // With automatic demand the player sets a target, so that takes the large text and the
        // price multiple drops to the caption beside it. Otherwise the multiple is the large text
        // and the caption is hidden.
        var automatic = Data.Owns(Talents.AutoDemand);
        var multiple = Data.newTaproomPriceMultiple.AsDecimal() + "x";
        taproomTargetTypeHeader.Text = automatic ? "<b><color=#87CEEB>Target Demand</color>" : "Price Multiple";
        priceCard.Color = automatic ? Color.Lerp(Theme.Card, Theme.Blue, 0.3f) : Theme.Card;
        priceMultipleText.Text = automatic ? Data.targetTaproomAutoDemand.AsDecimal() : multiple;
        solvedMultipleText.Shown = automatic;
        solvedMultipleText.Text = $"at {multiple} price";
        UpdateRevenuePerSecond();
    }

    /// <summary>Redraws the rows, so that the next tap's button follows the cash.</summary>
    public void CheckUnlocks()
    {
        foreach (var tap in taproom.unit)
            tap.UpdateUI();
    }

    public void UpdateRevenuePerSecond()
    {
        if (!priceInfoObject1.Active)
            return;

        // Sales in a second can't exceed the stock: a price of 2, a demand of 50 and a stock of 20
        // give 40. Empty taps are skipped because they keep their last beer and its price.
        var revenue = taproom.unit.Sum(tap => tap.NoSelection ? 0 : tap.sellPrice * Math.Min(tap.demand, tap.Stock));
        revenuePerSecondText.Text = $"${revenue.AsWhole()} / sec";
        UpdateMerchRevenuePerSecond();
    }

    public void UpdateSpeedIndicators(int multiple)
    {
        // The steps rise, so the last one that matches wins: a multiple of 7 passes 2, 3 and 6 and
        // ends on the third picture. Below 2 the arrows stay blank.
        speedArrows.Sprite = null;
        foreach (var (from, sprite) in SpeedSteps)
        {
            if (multiple >= from)
                speedArrows.Sprite = sprite;
        }
    }

    /// <summary>Writes how long the stock and the stored grain will keep the taps running.</summary>
    public void UpdateForecast()
    {
        if (!priceInfoObject1.Active || Time.Now < nextForecast)
            return;

        // Allows the next forecast a tenth of a second from now, however often this is called.
        nextForecast = Time.Now + ForecastCooldown;
        taproomEmptyInText.Text = CalculateTimeUntilTapsAreEmptyIn() switch
        {
            null => "No Demand",
            > MonthSeconds and var seconds => UnitManager.GetMonthYearString(seconds),
            { } seconds => UnitManager.ConvertTimer(seconds, seconds: true),
        };
    }

    protected override void OnEnabled() => OnTaproomPanelOpen();

    private void OnButton_BrewEditorBeers()
    {
        for (var beerID = 0; beerID < BeerList.Count; beerID++)
            Controller.ReceiveCans(EditorCans, beerID);
    }

    private void OnButton_EarnEditorCash() => Controller.ReceiveCash(EditorCash, refund: true);

    private double? CalculateTimeUntilTapsAreEmptyIn()
    {
        var brewing = Controller.brewingManager;
        // The robot can move taps between beers, so the whole supply is set against the whole
        // demand. A demand under one can a second gives null, which also avoids dividing by zero.
        if (Data.robotBartenderActive)
            return taproom.totalDemand < 1 ? null : brewing.totalFutureBeerAvailableOffline / taproom.totalDemand;

        Array.Clear(futureDemandPerBeer);
        // Taps may pour the same beer, so their demands are added up before the stock is divided.
        // The array must be cleared first, or demand from the previous forecast would remain in
        // it.
        foreach (var tap in taproom.unit)
            futureDemandPerBeer[tap.beerID] += tap.NoSelection ? 0 : tap.demand;

        // The beer that lasts longest sets the answer: 600 cans at 20 a second and 100 at 50 give
        // 30 and 2 seconds, so 30. Beers wanted at less than one can a second count as 0.
        return futureDemandPerBeer
            .Select((demand, beerID) => demand >= 1 ? brewing.futureBeerAvailableOffline[beerID] / demand : 0)
            .Max();
    }

    private void UpdateMerchRevenuePerSecond() =>
        merchRevenuePerSecondText.Text = $"${Controller.researchManager.business.merchRevenueTotal.AsWhole()} / sec";
}
