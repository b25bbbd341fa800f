using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kilnmere.Engine;

/// <summary>
/// Blends an untinted raster over premultiplied BGRA pixels in memory, to the bit as Skia blends a sprite,
/// s + (d·(256 − sa)) / 256 in whole levels, but in runs found once for each raster: clear runs are passed over and
/// opaque ones copied, and only the rest blended, two channels to a multiplication. A building, mostly opaque, costs
/// a fraction of Skia's blend, and a faint one such as a tank's shield about three quarters of it.
/// </summary>
internal static class SpritePainter
{
    /// <summary>A run shorter than this is blended with its neighbours: its own loop would cost more than it saves.</summary>
    private const int ShortestRun = 8;

    /// <summary>Paints the part of the raster, whose top left lies at <paramref name="corner"/>, within one piece.</summary>
    public static void Paint(PixelRows target, SKRectI piece, RasterPixels raster, SKPointI corner)
    {
        var runs = raster.Runs;
        var pixels = raster.Pixels;
        var stride = raster.Stride;
        var (left, right) = (piece.Left - corner.X, piece.Right - corner.X);
        for (var y = piece.Top; y < piece.Bottom; y++)
        {
            var row = y - corner.Y;
            var from = pixels.Slice(row * stride, raster.Width);
            var to = target.Row(y);
            for (var i = runs.RowStarts[row]; i < runs.RowStarts[row + 1]; i++)
            {
                ref readonly var run = ref runs.All[i];
                var (start, end) = (Math.Max(run.Start, left), Math.Min(run.End, right));
                if (start >= end)
                    continue;

                var under = to.Slice(start + corner.X, end - start);
                if (run.Opaque)
                    from[start..end].CopyTo(under);
                else
                    Blend(from[start..end], under);
            }
        }
    }

    /// <summary>One row of the raster over one row of pixels of the same length.</summary>
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target)
    {
        var done = 0;
        if (Vector256.IsHardwareAccelerated && source.Length >= Vector256<uint>.Count)
        {
            var from = MemoryMarshal.Cast<uint, Vector256<uint>>(source);
            var to = MemoryMarshal.Cast<uint, Vector256<uint>>(target);
            for (var i = 0; i < from.Length; i++)
                to[i] = Over(from[i], to[i]);

            done = from.Length * Vector256<uint>.Count;
        }

        for (var i = done; i < source.Length; i++)
            target[i] = Over(source[i], target[i]);
    }

    /// <summary>
    /// Eight pixels at once, two channels to each 16-bit multiplication as in <see cref="Over(uint, uint)"/>, each
    /// channel's sum wrapping within its byte as Skia's does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> under)
    {
        var clear = Vector256.Create(256u) - (source >> 24);
        var scale = (clear | (clear << 16)).AsUInt16();
        var pixels = under.AsUInt16();
        var blueRed = ((pixels & Vector256.Create((ushort)0xFF)) * scale) >> 8;
        var greenAlpha = ((pixels >> 8) * scale) & Vector256.Create((ushort)0xFF00);
        return (source.AsByte() + (blueRed | greenAlpha).AsByte()).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint source, uint under)
    {
        var clear = 256 - (source >> 24);
        var blueRed = ((under & 0xFF00FF) * clear >> 8) & 0xFF00FF;
        var greenAlpha = ((under >> 8) & 0xFF00FF) * clear & 0xFF00FF00;
        var (sourceBlueRed, sourceGreenAlpha) = (source & 0xFF00FF, source & 0xFF00FF00);
        return ((sourceBlueRed + blueRed) & 0xFF00FF) | ((sourceGreenAlpha + greenAlpha) & 0xFF00FF00);
    }

    /// <summary>A run of a row to copy, or to blend.</summary>
    internal readonly record struct Run(int Start, int End, bool Opaque);

    /// <summary>The runs of each row of a raster, long clear ones left out.</summary>
    internal sealed class Runs
    {
        public Runs(RasterPixels raster)
        {
            var pixels = raster.Pixels;
            var stride = raster.Stride;
            var all = new List<Run>();
            RowStarts = new int[raster.Height + 1];
            for (var y = 0; y < raster.Height; y++)
            {
                RowStarts[y] = all.Count;
                AddRow(pixels.Slice(y * stride, raster.Width), all);
            }

            RowStarts[raster.Height] = all.Count;
            All = [.. all];
        }

        public int[] RowStarts { get; }

        public Run[] All { get; }

        /// <summary>
        /// Splits a row where its pixels turn clear, opaque or neither, and blends a run too short to stand alone with
        /// the one beside it.
        /// </summary>
        private static void AddRow(ReadOnlySpan<uint> row, List<Run> runs)
        {
            var (first, x) = (runs.Count, 0);
            while (x < row.Length)
            {
                var start = x;
                var kind = KindOf(row[x]);
                while (x < row.Length && KindOf(row[x]) == kind)
                    x++;

                var lasting = x - start >= ShortestRun;
                if (lasting && kind == 0)
                    continue;

                var opaque = lasting && kind == 2;
                if (!opaque && runs.Count > first && runs[^1] is { Opaque: false } last && last.End == start)
                    runs[^1] = last with { End = x };
                else
                    runs.Add(new Run(start, x, opaque));
            }
        }

        /// <summary>0 for a clear pixel, 2 for an opaque one, 1 for any other.</summary>
        private static int KindOf(uint pixel) =>
            pixel == 0 ? 0
            : pixel >> 24 == 255 ? 2
            : 1;
    }
}
