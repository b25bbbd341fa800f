/*
 * Pins the exact text that amounts, durations and ages turn into, as tables of input and expected
 * string. The methods are static and take the notation as an argument where it matters, so no game
 * is started. Many rows sit at a point where the format changes, such as a thousand, 1e18, a full
 * minute or twelve months.
 */
namespace Kilnmere.Game.Tests.Core;

public sealed class UnitManagerTests
{
    private const double Day = TimeSpan.SecondsPerDay;

    // The modes c, d, i and r; then c with one decimal, in scientific notation and in letters.
    [Theory]
    [InlineData(0, "0 0 0 0 0 0 0")]
    [InlineData(0.5, "0.50 0.50 1 1 0.5 0.50 0.50")]
    [InlineData(123.456, "123.45 123.46 123 123 123.5 123.45 123.45")]
    [InlineData(999.999, "999.99 1000.00 1000 1000 1000.0 999.99 999.99")]
    [InlineData(1000, "1.00K 1.00K 1.00K 1K 1.0K 1e3 1.00K")]
    [InlineData(12345678, "12.34M 12.34M 12.34M 12M 12.3M 1.23e7 12.34M")]
    [InlineData(999999999, "999.99M 999.99M 999.99M 1000M 1000.0M 10e8 999.99M")]
    [InlineData(7.5e16, "75.00Qa 75.00Qa 75.00Qa 75Qa 75.0Qa 7.50e16 75.00Qa")]
    [InlineData(1e18, "1e18 1e18 1e18 1e18 1e18 1e18 1.00ad")]
    [InlineData(2.5e20, "2.50e20 2.50e20 2.50e20 2.50e20 2.50e20 2.50e20 2.50af")]
    [InlineData(-1500, "-1500.00 -1500.00 -1500 -1500 -1500.0 -1500.00 -1500.00")]
    public void Amounts(double amount, string expected)
    {
        // The texts are joined in the column order of the expected string. Mode c cuts digits, so
        // 999.999 gives 999.99, while d rounds to 1000.00 and still gets no K, because the unit is
        // chosen before rounding. Negative amounts get neither suffix nor exponent.
        string[] texts =
        [
            .. "cdir".Select(mode => UnitManager.ConvertNumber(amount, $"{mode}", Notation.Standard)),
            UnitManager.ConvertNumber(amount, "c", Notation.Standard, oneDecimal: true),
            UnitManager.ConvertNumber(amount, "c", Notation.Scientific),
            UnitManager.ConvertNumber(amount, "c", Notation.Letters),
        ];
        Assert.Equal(expected, string.Join(' ', texts));
    }

    /// <summary>
    /// The letters are the exponent minus 15, written in base 26 with a as 0. For 1e92 that is 77 =
    /// 2 × 26 + 25, or cz; for 1e93 it is 78 = 3 × 26, or da. The largest double, about 1.797e308,
    /// gives 293 = 11 × 26 + 7, or lh, with its digits cut to 1.79.
    /// </summary>
    [Theory]
    [InlineData(1.999e18, "1.99ad")]
    [InlineData(1e23, "1.00ai")]
    [InlineData(1e92, "1.00cz")]
    [InlineData(1e93, "1.00da")]
    [InlineData(1e119, "1.00ea")]
    [InlineData(double.MaxValue, "1.79lh")]
    public void Letters_run_on_without_repeating(double amount, string expected) =>
        Assert.Equal(expected, UnitManager.ConvertToAANotation(amount));

    /// <summary>
    /// As a double, 1.005 lies slightly below the half, so 1.01 cannot come from rounding its exact
    /// binary value. A result of zero loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, "3")]
    [InlineData(0.125, 2, "0.13")]
    [InlineData(1.005, 2, "1.01")]
    [InlineData(-2.5, 0, "-3")]
    [InlineData(-0.001, 1, "0.0")]
    [InlineData(1e20, 0, "100000000000000000000")]
    public void Halves_round_away_from_zero(double value, int decimals, string expected) =>
        Assert.Equal(expected, value.Fixed(decimals));

    /// <summary>
    /// Rounding comes before the split into units, so 59.9996 becomes a full minute. 90061 is 25 ×
    /// 3600 + 60 + 1, and the plain form drops the seconds once there are hours.
    /// </summary>
    [Theory]
    [InlineData(0, "0h", "0h")]
    [InlineData(45.678, "45s", "45.68s")]
    [InlineData(59.9996, "1m 0s", "1m 0s")]
    [InlineData(125, "2m 5s", "2m 5s")]
    [InlineData(3600.0004, "1h", "1h")]
    [InlineData(90061, "25h 1m", "25h 1m 1s")]
    [InlineData(-75, "-15s", "-75.00s")]
    [InlineData(1e12, "Invalid time input", "Invalid time input")]
    [InlineData(double.NaN, "Invalid time input", "Invalid time input")]
    public void Durations(double seconds, string plain, string detailed) =>
        Assert.Equal(
            (plain, detailed),
            (UnitManager.ConvertTimer(seconds), UnitManager.ConvertTimer(seconds, true, true))
        );

    /// <summary>
    /// A month counts as 30 days, so 359 days are 11 months and 360 make the twelfth, shown as a
    /// year. Fifteen years fall back to 10+, and 99+ is the ceiling.
    /// </summary>
    [Theory]
    [InlineData(59, "1+ month")]
    [InlineData(60, "2+ months")]
    [InlineData(359, "11+ months")]
    [InlineData(360, "1+ years")]
    [InlineData(2 * 365, "2+ years")]
    [InlineData(15 * 365, "10+ years")]
    [InlineData(20 * 365, "20+ years")]
    [InlineData(120 * 365, "99+ years")]
    public void Ages(double days, string expected) =>
        Assert.Equal(expected, UnitManager.GetMonthYearString(days * Day));
}
