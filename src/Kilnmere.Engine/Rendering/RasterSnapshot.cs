using System.Diagnostics;

namespace Kilnmere.Engine;

/// <summary>
/// A graphic's drawing kept as pixels at the size it is shown, and copied to the screen while what it shows and its
/// size hold still. While its size changes from frame to frame, as in a breath or a zoom, the last snapshot is
/// stretched to the new size as long as that stays within a breath of the size it was taken at; further off, it is
/// taken again at the size of the moment, or drawn afresh when the frame has no time left for it. Once the size has
/// held, or once art that was still rough inside it has had time to settle, it is taken again.
/// </summary>
public sealed class RasterSnapshot<TLook> : IDisposable
    where TLook : IEquatable<TLook>
{
    /// <summary>By then the art inside has been rasterised for this size, and the snapshot is taken.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// How far a snapshot may be stretched or shrunk along either axis: a tank breathes a quarter either way from
    /// its rest, and trembles and rounds to whole pixels a little beyond that.
    /// </summary>
    internal const float MostStretch = 1.3f;

    /// <summary>Seen this close, a picture fills much of the window and is drawn afresh rather than held in memory.</summary>
    private const int MostPixels = 1 << 17;

    /// <summary>Room around the rectangle for strokes and edges that reach a little past it.</summary>
    private const int Margin = 2;

    private SKSurface? surface;
    private SKImage? image;
    private (int Width, int Height) takenSize;
    private bool taken;
    private TLook? look;
    private (int Width, int Height) lastSize;
    private Vector2 offset;
    private int framesHeld;
    private long drawnIn = long.MinValue;

    /// <summary>Some art inside was drawn from a size close by, as it waited for its raster: taken again then.</summary>
    private bool rough;
    private long takenIn;

    /// <summary>Draws through <paramref name="draw"/> only when the look or the size has changed.</summary>
    public void Draw(Canvas canvas, Vector2 size, TLook shown, Action<Canvas, Vector2> draw)
    {
        var transform = canvas.Transform;
        var scale = canvas.PixelScale;
        var pixels = ((int)MathF.Round(size.X * scale.X), (int)MathF.Round(size.Y * scale.Y));
        var upright = transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        // A frame may draw it more than once, in several parts of the screen.
        var fresh = Time.Frame != drawnIn;
        drawnIn = Time.Frame;
        framesHeld =
            pixels != lastSize ? 0
            : fresh ? framesHeld + 1
            : framesHeld;
        lastSize = pixels;
        if (!upright || pixels.Item1 < 1 || pixels.Item2 < 1 || pixels.Item1 * pixels.Item2 > MostPixels)
        {
            Release();
            draw(canvas, size);
            return;
        }

        var near = taken && shown.Equals(look) && Near(takenSize, pixels);
        var ripe = rough && Time.Frame - takenIn >= FramesToSettle;
        // The drawing keeps its place within a pixel, so that its edges come out as they would have.
        var at = Vector2.Transform(Vector2.Zero, transform);
        var corner = new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        if (framesHeld < FramesToSettle)
        {
            // While the size moves, as in a breath or a zoom, the snapshot is stretched. One far off, or whose art was
            // rough, is taken again at the step of sizes nearest, so that the art inside is rasterised at few sizes;
            // one far off at once, since that costs no more than drawing it afresh.
            if (!near || (ripe && !canvas.RasterBudgetSpent))
                Take(canvas, size, taken ? Step(pixels) : pixels, at - corner, shown, draw, counted: near);

            if (takenSize != pixels || at - corner != offset)
            {
                canvas.Provisional = true;
                DrawStretched(canvas, size);
                return;
            }
        }
        else if (!near || takenSize != pixels || at - corner != offset || ripe)
        {
            if (canvas.RasterBudgetSpent)
            {
                // Many pictures settle in the same frame after a zoom; the rest wait for a later one.
                canvas.Provisional = true;
                if (near && takenSize != pixels)
                    DrawStretched(canvas, size);
                else
                    draw(canvas, size);

                return;
            }

            Take(canvas, size, pixels, at - corner, shown, draw, counted: true);
        }

        canvas.Provisional |= rough;
        canvas.Transform = Matrix3x2.Identity;
        canvas.Skia.DrawImage(
            image,
            corner.X - Margin,
            corner.Y - Margin,
            SKSamplingOptions.Default,
            canvas.PicturePaint(Color.White)
        );
        canvas.Transform = transform;
    }

    /// <summary>Whether a snapshot of one size may be stretched to the other: no further than a breath either way.</summary>
    internal static bool Near((int Width, int Height) taken, (int Width, int Height) shown) =>
        Within(taken.Width, shown.Width) && Within(taken.Height, shown.Height);

    private static bool Within(int taken, int shown) => shown <= taken * MostStretch && taken <= shown * MostStretch;

    /// <summary>The nearest of a ladder of sizes four steps to a doubling, each within a tenth of the sizes near it.</summary>
    internal static (int Width, int Height) Step((int Width, int Height) pixels) =>
        (Step(pixels.Width), Step(pixels.Height));

    private static int Step(int pixels) =>
        pixels <= 8 ? pixels : (int)MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(pixels) * 4) / 4));

    private void Take(
        Canvas canvas,
        Vector2 size,
        (int Width, int Height) pixels,
        Vector2 within,
        TLook shown,
        Action<Canvas, Vector2> draw,
        bool counted
    )
    {
        offset = within;
        var start = Stopwatch.GetTimestamp();
        Redraw(canvas, size, pixels, shown, draw);
        if (counted)
            RasterCache.Count(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>The last drawing stayed on the screen for a frame, as though it had been copied again.</summary>
    public void Kept()
    {
        if (Time.Frame != drawnIn)
            (framesHeld, drawnIn) = (framesHeld + 1, Time.Frame);
    }

    public void Dispose() => Release();

    /// <summary>The last snapshot, taken at another size, stretched over the rectangle.</summary>
    private void DrawStretched(Canvas canvas, Vector2 size)
    {
        var (width, height) = takenSize;
        var source = SKRect.Create(offset.X, offset.Y, width + 2 * Margin, height + 2 * Margin);
        var (marginX, marginY) = (Margin * size.X / width, Margin * size.Y / height);
        var target = new SKRect(-marginX, -marginY, size.X + marginX, size.Y + marginY);
        canvas.Skia.DrawImage(image, source, target, Canvas.Quick, canvas.PicturePaint(Color.White));
    }

    private void Release()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, taken) = (null, null, false);
    }

    private void Redraw(
        Canvas canvas,
        Vector2 size,
        (int Width, int Height) pixels,
        TLook shown,
        Action<Canvas, Vector2> draw
    )
    {
        var side = new SKSizeI(pixels.Width + 2 * Margin + 1, pixels.Height + 2 * Margin + 1);
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != side)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(side.Width, side.Height));
        }

        // Let go of the last image first, or drawing into the surface would copy its pixels.
        image?.Dispose();
        image = null;
        var (skia, tint, transform, provisional) = (canvas.Skia, canvas.Tint, canvas.Transform, canvas.Provisional);
        surface.Canvas.Clear(SKColors.Transparent);
        canvas.Skia = surface.Canvas;
        canvas.Tint = Color.White;
        canvas.Provisional = false;
        // At a step of sizes other than its own, the drawing is scaled to fill it.
        canvas.Transform =
            pixels == lastSize
                ? transform with
                {
                    M31 = Margin + offset.X,
                    M32 = Margin + offset.Y,
                }
                : new Matrix3x2(
                    pixels.Width / size.X,
                    0,
                    0,
                    pixels.Height / size.Y,
                    Margin + offset.X,
                    Margin + offset.Y
                );
        try
        {
            draw(canvas, size);
        }
        finally
        {
            rough = canvas.Provisional;
            (canvas.Skia, canvas.Tint, canvas.Provisional) = (skia, tint, provisional);
            canvas.Transform = transform;
        }

        (taken, look, takenSize, takenIn) = (true, shown, pixels, Time.Frame);
        image = surface.Snapshot();
    }
}
