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

        // A snapshot at once, and another once the art inside has had ten frames to settle at this size.
        Assert.Equal(2, DrawnIn(20));
        Assert.Equal(0, DrawnIn(20));
        dial.Look = 2;
        Assert.Equal(1, DrawnIn(5));

        using var cached = surface.Snapshot();
        dial.Live = true;
        DrawnIn(1);
        using var live = surface.Snapshot();
        Assert.Equal(Pixels(live), Pixels(cached));

        // While the size moves, as in a zoom, the last snapshot is stretched rather than drawn afresh, and it covers
        // the new box as a live drawing does; once the size holds it is taken again.
        dial.Live = false;
        for (var i = 0; i < 5; i++)
        {
            dial.Scale *= 1.1f;
            Assert.Equal(0, DrawnIn(1));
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

    /// <summary>The share of the pixels that differ by more than a little, where either has drawn on the black.</summary>
    private static double Differing(SKImage a, SKImage b)
    {
        var (one, two) = (Pixels(a), Pixels(b));
        var (differ, drawn) = (0, 0);
        for (var i = 0; i < one.Length; i += 4)
        {
            if (one[i] + one[i + 1] + one[i + 2] + two[i] + two[i + 1] + two[i + 2] == 0)
                continue;

            drawn++;
            if (Enumerable.Range(0, 3).Any(c => Math.Abs(one[i + c] - two[i + c]) > 24))
                differ++;
        }

        return differ / (double)drawn;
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
        public new bool Live { get; set; }
        public int Drawn { get; private set; }

        protected override void OnDestroyed() => snapshot.Dispose();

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
            canvas.FillBox(new(0, 0, size.X, size.Y), 6, Color.White);
            canvas.Skia.DrawCircle(size.X / 2, size.Y / 2, 8 * Look, canvas.Fill(new Color(0.8f, 0.3f, 0.1f)));
        }
    }
}
