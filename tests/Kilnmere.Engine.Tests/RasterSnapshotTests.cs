using System.Diagnostics.CodeAnalysis;

namespace Kilnmere.Engine.Tests;

public sealed class RasterSnapshotTests : EngineTest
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

        // Ten frames for the art inside to settle at this size, then one drawing for the snapshot.
        Assert.Equal(11, DrawnIn(20));
        Assert.Equal(0, DrawnIn(20));
        dial.Look = 2;
        Assert.Equal(1, DrawnIn(5));

        using var cached = surface.Snapshot();
        dial.Live = true;
        DrawnIn(1);
        using var live = surface.Snapshot();
        Assert.Equal(Pixels(live), Pixels(cached));

        dial.Live = false;
        for (var i = 0; i < 5; i++)
        {
            dial.Width += 1;
            Assert.Equal(1, DrawnIn(1));
        }
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    [SuppressMessage("Reliability", "CA1001", Justification = "The scene destroys it, and it lets go then.")]
    private sealed class Dial : Graphic
    {
        private readonly RasterSnapshot<int> snapshot = new();

        public int Look { get; set; } = 1;
        public bool Live { get; set; }
        public int Drawn { get; private set; }

        protected override void OnDestroyed() => snapshot.Dispose();

        protected override void Draw(Canvas canvas, Vector2 size)
        {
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
        }
    }
}
