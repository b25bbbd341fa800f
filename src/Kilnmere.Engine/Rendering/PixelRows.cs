namespace Kilnmere.Engine;

/// <summary>Premultiplied BGRA pixels in memory, row after row, with their size kept here rather than asked of Skia.</summary>
internal readonly ref struct PixelRows(Span<uint> pixels, int width, int height, int stride)
{
    public Span<uint> Pixels { get; } = pixels;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pixels from one row to the next.</summary>
    public int Stride { get; } = stride;

    public Span<uint> Row(int y) => Pixels.Slice(y * Stride, Width);

    /// <summary>
    /// How many pixels rows of this size take in memory: the last ends at its last pixel, as Skia lays them out, so a
    /// span over them never reaches past what was allocated.
    /// </summary>
    public static int Length(int width, int height, int stride) => height <= 0 ? 0 : (height - 1) * stride + width;

    /// <summary>
    /// Whether pixels of this kind are the one kind that is painted and read here as whole pixels, premultiplied BGRA.
    /// This is the one check of it.
    /// </summary>
    public static bool Holds(SKImageInfo info) =>
        info.ColorType == SKColorType.Bgra8888 && info.AlphaType == SKAlphaType.Premul;
}
