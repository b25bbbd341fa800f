/*
 * Supplies the filling bonuses to the breakdown in SoftwareSpeedPanel; the guild bonus goes by the
 * shown tank's beer, so it can change when the panel moves to another tank.
 */
namespace Kilnmere.Game.Production;

/// <summary>What speeds up the shown tank's filling.</summary>
public sealed class SoftwareFillSpeedPanel(BrewingManager brewing)
    : SoftwareSpeedPanel(brewing, "Fill Speed: <color=green>")
{
    protected override double talentBonus => Brewing.talentFillSpeedBonus;

    protected override double researchBonus => Brewing.CalculateFillSpeedResearchBonus();

    protected override double hqBonus => Brewing.prestigeFillBoost;

    protected override double tankVariationBonus => Brewing.variationFillMultiplier;

    protected override double guildBonus => Brewing.HopShop.GetBeerFillBonus2(Tank.beerID);
}
