/*
 * Supplies the bottling bonuses to the breakdown in SoftwareSpeedPanel; the guild bonus is looked
 * up by the shown tank's beer, while the others are read without naming one.
 */
namespace Kilnmere.Game.Production;

/// <summary>What speeds up the shown tank's bottling.</summary>
public sealed class SoftwareBottleSpeedPanel(BrewingManager brewing)
    : SoftwareSpeedPanel(brewing, "Bottle Speed: <color=green>")
{
    protected override double talentBonus => Brewing.talentBottleSpeedMultiplier;

    protected override double researchBonus => Brewing.CalculateBottlingSpeedResearchBonus();

    protected override double hqBonus => Brewing.prestigeBottleBoost;

    protected override double tankVariationBonus => Brewing.variationBottleMultiplier;

    protected override double guildBonus => Brewing.HopShop.GetBeerBottleBonus2(Tank.beerID);
}
