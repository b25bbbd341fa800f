namespace Kilnmere.Game.Sales;

public sealed class Taproom
{
    public double baseDemand = 1;

    public float talentDemandMultiplier = 1;

    public float prestigeDemandMultiplier = 1;

    public float boostDemandMultiplier = 1;

    public float talentPriceMultiplier = 1;

    public float newTalentPriceMultiplier = 1;

    public double CalculateMarketingDemand() => 1;

    public double CalculateTaproomPriceMultiple() => 1;

    public float CalculateFlagshipDemand(int beerID) => 1;

    public float CalculateGuildDemand(int beerID) => 1;

    public void ChangeTap(int beerID, int selectedTapIDOverride) { }

    public void ResetClass() { }

    public void OfflineRestore(double seconds) { }

    public double totalDemand = 1;
}
