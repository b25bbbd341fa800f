/*
 * Computes a tank's base figures from its level, size and ID, holding no state. Size comes first,
 * as the phase times and the grain are worked out from it.
 */
namespace Kilnmere.Game.Production;

/// <summary>A tank's size, phase times and price before any multiplier.</summary>
public static class TankFormulas
{
    private const double sizeBaseValue = 20;
    /// <summary>
    /// Applied to the level in SizeCurve: level 0 gives 20^1 = 20, and level 40 gives 20^2 = 400.
    /// </summary>
    private const float sizeIncreaseExponent = 0.025f;
    private const double fillTimeDivisor = 5;
    private const float fillTimeExponent = 0.45f;
    private const double fermentDivisor = 20;
    private const float fermentTimeExponent = 0.5f;
    private const double bottleTimeDivisor = 2;
    private const float bottleTimeExponent = 0.45f;
    private const float upgradeCostDenominator = 20;
    private const float levelDenominatorScale = 15;
    private const double LitresPerKilogram = 10;

    public static double Size(int level) => SizeCurve(level) + CalculateBonusSize(level);

    /// <summary>Every tenth level adds the whole curve once more.</summary>
    public static double CalculateBonusSize(int level) => Milestones.Sum(level, SizeCurve);

    /// <summary>
    /// The exponent below 1 makes time grow slower than size: size 5 takes 1 second, size 10 about
    /// 1.37.
    /// </summary>
    public static double FillSeconds(double size) => Math.Pow(size / fillTimeDivisor, fillTimeExponent);

    /// <summary>Later tanks ferment for longer, whichever beer they brew.</summary>
    public static double FermentSeconds(double size, int tankID)
    {
        // Gives 10, 30, 50 for tanks 0, 1, 2; size 20 then ferments for about 3.2, 5.5 and 7.1
        // seconds.
        var baseFermentTime = (2 * tankID + 1) * 10;
        return Math.Pow(baseFermentTime * size / fermentDivisor, fermentTimeExponent);
    }

    public static double BottleSeconds(double size) => Math.Pow(size / bottleTimeDivisor, bottleTimeExponent);

    public static double GrainPerBrew(double size) => size / LitresPerKilogram;

    /// <summary>
    /// Tank 0 divides its unlock cost by 20, tank 2 by 50.
    /// </summary>
    public static double UpgradeBaseCost(double unlockCost, int tankID) =>
        unlockCost / (upgradeCostDenominator + levelDenominatorScale * tankID);

    private static double SizeCurve(int level) => Math.Pow(sizeBaseValue, sizeIncreaseExponent * level + 1);
}
