/*
 * Checks the dates on which HolidaySchedule reports Christmas, by direct calls and through a game
 * loaded on either side of the opening day.
 */
namespace Kilnmere.Game.Tests;

public sealed class HolidayTests
{
    /// <summary>
    /// Both midnights belong to the window, so it closes only at 00:01 on 7 January.
    /// </summary>
    [Theory]
    [InlineData(12, 6, 23, 59, false)]
    [InlineData(12, 7, 0, 0, true)]
    [InlineData(1, 7, 0, 0, true)]
    [InlineData(1, 7, 0, 1, false)]
    public void The_window_runs_from_the_seventh_to_the_seventh(int month, int day, int hour, int minute, bool open)
    {
        var schedule = new HolidaySchedule();
        schedule.CheckIsChristmas(new(2026, month, day, hour, minute, 0));
        Assert.Equal(open, schedule.isChristmas);
    }

    [Fact]
    public void The_window_follows_the_calendar_at_load()
    {
        using var game = Playtest.AfterTutorial(new() { Start = new(2026, 12, 6, 12, 0, 0, 1.Hours()) });
        Assert.False(game.Controller.liveOpsManager.holidays.isChristmas);

        game.Restart(away: 1.Days());
        Assert.True(game.Controller.liveOpsManager.holidays.isChristmas);
    }
}
