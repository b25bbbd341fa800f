/*
 * Checks the marketing, merchandise and sales upgrades from their prices to the income they bring.
 * Formula cases write levels straight into the save, while others buy them by clicks or through
 * automation. SalesFixture supplies the game, its data and the helpers for stock, talents and
 * restarts. When levels are written by hand, the merchandise figure has to be recalculated before
 * cans are sold.
 */
using static Kilnmere.Game.Sales.Business;

namespace Kilnmere.Game.Tests.Sales;

public sealed class BusinessTests : SalesFixture
{
    private Business Business => game.Controller.researchManager.business;

    /// <summary>
    /// The costs fit base × 2.5^tier × 2^level with bases of 100, 250 and 500: merchandise at tier
    /// 1, level 1 is 250 × 2.5 × 2 = 1,250. Effects grow by tier alone, as in 0.05 × 3 = 0.15 for
    /// marketing at tier 2.
    /// </summary>
    [Theory]
    [InlineData(Kind.Marketing, 0, 3, 800, 0.05)]
    [InlineData(Kind.Marketing, 2, 0, 625, 0.15)]
    [InlineData(Kind.Merch, 1, 1, 1_250, 0.2)]
    [InlineData(Kind.Sales, 4, 1, 39_062.5, 0.1)]
    public void Costs_grow_with_tier_and_level_and_effects_with_the_tier(
        Kind kind,
        int tier,
        int level,
        double cost,
        double amount
    )
    {
        Data.marketingLevel[tier] = Data.merchLevel[tier] = Data.salesLevel[tier] = level;

        Assert.Equal(cost, Business.GetCost(kind, tier), precision: 6);
        Assert.Equal(amount, Business.GetUpgradeAmount(kind, tier), precision: 6);
    }

    [Theory]
    [InlineData(0.4)]
    [InlineData(0.04, Talents.MerchMultiplier)]
    [InlineData(80, Talents.PremiumThreads, Talents.Merch100)]
    [InlineData(0.8, Talents.MerchMedals, Talents.MerchMedals1)]
    public void Merchandise_pays_for_every_can_sold_on_tap(double perCan, params Talents[] talents)
    {
        Stock(100);
        // Two levels at 0.1 and one at 0.2 make the 0.4 of the plain case. Only 10 of the 100 cans
        // are sold, hence the 10 below.
        Data.merchLevel = [2, 1, 0, 0, 0];
        Data.beerMedals[7] = 10;
        Grant(talents);
        Business.CalculateMerchRevPerCan();
        Taproom.SellAllCans();

        Assert.Equal(10 * perCan, Data.merchRevenue, precision: 3);
    }

    [Fact]
    public void Upgrades_bought_by_clicks_reach_demand_merchandise_and_wholesale_after_a_restart()
    {
        Grant(Talents.Business0, Talents.Wholesale, Talents.eCommerce);
        // Exactly the price of the four clicks: 100 + 200 for the ads, 250 for stickers and 500
        // for cards.
        Data.currentCash = 1_050;
        game.Click("Research");
        game.Click("Research panel/Business");
        foreach (var upgrade in new[] { "Radio Ads", "Radio Ads", "Stickers", "Business Cards" })
            game.Click($"{upgrade}/Buy");

        Assert.Equal((0, false), (Data.currentCash, game.CanClick("Stickers/Buy")));
        Assert.Equal("Demand: 1.10x", game.Text("Marketing total"));

        Restart();
        Stock(0, 100);
        Hub.SellBeer(1, 1);
        // Ad levels compound: 10 × 1.05 × 1.05 = 11.025, which the panel rounds to 1.10x.
        Assert.Equal(11.025, Taproom.unit[0].demand, precision: 6);
        Assert.Equal(100 * 0.1 * 1.02, Data.merchRevenue, precision: 4);
        Assert.Equal(100 * 0.75 * 0.33 * 1.02, Data.wholesaleRevenue, precision: 4);
        Assert.Equal("1", game.Text("Map/Merchandise 1/Level"));
    }

    [Fact]
    public void The_alien_tank_adds_its_penalty_to_every_cost()
    {
        const TankVariationList.Variations alien = TankVariationList.Variations.Alien;
        (Data.tankVariationSelectedThisGame, Data.currentTankVariation) = (true, (int)alien);
        var penalty = TheGrid.tankV.GetActivePenalty(alien);

        // Without this a penalty of zero would let the cost check pass and prove nothing.
        Assert.True(penalty > 0);
        Assert.Equal(250 * (1 + penalty), Business.GetCost(Kind.Merch, 0), precision: 3);
    }

    [Fact]
    public void Automation_buys_only_the_upgrades_that_are_open()
    {
        (Data.currentCash, Data.maxAutomationSpendPercentage) = (10_000, 1);
        Data.talentUnlockProgression[(int)Talents.Expansion14] = true;
        Array.Fill(Data.businessAutomationLevel, 1);
        Array.Fill(Data.businessAutomationsOn, 1);
        Grant(Talents.Business0);
        game.Controller.prestigeManager.automationManager.RunAutomation(1);

        Assert.Equal([1, 0, 0, 0, 0], Data.marketingLevel);
        // One marketing and one merchandise level cost 100 + 250, which leaves 9,650. Sales stays
        // at 0 with Business0 alone.
        Assert.Equal((1, 0, 9_650), (Data.merchLevel.Sum(), Data.salesLevel.Sum(), Data.currentCash));
    }
}
