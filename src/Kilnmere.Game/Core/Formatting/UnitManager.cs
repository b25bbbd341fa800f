using System.Globalization;

namespace Kilnmere.Game.Core;

/// <summary>Turns amounts, percentages and durations into the short texts that every panel shows.</summary>
public sealed class UnitManager
{
    private const int FirstLetterDigits = 16;
    private const int LastLetterDigits = 309;
    private const int Letters = 26;
    private const double SecondsPerMonth = 30 * TimeSpan.SecondsPerDay;
    private const double SecondsPerYear = 365 * TimeSpan.SecondsPerDay;

    private static readonly (double Unit, string Suffix)[] Tiers =
    [
        (1e3, "K"),
        (1e6, "M"),
        (1e9, "B"),
        (1e12, "T"),
        (1e15, "Qa"),
    ];

    /// <summary>An amount in the notation the player has chosen.</summary>
    /// <param name="input">The amount.</param>
    /// <param name="mode">
    /// "c" for cash, "d" where small values must be exact, "i" for counts (whole below 1,000), "r" for always whole.
    /// </param>
    /// <param name="oneDecimal">One decimal in place of two.</param>
    public string ConvertNumber(double input, string mode, bool oneDecimal = false)
    {
        var data = Controller.instance.data;
        var notation =
            data.IsOn(Settings.SettingTypes.SciNotation) ? Notation.Scientific
            : data.IsOn(Settings.SettingTypes.AANotation) ? Notation.Letters
            : Notation.Standard;
        return ConvertNumber(input, mode, notation, oneDecimal);
    }

    public static string ConvertNumber(double input, string mode, Notation notation, bool oneDecimal = false)
    {
        if (input == 0)
            return "0";
        if (!double.IsFinite(input))
            return input.ToString(CultureInfo.InvariantCulture);

        var decimals = oneDecimal ? 1 : 2;
        if (input < Tiers[0].Unit)
            return mode == "d" ? input.Fixed(decimals) : RoundDown(input).Fixed(mode == "c" ? decimals : 0);
        if (notation == Notation.Scientific)
            return ConvertNumberToScientificNotation(input, 2);

        foreach (var (unit, suffix) in Tiers)
        {
            if (input < unit * 1000)
                return RoundDown(input / unit).Fixed(mode == "r" ? 0 : decimals) + suffix;
        }
        return notation == Notation.Letters ? ConvertToAANotation(input) : ConvertNumberToScientificNotation(input, 2);
    }

    /// <summary>Floors to two decimals, so that a text never promises more than there is.</summary>
    public static double RoundDown(double input) => Math.Floor(input * 100) / 100;

    public static string ConvertNumberToScientificNotation(double input, int decimals)
    {
        var exponent = (int)Math.Floor(Math.Log10(Math.Abs(input)));
        var mantissa = Math.Round(input / Math.Pow(10, exponent), decimals);
        return $"{mantissa.Fixed(double.IsInteger(mantissa) ? 0 : decimals)}e{exponent}";
    }

    /// <summary>The first three digits, cut rather than rounded, and two letters for the magnitude.</summary>
    public static string ConvertToAANotation(double number)
    {
        // Fifteen digits, or 1e23 would show the 9.99 that the nearest double really starts with.
        var text = number.ToString("E14", CultureInfo.InvariantCulture);
        var exponent = int.Parse(text.AsSpan(text.IndexOf('E') + 1), CultureInfo.InvariantCulture);
        return GetFirstThreeDigits(text.Replace(".", "")) + GetAANumbers(exponent + 1);
    }

    public static string GetFirstThreeDigits(string input) => $"{input[0]}.{input[1..3]}";

    /// <summary>The suffix of a number with this many digits: "aa" for 16, "ab" for 17, and so on.</summary>
    public static string GetAANumbers(int length)
    {
        if (length is < FirstLetterDigits or > LastLetterDigits)
            return "Invalid input";
        var (first, second) = Math.DivRem(length - FirstLetterDigits, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }

    /// <summary>A duration such as 45s, 2m 5s or 1h 30m.</summary>
    /// <param name="time">The duration in seconds.</param>
    /// <param name="seconds">Whether to show the seconds beside hours.</param>
    /// <param name="secondDecimals">Whether to show hundredths below a minute.</param>
    public static string ConvertTimer(double time, bool seconds = false, bool secondDecimals = false)
    {
        if (double.IsNaN(time) || Math.Abs(time) > Math.Floor(TimeSpan.MaxValue.TotalSeconds))
            return "Invalid time input";

        var span = TimeSpan.FromMilliseconds((long)Math.Round(time * 1000, MidpointRounding.AwayFromZero));
        var hours = span.Ticks / TimeSpan.TicksPerHour;
        return span.Ticks switch
        {
            var ticks when ticks % TimeSpan.TicksPerHour == 0 => $"{hours}h",
            < TimeSpan.TicksPerMinute => secondDecimals ? $"{span.TotalSeconds.Fixed(2)}s" : $"{span.Seconds}s",
            < TimeSpan.TicksPerHour => $"{span.Minutes}m {span.Seconds}s",
            _ => seconds ? $"{hours}h {span.Minutes}m {span.Seconds}s" : $"{hours}h {span.Minutes}m",
        };
    }

    public static string ConvertPercentage(float percentage, int decimalPlaces) =>
        (percentage * 100).Fixed(decimalPlaces) + "%";

    public static string ConvertPercentage(double percentage, int decimalPlaces) =>
        (percentage * 100).Fixed(decimalPlaces) + "%";

    /// <summary>A coarse age, for durations of a month and more: "3+ months", "20+ years".</summary>
    public static string GetMonthYearString(double seconds)
    {
        var months = Math.Floor(seconds / SecondsPerMonth);
        var years = Math.Max(1, Math.Floor(seconds / SecondsPerYear));
        return (months, years) switch
        {
            (< 2, _) => "1+ month",
            (< 12, _) => $"{months}+ months",
            (_, < 10) => $"{years}+ years",
            (_, < 99) => $"{years - years % 10}+ years",
            _ => "99+ years",
        };
    }
}
