namespace Kilnmere.Engine;

/// <summary>
/// A snapshot for small art that is cheap to draw, such as a sign, a bar or a button's face: copied while it holds
/// still, and drawn afresh rather than stretched while its size, scale or place within a pixel moves, as in a slide,
/// a pan or a zoom, so that it never looks rough. The branch's tint is drawn into it, so a copy gives the pixels of a
/// live drawing.
/// </summary>
public sealed class SettledSnapshot<TLook> : IDisposable
    where TLook : IEquatable<TLook>
{
    /// <summary>
    /// Frames in one place before it is taken: a zoom or a slide has moved on by then, or ended, and the art and
    /// the ground that settle after a zoom have had their frames.
    /// </summary>
    private const int FramesToSettle = 20;

    /// <summary>After a zoom many settle in the same frame; the rest are drawn live and wait for a later one.</summary>
    private const int TakesPerFrame = 16;

    /// <summary>Seen this close, it fills much of the window and is drawn afresh rather than held in memory.</summary>
    private const int MostPixels = 1 << 17;

    /// <summary>Room around the rectangle for strokes and edges that reach a little past it.</summary>
    private const int Margin = 2;

    private static long takesFrame = long.MinValue;
    private static int takes;

    private SKSurface? surface;
    private Placing taken;
    private TLook? look;
    private Color takenTint;
    private Placing last;
    private int framesHeld;
    private long drawnIn = long.MinValue;

    /// <summary>Draws through <paramref name="draw"/>, or copies what it drew before in the same look and place.</summary>
    public void Draw(Canvas canvas, Vector2 size, TLook shown, Action<Canvas, Vector2> draw)
    {
        var transform = canvas.Transform;
        var corner = new Vector2(MathF.Floor(transform.M31), MathF.Floor(transform.M32));
        // Whole pixels of travel leave the drawing as it was, only elsewhere.
        var placing = new Placing(
            transform with
            {
                M31 = transform.M31 - corner.X,
                M32 = transform.M32 - corner.Y,
            },
            size
        );
        var fresh = Time.Frame != drawnIn;
        drawnIn = Time.Frame;
        framesHeld =
            placing != last ? 0
            : fresh ? framesHeld + 1
            : framesHeld;
        last = placing;

        var scale = canvas.PixelScale;
        var pixels = ((int)MathF.Ceiling(size.X * scale.X), (int)MathF.Ceiling(size.Y * scale.Y));
        var upright = transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var fits = upright && pixels.Item1 >= 1 && pixels.Item2 >= 1 && pixels.Item1 * pixels.Item2 <= MostPixels;
        // A faded drawing lets its own overlaps show through, which a faded copy would not.
        if (!fits || canvas.Tint.A < 1)
        {
            Release();
            draw(canvas, size);
            return;
        }

        var stale = surface is null || placing != taken || !shown.Equals(look) || canvas.Tint != takenTint;
        if (stale && (framesHeld < FramesToSettle || !TakeAllowed()))
        {
            // Drawn again next frame, until it is taken.
            canvas.Provisional = true;
            draw(canvas, size);
            return;
        }

        if (stale && !Take(canvas, size, pixels, placing, shown, draw))
            return;

        canvas.Transform = Matrix3x2.Identity;
        // Straight from the surface, with no image to wrap and let go of each time it is taken.
        surface!.Draw(canvas.Skia, corner.X - Margin, corner.Y - Margin, null);
        canvas.Transform = transform;
    }

    /// <summary>The last drawing stayed on the screen for a frame, as though it had been copied again.</summary>
    public void Kept()
    {
        if (Time.Frame != drawnIn)
            (framesHeld, drawnIn) = (framesHeld + 1, Time.Frame);
    }

    public void Dispose() => Release();

    private static bool TakeAllowed()
    {
        if (Time.Frame != takesFrame)
            (takesFrame, takes) = (Time.Frame, 0);

        return takes++ < TakesPerFrame;
    }

    private void Release()
    {
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Draws into the snapshot, and into the target if the drawing is not yet final; true if it was.</summary>
    private bool Take(
        Canvas canvas,
        Vector2 size,
        (int Width, int Height) pixels,
        Placing placing,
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

        var (skia, transform, provisional) = (canvas.Skia, canvas.Transform, canvas.Provisional);
        surface.Canvas.Clear(SKColors.Transparent);
        canvas.Skia = surface.Canvas;
        canvas.Provisional = false;
        canvas.Transform = placing.Transform with
        {
            M31 = Margin + placing.Transform.M31,
            M32 = Margin + placing.Transform.M32,
        };
        bool final;
        try
        {
            draw(canvas, size);
        }
        finally
        {
            final = !canvas.Provisional;
            (canvas.Skia, canvas.Provisional) = (skia, provisional || !final);
            canvas.Transform = transform;
        }

        (taken, look, takenTint) = (placing, shown, canvas.Tint);
        if (final)
            return true;

        // Something inside, such as art not yet rasterised at this size, will look better later: taken again then.
        look = default;
        taken = default;
        draw(canvas, size);
        return false;
    }

    /// <summary>The drawing's size, scale and place within a pixel.</summary>
    private readonly record struct Placing(Matrix3x2 Transform, Vector2 Size);
}
