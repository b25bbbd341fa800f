using System.Buffers;
using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// Paints smoothed dots straight into premultiplied BGRA pixels, blended as Skia blends a plain colour. On the
/// processor Skia fills a circle a few pixels across through its general path machinery, at several times the cost.
/// </summary>
internal static class DotPainter
{
    /// <summary>Beyond this distance from a pixel's centre an edge no longer crosses the pixel.</summary>
    private const float Reach = 0.7072f;

    /// <summary>
    /// Below this radius the smoothing from the distance to the edge makes a dot visibly heavier than it is, so a
    /// small dot's cover is worked out from its area instead, in bands across each row of pixels.
    /// </summary>
    private const float Small = 2;

    private const int Bands = 8;

    /// <summary>The widest row that the small dots' way is given, a small dot's.</summary>
    private const int MostColumns = 64;

    private static readonly Vector<int> lanes = Vector.CreateSequence(0, 1);

    /// <summary>
    /// An ellipse whose axes lie along x and y, centred on a point in device pixels and painted only inside the
    /// piece given, which <see cref="PixelTarget.Pieces"/> keeps within the pixels.
    /// </summary>
    public static void Paint(PixelRows pixels, SKRectI box, Vector2 centre, Vector2 radii, SKColor color)
    {
        if (color.Alpha == 0 || !(radii.X > 0 && radii.Y > 0) || !float.IsFinite(centre.X + centre.Y))
            return;

        if (Math.Max(radii.X, radii.Y) < Small)
            PaintByArea(pixels, box, centre, radii, Premultiply(color));
        else if (pixels.Width < Vector<uint>.Count)
            PaintNarrow(pixels, box, centre, radii, Premultiply(color));
        else
            PaintByDistance(pixels, box, centre, radii, Premultiply(color));
    }

    /// <summary>
    /// Pixels narrower than a vector, whose width the processor decides, are painted in a copy one vector wide, so
    /// that they come out as the same pixels of a wider bitmap do on any machine.
    /// </summary>
    private static void PaintNarrow(PixelRows pixels, SKRectI box, Vector2 centre, Vector2 radii, uint color)
    {
        var (width, count) = (pixels.Width, Vector<uint>.Count);
        var wide = ArrayPool<uint>.Shared.Rent(count * pixels.Height);
        for (var y = 0; y < pixels.Height; y++)
            pixels.Row(y).CopyTo(wide.AsSpan(y * count, width));

        PaintByDistance(new PixelRows(wide, count, pixels.Height, count), box, centre, radii, color);
        for (var y = 0; y < pixels.Height; y++)
            wide.AsSpan(y * count, width).CopyTo(pixels.Row(y));

        ArrayPool<uint>.Shared.Return(wide);
    }

    /// <summary>Rounded as Skia premultiplies a paint's colour.</summary>
    private static uint Premultiply(SKColor color)
    {
        var alpha = color.Alpha;
        return (uint)(alpha << 24 | Times(color.Red, alpha) << 16 | Times(color.Green, alpha) << 8)
            | (uint)Times(color.Blue, alpha);

        static int Times(int channel, int alpha)
        {
            var product = channel * alpha + 128;
            return (product + (product >> 8)) >> 8;
        }
    }

    /// <summary>Each channel times a scale out of 256.</summary>
    private static uint Scale(uint color, uint scale) =>
        ((color & 0xFF00FF) * scale >> 8 & 0xFF00FF) | (((color >> 8) & 0xFF00FF) * scale & 0xFF00FF00);

    /// <summary>Source over with a cover out of 255, to the level as Skia's blitter for a plain colour gives it.</summary>
    private static uint Blend(uint destination, uint color, int cover)
    {
        var source = Scale(color, (uint)cover + 1);
        return source + Scale(destination, 256 - (source >> 24));
    }

    /// <summary>
    /// The cover of each pixel from the distance of its centre to the edge, eight or more pixels at a time. Lanes
    /// outside the row's span are given no cover, which leaves their pixels as they were.
    /// </summary>
    private static void PaintByDistance(PixelRows pixels, SKRectI box, Vector2 centre, Vector2 radii, uint color)
    {
        var width = pixels.Width;
        var count = Vector<uint>.Count;
        // A circle's pixels within reach of its edge lie in one a reach wider; an ellipse's stray a little further.
        var outer = radii + new Vector2(radii.X == radii.Y ? Reach : 1);
        var below = 1 / outer.Y;
        var (top, bottom) = Rows(box, centre.Y, outer.Y);
        var toX = 1 / radii.X;
        var toY = 1 / radii.Y;
        // Locals rather than tuples, which the compiler may keep in memory.
        var right = new Vector<float>(toX);
        var across = new Vector<float>(0.5f - centre.X);
        var atCentre = new Vector<float>(-Math.Min(radii.X, radii.Y));
        var half = new Vector<float>(0.5f);
        var tiny = new Vector<float>(1e-6f);
        var blueOf = new Vector<uint>(color & 255);
        var greenOf = new Vector<uint>(color >> 8 & 255);
        var redOf = new Vector<uint>(color >> 16 & 255);
        var alphaOf = new Vector<uint>(color >> 24);
        var level = new Vector<uint>(255);
        var whole = new Vector<uint>(256);
        for (var y = top; y < bottom; y++)
        {
            var down = (y + 0.5f - centre.Y) * below;
            var spread = outer.X * MathF.Sqrt(Math.Max(1 - down * down, 0));
            var first = Math.Max((int)MathF.Floor(centre.X - spread), box.Left);
            var last = Math.Min((int)MathF.Ceiling(centre.X + spread), box.Right);
            var v = (y + 0.5f - centre.Y) * toY;
            var vv = new Vector<float>(v * v);
            var slope = new Vector<float>(v * toY * v * toY);
            ref var row = ref MemoryMarshal.GetReference(pixels.Row(y));
            for (var x = first; x < last; x += count)
            {
                // The last vector of a row is moved back to end at the row's edge rather than run past it.
                var at = Math.Min(x, width - count);
                var index = lanes + new Vector<int>(at);
                var inside =
                    Vector.GreaterThanOrEqual(index, new Vector<int>(x))
                    & Vector.LessThan(index, new Vector<int>(last));
                var u = (Vector.ConvertToSingle(index) + across) * right;
                var g2 = u * u + vv;
                var g = Vector.SquareRoot(g2);
                var ux = u * right;
                // Of the ellipse's level g = 1: (g - 1) over the length of g's gradient, exact for a circle.
                var gradient = Vector.SquareRoot(ux * ux + slope);
                var distance = Vector.ConditionalSelect(
                    Vector.LessThan(g, tiny),
                    atCentre,
                    (g2 - g) / Vector.Max(gradient, tiny)
                );
                var smooth = Vector.Min(Vector.Max(half - distance, Vector<float>.Zero), Vector<float>.One);
                var cover = Vector.ConvertToInt32(smooth * 255 + half) & inside;
                var scale = Vector.AsVectorUInt32(cover) + Vector<uint>.One;

                // Within the row checked above, since the vector starts at most its length before the row's end.
                var under = Vector.LoadUnsafe(ref row, (nuint)at);
                var alpha = alphaOf * scale >> 8;
                var rest = whole - alpha;
                var blue = (blueOf * scale >> 8) + ((under & level) * rest >> 8);
                var green = (greenOf * scale >> 8) + ((under >> 8 & level) * rest >> 8);
                var red = (redOf * scale >> 8) + ((under >> 16 & level) * rest >> 8);
                var opacity = alpha + ((under >> 24) * rest >> 8);
                (blue | green << 8 | red << 16 | opacity << 24).StoreUnsafe(ref row, (nuint)at);
            }
        }
    }

    /// <summary>The cover of each pixel from the part of its area inside, summed over thin bands across its row.</summary>
    private static void PaintByArea(PixelRows pixels, SKRectI box, Vector2 centre, Vector2 radii, uint color)
    {
        var (top, bottom) = Rows(box, centre.Y, radii.Y);
        var first = Math.Max((int)MathF.Floor(centre.X - radii.X), box.Left);
        var columns = Math.Min((int)MathF.Ceiling(centre.X + radii.X), box.Right) - first;
        if (columns <= 0)
            return;

        Span<float> partial = stackalloc float[MostColumns];
        Span<float> steps = stackalloc float[MostColumns + 1];
        const float bandHeight = 1f / Bands;
        for (var y = top; y < bottom; y++)
        {
            partial[..columns].Clear();
            steps[..(columns + 1)].Clear();
            for (var band = 0; band < Bands; band++)
            {
                var down = (y + (band + 0.5f) * bandHeight - centre.Y) / radii.Y;
                var square = 1 - down * down;
                if (square <= 0)
                    continue;

                var spread = radii.X * MathF.Sqrt(square);
                var (left, right) = (
                    Math.Max(centre.X - spread - first, 0),
                    Math.Min(centre.X + spread - first, columns)
                );
                if (right <= left)
                    continue;

                // Whole pixels between the ends are counted by steps; the ends take their share of the band.
                var (start, end) = ((int)left, (int)right);
                if (start == end)
                {
                    partial[start] += (right - left) * bandHeight;
                    continue;
                }

                partial[start] += (start + 1 - left) * bandHeight;
                if (end < columns)
                    partial[end] += (right - end) * bandHeight;

                steps[start + 1] += bandHeight;
                steps[end] -= bandHeight;
            }

            var row = pixels.Row(y).Slice(first, columns);
            var full = 0f;
            for (var i = 0; i < columns; i++)
            {
                full += steps[i];
                var cover = Math.Min((int)((partial[i] + full) * 255 + 0.5f), 255);
                if (cover > 0)
                    row[i] = Blend(row[i], color, cover);
            }
        }
    }

    private static (int Top, int Bottom) Rows(SKRectI box, float centre, float radius) =>
        (
            Math.Max((int)MathF.Floor(centre - radius), box.Top),
            Math.Min((int)MathF.Ceiling(centre + radius), box.Bottom)
        );
}
