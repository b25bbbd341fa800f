namespace Kilnmere.Engine;

/// <summary>Keeps sprites as pixels, at the sizes that they are being shown at.</summary>
public static class RasterCache
{
    private const int LongestSide = 2048;
    private const long BudgetBytes = 48 << 20;

    /// <summary>How far along either axis a raster may be scaled to stand in for one at a size not yet made.</summary>
    private const float MostStandIn = 1.1f;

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
    /// Even one that must be exact is given a raster close by until its size has been asked for a while, so that a
    /// breathing sprite, whose size never holds for long, is scaled from a few rasters rather than making one for
    /// every size it passes through.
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
            if (best is null && exact && !Held(sprite, width, height))
                best = StandIn(sprite, width, height);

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

    /// <summary>Whether a sprite this size is rasterised smaller, since no raster is longer than 2048 pixels a side.</summary>
    internal static bool Capped(int width, int height) => Math.Max(width, height) > LongestSide;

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

    /// <summary>Notes an ask for a size not yet made, and whether that size has been asked for long enough to make.</summary>
    private static bool Held(Sprite sprite, int width, int height)
    {
        var asked = sprite.Asked;
        asked.RemoveAll(static ask => ask.Last < frame - Settling.NewSizeFrames);
        for (var i = 0; i < asked.Count; i++)
        {
            if (asked[i].Width == width && asked[i].Height == height)
            {
                asked[i] = asked[i] with { Last = frame };
                return frame - asked[i].Since >= Settling.NewSizeFrames;
            }
        }

        asked.Add(new(width, height, frame, frame));
        return false;
    }

    /// <summary>The raster nearest this size, if one is close enough to be scaled to it without showing.</summary>
    private static Raster? StandIn(Sprite sprite, int width, int height)
    {
        Raster? best = null;
        var bestOff = float.PositiveInfinity;
        foreach (var raster in sprite.Rasters)
        {
            var off = Math.Max(Off(raster.Width, width), Off(raster.Height, height));
            if (off <= MostStandIn && off < bestOff)
                (best, bestOff) = (raster, off);
        }

        return best;

        static float Off(int made, int wanted) => Math.Max(made, wanted) / (float)Math.Min(made, wanted);
    }

    private static Raster Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Render(surface.Canvas, new(0, 0, width, height));
        return new Raster(sprite, surface.Snapshot(), width, height);
    }

    /// <summary>A size asked for that has no raster yet: since which frame, and when last.</summary>
    internal readonly record struct Ask(int Width, int Height, long Since, long Last);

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
