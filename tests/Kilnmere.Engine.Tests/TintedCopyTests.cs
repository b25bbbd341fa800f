/*
 * Checks tinted sprites drawn through kept, already tinted copies against the same sprites drawn
 * through a Modulate colour filter, and checks how the store of copies bounds itself. The drawing
 * test paints two bitmaps from the same seeded background, one by each route, and compares them
 * channel by channel. The two store tests call TintedCopies directly with small byte budgets,
 * following which copies survive reuse, eviction, and the disposal of their raster. Pixels are
 * compared as packed 32-bit values, so the bitmaps must share one colour layout.
 */
using System.Runtime.InteropServices;

namespace Kilnmere.Engine.Tests;

public sealed class TintedCopyTests : EngineTest
{
    private const int Width = 150;
    private const int Height = 70;

    /// <summary>Soft edges, a gradient through every alpha and a half-clear fill, so that every blend is exercised.</summary>
    private static readonly Sprite Art = new(
        "test/tinted",
        () =>
            """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30">
                  <defs><linearGradient id="g"><stop offset="0" stop-color="#FF8020" stop-opacity="0"/>
                  <stop offset="1" stop-color="#2080FF"/></linearGradient></defs>
                  <rect x="1" y="1" width="38" height="14" fill="url(#g)"/>
                  <circle cx="14" cy="20" r="8.3" fill="#E0C040"/>
                  <ellipse cx="28" cy="21" rx="9.2" ry="6.1" fill="#40A060" fill-opacity="0.45"/>
                </svg>
                """
    );

    /// <summary>
    /// The first three cases and the last vary colour and alpha together; the last is pure white at
    /// half alpha, where the first sprite needs no filter at all and only the alpha counts.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 1f)]
    [InlineData(0.3f, 0.55f, 0.9f, 1f)]
    [InlineData(1f, 0.5f, 0.25f, 0.6f)]
    [InlineData(0.7f, 0.2f, 1f, 0.05f)]
    [InlineData(1f, 1f, 1f, 0.5f)]
    public void A_tinted_sprite_drawn_pixel_for_pixel_looks_as_through_the_filter(
        float red,
        float green,
        float blue,
        float alpha
    )
    {
        var box = SKRect.Create(3.2f, 5.7f, 60, 45);
        var tint = new Color(red, green, blue, alpha);
        foreach (var seed in (int[])[-1, 1, 2])
        {
            // Both start from the same seed and so hold identical pixels; any difference
            // afterwards comes from the drawing.
            using var filtered = Background(seed);
            using var copied = Background(seed);
            using (var skia = new SKCanvas(copied))
            using (
                var canvas = new Canvas
                {
                    Skia = skia,
                    Tint = tint,
                    RasterBudget = int.MaxValue,
                }
            )
            {
                // With the identity transform one unit is one pixel, so the 60 by 45 box matches a
                // raster of that size without scaling.
                canvas.Transform = Matrix3x2.Identity;
                // Side by side, in two colours.
                canvas.DrawSprite(Art, box, Color.White);
                // The same art at the same size but in another colour, so a copy picked by raster
                // alone would show the first sprite's tint here. It starts at x 80, clear of the
                // first, which ends near 63.
                canvas.DrawSprite(Art, SKRect.Create(80, 12, 60, 45), new Color(0.9f, 1, 0.8f));
            }

            DrawThroughFilter(filtered, box, tint, Color.White);
            DrawThroughFilter(filtered, SKRect.Create(80, 12, 60, 45), tint, new Color(0.9f, 1, 0.8f));
            var (want, got) = (Pixels(filtered), Pixels(copied));
            // Skia blends a plain copy as it does untinted art, which rounds a little otherwise than its filter; under
            // an alpha below full the filter stays.
            if (alpha < 1)
                Assert.Equal(want, got);
            else
                Assert.InRange(want.Zip(got, Difference).Max(), 0, 1);
        }
    }

    /// <summary>
    /// A copy takes 4 * 150 * 70 = 42,000 bytes and the budget is 126,000, exactly three copies.
    /// Tints 0, 1 and 2 fill it, asking for 0 again makes 1 the oldest, and tint 3 then pushes 1
    /// out. Asking for 1 once more has to push out another, so count and bytes stay at three
    /// copies.
    /// </summary>
    [Fact]
    public void The_copies_keep_within_their_budget_dropping_the_least_recently_used()
    {
        using var raster = Raster(SKColors.Orange);
        using var filters = new Filters();
        var size = 4L * Width * Height;
        using var copies = new TintedCopies(budgetBytes: 3 * size);
        SKColor[] tints = [new(0xFF1F3F5F), new(0xFF7F7F7F), new(0xFFFFFF1F), new(0xFF3F9FFF)];

        var first = copies.Get(raster, tints[0], filters[tints[0]]);
        copies.Get(raster, tints[1], filters[tints[1]]);
        copies.Get(raster, tints[2], filters[tints[2]]);
        Assert.Same(first, copies.Get(raster, tints[0], filters[tints[0]]));
        copies.Get(raster, tints[3], filters[tints[3]]);

        Assert.Equal((3, 3 * size), (copies.Count, copies.Bytes));
        // The second was the least recently used; the first, asked for again, stays.
        Assert.Same(first, copies.Get(raster, tints[0], filters[tints[0]]));
        Assert.Equal(3, copies.Count);
        copies.Get(raster, tints[1], filters[tints[1]]);
        Assert.Equal((3, 3 * size), (copies.Count, copies.Bytes));
    }

    /// <summary>
    /// One copy needs 42,000 bytes against a budget of 100, yet it must be returned with the right
    /// pixels and stay counted. Sweep then drops it once its raster is disposed, but leaves the
    /// copy of a raster still alive, even over budget.
    /// </summary>
    [Fact]
    public void A_copy_goes_with_its_raster_and_one_larger_than_the_budget_is_still_drawn()
    {
        using var filters = new Filters();
        using var copies = new TintedCopies(budgetBytes: 100);
        var tint = new SKColor(0xFF7F3F1F);
        using var kept = Raster(SKColors.Teal);
        // Not in a using, because the test disposes it midway to see its copy swept. Its expected
        // pixels must be read before that.
        var gone = Raster(SKColors.Orange);

        var copy = copies.Get(gone, tint, filters[tint]);
        Assert.Equal(Expected(gone, tint), Pixels(copy));
        Assert.Equal(1, copies.Count);
        gone.Dispose();
        copies.Sweep();
        Assert.Equal((0, 0L), (copies.Count, copies.Bytes));

        copies.Get(kept, tint, filters[tint]);
        copies.Sweep();
        Assert.Equal(1, copies.Count);
    }

    /// <summary>How a picture was drawn pixel for pixel before its tinted copies were kept.</summary>
    private static void DrawThroughFilter(SKBitmap target, SKRect box, Color tint, Color color)
    {
        // This canvas draws nothing; it only combines the tint with the sprite's own colour, by
        // the engine's own rule.
        using var canvas = new Canvas { Tint = tint };
        var tinted = canvas.PictureColor(color);
        var raster = RasterCache.Get(Art, (int)box.Width, (int)box.Height, exact: true);
        using var skia = new SKCanvas(target);
        using var filter = SKColorFilter.CreateBlendMode(tinted.WithAlpha(255), SKBlendMode.Modulate);
        // The colour goes into the filter at full alpha and the alpha into the paint, so that
        // alpha is applied once. Opaque white would multiply every channel by one, so it draws
        // without a filter.
        using var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha(tinted.Alpha),
            ColorFilter = tinted.WithAlpha(255) == SKColors.White ? null : filter,
        };
        // The corner is rounded to whole pixels, (3.2, 5.7) to (3, 6), so nearest sampling takes
        // each raster pixel unchanged.
        skia.DrawImage(raster, MathF.Round(box.Left), MathF.Round(box.Top), new(SKFilterMode.Nearest), paint);
    }

    /// <summary>
    /// Draws the raster through the filter onto a cleared bitmap, so that nothing underneath blends
    /// into the result a copy should hold.
    /// </summary>
    private static uint[] Expected(SKImage raster, SKColor tint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(raster.Width, raster.Height, SKColorType.Bgra8888));
        using var skia = new SKCanvas(bitmap);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        skia.Clear();
        skia.DrawImage(raster, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return Pixels(bitmap);
    }

    /// <summary>
    /// A circle at alpha 200 with soft edges on a clear ground, so that a copy is tried on clear,
    /// partly covered and translucent pixels.
    /// </summary>
    private static SKImage Raster(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = color.WithAlpha(200), IsAntialias = true };
        surface.Canvas.DrawCircle(Width / 2f, Height / 2f, Height / 2.3f, paint);
        return surface.Snapshot();
    }

    /// <summary>Noise of every alpha, or clear for a seed below zero.</summary>
    private static SKBitmap Background(int seed)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var random = new Random(seed);
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = seed < 0 ? 0 : random.Next(256);
            // Premultiplied channels may not exceed their alpha, so each is drawn from 0 to alpha
            // inclusive; at alpha 0 all three are 0.
            var (blue, green, red) = (random.Next(alpha + 1), random.Next(alpha + 1), random.Next(alpha + 1));
            pixels[i] = (uint)(alpha << 24 | red << 16 | green << 8 | blue);
        }

        return bitmap;
    }

    /// <summary>
    /// The largest gap in any one of the four bytes. Comparing whole values would mislead:
    /// 0xFF400000 and 0xFF410000 are 65,536 apart as numbers but one level apart in red.
    /// </summary>
    private static int Difference(uint one, uint two)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)(one >> shift & 255) - (int)(two >> shift & 255)));

        return most;
    }

    private static uint[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return Pixels(bitmap);
    }

    /// <summary>
    /// Makes one filter per tint on first use and keeps ownership of it, so callers must not
    /// dispose what they get. Declared before the copies in each test, it is disposed after them.
    /// </summary>
    private sealed class Filters : IDisposable
    {
        private readonly Dictionary<SKColor, SKColorFilter> made = [];

        public SKColorFilter this[SKColor tint] =>
            made.TryGetValue(tint, out var filter)
                ? filter
                : made[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        public void Dispose()
        {
            foreach (var filter in made.Values)
                filter.Dispose();
        }
    }
}
