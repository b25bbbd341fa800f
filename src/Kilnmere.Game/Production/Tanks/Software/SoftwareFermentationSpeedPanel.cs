/*
 * Supplies the fermentation bonuses to the breakdown in SoftwareSpeedPanel, with the guild bonus
 * looked up by the shown tank's beer.
 */
namespace Kilnmere.Game.Production;

/// <summary>What speeds up the shown tank's fermentation.</summary>
public sealed class SoftwareFermentationSpeedPanel(BrewingManager brewing)
    : SoftwareSpeedPanel(brewing, "Ferment Speed: <color=green>")
{
    protected override double talentBonus => Brewing.talentFermentSpeedMultiplier;

    protected override double researchBonus => Brewing.CalculateFermentationSpeedResearchBonus();

    protected override double hqBonus => Brewing.prestigeFermentationBonus;

    protected override double tankVariationBonus => Brewing.variationFermentMultiplier;

    /// <summary>
    /// Two factors for the same beer are shown as one, so 1.5 and 1.2 give 1.8.
    /// </summary>
    protected override double guildBonus =>
        Brewing.CalculateGuildFermentationSpeedBonus(Tank.beerID) * Brewing.HopShop.GetBeerFermentBonus2(Tank.beerID);
}
