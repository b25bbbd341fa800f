namespace Kilnmere.Engine.Tests;

public sealed class SmallSnapshotTests : EngineTest
{
    [Fact]
    public void Small_art_is_drawn_live_while_it_moves_and_copied_once_it_holds_with_the_pixels_of_a_live_drawing()
    {
        var branch = Scene.Add(new Node { Anchor = Anchor.Fill, Tint = new(0.9f, 0.7f, 0.8f) });
        var plate = branch.Add(new Plate { Position = new(300.4f, 200.6f), Size = new(60, 24) });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();

        int DrawnIn(int frames)
        {
            var before = plate.Drawn;
            for (var i = 0; i < frames; i++)
            {
                Frames(1);
                renderer.Draw(World, surface.Canvas);
            }

            return plate.Drawn - before;
        }

        // Live until it has held still for a while, then taken once and copied.
        Assert.Equal(21, DrawnIn(30));
        Assert.Equal(0, DrawnIn(20));
        // A new look is drawn live, and taken when it is drawn again alike; one that changes in every frame is
        // drawn live in every frame rather than taken each time.
        plate.Look = 2;
        Assert.Equal(2, DrawnIn(5));
        for (var look = 3; look < 8; look++)
        {
            plate.Look = look;
            Assert.Equal(1, DrawnIn(1));
        }

        Assert.Equal(1, DrawnIn(5));

        // Tinted, and a fraction of a pixel off the grid, the copy is the live drawing to the pixel.
        using var copied = surface.Snapshot();
        plate.Live = true;
        DrawnIn(1);
        using var live = surface.Snapshot();
        Assert.Equal(Pixels(live), Pixels(copied));

        // A slide is drawn live in every frame, never stretched from an older size.
        plate.Live = false;
        for (var i = 0; i < 5; i++)
        {
            plate.Width += 3.3f;
            Assert.Equal(1, DrawnIn(1));
        }

        // Moved by whole pixels, it is the same drawing elsewhere.
        Assert.Equal(20, DrawnIn(30));
        plate.Position += new Vector2(7, -3);
        Assert.Equal(0, DrawnIn(3));
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    private sealed class Plate : Graphic, IDisposable
    {
        private readonly Snapshot<int> snapshot = new(SnapshotPolicy.Small);

        public int Look { get; set; } = 1;
        public new bool Live { get; set; }
        public int Drawn { get; private set; }

        public void Dispose() => snapshot.Dispose();

        protected internal override void Kept() => snapshot.Kept();

        protected internal override void Draw(Canvas canvas, Vector2 size)
        {
            if (Live)
                Paint(canvas, size);
            else
                snapshot.Draw(canvas, size, Look, Paint);
        }

        private void Paint(Canvas canvas, Vector2 size)
        {
            Drawn++;
            var box = new SKRect(0, 0, size.X, size.Y);
            canvas.FillBox(box, 9, new Color(0.3f, 0.2f, 0.1f));
            box.Inflate(-2, -2);
            canvas.FillBox(box, 7, new Color(1, 0.96f, 0.87f));
            canvas.StrokeBox(box, 7, new Color(0.2f, 0.5f, 0.3f).WithAlpha(0.5f), 1.5f * Look);
        }
    }
}
