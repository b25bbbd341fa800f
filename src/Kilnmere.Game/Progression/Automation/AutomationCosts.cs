/*
 * Works out from fixed tables what automation levels cost, how high they go and what must be
 * reached to open a zone. AutomationManager passes in the current level and gets the price of the
 * next one. Prices grow by a fixed factor per level, and Surcharge then makes them steeper from
 * level 5 on.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The prices, caps and hurdles of the zone and business automations.</summary>
public static class AutomationCosts
{
    /// <summary>
    /// The three zone tables hold this many entries, and the cycle sizes its pass array by it, so
    /// they have to change together.
    /// </summary>
    public const int ZoneCount = 16;
    public const int TierCount = 5;
    public const int MaxTierLevel = 30;

    private const int SurchargeInterval = 5;
    private const int LastSurchargeLevel = 50;
    private const double FallbackHurdle = 1e8;

    private static readonly double[] ZoneBasePrices =
    [
        1e8,
        5e8,
        1.5e9,
        5e9,
        1.5e10,
        5e10,
        1.5e11,
        5e11,
        1.5e12,
        5e12,
        1.5e13,
        5e13,
        1.5e14,
        5e14,
        1.5e15,
        5e17,
    ];
    private static readonly double[] ZoneHurdles =
    [
        1e12,
        1e13,
        1e14,
        1e15,
        1e16,
        1e17,
        1e18,
        1e19,
        1e20,
        1e21,
        1e22,
        1e23,
        1e24,
        1e26,
        1e28,
        1e30,
    ];
    private static readonly int[] ExpansionHurdles =
    [
        10,
        25,
        50,
        100,
        200,
        300,
        400,
        500,
        650,
        800,
        900,
        1000,
        1250,
        1500,
        2000,
        2500,
    ];
    private static readonly double[] TierUnlockPrices = [1e10, 1e15, 1e20, 1e30, 1e50];
    private static readonly double[] TierBasePrices = [1e15, 1e20, 1e25, 1e30, 1e35];

    /// <summary>
    /// AutomationManager cuts saved levels down to these caps after loading, so a lower cap takes
    /// levels from existing saves.
    /// </summary>
    public static int MaxZoneLevel(int zone) =>
        zone switch
        {
            < 6 => 40,
            < 12 => 30,
            _ => 20,
        };

    /// <summary>The lifetime cans that open a zone's automation.</summary>
    public static double GetTotalBeersBrewedHurdle(int zone) =>
        zone is >= 0 and < ZoneCount ? ZoneHurdles[zone] : FallbackHurdle;

    /// <summary>
    /// Unlike the hurdle for cans, which falls back to 1e8, an unknown zone throws here.
    /// </summary>
    public static int GetAggregateExpansionHurdle(int zone) =>
        zone is >= 0 and < ZoneCount
            ? ExpansionHurdles[zone]
            : throw new ArgumentOutOfRangeException(nameof(zone), "ID must be between 0 and 15.");

    /// <summary>
    /// Zone 3 gives 1e15 * 10^3 * 5, or 5e18.
    /// </summary>
    public static double GetMaxBreweryValueHurdle(int zone)
    {
        var step = zone > 6 ? 2 * zone : zone;
        return GetTotalBeersBrewedHurdle(step) * Math.Pow(10, step) * 5;
    }

    /// <summary>
    /// The factor per level is 6 for zone 0, 18 for zone 1 and so on. Zone 0 costs 1e8 at level 0,
    /// and at level 5 it costs 1e8 * 6^5 * 2, or 1.5552e12.
    /// </summary>
    public static double ZoneUpgrade(int zone, int level) =>
        Surcharge(ZoneBasePrices[zone] * Math.Pow(12 * zone + 6, level), level, growth: 2);

    /// <summary>The price of a business tier's next level; from level 0, that is its unlock.</summary>
    public static double TierUpgrade(int tier, int level) =>
        level == 0 ? TierUnlockPrices[tier] : Surcharge(TierBasePrices[tier] * Math.Pow(10, level), level, growth: 3);

    /// <summary>A share of the cash, rounded down to a multiple of 100.</summary>
    public static double Budget(double cash, double share) => Math.Floor(cash * share / 100) * 100;

    /// <summary>
    /// Every fifth level passed adds a factor that itself grows with each further level. With
    /// growth 2, level 4 pays no surcharge, level 5 pays 2, level 6 pays 4, and level 10 pays 2^6
    /// for threshold 5 times 2^1 for threshold 10, or 128.
    /// </summary>
    private static double Surcharge(double price, int level, double growth)
    {
        for (
            var threshold = SurchargeInterval;
            threshold <= Math.Min(LastSurchargeLevel, level);
            threshold += SurchargeInterval
        )
            price *= Math.Pow(growth, level - threshold + 1);
        return Math.Floor(price);
    }
}
