namespace Kilnmere.Game.Progression;

/// <summary>What the next level of a research costs and how long it takes, before any discount.</summary>
public static class ResearchFormulas
{
    private const float BaseCost = 200;
    private const float BaseSeconds = 30;
    private const float MaxSeconds = 108_000;

    private const float ScalePerFiveLevels = 0.025f;
    private const float MaxExtraScale = 1.25f;

    /// <summary>Doubles with each kind and with each level.</summary>
    public static double Cost(ResearchList.Research kind, int level) =>
        Math.Pow(2, (int)kind) * BaseCost * Math.Pow(2, level);

    public static float Seconds(int level) => Math.Min(BaseSeconds * MathF.Pow(2, level), MaxSeconds);

    /// <summary>The labs' glassware grows with the levels of all kinds together.</summary>
    public static float BuildingScale(int totalLevels) =>
        1 + Math.Min(totalLevels / 5f * ScalePerFiveLevels, MaxExtraScale);
}
