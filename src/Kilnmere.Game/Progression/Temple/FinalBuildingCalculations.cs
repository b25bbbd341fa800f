/*
 * Builds the effects table from the altar levels and prompts other systems to use it.
 * CalculatePrestigeUpgrades reads the headquarters' bonuses, BaseOf turns them into starting
 * values, and RefreshGoodPrestigeUpgradeData applies each altar's reached effects on top before
 * PassOnEffects has the brewery and business recompute. UpdateAllCalculations runs these steps in
 * the needed order, together with the monks and the town. Initialize does so once per instance,
 * after the saved data has been loaded.
 */
using static Kilnmere.Game.Content.Enums;
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>Works out what the altars, the monks and the town do. Nothing here is saved.</summary>
public sealed partial class FinalBuildingCalculations
{
    public const int EffectsPerAltar = 3;

    /// <summary>An altar's second effect starts at this level, and its third at twice this.</summary>
    public const int LevelsPerEffect = 25;

    private const double BaseBeerPerOffering = 1e13;
    private const double BaseCashPerOffering = 1e18;
    private const float BaseCycleSeconds = 15;

    public readonly BeerTempleManager manager;

    /// <summary>
    /// Indexed by the enum's own number, so the Upgrades values must run from 0 without gaps.
    /// </summary>
    private readonly double[] effects = new double[Enum.GetValues<Upgrades>().Length];
    private bool initialized;

    public FinalBuildingCalculations(BeerTempleManager manager)
    {
        this.manager = manager;
        // Fills the table at once, so that a read before Initialize finds the base values and not
        // zeros. The headquarters' bonuses are still neutral at this point.
        SetStaticValuesGoodToBase();
    }

    public double hqUpgradeBeerPerOfferingMultiplier { get; private set; } = 1;
    public double hqUpgradeCashPerOfferingMultiplier { get; private set; } = 1;
    public double hqUpgradeGoodPrestigePerOfferingIncrease { get; private set; }

    /// <summary>A negative number of seconds.</summary>
    public float hqUpgradeCycleDecrease { get; private set; }

    private static GoodPrestigeList Altars => TheGrid.GoodGoodPrestigeList;
    private Data Data => manager.controller.data;
    private BrewingManager Brewing => manager.controller.brewingManager;

    /// <summary>
    /// The three effects start at levels 0, 25 and 50. A subID of 3 gives false, which is what ends
    /// the loop in RefreshGoodPrestigeUpgradeData.
    /// </summary>
    public static bool IsEffectReached(int level, int subID) =>
        subID is >= 0 and < EffectsPerAltar && level >= LevelsPerEffect * subID;

    public void SetupClass()
    {
        // Each call adds another subscription, so this belongs in setup that runs once.
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
    }

    public void PostDataLoadSetup() => Initialize();

    /// <summary>Recomputes everything, the first time it is called in a scene.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        // Set before the work starts, so a call that comes back here during it returns at once.
        initialized = true;
        UpdateAllCalculations();
        Log.Debug("QX_INITIALIZE CALLED");
    }

    public void UpdateAllCalculations()
    {
        // Must precede the altar refresh, whose base values include the headquarters' bonuses read
        // here.
        CalculatePrestigeUpgrades();
        UpdateMonkUpgrades(isOfflineRestore: true);
        RefreshGoodPrestigeUpgradeData();
        UpdateGoodBuildingStats();
    }

    /// <summary>Reads the headquarters' upgrades. The offerings feel them from the next base reset on.</summary>
    public void CalculatePrestigeUpgrades()
    {
        var upgrades = TheGrid.prestige;
        hqUpgradeBeerPerOfferingMultiplier = 1 + upgrades.GetOwnedBonus(Prestige.BeerPerOffering);
        hqUpgradeCashPerOfferingMultiplier = 1 + upgrades.GetOwnedBonus(Prestige.CashPerOffering);
        hqUpgradeGoodPrestigePerOfferingIncrease = upgrades.GetOwnedBonus(Prestige.HeavenlyHopsAmount);
        hqUpgradeCycleDecrease = upgrades.GetOwnedBonus(Prestige.OfferingCycleSpeed);
    }

    public void SetStaticValuesGoodToBase()
    {
        for (var upgrade = 0; upgrade < effects.Length; upgrade++)
            effects[upgrade] = BaseOf((Upgrades)upgrade);
    }

    public void RefreshGoodPrestigeUpgradeData()
    {
        // Needed because UpdateSpecificUpgrade builds on the current entry: without the reset,
        // each refresh would count all altar levels again.
        SetStaticValuesGoodToBase();
        for (var id = 0; id < Altars.goodBeerUpgrades.Count; id++)
        {
            var level = GetLevelGood(id);
            // Level 0 already satisfies the first effect's threshold, so the separate test for a
            // level above 0 keeps unbought altars out.
            for (var subID = 0; level > 0 && IsEffectReached(level, subID); subID++)
                UpdateSpecificUpgrade(id, Altars.goodBeerUpgrades[id][subID], subID);
        }
        PassOnEffects();
    }

    /// <summary>
    /// Adds one altar's effect to whatever the entry holds, which lets several altars share an
    /// upgrade. Calling it twice for the same altar without a reset counts that altar twice.
    /// </summary>
    public void UpdateSpecificUpgrade(int id, Upgrades upgradeEnum, int subID)
    {
        if (!Enum.IsDefined(upgradeEnum))
        {
            Log.Warning($"Unhandled upgrade: {upgradeEnum}");
            return;
        }

        var (effect, total) = (Effect(upgradeEnum), GetTotalUpgradeBonusGood(id, subID));
        // The first matching case wins, so the named upgrades must stay ahead of the range tests.
        // Those compare enum numbers: moving an upgrade past tankOutput or fillsPerCompletedTick
        // can change it from multiplying to adding. With a base of 15 seconds and a total of 2,
        // cycleSpeedDecrease leaves 13.
        effects[(int)upgradeEnum] = upgradeEnum switch
        {
            Upgrades.heavenlyHops
            or Upgrades.cycleSpeedDecrease
            or Upgrades.beerPerOffering
            or Upgrades.cashPerOffering when total < 0 => BaseOf(upgradeEnum),
            Upgrades.heavenlyHops or Upgrades.beerPerOffering or Upgrades.cashPerOffering => effect * total,
            Upgrades.cycleSpeedDecrease => (float)effect - total,
            <= Upgrades.tankOutput or Upgrades.townBuildingCost => (float)effect * total,
            <= Upgrades.fillsPerCompletedTick => (float)effect + total,
            _ => effect + total,
        };
    }

    public int GetLevelGood(int id) => Data.goodBeerPrestigeUpgradeLevel[id];

    public float GetIncrementalUpgradeBonusGood(int id, int subID) => Altars.incrementalUpgradesGood[id][subID];

    /// <summary>
    /// At level 30 with 0.1 a level, the first effect has a total of 1 + 30 * 0.1 = 4. The second
    /// counts 30 - 25 + 1 = 6 levels and comes to 1.6.
    /// </summary>
    public float GetTotalUpgradeBonusGood(int id, int subID)
    {
        // A later effect counts the level that it starts at as its first.
        var levels = GetLevelGood(id) - LevelsPerEffect * subID + (subID > 0 ? 1 : 0);
        var gain = GetIncrementalUpgradeBonusGood(id, subID) * levels;
        // These two are plain amounts, a chance and a number of seconds, so they go without the 1
        // that makes the others a factor.
        return Altars.goodBeerUpgrades[id][subID] is Upgrades.tankCritChance or Upgrades.cycleSpeedDecrease
            ? gain
            : gain + 1;
    }

    /// <summary>The tanks, the silos and the business keep what they last worked out, so they are told to do it again.</summary>
    private void PassOnEffects()
    {
        // Has to follow the filling of the effects table, or the recomputed figures would rest on
        // half-applied altars.
        Brewing.UpdateCritCalculations();
        Brewing.CalculateAndUpdatePowerTransferRate();
        foreach (var silo in Brewing.grainManager.UnlockedSilos)
        {
            silo.UpdateStats();
            silo.CalculateUpgradeCost();
        }

        var business = manager.controller.researchManager.business;
        business.CalculateMarketingMultipliers();
        business.CalculateSalesMultiplier();
        business.CalculateMerchRevPerCan();
    }

    private double Effect(Upgrades upgrade) => effects[(int)upgrade];

    /// <summary>
    /// Where an upgrade stands with no altar bought: 0 for the amounts, 1 for the factors, and the
    /// offering figures with the headquarters' bonuses included. The cycle bonus is negative, so
    /// adding -2 to 15 gives 13 seconds.
    /// </summary>
    private double BaseOf(Upgrades upgrade) =>
        upgrade switch
        {
            Upgrades.tankCritChance
            or Upgrades.tankCritAmount
            or Upgrades.prestigeEarned
            or Upgrades.medalsPerCompetition => 0,
            Upgrades.heavenlyHops => 1 + hqUpgradeGoodPrestigePerOfferingIncrease,
            Upgrades.cycleSpeedDecrease => BaseCycleSeconds + hqUpgradeCycleDecrease,
            Upgrades.beerPerOffering => hqUpgradeBeerPerOfferingMultiplier * BaseBeerPerOffering,
            Upgrades.cashPerOffering => hqUpgradeCashPerOfferingMultiplier * BaseCashPerOffering,
            _ => 1,
        };
}
