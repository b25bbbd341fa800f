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

    public static TheoryData<string, bool, float> Inked =>
        new()
        {
            { "Wjg 7.60M <sprite=0>", true, 26 },
            { "<b>ÉÅQ</b> <s>struck</s> <size=200%>fy</size>", true, 20 },
            { "A line that wraps onto the next, and the next", false, 16 },
            { "<sprite=0>", false, 30 },
        };

    /// <summary>
    /// Every pixel a label paints lies within its reach as the renderer takes it (its box in whole device pixels, and
    /// a device pixel round that), so a change to it repaints all it drew.
    /// </summary>
    [Theory]
    [MemberData(nameof(Inked))]
    public void A_label_paints_only_within_its_reach(string text, bool outline, float fontSize)
    {
        var label = Scene.Add(
            new Label(text)
            {
                Position = new(0.4f, 0.3f),
                Size = new(150, 60),
                FontSize = fontSize,
                Outline = outline ? Color.Hex(0x2E1D0B) : default,
            }
        );
        Frames(1);
        var with = Drawn();
        var (min, max) = (label.ToScreen(label.Reach.Min), label.ToScreen(label.Reach.Max));
        var box = SKRectI.Ceiling(new SKRect(min.X, 800 - max.Y, max.X, 800 - min.Y), outwards: true);
        box.Inflate(1, 1);
        label.Shown = false;
        Frames(1);
        var without = Drawn();
        var (inside, outside) = (0, 0);
        for (var i = 0; i < with.Length; i++)
        {
            if (with[i] != without[i])
                _ = box.Contains(i % 1000, i / 1000) ? inside++ : outside++;
        }

        Assert.True(inside > 0, "The label drew nothing.");
        Assert.True(outside == 0, $"{outside} pixels lie outside the label's reach {box}.");
    }

    /// <summary>
    /// A label with an outline and an inline picture, and a picture that turns, leap about over a ground of many
    /// colours, by more than a cell and by fractions of a pixel: each frame over the kept layer is the whole drawing,
    /// so neither leaves any of itself behind, and neither reaches further than it says.
    /// </summary>
    [Fact]
    public void A_moving_label_and_picture_leave_nothing_of_themselves_behind()
    {
        for (var x = 0; x < 32; x++)
        {
            for (var y = 0; y < 24; y++)
            {
                var shade = new Color(x * 37 % 100 / 100f, y * 53 % 100 / 100f, (x + y) * 29 % 100 / 100f);
                Scene.Add(new CountedSquare(shade) { Position = new(x * 25 - 400, y * 25 - 300), Size = new(25, 25) });
            }
        }

        var label = Scene.Add(
            new Label("Wjg 7.60M <sprite=0>")
            {
                Position = new(-250, 50),
                Size = new(170, 30),
                FontSize = 26,
                Wrap = false,
                Outline = Color.Hex(0x2E1D0B),
            }
        );
        var picture = Scene.Add(new Image(Block) { Position = new(150, -50), Size = new(48, 48) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        // Until the picture's size has settled it is drawn again every frame, whether it moves or not.
        for (var frame = 0; frame < Settling.ArtFrames + 2; frame++)
        {
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        // Each leap lands its edges elsewhere in the cells, so that a reach cut short leaves pixels in one not repainted.
        for (var step = 1; step <= 32; step++)
        {
            label.Position = new Vector2(-250 + step * 53.7f % 200, 50 - step * 41.3f % 150);
            picture.Position = new Vector2(150 - step * 47.9f % 180, -50 + step * 38.45f % 140);
            picture.Rotation = step % 3 == 0 ? 0 : step * 7;
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
            // The turned picture's smoothed edges come out a level or two otherwise under a clip; a stale pixel is far off.
            var off = OffFromWhole(kept, levels: 2);
            Assert.True(off == 0, $"Step {step}: {off} channels differ from the whole drawing.");
        }
    }

    /// <summary>
    /// A picture drawn pixel for pixel that creeps by fractions of a pixel over a ground of many colours, as a sign
    /// sways: it is repainted only when its corner comes to round to another pixel, and each frame is the whole drawing.
    /// </summary>
    [Theory]
    [InlineData(0.13f, 0)]
    [InlineData(-0.21f, 0.17f)]
    public void A_picture_creeping_by_less_than_a_pixel_is_repainted_only_when_it_lands_on_another(float dx, float dy)
    {
        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                var shade = new Color(x * 37 % 100 / 100f, y * 53 % 100 / 100f, (x + y) * 29 % 100 / 100f);
                Scene.Add(new CountedSquare(shade) { Position = new(x * 25 - 100, y * 25 - 100), Size = new(25, 25) });
            }
        }

        var picture = Scene.Add(new Image(Block) { Position = new(-30.4f, 20.3f), Size = new(48, 48) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < Settling.ArtFrames + 2; frame++)
        {
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        var (repainted, landings) = (0, 0);
        for (var step = 0; step < 40; step++)
        {
            var was = Vector2.Round(picture.Position);
            picture.Position += new Vector2(dx, dy);
            landings += Vector2.Round(picture.Position) != was ? 1 : 0;
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
            repainted += renderer.Changed.Count > 0 ? 1 : 0;
            Assert.True(OffFromWhole(kept) == 0, $"Step {step}: the kept frame differs from the whole drawing.");
        }

        // The corner lies a whole number of pixels from the position, so it rounds over with it.
        Assert.Equal(landings, repainted);
    }

    /// <summary>
    /// A picture that creeps by less than a pixel in the same frame as it changes otherwise is repainted: only a move
    /// alone keeps its pixels, and not even that where a fill's clip cuts it.
    /// </summary>
    [Theory]
    [InlineData("colour")]
    [InlineData("fade")]
    [InlineData("size")]
    [InlineData("half filled")]
    public void A_picture_creeping_while_it_changes_otherwise_is_repainted(string change)
    {
        Scene.Add(new Box(new Color(0.2f, 0.4f, 0.3f)) { Position = new(-60, 0), Size = new(120, 90) });
        var picture = Scene.Add(new Image(Block) { Position = new(-30.4f, 20.3f), Size = new(48, 48) });
        if (change == "half filled")
            picture.Fill = 0.5f;

        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < Settling.ArtFrames + 2; frame++)
        {
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        picture.Position += new Vector2(0.1f, 0.1f);
        switch (change)
        {
            case "colour":
                picture.Color = new Color(0.5f, 0.8f, 1f);
                break;
            case "fade":
                picture.Alpha = 0.6f;
                break;
            case "size":
                picture.Size = new(50.6f, 50.6f);
                break;
        }

        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Assert.NotEmpty(renderer.Changed);
        Assert.Equal(0, OffFromWhole(kept));
    }

    private uint[] Drawn()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        renderer.Draw(World, surface.Canvas);
        return Pixels(surface);
    }

    /// <summary>A picture that fills its box to the edge.</summary>
    private static readonly Sprite Block = new(
        "block",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><rect width="20" height="20" fill="#D0A040"/><rect x="5" width="4" height="20" fill="#2E1D0B"/></svg>"""
    );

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
