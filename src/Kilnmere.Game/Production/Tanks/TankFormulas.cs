namespace Kilnmere.Game.Production;

/// <summary>A tank's size, phase times and price before any multiplier.</summary>
public static class TankFormulas
{
    private const double SizeBase = 20;
    private const float SizeExponentPerLevel = 0.025f;
    private const int LevelsPerMilestone = 10;

    /// <summary>Grows with every level, and once more by the whole curve at every tenth.</summary>
    public static double Size(int level)
    {
        var size = SizeCurve(level);
        for (var milestone = LevelsPerMilestone; milestone <= level; milestone += LevelsPerMilestone)
            size += SizeCurve(milestone);

        return size;
    }

    public static double FillSeconds(double size) => Math.Pow(size / 5, 0.45f);

    /// <summary>Later tanks ferment for longer, whichever beer they brew.</summary>
    public static double FermentSeconds(double size, int tankID) => Math.Sqrt((2 * tankID + 1) * 10 * size / 20);

    public static double BottleSeconds(double size) => Math.Pow(size / 2, 0.45f);

    public static double GrainPerBrew(double size) => size / 10;

    public static double UpgradeBaseCost(double unlockCost, int tankID) => unlockCost / (20 + 15 * tankID);

    private static double SizeCurve(int level) => Math.Pow(SizeBase, SizeExponentPerLevel * level + 1);
}
