using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// The memory that a snapshot draws into, and the copying and stretching of what it holds to the screen. The pixels
/// are copied and stretched from an image over the surface's own memory, made with it, so that nothing is copied and
/// nothing made for each taking: a surface drawn straight onto a canvas would copy all its pixels into an image of
/// their own each time.
/// </summary>
internal sealed class SnapshotPixels : IDisposable
{
    /// <summary>Room around the drawing for strokes and edges that reach a little past it.</summary>
    public const int Margin = 2;

    /// <summary>Memory more than this many times the area that a drawing needs is let go and made again to fit.</summary>
    private const int MostWaste = 2;

    private SKSurface? surface;
    private SKImage? image;
    private nint memory;

    /// <summary>
    /// The surface's canvas and size, kept: asking the surface for its canvas records it again as the surface's own,
    /// which allocates each time.
    /// </summary>
    private SKCanvas? surfaceCanvas;
    private SKSizeI side;

    /// <summary>Whether the pixels are of the kind that is painted straight into a frame's.</summary>
    private bool paintable;

    /// <summary>The part of the surface that the last drawing fills: a surface a little larger serves a breath.</summary>
    private SKRectI used;

    /// <summary>Whether there is memory, which a drawing may have been taken into.</summary>
    public bool Made => surface is not null;

    /// <summary>
    /// A cleared canvas for a drawing this many pixels large with its <see cref="Margin"/> round it, on memory made
    /// anew only if what there is cannot hold it or is far larger than it needs, and then <paramref name="room"/> times
    /// as large along each axis.
    /// </summary>
    /// <param name="renewed">The memory was made anew, and holds nothing taken before.</param>
    public SKCanvas Begin((int Width, int Height) pixels, float room, out bool renewed)
    {
        var needed = new SKSizeI(pixels.Width + 2 * Margin + 1, pixels.Height + 2 * Margin + 1);
        used = SKRectI.Create(needed);
        renewed =
            surface is null
            || needed.Width > side.Width
            || needed.Height > side.Height
            || MostWaste * needed.Width * needed.Height < side.Width * side.Height;
        if (renewed)
        {
            Release();
            side = new((int)MathF.Ceiling(needed.Width * room), (int)MathF.Ceiling(needed.Height * room));
            var info = new SKImageInfo(side.Width, side.Height);
            paintable = PixelRows.Holds(info);
            unsafe
            {
                memory = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
            }

            surface = SKSurface.Create(info, memory, info.RowBytes);
            image = SKImage.FromPixels(info, memory, info.RowBytes);
            surfaceCanvas = surface.Canvas;
        }

        surfaceCanvas!.Clear(SKColors.Transparent);
        return surfaceCanvas;
    }

    /// <summary>
    /// Copies the pixels, pixel for pixel, from the whole pixel at the top left of the drawing's reach, answering
    /// whether there were any to copy.
    /// </summary>
    /// <param name="tinted">The tint is drawn into the pixels already.</param>
    public bool Copy(Canvas canvas, Vector2 corner, bool tinted)
    {
        // None while a taking that failed is taken again.
        if (image is null)
            return false;

        var transform = canvas.Transform;
        canvas.Transform = Matrix3x2.Identity;
        var skia = canvas.Skia;
        var copy = skia.Save();
        skia.ClipRect(SKRect.Create(corner.X - Margin, corner.Y - Margin, used.Width, used.Height));
        skia.DrawImage(
            image,
            corner.X - Margin,
            corner.Y - Margin,
            SKSamplingOptions.Default,
            tinted ? null : canvas.PicturePaint(Color.White)
        );
        skia.RestoreToCount(copy);
        canvas.Transform = transform;
        return true;
    }

    /// <summary>
    /// Stretches the pixels, taken through <paramref name="taken"/> at another size or place, over the graphic's units
    /// they were taken of, answering whether there were any to stretch.
    /// </summary>
    public bool Stretch(Canvas canvas, Matrix3x2 taken)
    {
        if (image is null)
            return false;

        var at = canvas.Transform;
        var scale = new Vector2(at.M11 / taken.M11, at.M22 / taken.M22);
        var offset = new Vector2(at.M31, at.M32) - scale * new Vector2(taken.M31, taken.M32);
        if (paintable && canvas.PaintStretched(Rows(), used, scale, offset))
            return true;

        var skia = canvas.Skia;
        skia.Save();
        skia.Concat(
            SKMatrix.CreateScaleTranslation(
                1 / taken.M11,
                1 / taken.M22,
                -taken.M31 / taken.M11,
                -taken.M32 / taken.M22
            )
        );
        skia.ClipRect(used);
        // Without smoothing, which on the processor costs about ten times as much.
        skia.DrawImage(image, 0, 0, SKSamplingOptions.Default, canvas.PicturePaint(Color.White));
        skia.Restore();
        return true;
    }

    /// <summary>The pixels taken, row after row.</summary>
    private unsafe PixelRows Rows() =>
        new(
            new Span<uint>((void*)memory, PixelRows.Length(side.Width, side.Height, side.Width)),
            side.Width,
            side.Height,
            side.Width
        );

    /// <summary>Lets the memory go; the next drawing makes it again.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
        surface?.Dispose();
        unsafe
        {
            NativeMemory.Free((void*)memory);
        }

        memory = 0;
        (surface, surfaceCanvas, side) = (null, null, default);
    }

    public void Dispose() => Release();
}
