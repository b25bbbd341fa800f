/*
 * Turns counters from the game data and a few managers into milestone progress.
 * UpdateAllMilestoneProgress goes through the milestones of the current variation at its current
 * level, asks GetMilestoneProgress for each and stores the results in
 * Data.currentMilestoneProgress. Label, target and category come from VariationMilestoneList, and
 * the category alone decides in Measure which figure counts. Progress and target are handed out
 * separately; they are not compared here.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>Measures the run against its variation's milestones.</summary>
public sealed class TankVariationMilestones(TankVariationManager manager)
{
    /// <summary>
    /// Milestones are numbered 0 to 2, so Data.currentMilestoneProgress needs at least this many
    /// entries and VariationMilestoneList must answer for each number.
    /// </summary>
    public const int PerLevel = 3;

    /// <summary>The seconds from the pick in which a level's milestones can be met.</summary>
    public const float TimeLimit = 86_400;

    private Controller Controller => manager.controller;

    private Data Data => Controller.data;

    /// <summary>Once the time is up or the variation has been upgraded, the last values stay.</summary>
    public void UpdateAllMilestoneProgress()
    {
        // Measure reads live totals, so without this return the stored progress would go on moving
        // after the deadline or the upgrade.
        if (manager.HasTankBeenUpgradeThisGame() || !manager.IsMilestoneTimeRemaining())
            return;

        for (var number = 0; number < PerLevel; number++)
            Data.currentMilestoneProgress[number] = GetMilestoneProgress(
                manager.GetCurrentVariation(),
                manager.GetCurrentLevelOfActiveTank(),
                number
            );
    }

    public string GetMilestoneString(Variations variation, int level, int number) =>
        VariationMilestoneList.Get(variation, level, number).Label;

    /// <summary>The milestone's target.</summary>
    public double GetMilestone(Variations variation, int level, int number) =>
        VariationMilestoneList.Get(variation, level, number).Target;

    public MilestoneCategory GetMilestoneCategory(Variations variation, int level, int number) =>
        VariationMilestoneList.Get(variation, level, number).Category;

    /// <summary>The same for every variation and level.</summary>
    public float GetMilestoneTime() => TimeLimit;

    /// <summary>
    /// The arguments serve only to find the category. The figure is the present one from the game
    /// data, whichever variation or level is asked about, so two milestones of the same category
    /// have the same progress and differ only in their targets.
    /// </summary>
    public double GetMilestoneProgress(Variations variation, int level, int number) =>
        Measure(GetMilestoneCategory(variation, level, number));

    /// <summary>
    /// Most arms read one counter, add up an array of levels or count the flags that are set.
    /// Wholesale cans are what is left after the taproom's: 500 sold with 200 via the taproom gives
    /// 300. Beer0 to Beer47 become an index into gameCans by subtraction, so Beer5 reads entry 5;
    /// those enum members must stay consecutive and in the order of the array. A category without
    /// an arm measures 0, so a new one makes no progress until it is added here. Max throws on an
    /// empty array, where Sum gives 0.
    /// </summary>
    public double Measure(MilestoneCategory category) =>
        category switch
        {
            MilestoneCategory.BreweryValue => Data.totalGameCash,
            MilestoneCategory.Talents => CountSet(Data.unlockedTalents),
            MilestoneCategory.UnlockedExpansions => CountSet(Data.unlockedExpansions),
            MilestoneCategory.BeersBrewed => Data.totalGameCans,
            MilestoneCategory.TotalTankUpgrades => Data.tankSizeLevel.Sum(),
            MilestoneCategory.TotalGrainSiloUpgrades => Data.grainSiloLevel.Sum(),
            MilestoneCategory.CansSoldViaTap or MilestoneCategory.TaproomCansSold => Data.totalCansSoldViaTaproom,
            MilestoneCategory.Taprooms => CountSet(Data.unlockedTaps),
            MilestoneCategory.Research => Data.researchUnitLevels.Sum(),
            MilestoneCategory.HighestResearchLevel => Data.researchUnitLevels.Max(),
            MilestoneCategory.RobotSwaps => Data.robotBartenderSwaps,
            MilestoneCategory.AllBusinessUpgrades => Data.marketingLevel.Sum()
                + Data.merchLevel.Sum()
                + Data.salesLevel.Sum(),
            MilestoneCategory.Marketing => Data.marketingLevel.Sum(),
            MilestoneCategory.Merchandise => Data.merchLevel.Sum(),
            MilestoneCategory.Sales => Data.salesLevel.Sum(),
            MilestoneCategory.MerchRevenue => Data.merchRevenue,
            MilestoneCategory.MerchRevenuePerSecond => Controller.researchManager.business.merchRevenueTotal,
            MilestoneCategory.WholesaleMultiplier => Controller.researchManager.business.wholesaleSalesMultiplierTotal,
            MilestoneCategory.Boosts => Data.gameBoosts,
            MilestoneCategory.Spills => Data.spillsCleaned,
            MilestoneCategory.UnlockedResearchUnits => CountSet(Data.unlockedResearchUnits),
            MilestoneCategory.Inspiration => Data.totalGameInspiration,
            MilestoneCategory.TaproomRevenue => Data.taproomRevenue,
            MilestoneCategory.WholesaleRevenue => Data.wholesaleRevenue,
            MilestoneCategory.WholesaleCansSold => Data.totalCansSold - Data.totalCansSoldViaTaproom,
            MilestoneCategory.TanksUnlocked => Data.gameTanksUnlocked,
            MilestoneCategory.TotalDemandMultiplier => Controller.beerManager.tapRoom.totalDemand,
            MilestoneCategory.MarketingDemandMultiplier => Controller.researchManager.business.marketingMultiplierTotal,
            MilestoneCategory.PowerTransfer => Data.maximumPowerTransfer,
            MilestoneCategory.TotalSiloStorage => Controller.brewingManager.grainManager.GetTotalSiloStorage(),
            MilestoneCategory.OfflineCansBrewed => Data.gameOfflineCansBrewed,
            MilestoneCategory.AutoBuyCount => Data.autoBuyCount,
            >= MilestoneCategory.Beer0 and <= MilestoneCategory.Beer47 => Data.gameCans[
                category - MilestoneCategory.Beer0
            ],
            _ => 0,
        };

    private static int CountSet(bool[] flags) => Calculations.SumBoolTypesInArray(flags);
}
