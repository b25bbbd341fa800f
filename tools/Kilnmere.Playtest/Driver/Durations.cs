/*
 * Wraps the TimeSpan factories as extension methods on plain numbers.
 */
namespace Kilnmere.Testing;

/// <summary>Lets a test say <c>10.Seconds()</c>.</summary>
public static class Durations
{
    public static TimeSpan Seconds(this int count) => TimeSpan.FromSeconds(count);

    /// <summary>
    /// Fractions bind here: 0.3.Seconds() gives 300 milliseconds, while 30.Seconds() takes the int
    /// overload.
    /// </summary>
    public static TimeSpan Seconds(this double count) => TimeSpan.FromSeconds(count);

    public static TimeSpan Minutes(this int count) => TimeSpan.FromMinutes(count);

    public static TimeSpan Hours(this int count) => TimeSpan.FromHours(count);

    public static TimeSpan Days(this int count) => TimeSpan.FromDays(count);
}
