namespace Kilnmere.Game.Goals;

/// <summary>What a competition's level decides. The chances are those of the gold, silver and bronze prizes.</summary>
public sealed record CompetitionLevel(double Seconds, double TestSeconds, double FeeFactor, int Yeast, float[] Chances)
{
    public static readonly IReadOnlyList<CompetitionLevel> All =
    [
        new(14_400, 10, 1.0 / 6, 10, [0.15f, 0.25f, 0.3f]),
        new(43_200, 40, 1.0 / 3, 15, [0.25f, 0.4f, 0.4f]),
        new(86_400, 1_800, 1, 20, [0.4f, 0.6f, 0.5f]),
        new(172_800, 172_800, 2, 25, [0.5f, 0.8f, 0.6f]),
    ];
}
