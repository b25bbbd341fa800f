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
    private static int holds;

    /// <summary>How many sprites have been rasterised in this frame.</summary>
    internal static int Fresh { get; private set; }

    /// <summary>How long rasterising has taken in this frame.</summary>
    internal static TimeSpan FreshTime { get; private set; }

    /// <summary>
    /// The sprite at this size in pixels. Unless it must be exact, a size close by will do, and with
    /// <paramref name="makeDo"/> any size already made does, so that a zoom does not rasterise everything in one frame.
    /// </summary>
    /// <param name="budget">The clock of the frame whose budget for new rasters this counts against; none for the
    /// ground, which keeps its own.</param>
    /// <remarks>Several threads may ask at once, and painters may ask between frames.</remarks>
    public static SKImage Get(
        Sprite sprite,
        int width,
        int height,
        bool exact,
        bool makeDo = false,
        TimeProvider? budget = null
    )
    {
        var excess = Math.Max(width, height) / (float)LongestSide;
        if (excess > 1)
            (width, height) = (Math.Max((int)(width / excess), 1), Math.Max((int)(height / excess), 1));

        Raster? best;
        using (gate.EnterScope())
        {
            best = Find(sprite, width, height, exact, makeDo);
            if (best is not null)
            {
                best.LastUsed = frame;
                return best.Image;
            }
        }

        // Outside the lock, so that a painter rasterising the ground does not hold up a frame's sprites.
        var start = budget?.GetTimestamp() ?? 0;
        var made = Rasterise(sprite, width, height);
        var time = budget?.GetElapsedTime(start) ?? TimeSpan.Zero;
        using (gate.EnterScope())
        {
            best = Find(sprite, width, height, exact: true, makeDo: false);
            if (best is null)
            {
                (best, made) = (made, null);
                sprite.Rasters.Add(best);
                all.Add(best);
                bytes += best.Bytes;
                if (budget is not null)
                    (Fresh, FreshTime) = (Fresh + 1, FreshTime + time);
            }

            best.LastUsed = frame;
        }

        // Another thread made the same size meanwhile.
        made?.Image.Dispose();
        return best.Image;
    }

    /// <summary>While held, no raster is let go, for painters that draw with them between frames.</summary>
    internal static void Hold() => Interlocked.Increment(ref holds);

    internal static void Release() => Interlocked.Decrement(ref holds);

    /// <summary>Drops what has been unused the longest, once the cache is over its budget.</summary>
    internal static void EndFrame()
    {
        using var scope = gate.EnterScope();
        if (bytes > BudgetBytes && Volatile.Read(ref holds) == 0)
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

    /// <summary>Counts the time of work that is cheap each, such as letters at a new size, against the frame's budget.</summary>
    internal static void CountTime(TimeSpan time) => FreshTime += time;

    private static Raster? Find(Sprite sprite, int width, int height, bool exact, bool makeDo)
    {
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

        return best;
    }

    private static Raster Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Render(surface.Canvas, new(0, 0, width, height));
        return new Raster(sprite, surface.Snapshot(), width, height);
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
