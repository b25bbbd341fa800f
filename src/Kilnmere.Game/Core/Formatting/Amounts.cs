namespace Kilnmere.Game.Core;

/// <summary>The three ways in which the screens write an amount, in the notation the player has chosen.</summary>
internal static class Amounts
{
    /// <summary>With its sign and its cents: $12.50, $1.23K.</summary>
    public static string AsCash(this double value) => $"${TheGrid.unitManager.ConvertNumber(value, "c")}";

    public static string AsCash(this float value) => AsCash((double)value);

    /// <summary>A count, which has no decimals below 1,000: 13, 1.23K.</summary>
    public static string AsWhole(this double value) => TheGrid.unitManager.ConvertNumber(value, "i");

    public static string AsWhole(this int value) => AsWhole((double)value);

    /// <summary>A rate or a factor, whose decimals matter while it is small: 0.25, 1.23K.</summary>
    public static string AsDecimal(this double value) => TheGrid.unitManager.ConvertNumber(value, "d");

    public static string AsDecimal(this float value) => AsDecimal((double)value);
}
