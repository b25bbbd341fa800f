namespace Kilnmere.Game.Goals;

/// <summary>The holiday window, which is open from 7 December to 7 January.</summary>
public sealed class HolidaySchedule
{
    private const int YearsTested = 3;

    public bool isChristmas;

    /// <summary>Sets the switch for a local date, or for now when given none.</summary>
    public void CheckIsChristmas(DateTime dateToCheck = default)
    {
        var date = dateToCheck == default ? Clock.LocalNow : dateToCheck;
        var christmasStartDate = new DateTime(date.Year, 12, 7);
        var christmasEndDate = new DateTime(date.Year, 1, 7);
        isChristmas = date >= christmasStartDate || date <= christmasEndDate;
    }

    /// <summary>A developer's check: logs every holiday of the coming years.</summary>
    public void TestHolidaySchedule()
    {
        var now = Clock.LocalNow;
        for (var day = now; day <= now.AddYears(YearsTested); day = day.AddDays(1))
        {
            CheckIsChristmas(day);
            if (isChristmas)
                Log.Debug($"It's Christmas on {day:yyyy-MM-dd}");
        }
    }
}
