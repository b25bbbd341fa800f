namespace Kilnmere.Engine;

/// <summary>
/// A target's pixels in memory, which a graphic may paint itself where that is much cheaper than asking Skia, and the
/// parts of them that the graphic now drawn may paint.
/// </summary>
internal abstract class PixelTarget
{
    private int width;
    private int height;
    private int stride;
    private nint address;

    /// <summary>
    /// The pixels that the graphic now drawn may paint at most, in device pixels: those that its clip lets through
    /// (<see cref="Inside"/>). Set for each graphic; no piece reaches past it.
    /// </summary>
    public SKRectI Clip { get; set; }

    /// <summary>
    /// Points at the pixels of a frame if they are of the one kind that is painted directly and copied as whole
    /// pixels (<see cref="PixelRows.Holds"/>); false, leaving the target as it was, if not. Nothing is copied, so the
    /// same target serves every frame.
    /// </summary>
    public bool Reset(SKPixmap pixels)
    {
        var info = pixels.Info;
        if (!PixelRows.Holds(info))
            return false;

        address = pixels.GetPixels();
        (width, height, stride) = (info.Width, info.Height, pixels.RowBytes / sizeof(uint));
        return true;
    }

    /// <summary>The pixels to paint, as found once a frame by <see cref="Reset"/> rather than asked of Skia each time.</summary>
    public unsafe PixelRows Rows() =>
        new(
            address == 0 ? [] : new Span<uint>((void*)address, PixelRows.Length(width, height, stride)),
            width,
            height,
            stride
        );

    /// <summary>
    /// Adds the parts of a box in device pixels that may be painted now, as rectangles that do not overlap and lie
    /// within the pixels and the <see cref="Clip"/>, so that a painter need not keep to either again.
    /// </summary>
    public void Pieces(SKRectI box, List<SKRectI> pieces)
    {
        box = SKRectI.Intersect(SKRectI.Intersect(box, Clip), SKRectI.Create(width, height));
        if (box.Width > 0 && box.Height > 0)
            Allow(box, pieces);
    }

    /// <summary>The pixels that a clip rectangle in device pixels lets through: Skia rounds its edges to the nearest pixel.</summary>
    public static SKRectI Inside(SKRect clip) =>
        new(Nearest(clip.Left), Nearest(clip.Top), Nearest(clip.Right), Nearest(clip.Bottom));

    /// <summary>Adds the parts of a box, which lies within the pixels and the clip, that may be painted now.</summary>
    protected abstract void Allow(SKRectI box, List<SKRectI> pieces);

    private static int Nearest(float edge) =>
        (int)Math.Clamp(MathF.Floor(edge + 0.5f), int.MinValue / 2, int.MaxValue / 2);
}
