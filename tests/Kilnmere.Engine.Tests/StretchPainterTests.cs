using static Kilnmere.Engine.Tests.PaintedPixels;

namespace Kilnmere.Engine.Tests;

public sealed class StretchPainterTests : EngineTest
{
    private const int Width = 160;
    private const int Height = 120;

    /// <summary>
    /// A snapshot stretched straight into the pixels, within only some cells as over a kept layer, matches Skia's
    /// stretch of it: grown, shrunk a little, and shrunk below seven eighths, where its columns are gathered one by
    /// one, each at a place within a pixel, and halved, where every column's centre and the last edge fall on the
    /// edge between two pixels. The art fills the part of the memory used to its edges, with more memory beyond it.
    /// A processor that does not gather eight pixels at once leaves it to Skia, which must keep to the cells as well.
    /// </summary>
    [Theory]
    [InlineData(1.07f, 1.11f, 10.3f, 7.6f)]
    [InlineData(0.93f, 1.2f, -4.5f, 20.25f)]
    [InlineData(0.8f, 0.77f, 30.7f, 3.1f)]
    [InlineData(1.3f, 0.9f, 0f, 0f)]
    [InlineData(0.5f, 2f, 6f, 4f)]
    public void A_snapshot_stretched_into_the_pixels_is_the_same_as_Skias(float across, float down, float x, float y)
    {
        var cells = new[] { new SKRectI(0, 0, 64, Height), new SKRectI(64, 32, Width, 96) };
        using var skia = Background(Width, Height, seed: 1);
        using var painted = Background(Width, Height, seed: 1);
        using var bitmap = Art(new Random(2), 95, 75);
        using var art = SKImage.FromBitmap(bitmap);
        using var region = new SKRegion();
        region.SetRect(cells[0]);
        region.Op(cells[1], SKRegionOperation.Union);
        var taken = Matrix3x2.CreateTranslation(SnapshotPixels.Margin, SnapshotPixels.Margin);
        var shown = new Matrix3x2(across, 0, 0, down, x, y);

        using (var pixels = Taken(art))
        using (var target = new SKCanvas(skia))
        using (
            var canvas = new Canvas
            {
                Skia = target,
                Tint = Color.White,
                Transform = shown,
            }
        )
        {
            target.ClipRegion(region);
            Assert.True(pixels.Stretch(canvas, taken));
        }

        var allowed = new Allowed(new SKSizeI(Width, Height), cells);
        using (var pixels = Taken(art))
        using (var target = new SKCanvas(painted))
        using (var canvas = Painting(target, painted, Color.White, allowed))
        {
            // As the renderer clips Skia to the cells that it lets a graphic paint.
            target.ClipRegion(region);
            canvas.Transform = shown;
            Assert.True(pixels.Stretch(canvas, taken));
        }

        Assert.Equal(StretchPainter.Worthwhile, allowed.Asked > 0);
        AssertNear(Pixels(skia), Pixels(painted), 1);
    }

    /// <summary>The art taken into memory larger than it, filling the part used from its top left.</summary>
    private static SnapshotPixels Taken(SKImage art)
    {
        var pixels = new SnapshotPixels();
        var margins = 2 * SnapshotPixels.Margin + 1;
        pixels
            .Begin((art.Width - margins, art.Height - margins), 1.25f, out _)
            .DrawImage(art, 0, 0, SKSamplingOptions.Default);
        return pixels;
    }

    /// <summary>Noise of every alpha, in runs that are clear, opaque or neither, as a tank's rows are.</summary>
    private static SKBitmap Art(Random random, int width, int height)
    {
        var pixels = Noise(random, width * height);
        for (var row = 0; row < height; row++)
        {
            var (clear, opaque) = (random.Next(width / 3), width / 2 + random.Next(width / 3));
            for (var column = 0; column < width; column++)
            {
                ref var pixel = ref pixels[row * width + column];
                if (column < clear)
                    pixel = 0;
                else if (column < opaque)
                    pixel |= 0xFF000000;
            }
        }

        return Bitmap(pixels, new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }
}
