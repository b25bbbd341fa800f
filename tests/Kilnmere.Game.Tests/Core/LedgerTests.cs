/*
 * Checks how the controller books cash, cans, grain, yeast and boosts, and what prices and
 * displays follow. xUnit creates a new instance for each test case, so no case sees another's
 * game, and Dispose closes it. The tests act through Ledger and read the result from Data, whose
 * cash starts at 75 after the tutorial.
 */
using static Kilnmere.Game.Core.BeerList;

namespace Kilnmere.Game.Tests.Core;

public sealed class LedgerTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial();

    private Controller Ledger => game.Controller;
    private Data Data => game.Data;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The NaN gift must leave no trace: 75 + 25 is exactly 100, so 100.01 is refused and 100
    /// empties the cash. Spending leaves the running totals alone.
    /// </summary>
    [Fact]
    public void Spending_lowers_only_what_is_held_and_gifts_are_not_revenue()
    {
        Ledger.ReceiveCash(25, refund: false);
        Ledger.ReceiveCash(double.NaN);

        Assert.False(Ledger.SpendCash(100.01));
        Assert.False(Ledger.SpendCash(-1));
        Assert.True(Ledger.SpendCash(100));
        Assert.Equal(
            (0, 100, 100, 25),
            (Data.currentCash, Data.totalGameCash, Data.totalBreweryValue, Data.otherRevenue)
        );
    }

    /// <summary>
    /// The 4.9 cans received count as 4. A request for 10.7 is capped at those 4, but an infinite
    /// one sells nothing. At 35 a can, selling 2 gives 75 + 70 = 145.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(10.7, 4)]
    [InlineData(-3, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    public void A_sale_is_whole_cans_and_never_more_than_the_stock(double asked, double sold)
    {
        Ledger.ReceiveCans(4.9, 15);

        Ledger.SellCans(asked, 15, taproom: true);

        Assert.Equal((4 - sold, sold), (Data.currentCans[15], Data.totalCansSoldViaTaproom));
        Assert.Equal((75 + 35 * sold, 35 * sold), (Data.currentCash, Data.taproomRevenue));
    }

    /// <summary>
    /// A payment of 100 takes 30, 50 and then 20 of the last 40; 200 exceeds the 120 held and just
    /// empties them. Beer 9 is outside the style and keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(200, 0)]
    public void A_payment_in_cans_empties_a_style_beer_by_beer_and_earns_nothing(double payment, double left)
    {
        foreach (var (id, cans) in new[] { (6, 30), (7, 50), (19, 40), (9, 5) })
            Ledger.ReceiveCans(cans, id);

        Ledger.currencyManager.SellStyle(BeerStyles.Stout, payment);

        Assert.Equal(
            (0, 0, left, 5),
            (Data.currentCans[6], Data.currentCans[7], Data.currentCans[19], Data.currentCans[9])
        );
        Assert.Equal(75, Data.currentCash);
    }

    /// <summary>
    /// From level 1, multiples of 10 and 100 add only 9 and 99 levels, while 25 is added in full.
    /// The event carries the levels gained, not the new level.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(1, 100, 100)]
    [InlineData(10, 10, 20)]
    [InlineData(1, 25, 26)]
    public void Bulk_upgrades_from_level_one_land_on_round_levels(int level, int multiple, int expected)
    {
        var announced = 0;
        EventListener.TankUpgradeEvent += levels => announced = levels;
        Data.tankSizeLevel[0] = level;

        Ledger.ReceiveTankUpgrade(0, multiple);

        Assert.Equal((expected, expected - level), (Data.tankSizeLevel[0], announced));
    }

    [Fact]
    public void Grain_that_does_not_fit_is_lost()
    {
        var (stock, received) = (Data.currentGrain[0], Data.gameGrain[0]);
        var room = Ledger.brewingManager.grainManager.unit[0].currentSize - stock;

        Ledger.ReceiveGrain(room + 300, 0);

        Assert.Equal((stock + room, received + room), (Data.currentGrain[0], Data.gameGrain[0]));
    }

    [Fact]
    public void A_stored_boost_is_used_before_yeast_is()
    {
        Ledger.ReceiveYeast(100);
        Ledger.ReceiveBoosts(2);

        // The argument is the kind of boost, not a count: one call uses up the stored one, and the
        // next has to pay boostCost in yeast.
        Ledger.SpendBoost(2);
        Assert.Equal((0, 100), (Data.boosts[2], Data.currentYeast));
        Ledger.SpendBoost(2);
        Assert.Equal((2, 100.0 - Ledger.boosts.boostCost), (Data.boostsUsed, Data.currentYeast));
    }

    [Fact]
    public void Medals_raise_a_price_and_the_hall_of_fame_multiplies_the_flagships()
    {
        Ledger.ReceiveMedal(3, 10);
        Ledger.ReceiveTalentUnlock((int)Talents.HallOfFame);

        Assert.Equal(1.75 * 1.2, Ledger.beerList.GetTotalPrice(3, taproom: true), precision: 5);
        Data.flagshipBeer = 3;
        // Becoming the flagship triples the medal's gain, from 0.2 to 0.6 of the price.
        Assert.Equal(1.75 * 1.6, Ledger.beerList.GetTotalPrice(3, taproom: true), precision: 5);
    }

    [Fact]
    public void The_cash_display_settles_on_the_true_amount_however_long_the_frames()
    {
        // With the opening 75 this makes exactly 1,000,000, so a "K" after 0.1 s proves the
        // display is still counting up.
        Ledger.ReceiveCash(999_925);
        game.Wait(0.1.Seconds());
        Assert.EndsWith("K", game.Text("Resources/Cash"));

        game.Wait(4.Seconds(), frame: 0.5.Seconds());
        Assert.Equal("$1.00M", game.Text("Resources/Cash"));
    }
}
