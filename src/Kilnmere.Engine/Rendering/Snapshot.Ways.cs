namespace Kilnmere.Engine;

/// <summary>How each policy shows its art in a frame: copied, stretched, or drawn afresh, and whether again next frame.</summary>
public sealed partial class Snapshot<TLook>
{
    /// <summary>Drawn live while it moves, and copied once it has held.</summary>
    /// <param name="held">The pixels taken stand for this drawing as it is.</param>
    /// <param name="lookHeld">The look is the last drawing's: one that changes in every frame is drawn live, not taken each time.</param>
    private Way DrawSmall<TState>(
        Canvas canvas,
        Placing placing,
        bool still,
        bool held,
        bool lookHeld,
        TLook shown,
        TState state,
        Action<Canvas, TState> draw
    )
    {
        if (held)
            return Way.Copy;

        // Drawn again next frame, until it is taken.
        if (!still || canvas.RasterBudgetSpent)
            return Way.Rough;

        // A new look is drawn again next frame and taken then, if it has not changed by then, so that what stays on
        // the screen is the copy, as a whole drawing would show.
        if (taken && !lookHeld)
            return Way.Rough;

        Take(canvas, placing, placing.Scale, shown, state, draw, counted: true);
        return Way.Copy;
    }

    /// <summary>
    /// Stretched while the size moves, within a breath of the pixels, and copied once it holds. Beyond a breath it is
    /// taken again, or drawn afresh once the frame's budget is spent, so that a zoom takes only a few pictures in each
    /// frame.
    /// </summary>
    private Way DrawPicture<TState>(
        Canvas canvas,
        Placing placing,
        bool still,
        bool alike,
        bool ripe,
        TLook shown,
        TState state,
        Action<Canvas, TState> draw
    )
    {
        var near = taken && span.Near(takenPixels, placing.Pixels);
        if (!still)
        {
            if (!near && canvas.RasterBudgetSpent)
                return Way.Rough;

            // One far off is taken at the size it is heading for, with the art inside at the sizes already made, to be
            // taken again once that art has had time to sharpen and the size no longer sweeps on; one whose look
            // changed is taken at the same size.
            if (!near || !alike || (ripe && !span.Sweeping(placing.Pixels) && !canvas.RasterBudgetSpent))
            {
                var size =
                    !taken ? placing.Pixels
                    : near ? takenPixels
                    : span.Heading(placing.Pixels);
                var scale =
                    !taken ? placing.Scale
                    : near ? new Vector2(takenTransform.M11, takenTransform.M22)
                    : new Vector2(size.Width / placing.Reach.Width, size.Height / placing.Reach.Height);
                Take(
                    canvas,
                    placing with
                    {
                        Pixels = size,
                    },
                    scale,
                    shown,
                    state,
                    draw,
                    counted: true,
                    makeDo: taken && !near
                );
            }

            return Same(placing, takenPlacing) ? Way.Copy : Way.Stretch;
        }

        if (near && alike && Same(placing, takenPlacing) && !ripe)
            return Way.Copy;

        // Many pictures settle in the same frame after a zoom; the rest wait for a later one.
        if (canvas.RasterBudgetSpent)
            return near && alike && takenPixels != placing.Pixels ? Way.Stretch : Way.Rough;

        Take(canvas, placing, placing.Scale, shown, state, draw, counted: true);
        return Way.Copy;
    }

    /// <summary>
    /// Drawn afresh while still; while the scale moves, stretched from pixels taken at the scale last drawn. Never
    /// copied.
    /// </summary>
    private Way DrawZoomed<TState>(
        Canvas canvas,
        Placing placing,
        bool still,
        bool alike,
        TLook shown,
        TState state,
        Action<Canvas, TState> draw
    )
    {
        var scale = canvas.PixelScale;
        // Many settle in the frame after a zoom; the rest wait for a later one.
        if (still && alike && canvas.RasterBudgetSpent)
            return Way.Stretch;

        if (still)
        {
            var settling = pixels.Made;
            Release();
            drawnAt = scale;
            return settling ? Way.Settle : Way.Fresh;
        }

        if (!alike)
        {
            // At that scale exactly, or the letters would be rasterised again for a size a hair away.
            var at = drawnAt is { } before && Fits(Pixels(placing.Reach, before)) ? before : scale;
            Take(canvas, placing with { Pixels = Pixels(placing.Reach, at) }, at, shown, state, draw, counted: false);
        }
        else if ((takenTransform.M11 * 2 < scale.X || takenTransform.M22 * 2 < scale.Y) && !canvas.RasterBudgetSpent)
        {
            // Text that grows from nothing, as a new tank's level, would be stretched from its first tiny drawing for
            // its whole growth: while the frame's budget allows, it is taken again once it has doubled.
            drawnAt = scale;
            Take(
                canvas,
                placing with
                {
                    Pixels = Pixels(placing.Reach, scale),
                },
                scale,
                shown,
                state,
                draw,
                counted: true
            );
        }

        return Way.Stretch;
    }
}
