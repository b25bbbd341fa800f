using System.Runtime.InteropServices;

namespace Kilnmere.Engine.Tests;

/// <summary>What the painters' tests paint over and compare: premultiplied noise, and pieces as the kept layer gives them.</summary>
internal static class PaintedPixels
{
    /// <summary>Premultiplied noise of every alpha.</summary>
    public static uint[] Noise(Random random, int length)
    {
        var pixels = new uint[length];
        for (var i = 0; i < length; i++)
        {
            var alpha = random.Next(256);
            var (blue, green, red) = (random.Next(alpha + 1), random.Next(alpha + 1), random.Next(alpha + 1));
            pixels[i] = (uint)(alpha << 24 | red << 16 | green << 8 | blue);
        }

        return pixels;
    }

    /// <summary>Noise, or clear for a seed below zero.</summary>
    public static SKBitmap Background(int width, int height, int seed) =>
        Bitmap(
            seed < 0 ? new uint[width * height] : Noise(new Random(seed), width * height),
            new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );

    public static SKBitmap Bitmap(uint[] pixels, SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        pixels.CopyTo(Writable(bitmap));
        return bitmap;
    }

    public static uint[] Pixels(SKBitmap bitmap) => Writable(bitmap).ToArray();

    public static Span<uint> Writable(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Every channel of every pixel within so many levels of the one expected.</summary>
    public static void AssertNear(uint[] expected, uint[] actual, int levels)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            for (var shift = 0; shift < 32; shift += 8)
            {
                var (one, two) = ((int)(expected[i] >> shift & 0xFF), (int)(actual[i] >> shift & 0xFF));
                Assert.True(Math.Abs(one - two) <= levels, $"Pixel {i}: {actual[i]:X8}, not {expected[i]:X8}.");
            }
        }
    }

    /// <summary>A canvas over the bitmap that may paint its pixels within the pieces.</summary>
    public static Canvas Painting(SKCanvas skia, SKBitmap bitmap, Color tint, Allowed pieces)
    {
        var canvas = new Canvas
        {
            Skia = skia,
            Tint = tint,
            RasterBudget = int.MaxValue,
            Transform = Matrix3x2.Identity,
        };
        using var pixmap = bitmap.PeekPixels();
        Assert.True(pieces.Reset(pixmap));
        canvas.Pixels = pieces;
        return canvas;
    }

    /// <summary>
    /// Lets a graphic paint within the rectangles given, as the kept layer lets it paint its own cells, and counts how
    /// often it is asked.
    /// </summary>
    public sealed class Allowed : PixelTarget
    {
        private readonly SKRectI[] pieces;

        public Allowed(SKSizeI size, params SKRectI[] pieces)
        {
            this.pieces = pieces;
            Clip = SKRectI.Create(size);
        }

        public int Asked { get; private set; }

        protected override void Allow(SKRectI box, List<SKRectI> parts)
        {
            Asked++;
            foreach (var piece in pieces)
            {
                var part = SKRectI.Intersect(box, piece);
                if (part.Width > 0 && part.Height > 0)
                    parts.Add(part);
            }
        }
    }
}
