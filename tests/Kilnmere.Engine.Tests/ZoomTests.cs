namespace Kilnmere.Engine.Tests;

public sealed class ZoomTests : EngineTest
{
    private const float Close = 6;
    private const float Far = 15;

    private TileLayer floor = null!;

    /// <summary>The pictures standing on the map, which only the frame rasterises.</summary>
    private Sprite[] barrels = [];

    /// <summary>Starts the world again, with nothing kept of the last, and settles a renderer on the close view.</summary>
    private Renderer SettledCloseInNewWorld(out Camera camera)
    {
        World.Dispose();
        Launch();
        camera = Map();
        var renderer = new Renderer();
        camera.OrthographicSize = Close;
        for (var i = 0; i < 30; i++)
            Draw(renderer);

        return renderer;
    }

    [Fact]
    public void During_a_zoom_nothing_is_missing_and_a_few_frames_after_it_the_picture_is_as_sharp_as_a_fresh_one()
    {
        // A fresh drawing at the far size, with its own art, so that nothing of it is kept for the other.
        Assert.Equal(Far, Map().OrthographicSize);
        var fresh = Draw(new Renderer(), dispose: true);
        using var renderer = SettledCloseInNewWorld(out var camera);

        // Out to the far size a notch a frame, then in and out again before the first zoom has settled.
        float[] notches = [7, 8, 9.5f, 11, 12.5f, 14, 15, 13, 11.5f, 13, 15];
        foreach (var size in notches)
        {
            camera.OrthographicSize = size;
            var bare = Bare(Draw(renderer));
            Assert.True(bare == 0, $"{bare} pixels were bare at a view of {size}.");
        }

        for (var i = 0; i < 40; i++)
            Draw(renderer);

        var settled = Draw(renderer);
        Assert.Equal(0, Differing(fresh, settled));
    }

    [Fact]
    public void A_tile_laid_while_a_new_scale_is_being_painted_is_not_painted_over_by_the_ground_from_before()
    {
        Map();
        LayStripe();
        var fresh = Draw(new Renderer(), dispose: true);
        using var renderer = SettledCloseInNewWorld(out var camera);

        camera.OrthographicSize = Far;
        // The frame after the zoom has held, when the ground at the new scale has just begun to be painted.
        for (var i = 0; i < Settling.PictureFrames + 1; i++)
            Draw(renderer);

        LayStripe();
        for (var i = 0; i < 40; i++)
            Draw(renderer);

        Assert.Equal(0, Differing(fresh, Draw(renderer)));
    }

    [Fact]
    public void Rasterising_is_timed_by_the_worlds_clock_and_a_zoom_that_spends_its_time_still_settles_sharp()
    {
        Map();
        var fresh = Draw(new Renderer(), dispose: true);
        // The ground is painted on other threads, as fast as the machine lets it, so only the sprites of the frame's
        // own budget are counted: the most that one frame rasterised after the first, which rasterises whatever
        // comes into view with no raster at all, and whether the picture settled.
        (int Most, bool Sharp) Zoom(TimeSpan perRead)
        {
            using var renderer = SettledCloseInNewWorld(out var camera);
            clock.AutoAdvanceAmount = perRead;
            camera.OrthographicSize = Far;
            var (most, frames) = (0, 0);
            var sharp = false;
            while (!sharp && frames++ < 400)
            {
                var before = barrels.Sum(barrel => barrel.Rasters.Count);
                sharp = Differing(fresh, Draw(renderer)) == 0;
                if (frames > 1)
                    most = Math.Max(most, barrels.Sum(barrel => barrel.Rasters.Count) - before);
            }

            clock.AutoAdvanceAmount = TimeSpan.Zero;
            return (most, sharp);
        }

        var standing = Zoom(TimeSpan.Zero);
        // Each raster now seems to take as long as the frame's whole budget.
        var slow = Zoom(TimeSpan.FromMilliseconds(3));

        Assert.True(slow.Sharp, "A zoom on a slow clock never settled.");
        Assert.True(
            (standing.Most, slow.Most) is (> 1, 1),
            $"At most {slow.Most} rasters a frame on a slow clock and {standing.Most} on a standing one."
        );
    }

    [Fact]
    public void Ground_laid_anew_reaches_the_backdrop_while_the_world_steps_twice_between_frames()
    {
        // The idle window steps the world twice between two frames; here the world has taken an odd number of steps at
        // every frame drawn, so a refresh counted in steps would never come.
        var camera = Map();
        camera.OrthographicSize = Close;
        using var renderer = new Renderer();
        for (var i = 0; i < 30; i++)
            Draw(renderer, steps: 2);

        var blueTile = new Tile(Square("2E6BD1")) { Flat = true };
        for (var x = -30; x < 30; x++)
        {
            for (var y = -3; y < 3; y++)
                floor[x, y] = blueTile;
        }

        for (var i = 0; i < 2 * Settling.BackdropFrames + Settling.GroundFrames; i++)
            Draw(renderer, steps: 2);

        // Zoomed out at once, the view beyond the close one is shown from the backdrop until its chunks are painted.
        camera.OrthographicSize = Far;
        var pixels = Draw(renderer, steps: 2);
        var blue = 0;
        for (var y = 250; y < 550; y++)
        {
            foreach (var x in (int[])[.. Enumerable.Range(20, 200), .. Enumerable.Range(780, 200)])
            {
                var i = (y * 1000 + x) * 4;
                var (b, g, r) = (pixels[i], pixels[i + 1], pixels[i + 2]);
                if (b > r + 60 && b > g + 30)
                    blue++;
            }
        }

        Assert.True(blue > 1000, $"Only {blue} pixels of the band beyond the close view showed in the backdrop.");
    }

    /// <summary>A stretch of floor in one colour across the middle of the view.</summary>
    private void LayStripe()
    {
        var blue = Square("2E6BD1");
        for (var x = -20; x < 20; x++)
            floor[x, 0] = new Tile(blue) { Flat = true };
    }

    /// <summary>A floor of tiles in four colours with standing scenery, and pictures, snapshot pictures and labels on it.</summary>
    private Camera Map()
    {
        var camera = Scene.Add(new Camera { OrthographicSize = Far });
        var ground = camera.Add(new TileMap(Matrix3x2.Identity) { Color = Color.Hex(0x8CC269) });
        floor = ground.AddLayer();
        var things = ground.AddLayer();
        Sprite[] tiles = [.. new[] { "C9A36B", "A77533", "7BC74D", "5A422A" }.Select(Square)];
        var (house, post) = (Drawing("house", 60, 80), Drawing("post", 20, 40));
        for (var x = -30; x < 30; x++)
        {
            for (var y = -20; y < 20; y++)
            {
                floor[x, y] = new Tile(tiles[(x * 7 + y * 3 & 0xFFFF) % 4]) { Flat = true };
                if ((x * 5 + y * 11) % 13 == 0)
                    things.Add(new Tile(house), new(x + 0.5f, y));
                else if ((x * 3 + y * 7) % 17 == 0)
                    things.Add(new Tile(post) { Stamped = true }, new(x + 0.5f, y));
            }
        }

        var objects = camera.Add(new Node { Size = Vector2.Zero });
        barrels = [.. Enumerable.Range(0, 12).Select(i => Drawing($"barrel {i}", 40, 50))];
        for (var i = 0; i < barrels.Length; i++)
        {
            var spot = new Vector2(i * 4 - 24, (i % 3 - 1) * 5);
            objects.Add(new MapObject(position: spot)).Add(new Image(barrels[i]));
            objects.Add(new MapObject(position: spot + new Vector2(2, 2))).Add(new Gauge { Size = new(40, 30) });
            objects
                .Add(new MapObject(position: spot + new Vector2(-1, 3)))
                .Add(new Label($"Barrel {i}") { Size = new(90, 24), Outline = Color.Hex(0x2E1D0B) });
        }

        return camera;
    }

    private static Sprite Square(string color) =>
        new(
            color,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><rect width="20" height="20" fill="#{color}"/><circle cx="10" cy="10" r="4" fill="#2E1D0B"/></svg>"""
        );

    private static Sprite Drawing(string name, int width, int height) =>
        new(
            name,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"><rect x="2" y="2" width="{width - 4}" height="{height - 4}" rx="6" fill="#C9A36B" stroke="#2E1D0B" stroke-width="3"/><path d="M4 {height / 2} L{width - 4} 6" stroke="#43301E" stroke-width="2"/></svg>"""
        );

    private byte[] Draw(Renderer renderer, bool dispose = false, int steps = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        Frames(steps);
        renderer.Draw(World, surface.Canvas);
        if (dispose)
            renderer.Dispose();

        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>Pixels left as black as the cleared window: the ground covers it all.</summary>
    private static int Bare(byte[] pixels)
    {
        var bare = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i] + pixels[i + 1] + pixels[i + 2] == 0)
                bare++;
        }

        return bare;
    }

    private static int Differing(byte[] one, byte[] two)
    {
        var differ = 0;
        for (var i = 0; i < one.Length; i += 4)
        {
            if (Enumerable.Range(0, 3).Any(c => Math.Abs(one[i + c] - two[i + c]) > 2))
                differ++;
        }

        return differ;
    }

    private sealed class Gauge : Graphic, IDisposable
    {
        private readonly Snapshot<int> snapshot = new(SnapshotPolicy.Picture);

        public void Dispose() => snapshot.Dispose();

        protected internal override void Draw(Canvas canvas, Vector2 size) => snapshot.Draw(canvas, size, 1, Paint);

        private static void Paint(Canvas canvas, Vector2 size)
        {
            canvas.FillBox(new(0, 0, size.X, size.Y), 6, Color.White);
            canvas.Skia.DrawCircle(size.X / 2, size.Y / 2, size.Y / 3, canvas.Fill(new Color(0.8f, 0.3f, 0.1f)));
        }
    }
}
