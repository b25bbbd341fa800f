using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kilnmere.Engine;

/// <summary>
/// Blends a raster, multiplied by an opaque tint and scaled by an alpha, over premultiplied BGRA pixels in memory,
/// to the bit as Skia draws it through its colour filter, which costs about ten times as much a pixel as a plain copy.
/// Skia's arithmetic there is in whole levels: the alpha scales first, rounding up a little, (c·a + 255) / 256; the
/// tint multiplies, rounded to the nearest level, c·t / 255; the result goes over the pixel beneath,
/// s + (d·(255 - sa) + 255) / 256.
/// </summary>
internal static class TintPainter
{
    /// <summary>Paints the part of the raster, whose top left lies at <paramref name="corner"/>, within one piece.</summary>
    public static void Paint(
        PixelRows target,
        SKRectI piece,
        ReadOnlySpan<uint> raster,
        int rasterStride,
        SKPointI corner,
        SKColor tint,
        byte alpha
    )
    {
        var width = piece.Width;
        for (var y = piece.Top; y < piece.Bottom; y++)
        {
            var from = raster.Slice((y - corner.Y) * rasterStride + piece.Left - corner.X, width);
            Blend(from, target.Row(y).Slice(piece.Left, width), tint, alpha);
        }
    }

    /// <summary>One row of the raster over one row of pixels of the same length.</summary>
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target, SKColor tint, byte alpha)
    {
        var done = 0;
        if (Vector256.IsHardwareAccelerated && source.Length >= Vector256<uint>.Count)
            done = BlendVectors(source, target, tint, alpha);

        for (var i = done; i < source.Length; i++)
            target[i] = BlendOne(source[i], target[i], tint, alpha);
    }

    private static int BlendVectors(ReadOnlySpan<uint> source, Span<uint> target, SKColor tint, byte alpha)
    {
        var tints = Vector256
            .Create((ulong)tint.Blue | (ulong)tint.Green << 16 | (ulong)tint.Red << 32 | 255UL << 48)
            .AsUInt16();
        var scale = Vector256.Create((ushort)alpha);
        var (round, up) = (Vector256.Create((ushort)128), Vector256.Create((ushort)255));
        var alphas = Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
        var from = MemoryMarshal.Cast<uint, Vector256<uint>>(source);
        var to = MemoryMarshal.Cast<uint, Vector256<uint>>(target);
        for (var i = 0; i < from.Length; i++)
        {
            var (low, high) = Vector256.Widen(from[i].AsByte());
            if (alpha != 255)
                (low, high) = (((low * scale) + up) >> 8, ((high * scale) + up) >> 8);

            (low, high) = ((low * tints) + round, (high * tints) + round);
            (low, high) = ((low + (low >> 8)) >> 8, (high + (high >> 8)) >> 8);

            // 255 less each pixel's alpha, in all four of its channels.
            var (clearLow, clearHigh) = (up - Vector256.Shuffle(low, alphas), up - Vector256.Shuffle(high, alphas));
            var (underLow, underHigh) = Vector256.Widen(to[i].AsByte());
            low += ((underLow * clearLow) + up) >> 8;
            high += ((underHigh * clearHigh) + up) >> 8;
            to[i] = Vector256.Narrow(low, high).AsUInt32();
        }

        return from.Length * Vector256<uint>.Count;
    }

    private static uint BlendOne(uint source, uint under, SKColor tint, byte alpha)
    {
        var (b, g, r, a) = (source & 255, source >> 8 & 255, source >> 16 & 255, source >> 24);
        if (alpha != 255)
            (b, g, r, a) = (
                (b * alpha + 255) >> 8,
                (g * alpha + 255) >> 8,
                (r * alpha + 255) >> 8,
                (a * alpha + 255) >> 8
            );

        (b, g, r) = (Level(b * tint.Blue), Level(g * tint.Green), Level(r * tint.Red));
        var clear = 255 - a;
        return Over(b, under, clear)
            | Over(g, under >> 8 & 255, clear) << 8
            | Over(r, under >> 16 & 255, clear) << 16
            | Over(a, under >> 24, clear) << 24;

        static uint Level(uint product) => (product + 128 + ((product + 128) >> 8)) >> 8;

        static uint Over(uint source, uint under, uint clear) => source + (((under & 255) * clear + 255) >> 8);
    }
}
