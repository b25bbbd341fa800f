namespace Kilnmere.Game.Progression;

/// <summary>How many cans a run must have brewed to earn each point of inspiration.</summary>
public static class InspirationHurdles
{
    // Single precision on purpose: 1.3f is a hair under 1.3, which makes the fourth hurdle 2,545.
    private const float Exponent = 1.3f;
    private const float Base = 1500;
    private const float FlatReduction = 750;

    /// <summary>The hurdle that follows the given number of passed ones; 0 before the first.</summary>
    public static double After(int passed, float prestigeMultiplier = 1, double variationMultiplier = 1) =>
        passed < 0
            ? 0
            : Math.Round(
                variationMultiplier * ((Math.Pow(Exponent, passed) * Base - FlatReduction) * prestigeMultiplier),
                MidpointRounding.ToEven
            );
}
