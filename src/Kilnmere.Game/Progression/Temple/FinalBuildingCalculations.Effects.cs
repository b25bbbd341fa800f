/*
 * Gives names to the entries of the effects table, so that callers need not know the Upgrades
 * enum. Each property reads its entry through Effect at the moment of the call and keeps no copy.
 * The entries hold base values until RefreshGoodPrestigeUpgradeData works the altar levels into
 * them, so a changed level shows here after the next refresh.
 */
using static Kilnmere.Game.Content.Enums;

namespace Kilnmere.Game.Progression;

// What the altars come to, by name. The rest of the game reads these whenever it recomputes.
public sealed partial class FinalBuildingCalculations
{
    /// <summary>
    /// The output factors start at 1, which leaves output as it is while no altar raises them.
    /// </summary>
    public float lagerOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.lagerOutput);
    public float paleAleOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.paleAleOutput);
    public float stoutOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.stoutOutput);
    public float ipaOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.ipaOutput);
    public float wheatOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.wheatOutput);
    public float meadOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.meadOutput);
    public float belgianOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.belgianOutput);
    public float sourOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.sourOutput);
    public float seasonalOutputGoodPrestigeMultiplier => (float)Effect(Upgrades.seasonalOutput);
    public float allSpeedGoodPrestigeMultiplier => (float)Effect(Upgrades.allSpeed);
    public float fillSpeedGoodPrestigeMultiplier => (float)Effect(Upgrades.fillSpeed);
    public float fermentSpeedGoodPrestigeMultiplier => (float)Effect(Upgrades.fermentSpeed);
    public float bottleSpeed => (float)Effect(Upgrades.bottleSpeed);
    public float tankOutput => (float)Effect(Upgrades.tankOutput);
    /// <summary>
    /// Starts at 0, and its total leaves out the usual 1: an altar at level 5 with 0.01 a level has
    /// a total of 0.05.
    /// </summary>
    public float tankCritChance => (float)Effect(Upgrades.tankCritChance);
    public float tankCritAmount => (float)Effect(Upgrades.tankCritAmount);
    public float powerTransfer => (float)Effect(Upgrades.powerTransfer);
    /// <summary>
    /// A divisor in spite of its name: GetHumanCost and GetBuildingCost divide by it, so a value of
    /// 2 halves the town's prices.
    /// </summary>
    public float townBuildingCost => (float)Effect(Upgrades.townBuildingCost);
    /// <summary>
    /// The factor from the altars and the headquarters alone. GetGoodPrestigeEarned adds the growth
    /// by completed fills and rounds the result.
    /// </summary>
    public double goodPrestigeEarned => Effect(Upgrades.heavenlyHops);
    public float prestigeEarned => (float)Effect(Upgrades.prestigeEarned);
    /// <summary>
    /// Seconds before the monks' share comes off; GetOfferingCycleTime gives the length with the
    /// monks counted.
    /// </summary>
    public float offeringCycleTime => (float)Effect(Upgrades.cycleSpeedDecrease);
    /// <summary>
    /// Already holds the base amount and the headquarters' factor. GetBeerPerOffering multiplies in
    /// the monks and the town.
    /// </summary>
    public double beerPerOffering => Effect(Upgrades.beerPerOffering);
    public double cashPerOffering => Effect(Upgrades.cashPerOffering);
    public float fillsPerCompletedTick => (float)Effect(Upgrades.fillsPerCompletedTick);
    public double tankCostDivisor => Effect(Upgrades.tankCostDivisor);
    public double siloCostDivisor => Effect(Upgrades.siloCostDivisor);
    public double tankAndSiloCostDivisor => Effect(Upgrades.tankAndSiloCostDivisor);
    public double taproomPrices => Effect(Upgrades.taproomPrices);
    public double wholesalePrices => Effect(Upgrades.wholesalePrices);
    public double allBeerPrices => Effect(Upgrades.allBeerPrices);
    public double businessUpgradeCostDivisor => Effect(Upgrades.businessUpgradeCostDivisor);
    public double marketingUpgradeCostDivisor => Effect(Upgrades.marketingUpgradeCostDivisor);
    public double merchUpgradeCostDivisor => Effect(Upgrades.merchUpgradeCostDivisor);
    public double wholesaleUpgradeCostDivisor => Effect(Upgrades.wholesaleUpgradeCostDivisor);
    public double businessUpgradeEffects => Effect(Upgrades.businessUpgradeEffects);
    public double marketingUpgradeEffects => Effect(Upgrades.marketingUpgradeEffects);
    public double merchUpgradeEffects => Effect(Upgrades.merchUpgradeEffects);
    public double wholesaleUpgradeEffects => Effect(Upgrades.wholesaleUpgradeEffects);
    public double researchUpgradeCosts => Effect(Upgrades.researchUpgradeCosts);
    public double researchUpgradeEffects => Effect(Upgrades.researchUpgradeEffects);
    public double tankSize => Effect(Upgrades.tankSize);
    public double siloSize => Effect(Upgrades.siloSize);
    public double tankAndSiloSize => Effect(Upgrades.tankAndSiloSize);
    /// <summary>
    /// Unlike the factors that start at 1, this reads 0 until an altar reaches it.
    /// </summary>
    public double medalsPerCompetition => Effect(Upgrades.medalsPerCompetition);
    public double spillBeerReclaimedMultiplier => Effect(Upgrades.spillBeerReclaimedMultiplier);
    public double spillSpeedEffectsMultiplier => Effect(Upgrades.spillSpeedEffectsMultiplier);
}
