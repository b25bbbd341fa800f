namespace Kilnmere.Engine.Tests;

public sealed class PictureSnapshotTests : EngineTest
{
    [Fact]
    public void A_steady_picture_is_drawn_once_and_copied_until_its_look_or_size_changes_and_looks_the_same()
    {
        var dial = Scene.Add(new Dial { Position = new(300.4f, 200.6f), Size = new(60, 40) });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();

        int DrawnIn(int frames)
        {
            var before = dial.Drawn;
            for (var i = 0; i < frames; i++)
            {
                Frames(1);
                renderer.Draw(World, surface.Canvas);
            }

            return dial.Drawn - before;
        }

        // A snapshot at once, and no other while nothing in it waits to be sharpened.
        Assert.Equal(1, DrawnIn(20));
        Assert.Equal(0, DrawnIn(20));
        dial.Look = 2;
        Assert.Equal(1, DrawnIn(5));

        using var cached = surface.Snapshot();
        dial.Live = true;
        DrawnIn(1);
        using var live = surface.Snapshot();
        Assert.Equal(Pixels(live), Pixels(cached));

        // While the size moves, as in a zoom, the last snapshot is stretched while it is within a breath of the new
        // size and taken again beyond, and it covers the new box as a live drawing does; once the size holds it is
        // taken again.
        dial.Live = false;
        foreach (var taken in new[] { 0, 0, 1, 0, 0 })
        {
            dial.Scale *= 1.1f;
            Assert.Equal(taken, DrawnIn(1));
        }

        using var stretched = surface.Snapshot();
        dial.Live = true;
        DrawnIn(1);
        using var wider = surface.Snapshot();
        var strays = Differing(stretched, wider);
        var unchanged = Differing(cached, wider);
        Assert.True(strays < 0.2, $"The stretched picture strays from the live one: {strays:P0} of it.");
        Assert.True(
            unchanged > 2 * strays,
            $"The picture did not follow the new size: {unchanged:P0} against {strays:P0}."
        );

        dial.Live = false;
        Assert.Equal(1, DrawnIn(20));
    }

    /// <summary>A new tank's growth from nothing, a frame a step.</summary>
    private static readonly float[] Growth = [0.02f, 0.1f, 0.3f, 0.6f, 0.9f, 1.1f, 1.2f, 1.15f, 1.05f, 1];

    /// <summary>A dial's face, drawn inside the picture at the size the picture is taken at.</summary>
    private static readonly Sprite DialFace = new(
        "test/dial-face",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 28"><rect x="2" y="2" width="44" height="24" rx="5" fill="#C9A36B" stroke="#2E1D0B" stroke-width="2"/><path d="M6 20 L40 6" stroke="#43301E" stroke-width="2"/></svg>"""
    );

    /// <summary>A breath of a tank: wider at rest, taller at its height, a quarter either way.</summary>
    private static Vector2 Breath(int frame) =>
        Vector2.Lerp(new(1.25f), new(1, 1.5f), 1 - Math.Abs(frame % 20 - 10) / 10f);

    [Theory]
    [InlineData("grows from nothing and breathes")]
    [InlineData("breathes through a zoom")]
    [InlineData("breathes through a zoom in a crowd")]
    [InlineData("breathes")]
    [InlineData("jumps in a crowd")]
    public void A_picture_is_never_drawn_from_a_snapshot_far_from_its_size_and_a_breath_is_stretched(string motion)
    {
        // More than the frame's budget takes at once, so that a zoom leaves some to be drawn afresh; in a jump, more
        // than it takes in all the frames the new size takes to settle, so that some are still and far from their
        // snapshot while the budget is spent.
        var jump = motion == "jumps in a crowd";
        var dials = Enumerable
            .Range(
                0,
                jump ? 80
                    : motion.EndsWith("in a crowd", StringComparison.Ordinal) ? 16
                    : 1
            )
            .Select(i =>
                Scene.Add(
                    new Dial
                    {
                        Position = jump
                            ? new(20 + 50 * (i % 10), 20 + 40 * (i / 10))
                            : new(20 + 60 * (i % 4), 20 + 45 * (i / 4)),
                        Size = new(60, 40),
                        Scale = Vector2.Zero,
                    }
                )
            )
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        var (worst, takesWhileBreathing) = (1f, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            var zoom = motion.Contains("zoom", StringComparison.Ordinal)
                ? MathF.Pow(1.2f, Math.Clamp(frame - 60, 0, 8))
                : 1;
            var takes = dials.Sum(dial => dial.Takes);
            foreach (var dial in dials)
            {
                dial.Scale =
                    jump ? new(frame < 60 ? 1 : 1.6f)
                    : motion == "grows from nothing and breathes" && frame < Growth.Length ? new(Growth[frame])
                    : Breath(frame) * zoom;
            }

            Frames(1);
            renderer.Draw(World, surface.Canvas);
            if (frame >= 120)
                takesWhileBreathing += dials.Sum(dial => dial.Takes) - takes;

            foreach (var dial in dials)
            {
                if (dial is { DrawnLive: false, Taken: { } taken })
                {
                    var shown = dial.ShownAt;
                    worst = MathF.Max(worst, MathF.Max(Stretch(taken.X, shown.X), Stretch(taken.Y, shown.Y)));
                }
            }
        }

        Assert.True(worst <= 1.3f, $"A snapshot was stretched {worst:F2} times off the size it was taken at.");
        Assert.True(
            takesWhileBreathing <= 2 * dials.Count,
            $"The snapshot was taken {takesWhileBreathing} times in a steady breath."
        );

        static float Stretch(float taken, float shown) => MathF.Max(taken / shown, shown / taken);
    }

    /// <summary>
    /// At the idle pace the world steps twice between two frames drawn. A picture taken while it grew, its art inside
    /// making do with sizes close by, is taken again sharp as it breathes once that art has had its frames to ripen.
    /// </summary>
    [Fact]
    public void A_breathing_picture_taken_rough_sharpens_while_the_world_steps_twice_a_frame()
    {
        var dial = Scene.Add(
            new Dial
            {
                Position = new(200, 200),
                Size = new(60, 40),
                Scale = Vector2.Zero,
                Art = DialFace,
            }
        );
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 120; frame++)
        {
            dial.Scale = frame < Growth.Length ? new(Growth[frame]) : Breath(frame);
            Frames(2);
            renderer.Draw(World, surface.Canvas);
        }

        Assert.True(dial.RoughTakes > 0, "No snapshot was taken with its art rough.");
        Assert.False(dial.TakenRough, $"After {dial.Takes} takes the picture is still shown from art taken rough.");
    }

    [Fact]
    public void Text_growing_from_nothing_is_not_stretched_from_its_first_tiny_drawing()
    {
        var label = Scene.Add(
            new Label("Level 12")
            {
                Position = new(100, 100),
                Size = new(160, 40),
                FontSize = 28,
            }
        );
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();

        SKImage Shown(float scale)
        {
            label.Scale = new(scale);
            Frames(1);
            renderer.Draw(World, surface.Canvas);
            return surface.Snapshot();
        }

        // Grows in every frame, as a new tank's level sign does, more than doubling each time, and reaches its size in
        // the last, so that it is as sharp there as once it has held.
        foreach (var scale in new[] { 0.02f, 0.06f, 0.15f, 0.4f })
            Shown(scale).Dispose();

        using var grown = Shown(1);
        for (var i = 0; i < 20; i++)
            Shown(1).Dispose();

        using var settled = Shown(1);
        // While it moves its letters are placed on whole pixels, so it may lie a pixel from its still drawing.
        var off = 1.0;
        using var moved = SKSurface.Create(settled.Info);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                moved.Canvas.Clear(SKColors.Black);
                moved.Canvas.DrawImage(settled, dx, dy, new SKSamplingOptions(SKFilterMode.Nearest));
                using var shifted = moved.Snapshot();
                off = Math.Min(off, Differing(grown, shifted, by: 128));
            }
        }

        Assert.True(off < 0.12, $"The text that grew in strays from its sharp drawing: {off:P1} of it.");
    }

    /// <summary>The share of the pixels that differ by more than a little, where either has drawn on the black.</summary>
    private static double Differing(SKImage a, SKImage b, int by = 24)
    {
        var (one, two) = (Pixels(a), Pixels(b));
        var (differ, drawn) = (0, 0);
        for (var i = 0; i < one.Length; i += 4)
        {
            if (one[i] + one[i + 1] + one[i + 2] + two[i] + two[i + 1] + two[i + 2] == 0)
                continue;

            drawn++;
            if (Enumerable.Range(0, 3).Any(c => Math.Abs(one[i + c] - two[i + c]) > by))
                differ++;
        }

        return differ / (double)drawn;
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    private sealed class Dial : Graphic, IDisposable
    {
        private readonly Snapshot<int> snapshot = new(SnapshotPolicy.Picture);

        private SKCanvas? target;

        public int Look { get; set; } = 1;

        /// <summary>Art drawn inside the picture, which may be taken rough while it waits for its raster.</summary>
        public Sprite? Art { get; init; }
        public new bool Live { get; set; }
        public int Drawn { get; private set; }

        /// <summary>How often, and at what size in pixels, the snapshot was last taken.</summary>
        public int Takes { get; private set; }
        public Vector2? Taken { get; private set; }

        /// <summary>Whether the last snapshot was taken with its art rough, and how many were.</summary>
        public bool TakenRough { get; private set; }
        public int RoughTakes { get; private set; }

        /// <summary>The size in pixels at which it was last shown, and whether that drawing was made afresh on the target.</summary>
        public Vector2 ShownAt { get; private set; }
        public bool DrawnLive { get; private set; }

        public void Dispose() => snapshot.Dispose();

        protected internal override void Draw(Canvas canvas, Vector2 size)
        {
            (target, ShownAt, DrawnLive) = (canvas.Skia, canvas.PixelScale * size, false);
            if (Live)
                Paint(canvas, size);
            else
                snapshot.Draw(canvas, size, Look, Paint);
        }

        private void Paint(Canvas canvas, Vector2 size)
        {
            Drawn++;
            canvas.FillBox(new(0, 0, size.X, size.Y), 6, Color.White);
            canvas.Skia.DrawCircle(size.X / 2, size.Y / 2, 8 * Look, canvas.Fill(new Color(0.8f, 0.3f, 0.1f)));
            if (Art is not null)
                canvas.DrawSprite(Art, new(6, 6, size.X - 6, size.Y - 6), Color.White);

            if (canvas.Skia == target)
                DrawnLive = true;
            else
            {
                (Takes, Taken, TakenRough) = (Takes + 1, canvas.PixelScale * size, canvas.Provisional);
                RoughTakes += TakenRough ? 1 : 0;
            }
        }
    }
}
