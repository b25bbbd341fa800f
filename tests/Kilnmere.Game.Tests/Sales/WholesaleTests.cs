/*
 * Checks selling stock in bulk, the trucks that carry it, and the brand value and tank bonuses
 * that change prices. The quote and the sale have to agree on which beers count and on how many
 * whole cans a share makes, so tests compare the two. Brand value grows with the cans sold and
 * raises prices in the taproom as well, which is why some asserts here read taproom prices.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Tests.Sales;

public sealed class WholesaleTests : SalesFixture
{
    [Fact]
    public void Wholesale_pays_what_it_previewed_and_sends_one_truck_at_a_time()
    {
        Stock(0, 0, 1_001);
        game.Click("Beer");
        Assert.False(game.CanClick("Beer panel/Wholesale"));

        Grant(Talents.Wholesale);
        game.Click("Beer panel/Wholesale");
        // No beer is chosen yet, so the click must not send a truck.
        game.Click("Wholesale page/Sell");
        Assert.False(game.IsShown("Incoming truck"));

        game.Click("Wholesale page/Oktoberfest");
        game.Slide("Share", 0.5f);
        // Half of 1,001 cans is 500.5, of which 500 whole ones are sold at $0.4125 each.
        Assert.Equal("$206.25 | 500 (50.0%)", game.Text("Preview"));
        game.Click("Wholesale page/Sell");
        Assert.Equal(206.25, Data.currentCash, precision: 3);
        Assert.Same(TheGrid.beer.GetBeerSprite(2), game.Find<TruckUnit>("Incoming truck").Load);

        game.Click("Wholesale page/Sell");
        // The second sale waits in the count while the first truck is on the road, and leaves once
        // that one is done.
        Assert.Equal(1, Hub.truckManager.storedMoveCount);
        game.Wait(11.Seconds());
        Assert.Equal((0, true), (Hub.truckManager.storedMoveCount, game.IsShown("Incoming truck")));
        game.Wait(11.Seconds());
        Assert.False(game.IsShown("Incoming truck"));
    }

    [Fact]
    public void Selling_all_leaves_out_beers_on_tap_or_switched_off_in_preview_and_sale_alike()
    {
        // Beer 0 is on tap, beer 2 is switched off and beer 3 is empty, so only beer 1 counts.
        // Half of its 9 cans makes 4, and the 5 left are what the page offers later.
        Stock(9, 9, 30, 0);
        Data.beerSalesDisabled[2] = true;
        var quote = Hub.Quote(BeerManager.AllBeers, 0.5f);
        Hub.SellBeer(BeerManager.AllBeers, 0.5f);

        Assert.Equal([9, 5, 30], Data.currentCans[..3]);
        Assert.Equal((4, Data.currentCash), quote);
        Assert.True(game.IsShown("Incoming truck"));

        Grant(Talents.Wholesale, Talents.WholesaleSellAll);
        Hub.OpenWholesale();
        game.Click("Wholesale page/Sell All");
        Assert.EndsWith("| 5 (100.0%)", game.Text("Preview"));
    }

    /// <summary>
    /// A hurdle has to be passed, not just met: 1,000 cans give no level and 1,001 give one. 2e6
    /// passes 1e3, 1e4, 1e5 and 1e6, which makes four. Levels end at 10, so 1e20 gets no more. Each
    /// adds 0.05 to the price, or 0.125 with the two talents.
    /// </summary>
    [Theory]
    [InlineData(1_000, 0, 1)]
    [InlineData(1_001, 1, 1.05)]
    [InlineData(1e20, 10, 1.5)]
    [InlineData(2e6, 4, 1.5, Talents.DistributorMarketing, Talents.Billboards)]
    public void Brand_levels_come_with_each_tenfold_hurdle_and_raise_all_prices(
        double cans,
        int level,
        double boost,
        params Talents[] talents
    )
    {
        Stock(0, cans);
        Grant([Talents.BrandValue, .. talents]);
        Hub.SellBeer(1, 1);

        Assert.Equal(level, Data.wholesaleLevel);
        Assert.Equal(0.25 * boost, Taproom.CalculatePrice(0), precision: 5);
    }

    [Fact]
    public void A_level_earned_on_tap_is_announced_with_its_own_boost()
    {
        Stock(5_000);
        // Ten cans short of the hurdle, so the sales on tap carry it over within the wait, without
        // any wholesale.
        Data.brandValueCans = 990;
        Grant(Talents.Wholesale, Talents.BrandValue, Talents.ExpandedReach);
        Hub.OpenWholesale();
        game.WaitUntil(() => game.IsShown("Brand value/Banner"), 10.Seconds());

        Assert.Equal("All Prices: +1.05x", game.Text("Brand value/Banner"));
    }

    [Fact]
    public void Only_the_best_depot_counts_beside_expanded_distribution()
    {
        Grant(Talents.Wholesale3, Talents.Wholesale1, Talents.ExpandedDistribution);

        Assert.Equal(3.3, game.Controller.beerList.CalculateWholesalePriceMultiple(), precision: 5);
    }

    [Fact]
    public void The_robot_tank_raises_taproom_prices_by_its_bonus_and_brings_its_talents_by_level()
    {
        (Data.tankVariationSelectedThisGame, Data.currentTankVariation) = (true, (int)Variations.Robot);
        Data.tankVariationLevels[(int)Variations.Robot] = 4;
        // Turns the tank and its level into multipliers and talents, so it has to come after both
        // are written. Level 4 is enough for the first talent asserted below but not for the
        // second.
        Hub.CalculateTankVariationUpgrades(initial: true);

        Assert.Equal(1 + TheGrid.tankV.GetActiveBonus(Variations.Robot), Hub.tankVariationTaproomPriceMultiplier);
        Assert.Equal(0.25f, Hub.tankVariationWholesalePriceMultiplier);
        Assert.Equal(
            (true, false),
            (Data.Owns(Talents.ArtificialIntelligence), Data.Owns(Talents.HighClassBartenders))
        );
    }
}
