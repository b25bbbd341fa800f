/*
 * Checks that a tank picture whose scale changes every frame keeps showing the current state of
 * its batch. One renderer and surface draw the breathing picture for 240 frames, and at every
 * twentieth frame a second picture of the same tank is drawn once by a new renderer for
 * comparison. Both are read through the same porthole window and compared pixel by pixel, so only
 * the picture's drawing history can set them apart.
 */
using SkiaSharp;

namespace Kilnmere.Game.Tests;

public sealed class TankPictureTests
{
    [Fact]
    public void A_breathing_tanks_porthole_shows_its_batch_as_a_tank_drawn_afresh_does()
    {
        using var game = Playtest.From(Preset.Late1);
        Benchmark.Hurry(game);
        game.Controller.navigation.CloseAllPanels();
        // Nothing else in view, so the porthole's pixels are the picture's alone.
        game.Controller.stage.Map.Alpha = 0;
        var tank = game.Controller.brewingManager.fermentationTank[0];
        var breathing = Picture(tank);
        game.Controller.stage.Effects.Add(breathing);

        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
        var looks = new HashSet<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            // Refilled before each frame so that the tank cannot run out of grain and stop the
            // batch whose movement is being watched.
            Array.Fill(game.Data.currentGrain, 1e15);
            // As a tank's breath: wider at rest, taller at its height, its size moving every frame.
            breathing.Scale = Vector2.Lerp(new(1.25f), new(1, 1.5f), 1 - Math.Abs(frame % 40 - 20) / 20f);
            // The scale must be set before the frame and the draw. Frame 0 gives 1.25 both ways
            // and frame 20 gives 1 by 1.5; the first sampled frame, 7, gives 1.1625 by 1.3375, so
            // samples fall between the two extremes.
            game.Frame();
            renderer.Draw(game.World, surface.Canvas);
            if (frame % 20 != 7)
                continue;

            var shown = Porthole(surface, breathing);
            var afresh = DrawnAfresh(game, breathing);
            var differing = shown.Zip(afresh).Count(pair => Differ(pair.First, pair.Second)) / (double)shown.Length;
            Assert.True(differing < 0.05, $"Frame {frame}: {differing:P0} of the porthole is not the batch's.");
            looks.Add(string.Join(',', afresh));
        }

        // Twelve frames are sampled. Without this check a frozen batch would pass, since a stale
        // picture and a fresh one would then agree.
        Assert.True(looks.Count >= 4, $"The batch showed only {looks.Count} looks: the test saw it hardly move.");
    }

    private static TankPicture Picture(FermentationTank tank) =>
        new(tank, 1.5f) { Anchor = Anchor.BottomLeft, Position = new(400, 150) };

    /// <summary>The same tank at the same size and place, on its first drawing, which has every raster it needs.</summary>
    private static SKColor[] DrawnAfresh(Playtest game, TankPicture breathing)
    {
        var afresh = Picture(breathing.Tank!);
        afresh.Scale = breathing.Scale;
        game.Controller.stage.Effects.Add(afresh);
        // Both pictures stand at the same spot, so the breathing one is hidden while the fresh one
        // is drawn, and shown again even if drawing throws.
        breathing.Shown = false;
        try
        {
            using var renderer = new Renderer();
            using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
            renderer.Draw(game.World, surface.Canvas);
            return Porthole(surface, afresh);
        }
        finally
        {
            breathing.Shown = true;
            afresh.Destroy();
        }
    }

    /// <summary>The pixels inside the porthole's glass: its middle, 56 and 113 of the art's 120 by 200 from the top left.</summary>
    private static SKColor[] Porthole(SKSurface surface, TankPicture picture)
    {
        var box = picture.ScreenRect;
        var (across, down) = (box.Size.X / TankPicture.ArtSize.X, box.Size.Y / TankPicture.ArtSize.Y);
        // Screen rectangles measure upwards from the bottom, bitmap rows downwards from the top,
        // hence the 800 less the box's top edge.
        var (x, y) = (box.Min.X + 56 * across, 800 - box.Max.Y + 113 * down);
        var (reachX, reachY) = ((int)(8 * across), (int)(8 * down));
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = new List<SKColor>();
        for (var row = (int)y - reachY; row <= (int)y + reachY; row++)
        for (var column = (int)x - reachX; column <= (int)x + reachX; column++)
            pixels.Add(bitmap.GetPixel(column, row));

        return [.. pixels];
    }

    /// <summary>
    /// A channel may be off by up to 24, so 100 against 124 matches and 100 against 125 differs;
    /// alpha is not compared.
    /// </summary>
    private static bool Differ(SKColor one, SKColor two) =>
        Math.Abs(one.Red - two.Red) > 24 || Math.Abs(one.Green - two.Green) > 24 || Math.Abs(one.Blue - two.Blue) > 24;
}
