namespace Kilnmere.Engine;

public partial class Label : IDisposable
{
    /// <summary>From the top of a line to its baseline, in ems.</summary>
    private const float Ascent = 0.955f;

    /// <summary>The stroke around the letters, half of which shows, in ems.</summary>
    private const float OutlineWeight = 0.24f;

    private const int LongestRun = 128;

    /// <summary>Room around the letters' outlines for their smoothing and the rounding of glyphs to the pixel grid.</summary>
    private const float InkMargin = 1;

    /// <summary>How far the letters may reach past the rectangle before they are shaped for its size.</summary>
    private const float UnshapedReach = 48;

    private static readonly SKTextBlobBuilder builder = new();

    private readonly Snapshot<long> zoomed = new(SnapshotPolicy.Zoomed);
    private List<Run>? runs;
    private Vector2? shapedFor;

    /// <summary>Where the letters and their outline reach, from the top left with y down.</summary>
    private SKRect inked;

    // The view keeps a label this far out of it, as before its letters reached only as far as they are shaped.
    protected internal override float Overdraw => UnshapedReach;

    /// <summary>Where its letters and their outline are, once shaped for its size; till then as far as they may go.</summary>
    protected internal override Rect Reach =>
        ShapedAsItStands
            ? new(Frame.Min.X + inked.Left, Frame.Max.Y - inked.Bottom, inked.Width, inked.Height)
            : Frame.Shrink(-UnshapedReach);

    /// <summary>The letters it draws are shaped for its size, so <see cref="inked"/> holds where they are.</summary>
    private bool ShapedAsItStands => shapedFor == Frame.Size && Drawer == typeof(Label);

    protected internal override long? Stamp() => Drawer == typeof(Label) ? Version : null;

    protected internal override bool DrawsNothing => Drawer == typeof(Label) && (Text.Length == 0 || Color.A <= 0);

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        if (shapedFor != size)
            Shape(size);

        // Letters are rasterised again at every new size, so a zoom stretches them until its scale holds.
        zoomed.Draw(canvas, inked, Version, this, static (canvas, label) => label.DrawRuns(canvas));
    }

    protected internal override void Kept() => zoomed.Kept();

    private void DrawRuns(Canvas canvas)
    {
        if (Outline.A > 0)
        {
            foreach (var run in runs!)
            {
                if (run.Glyphs is { } glyphs)
                    canvas.Skia.DrawText(
                        glyphs,
                        0,
                        0,
                        canvas.Stroke(Outline.WithAlpha(Outline.A * Color.A), run.FontSize * OutlineWeight)
                    );
            }
        }

        foreach (var run in runs!)
        {
            var color = run.Look.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            if (run.Glyphs is { } glyphs)
                canvas.Skia.DrawText(glyphs, 0, 0, canvas.Fill(color));
            else if (run.Sprite is { } sprite)
                canvas.DrawSprite(sprite, run.Box, Color.White.WithAlpha(Color.A), steady: false);

            if (run.Look.Struck)
                canvas.Skia.DrawLine(
                    run.Box.Left,
                    run.Box.MidY,
                    run.Box.Right,
                    run.Box.MidY,
                    canvas.Stroke(color, run.FontSize / 10)
                );
        }
    }

    // Its pixels go as soon as nobody sees it; a disabled label that comes back shapes its letters again.
    protected override void OnDisabled() => ReleaseRuns();

    public void Dispose()
    {
        ReleaseRuns();
        GC.SuppressFinalize(this);
    }

    private void ReleaseRuns()
    {
        zoomed.Dispose();
        shapedFor = null;
        runs?.ForEach(static run => run.Glyphs?.Dispose());
        runs?.Clear();
    }

    private void Shape(Vector2 size)
    {
        ReleaseRuns();
        (runs, shapedFor, inked) = (runs ?? [], size, SKRect.Empty);
        var fontSize = Fit(size);
        var lines = Lines(size.X, fontSize);
        var top = (size.Y - lines.Extent().Y * fontSize) * VerticalAlign.Lead();
        foreach (var line in lines)
        {
            var pen = new SKPoint(
                (size.X - line.Width * fontSize) * Align.Lead(),
                top + Ascent * line.Scale * fontSize
            );
            for (var start = line.Start; start < line.End; )
                start += ShapeRun(start, line.End, fontSize, ref pen);

            top += TextLines.LineHeight * line.Scale * fontSize;
        }
    }

    /// <summary>Shapes the letters that look like the first, or one inline picture, and returns how many that was.</summary>
    private int ShapeRun(int start, int end, float fontSize, ref SKPoint pen)
    {
        Span<ushort> glyphs = stackalloc ushort[LongestRun];
        Span<SKPoint> places = stackalloc SKPoint[LongestRun];
        var first = letters[start];
        var (left, count, em) = (pen.X, 0, fontSize * first.Style.Scale);
        do
        {
            (glyphs[count], places[count]) = (letters[start + count].Glyph, pen);
            pen.X += letters[start + count].Advance * fontSize;
            count++;
        } while (
            first.Sprite is null
            && start + count < end
            && count < LongestRun
            && letters[start + count] is { Sprite: null } next
            && next.Style == first.Style
        );

        var box = new SKRect(left, pen.Y - em * 0.92f, pen.X, pen.Y + em * 0.26f);
        if (first.Sprite is { } sprite)
        {
            var fitted = box.AspectFit(new(sprite.Size.X, sprite.Size.Y));
            Ink(fitted, 0);
            runs!.Add(new(null, sprite, fitted, em, first.Style));
            return 1;
        }

        var font = first.Style.Font.At(em);
        Span<float> widths = stackalloc float[LongestRun];
        Span<SKRect> bounds = stackalloc SKRect[LongestRun];
        font.GetGlyphWidths(glyphs[..count], widths[..count], bounds[..count], null);
        // The outline reaches half its weight past each letter, and the line through struck letters spans their advance.
        for (var i = 0; i < count; i++)
        {
            if (!bounds[i].IsEmpty)
                Ink(
                    SKRect.Create(
                        places[i].X + bounds[i].Left,
                        places[i].Y + bounds[i].Top,
                        bounds[i].Width,
                        bounds[i].Height
                    ),
                    em * OutlineWeight / 2
                );
        }

        if (first.Style.Struck)
            Ink(new(box.Left, box.MidY, box.Right, box.MidY), em / 20);

        builder.AddPositionedRun(glyphs[..count], font, places[..count]);
        runs!.Add(new(builder.Build(), null, box, em, first.Style));
        return count;
    }

    /// <summary>Adds a part of the drawing to where the letters reach, with room for its edge and its smoothing.</summary>
    private void Ink(SKRect part, float edge)
    {
        var ink = SKRect.Inflate(part, edge + InkMargin, edge + InkMargin);
        inked = inked.IsEmpty ? ink : SKRect.Union(inked, ink);
    }

    private readonly record struct Run(
        SKTextBlob? Glyphs,
        Sprite? Sprite,
        SKRect Box,
        float FontSize,
        Letter.Look Look
    );
}
