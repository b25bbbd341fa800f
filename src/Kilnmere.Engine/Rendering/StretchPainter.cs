using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kilnmere.Engine;

/// <summary>
/// Stretches premultiplied BGRA pixels over pixels in memory without smoothing, sampling at each pixel's centre as
/// Skia does, and blends them as <see cref="SpritePainter"/> blends a sprite: each row's samples are gathered into a
/// row of their own, then blended. A breathing tank's body costs about three quarters of Skia's stretch.
/// </summary>
internal sealed class StretchPainter
{
    private int[] columns = [];
    private uint[] samples = [];

    /// <summary>Only where eight pixels are gathered and blended at once is this cheaper than Skia's own.</summary>
    public static bool Worthwhile => Avx2.IsSupported;

    /// <summary>
    /// Paints one piece of the target from the <paramref name="used"/> part of the source, whose pixel p lands at
    /// p·<paramref name="scale"/> + <paramref name="offset"/> in the target's pixels.
    /// </summary>
    public void Paint(PixelRows target, SKRectI piece, PixelRows source, SKRectI used, Vector2 scale, Vector2 offset)
    {
        var width = piece.Width;
        if (columns.Length < width)
            (columns, samples) = (new int[width * 2], new uint[width * 2]);

        var from = columns.AsSpan(0, width);
        var row = samples.AsSpan(0, width);
        var (across, down) = (1 / scale.X, 1 / scale.Y);
        var (left, top) = (-offset.X * across, -offset.Y * down);
        for (var i = 0; i < width; i++)
            from[i] = Sample(piece.Left + i, across, left, used.Left, used.Right);

        for (var y = piece.Top; y < piece.Bottom; y++)
        {
            Gather(source.Row(Sample(y, down, top, used.Top, used.Bottom)), from, row);
            SpritePainter.Blend(row, target.Row(y).Slice(piece.Left, width));
        }
    }

    /// <summary>
    /// The source pixel under a target pixel's centre, kept within the part used. As in Skia, a centre that falls on
    /// the edge between two source pixels, within a 65536th of a pixel, samples the one before it.
    /// </summary>
    private static int Sample(int at, float inverse, float start, int first, int end) =>
        (int)Math.Clamp(((long)MathF.Floor((at + 0.5f) * inverse * 65536 + start * 65536) - 1) >> 16, first, end - 1);

    /// <summary>
    /// The samples of one row. Eight columns within eight pixels of each other, as everywhere but in a shrink below
    /// seven eighths, are one load and a shuffle; others are gathered one by one.
    /// </summary>
    private static unsafe void Gather(ReadOnlySpan<uint> line, ReadOnlySpan<int> from, Span<uint> into)
    {
        var done = 0;
        if (Avx2.IsSupported)
        {
            fixed (uint* source = line)
            fixed (int* column = from)
            fixed (uint* target = into)
            {
                for (; done + Vector256<int>.Count <= from.Length; done += Vector256<int>.Count)
                {
                    var (first, at) = (column[done], Avx.LoadVector256(column + done));
                    var near = column[done + Vector256<int>.Count - 1] - first < Vector256<int>.Count;
                    var pixels =
                        near && first + Vector256<uint>.Count <= line.Length
                            ? Avx2.PermuteVar8x32(
                                Avx.LoadVector256(source + first),
                                (at - Vector256.Create(first)).AsUInt32()
                            )
                            : Avx2.GatherVector256(source, at, sizeof(uint));
                    Avx.Store(target + done, pixels);
                }
            }
        }

        for (var i = done; i < from.Length; i++)
            into[i] = line[from[i]];
    }
}
