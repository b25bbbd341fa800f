namespace Kilnmere.Game.Production;

/// <summary>A silo's size and prices before any multiplier.</summary>
public static class SiloFormulas
{
    private const double GrainBaseSize = 200;
    private const double HopBaseSize = 30;
    private const double SizeGrowth = 1.1f;
    private const int LevelsPerMilestone = 10;

    /// <summary>Kilograms held: grows with every level, and once more by the whole curve at every tenth.</summary>
    public static double Size(int level, bool hops)
    {
        var curve = Math.Pow(SizeGrowth, level);
        for (var milestone = LevelsPerMilestone; milestone <= level; milestone += LevelsPerMilestone)
            curve += Math.Pow(SizeGrowth, milestone);

        return curve * (hops ? HopBaseSize : GrainBaseSize);
    }

    public static double UnlockCost(int siloID) => 100 * Math.Pow(3, siloID);

    public static double UpgradeBaseCost(int siloID) => UnlockCost(siloID) / (20 + 2 * siloID);
}
