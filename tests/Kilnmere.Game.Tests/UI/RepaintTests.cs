using SkiaSharp;

namespace Kilnmere.Game.Tests;

public sealed class RepaintTests
{
    private const int Settling = 40;
    private const int Compared = 30;

    [Fact]
    public void A_running_brewery_repainted_where_it_changed_looks_as_it_does_drawn_whole()
    {
        // The first run leaves every raster made that the later ones use, so that they start alike.
        Play(Drawing.Whole);
        // Where the renderer reaches the pixels, dots are painted straight into them, whole or repainted alike.
        (Drawing Whole, Drawing Repainted)[] pairs =
        [
            (Drawing.WholeOnCanvas, Drawing.Repainted),
            (Drawing.Whole, Drawing.OverKeptLayer),
        ];
        foreach (var (drawnWhole, drawing) in pairs)
        {
            var whole = Play(drawnWhole);
            var repainted = Play(drawing);
            for (var frame = 0; frame < Compared; frame++)
            {
                var differing = whole[frame].Zip(repainted[frame]).Count(pair => Differ(pair, drawing));
                Assert.True(
                    differing == 0,
                    $"{drawing}, frame {frame}: {differing} pixels differ from the whole drawing."
                );
            }
        }
    }

    [Fact]
    public void A_bar_a_tanks_phase_bars_and_a_silos_sight_glass_are_repainted_whenever_a_fill_crosses_a_pixel()
    {
        var whole = PlayBars(Drawing.Whole);
        var repainted = PlayBars(Drawing.OverKeptLayer);

        for (var frame = 0; frame < Compared; frame++)
        {
            for (var part = 0; part < Parts.Length; part++)
            {
                var differing = whole[frame]
                    [part]
                    .Zip(repainted[frame][part])
                    .Count(pair => Differ(pair, Drawing.OverKeptLayer));
                Assert.True(differing == 0, $"Frame {frame}: {differing} pixels of the {Parts[part]} are stale.");
            }
        }

        // The fills did move, through several looks each.
        for (var part = 0; part < Parts.Length; part++)
            Assert.True(whole.DistinctBy(frame => string.Join(',', frame[part])).Count() > 5);
    }

    private static readonly string[] Parts = ["bar", "phases", "silo", "ring"];

    /// <summary>
    /// A bar whose fill creeps, a running tank's phase bars, a silo whose grain creeps and a ring whose arc creeps, alone
    /// on the screen, frame after frame.
    /// </summary>
    private static List<uint[][]> PlayBars(Drawing drawing)
    {
        using var game = Playtest.From(Preset.Late1);
        Benchmark.Hurry(game);
        game.Controller.navigation.CloseAllPanels();
        // Nothing else in view moves, so only their own changes repaint them.
        game.Controller.stage.Map.Alpha = 0;
        var tank = game.Controller.brewingManager.fermentationTank[0];
        var bar = new Bar(Theme.Green)
        {
            Anchor = Anchor.BottomLeft,
            Size = new(300, 22),
            Position = new(200, 300),
        };
        var phases = new PhaseBars(tank)
        {
            Anchor = Anchor.BottomLeft,
            Size = new(600, 30),
            Position = new(200, 400),
        };
        var silo = new SiloPicture(1.5f)
        {
            Anchor = Anchor.BottomLeft,
            Position = new(900, 300),
            Level = 0.5f,
        };
        silo.Show(game.Controller.brewingManager.grainManager.unit[0], 2);
        var ring = new Ring(Theme.Gold, 60)
        {
            Anchor = Anchor.BottomLeft,
            Position = new(600, 500),
            Fill = 0.3f,
        };
        game.Controller.stage.Effects.Add([bar, phases, silo, ring]);

        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1280, 800, ColorsOf(drawing), SKAlphaType.Premul);
        using var target = new Target(bitmap, drawing);
        var frames = new List<uint[][]>();
        for (var frame = 0; frame < Settling + Compared; frame++)
        {
            Array.Fill(game.Data.currentGrain, 1e15);
            // A fifth of a pixel a frame, so that most frames leave the fill's pixels as they were.
            bar.Fill = frame * 0.2f / 296;
            silo.Level = 0.5f - frame * 0.2f / 111;
            ring.Fill = 0.3f + frame * 0.2f / 163;
            game.Frame();
            renderer.Draw(
                game.World,
                target.Canvas,
                keepsPixels: drawing is not (Drawing.Whole or Drawing.WholeOnCanvas)
            );
            if (frame >= Settling)
                frames.Add([
                    ScreenPixels.Of(bitmap, bar),
                    ScreenPixels.Of(bitmap, phases),
                    ScreenPixels.Of(bitmap, silo),
                    ScreenPixels.Of(bitmap, ring),
                ]);
        }

        return frames;
    }

    /// <summary>
    /// Two pixels differ: at all in one order of channels, by more than two levels of a channel in the window's. In
    /// that order Skia blends a clipped drawing through other routines than a whole one, which may round a smoothed
    /// edge a level or two the other way; a stale pixel is off by far more.
    /// </summary>
    private static bool Differ((uint First, uint Second) pair, Drawing drawing) =>
        ScreenPixels.Apart(pair, ColorsOf(drawing) == SKColorType.Bgra8888 ? 2 : 0);

    /// <summary>The whole map of a late brewery with every tank running, frame after frame, from the same start.</summary>
    private static List<uint[]> Play(Drawing drawing)
    {
        using var game = Playtest.From(Preset.Late1);
        Benchmark.Hurry(game);
        game.Controller.navigation.CloseAllPanels();
        (game.Controller.stage.Map.Center, game.Controller.stage.Map.OrthographicSize) = (new(0, 20), 80);

        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1280, 800, ColorsOf(drawing), SKAlphaType.Premul);
        using var target = new Target(bitmap, drawing);
        var frames = new List<uint[]>();
        for (var frame = 0; frame < Settling + Compared; frame++)
        {
            Array.Fill(game.Data.currentGrain, 1e15);
            game.Frame();
            renderer.Draw(
                game.World,
                target.Canvas,
                keepsPixels: drawing is not (Drawing.Whole or Drawing.WholeOnCanvas)
            );
            if (frame >= Settling)
                frames.Add(bitmap.Pixels.Select(pixel => (uint)pixel).ToArray());
        }

        Assert.True(game.Data.totalGameCans > 0);
        return frames;
    }

    /// <summary>
    /// The window's order of channels for the surface, whose dots are painted into its pixels. On a canvas that
    /// stands for a graphics card, the other order: in the window's, Skia blends a clipped drawing through other
    /// routines than a whole one, which round some smoothed edges a level or two the other way.
    /// </summary>
    private static SKColorType ColorsOf(Drawing drawing) =>
        drawing is Drawing.Whole or Drawing.OverKeptLayer ? SKColorType.Bgra8888 : SKColorType.Rgba8888;

    private enum Drawing
    {
        /// <summary>Whole every frame, on a surface whose pixels the renderer reaches, as on the software surface.</summary>
        Whole,

        /// <summary>Whole every frame, on a canvas whose pixels the renderer cannot reach, as on a graphics card.</summary>
        WholeOnCanvas,

        /// <summary>Only where it changed, on a canvas whose pixels the renderer cannot reach, as on a graphics card.</summary>
        Repainted,

        /// <summary>Only where it changed, over the layer kept under the changes, as on the software surface.</summary>
        OverKeptLayer,
    }

    /// <summary>A canvas drawing into the bitmap: the bitmap's own, or a surface's over its pixels.</summary>
    private sealed class Target : IDisposable
    {
        private readonly SKCanvas? own;
        private readonly SKSurface? surface;

        public Target(SKBitmap bitmap, Drawing drawing)
        {
            if (drawing is Drawing.Whole or Drawing.OverKeptLayer)
                surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            else
                own = new SKCanvas(bitmap);
        }

        public SKCanvas Canvas => surface?.Canvas ?? own!;

        public void Dispose()
        {
            own?.Dispose();
            surface?.Dispose();
        }
    }
}
