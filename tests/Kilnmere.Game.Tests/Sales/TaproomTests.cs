/*
 * Checks the taproom itself: what a tap sells and earns, how demand and price are worked out, how
 * taps are bought and how four of them act as one beer hall. Values written straight into Data
 * count only after UpdateTaproom or some game time, so the tests call it or wait before they
 * assert. Tests of the player's path click on the map or the beer panel, and the rest call Taproom
 * directly. Restart stands for saving, time away and loading.
 */
namespace Kilnmere.Game.Tests.Sales;

public sealed class TaproomTests : SalesFixture
{
    [Fact]
    public void Lazy_lager_sells_ten_cans_a_second_and_its_revenue_floats_from_the_building()
    {
        Stock(37);
        game.Click("Map/Taproom 1/Open");
        game.WaitUntil(() => Data.currentCash > 0);

        // One sale of ten cans at $0.25 takes 37 to 27 and earns 2.5, which the popup rounds to 3.
        // Demand is really 10.5, but whole cans are sold and shown.
        Assert.Equal((27, 2.5), (Data.currentCans[0], Data.currentCash));
        Assert.Equal(("$0.25", "10"), (game.Text("Tap 1/Price"), game.Text("Tap 1/Demand")));
        Assert.Contains(
            game.Controller.stage.Sky.FindAll<TextPopup>(),
            popup => popup.Shown && popup.label.Text == "3"
        );

        game.Wait(5.Seconds());
        // The last sale is only the 7 cans left, so the total is 37 * 0.25 = 9.25, and an empty
        // tap adds nothing to the total demand.
        Assert.Equal((9.25, "0", 0), (Data.currentCash, game.Text("Tap 1/Stock"), Taproom.totalDemand));
    }

    /// <summary>
    /// Price is 0.25 times the multiple, and demand is 10.5 divided by its square: a multiple of 2
    /// gives 2.625 and 0.5 gives 42. Mug Club makes demand 1.5 times as large, or 2.5 times
    /// together with Crystal Ball. The last two rows raise the price 30 and 24 times and leave
    /// demand alone.
    /// </summary>
    [Theory]
    [InlineData(2, 2.625, 0.5)]
    [InlineData(0.5, 42, 0.125)]
    [InlineData(1, 15.75, 0.25, Talents.MugClub)]
    [InlineData(1, 26.25, 0.25, Talents.MugClub, Talents.CrystalBall)]
    [InlineData(1, 10.5, 7.5, Talents.TaproomPrice0, Talents.taproomExpansion1, Talents.taproomExpansion0)]
    [InlineData(1, 10.5, 6, Talents.BeerHall, Talents.taproomExpansion3)]
    public void Demand_and_price_follow_the_multiple_and_the_talents(
        double multiple,
        double demand,
        double price,
        params Talents[] talents
    )
    {
        Data.newTaproomPriceMultiple = multiple;
        Grant(talents);
        Taproom.UpdateTaproom();

        Assert.Equal(demand, Taproom.unit[0].demand, precision: 6);
        Assert.Equal(price, Taproom.unit[0].sellPrice, precision: 6);
    }

    [Fact]
    public void Marketing_counts_by_tier_and_happy_hour_is_ninefold_while_it_lasts()
    {
        Data.marketingLevel = [2, 0, 0, 0, 1];
        Taproom.UpdateTaproom();
        // Two levels of the first tier and one of the fifth together count as 4.5 steps of five
        // percent.
        var demand = 10 * Math.Pow(1.05, 4.5);

        Taproom.ReceiveDemandBoost();
        Assert.Equal(9 * demand, Taproom.unit[0].demand, precision: 6);
        Taproom.StopDemandBoost();
        Assert.Equal(demand, Taproom.unit[0].demand, precision: 6);
    }

    [Fact]
    public void Every_can_on_a_roof_stands_upright_again_after_happy_hour()
    {
        // The list is taken before the talent and the boost, and the last assert covers hidden
        // cans as well, so none may keep its tilt for the next time it is shown.
        var cans = Taproom.buildings[0].FindAll<BeerPrefab>().ToList();
        Grant(Talents.taproomExpansion3);
        Taproom.ReceiveDemandBoost();
        game.Wait(0.5.Seconds());
        Assert.Equal(3, cans.Count(can => can.Active && can.Rotation != 0));

        Taproom.StopDemandBoost();
        game.Frame();
        Assert.All(cans, can => Assert.Equal(0, can.Rotation));
    }

    [Fact]
    public void The_price_is_covered_until_ten_thousand_cans_are_brewed()
    {
        // The fixture starts at 20,000 cans, so the count is first put back under the limit.
        Data.totalGameCans = 9_999;
        game.Click("Beer");
        Assert.False(game.CanClick("Raise price"));

        Data.totalGameCans = 10_001;
        game.Frame();
        game.Click("Raise price");
        // Demand is 10.5 / 1.05² = 9.52, shown as 9 because the text rounds down.
        Assert.Equal(("1.05x", "9"), (game.Text("Price multiple"), game.Text("Tap 1/Demand")));
    }

    /// <summary>
    /// 0.12 - 0.05 would be 0.07 and is held at 0.1. 0.3 - 0.5 would fall below zero, and there the
    /// price stays as it was instead of dropping to 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.12, 0.05, 0.1)]
    [InlineData(0.3, 0.5, 0.3)]
    [InlineData(2, 0.05, 1.95)]
    public void Lowering_the_price_stops_at_a_tenth(double multiple, double step, double lowered)
    {
        Data.newTaproomPriceMultiple = multiple;
        Taproom.ChangePrice(increase: false, step);

        Assert.Equal(lowered, Data.newTaproomPriceMultiple, precision: 6);
    }

    [Fact]
    public void A_held_price_button_stops_at_a_finite_ceiling_and_lets_go_with_the_panel()
    {
        Stock(100);
        game.Click("Beer");
        game.Hold("Raise price", 2.Minutes());
        Assert.Equal(Taproom.Ceiling, Data.newTaproomPriceMultiple);
        Assert.True(double.IsFinite(Data.currentCash));

        Data.newTaproomPriceMultiple = 1;
        // Begins a press that is never let go. Closing the panels must end it, so two seconds
        // later only the first step of 0.05 has been made.
        Hub.ChangeTaproomPrice(increase: true);
        game.Controller.navigation.CloseAllPanels();
        game.Wait(2.Seconds());
        Assert.Equal(1.05, Data.newTaproomPriceMultiple, precision: 6);
    }

    /// <summary>
    /// The second tap costs exactly the 2,000 in hand. During the hour away it sells all 1,000 cans
    /// at $0.75 each, which makes 750.
    /// </summary>
    [Fact]
    public void A_second_taproom_is_bought_given_another_beer_and_sells_the_time_away()
    {
        Stock(0, 1_000);
        Data.currentCash = 2_000;
        game.Click("Beer");
        game.Click("Tap 2/Buy");
        Assert.Equal(0, Data.currentCash);
        Assert.Equal("$40.00K", game.Text("Tap 3/Buy"));

        game.Click("Tap 2");
        game.Click("Tap selection panel/Pleasant Pilsner");
        Restart(away: 1.Hours());

        Assert.Equal([0, 1], Poured);
        Assert.Equal((0, 750), (Data.currentCans[1], Data.cashFromTaproom[1]));
    }

    [Fact]
    public void A_plot_whose_price_has_gone_out_of_reach_sells_nothing()
    {
        Data.currentCash = 2_001;
        game.Wait(5.Seconds());
        // The plot had its wait while the cash was enough, then the cash drops before the click.
        // The price must be checked again at the click, so no tap is unlocked and no sound is
        // played.
        Data.currentCash = 1_999;
        game.Click("Map/Taproom 2/Buy");
        Assert.Equal((false, false), (Data.unlockedTaps[1], IsUnlockSoundPlaying()));

        Data.currentCash = 2_001;
        game.Wait(5.Seconds());
        game.Click("Map/Taproom 2/Buy");
        Assert.Equal((true, 1, true), (Data.unlockedTaps[1], Data.currentCash, IsUnlockSoundPlaying()));

        // Asks for a source that is playing this very clip, so other sounds do not count.
        static bool IsUnlockSoundPlaying() =>
            TheGrid.audio.sfxSources.Any(source => source.IsPlaying && source.Clip == SoundEffects.TaproomUnlock);
    }

    [Fact]
    public void A_clock_set_back_sells_nothing()
    {
        Stock(500);
        Data.merchLevel[0] = 5;
        game.Controller.researchManager.business.CalculateMerchRevPerCan();
        // Taken at face value, the negative hour would add cans to the stock and take cash away.
        Taproom.OfflineRestore(-3_600);

        Assert.Equal((500, 0), (Data.currentCans[0], Data.currentCash));
    }

    /// <summary>
    /// A bought tap otherwise starts with beer 0.
    /// </summary>
    [Fact]
    public void A_new_tap_stays_empty_while_the_first_beer_is_switched_off()
    {
        Data.beerSalesDisabled[0] = true;
        BuyTaps(2);

        Assert.True(Taproom.unit[1].NoSelection);
    }

    [Fact]
    public void A_halls_hidden_taps_always_mirror_the_first()
    {
        Stock(0, 0, 1e6);
        Grant(Talents.BeerHall, Talents.DisableBeerSales);
        Taproom.ChangeTap(2, 0);
        // The first four taps form the hall and take beer 2 from the first, while the fifth stands
        // alone and starts with beer 0.
        BuyTaps(5);
        Assert.Equal([2, 2, 2, 2, 0], Poured);

        Restart();
        game.Click("Map/Beer hall 1/Open");
        Assert.Equal([2, 2, 2, 2, 0], Poured);
        // The hall shows a single tap, with four times the 10 cans of a lone one, and hides its
        // second.
        Assert.Equal(("40", false), (game.Text("Tap 1/Demand"), game.IsShown("Beer panel/Tap 2")));

        Grant(Talents.AutoDemand);
        Data.targetTaproomAutoDemand = 42;
        Taproom.UpdateAutoDemand();
        Assert.All(Taproom.unit[..4], tap => Assert.Equal(42, tap.demand, precision: 3));

        game.Click("Tap 1");
        game.Click("Oktoberfest/Sales");
        BuyTaps(6);
        // An empty first tap is mirrored too: the hall stays at -1, also after the restart, and
        // does not fall back to beer 0 as the new sixth tap does.
        Assert.Equal([-1, -1, -1, -1, 0, 0], Poured);
        Assert.Equal("Tap #1 available Beer Hall", game.Text("Tap 1"));
        Restart();
        Assert.Equal([-1, -1, -1, -1, 0, 0], Poured);
    }

    [Fact]
    public void A_beer_chosen_for_a_tap_that_has_just_joined_a_hall_goes_to_the_hall()
    {
        Stock(0, 0);
        Grant(Talents.BeerHall);
        Data.currentCash = 1e6;
        game.Click("Beer");
        game.Click("Tap 2/Buy");
        game.Click("Tap 3/Buy");
        // The panel opens for tap 2 while it is still a tap of its own. Buying the fourth taproom
        // then completes the hall, so the click on a beer must reach the first tap, which the
        // others follow.
        game.Click("Beer panel/Tap 2");
        game.Controller.stage.Map.Center = MapPlan.Taprooms[3];
        game.Frame();
        game.Click("Map/Taproom 4/Buy");
        game.Click("Tap selection panel/Pleasant Pilsner");

        Assert.Equal([1, 1, 1, 1], Poured);
    }

    [Fact]
    public void Business_intelligence_shows_the_takings_and_indicators_count_converted_tanks()
    {
        Stock(7, 0);
        Grant(Talents.BusinessIntelligence, Talents.TaproomPrice0);
        Hub.OpenTaproomPanel();
        Assert.Equal("$18 / sec", game.Text("Beer panel/Revenue"));

        // The fixture switches the tanks off, so their output and alerts are set by hand. Tank 1
        // now makes the flagship, beer 0, which gives 3 + 4 = 7 for beer 0 and nothing for beer 1.
        var tanks = game.Controller.brewingManager.fermentationTank;
        (Data.flagshipBeer, Data.tankConvertedToFlagshipID) = (0, 1);
        (tanks[0].currentOutputPerSecond, tanks[1].currentOutputPerSecond) = (3, 4);
        tanks[0].inactiveAlertBubble.Shown = tanks[1].inactiveAlertBubble.Shown = false;
        Assert.Equal(7, Taproom.unit[0].CalculateProduction());
        Taproom.ChangeTap(1, 0);
        Assert.Equal(0, Taproom.unit[0].CalculateProduction());
    }

    /// <summary>
    /// Zero means no new value was saved, so the older field is taken over; NaN becomes 1, and a
    /// usable value is kept. 1.5 is exact as a float, so the assert needs no precision.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(double.NaN, 1)]
    [InlineData(3, 3)]
    public void A_saved_price_multiple_is_carried_over_or_repaired(double saved, double loaded)
    {
        (Data.taproomPriceMultiple, Data.newTaproomPriceMultiple) = (1.5f, saved);
        Taproom.UpdateTaproomPriceMultipleToNewValue();

        Assert.Equal(loaded, Data.newTaproomPriceMultiple);
    }
}
