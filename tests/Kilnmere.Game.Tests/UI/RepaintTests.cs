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
        Play(keepsPixels: false);
        var whole = Play(keepsPixels: false);
        var repainted = Play(keepsPixels: true);

        for (var frame = 0; frame < Compared; frame++)
        {
            var differing = whole[frame].Zip(repainted[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"Frame {frame}: {differing} pixels differ from the whole drawing.");
        }
    }

    /// <summary>The whole map of a late brewery with every tank running, frame after frame, from the same start.</summary>
    private static List<uint[]> Play(bool keepsPixels)
    {
        using var game = Playtest.From(Preset.Late1);
        Benchmark.Hurry(game);
        game.Controller.navigation.CloseAllPanels();
        (game.Controller.stage.Map.Center, game.Controller.stage.Map.OrthographicSize) = (new(0, 20), 80);

        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1280, 800, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var frames = new List<uint[]>();
        for (var frame = 0; frame < Settling + Compared; frame++)
        {
            Array.Fill(game.Data.currentGrain, 1e15);
            game.Frame();
            renderer.Draw(game.World, canvas, keepsPixels: keepsPixels);
            if (frame >= Settling)
                frames.Add(bitmap.Pixels.Select(pixel => (uint)pixel).ToArray());
        }

        Assert.True(game.Data.totalGameCans > 0);
        return frames;
    }
}
