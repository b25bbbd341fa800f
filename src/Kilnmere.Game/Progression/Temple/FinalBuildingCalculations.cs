namespace Kilnmere.Game.Progression;

public sealed class FinalBuildingCalculations
{
    public double allBeerPrices = 1;

    public double taproomPrices = 1;

    public double wholesalePrices = 1;

    public double siloSize = 1;

    public double tankAndSiloSize = 1;

    public double tankSize = 1;

    public double siloCostDivisor = 1;

    public double tankCostDivisor = 1;

    public double tankAndSiloCostDivisor = 1;

    public double spillSpeedEffectsMultiplier = 1;

    public double spillBeerReclaimedMultiplier = 1;

    public double tankOutput = 1;

    public double fillSpeedGoodPrestigeMultiplier = 1;

    public double fermentSpeedGoodPrestigeMultiplier = 1;

    public double bottleSpeed = 1;

    public double allSpeedGoodPrestigeMultiplier = 1;

    public double tankCritChance;

    public double tankCritAmount;

    public float GetStyleOutputBonus(int beerID) => 1;

    public void UpdateAllCalculations() { }

    public double offlineEfficiency = 1;

    public float prestigeEarned;

    public double businessUpgradeCostDivisor = 1;

    public double merchUpgradeCostDivisor = 1;

    public double marketingUpgradeCostDivisor = 1;

    public double businessUpgradeEffects = 1;

    public double marketingUpgradeEffects = 1;

    public double merchUpgradeEffects = 1;

    public double wholesaleUpgradeEffects = 1;
}
