/*
 * Combines the altars' effects with the monks, the town and the saved counters into the figures of
 * an offering cycle. UpdateMonkUpgrades stores the monks' part and has to run again when their
 * number or the split changes; the Get methods then work out the rest at each call. Donation
 * hurdles and the hops for a fill grow with the rings and fills completed so far.
 */
namespace Kilnmere.Game.Progression;

// The monks, and the numbers of the offering cycle.
public sealed partial class FinalBuildingCalculations
{
    public const float monkOfflineEfficiencyRatio = 0.025f;

    private const double MonkMultiplierGrowth = 100;
    private const double RewardGrowth = 1.05;
    private const int HopsPerFill = 2;
    private const float BonusPerRank = 0.05f;

    public readonly bool[] isSixPackBeerFilled = new bool[6];

    public double monkCashOfferingMultiplier { get; private set; } = 1;
    public double monkBeerOfferingMultiplier { get; private set; } = 1;
    public float monkOfferingTimerDecrease { get; private set; }

    /// <summary>The share of cycles that is credited while the game is closed.</summary>
    public float offlineEfficiency { get; private set; }

    /// <summary>
    /// The split is the share that goes to beer. One monk gives a devotion of 2 * 100 = 200, so a
    /// split of 0.25 makes cash 150 and beer 50.
    /// </summary>
    public void UpdateMonkUpgrades(bool isOfflineRestore)
    {
        var split = Data.monkScrollbarValue;
        // Puts the saved split on the scrollbar without raising its change event, so restoring it
        // does not count as a move by the player.
        if (isOfflineRestore)
            manager.goodFinalPanel.monkAllocationScrollbar.SetValueWithoutNotify(split);

        // The 2 makes up for an even split: half of it leaves each side the full power of 100 per
        // monk. With no monks and all on beer, beer gets 2 and cash would get 0, which the floor
        // of 1 prevents.
        var devotion = 2 * Math.Pow(MonkMultiplierGrowth, Data.monkCount);
        monkCashOfferingMultiplier = Math.Max(devotion * (1 - split), 1);
        monkBeerOfferingMultiplier = Math.Max(devotion * split, 1);
        offlineEfficiency = monkOfflineEfficiencyRatio * Data.monkCount;
        monkOfferingTimerDecrease = GetMonkTimerDecreases();
    }

    /// <summary>
    /// Each monk takes off less time than those of the bracket before. Counting starts at 0, so the
    /// tenth monk still gives 0.2: 25 monks give 2 + 1 + 0.25 = 3.25 seconds, and from 50 on the
    /// sum stays at 4.
    /// </summary>
    public float GetMonkTimerDecreases()
    {
        var seconds = 0f;
        for (var monk = 0; monk < Data.monkCount; monk++)
        {
            seconds += monk switch
            {
                < 10 => 0.2f,
                < 20 => 0.1f,
                < 30 => 0.05f,
                < 50 => 0.025f,
                _ => 0,
            };
        }
        return seconds;
    }

    public double GetBeerPerOffering() =>
        beerPerOffering * monkBeerOfferingMultiplier * goodBuildingBeerOfferingMultiplier;

    public double GetCashPerOffering() =>
        cashPerOffering * monkCashOfferingMultiplier * goodBuildingCashOfferingMultiplier;

    public float GetOfferingCycleTime() => offeringCycleTime - monkOfferingTimerDecrease;

    /// <summary>
    /// Each completed ring raises the hurdle 2.5 times: 2.5e15 for the first ring, 6.25e15 for the
    /// second.
    /// </summary>
    public double GetBeerDonationHurdle() => Math.Pow(2.5, Data.beerDonationRingsCompleted + 1) * 1e15;

    public double GetCashDonationHurdle() => Math.Pow(3, Data.cashDonationRingsCompleted + 1) * 1e20;

    public float GetBeerDonationFillPercentage() => (float)(Data.beerDonationAmount / GetBeerDonationHurdle());

    public float GetCashDonationFillPercentage() => (float)(Data.cashDonationAmount / GetCashDonationHurdle());

    /// <summary>The heavenly hops that the next fill pays.</summary>
    public double GetGoodPrestigeEarned() => Math.Floor(goodPrestigeEarned * GetCycleMultiplier()) * HopsPerFill;

    /// <summary>
    /// Grows by 5% with each fill, compounding. GetGoodPrestigeEarned rounds down before it
    /// doubles: with a base of 1, 14 fills give 1.98 and pay 2 hops, while 15 give 2.08 and pay 4.
    /// </summary>
    public double GetCycleMultiplier() => Math.Pow(RewardGrowth, Data.finalBeerFillsCompleted);

    public float GetFinalGoodBuildingBonus() => 1 + BonusPerRank * Data.goodFinalBuildingRank;
}
