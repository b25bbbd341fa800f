/*
 * Turns numbers into the texts of the sales screens through one shared converter, with a format
 * letter choosing the form.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The number texts of the sales screens.</summary>
public static class Amounts
{
    public static string Count(double value) => TheGrid.unitManager.ConvertNumber(value, "i");

    public static string Cash(double value) => "$" + TheGrid.unitManager.ConvertNumber(value, "c");

    public static string Multiple(double value) => TheGrid.unitManager.ConvertNumber(value, "d");
}
