using System.Runtime.InteropServices;
using static Kilnmere.Engine.Tests.PaintedPixels;

namespace Kilnmere.Engine.Tests;

public sealed class TintPainterTests : EngineTest
{
    private const int Width = 150;
    private const int Height = 70;

    private static readonly SKSamplingOptions crisp = new(SKFilterMode.Nearest);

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

    [Fact]
    public void A_row_blends_as_through_Skias_colour_filter()
    {
        var random = new Random(3);
        // 61 wide, so that each row ends in pixels past the last whole vector.
        var info = new SKImageInfo(61, 40, SKColorType.Bgra8888, SKAlphaType.Premul);
        var source = Noise(random, info.Width * info.Height);
        using var raster = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(source.AsSpan()));
        for (var trial = 0; trial < 24; trial++)
        {
            var tint = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            var alpha = (byte)(trial % 3 == 0 ? 255 : random.Next(256));
            using var skia = Bitmap(Noise(random, info.Width * info.Height), info);
            var painted = Pixels(skia);
            using (var canvas = new SKCanvas(skia))
            using (var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate))
            using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter })
                canvas.DrawImage(raster, 0, 0, crisp, paint);

            for (var y = 0; y < info.Height; y++)
            {
                var row = y * info.Width;
                TintPainter.Blend(source.AsSpan(row, info.Width), painted.AsSpan(row, info.Width), tint, alpha);
            }

            AssertNear(Pixels(skia), painted);
        }
    }

    /// <summary>
    /// A pixel on its own is blended without vectors, and a row in vectors wherever the processor has them (with
    /// the rest one by one): both ways must give every pixel alike, or a tinted sprite would look otherwise by machine.
    /// </summary>
    [Fact]
    public void A_row_blends_the_same_in_vectors_as_one_pixel_at_a_time()
    {
        var random = new Random(11);
        (SKColor Tint, byte Alpha)[] extremes =
        [
            (SKColors.White, 255),
            (SKColors.Black, 255),
            (SKColors.White, 0),
            (new SKColor(255, 1, 128), 1),
        ];
        for (var trial = 0; trial < 28; trial++)
        {
            var (tint, alpha) =
                trial < extremes.Length
                    ? extremes[trial]
                    : (
                        new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)),
                        (byte)(trial % 3 == 0 ? 255 : random.Next(256))
                    );
            var source = Noise(random, 67);
            var row = Noise(random, source.Length);
            var single = row.ToArray();
            TintPainter.Blend(source, row, tint, alpha);
            for (var i = 0; i < source.Length; i++)
                TintPainter.Blend(source.AsSpan(i, 1), single.AsSpan(i, 1), tint, alpha);

            Assert.Equal(single, row);
        }
    }

    [Theory]
    [InlineData(1f, 1f, 0f, 1f)]
    [InlineData(0.3f, 0.55f, 0.9f, 1f)]
    [InlineData(1f, 0.5f, 0.25f, 0.6f)]
    [InlineData(0.7f, 0.2f, 1f, 0.05f)]
    public void A_tinted_sprite_painted_into_the_pixels_is_the_same_as_Skias(
        float red,
        float green,
        float blue,
        float alpha
    )
    {
        var tint = new Color(red, green, blue, alpha);
        var (box, other) = (SKRect.Create(3.2f, 5.7f, 60, 45), SKRect.Create(70, 12, 60, 45));
        var liquid = new Color(0.9f, 1, 0.8f);
        // Only the cells that the graphic draws, as over a kept layer, and within rows of its own.
        var pieces = Within(new SKRectI(0, 0, 40, Height), new SKRectI(40, 30, Width, Height));
        var within = new SKRectI(75, 20, 120, 50);
        foreach (var seed in (int[])[-1, 1, 2])
        {
            using var skia = Background(seed);
            using var painted = Background(seed);
            using (var canvas = new SKCanvas(skia))
            using (var region = new SKRegion())
            {
                region.SetRect(new SKRectI(0, 0, 40, Height));
                region.Op(new SKRectI(40, 30, Width, Height), SKRegionOperation.Union);
                canvas.ClipRegion(region);
                DrawThroughFilter(canvas, box, tint, Color.White);
                canvas.ClipRect(within);
                DrawThroughFilter(canvas, other, tint, liquid);
            }

            using (var target = new SKCanvas(painted))
            using (var canvas = Painting(target, painted, tint, pieces))
            {
                canvas.DrawSprite(Art, box, Color.White);
                canvas.DrawSprite(Art, other, liquid, within);
            }

            AssertNear(Pixels(skia), Pixels(painted));
        }
    }

    [Fact]
    public void A_sprite_under_a_clip_of_the_graphics_own_is_left_to_Skia()
    {
        var tint = new Color(0.4f, 0.8f, 1f);
        var box = SKRect.Create(10, 8, 60, 45);
        using var skia = Background(5);
        using var painted = Background(5);
        using (var canvas = new SKCanvas(skia))
        {
            canvas.ClipRect(SKRect.Create(20, 20, 30, 12), antialias: true);
            DrawThroughFilter(canvas, box, tint, Color.White);
        }

        var whole = Within(new SKRectI(0, 0, Width, Height));
        using (var target = new SKCanvas(painted))
        using (var canvas = Painting(target, painted, tint, whole))
        {
            canvas.Skia.Save();
            canvas.Skia.ClipRect(SKRect.Create(20, 20, 30, 12), antialias: true);
            canvas.DrawSprite(Art, box, Color.White);
            canvas.Skia.Restore();
        }

        AssertNear(Pixels(skia), Pixels(painted));
    }

    /// <summary>
    /// Every channel within a few levels of Skia's. The painter rounds as Skia's filter does on this build here, but
    /// Skia picks its routines by the processor, and another may round a level or two the other way; a pixel painted
    /// where it should not be, or blended wrong, is off by far more.
    /// </summary>
    private static void AssertNear(uint[] expected, uint[] actual) => PaintedPixels.AssertNear(expected, actual, 3);

    /// <summary>How a tinted picture was drawn pixel for pixel before it was painted into the pixels.</summary>
    private static void DrawThroughFilter(SKCanvas skia, SKRect box, Color tint, Color color)
    {
        using var canvas = new Canvas { Tint = tint };
        var tinted = canvas.PictureColor(color);
        var raster = RasterCache.Get(Art, (int)box.Width, (int)box.Height, exact: true);
        using var filter = SKColorFilter.CreateBlendMode(tinted.WithAlpha(255), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(tinted.Alpha), ColorFilter = filter };
        skia.DrawImage(raster, MathF.Round(box.Left), MathF.Round(box.Top), crisp, paint);
    }

    private static SKBitmap Background(int seed) => PaintedPixels.Background(Width, Height, seed);

    private static Allowed Within(params SKRectI[] pieces) => new(new SKSizeI(Width, Height), pieces);
}
