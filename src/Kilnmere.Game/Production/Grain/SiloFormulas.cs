/*
 * Derives a silo's size from its level, and its prices from its id, by exponential curves that
 * hold no state. GrainUnit then applies the bonuses and discounts in force.
 */
namespace Kilnmere.Game.Production;

/// <summary>A silo's size and prices before any multiplier.</summary>
public static class SiloFormulas
{
    private const double baseSiloSize = 100;
    private const double baseHopSiloSize = 15;
    private const double siloSizeExponent = 1.1f;
    private const double SizeFactor = 2;
    private const double baseUnlockCost = 100;
    private const int unlockCostExponent = 3;
    private const double upgradeCostDenominator = 20;
    private const double upgradeCostLevelDenominatorAddition = 2;

    /// <summary>Kilograms held.</summary>
    public static double Size(int level, bool hops)
    {
        // At level 9 a grain silo holds 2 * 100 * 1.1^9, about 472; at level 10 the milestone adds
        // the curve again, 2 * (259 + 259), about 1,037.
        var baseSize = hops ? baseHopSiloSize : baseSiloSize;
        return SizeFactor * (baseSize * SizeCurve(level) + CalculateBonusStats(level, baseSize));
    }

    /// <summary>Every tenth level adds the whole curve once more.</summary>
    public static double CalculateBonusStats(int level, double baseMultiple) =>
        baseMultiple * Milestones.Sum(level, SizeCurve);

    /// <summary>
    /// Each silo costs three times the one before it: 100, 300, 900.
    /// </summary>
    public static double UnlockCost(int siloID) => baseUnlockCost * Math.Pow(unlockCostExponent, siloID);

    /// <summary>
    /// Silo 0 gives 100 / 20 = 5 and silo 1 gives 300 / 22, about 13.6.
    /// </summary>
    public static double UpgradeBaseCost(int siloID) =>
        UnlockCost(siloID) / (upgradeCostDenominator + upgradeCostLevelDenominatorAddition * siloID);

    private static double SizeCurve(int level) => Math.Pow(siloSizeExponent, level);
}
