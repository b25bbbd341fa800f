namespace Kilnmere.Engine;

/// <summary>The date and the time of day, from the clock that the world was given.</summary>
public static class Clock
{
    /// <summary>This instant, with the local offset.</summary>
    public static DateTimeOffset Now => TimeZoneInfo.ConvertTime(Instant, Zone);

    public static DateTime UtcNow => Instant.UtcDateTime;

    /// <summary>The local wall clock. Its kind is unspecified, so convert it with <see cref="ToUtc"/> only.</summary>
    public static DateTime LocalNow => Now.DateTime;

    public static TimeZoneInfo Zone => World.Current.Options.Clock.LocalTimeZone;

    private static DateTimeOffset Instant => World.Current.FrozenMoment ?? World.Current.Options.Clock.GetUtcNow();

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone),
            DateTimeKind.Unspecified
        );

    /// <summary>
    /// Holds the calling thread for a span of the world's clock, for the rare moment that cannot wait in a routine,
    /// such as a file that another program holds while it is being loaded.
    /// </summary>
    public static void Hold(TimeSpan span)
    {
        var options = World.Current.Options;
        if (options.Hold is { } hold)
        {
            hold(span);
            return;
        }

        using var passed = new ManualResetEventSlim();
        using var timer = options.Clock.CreateTimer(
            static state => ((ManualResetEventSlim)state!).Set(),
            passed,
            span,
            Timeout.InfiniteTimeSpan
        );
        passed.Wait();
    }

    /// <summary>Also takes the times that a change to summer time skips.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
