using SkiaSharp;

namespace Kilnmere.Game.Tests;

public sealed class BarTests
{
    private const int Fills = 240;

    [Theory]
    [InlineData(1f, 300f, 22f)]
    [InlineData(0.83f, 33f, 14f)]
    [InlineData(1.37f, 33f, 14f)]
    [InlineData(2.6f, 33f, 14f)]
    public void A_bar_drawn_from_copies_shows_every_fill_as_its_live_drawing(float scale, float width, float height)
    {
        var copied = Play(scale, new Bar(Theme.Green, height) { Track = Theme.Card, Width = width });
        var live = Play(scale, new LiveBar { Size = new(width, height) });

        for (var fill = 0; fill <= Fills; fill++)
        {
            var differing = copied[fill].Zip(live[fill]).Count(Differ);
            Assert.True(differing == 0, $"At {fill} of {Fills}: {differing} pixels differ from the live drawing.");
        }
    }

    /// <summary>The bar alone on the screen at a scale and a place off the pixel grid, through every fill.</summary>
    private static List<uint[]> Play(float scale, Graphic bar)
    {
        using var game = Playtest.AfterTutorial();
        game.Controller.navigation.CloseAllPanels();
        game.Controller.stage.Map.Alpha = 0;
        var holder = game.Controller.stage.Effects.Add(
            new Node
            {
                Anchor = Anchor.BottomLeft,
                Position = new(200.37f, 300.71f),
                Scale = new(scale, scale),
            }
        );
        holder.Add(bar);

        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1280, 800);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var frames = new List<uint[]>();
        // Half full while it settles, so that it is copied from then on.
        for (var frame = -30; frame <= Fills; frame++)
        {
            var fill = frame < 0 ? 0.5f : (float)frame / Fills;
            if (bar is Bar pill)
                pill.Fill = fill;
            else
                ((LiveBar)bar).Fill = fill;

            game.Frame();
            renderer.Draw(game.World, surface.Canvas, keepsPixels: false);
            if (frame >= 0)
                frames.Add(ScreenPixels.Of(bitmap, bar));
        }

        return frames;
    }

    /// <summary>
    /// By more than two levels of a channel: a drawing copied from pixels taken on a clear surface may round a smoothed
    /// edge a level or two the other way from one drawn straight on; a misplaced end is off by far more.
    /// </summary>
    private static bool Differ((uint First, uint Second) pair) => ScreenPixels.Apart(pair, 2);

    /// <summary>A bar drawn straight onto the screen in every frame.</summary>
    private sealed class LiveBar : Graphic
    {
        public float Fill { get; set; }

        protected override long? Stamp() => null;

        protected override void Draw(Canvas canvas, Vector2 size) =>
            Bar.Draw(canvas, new(0, 0, size.X, size.Y), Fill, Theme.Green, Theme.Card);
    }
}
