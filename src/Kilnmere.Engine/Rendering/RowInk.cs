using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kilnmere.Engine;

/// <summary>
/// Where each row of a raster has anything to show: from its first pixel that is not wholly clear to past its last.
/// Art is mostly clear around its shape, and a building's box reaches far over what stands behind it; drawn only
/// between these ends, the clear pixels in a part of the box that is repainted cost nothing.
/// </summary>
internal sealed class RowInk
{
    private static readonly ConditionalWeakTable<SKImage, RowInk?> known = [];

    /// <summary>For each row, the first pixel with any ink, and the one after the last; equal where the row is clear.</summary>
    private readonly int[] starts;
    private readonly int[] ends;

    private RowInk(int[] starts, int[] ends) => (this.starts, this.ends) = (starts, ends);

    /// <summary>The ink of a raster in memory, read once; null if its pixels are not of the kind read here.</summary>
    public static RowInk? Of(SKImage image, SKPixmap scratch)
    {
        if (known.TryGetValue(image, out var ink))
            return ink;

        ink = Read(image, scratch);
        known.AddOrUpdate(image, ink);
        return ink;
    }

    /// <summary>
    /// The part of a rectangle of device pixels that a raster drawn with its top left corner at
    /// <paramref name="corner"/> shows anything in: the least rectangle holding all its ink there.
    /// </summary>
    public SKRectI Within(SKRectI area, SKPointI corner)
    {
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (from, to) = (area.Left - corner.X, area.Right - corner.X);
        var (first, last) = (Math.Max(area.Top - corner.Y, 0), Math.Min(area.Bottom - corner.Y, starts.Length));
        for (var row = first; row < last; row++)
        {
            var (start, end) = (Math.Max(starts[row], from), Math.Min(ends[row], to));
            if (start >= end)
                continue;

            (left, right) = (Math.Min(left, start), Math.Max(right, end));
            (top, bottom) = (Math.Min(top, row), row + 1);
        }

        return left >= right
            ? SKRectI.Empty
            : new(left + corner.X, top + corner.Y, right + corner.X, bottom + corner.Y);
    }

    private static RowInk? Read(SKImage image, SKPixmap scratch)
    {
        if (!image.PeekPixels(scratch) || !PixelRows.Holds(scratch.Info))
            return null;

        var (width, height, stride) = (scratch.Width, scratch.Height, scratch.RowBytes / sizeof(uint));
        var pixels = scratch.GetPixelSpan<uint>();
        var (starts, ends) = (new int[height], new int[height]);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var start = FirstInked(row);
            var end = width;
            while (end > start && row[end - 1] >> 24 == 0)
                end--;

            (starts[y], ends[y]) = (start, end);
        }

        return new(starts, ends);
    }

    /// <summary>The first pixel of a row with any ink, or its width; a clear row is passed over many pixels at a time.</summary>
    private static int FirstInked(ReadOnlySpan<uint> row)
    {
        var alpha = new Vector<uint>(0xFF000000);
        var at = 0;
        while (
            at + Vector<uint>.Count <= row.Length
            && Vector.EqualsAll(new Vector<uint>(row[at..]) & alpha, Vector<uint>.Zero)
        )
            at += Vector<uint>.Count;

        while (at < row.Length && row[at] >> 24 == 0)
            at++;

        return at;
    }
}
