namespace Kilnmere.Game.Production;

/// <summary>The three ways in which production's screens write a number.</summary>
internal static class Amounts
{
    public static string AsCash(this double value) => $"${TheGrid.unitManager.ConvertNumber(value, "c")}";

    public static string AsWhole(this double value) => TheGrid.unitManager.ConvertNumber(value, "i");

    public static string AsDecimal(this double value) => TheGrid.unitManager.ConvertNumber(value, "d");
}
