using System.Globalization;

namespace Kilnmere.Game.Core;

/// <summary>Fixed-point texts that round halves away from zero, where the framework's round them to even.</summary>
public static class FloatExtensions
{
    /// <summary>Above this a double has no fraction left to round, and may not fit a decimal.</summary>
    private const double WholeAbove = 1e15;

    private static readonly string[] FixedFormats = [.. Enumerable.Range(0, 16).Select(decimals => $"F{decimals}")];

    // A decimal keeps the 15 digits of a double (7 of a float) that a reader would see, so 1.005 counts as a half.
    public static string Fixed(this double value, int decimals) =>
        Math.Abs(value) < WholeAbove
            ? Fixed((decimal)value, decimals)
            : value.ToString(FixedFormats[decimals], CultureInfo.CurrentCulture);

    public static string Fixed(this float value, int decimals) =>
        Math.Abs(value) < WholeAbove ? Fixed((decimal)value, decimals) : Fixed((double)value, decimals);

    /// <summary>The nearest whole number, with group separators: 1,234,567.</summary>
    public static string Grouped(this double value) =>
        (Math.Round(value, MidpointRounding.AwayFromZero) + 0.0).ToString("N0", CultureInfo.CurrentCulture);

    public static string AsPercentage(this float percentage, int decimalPlaces) =>
        UnitManager.ConvertPercentage(percentage, decimalPlaces);

    private static string Fixed(decimal value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.AwayFromZero)
            .ToString(FixedFormats[decimals], CultureInfo.CurrentCulture);
}
