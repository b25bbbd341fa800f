/*
 * Drives the offering cycle, live and for time spent away. StartTick runs a single CountDown
 * routine, which ends each cycle with ReceiveCycleTick; OfflineRestore calls the same donation
 * methods with many cycles at once. A donation that reaches its hurdle completes a fill, raises
 * that fill's count and pays out through ReceiveOffering. The two completed flags last until the
 * next live tick, so that a finished fill is seen full for a whole cycle.
 */
using static Kilnmere.Game.Core.BeerList;

namespace Kilnmere.Game.Progression;

// The offering cycle: each one donates beer and cash towards two fills, and each fill pays heavenly hops.
public sealed partial class BeerTempleManager
{
    /// <summary>
    /// Bounds the loop in OfflineRestore; cycles still left after this many batches bring no
    /// donations.
    /// </summary>
    private const int MaxOfflineBatches = 100;
    private const double FirstMonkCost = 5e30;
    private const int MonkCostDigits = 5;

    private Routine tickRoutine = Routine.Finished;

    /// <summary>The seconds left of this cycle; 0 while idle.</summary>
    public float tickProgress { get; private set; }

    public bool beerOfferingCompletedOnLastTick { get; private set; }
    public bool cashOfferingCompletedOnLastTick { get; private set; }
    /// <summary>
    /// The two cached fills hold what GetBeerDonationFill and GetCashDonationFill last returned, so
    /// they change only when those are called.
    /// </summary>
    public float cachedBeerDonationFill { get; private set; }
    public float cachedCashDonationFill { get; private set; }

    /// <summary>How much of this cycle has passed, from 0 to 1.</summary>
    public float CycleFraction =>
        data.offeringCycleOn && tickProgress != 0
            ? Math.Clamp(1 - tickProgress / calculations.GetOfferingCycleTime(), 0, 1)
            : 0;

    /// <summary>The style that the present beer fill asks for.</summary>
    public BeerStyles OfferedStyle => GetStyleOfFill(data.beerDonationRingsCompleted);

    /// <summary>
    /// The styles repeat in turn: fill 0 asks for Lager, fill 1 for the style after it, and a fill
    /// equal to the value of Seasonal starts again at Lager.
    /// </summary>
    public static BeerStyles GetStyleOfFill(int fill) => BeerStyles.Lager + fill % (int)BeerStyles.Seasonal;

    /// <summary>
    /// Each monk makes the next 100,000 times dearer: 5e30 with none, 5e35 with one, 5e40 with two.
    /// </summary>
    public double GetMonkUpgradeCost() => FirstMonkCost * Math.Pow(10, MonkCostDigits * data.monkCount);

    public double GetGoodPrestigeEarned() => calculations.GetGoodPrestigeEarned();

    public double GetCycleMultiplier() => calculations.GetCycleMultiplier();

    /// <summary>A completed fill stays full until the next cycle.</summary>
    public float GetBeerDonationFill() =>
        cachedBeerDonationFill = beerOfferingCompletedOnLastTick ? 1 : calculations.GetBeerDonationFillPercentage();

    public float GetCashDonationFill() =>
        cachedCashDonationFill = cashOfferingCompletedOnLastTick ? 1 : calculations.GetCashDonationFillPercentage();

    public void StartTick()
    {
        // A second countdown beside the first would tick twice in each cycle.
        if (tickRoutine.Running)
            return;
        calculations.UpdateMonkUpgrades(isOfflineRestore: false);
        tickRoutine = StartRoutine(CountDown());
    }

    /// <summary>
    /// Expects data.offeringCycleOn to be changed already. Setting the progress to 0 ends the
    /// countdown's wait, and with the cycle off it leaves without a tick, so a broken-off cycle
    /// donates nothing.
    /// </summary>
    public void ReceiveOnOff()
    {
        if (data.offeringCycleOn)
            StartTick();
        else
            tickProgress = 0;
    }

    public void ReceiveCycleTick()
    {
        // The fill completed last time has been on show until now, so its colour can move on to
        // the next style.
        if (beerOfferingCompletedOnLastTick)
        {
            goodFinalPanel.UpdateBeerFillColor(forceColorChange: true);
            beerTempleGlass.UpdateFillColor(forceColorChange: true);
        }
        goodFinalPanel.UpdateFills(beerOfferingCompletedOnLastTick, cashOfferingCompletedOnLastTick);
        // Cleared after the fills have been drawn from them and before the new donations, which
        // may set them again.
        beerOfferingCompletedOnLastTick = cashOfferingCompletedOnLastTick = false;
        Log.Debug($"QX_CASH0 OFFERING COMPLETED ON LAST TICK SET TO FALSE {cashOfferingCompletedOnLastTick}");

        controller.ReceiveCycleTick(1, isOffline: false);
        BeerCycleTick(1);
        CashCycleTick(1);
        goodFinalPanel.UpdateAll();
    }

    public void BeerCycleTick(float tickMultiplier)
    {
        var perCycle = calculations.GetBeerPerOffering();
        var stock = TheGrid.dataFetcher.GetTotalStyleCount(OfferedStyle);
        // The hurdle caps the amount so that one call completes one fill at most. With a hurdle of
        // 100, 40 already given, 500 in stock and 250 on offer, 100 is donated; the 140 completes
        // the fill and 40 carries over.
        var amount = Smallest(stock, tickMultiplier * perCycle, calculations.GetBeerDonationHurdle());
        Log.Debug(
            $"QXTEMPLE: Beer Cycle Tick with multiplier of {tickMultiplier} and total amount donated of {amount} with beer per offering of {perCycle}"
        );
        // The beer has to be sold before the hurdle check, because a completed fill raises the
        // count that OfferedStyle is worked out from.
        controller.currencyManager.SellStyle(OfferedStyle, amount);
        data.beerDonationAmount += amount;
        CheckBeerDonationHurdle();
    }

    public void CashCycleTick(float tickMultiplier)
    {
        var perCycle = calculations.GetCashPerOffering();
        var amount = Smallest(data.currentCash, tickMultiplier * perCycle, calculations.GetCashDonationHurdle());
        Log.Debug(
            $"QXTEMPLE: CASH Cycle Tick with multiplier of {tickMultiplier} and total amount donated of {amount} with beer per offering of {perCycle}"
        );
        data.cashDonationAmount += amount;
        controller.SpendCash(amount);
        CheckCashDonationHurdle();
    }

    public void CheckBeerDonationHurdle()
    {
        // Read once, before the count goes up, so that the amount taken off is the one that was
        // compared. What lies above it stays for the next fill.
        var hurdle = calculations.GetBeerDonationHurdle();
        if (data.beerDonationAmount < hurdle)
            return;
        data.beerDonationAmount -= hurdle;
        data.beerDonationRingsCompleted++;
        beerOfferingCompletedOnLastTick = true;
        ReceiveOffering(isCash: false, isBeer: true);
    }

    public void CheckCashDonationHurdle()
    {
        var hurdle = calculations.GetCashDonationHurdle();
        if (data.cashDonationAmount < hurdle)
            return;
        data.cashDonationAmount -= hurdle;
        data.cashDonationRingsCompleted++;
        cashOfferingCompletedOnLastTick = true;
        Log.Debug($"QX_CASH1 OFFERING COMPLETED ON LAST TICK SET TO TRUE {cashOfferingCompletedOnLastTick}");
        ReceiveOffering(isCash: true, isBeer: false);
    }

    /// <summary>
    /// Called after the fill's own count has gone up. finalBeerFillsCompleted counts beer and cash
    /// fills together, and rises only after the hops for this one have been worked out.
    /// </summary>
    public void ReceiveOffering(bool isCash, bool isBeer)
    {
        goodFinalPanel.ReceiveOffering(isCash, isBeer);
        controller.ReceiveFinalPrestigeCurrency(isGood: true, GetGoodPrestigeEarned(), isCash, isBeer);
        data.finalBeerFillsCompleted++;
        beerTempleGlass.UpdateFillColor(forceColorChange: false);
    }

    /// <summary>Credits an absence in batches of whole cycles, each of which ends at the nearer of the two fills.</summary>
    public void OfflineRestore(double seconds)
    {
        calculations.Initialize();
        if (!data.offeringCycleOn)
            return;

        // A negative absence counts as none. An hour away with cycles of 60 seconds and an
        // efficiency of 0.5 gives 30 cycles.
        var cycles = Math.Max(seconds, 0) / calculations.GetOfferingCycleTime() * calculations.offlineEfficiency;
        // The controller gets the whole absence in one call; the batches below only split the
        // donations.
        controller.ReceiveCycleTick(cycles, isOffline: true);
        for (var batch = 0; batch < MaxOfflineBatches; batch++)
        {
            var (cash, beer) = (GetOfflineCashTicksTillNextFill(), GetOfflineBeerTicksTillNextFill());
            var nearest = Smallest(cash, beer, cycles);

            // With many monks a fill is too few cycles away for a float, and would count as none.
            var size = Math.Max(MathF.Ceiling((float)nearest), Math.Sign(nearest));
            Log.Debug($"QXTEMPLE TOTAL CYCLES {size} - MIN OF | BEER: {beer} | CASH: {cash} | TIME: {cycles}");
            // Rounding up lets the last batch go past the time left: 2.3 cycles give a batch of 3,
            // which leaves -0.7, and that rounds up to 0 and ends the loop.
            if (size <= 0)
                break;
            BeerCycleTick(size);
            CashCycleTick(size);
            cycles -= size;
        }
        goodFinalPanel.UpdateAll();
    }

    /// <summary>
    /// With a hurdle of 100, 40 given and 20 per offering, 3 cycles are left. The stock is not
    /// considered here, only when the donation is made.
    /// </summary>
    public double GetOfflineBeerTicksTillNextFill() =>
        (calculations.GetBeerDonationHurdle() - data.beerDonationAmount) / calculations.GetBeerPerOffering();

    public double GetOfflineCashTicksTillNextFill()
    {
        var (hurdle, perCycle) = (calculations.GetCashDonationHurdle(), calculations.GetCashPerOffering());
        Log.Debug($"QX_NEXT HURDLE IS {hurdle} and CashPerTick is {perCycle}");
        return (hurdle - data.cashDonationAmount) / perCycle;
    }

    private static double Smallest(double first, double second, double third) =>
        Math.Min(first, Math.Min(second, third));

    private IEnumerable<Wait> CountDown()
    {
        while (data.offeringCycleOn)
        {
            // Read anew for each cycle, so a changed cycle time applies from the next one.
            tickProgress = calculations.GetOfferingCycleTime();
            while (tickProgress > 0)
            {
                yield return Wait.Frame;
                tickProgress -= Time.Delta;
            }

            // The cycle may have been switched off during the wait.
            if (data.offeringCycleOn)
                ReceiveCycleTick();
            tickProgress = 0;
            // This wait also gives the frame back when the cycle time is 0 or less; the inner loop
            // is then skipped, and without it the outer one would never yield.
            yield return Wait.Frame;
        }
    }
}
