namespace Kilnmere.Engine.Tests;

public sealed class KeptLayerTests : EngineTest
{
    /// <summary>
    /// Whatever changes under the box that moves every frame, the repaint over the kept layer is the whole drawing.
    /// The boxes are square-cornered: where a clip's bounds cut a curve, Skia smooths it a little differently in any
    /// repaint, kept layer or not.
    /// </summary>
    [Fact]
    public void Changes_under_what_moves_are_repainted_as_the_whole_drawing_has_them()
    {
        var ground = Scene.Add(new Counted { Position = new(40, 40), Size = new(900, 700) });
        var under = Scene.Add(new Box(new Color(0.2f, 0.5f, 0.3f)) { Position = new(180, 180), Size = new(260, 200) });
        var mover = Scene.Add(
            new Box(new Color(0.9f, 0.6f, 0.1f, 0.7f)) { Position = new(200, 200), Size = new(120, 80) }
        );
        Scene.Add(new Label("Tank 1") { Position = new(210, 230), Size = new(200, 40) });
        Box? added = null;
        Action[] steps =
        [
            () => { },
            () => { },
            () => under.Color = new Color(0.3f, 0.2f, 0.8f),
            () => { },
            () =>
                added = Scene.Add(
                    new Box(new Color(1, 1, 1, 0.5f))
                    {
                        Position = new(150, 260),
                        Size = new(90, 60),
                        Index = 1,
                    }
                ),
            () => { },
            () => under.Index = 3,
            () => { },
            () => under.Shown = false,
            () => { },
            () => added!.Shown = false,
            () => ground.Alpha = 0.6f,
            () => mover.Position = new(600, 420),
            () => { },
            () => under.Shown = true,
            () => { },
        ];

        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var step = 0; step < steps.Length; step++)
        {
            steps[step]();
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
            using var whole = SKSurface.Create(new SKImageInfo(1000, 800));
            using var fresh = new Renderer();
            fresh.Draw(World, whole.Canvas);
            var (expected, actual) = (Pixels(whole), Pixels(kept));
            var off = Enumerable.Range(0, expected.Length).Count(i => expected[i] != actual[i]);
            Assert.True(off == 0, $"Step {step}: {off} channels differ from the whole drawing.");
        }
    }

    [Fact]
    public void While_only_a_box_moves_what_lies_under_it_is_not_drawn_again()
    {
        var ground = Scene.Add(new Counted { Position = new(40, 40), Size = new(900, 700) });
        var mover = Scene.Add(new Box(new Color(0.9f, 0.6f, 0.1f)) { Position = new(200, 200), Size = new(120, 80) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 3; frame++)
        {
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        var drawn = ground.Drawn;
        for (var frame = 0; frame < 10; frame++)
        {
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        Assert.Equal(drawn, ground.Drawn);
    }

    [Fact]
    public void A_snapshot_of_the_target_keeps_its_frame_while_the_next_is_copied_in()
    {
        var mover = Scene.Add(new Box(new Color(0.9f, 0.6f, 0.1f)) { Position = new(200, 200), Size = new(120, 80) });
        Scene.Add(new Box(new Color(0.2f, 0.5f, 0.3f, 0.5f)) { Position = new(150, 150), Size = new(300, 200) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 3; frame++)
        {
            mover.Position += new Vector2(5, 0);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        using var snapshot = kept.Snapshot();
        var before = Pixels(snapshot);
        mover.Position += new Vector2(40, 20);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);

        Assert.Equal(before, Pixels(snapshot));
        using var whole = SKSurface.Create(new SKImageInfo(1000, 800));
        using var fresh = new Renderer();
        fresh.Draw(World, whole.Canvas);
        Assert.Equal(Pixels(whole), Pixels(kept));
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return Pixels(image);
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>A square that never changes, and counts its drawings.</summary>
    private sealed class Counted : Graphic
    {
        public int Drawn { get; private set; }

        protected internal override long? Stamp() => 0;

        protected internal override void Draw(Canvas canvas, Vector2 size)
        {
            Drawn++;
            canvas.FillBox(new(0, 0, size.X, size.Y), 0, new Color(0.4f, 0.35f, 0.3f));
        }
    }
}
