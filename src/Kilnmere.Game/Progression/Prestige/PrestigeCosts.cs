/*
 * Works out prices by arithmetic alone, with no state. Upgrade scales the unlock price into a
 * first-level price, adds a rise that grows with the level, and passes that rise through
 * Surcharge.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>What the headquarters charge, in alpha yeast. Prices are worked in floats and stop at the largest int.</summary>
public static class PrestigeCosts
{
    private const float UnlockCostMultiplier = 5;
    private const float UnlockCostExponent = 1.5f;
    private const float UpgradeIDDenominator = 2;
    private const float UpgradeIDMultiplier = 0.07f;
    private const float UpgradeMaxLevelNumerator = 50;
    private const float UpgradeLevelBase = 0.2f;
    private const float UpgradeLevelMultiplier = 0.05f;

    private const int TempleMaxLevel = 99;
    private const float TempleGrowth = 1.1f;
    private const int SurchargeInterval = 10;
    private const double YeastSinkBase = 100;

    public static bool IsTempleUpgrade(Prestige id) => id >= Prestige.BeerPerOffering;

    /// <summary>
    /// Id 0 costs 5 + 1 = 6; id 2 costs 15 + 2.25, floored to 17.
    /// </summary>
    public static int Unlock(Prestige id) =>
        (int)MathF.Floor(UnlockCostMultiplier * ((int)id + 1) + MathF.Pow(UnlockCostExponent, (int)id));

    /// <summary>The price of going from a stored level to the next.</summary>
    public static double Upgrade(Prestige id, int level, int maxLevel)
    {
        // Fewer levels make each one dearer: a maxLevel of 24 gives 50 / 25 = 2, while 99 is
        // treated as 50 steps and gives 1.
        var steps = maxLevel == TempleMaxLevel ? UpgradeMaxLevelNumerator : maxLevel + 1;
        var first =
            UpgradeMaxLevelNumerator
            / steps
            * (Unlock(id) / (UpgradeIDDenominator * (int)id + 3))
            * (UpgradeIDMultiplier * (int)id + 1);
        // Sum of an arithmetic series that starts at 0.2 of first and grows by 0.05 of it: level 0
        // adds nothing, level 3 adds 0.2 + 0.25 + 0.3 = 0.75 of first.
        var rise = level * 0.5f * (2 * UpgradeLevelBase * first + UpgradeLevelMultiplier * first * (level - 1));

        if (IsTempleUpgrade(id))
            rise = Surcharge(rise * MathF.Pow(TempleGrowth, level), level, from: 10, to: 90, growth: 1.01f);
        rise = Surcharge(rise, level, from: 100, to: 140, growth: 1.5f);

        // Compared as doubles, because a float cannot hold int.MaxValue exactly.
        return Math.Min((double)MathF.Ceiling(first + rise), int.MaxValue);
    }

    /// <summary>
    /// Grows with the square of the uses: 100, 200, then 500.
    /// </summary>
    public static double YeastSink(int uses) => Math.Floor(YeastSinkBase * uses * uses + YeastSinkBase);

    /// <summary>Each threshold passed adds its own compound growth from there on.</summary>
    private static float Surcharge(float price, int level, int from, int to, float growth)
    {
        // At level 25 with from 10, thresholds 10 and 20 count, giving growth to the power of 16
        // and then of 6. Below from, the price is unchanged.
        for (var threshold = from; threshold <= Math.Min(to, level); threshold += SurchargeInterval)
            price *= MathF.Pow(growth, level - threshold + 1);
        return price;
    }
}
