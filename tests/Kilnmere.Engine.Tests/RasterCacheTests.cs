namespace Kilnmere.Engine.Tests;

public sealed class RasterCacheTests : EngineTest
{
    // A picture of its own for each test, so that none finds rasters that another made.
    private readonly Sprite flask = new(
        "flask",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 60"><path d="M14 2 H26 V20 L38 54 Q39 58 34 58 H6 Q1 58 2 54 L14 20 Z" fill="#91DCEA" stroke="#2E1D0B" stroke-width="3"/><rect x="8" y="40" width="24" height="14" fill="#7BC74D"/></svg>"""
    );

    [Fact]
    public void A_breathing_size_is_drawn_from_a_raster_close_by_and_a_size_that_holds_gets_its_own()
    {
        var first = Exact(100, 150);

        // A slow breath, squashing as it widens: each size for a frame or two, none twice, all within a tenth.
        int[] widths = [101, 101, 102, 103, 103, 104, 105, 106, 106, 107, 108, 109, 109];
        foreach (var width in widths)
        {
            Assert.Same(first, Exact(width, 150 * 100 / width));
            RasterCache.EndFrame();
        }

        Assert.Single(flask.Rasters);

        // Held, it is still scaled until it has held for a while, then rasterised at its own size.
        for (var i = 0; i < Settling.NewSizeFrames; i++)
        {
            Assert.Same(first, Exact(105, 143));
            RasterCache.EndFrame();
        }

        var own = Exact(105, 143);
        Assert.Equal((105, 143), (own.Width, own.Height));

        // A size far from every raster is made at once.
        var far = Exact(130, 200);
        Assert.Equal((130, 200), (far.Width, far.Height));
        Assert.Equal(3, flask.Rasters.Count);
    }

    [Fact]
    public void A_picture_that_breathed_and_then_holds_is_drawn_sharp_at_its_own_size()
    {
        var image = Scene.Add(
            new Image(flask)
            {
                Stretch = true,
                Position = new(200, 200),
                Size = new(100, 150),
            }
        );
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var i = 0; i < 40; i++)
        {
            // Breathing for two seconds, then still.
            var breath = i < 20 ? MathF.Sin(i * 0.4f) * 6 : 4;
            image.Size = new(100 + breath, 150 - breath);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        Assert.Contains(flask.Rasters, raster => (raster.Width, raster.Height) == (104, 146));
        Assert.InRange(flask.Rasters.Count, 1, 5);
        var off = OffFromWhole(kept);
        Assert.True(off == 0, $"{off} channels differ from the whole drawing.");
    }

    [Fact]
    public void A_picture_growing_from_nothing_is_not_stretched_from_its_first_tiny_raster()
    {
        var image = Scene.Add(new Image(flask) { Stretch = true, Position = new(200, 200) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        // Growing every frame, so that it is drawn as moving throughout, from a few pixels to 150 tall.
        for (var height = 6; height <= 150; height += 12)
        {
            image.Size = new(height * 2 / 3f, height);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        Assert.Contains(flask.Rasters, raster => raster.Height * 2 >= 150);
        Assert.InRange(flask.Rasters.Count, 2, 6);
    }

    private SKImage Exact(int width, int height) => RasterCache.Get(flask, width, height, exact: true);
}
