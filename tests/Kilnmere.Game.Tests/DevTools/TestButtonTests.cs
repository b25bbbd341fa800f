/*
 * Presses the buttons of the in-game test panel by their labels and checks the saved data, the
 * screen or the log afterwards. xUnit creates a new instance per test, so the field initializer
 * starts a separate game in editor mode and Dispose ends it; no test sees another's state.
 */
namespace Kilnmere.Game.Tests;

public sealed class TestButtonTests : IDisposable
{
    private const string Panel = "Test buttons panel";

    private readonly Playtest game = DevGame.Start(DevModes.Editor);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Expanding_opens_room_after_room_and_stops_at_the_last()
    {
        game.Use(Panel, "Expand", times: 3);
        // LastIndexOf gives the highest open index, so three presses must have reached index 3.
        // Index 0 is not checked, which is why the slice below starts at 1.
        Assert.Equal(3, Array.LastIndexOf(game.Data.unlockedExpansions, true));

        game.Use(Panel, "Expand", times: 14);
        Assert.DoesNotContain(false, game.Data.unlockedExpansions[1..]);
    }

    [Fact]
    public void Gifts_reach_every_beer_and_are_no_revenue()
    {
        new BreweryFloor(game).CloseShop(5);
        game.Use(Panel, "Beer");
        game.Use(Panel, "Cash × 11");
        Assert.Equal((10_000, 55, 0), (game.Data.currentCans[47], game.Data.currentCash, game.Data.otherRevenue));
    }

    [Fact]
    public void Time_away_credits_two_hours_and_shows_the_clock_once()
    {
        game.Use(Panel, "Time Away");
        game.WaitUntil(() => game.Controller.IsLoaded);

        Assert.Equal(7200, game.Controller.offlineManager.timeElapsed);
        Assert.Single(game.Controller.stage.FindAll<Label>(), label => label.Name == "Last new day");
    }

    [Fact]
    public void After_deleting_the_saves_a_launch_is_a_first_one()
    {
        game.Controller.SaveData();
        game.Use(Panel, "Delete Saves");
        game.Restart(crash: true);
        Assert.True(game.Controller.IsNewGame());
    }

    [Fact]
    public void The_diagnostics_write_to_the_log()
    {
        game.Use(Panel, "Test Routine");
        game.Use(Panel, "Close");
        game.Wait(9.Seconds());
        Assert.Contains("Deactivated from: ", game.Log.ToString());
        // The routine must outlast the first 9 seconds and finish within the 2 that follow.
        Assert.DoesNotContain("Coroutine completed", game.Log.ToString());
        game.Wait(2.Seconds());
        Assert.Contains("Coroutine completed", game.Log.ToString());
    }
}
