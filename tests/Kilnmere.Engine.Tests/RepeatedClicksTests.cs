using System.Globalization;

namespace Kilnmere.Engine.Tests;

public sealed class RepeatedClicksTests
{
    /// <summary>
    /// Presses (P) and releases (R) at milliseconds, at x = 10 unless an x follows the "@"; then, for each, whether it
    /// is taken (+) or dropped (-). The short gaps are those seen from a window manager that grabs the button.
    /// </summary>
    [Theory]
    [InlineData("a very short click and its repeat", "P0 R0.05 P0.5 R0.55", "++--")]
    [InlineData("a repeat that comes late, under load", "P0 R0.1 P21.5 R21.6", "++--")]
    [InlineData("a hand clicking twice as fast as it can", "P0 R40 P80 R120", "++++")]
    [InlineData("two pairs a moment apart, further than a pixel", "P0@10 R0.1@10 P0.5@12 R0.6@12", "++++")]
    [InlineData(
        "three quick clicks, each repeated",
        "P0 R.1 P.3 R.4 P.5 R.6 P.8 R.9 P1 R1.1 P1.3 R1.4",
        "++--++--++--"
    )]
    [InlineData(
        "three pairs in a row: the second repeats the first, the third is new",
        "P0 R.1 P.3 R.4 P.5 R.6",
        "++--++"
    )]
    [InlineData("a hand's click, held, then a quick one", "P0 R80 P300 R300.1 P300.5 R300.6", "++++--")]
    public void A_pair_repeating_the_last_at_the_same_spot_within_moments_is_dropped_once(
        string sequence,
        string events,
        string taken
    )
    {
        var clicks = new RepeatedClicks();
        var seen = string.Concat(
            events
                .Split(' ')
                .Select(happening =>
                {
                    var parts = happening[1..].Split('@');
                    var time = (ulong)(double.Parse(parts[0], CultureInfo.InvariantCulture) * 1_000_000);
                    var at = new Vector2(
                        parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 10,
                        5
                    );
                    var take = happening[0] == 'P' ? clicks.TakePress(time, at) : clicks.TakeRelease(time, at);
                    return take ? '+' : '-';
                })
        );

        Assert.True(taken == seen, $"{sequence}: {seen}");
    }
}
