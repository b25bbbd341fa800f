using System.Runtime.CompilerServices;

namespace Kilnmere.Engine;

/// <summary>
/// A raster image's pixels in memory, found once for the image: where they lie, their size, and, when first asked,
/// the runs in which <see cref="SpritePainter"/> paints them. Only the raster cache's images are painted here, each a
/// copy taken once that never changes while it lives; a snapshot's image over memory drawn into again must never be.
/// Asking Skia for the pixels costs several calls into it each time, more than painting a small sprite.
/// </summary>
internal sealed class RasterPixels
{
    private static readonly ConditionalWeakTable<SKImage, RasterPixels> found = [];

    /// <summary>Stands for an image whose pixels are not in memory, or not of the kind painted here.</summary>
    private static readonly RasterPixels none = new(0, 0, 0, 0);

    private readonly nint address;

    private RasterPixels(nint address, int width, int height, int stride) =>
        (this.address, Width, Height, Stride) = (address, width, height, stride);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>Premultiplied BGRA, row after row.</summary>
    public unsafe ReadOnlySpan<uint> Pixels => new((void*)address, PixelRows.Length(Width, Height, Stride));

    /// <summary>Found when first painted without a tint.</summary>
    public SpritePainter.Runs Runs => field ??= new(this);

    /// <summary>The image's pixels, or null where they are not in memory as premultiplied BGRA.</summary>
    public static RasterPixels? Of(SKImage image)
    {
        if (!found.TryGetValue(image, out var known))
        {
            known = Find(image);
            found.AddOrUpdate(image, known);
        }

        return known == none ? null : known;
    }

    private static RasterPixels Find(SKImage image)
    {
        using var pixmap = new SKPixmap();
        if (!image.PeekPixels(pixmap) || !PixelRows.Holds(pixmap.Info) || pixmap.Width == 0 || pixmap.Height == 0)
            return none;

        return new(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
    }
}
