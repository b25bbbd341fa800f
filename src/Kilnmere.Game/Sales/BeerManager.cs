namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public float tankVariationPriceMultiplier = 1;

    public float passiveTankVariationPriceMultiplier = 1;

    public float brandValuePriceBoost = 1;

    public float talentHallOfFameMultiplier = 1;

    public float trophyTalentMultiplier = 1;

    public float tankVariationTaproomPriceMultiplier = 1;

    public float passiveTankVariationTaproomPriceMultiplier = 1;

    public float tankVariationWholesalePriceMultiplier = 1;

    public float passiveTankVariationWholesalePriceMultiplier = 1;

    public float talentWholesaleMultiplier = 1;

    public float wholesaleDiscount = 1;

    public float wholesalePricePrestigeBoost = 1;

    public bool isBrandValueUnlocked;

    public readonly Taproom tapRoom = new();

    public float CalculateMarketPriceConditions(int beerID) => 1;

    public void OpenWholesale() => controller.navigation.SwitchNavigation("beer");

    public void CalculateTankVariationUpgrades(bool initial) { }
}
