/*
 * Checks the robot bartender, automatic demand and the sales switches by style, which share the
 * software page of the beer panel. Some tests call the taproom directly to get one sale or one
 * time away, and the others click and let game time pass, because the robot and the price solver
 * also work on the clock. Results are read from the poured beers, the saved Data and the texts on
 * the page.
 */
namespace Kilnmere.Game.Tests.Sales;

public sealed class TaproomSoftwareTests : SalesFixture
{
    /// <summary>
    /// The minimum stock rises with the rooms unlocked. With two rooms 500 wins, or 60 when beer 1
    /// is switched off; with six rooms not even 500 is enough, so beer 0 stays on and no swap is
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(6, -1, 0)]
    public void Under_ten_cans_the_robot_sells_nothing_and_takes_the_largest_stock_above_its_minimum(
        int rooms,
        int switchedOff,
        int choice
    )
    {
        Stock(9, 500, 60);
        Grant(Talents.RobotBartender);
        for (var room = 0; room < rooms; room++)
            game.Controller.ReceiveExpansionUnlock(room);

        if (switchedOff >= 0)
            Data.beerSalesDisabled[switchedOff] = true;

        Taproom.SellAllCans();

        Assert.Equal([choice], Poured);
        Assert.Equal((0, choice == 0 ? 0 : 1), (Data.currentCash, Data.robotBartenderSwaps));
    }

    [Fact]
    public void The_robots_switch_and_priority_follow_the_clicks_and_survive_a_restart()
    {
        Stock(1e6, 1e7, 1e5);
        Grant(Talents.RobotBartender);
        game.Click("Beer");
        Assert.Equal("Locked", game.Text("Max Price"));

        game.Click("Beer");
        Grant(Talents.HighClassBartenders);
        OpenSoftware();
        game.Click("Max Supply");
        Assert.Equal([1], Poured);
        Assert.False(game.CanClick("Max Supply"));
        game.Click("Max Price");
        Assert.Equal([2], Poured);

        Restart();
        // Beer 2 is the one on tap, so emptying it forces a new choice after the restart.
        Data.currentCans[2] = 0;
        game.Wait(1.5.Seconds());
        Assert.Equal([1], Poured);
        OpenSoftware();
        game.Click("Robot bartender");
        Assert.Equal((false, true), (Data.robotBartenderActive, Data.robotBartenderMaxPricePriority));
    }

    /// <summary>
    /// An hour of demand is far more than the 1,500 cans in stock. The plain robot stops when the
    /// 1,000 of beer 0 are gone and leaves 500. Merchandise brings one dollar a can here, so its
    /// revenue equals the cans sold.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 500)]
    public void Only_an_intelligent_robot_moves_on_to_other_beers_during_the_time_away(bool intelligent, double left)
    {
        Stock(1_000, 500, 0);
        Data.merchLevel[0] = 10;
        // The level was written straight into Data, so the revenue per can has to be worked out
        // again before the sale.
        game.Controller.researchManager.business.CalculateMerchRevPerCan();
        Grant(intelligent ? [Talents.RobotBartender, Talents.ArtificialIntelligence] : [Talents.RobotBartender]);
        Taproom.OfflineRestore(3_600);

        Assert.Equal((0, left), (Data.currentCans[0], Data.currentCans[1]));
        Assert.Equal(1_500 - left, Data.merchRevenue, precision: 2);
    }

    /// <summary>
    /// Demand falls with the square of the price, so the multiple is the root of 10.5 / target:
    /// 10.5 / 42 gives 0.5. A target of 1e6 would need about 0.003 and is held at 0.05, lower than
    /// the 0.1 where ChangePrice stops.
    /// </summary>
    [Theory]
    [InlineData(10.5, 1)]
    [InlineData(42, 0.5)]
    [InlineData(1e6, 0.05)]
    public void Automatic_demand_solves_for_the_price_every_five_seconds(double target, double multiple)
    {
        Grant(Talents.AutoDemand);
        Assert.Equal(10.5, Data.targetTaproomAutoDemand, precision: 6);

        (Data.targetTaproomAutoDemand, Data.newTaproomPriceMultiple) = (target, 7);
        // The multiple starts at 7, which is no expected result, so a solver that did not run
        // would show.
        game.Wait(5.Seconds());
        Assert.Equal(multiple, Data.newTaproomPriceMultiple, precision: 5);
    }

    [Fact]
    public void Holding_the_target_buttons_switches_automatic_demand_on_and_stays_within_bounds()
    {
        Grant(Talents.RobotBartender, Talents.AutoDemand);
        game.Click("Beer");
        game.Click("Auto demand");
        Assert.False(Data.autoDemandActive);

        game.Hold("Lower target", 6.Seconds());
        Assert.Equal((true, "0.05x"), (game.Find<Toggle>("Auto demand").IsOn, game.Text("Software page/Target")));
        game.Hold("Raise target", 70.Seconds());
        Assert.Equal(Taproom.Ceiling, Data.targetTaproomAutoDemand);
    }

    [Fact]
    public void The_price_buttons_move_the_target_on_the_software_page_too()
    {
        Grant(Talents.RobotBartender, Talents.AutoDemand);
        game.Click("Beer");
        game.Click("Raise price");
        game.Wait(0.5.Seconds());

        // With automatic demand the price buttons move the target from 10.5 to 10.6 and leave the
        // multiple to the solver.
        Assert.Equal(("10.60", "10.60x"), (game.Text("Price multiple"), game.Text("Software page/Target")));
    }

    [Fact]
    public void A_robot_switched_on_chooses_among_the_beers_gained_while_it_was_off()
    {
        Grant(Talents.RobotBartender, Talents.HighClassBartenders);
        game.Click("Beer");
        game.Click("Robot bartender");
        // Equal stocks keep supply from deciding the choice.
        Stock(500, 500, 500);
        game.Click("Robot bartender");

        Assert.Equal([2], Poured);
    }

    [Fact]
    public void A_style_switched_off_hands_its_taps_to_the_robot_or_empties_them()
    {
        Stock(900, 0, 0, 500);
        Grant(Talents.RobotBartender, Talents.DisableBeerSales);
        game.Click("Beer");
        game.Click("Software page/Lager/Sales");
        Assert.Equal([3], Poured);
        // Stock never touched beer 45, so the switch reaches the whole style and not just the
        // beers in stock.
        Assert.True(Data.beerSalesDisabled[45]);

        game.Click("Robot bartender");
        game.Click("Software page/All/Sales");
        Assert.Equal([-1], Poured);
        Assert.Equal("Stout Disabled", game.Text("Software page/Stout"));

        // Switching everything on puts beer 0 back on the empty tap even with the robot off,
        // whereas the switch of a single beer leaves its tap empty.
        game.Click("Software page/All/Sales");
        Assert.Equal([0], Poured);
    }

    private void OpenSoftware()
    {
        game.Click("Beer");
        game.Click("Beer panel/Software");
    }
}
