using System.Diagnostics.CodeAnalysis;

namespace Kilnmere.Engine.Tests;

public sealed class ZoomedSnapshotTests : EngineTest
{
    [Fact]
    public void Text_drawn_again_as_it_stands_is_copied_with_the_pixels_of_a_fresh_drawing()
    {
        var branch = Scene.Add(new Node { Anchor = Anchor.Fill, Tint = new(0.9f, 0.7f, 0.8f) });
        branch.Add(new Box(new Color(0.2f, 0.5f, 0.3f)) { Position = new(280, 200), Size = new(90, 30) });
        var text = branch.Add(new Lettering { Position = new(300.4f, 200.6f), Size = new(160, 40) });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();

        int DrawnIn(int frames)
        {
            var before = text.Drawn;
            for (var i = 0; i < frames; i++)
            {
                Frames(1);
                renderer.Draw(World, surface.Canvas);
            }

            return text.Drawn - before;
        }

        // Drawn afresh once, then again alike, when it is taken, and copied from then on.
        Assert.Equal(2, DrawnIn(10));
        Assert.Equal(0, DrawnIn(5));

        // Tinted, and a fraction of a pixel off the grid, the copy is the fresh drawing, but that where the fill
        // blends over the outline's smoothed edge the two round a level apart: over the ground at once, or first over
        // nothing and then over the ground.
        using var copied = surface.Snapshot();
        text.Live = true;
        DrawnIn(1);
        using var fresh = surface.Snapshot();
        var (expected, actual) = (Pixels(fresh), Pixels(copied));
        var off = Enumerable.Range(0, expected.Length).Select(i => Math.Abs(expected[i] - actual[i])).ToArray();
        Assert.True(off.Max() <= 1, $"A channel is {off.Max()} levels off the fresh drawing.");
        Assert.True(off.Count(level => level > 0) < 100, $"{off.Count(level => level > 0)} channels are a level off.");
        text.Live = false;

        // A new look, or a new place within a pixel, is drawn afresh, and taken once it is drawn so twice.
        text.Look++;
        Assert.Equal(2, DrawnIn(3));
        for (var i = 0; i < 4; i++)
        {
            text.Position += new Vector2(0.3f, 0);
            Assert.Equal(1, DrawnIn(1));
        }

        Assert.Equal(1, DrawnIn(3));
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>Letters with an outline, as a label draws them, kept by the policy labels use.</summary>
    [SuppressMessage("Reliability", "CA1001", Justification = "The scene destroys it, and it lets go then.")]
    private sealed class Lettering : Graphic
    {
        private readonly Snapshot<int> snapshot = new(SnapshotPolicy.Zoomed);
        private readonly SKTextBlob letters = SKTextBlob.Create("Wjg 7.60M", TestTypography.Typography.Regular.At(24))!;

        public int Look { get; set; } = 1;
        public new bool Live { get; set; }
        public int Drawn { get; private set; }

        protected internal override long? Stamp() => Look;

        protected override void OnDestroyed()
        {
            snapshot.Dispose();
            letters.Dispose();
        }

        protected internal override void Kept() => snapshot.Kept();

        protected internal override void Draw(Canvas canvas, Vector2 size)
        {
            if (Live)
                Paint(canvas);
            else
                snapshot.Draw(
                    canvas,
                    new SKRect(0, 0, size.X, size.Y),
                    Look,
                    this,
                    static (canvas, text) => text.Paint(canvas)
                );
        }

        private void Paint(Canvas canvas)
        {
            Drawn++;
            canvas.Skia.DrawText(letters, 4, 30, canvas.Stroke(Color.Hex(0x2E1D0B), 24 * 0.24f));
            canvas.Skia.DrawText(letters, 4, 30, canvas.Fill(new Color(1, 0.9f, 0.3f, 0.9f)));
        }
    }
}
