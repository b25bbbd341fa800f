using System.Diagnostics;

namespace Kilnmere.Engine;

/// <summary>Keeps sprites as pixels, at the sizes that they are being shown at.</summary>
public static class RasterCache
{
    private const int LongestSide = 2048;
    private const long BudgetBytes = 48 << 20;

    private static readonly Lock gate = new();
    private static readonly List<Raster> all = [];
    private static long bytes;
    private static long frame;

    /// <summary>How many sprites have been rasterised in this frame.</summary>
    internal static int Fresh { get; private set; }

    /// <summary>How long rasterising has taken in this frame.</summary>
    internal static TimeSpan FreshTime { get; private set; }

    /// <summary>
    /// The sprite at this size in pixels. Unless it must be exact, a size close by will do, and with
    /// <paramref name="makeDo"/> any size already made does, so that a zoom does not rasterise everything in one frame.
    /// </summary>
    /// <remarks>Several threads may ask at once, within a frame.</remarks>
    public static SKImage Get(Sprite sprite, int width, int height, bool exact, bool makeDo = false)
    {
        var excess = Math.Max(width, height) / (float)LongestSide;
        if (excess > 1)
            (width, height) = (Math.Max((int)(width / excess), 1), Math.Max((int)(height / excess), 1));

        using var scope = gate.EnterScope();
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            var fits = exact
                ? raster.Width == width && raster.Height == height
                : raster.Height >= height * 0.8f && (raster.Height <= height * 2 || height < 32);
            if (fits && (best is null || Math.Abs(raster.Height - height) < Math.Abs(best.Height - height)))
                best = raster;
        }

        if (best is null && makeDo && !exact)
        {
            foreach (var raster in sprite.Rasters)
            {
                if (best is null || Math.Abs(raster.Height - height) < Math.Abs(best.Height - height))
                    best = raster;
            }
        }

        best ??= Rasterise(sprite, width, height);
        best.LastUsed = frame;
        return best.Image;
    }

    /// <summary>Drops what has been unused the longest, once the cache is over its budget.</summary>
    internal static void EndFrame()
    {
        if (bytes > BudgetBytes)
        {
            all.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (bytes > BudgetBytes * 3 / 4 && all[^1] is var oldest && oldest.LastUsed < frame)
            {
                all.RemoveAt(all.Count - 1);
                oldest.Sprite.Rasters.Remove(oldest);
                oldest.Image.Dispose();
                bytes -= oldest.Bytes;
            }
        }

        frame++;
        (Fresh, FreshTime) = (0, TimeSpan.Zero);
    }

    /// <summary>Counts other rasterising, such as a snapshot's, against the frame's budget.</summary>
    internal static void Count(TimeSpan time)
    {
        Fresh++;
        FreshTime += time;
    }

    private static Raster Rasterise(Sprite sprite, int width, int height)
    {
        var start = Stopwatch.GetTimestamp();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Render(surface.Canvas, new(0, 0, width, height));
        var raster = new Raster(sprite, surface.Snapshot(), width, height);
        sprite.Rasters.Add(raster);
        all.Add(raster);
        bytes += raster.Bytes;
        Fresh++;
        FreshTime += Stopwatch.GetElapsedTime(start);
        return raster;
    }

    internal sealed class Raster(Sprite sprite, SKImage image, int width, int height)
    {
        public Sprite Sprite => sprite;
        public SKImage Image => image;
        public int Width => width;
        public int Height => height;
        public long Bytes => 4L * width * height;
        public long LastUsed { get; set; }
    }
}
