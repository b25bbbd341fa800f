namespace Kilnmere.Game.UI;

/// <summary>
/// Draws a bar from a copy at every fill. The empty bar, one filled but for a step and one half full are taken once at
/// the bar's placing, and a fill between is pieced together from them in memory: the long bar's columns up to its round
/// end, the half bar's end moved over by whole pixels, since every step of the fill is one, and the empty bar's columns
/// past it. A fill so near either end that its round end is shaped otherwise, and the full bar, are taken as they are.
/// Either way a moving fill costs one copy to the screen, and the pixels stand for the drawing until it changes.
/// </summary>
public sealed class FillPieces : IDisposable
{
    private const int Empty = 0;
    private const int Half = 1;

    /// <summary>Filled but for its last step, so that its track lies under the fill's edges, as under any fill short of full.</summary>
    private const int Long = 2;

    /// <summary>The fill as shown; while the pieces are taken, a fill at an end of their range, held against them.</summary>
    private const int Shown = 3;

    private const int Check = Shown;

    private readonly PixelBands bands = new(4);
    private (Color Color, Color Track, int Steps) taken;
    private int shownFilled = -1;

    /// <summary>The columns in which the half bar differs from the long one and the empty one, and its fill.</summary>
    private int endFrom,
        endTo,
        halfFilled;

    /// <summary>How far the half bar's end may move, either way, and still be the drawing of that fill.</summary>
    private int fewestShift,
        mostShift;

    public void Dispose() => bands.Dispose();

    /// <summary>Draws the bar in this box of the graphic's units.</summary>
    public void Draw(Canvas canvas, SKRect box, float fill, Color color, Color track)
    {
        var (filled, steps) = Bar.Filled(new(box.Width, box.Height), canvas.PixelScale.X, fill);
        var settled = bands.Settled(canvas, box);
        if (!bands.Holds(canvas, box) || taken != (color, track, steps))
        {
            if (!settled)
            {
                Bar.Draw(canvas, box, (filled, steps), color, track);
                // Drawn again next frame, until the pieces are taken.
                if (PixelBands.Takeable(canvas, box))
                    canvas.Provisional = true;

                return;
            }

            Take(canvas, box, steps, color, track);
        }

        if (filled != shownFilled)
            Show(canvas, box, (filled, steps), color, track);

        bands.Copy(canvas, Shown);
    }

    private void Show(Canvas canvas, SKRect box, (int Filled, int Steps) fill, Color color, Color track)
    {
        var (filled, steps) = fill;
        var shift = filled - halfFilled;
        var width = bands.Width;
        if (filled == 0)
            bands.CopyColumns(Empty, 0, width, Shown);
        else if (shift >= fewestShift && shift <= mostShift)
        {
            bands.CopyColumns(Long, 0, endFrom + shift, Shown);
            bands.CopyColumns(Half, endFrom, endTo, Shown, shift);
            bands.CopyColumns(Empty, endTo + shift, width, Shown);
        }
        else
            TakeBar(canvas, Shown, box, fill, color, track);

        shownFilled = filled;
    }

    private void Take(Canvas canvas, SKRect box, int steps, Color color, Color track)
    {
        (taken, shownFilled) = ((color, track, steps), -1);
        // Midway between the fills whose round end meets the pill's, where its end may move furthest either way.
        var scale = canvas.PixelScale.X;
        var edge = Bar.Edge(box.Height);
        var fewest = (int)MathF.Ceiling((box.Height - 2 * edge) * scale) + 4;
        var most = steps - (int)MathF.Ceiling((box.Height / 2 - edge) * scale) - 3;
        halfFilled = Math.Clamp((fewest + most) / 2, 1, Math.Max(steps - 1, 1));
        bands.Start(canvas, box);
        TakeBar(canvas, Empty, box, (0, steps), color, track);
        TakeBar(canvas, Half, box, (halfFilled, steps), color, track);
        TakeBar(canvas, Long, box, (Math.Max(steps - 1, 0), steps), color, track);

        Measure();
        // Skia may smooth a short fill's edges otherwise than a long one's, so the ends of the range are drawn and
        // held against the pieces, and narrowed until they match.
        for (var step = 1; fewestShift <= mostShift; step *= 2)
        {
            TakeBar(canvas, Check, box, (halfFilled + fewestShift, steps), color, track);
            if (Pieced(fewestShift))
                break;

            fewestShift += step;
        }

        for (var step = 1; fewestShift <= mostShift; step *= 2)
        {
            TakeBar(canvas, Check, box, (halfFilled + mostShift, steps), color, track);
            if (Pieced(mostShift))
                break;

            mostShift -= step;
        }
    }

    private void TakeBar(Canvas canvas, int band, SKRect box, (int Filled, int Steps) fill, Color color, Color track) =>
        bands.Take(
            canvas,
            band,
            (box, fill, color, track),
            static (canvas, bar) => Bar.Draw(canvas, bar.box, bar.fill, bar.color, bar.track)
        );

    /// <summary>Finds the half bar's end and how far it may move, from the pixels themselves.</summary>
    private void Measure()
    {
        var width = bands.Width;
        (fewestShift, mostShift) = (1, 0);
        endFrom = 0;
        while (endFrom < width && bands.SameColumn(Half, endFrom, Long, endFrom))
            endFrom++;

        endTo = width;
        while (endTo > endFrom && bands.SameColumn(Half, endTo - 1, Empty, endTo - 1))
            endTo--;

        // A bar too small to have a straight between its ends takes each fill as it is.
        if (endFrom == 0 || endFrom >= endTo || endTo == width)
            return;

        var (emptyFrom, emptyTo) = Straight(Empty, endFrom, endTo - 1);
        var (longFrom, longTo) = Straight(Long, endFrom - 1, endFrom - 1);
        if (emptyFrom < 0 || longFrom < 0)
            return;

        // The end stays over the empty bar's straight, and leaves at least two columns of the long bar's straight
        // before it, so that the fill's own round start stays as it is; moving right, it leaves none of the long
        // bar's round end behind it.
        fewestShift = Math.Max(longFrom + 2 - endFrom, emptyFrom - endFrom);
        mostShift = Math.Min(emptyTo - endTo, longTo - endFrom);
        if (fewestShift > 0 || mostShift < 0)
            (fewestShift, mostShift) = (1, 0);
    }

    /// <summary>Whether the checked drawing is the one pieced together at this shift.</summary>
    private bool Pieced(int shift)
    {
        for (var x = 0; x < bands.Width; x++)
        {
            var (band, from) =
                x < endFrom + shift ? (Long, x)
                : x < endTo + shift ? (Half, x - shift)
                : (Empty, x);
            if (!bands.SameColumn(Check, x, band, from))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The widest run of like columns of a band that holds those from <paramref name="from"/> to <paramref name="to"/>,
    /// or -1 where they differ.
    /// </summary>
    private (int From, int To) Straight(int band, int from, int to)
    {
        // Each against the first, so that levels apart cannot add up along the run.
        var first = from;
        for (var x = from + 1; x <= to; x++)
        {
            if (!bands.SameColumn(band, x, band, first))
                return (-1, -1);
        }

        while (from > 0 && bands.SameColumn(band, from - 1, band, first))
            from--;

        while (to < bands.Width - 1 && bands.SameColumn(band, to + 1, band, first))
            to++;

        return (from, to);
    }
}
