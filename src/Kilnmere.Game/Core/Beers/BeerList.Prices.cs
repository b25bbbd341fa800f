namespace Kilnmere.Game.Core;

// Nothing here is cached: every factor is read at the moment of the call.
public sealed partial class BeerList
{
    private const float PricePerMedal = 0.02f;

    public readonly List<BeerInfo> beerListBySupply = [];
    public readonly List<BeerInfo> beerListByPrice = [];
    public readonly List<BeerInfo> beerListByDemand = [];

    private static Data Data => Controller.instance.data;
    private static BeerManager Sales => Controller.instance.beerManager;
    private static FinalBuildingCalculations Temple => Controller.instance.beerTempleManager.calculations;

    /// <summary>The cash for one can, in the taproom or wholesale.</summary>
    public double GetTotalPrice(int beerID, bool taproom) =>
        BeerRecipes.All[beerID].BasePrice
        * CalculateStandardPriceMultiple()
        * GetBeerSpecificPriceMultiple(beerID, includeMarket: true)
        * (taproom ? CalculateTaproomPriceMultiple() : CalculateWholesalePriceMultiple());

    /// <summary>The factor common to all beers and both channels.</summary>
    public double CalculateStandardPriceMultiple()
    {
        var brandValue = Sales.isBrandValueUnlocked ? Sales.brandValuePriceBoost : 1;
        return Temple.allBeerPrices
            * (Sales.passiveTankVariationPriceMultiplier * (Sales.tankVariationPriceMultiplier * brandValue));
    }

    /// <summary>The beer's own factor: its medals, worth more on the flagship, and the market for its style.</summary>
    public double GetBeerSpecificPriceMultiple(int beerID, bool includeMarket)
    {
        var hallOfFame = beerID == Data.flagshipBeer ? Sales.talentHallOfFameMultiplier : 1;
        var medals = hallOfFame * (Sales.trophyTalentMultiplier * (Data.beerMedals[beerID] * PricePerMedal)) + 1;
        return includeMarket ? medals * Sales.CalculateMarketPriceConditions(beerID) : medals;
    }

    public double CalculateTaproomPriceMultiple() =>
        Data.newTaproomPriceMultiple
        * Sales.tapRoom.talentPriceMultiplier
        * Sales.tapRoom.newTalentPriceMultiplier
        * Sales.tankVariationTaproomPriceMultiplier
        * Sales.passiveTankVariationTaproomPriceMultiplier
        * Temple.taproomPrices;

    public double CalculateWholesalePriceMultiple() =>
        Controller.instance.researchManager.business.wholesaleSalesMultiplierTotal
        * (
            Sales.tankVariationWholesalePriceMultiplier
            * Sales.passiveTankVariationWholesalePriceMultiplier
            * Sales.talentWholesaleMultiplier
            * Sales.wholesaleDiscount
        )
        * Sales.wholesalePricePrestigeBoost
        * Temple.wholesalePrices;

    /// <summary>The whole cans of a beer that one tap can sell each second.</summary>
    public double GetTotalDemand(int beerID)
    {
        var taproom = Sales.tapRoom;
        return Math.Floor(
            taproom.CalculateMarketingDemand()
                * (taproom.CalculateTaproomPriceMultiple() * (taproom.baseDemand * taproom.talentDemandMultiplier))
                * taproom.prestigeDemandMultiplier
                * taproom.boostDemandMultiplier
                * taproom.CalculateFlagshipDemand(beerID)
                * taproom.CalculateGuildDemand(beerID)
        );
    }

    public void UpdateBeerListBySupply() => Rank(beerListBySupply, IsBrewed, id => Data.currentCans[id]);

    public void UpdateBeerListByPrice() => Rank(beerListByPrice, IsBrewed, id => GetTotalPrice(id, taproom: false));

    public void UpdateBeerListByDemand() => Rank(beerListByDemand, _ => true, GetTotalDemand);

    private static bool IsBrewed(int beerID) => Data.unlockedTanks[beerID];

    private static void Rank(List<BeerInfo> list, Func<int, bool> include, Func<int, double> value)
    {
        list.Clear();
        for (var id = 0; id < Count; id++)
        {
            if (include(id))
                list.Add(new BeerInfo(id, value(id)));
        }
        list.Sort((a, b) => b.Value.CompareTo(a.Value));
    }

    /// <summary>A beer with the supply, price or demand by which its list is sorted, largest first.</summary>
    public readonly record struct BeerInfo(int beerID, double Value);
}
