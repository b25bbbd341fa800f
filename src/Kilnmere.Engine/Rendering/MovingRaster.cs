namespace Kilnmere.Engine;

/// <summary>
/// Holds a drawing as pixels while the scale it is shown at moves from frame to frame, as in a zoom, and stretches
/// them to each new scale. Once the scale has held the drawing is made afresh and the pixels are let go. For what
/// costs much at a new scale, such as text, whose letters are rasterised again at every size.
/// </summary>
public sealed class MovingRaster : IDisposable
{
    /// <summary>Frames at one scale after which the drawing is made afresh, as art is rasterised again.</summary>
    private const int FramesToSettle = 5;

    /// <summary>Seen this close, it fills much of the window and is drawn afresh rather than held.</summary>
    private const int MostPixels = 1 << 18;

    private SKImage? image;
    private long look;

    /// <summary>The reach that the image was taken of, and the area that its whole pixels cover.</summary>
    private SKRect taken;
    private SKRect area;

    /// <summary>The scale at which it was last drawn afresh.</summary>
    private Vector2? drawnAt;
    private Vector2 lastScale;
    private long lastDrawn = long.MinValue;
    private long movedAt = long.MinValue;

    /// <summary>
    /// Draws afresh while the scale holds. While it moves, shows the pixels held, taken anew when the look has
    /// changed, stretched to the scale of the moment.
    /// </summary>
    /// <param name="reach">Where the drawing may reach, in the graphic's units from its top left with y down.</param>
    public void Draw<TState>(Canvas canvas, SKRect reach, long shown, TState state, Action<Canvas, TState> draw)
    {
        var scale = canvas.PixelScale;
        if (Vector2.DistanceSquared(scale, lastScale) > 1e-4f && lastDrawn == Time.Frame - 1)
            movedAt = Time.Frame;

        (lastScale, lastDrawn) = (scale, Time.Frame);
        var upright = canvas.Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (!upright || !Fits(reach, scale))
        {
            Dispose();
            draw(canvas, state);
            return;
        }

        var moving = Time.Frame < movedAt + FramesToSettle;
        var held = image is not null && look == shown && taken == reach;
        if (!moving && held && canvas.RasterBudgetSpent)
        {
            // Many settle in the frame after a zoom; the rest wait for a later one.
            Stretch(canvas);
            return;
        }

        if (!moving)
        {
            var settling = image is not null;
            Dispose();
            var start = canvas.Clock.GetTimestamp();
            draw(canvas, state);
            if (settling)
                RasterCache.CountTime(canvas.Clock.GetElapsedTime(start));

            drawnAt = scale;
            return;
        }

        // Taken at the scale last drawn, whose letters are still rasterised, rather than at a new one.
        if (!held)
            Take(canvas, reach, shown, drawnAt is { } before && Fits(reach, before) ? before : scale, state, draw);

        Stretch(canvas);
    }

    /// <summary>The last drawing stayed on the screen for a frame.</summary>
    public void Kept() => lastDrawn = Time.Frame;

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private static bool Fits(SKRect reach, Vector2 scale) =>
        Pixels(reach, scale) is var (width, height) && width >= 1 && height >= 1 && width * height <= MostPixels;

    private static (int Width, int Height) Pixels(SKRect reach, Vector2 scale) =>
        ((int)MathF.Ceiling(reach.Width * scale.X), (int)MathF.Ceiling(reach.Height * scale.Y));

    private void Stretch(Canvas canvas)
    {
        canvas.Provisional = true;
        canvas.Skia.DrawImage(image, area, Canvas.Quick, canvas.PicturePaint(Color.White));
    }

    private void Take<TState>(
        Canvas canvas,
        SKRect reach,
        long shown,
        Vector2 scale,
        TState state,
        Action<Canvas, TState> draw
    )
    {
        Dispose();
        var (width, height) = Pixels(reach, scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var (skia, tint, transform) = (canvas.Skia, canvas.Tint, canvas.Transform);
        surface.Canvas.Clear(SKColors.Transparent);
        canvas.Skia = surface.Canvas;
        canvas.Tint = Color.White;
        // At that scale exactly, or the letters would be rasterised again for a size a hair away.
        canvas.Transform = Matrix3x2.CreateTranslation(-reach.Left, -reach.Top) * Matrix3x2.CreateScale(scale);
        try
        {
            draw(canvas, state);
        }
        finally
        {
            (canvas.Skia, canvas.Tint) = (skia, tint);
            canvas.Transform = transform;
        }

        (image, look, taken) = (surface.Snapshot(), shown, reach);
        area = SKRect.Create(reach.Left, reach.Top, width / scale.X, height / scale.Y);
    }
}
