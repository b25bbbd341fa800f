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
}
