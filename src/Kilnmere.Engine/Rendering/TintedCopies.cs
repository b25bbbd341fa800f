namespace Kilnmere.Engine;

/// <summary>
/// Rasters already multiplied by a tint, for drawing them pixel for pixel: Skia's colour filter costs about ten times
/// as much a pixel as a plain copy, and a picture's tint holds for many frames or returns in the same coarse steps, as
/// a glowing pipe's does. The least recently used are dropped beyond a budget, and a copy goes with its raster.
/// </summary>
internal sealed class TintedCopies(long budgetBytes) : IDisposable
{
    /// <summary>Enough for the kiln's pipes at every step of their glow, the lights and the tanks' portholes.</summary>
    public const long DefaultBudget = 6 << 20;

    /// <summary>How many draws may pass between two looks for copies whose raster is gone.</summary>
    private const int SweepEvery = 512;

    private readonly Dictionary<(SKImage Raster, SKColor Tint), LinkedListNode<Copy>> copies = [];

    /// <summary>The most recently used first.</summary>
    private readonly LinkedList<Copy> order = [];

    private readonly SKPaint making = new() { BlendMode = SKBlendMode.Src };
    private int sinceSweep;

    public TintedCopies()
        : this(DefaultBudget) { }

    /// <summary>The bytes of pixels held.</summary>
    public long Bytes { get; private set; }

    public int Count => copies.Count;

    /// <summary>
    /// The raster through the filter, as Skia would draw it: the filter multiplies each pixel by an opaque tint, so the
    /// copy blends over a target exactly as the raster drawn through the filter does.
    /// </summary>
    public SKImage Get(SKImage raster, SKColor tint, SKColorFilter filter)
    {
        if (++sinceSweep >= SweepEvery)
            Sweep();

        if (copies.TryGetValue((raster, tint), out var known))
        {
            order.Remove(known);
            order.AddFirst(known);
            return known.Value.Image;
        }

        var copy = Make(raster, tint, filter);
        copies[(raster, tint)] = order.AddFirst(copy);
        Bytes += copy.Bytes;
        while (Bytes > budgetBytes && order.Last is { } oldest && oldest != order.First)
            Drop(oldest);

        return copy.Image;
    }

    /// <summary>Lets go of the copies of rasters that the raster cache has dropped.</summary>
    public void Sweep()
    {
        sinceSweep = 0;
        for (var node = order.First; node is not null; )
        {
            var next = node.Next;
            if (node.Value.Raster.Handle == IntPtr.Zero)
                Drop(node);
            node = next;
        }
    }

    public void Dispose()
    {
        foreach (var copy in order)
            copy.Image.Dispose();

        order.Clear();
        copies.Clear();
        Bytes = 0;
        making.Dispose();
    }

    private Copy Make(SKImage raster, SKColor tint, SKColorFilter filter)
    {
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        making.ColorFilter = filter;
        surface.Canvas.DrawImage(raster, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), making);
        making.ColorFilter = null;
        // The surface is not drawn on again, so its image keeps the pixels without copying them.
        return new(raster, tint, surface.Snapshot(), info.BytesSize64);
    }

    private void Drop(LinkedListNode<Copy> node)
    {
        var copy = node.Value;
        order.Remove(node);
        copies.Remove((copy.Raster, copy.Tint));
        copy.Image.Dispose();
        Bytes -= copy.Bytes;
    }

    private readonly record struct Copy(SKImage Raster, SKColor Tint, SKImage Image, long Bytes);
}
