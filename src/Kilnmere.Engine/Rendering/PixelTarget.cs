namespace Kilnmere.Engine;

/// <summary>
/// A target's pixels in memory, which a graphic may paint itself where that is much cheaper than asking Skia, and the
/// parts of them that the graphic now drawn may paint.
/// </summary>
internal abstract class PixelTarget : IDisposable
{
    private int width;
    private int height;
    private int stride;

    /// <summary>Device pixels, BGRA and premultiplied.</summary>
    public SKPixmap Pixmap { get; } = new();

    /// <summary>Whether pixels of this kind may be painted directly: the one kind that the painters blend into.</summary>
    public static bool CanPaint(SKImageInfo info) =>
        info.ColorType == SKColorType.Bgra8888 && info.AlphaType == SKAlphaType.Premul;

    /// <summary>Points at the pixels of a frame; nothing is copied, so the same target serves every frame.</summary>
    public void Reset(SKImageInfo info, IntPtr pixels, int rowBytes)
    {
        if (!CanPaint(info))
            throw new ArgumentException("Only premultiplied BGRA pixels are painted directly.", nameof(info));

        Pixmap.Reset(info, pixels, rowBytes);
        (width, height, stride) = (info.Width, info.Height, rowBytes / sizeof(uint));
    }

    /// <summary>The pixels to paint, asked of Skia once rather than for every dot.</summary>
    public PixelRows Rows() => new(Pixmap.GetPixelSpan<uint>(), width, height, stride);

    /// <summary>
    /// Adds the parts of a box in device pixels that may be painted now, as rectangles that do not overlap and lie
    /// within the pixels, so that a painter need not keep to the pixels again.
    /// </summary>
    public void Pieces(SKRectI box, List<SKRectI> pieces)
    {
        box = SKRectI.Intersect(box, SKRectI.Create(width, height));
        if (box.Width > 0 && box.Height > 0)
            Allow(box, pieces);
    }

    /// <summary>The pixels that a clip rectangle in device pixels lets through: Skia rounds its edges to the nearest pixel.</summary>
    public static SKRectI Inside(SKRect clip) =>
        new(Nearest(clip.Left), Nearest(clip.Top), Nearest(clip.Right), Nearest(clip.Bottom));

    public void Dispose() => Pixmap.Dispose();

    /// <summary>Adds the parts of a box, which lies within the pixels, that may be painted now.</summary>
    protected abstract void Allow(SKRectI box, List<SKRectI> pieces);

    private static int Nearest(float edge) =>
        (int)Math.Clamp(MathF.Floor(edge + 0.5f), int.MinValue / 2, int.MaxValue / 2);
}
