/*
 * Works the debug menu by clicks in the Editor mode and checks that skipped time reaches the
 * brewery, the stored dates and the pending reminders alike. A skip reloads the game, so the tests
 * wait for loading to finish and for the report before they read any state.
 */
namespace Kilnmere.Game.Tests;

public sealed class DebugMenuTests
{
    private const string Menu = "Debug menu";

    [Theory]
    [InlineData("+1 hour", 1)]
    [InlineData("+7 days", 168)]
    public void A_skip_gives_its_time_to_the_brewery_and_to_the_timers_that_count_from_a_date(string button, int hours)
    {
        using var game = Playtest.From(Preset.Early, DevGame.Options(DevModes.Editor));
        game.Data.tankVariationSelectedTime = game.Data.lastFreeYeastRewardClaimTime = Clock.UtcNow;
        game.Data.rewardClaimedToday = true;
        game.Controller.notificationManager.ScheduleNotification("Kilnmere", "in three hours", 3 * 3600);

        game.Use(Menu, button);
        game.WaitUntil(() => game.Controller.IsLoaded && game.IsShown("Welcome back panel"));

        Assert.Equal(hours * 3600, game.Controller.offlineManager.timeElapsed, 1.0);
        Assert.True(game.Controller.offlineManager.Tally.BeersBrewed > 0);
        Assert.All(
            [game.Data.tankVariationSelectedTime, game.Data.lastFreeYeastRewardClaimTime],
            date => Assert.Equal(hours, (Clock.UtcNow - date).TotalHours, 0.01)
        );
        // One hour keeps today's claim, seven days clear it. The reminder set for three hours
        // ahead has two left after the short skip and is gone after the long one.
        Assert.Equal(hours < 24, game.Data.rewardClaimedToday);
        Assert.Equal(
            hours < 3 ? [3 - hours] : [],
            game.Controller.online.Reminders.Pending.Select(reminder =>
                Math.Round((reminder.FireTime - Clock.Now).TotalHours)
            )
        );
        // This date was never set, and a skip must not turn an empty date into a real one.
        Assert.Equal(default, game.Data.lastReviewPromptTime);

        game.Restart();
        Assert.Equal(0, game.Controller.offlineManager.timeElapsed, 1.0);
    }

    [Fact]
    public void The_speed_outlasts_a_reload_and_the_hidden_interface_always_comes_back()
    {
        using var game = DevGame.Start(DevModes.Editor);
        game.Use(Menu, "60X Speed");
        game.Use(Menu, "+1 hour");
        game.WaitUntil(() => game.Controller.IsLoaded && game.IsShown("Welcome back panel"));
        Assert.Equal(60, Time.Scale);

        // The interface is hidden twice, and each round takes another way back. Close has to
        // restore it too, because the icon that opens the menu is among those hidden.
        foreach (var undo in new[] { "Hide UI", "Close" })
        {
            game.Use(Menu, "Hide UI");
            Assert.False(game.IsShown("Side icons"));
            game.Click($"{Menu}/{undo}");
            Assert.True(game.IsShown("Side icons"));
        }
    }
}
