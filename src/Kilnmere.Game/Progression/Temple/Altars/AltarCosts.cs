namespace Kilnmere.Game.Progression;

/// <summary>What an altar's next level costs in heavenly hops.</summary>
public static class AltarCosts
{
    private const double LevelGrowth = 1.025;
    private const double AltarGrowth = 1.75;

    /// <summary>From each of these levels on, the cost grows by a further factor with every level.</summary>
    private static readonly (int From, double Growth)[] surcharges =
    [
        (5, 1.005),
        (10, 1.01),
        (20, 1.015),
        (30, 1.02),
        (40, 1.025),
        (50, 1.04),
        (60, 1.05),
        (70, 1.06),
        (80, 1.07),
        (90, 1.08),
    ];

    public static double At(int id, int level)
    {
        var cost = Math.Pow(LevelGrowth, level) * (Math.Pow(AltarGrowth, id) * level) + (id + 1);
        foreach (var (from, growth) in surcharges)
        {
            if (level >= from)
                cost *= Math.Pow(growth, level - from + 1);
        }
        return Math.Floor(cost);
    }
}
