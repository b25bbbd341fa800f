namespace Kilnmere.Testing;

/// <summary>The circumstances of a playtest.</summary>
public sealed record PlaytestOptions
{
    /// <summary>An hour ahead of UTC, and two from the last Sunday of March to the last of October.</summary>
    public static readonly TimeZoneInfo HomeZone = TimeZoneInfo.CreateCustomTimeZone(
        "Kilnmere",
        1.Hours(),
        "Kilnmere",
        "Kilnmere",
        "Kilnmere summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue,
                DateTime.MaxValue.Date,
                1.Hours(),
                LastSunday(month: 3, hour: 2),
                LastSunday(month: 10, hour: 3)
            ),
        ]
    );

    /// <summary>Without one the playtest makes a temporary folder, and removes it afterwards.</summary>
    public string? DataFolder { get; init; }

    public Vector2 Window { get; init; } = new(1280, 800);

    /// <summary>By default a Tuesday, at noon local time.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 3, 12, 0, 0, 1.Hours());

    public TimeZoneInfo Zone { get; init; } = HomeZone;

    /// <summary>Lets the event tutorials run. Without it none starts, and clicks pass through the companion.</summary>
    public bool Tutorials { get; init; }

    public int Seed { get; init; } = 1;

    public GameSetup Setup { get; init; } = new() { ShowSplash = false };

    /// <summary>Writes the preferences, as <see cref="GameSetup.Disk"/> does the saves.</summary>
    public FileWriter WriteFile { get; init; } = AtomicFile.Write;

    private static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, hour, 0, 0), month, week: 5, DayOfWeek.Sunday);
}
