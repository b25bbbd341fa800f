/*
 * Adds up brewed cans, sold cans with their cash, and offerings as they are reported, keeping
 * totals per style beside the overall ones, both raised in the same call.
 */
namespace Kilnmere.Game.Core;

/// <summary>What the brewery did during one absence, as the ledger books it for the welcome-back report.</summary>
public sealed class OfflineTally
{
    private readonly Dictionary<BeerList.BeerStyles, double> brewedByStyle = [];
    private readonly Dictionary<BeerList.BeerStyles, double> soldByStyle = [];

    public double BeersBrewed { get; private set; }
    public double BeersSold { get; private set; }
    public double Revenue { get; private set; }
    /// <summary>
    /// Set by the caller; AddOffering leaves it alone.
    /// </summary>
    public int OfferingTicks { get; set; }
    public int BeerOfferings { get; private set; }
    public int CashOfferings { get; private set; }
    public int TotalOfferings { get; private set; }

    /// <summary>
    /// A style with no entry reads as 0, so AddBrewed can start one without a check: 0 + 40 stores
    /// 40.
    /// </summary>
    public double Brewed(BeerList.BeerStyles style) => brewedByStyle.GetValueOrDefault(style);

    public double Sold(BeerList.BeerStyles style) => soldByStyle.GetValueOrDefault(style);

    public void AddBrewed(int beerID, double cans)
    {
        var style = BeerList.GetBeerStyleFromID(beerID);
        brewedByStyle[style] = Brewed(style) + cans;
        BeersBrewed += cans;
    }

    public void AddSold(int beerID, double cans, double cash)
    {
        var style = BeerList.GetBeerStyleFromID(beerID);
        soldByStyle[style] = Sold(style) + cans;
        BeersSold += cans;
        Revenue += cash;
    }

    /// <summary>
    /// One offering may count as cash, beer, both or neither, so the two counts need not add up to
    /// TotalOfferings.
    /// </summary>
    public void AddOffering(bool fromCash, bool fromBeer)
    {
        TotalOfferings++;
        CashOfferings += fromCash ? 1 : 0;
        BeerOfferings += fromBeer ? 1 : 0;
    }
}
