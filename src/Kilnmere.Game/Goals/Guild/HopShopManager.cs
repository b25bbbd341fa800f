namespace Kilnmere.Game.Goals;

public sealed partial class HopShopManager
{
    public float GetBeerFillBonus2(int beerID) => 1;

    public float GetBeerFermentBonus2(int beerID) => 1;

    public float GetBeerBottleBonus2(int beerID) => 1;

    public double GetGuildUpgrade_General(Enums.Upgrades type) => 1;
}
