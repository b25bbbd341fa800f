/*
 * Checks the master clock's ticks, its daily turn at 08:00 local time and its weekly turn on
 * Friday at 17:00. Each test starts a game at a chosen moment, moves its simulated clock by
 * frames, by time away or by setting it directly, and then compares the events raised or the times
 * reported. Listen collects the ticks as text, in the order they fire.
 */
using System.Globalization;

namespace Kilnmere.Game.Tests.Core;

public sealed class MasterClockTests
{
    [Fact]
    public void A_long_frame_fires_each_kind_of_tick_once()
    {
        using var game = Playtest.AfterTutorial();
        // The lead of 20 s lets the next 45 s frame cross both a half minute and a full minute.
        game.Wait(20.Seconds(), frame: 1.Seconds());
        var ticks = Listen();

        game.Wait(45.Seconds(), frame: 45.Seconds());

        Assert.Equal(["1s", "5s", "30s", "1m"], ticks);
    }

    [Fact]
    public void While_time_stands_still_only_the_seconds_are_skipped()
    {
        using var game = Playtest.AfterTutorial();
        var ticks = Listen();
        Time.Scale = 0;

        game.Wait(10.Seconds(), frame: 1.Seconds());

        Assert.Equal(["5s", "5s"], ticks);
    }

    [Fact]
    public void Ticks_go_on_after_the_clock_is_set_back()
    {
        using var game = Playtest.AfterTutorial();
        game.Clock.AdjustTime(game.Clock.GetUtcNow() - 3.Hours());
        // This frame lets the game meet the earlier time before counting starts; a next tick still
        // held at the old time would be three hours off.
        game.Frame();
        var ticks = Listen();

        game.Wait(3.Seconds());

        Assert.Equal(["1s", "1s", "1s"], ticks);
    }

    /// <summary>
    /// The day turns at 08:00 on the next calendar day, so 03:00 still has 29 hours to go. On 28
    /// March the clocks go forward overnight, which makes 20 hours 19. The missing two seconds have
    /// passed by the time the tutorial is over.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 09:30", "22:29:58")]
    [InlineData("2026-03-03 03:00", "28:59:58")]
    [InlineData("2026-03-28 12:00", "18:59:58")]
    public void The_countdown_ends_when_the_new_day_begins(string start, string countdown)
    {
        using var game = Playtest.AfterTutorial(new() { Start = new(Parse(start), 1.Hours()) });
        var clock = game.Controller.masterClock;
        var days = 0;
        EventListener.DayEvent += () => days++;
        Assert.Equal(countdown, clock.GetTimeUntilNextDayString());

        game.Away(clock.GetTimeUntilNextDay() - 30.Seconds());
        Assert.Equal(0, days);
        game.Wait(2.Minutes(), frame: 10.Seconds());
        Assert.Equal((1, 8), (days, clock.currentLocalTime.Hour));
    }

    [Fact]
    public void A_return_after_the_morning_begins_the_day_at_once()
    {
        using var game = Playtest.AfterTutorial();
        var days = 0;
        EventListener.DayEvent += () => days++;

        game.World.Pause();
        // From noon, 39 hours lead to 03:00 two days later, past just one 08:00.
        game.Clock.Advance(39.Hours());
        game.World.Resume();

        Assert.Equal(1, days);
    }

    /// <summary>
    /// At 17:00 sharp the new week has already begun, yet the time left is 0 and not seven days.
    /// Saturday 10:00 leaves 6 days and 7 hours, or 9060 minutes.
    /// </summary>
    [Theory]
    [InlineData("2026-03-06 16:59", "Feb 27 2026", 1)]
    [InlineData("2026-03-06 17:00", "Mar 06 2026", 0)]
    [InlineData("2026-03-07 10:00", "Mar 06 2026", 9060)]
    [InlineData("2026-03-12 23:00", "Mar 06 2026", 1080)]
    public void Weeks_turn_on_Friday_at_five(string moment, string week, double minutesLeft)
    {
        using var game = new Playtest(new() { Start = new(Parse(moment), 1.Hours()) });
        var clock = game.Controller.masterClock;
        // Starting the game may use up time, so the clock is put back to the exact moment.
        game.Clock.AdjustTime(new DateTimeOffset(Parse(moment), 1.Hours()).ToUniversalTime());

        Assert.Equal(week, clock.GetPreviousFridayDateString());
        Assert.Equal(minutesLeft, clock.GetTimeUntilNextFriday5PM().TotalMinutes);
    }

    /// <summary>
    /// The result has no Kind, which lets DateTimeOffset accept the one-hour offset whatever the
    /// machine's time zone.
    /// </summary>
    private static DateTime Parse(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);

    /// <summary>
    /// The returned list keeps filling as later ticks fire, so call this after any lead-in.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> ticks = [];
        EventListener.SecondEvent += seconds => ticks.Add($"{seconds}s");
        EventListener.FiveSecondEvent += _ => ticks.Add("5s");
        EventListener.HalfMinuteEvent += _ => ticks.Add("30s");
        EventListener.MinuteEvent += minutes => ticks.Add($"{minutes}m");
        return ticks;
    }
}
