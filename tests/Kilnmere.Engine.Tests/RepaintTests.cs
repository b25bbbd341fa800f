namespace Kilnmere.Engine.Tests;

public sealed class RepaintTests : EngineTest
{
    public static TheoryData<string> Changes => ["text", "colour", "tint", "move", "hide", "raise", "nothing"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_repainted_and_what_did_not_change_is_left_as_it_was(string change)
    {
        var scene = new Still(Scene);
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        var drawn = scene.Far.Drawn;

        scene.Change(change);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        // Under a clip of many rectangles Skia may smooth a rounded edge by one level more or less.
        var off = OffFromWhole(kept, levels: 1);
        Assert.True(off == 0, $"{off} channels differ from the whole drawing.");
        Assert.Equal(drawn, scene.Far.Drawn);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_window_sent_only_the_changed_parts_shows_the_frame(string change)
    {
        var scene = new Still(Scene);
        var info = new SKImageInfo(1000, 800);
        using var kept = SKSurface.Create(info);
        using var window = SKSurface.Create(info);
        using var renderer = new Renderer();
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Assert.Equal([new SKRectI(0, 0, 1000, 800)], renderer.Changed);
        Send(kept, window, renderer.Changed);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Send(kept, window, renderer.Changed);

        scene.Change(change);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Send(kept, window, renderer.Changed);

        Assert.Equal(Pixels(kept), Pixels(window));
        // Only what the change touched is sent, and nothing where nothing changed.
        var sent = renderer.Changed.Sum(part => part.Width * part.Height);
        Assert.InRange(sent, 0, change == "nothing" ? 0 : info.Width * info.Height / 4);
    }

    [Fact]
    public void A_rounded_clip_inside_another_of_the_same_box_cuts_its_own_corners()
    {
        var outer = Scene.Add(
            new Box(new Color(1, 0, 0))
            {
                Position = new(100, 100),
                Size = new(200, 200),
                Clip = true,
                ClipRadius = 60,
            }
        );
        var inner = outer.Add(
            new Box(new Color(0, 0, 1))
            {
                Anchor = Anchor.Fill,
                Clip = true,
                ClipRadius = 10,
            }
        );
        inner.Add(new Box(new Color(0, 1, 0)) { Anchor = Anchor.Fill, Margin = -20 });
        Frames(1);
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        renderer.Draw(World, surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);

        // Just inside each corner: within the inner clip's rounding, outside the outer one's.
        var box = inner.ScreenRect;
        var top = 800 - box.Max.Y;
        foreach (var (x, y) in new[] { (box.Min.X + 5, top + 5), (box.Max.X - 6, top + box.Size.Y - 6) })
            Assert.Equal(new SKColor(0, 255, 0), bitmap.GetPixel((int)x, (int)y));
    }

    /// <summary>Copies the parts from the frame to the window, as the window's surface does.</summary>
    private static void Send(SKSurface frame, SKSurface window, IReadOnlyList<SKRectI> parts)
    {
        using var from = frame.PeekPixels();
        using var to = window.PeekPixels();
        var source = from.GetPixelSpan<uint>();
        var target = to.GetPixelSpan<uint>();
        foreach (var part in parts)
        {
            for (var y = part.Top; y < part.Bottom; y++)
                source.Slice(y * from.Width + part.Left, part.Width).CopyTo(target[(y * to.Width + part.Left)..]);
        }
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    /// <summary>Two boxes, one over the other, a label and a square far from them, and the changes made to them.</summary>
    private sealed class Still
    {
        private readonly Box back;
        private readonly Box front;
        private readonly Label label;

        public Still(Node scene)
        {
            back = scene.Add(new Box(new Color(0.2f, 0.4f, 0.3f)) { Position = new(200, 200), Size = new(300, 200) });
            front = scene.Add(
                new Box(new Color(0.9f, 0.6f, 0.1f), 12) { Position = new(260, 240), Size = new(120, 80) }
            );
            label = scene.Add(new Label("Tank 1") { Position = new(600, 500), Size = new(200, 40) });
            Far = scene.Add(new CountedSquare(Color.White, 4) { Position = new(850, 100), Size = new(60, 60) });
        }

        public CountedSquare Far { get; }

        public void Change(string change)
        {
            switch (change)
            {
                case "text":
                    label.Text = "Tank 12";
                    break;
                case "colour":
                    front.Color = new Color(0.3f, 0.2f, 0.8f);
                    break;
                case "tint":
                    back.Alpha = 0.5f;
                    break;
                case "move":
                    front.Position += new Vector2(90, 45);
                    break;
                case "hide":
                    front.Shown = false;
                    break;
                case "raise":
                    front.Index = 0;
                    break;
            }
        }
    }
}
