using static Kilnmere.Engine.Tests.PaintedPixels;

namespace Kilnmere.Engine.Tests;

public sealed class SpritePainterTests : EngineTest
{
    private const int Width = 150;
    private const int Height = 90;

    /// <summary>
    /// Clear corners, an opaque body with soft edges, a faint ring and a gradient through every alpha, so that each
    /// kind of run and the blends between them are painted.
    /// </summary>
    private static readonly Sprite Art = new(
        "test/untinted",
        () =>
            """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 40">
                  <defs><linearGradient id="g"><stop offset="0" stop-color="#FF8020" stop-opacity="0"/>
                  <stop offset="1" stop-color="#2080FF"/></linearGradient>
                  <linearGradient id="body"><stop offset="0" stop-color="#C07030"/><stop offset="1" stop-color="#3060C0"/></linearGradient></defs>
                  <rect x="8.4" y="6.3" width="40" height="24" rx="6" fill="url(#body)"/>
                  <ellipse cx="30" cy="20" rx="27" ry="17" fill="none" stroke="#4FD2F5" stroke-opacity="0.5" stroke-width="2"/>
                  <rect x="30" y="32" width="22" height="6" fill="url(#g)"/>
                </svg>
                """
    );

    private static readonly SKSamplingOptions crisp = new(SKFilterMode.Nearest);

    /// <summary>
    /// Over noise of every alpha, within only some cells and within rows of its own, as over a kept layer: a pixel
    /// painted where it should not be, left out, or blended wrong shows.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 5.7f, -1)]
    [InlineData(3.2f, 5.7f, 1)]
    [InlineData(-20.4f, 44.5f, 2)]
    [InlineData(71f, 12f, 3)]
    public void An_untinted_sprite_painted_into_the_pixels_is_the_same_as_Skias(float x, float y, int seed)
    {
        var (box, other) = (SKRect.Create(x, y, 75, 50), SKRect.Create(70, 3, 75, 50));
        var within = new SKRectI(75, 20, 140, 50);
        var cells = new[] { new SKRectI(0, 0, 40, Height), new SKRectI(40, 30, Width, Height) };
        using var skia = Background(seed);
        using var painted = Background(seed);
        var raster = RasterCache.Get(Art, 75, 50, exact: true);
        using (var canvas = new SKCanvas(skia))
        using (var region = new SKRegion())
        {
            region.SetRect(cells[0]);
            region.Op(cells[1], SKRegionOperation.Union);
            canvas.ClipRegion(region);
            canvas.DrawImage(raster, MathF.Round(box.Left), MathF.Round(box.Top), crisp);
            canvas.ClipRect(within);
            canvas.DrawImage(raster, MathF.Round(other.Left), MathF.Round(other.Top), crisp);
        }

        using (var target = new SKCanvas(painted))
        using (var canvas = Painting(target, painted, Color.White, Within(cells)))
        {
            canvas.DrawSprite(Art, box, Color.White);
            canvas.DrawSprite(Art, other, Color.White, within);
        }

        AssertNear(Pixels(skia), Pixels(painted));
    }

    /// <summary>Faded by its colour's alpha, it is blended by Skia: the painter knows no alpha and would paint it whole.</summary>
    [Fact]
    public void A_faded_untinted_sprite_is_drawn_as_Skia_draws_it()
    {
        var box = SKRect.Create(10.3f, 8.6f, 75, 50);
        var faded = new Color(1, 1, 1, 0.5f);
        using var skia = Background(4);
        using var painted = Background(4);
        var raster = RasterCache.Get(Art, 75, 50, exact: true);
        using (var target = new SKCanvas(painted))
        using (var canvas = Painting(target, painted, Color.White, Within(new SKRectI(0, 0, Width, Height))))
        {
            canvas.DrawSprite(Art, box, faded);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(canvas.PictureColor(faded).Alpha) };
            using var reference = new SKCanvas(skia);
            reference.DrawImage(raster, MathF.Round(box.Left), MathF.Round(box.Top), crisp, paint);
        }

        AssertNear(Pixels(skia), Pixels(painted));
    }

    /// <summary>
    /// A pixel on its own is blended without vectors, and a row in vectors wherever the processor has them: both
    /// ways must give every pixel alike.
    /// </summary>
    [Fact]
    public void A_row_blends_the_same_in_vectors_as_one_pixel_at_a_time()
    {
        var random = new Random(5);
        for (var trial = 0; trial < 20; trial++)
        {
            var source = Noise(random, 67);
            var row = Noise(random, source.Length);
            var single = row.ToArray();
            SpritePainter.Blend(source, row);
            for (var i = 0; i < source.Length; i++)
                SpritePainter.Blend(source.AsSpan(i, 1), single.AsSpan(i, 1));

            Assert.Equal(single, row);
        }
    }

    /// <summary>Every channel within a level of Skia's, which picks its routines by the processor.</summary>
    [Fact]
    public void Pixels_whose_rows_are_padded_are_read_no_further_than_their_memory_reaches()
    {
        // Five pixels a row, eight from one row to the next: the last row's padding is not allocated.
        var info = new SKImageInfo(5, 3, SKColorType.Bgra8888, SKAlphaType.Premul);
        const int stride = 8;
        var end = 2 * stride + info.Width;
        using var bitmap = new SKBitmap(info, stride * sizeof(uint));
        Assert.Equal(end * sizeof(uint), bitmap.ByteCount);
        using var pixmap = bitmap.PeekPixels();
        var target = new ClippedPixels();
        Assert.True(target.Reset(pixmap));
        using var image = SKImage.FromPixelCopy(info, bitmap.GetPixels(), stride * sizeof(uint));
        var raster = RasterPixels.Of(image)!;
        Assert.Equal(stride, raster.Stride);

        Assert.Equal(end, target.Rows().Pixels.Length);
        Assert.Equal(end, raster.Pixels.Length);
    }

    private static void AssertNear(uint[] expected, uint[] actual) => PaintedPixels.AssertNear(expected, actual, 1);

    private static SKBitmap Background(int seed) => PaintedPixels.Background(Width, Height, seed);

    private static Allowed Within(params SKRectI[] pieces) => new(new SKSizeI(Width, Height), pieces);
}
