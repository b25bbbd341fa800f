/*
 * Buys boosts as a player does, through the guild's boost panel, and checks their effect on tanks,
 * tap room and cash. Use opens the panel and clicks one boost, which is paid for with 20 yeast or
 * with a stored charge given by ReceiveBoosts. A tank boost then waits until a tank is picked on
 * the map. Timed boosts last five minutes, so the tests wait 301 seconds to pass the end. The rest
 * follows boosts through restarts, absences, a sale of the brewery and a clock set back, where it
 * matters whether the time away counts.
 */
namespace Kilnmere.Game.Tests;

public sealed class BoostTests : FloorTest
{
    /// <summary>
    /// A tenth of 20,000 is the 2,000 paid. A tenth of 5,000 would be 500, but 1,337 is expected,
    /// so small takings get a least payment instead.
    /// </summary>
    [Theory]
    [InlineData(5_000, 1337)]
    [InlineData(20_000, 2000)]
    public void The_cash_infusion_pays_a_tenth_of_the_runs_takings_for_twenty_yeast(double takings, double paid)
    {
        (game.Data.totalGameCash, game.Data.currentYeast) = (takings, 25);
        Use("Cash Infusion");
        Assert.Equal(paid, game.Data.currentCash, 0.01);
        // 25 yeast less the price of 20.
        Assert.Equal(5, game.Data.currentYeast);
    }

    [Fact]
    public void Without_yeast_or_a_charge_nothing_is_bought()
    {
        // One short of the price of 20, and no charge is stored. The shop is closed and cash
        // starts at 0, so any cash would have come from the boost.
        game.Data.currentYeast = 19;
        Use("Cash Infusion");
        Assert.Equal(0, game.Data.currentCash);
        Assert.True(game.Controller.popupPanelManager.notEnoughYeastPanel.Shown);
    }

    [Fact]
    public void A_stored_tank_boost_speeds_the_chosen_tank_up_for_five_minutes()
    {
        var second = floor.BuildTank(1);
        var (firstSeconds, secondSeconds) = (First.totalBrewSpeed, second.totalBrewSpeed);
        // Two charges, so that one is left over: it shows below that a running boost, and not a
        // lack of charges, locks the button.
        game.Controller.ReceiveBoosts((int)Boosts.boostType.tank, 2);
        Use("Tank Boost");
        game.Click("Map/Tank 2/Boost");

        // totalBrewSpeed is the seconds a brew takes, so a tenth of it means ten times the pace.
        Assert.Equal(secondSeconds / 10, second.totalBrewSpeed, 0.001);
        Assert.Equal(firstSeconds, First.totalBrewSpeed);
        Assert.False(game.IsShown("Map/Tank 1/Boost"));
        OpenBoosts();
        Assert.False(game.CanClick("Boosts/Tank Boost/Use"));

        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(secondSeconds, second.totalBrewSpeed, 0.001);
        // The button is open again and offers the charge that was not used.
        Assert.Equal("Free (1)", game.Text("Boosts/Tank Boost/Use"));
    }

    [Fact]
    public void A_tank_boost_bought_before_a_restart_still_waits_for_its_tank()
    {
        var plain = First.totalBrewSpeed;
        game.Controller.ReceiveBoosts((int)Boosts.boostType.tank);
        Use("Tank Boost");
        game.Restart(away: 1.Minutes());
        game.Click("Welcome back panel/Cheers!");

        // The charge is spent on Use, before a tank is chosen. The waiting boost must therefore be
        // saved by itself, or the restart would lose it.
        Assert.Equal(0, game.Data.boosts[(int)Boosts.boostType.tank]);
        game.Click("Map/Tank 1/Boost");
        Assert.Equal(plain / 10, First.totalBrewSpeed, 0.001);
        Assert.False(game.IsShown("Map/Tank 1/Boost"));

        // The choice has been made by now, so a second restart must not offer the same boost
        // again.
        game.Restart(away: 1.Minutes());
        Assert.False(game.IsShown("Map/Tank 1/Boost"));
    }

    [Fact]
    public void A_tank_boost_still_waiting_for_its_tank_is_kept_when_the_brewery_is_sold()
    {
        game.Data.currentYeast = 20;
        Use("Tank Boost");
        game.SellBrewery();

        // Bought with yeast, the boost comes back as one stored charge, and the flag is cleared so
        // that it is not also still waiting.
        Assert.Equal(1, game.Data.boosts[(int)Boosts.boostType.tank]);
        Assert.False(game.Data.tankBoostAwaitingTank);
    }

    [Fact]
    public void Time_away_in_a_minimised_window_is_not_brewed_at_a_boosts_pace_and_the_boost_goes_on_after()
    {
        var (plainSpeed, output) = BoostTankOneAndHappyHour();

        var before = game.Data.gameCans[0];
        game.Away(1.Hours());
        // An hour at the plain pace gives 3600 / plainSpeed batches, with two either way for
        // batches under way at the ends. At the boosted pace it would be about ten times as many.
        Assert.InRange(
            game.Data.gameCans[0] - before,
            (3600 / plainSpeed - 2) * output,
            (3600 / plainSpeed + 2) * output
        );

        // An hour is far longer than the boost, so it can only still run if the time away was not
        // taken off it.
        Assert.True(First.boosted);
        Assert.Equal(plainSpeed / 10, First.totalBrewSpeed, 0.001);
        Assert.Equal(9, game.Controller.beerManager.tapRoom.boostDemandMultiplier);
        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(plainSpeed, First.totalBrewSpeed, 0.001);
    }

    [Fact]
    public void Running_boosts_go_on_after_a_restart_with_the_time_they_had_left_and_the_time_away_is_not_boosted()
    {
        var (plainSpeed, output) = BoostTankOneAndHappyHour();
        // Uses up 200 of the 300 seconds. The 100 left are the 1m 40s looked for after the
        // restart.
        game.Wait(200.Seconds(), frame: 0.25.Seconds());

        var before = game.Data.gameCans[0];
        game.Restart(away: 1.Hours());
        // Fetched after the restart, so that the check is on the tap room of the game now running.
        var taproom = game.Controller.beerManager.tapRoom;
        Assert.InRange(
            game.Data.gameCans[0] - before,
            (3600 / plainSpeed - 2) * output,
            (3600 / plainSpeed + 2) * output
        );
        Assert.Equal(plainSpeed / 10, First.totalBrewSpeed, 0.001);
        Assert.Equal(9, taproom.boostDemandMultiplier);
        Assert.Matches("^1m (39|40)s$", game.Text("Bottom icons/Happy Hour/Time"));

        // About 5 of the remaining 100 seconds are left after this wait, and the 10 further down
        // go past the end.
        game.Wait(95.Seconds(), frame: 0.25.Seconds());
        Assert.True(First.boosted);
        game.Wait(10.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(plainSpeed, First.totalBrewSpeed, 0.001);
        Assert.Equal(1, taproom.boostDemandMultiplier);

        // A boost that has run out must not be revived from the save.
        game.Restart();
        Assert.False(First.boosted);
        Assert.Equal(1, game.Controller.beerManager.tapRoom.boostDemandMultiplier);
    }

    [Fact]
    public void Happy_hour_multiplies_demand_for_five_minutes()
    {
        var taproom = game.Controller.beerManager.tapRoom;
        game.Data.currentYeast = 20;
        Use("Happy Hour");
        Assert.Equal(9, taproom.boostDemandMultiplier);
        Assert.True(game.IsShown("Bottom icons/Happy Hour"));

        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(1, taproom.boostDemandMultiplier);
    }

    [Fact]
    public void The_time_warp_brews_an_hour()
    {
        floor.Learn(Talents.Bottler);
        // A level 20 silo and the bottler keep grain and bottling from cutting the hour short, so
        // time alone limits the warp.
        floor.BuildSilo(0, level: 20);
        game.Data.currentYeast = 20;
        Use("Time Warp");
        // The tolerance is one brew time, since only whole batches fill the hour.
        Assert.Equal(3600, floor.Brewing.offlineBrewingTime[0], First.totalBrewSpeed);

        var warp = game.Controller.boosts.units[(int)Boosts.boostType.timeWarp];
        Assert.True(warp.cooldownBackground.Shown);
        game.Wait(5.Seconds());
        Assert.False(warp.cooldownBackground.Shown || warp.boostEnabled);
    }

    [Fact]
    public void The_triggered_boost_runs_five_minutes_and_is_ready_eight_hours_after_the_trigger()
    {
        var brewing = floor.Brewing;
        // Both talents together give 10x. The first alone gives 5x, as the next test shows.
        floor.Learn(Talents.triggeredOutputBoost0, Talents.triggeredOutputBoost1);
        Assert.True(game.IsShown("Side icons/Output boost"));
        brewing.TriggerAlchemyOutputBoost();
        Assert.Equal("10x", brewing.GetOutputBoostAmountString());

        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal("1x", brewing.GetOutputBoostAmountString());
        Assert.StartsWith("Cooldown", brewing.GetOutputBoostButtonString());
        Assert.False(game.IsShown("Side icons/Output boost"));

        // The 301 seconds already waited plus 8 hours less 5 minutes come to 8 hours and 1 second
        // after the trigger.
        game.Away(8.Hours() - 5.Minutes());
        Assert.True(game.IsShown("Side icons/Output boost"));
    }

    [Fact]
    public void The_triggered_boost_goes_on_after_a_restart_until_its_five_minutes_are_up()
    {
        floor.Learn(Talents.triggeredOutputBoost0);
        var plain = First.currentOutput;
        floor.Brewing.TriggerAlchemyOutputBoost();
        var boosted = First.currentOutput;
        // Unlike a tank boost, this one runs on while the game is closed. The minute away counts,
        // so the 4 minutes and 1 second below bring it to 301 seconds.
        game.Restart(away: 1.Minutes());

        Assert.Equal(5 * plain, boosted, 0.001);
        Assert.Equal(boosted, First.currentOutput, 0.001);
        Assert.Equal("5x", floor.Brewing.GetOutputBoostAmountString());

        game.Wait(4.Minutes() + 1.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(plain, First.currentOutput, 0.001);
        Assert.StartsWith("Cooldown", floor.Brewing.GetOutputBoostButtonString());
    }

    [Fact]
    public void A_clock_set_back_never_shows_the_triggered_boost_active_after_its_factor_is_gone()
    {
        var brewing = floor.Brewing;
        floor.Learn(Talents.triggeredOutputBoost0);
        brewing.TriggerAlchemyOutputBoost();
        game.Wait(1.Minutes(), frame: 0.25.Seconds());
        // The trigger now lies about 59 minutes in the future. Judged by the clock alone, the
        // boost would last over an hour more, but 301 seconds of play must end it, both in its
        // factor and on its button.
        game.Away(-1.Hours());

        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal("1x", brewing.GetOutputBoostAmountString());
        Assert.StartsWith("Cooldown", brewing.GetOutputBoostButtonString());
    }

    private void OpenBoosts()
    {
        // The half seconds let the guild view and then the panel appear before the next click
        // needs them.
        game.Controller.navigation.SwitchNavigation("guild");
        game.Wait(0.5.Seconds());
        game.Click(game.Controller.brewersGuild.boostPanelButton);
        game.Wait(0.5.Seconds());
    }

    private void Use(string boost)
    {
        OpenBoosts();
        game.Click($"Boosts/{boost}/Use");
    }

    /// <summary>Bottles tank 1 from a full silo and starts a tank boost on it and a Happy Hour, by clicks.</summary>
    /// <returns>Tank 1's brew time and batch before the boost.</returns>
    private (double PlainSpeed, double Output) BoostTankOneAndHappyHour()
    {
        floor.Learn(Talents.Bottler);
        floor.BuildSilo(0, level: 40);
        // Taken after the talent and the silo are in place but before the boost, so callers can
        // compare with the plain pace.
        var plain = (First.totalBrewSpeed, First.currentOutput);
        game.Controller.ReceiveBoosts((int)Boosts.boostType.tank);
        game.Controller.ReceiveBoosts((int)Boosts.boostType.demand);
        Use("Tank Boost");
        // Use only buys the boost. This click picks the tank and starts it.
        game.Click("Map/Tank 1/Boost");
        Use("Happy Hour");
        return plain;
    }
}
