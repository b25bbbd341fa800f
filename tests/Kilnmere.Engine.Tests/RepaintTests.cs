namespace Kilnmere.Engine.Tests;

public sealed class RepaintTests : EngineTest
{
    public static TheoryData<string> Changes => ["text", "colour", "tint", "move", "hide", "raise", "nothing"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_repainted_and_what_did_not_change_is_left_as_it_was(string change)
    {
        var back = Scene.Add(new Box(new Color(0.2f, 0.4f, 0.3f)) { Position = new(200, 200), Size = new(300, 200) });
        var front = Scene.Add(
            new Box(new Color(0.9f, 0.6f, 0.1f), 12) { Position = new(260, 240), Size = new(120, 80) }
        );
        var label = Scene.Add(new Label("Tank 1") { Position = new(600, 500), Size = new(200, 40) });
        var far = Scene.Add(new CountedSquare(Color.White, 4) { Position = new(850, 100), Size = new(60, 60) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        var drawn = far.Drawn;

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

        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);
        // Under a clip of many rectangles Skia may smooth a rounded edge by one level more or less.
        var off = OffFromWhole(kept, levels: 1);
        Assert.True(off == 0, $"{off} channels differ from the whole drawing.");
        Assert.Equal(drawn, far.Drawn);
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
}
