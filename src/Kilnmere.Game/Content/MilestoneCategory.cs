namespace Kilnmere.Game.Content;

/// <summary>The counter of the run that a tank variation's milestone measures.</summary>
public enum MilestoneCategory
{
    BreweryValue,
    Talents,
    UnlockedExpansions,
    BeersBrewed,
    TotalTankUpgrades,
    TotalGrainSiloUpgrades,
    IndividualTankUpgrade,
    CansSoldViaTap,
    Taprooms,
    Research,
    HighestResearchLevel,
    RobotSwaps,
    AllBusinessUpgrades,
    Marketing,
    Merchandise,
    Sales,
    MerchRevenue,
    MerchRevenuePerSecond,
    WholesaleMultiplier,
    Boosts,
    Spills,
    UnlockedResearchUnits,
    Inspiration,
    TaproomCansSold,
    TaproomRevenue,
    WholesaleRevenue,
    WholesaleCansSold,
    TanksUnlocked,
    TotalDemandMultiplier,
    MarketingDemandMultiplier,
    PowerTransfer,
    TotalSiloStorage,
    OfflineCansBrewed,
    AutoBuyCount,

    /// <summary>Cans of the first beer; the other beers follow in tank order, up to <see cref="Beer47"/>.</summary>
    Beer0,
    Beer47 = Beer0 + 47,
}
