/*
 * Checks the dots that the engine paints straight into pixels against the same dots drawn by Skia.
 * One test hands single dots to DotPainter through bitmaps and another through plain arrays; two
 * more play a steam emitter and draw it with and without a pixel target; the last compares the
 * rounding of a clip with Skia's own. The helpers at the end draw both versions and measure the
 * largest channel difference between two pixels. Random values come from fixed seeds, so a dot or
 * pixel number in a failure message points at the same case on the next run.
 */
using static Kilnmere.Engine.Tests.PaintedPixels;

namespace Kilnmere.Engine.Tests;

public sealed class DotTests : EngineTest
{
    /// <summary>
    /// Pixel i of a bitmap lies at column i % Width and row i / Width, which the tests rely on when
    /// they turn an index into a point.
    /// </summary>
    private const int Width = 160;
    private const int Height = 120;

    // Skia's circles this small come out a little inside the true circle in places, as if their curves were
    // flattened into straight pieces: against the exact area, its cover of an edge pixel fell short by up to 0.4. The
    // dots painted here follow the true edge. Over the dots of these tests, of alpha up to the steam's 0.55, an edge
    // pixel differed by up to 38 levels of a channel and by 3.8 on average; inside the edge every pixel is the same.
    // The bound is what that shortfall allows at alpha 0.55, 0.4 of 0.55 of 255 levels, rather than the most seen.
    private const int MostEdgeDifference = 56;
    /// <summary>
    /// An average over the edge pixels of all 300 dots together, so a painter that is slightly off
    /// everywhere fails even when no single pixel passes the bound above.
    /// </summary>
    private const double MostMeanEdgeDifference = 4.5;

    /// <summary>
    /// The scales cover a round dot, one stretched sideways, and one narrowed and heightened.
    /// Pixels wholly inside must match exactly, while edge pixels are gathered over all the dots
    /// and judged once at the end.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.25f, 1f)]
    [InlineData(0.8f, 1.1f)]
    public void A_dot_painted_into_the_pixels_is_Skias_circle_inside_and_close_at_its_edge(float wide, float high)
    {
        var random = new Random(7);
        var (edges, sum, most) = (0, 0L, 0);
        for (var dot = 0; dot < 300; dot++)
        {
            // The centre wanders over three pixels in fractions, so the edge cuts the pixels
            // differently for each dot. With a radius below 7.5 and a scale of at most 1.25, a dot
            // reaches less than 10 pixels from its centre and stays well within the bitmap.
            var centre = new Vector2(Width / 2 + random.NextSingle() * 3, Height / 2 + random.NextSingle() * 3);
            var radius = 0.5f + random.NextSingle() * 7;
            // Next leaves out its upper bound, so alpha ends at 140, and 140 / 255 is 0.549. A
            // higher alpha would outgrow the edge bound, which was worked out for 0.55.
            var color = new SKColor(
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(20, 141)
            );
            // The white dots serve as masks of how far each painter covers a pixel: 0xFFFFFFFF is
            // read as wholly covered, zero as untouched and anything between as edge. The coloured
            // dots lie over a background seeded by the dot's number, the same for both painters.
            using var skiaCover = Background(seed: -1);
            using var cover = Background(seed: -1);
            using var skia = Background(dot);
            using var painted = Background(dot);
            DrawCircle(skiaCover, centre, radius, wide, high, SKColors.White);
            DrawCircle(skia, centre, radius, wide, high, color);
            Paint(cover, centre, radius * new Vector2(wide, high), SKColors.White);
            Paint(painted, centre, radius * new Vector2(wide, high), color);

            var (skiaFull, full, drawn, mine) = (Pixels(skiaCover), Pixels(cover), Pixels(skia), Pixels(painted));
            for (var i = 0; i < full.Length; i++)
            {
                var difference = Difference(drawn[i], mine[i]);
                // Both masks must be full before equality is demanded. A pixel that one painter
                // fills and the other only partly covers counts as edge, since the two may
                // disagree there.
                if (full[i] == 0xFFFFFFFF && skiaFull[i] == 0xFFFFFFFF)
                {
                    Assert.True(difference == 0, $"Inside dot {dot}, pixel {i} is {mine[i]:X8}, not {drawn[i]:X8}.");
                    continue;
                }

                // Pixels that neither mask touches are left out of the count, or the many
                // untouched ones would pull the average down towards zero.
                if (full[i] != 0 || skiaFull[i] != 0)
                    (edges, sum, most) = (edges + 1, sum + difference, Math.Max(most, difference));
            }
        }

        Assert.True(most <= MostEdgeDifference, $"An edge differs by {most} levels.");
        Assert.True(
            sum / (double)edges <= MostMeanEdgeDifference,
            $"Edges differ by {sum / (double)edges:F2} on average."
        );
    }

    /// <summary>
    /// Where a row's last vector would run past the pixels' edge it is moved back to end there, so the same pixel
    /// falls in another lane: the dot must come out alike, whatever the vectors' width and wherever they start.
    /// </summary>
    [Theory]
    [InlineData(61)]
    [InlineData(37)]
    [InlineData(16)]
    [InlineData(6)]
    [InlineData(3)]
    public void A_dot_over_the_pixels_edge_is_painted_as_it_is_where_the_pixels_go_on(int narrow)
    {
        var random = new Random(narrow);
        for (var dot = 0; dot < 40; dot++)
        {
            // The centre lies within 6 pixels of the right edge on either side, and the radii run
            // from 2 to 11, so dots are cut at different places. At a width of 61 the centre runs
            // from 55 to 67; at a width of 3 it can also fall left of the first column.
            var centre = new Vector2(narrow - 6 + random.NextSingle() * 12, 10 + random.NextSingle() * 20);
            var radii = new Vector2(2 + random.NextSingle() * 9, 2 + random.NextSingle() * 9);
            var color = new SKColor(
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(20, 256)
            );
            // The same pixels under the dot in both, of every alpha.
            using var under = Background(dot);
            // The range makes a new array of the first 40 rows, the same height as the narrow one.
            var whole = Pixels(under)[..(Width * 40)];
            var cut = new uint[narrow * 40];
            // Rows in the narrow array follow each other without a gap, so row y starts at y *
            // narrow there but at y * Width in the wide one.
            for (var y = 0; y < 40; y++)
                whole.AsSpan(y * Width, narrow).CopyTo(cut.AsSpan(y * narrow));

            void Paint(uint[] pixels, int width) =>
                DotPainter.Paint(
                    new PixelRows(pixels, width, 40, width),
                    new SKRectI(0, 0, width, 40),
                    centre,
                    radii,
                    color
                );

            // Both calls take the same centre, radii and colour, so a difference in the shared
            // columns can come only from where the rows end.
            Paint(cut, narrow);
            Paint(whole, Width);

            Assert.Contains(cut, pixel => pixel != 0);
            for (var y = 0; y < 40; y++)
                Assert.Equal(whole.AsSpan(y * Width, narrow).ToArray(), cut.AsSpan(y * narrow, narrow).ToArray());
        }
    }

    [Theory]
    [InlineData("round")]
    [InlineData("stretched")]
    [InlineData("turned")]
    public void A_stream_of_dots_paints_its_pixels_itself_unless_it_turns(string kind)
    {
        // The emitter is drawn twice with no frame between, so both pictures show the same
        // particles.
        var emitter = PlayingSteam();
        // The scale or turn comes first and the move last, which puts the emitter's origin at (80,
        // 110), near the bottom middle of the bitmap, whatever the kind.
        var transform =
            kind switch
            {
                "round" => Matrix3x2.CreateScale(0.6f),
                "stretched" => Matrix3x2.CreateScale(0.7f, 0.55f),
                _ => Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateScale(0.6f),
            } * Matrix3x2.CreateTranslation(Width / 2, Height - 10);

        using var skia = Background(1);
        using var painted = Background(1);
        Draw(emitter, skia, transform, pixels: null);
        var whole = Within(new SKRectI(0, 0, Width, Height));
        Draw(emitter, painted, transform, whole);

        // A count above zero shows that the emitter asked for the pixels. Turned dots must not
        // ask, and as they then go through Skia both times, their pictures must be equal to the
        // last bit.
        Assert.Equal(kind != "turned", whole.Asked > 0);
        var (drawn, mine) = (Pixels(skia), Pixels(painted));
        var differences = drawn.Zip(mine, Difference).ToArray();
        Assert.True(differences.Max() <= MostEdgeDifference, $"A pixel differs by {differences.Max()} levels.");
        if (kind == "turned")
            Assert.Equal(drawn, mine);
    }

    [Theory]
    [InlineData("a clip")]
    [InlineData("pieces")]
    public void Dots_paint_only_the_pixels_that_they_are_given(string given)
    {
        var emitter = PlayingSteam();
        var transform = Matrix3x2.CreateScale(0.7f, 0.6f) * Matrix3x2.CreateTranslation(Width / 2, Height - 10);
        // Right and bottom edges are exclusive, so the first two pieces touch at x = 82 without
        // sharing a pixel. The clip has fractional edges and must first be rounded to whole
        // pixels.
        SKRectI[] allowed =
            given == "pieces"
                ? [new(50, 10, 82, 42), new(82, 26, 100, 90), new(40, 70, 60, 74)]
                : [PixelTarget.Inside(new SKRect(49.6f, 20.4f, 90.5f, 75.5f))];
        using var untouched = Background(2);
        using var everywhere = Background(2);
        using var clipped = Background(2);
        var whole = new ClippedPixels { Clip = new SKRectI(0, 0, Width, Height) };
        PixelTarget some = given == "pieces" ? Within(allowed) : new ClippedPixels { Clip = allowed[0] };
        Draw(emitter, everywhere, transform, whole);
        Draw(emitter, clipped, transform, some);

        var (before, all, parts) = (Pixels(untouched), Pixels(everywhere), Pixels(clipped));
        var changed = 0;
        for (var i = 0; i < before.Length; i++)
        {
            var (x, y) = (i % Width, i / Width);
            var inside = allowed.Any(piece => piece.Contains(x, y));
            // Within the allowed pixels the result must equal the unrestricted painting, and
            // elsewhere the background must be untouched. A dot cut by a border must therefore
            // look the same as a whole one up to that border.
            Assert.True(parts[i] == (inside ? all[i] : before[i]), $"Pixel ({x}, {y}) is {parts[i]:X8}.");
            changed += inside && all[i] != before[i] ? 1 : 0;
        }

        // Or the pieces would show nothing.
        Assert.True(changed > 0, "No pixel of the pieces was painted.");
    }

    /// <summary>
    /// Edges at exactly half a pixel, and just to either side of it, are where two ways of rounding
    /// would part. The last case also starts left of the bitmap.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.5f, 30.5f, 40.5f)]
    [InlineData(10.49f, 20.51f, 30.2f, 40.8f)]
    [InlineData(-3.5f, 0.4f, 8.6f, 9.5f)]
    public void The_pixels_that_a_clip_lets_through_are_those_that_Skia_fills(
        float left,
        float top,
        float right,
        float bottom
    )
    {
        var clip = new SKRect(left, top, right, bottom);
        using var bitmap = Background(-1);
        using (var skia = new SKCanvas(bitmap))
        {
            // Without antialiasing a pixel is either let through whole or not at all, and Clear
            // keeps to the clip, so the white pixels are exactly those that Skia lets through.
            skia.ClipRect(clip, antialias: false);
            skia.Clear(SKColors.White);
        }

        var inside = PixelTarget.Inside(clip);
        var pixels = Pixels(bitmap);
        for (var i = 0; i < pixels.Length; i++)
            Assert.Equal(inside.Contains(i % Width, i / Width), pixels[i] == 0xFFFFFFFF);
    }

    /// <summary>
    /// Ten frames of a tenth of a second leave the stream with dots of different ages, and so of
    /// different sizes, to draw.
    /// </summary>
    private ParticleEmitter PlayingSteam()
    {
        var emitter = Steam();
        Scene.Add(emitter);
        emitter.Play();
        Frames(10);
        return emitter;
    }

    /// <summary>
    /// Without pixels the canvas has only Skia to draw with, which gives the picture to compare
    /// against. With them, the target must accept the bitmap's memory through Reset before the
    /// canvas gets it.
    /// </summary>
    private static void Draw(ParticleEmitter emitter, SKBitmap bitmap, Matrix3x2 transform, PixelTarget? pixels)
    {
        using var skia = new SKCanvas(bitmap);
        using var canvas = new Canvas { Skia = skia, Tint = new Color(1, 0.9f, 0.8f, 0.9f) };
        canvas.Transform = transform;
        if (pixels is not null)
        {
            using var pixmap = bitmap.PeekPixels();
            Assert.True(pixels.Reset(pixmap));
            canvas.Pixels = pixels;
        }

        emitter.Draw(canvas, emitter.Frame.Size);
    }

    private static void Paint(SKBitmap bitmap, Vector2 centre, Vector2 radii, SKColor color)
    {
        var rows = new PixelRows(Writable(bitmap), Width, Height, Width);
        DotPainter.Paint(rows, new SKRectI(0, 0, Width, Height), centre, radii, color);
    }

    /// <summary>
    /// The move comes before the scale, so the centre itself is not scaled. A circle of radius 4
    /// with wide 1.25 and high 1 becomes 5 by 4 about the centre, the same radii that the test
    /// passes to Paint.
    /// </summary>
    private static void DrawCircle(SKBitmap bitmap, Vector2 centre, float radius, float wide, float high, SKColor color)
    {
        using var skia = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        skia.Translate(centre.X, centre.Y);
        skia.Scale(wide, high);
        skia.DrawCircle(0, 0, radius, paint);
    }

    /// <summary>
    /// The class name is needed in the call, since this method hides the imported one of the same
    /// name.
    /// </summary>
    private static SKBitmap Background(int seed) => PaintedPixels.Background(Width, Height, seed);

    /// <summary>
    /// Returns the largest difference among the four bytes: 0xFF102030 and 0xFF122028 differ by 0,
    /// 2, 0 and 8, which gives 8. The casts to int come before the subtraction, as unsigned values
    /// would wrap round where the second is larger.
    /// </summary>
    private static int Difference(uint one, uint two)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)(one >> shift & 255) - (int)(two >> shift & 255)));

        return most;
    }

    private static Allowed Within(params SKRectI[] pieces) => new(new SKSizeI(Width, Height), pieces);
}
