namespace Kilnmere.Game.Online;

// A statistic is one 32-bit integer: the decimal exponent in the millions, then six significant digits.
// From 1 upwards the integers rank as the values do.
public sealed partial class BackendLeaderboardManager
{
    private const int ExponentUnit = 1_000_000;
    private const int DigitsAfterFirst = 5;

    /// <summary>Zero, infinity and NaN all come out as 0, by way of the wrap-around.</summary>
    public static int EncodeValue(double value)
    {
        var exponent = Truncate(Math.Floor(Math.Log10(Math.Abs(value))));
        var digits = Truncate(value * Math.Pow(10, DigitsAfterFirst - exponent));
        return exponent * ExponentUnit + digits;
    }

    public static double DecodeEncodedValue(int packed)
    {
        var exponent = packed / ExponentUnit;
        var digits = (float)packed / ExponentUnit - exponent;
        return Math.Pow(10, exponent + 1) * digits;
    }

    private static int Truncate(double value) => double.IsPositiveInfinity(value) ? int.MinValue : (int)value;
}
