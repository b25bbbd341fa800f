/*
 * Follows balloons from their launch through flight, tap or self-popping to the wait for the next
 * one, and checks the rewards, daily caps and upgrades around them. Launch waits until the game
 * itself sends up a balloon of the wanted type, and Tap clicks it in front of the camera. The
 * manager holds one balloon object per type, which tests keep a reference to and watch through
 * later flights. Other tests go through the guild's balloon page and compare it with the manager's
 * figures.
 */
using static Kilnmere.Game.Goals.BalloonManager;

namespace Kilnmere.Game.Tests;

public sealed class BalloonTests
{
    [Fact]
    public void A_tap_pays_the_bonus_once_and_the_next_balloon_waits_for_its_interval()
    {
        using var game = Veteran.Start();
        var balloon = Launch(game, BalloonType.yeast);
        var yeast = game.Data.currentYeast;

        Tap(game, balloon);
        // The second tap hits a balloon that is already popped. It must add neither yeast nor a
        // count, so the totals stay at 4 and 1.
        Tap(game, balloon);
        game.Wait(5.Seconds());

        Assert.Equal((yeast + 4, 1), (game.Data.currentYeast, game.Data.yeastBalloonsSpawnedToday));
        Assert.False(balloon.Shown);
    }

    [Fact]
    public void A_balloon_that_popped_by_itself_pays_nothing_more_for_a_tap()
    {
        using var game = Veteran.Start(data => data.yeastBallonsSpawnRateLevel = 50);
        var balloon = Launch(game, BalloonType.yeast);
        var yeast = game.Data.currentYeast;

        // Nobody taps before this point: the balloon pops on its own and pays 3 yeast. The tap
        // that follows must change nothing.
        game.WaitUntil(() => balloon.popped);
        Tap(game, balloon);

        Assert.Equal(yeast + 3, game.Data.currentYeast);
        Assert.Equal(1, game.Data.lifeBalloonsPopped);
    }

    [Fact]
    public void A_pause_in_mid_flight_leaves_one_orbit_and_a_cash_balloon_waits_for_its_tap()
    {
        using var game = Veteran.Start();
        var balloon = Launch(game, BalloonType.cash);

        game.Away(10.Seconds());
        // Twenty looks, 4 seconds apart, follow the flight for 80 seconds after the pause. The
        // distance must stay in a ring of 20 ± 5.3 around the brewery, so a balloon that drifts
        // off or flies inwards fails.
        for (var look = 0; look < 20; look++)
        {
            game.Wait(4.Seconds(), frame: 0.25.Seconds());
            Assert.InRange(Vector2.Distance(balloon.Position, breweryCenter), 14.7, 25.3);
        }

        Assert.False(balloon.popped);
        var cash = game.Data.currentCash;
        Tap(game, balloon);
        Assert.InRange(game.Data.currentCash - cash, 100, 205);
    }

    [Fact]
    public void A_clock_set_back_holds_the_next_balloon_for_one_interval_at_most()
    {
        using var game = Veteran.Start();
        var balloon = Launch(game, BalloonType.cash);
        Tap(game, balloon);
        game.WaitUntil(() => !balloon.Shown);

        // A launch time stored by the old clock would now lie a day ahead. The remaining time must
        // instead fall between 0 and one spawn interval, and a new balloon must really come within
        // 2 minutes.
        game.MoveClock(-1.Days());
        game.Wait(2.Seconds());
        var manager = game.Controller.balloonManager;
        Assert.InRange(
            manager.GetTimeRemainingUntilNextSpawn(BalloonType.cash),
            0,
            manager.GetSpawnRate(BalloonType.cash)
        );
        game.WaitUntil(() => balloon.Shown, within: 2.Minutes());
    }

    [Fact]
    public void The_daily_cap_holds_until_it_is_raised_or_the_day_turns()
    {
        // A count of 25 meets the daily cap, so no balloon may fly. The 8 guild resources pay for
        // one upgrade at 3 and leave 5.
        using var game = Veteran.Start(data => (data.guildBalloonsSpawnedToday, data.guildResource) = (25, 8));
        var balloon = game.Controller.balloonManager.balloons[(int)BalloonType.guild];
        game.Click("Side icons/Brewers guild");
        game.Click("Brewers Guild panel/Balloons");
        game.Wait(3.Seconds());
        Assert.Equal("Limit Reached", game.Text("Guild Balloons/Next"));
        Assert.False(balloon.Shown);

        game.Click("Guild Balloons/Daily Max/Buy");
        Assert.Equal(5, game.Data.guildResource);
        Assert.Contains("27 drops", game.Text("Guild Balloons/Daily Max"));
        Assert.False(game.CanClick("Guild Balloons/Daily Max/Buy"));
        // The raised cap takes effect on the same day, without a reset of the count.
        game.WaitUntil(() => balloon.Shown);

        game.Away(1.Days());
        Assert.Equal(0, game.Data.guildBalloonsSpawnedToday);
    }

    [Fact]
    public void The_highest_levels_give_the_shortest_intervals_and_end_the_upgrades()
    {
        using var game = Veteran.Start(data =>
            (
                data.cashBallonsSpawnRateLevel,
                data.guildResourceSpawnRateLevel,
                data.yeastBallonsSpawnRateLevel,
                data.guildResource
            ) = (100, 100, 50, 9999)
        );
        var manager = game.Controller.balloonManager;

        // The intervals are in the order of Types. At these levels no further spawn rate upgrade
        // is offered, even with 9999 resources in hand.
        Assert.Equal([20, 15, 50], Types.Select(manager.GetSpawnRate));
        Assert.DoesNotContain(Types, kind => manager.CanUpgrade(kind, Upgrade.SpawnRate));
    }

    /// <summary>
    /// Equal bounds demand exactly 150 for a value of 10,000. The second row allows a small span,
    /// 2500 to 2550.
    /// </summary>
    [Theory]
    [InlineData(10_000, 150, 150)]
    [InlineData(2e6, 2500, 2550)]
    public void The_guild_shows_about_what_a_cash_balloon_pays(double value, double least, double most)
    {
        using var game = Veteran.Start(data => data.totalBreweryValue = data.totalGameCash = value);
        game.LookAt(MapPlan.Guild);
        game.Click("Map/Guild hall");
        game.Click("Brewers Guild panel/Balloons");

        var typical = game.Controller.balloonManager.GetTypicalCashReward();
        Assert.InRange(typical, least, most);
        // The label goes through the same number formatter as the expected text, so only the
        // amount and the leading tilde are compared.
        Assert.Equal($"~{TheGrid.unitManager.ConvertNumber(typical, "i")}", game.Text("Cash Balloons/Reward"));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void A_cash_balloon_popped_at_the_edge_of_the_view_shows_its_amount_in_sight_and_sounds(
        int width,
        int height
    )
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Resize(width, height);
        game.Data.tankProgression[2] = true;
        var balloon = Launch(game, BalloonType.cash);
        var map = game.Controller.stage.Map;
        var cash = game.Data.currentCash;

        Tap(game, balloon);

        // The camera puts the falling balloon at the bottom right corner, which its fall and its amount would leave.
        game.Frame();
        // Solves for the camera centre that leaves the balloon 1.5 units from the right edge and 2
        // above the bottom. With a view of 20 by 10 and the balloon at the origin, the centre is
        // (-8.5, 3), which puts the right edge at 1.5 and the bottom at -2.
        map.Center = balloon.Position + new Vector2(1.5f - map.View.Width / 2, map.View.Height / 2 - 2);
        game.WaitUntil(() => !balloon.Shown);

        var amount = game.Data.currentCash - cash;
        var text = game.Controller.stage.Sky.FindAll<TextPopup>().Single(popup => popup.Shown).label;
        Assert.Equal(TheGrid.unitManager.ConvertNumber(amount, "i"), text.Text);
        // Both corners must lie inside the window, which for a rectangle means that the whole text
        // does.
        Assert.True(new Rect(Vector2.Zero, new(width, height)).Contains(text.ScreenRect.Min));
        Assert.True(new Rect(Vector2.Zero, new(width, height)).Contains(text.ScreenRect.Max));
        // The task card stands in that corner, over the map.
        var task = game.Controller.stage.TaskCorner.ScreenRect;
        // A card without height could not overlap anything, and the check below would pass without
        // meaning.
        Assert.True(task.Height > 0);
        Assert.False(text.ScreenRect.Overlaps(task), $"The amount {text.ScreenRect} is under the task card {task}.");
        Assert.Contains(TheGrid.audio.sfxSources, source => source is { IsPlaying: true, Clip.Name: "BalloonPop" });
    }

    /// <summary>
    /// Waits for the regular launch instead of forcing one, so the spawn count and timers are in
    /// the state that play would give.
    /// </summary>
    private static BalloonObject Launch(Playtest game, BalloonType kind)
    {
        var balloon = game.Controller.balloonManager.balloons[(int)kind];
        game.WaitUntil(() => balloon.Shown);
        return balloon;
    }

    /// <summary>Carries the balloon in front of the camera, wherever its flight has got to, and clicks it.</summary>
    private static void Tap(Playtest game, BalloonObject balloon)
    {
        balloon.Position = game.Controller.stage.Map.Center;
        game.Click(balloon.FindAll<Image>().First());
    }
}
