namespace Kilnmere.Game.Progression;

/// <summary>The alpha yeast that selling the brewery would pay, line by line.</summary>
public readonly record struct SaleQuote(double Base, double Breakroom, double Research, double Altar)
{
    private const float ValueMultiplier = 0.25f;
    private const float ValueExponent = 2.7f;
    private const float ValueSubtraction = 15;

    /// <summary>Every sale pays its other lines a second time.</summary>
    public double Doubling => Base + Breakroom + Research + Altar;

    public double Total => 2 * Doubling;

    public static double BaseMedals(double breweryValue, double guildFactor) =>
        breweryValue < PrestigeManager.breweryValueSellBreweryHurdle
            ? 0
            : Math.Floor(
                guildFactor * (Math.Pow(Math.Log10(breweryValue), ValueExponent) * ValueMultiplier - ValueSubtraction)
            );

    /// <param name="breakroomShare">The share of the base that the breakroom adds.</param>
    /// <param name="researchFactor">1 adds nothing.</param>
    /// <param name="altarFactor">Counts only above 1.</param>
    public static SaleQuote For(double baseMedals, float breakroomShare, double researchFactor, float altarFactor) =>
        new(
            baseMedals,
            Math.Floor(baseMedals * breakroomShare),
            researchFactor > 0 ? Math.Floor(baseMedals * (researchFactor - 1)) : 0,
            altarFactor > 1 ? Math.Floor(baseMedals * (altarFactor - 1)) : 0
        );
}
