namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager
{
    /// <summary>In place of a beer id: every beer that is neither on tap nor switched off.</summary>
    public const int AllBeers = 666;

    private const double FirstHurdle = 1000;
    private const double HurdleGrowth = 10;
    private const int MostLevelsAtOnce = 10;
    private const float PriceBoostPerLevel = 0.05f;

    public bool isBrandValueUnlocked => data.Owns(Talents.BrandValue);

    public bool wholesaleMerchandiseIsOn => data.Owns(Talents.eCommerce);

    /// <summary>The brand level's factor on all prices.</summary>
    public float brandValuePriceBoost { get; private set; } = 1;

    /// <summary>The brand-value cans that end the current level.</summary>
    public double currentHurdle => Math.Pow(HurdleGrowth, data.wholesaleLevel) * FirstHurdle;

    /// <summary>Passes 1 when a level has been earned on tap and not yet awarded.</summary>
    public float BrandProgress => (float)(data.brandValueCans / currentHurdle);

    /// <summary>The cans that a wholesale order would take, and the cash that it would pay for them.</summary>
    public (double Cans, double Cash) Quote(int id, float fraction)
    {
        var (cans, cash) = (0.0, 0.0);
        for (var beerID = 0; beerID < BeerList.Count; beerID++)
        {
            var share = CansInOrder(id, beerID, fraction);
            if (share <= 0)
                continue;

            cans += share;
            cash += share * controller.beerList.GetTotalPrice(beerID, taproom: false);
        }

        return (cans, cash);
    }

    /// <summary>What the whole stock of a beer, or of <see cref="AllBeers"/>, fetches wholesale.</summary>
    public double TotalBeerPrice(int id) => Quote(id, 1).Cash;

    /// <summary>Sells a fraction of one beer's stock, or of <see cref="AllBeers"/>, and sends a truck.</summary>
    public void SellBeer(int id, float fraction)
    {
        double sold = 0;
        for (var beerID = 0; beerID < BeerList.Count; beerID++)
        {
            var cans = CansInOrder(id, beerID, fraction);
            if (cans <= 0)
                continue;

            controller.SellCans(cans, beerID, 1, taproom: false, isBrandValueUnlocked, offlineSale: false);
            sold += cans;
        }

        if (wholesaleMerchandiseIsOn)
            controller.researchManager.business.SellMerchandise(sold, wholesale: true);

        UpdateWholesaleProgress();
        if (sold > 0)
            truckManager.ReceiveSell(id);
    }

    /// <summary>The stock that a sell-all order can draw on.</summary>
    public double GetTotalBeerCount() => Quote(AllBeers, 1).Cans;

    public void UpdateAllTapIndicators() => wholesaleScroll.UpdateRows();

    public void UpdateWholesaleProgress()
    {
        UpdateWholesaleHurdle();
        UpdateWholesalePriceBoost();
    }

    private void UpdateWholesalePriceBoost() =>
        brandValuePriceBoost = 1 + talentWholesalePriceBoostMultiplier * PriceBoostPerLevel * data.wholesaleLevel;

    private void UpdateWholesaleHurdle()
    {
        for (var gained = 0; gained < MostLevelsAtOnce && data.brandValueCans > currentHurdle; gained++)
        {
            data.wholesaleLevel++;
            wholesaleScroll.brandValueObject.TriggerHurdleCelebration();
        }
    }

    private double CansInOrder(int orderID, int beerID, float fraction)
    {
        var included =
            orderID == AllBeers
                ? data.unlockedBeers[beerID]
                    && !data.beerSalesDisabled[beerID]
                    && tapRoom.GetTotalTaproomCount(beerID) == 0
                : orderID == beerID;
        return included ? Math.Floor(data.currentCans[beerID] * fraction) : 0;
    }
}
