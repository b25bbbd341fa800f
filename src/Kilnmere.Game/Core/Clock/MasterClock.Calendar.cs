using System.Globalization;

namespace Kilnmere.Game.Core;

// A day begins at 08:00 and a week on Friday at 17:00, both local.
public sealed partial class MasterClock
{
    private const int DayStartHour = 8;
    private const int WeekStartHour = 17;
    private const int DaysPerWeek = 7;

    /// <summary>The morning after the date on which the last day began.</summary>
    public DateTime nextDayLocalStartTime =>
        Clock.ToLocal(data.lastNewDayTriggerTime).Date.AddDays(1).AddHours(DayStartHour);

    public bool IsNewDay() => currentLocalTime >= nextDayLocalStartTime;

    public void CheckIfNewDay()
    {
        if (!IsNewDay())
            return;
        controller.ReceiveNewDay();
        data.lastNewDayTriggerTime = currentUniversalTime;
    }

    /// <summary>Rests at zero from 08:00 until the minute tick that begins the day.</summary>
    public TimeSpan GetTimeUntilNextDay() =>
        IsNewDay() ? TimeSpan.Zero : Clock.ToUtc(nextDayLocalStartTime) - currentUniversalTime;

    /// <summary>As hh:mm:ss. A day that began before dawn lasts more than 24 hours.</summary>
    public string GetTimeUntilNextDayString()
    {
        var left = GetTimeUntilNextDay();
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>The first such weekday on or after the start, at the same time of day.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) =>
        start.AddDays((day - start.DayOfWeek + DaysPerWeek) % DaysPerWeek);

    public TimeSpan GetTimeUntilNextFriday5PM()
    {
        var now = Clock.ToLocal(Clock.UtcNow + timeOffset);
        var target = GetNextWeekday(now, DayOfWeek.Friday).Date.AddHours(WeekStartHour);
        return (now > target ? target.AddDays(DaysPerWeek) : target) - now;
    }

    /// <summary>The last Friday on or before a moment (by default, now), at the same time of day.</summary>
    public DateTime GetMostRecentFridayLocal(DateTime dateTime = default) =>
        GetNextWeekday(OrNow(dateTime).AddDays(1 - DaysPerWeek), DayOfWeek.Friday);

    /// <summary>Names the week that a moment (by default, now) lies in, by the Friday that began it.</summary>
    public string GetPreviousFridayDateString(DateTime dateTime = default) =>
        GetMostRecentFridayLocal(OrNow(dateTime).AddHours(-WeekStartHour))
            .ToString("MMM dd yyyy", CultureInfo.InvariantCulture);

    private DateTime OrNow(DateTime dateTime) => dateTime == default ? currentLocalTime : dateTime;
}
