using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// A graphic's drawing kept as pixels, copied or stretched to the screen instead of drawn again, as its
/// <see cref="SnapshotPolicy"/> says. New snapshots count against the frame's budget for new rasters, but for those of
/// text taken while a zoom moves it.
/// </summary>
public sealed class Snapshot<TLook>(SnapshotPolicy policy) : IDisposable
    where TLook : IEquatable<TLook>
{
    /// <summary>Room around the drawing for strokes and edges that reach a little past it.</summary>
    private const int Margin = 2;

    /// <summary>Where the pixels are taken.</summary>
    private SKSurface? surface;

    /// <summary>
    /// The pixels as taken, copied and stretched from here: an image over the surface's own memory, made with it, so
    /// that nothing is copied and nothing made for each taking. A surface drawn straight onto a canvas would copy all
    /// its pixels into an image of their own each time.
    /// </summary>
    private SKImage? pixels;

    /// <summary>The memory that the surface draws into and the image reads.</summary>
    private nint memory;

    /// <summary>
    /// The surface's canvas and size, kept: asking the surface for its canvas records it again as the surface's
    /// own, which allocates each time.
    /// </summary>
    private SKCanvas? surfaceCanvas;
    private SKSizeI side;

    /// <summary>The part of the surface that the last snapshot fills: a surface a little larger serves a breath.</summary>
    private SKRectI used;

    private bool taken;
    private TLook? look;

    /// <summary>The look of the last drawing, taken or not, and whether there was one.</summary>
    private TLook? lastShown;
    private bool shownBefore;
    private Color takenTint;
    private SKRect takenReach;
    private (int Width, int Height) takenPixels;

    /// <summary>From the graphic's units to the snapshot's pixels.</summary>
    private Matrix3x2 takenTransform;
    private Placing takenPlacing;

    /// <summary>Some art inside was drawn from a size close by, as it waited for its raster: taken again then.</summary>
    private bool rough;

    /// <summary>The frame from which the art inside has waited for its rasters: the snapshot's, or its return to view.</summary>
    private long waitingSince;

    /// <summary>What moves the art, by the policy's <see cref="Stillness"/>.</summary>
    private readonly SizeWatch<(Placing Placing, Vector2 Scale)> motion = new(
        policy.Stillness switch
        {
            Stillness.PixelSize => static (one, two) => one.Placing.Pixels == two.Placing.Pixels,
            Stillness.Placing => static (one, two) => one.Placing == two.Placing,
            _ => static (one, two) => SizeWatch<Vector2>.SameScale(one.Scale, two.Scale),
        },
        movesWhenBack: policy.Stillness != Stillness.Scale
    );

    /// <summary>
    /// The fewest and most pixels along each axis that a stretching policy's art was drawn at lately, never further
    /// than a breath from its size of the moment: the span of a breath, or of the last moments of a zoom.
    /// </summary>
    private (int Width, int Height) fewest,
        most;

    /// <summary>The scale it was last drawn afresh at, whose letters are still rasterised.</summary>
    private Vector2? drawnAt;

    /// <summary>Draws a graphic's rectangle of this size through <paramref name="draw"/>, or from the pixels held.</summary>
    public void Draw(Canvas canvas, Vector2 size, TLook shown, Action<Canvas, Vector2> draw) =>
        Draw(
            canvas,
            new SKRect(0, 0, size.X, size.Y),
            shown,
            (draw, size),
            static (canvas, job) => job.draw(canvas, job.size)
        );

    /// <summary>Draws through <paramref name="draw"/>, or from the pixels held.</summary>
    /// <param name="reach">Where the drawing may reach, in the graphic's units from its top left with y down.</param>
    public void Draw<TState>(Canvas canvas, SKRect reach, TLook shown, TState state, Action<Canvas, TState> draw)
    {
        var transform = canvas.Transform;
        var scale = canvas.PixelScale;
        var at = Vector2.Transform(new(reach.Left, reach.Top), transform);
        var corner = new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        // Whole pixels of travel leave the drawing as it was, only elsewhere.
        var placing = new Placing(
            transform with
            {
                M31 = at.X - corner.X,
                M32 = at.Y - corner.Y,
            },
            reach,
            Pixels(reach, scale)
        );
        motion.Drawn((placing, scale));
        if (policy.MostStretch is > 1 and < float.PositiveInfinity)
            Span(placing.Pixels, motion.Followed);

        var still = motion.HeldFor(policy.FramesToSettle);
        var lookHeld = shownBefore && shown.Equals(lastShown);
        (lastShown, shownBefore) = (shown, true);
        var ripe = rough && Time.Frame - waitingSince >= Settling.ArtFrames;
        var way = Way.Fresh;
        if (!Canvas.IsUpright(transform) || !Fits(placing.Pixels) || (policy.TintInside && canvas.Tint.A < 1))
            Release();
        else
        {
            var alike =
                taken && shown.Equals(look) && reach == takenReach && (!policy.TintInside || canvas.Tint == takenTint);
            way =
                policy.DrawnWhenStill ? DrawZoomed(canvas, placing, still, alike && !ripe, shown, state, draw)
                : policy.MostStretch > 1 ? DrawPicture(canvas, placing, still, alike, ripe, shown, state, draw)
                : DrawSmall(
                    canvas,
                    placing,
                    still,
                    alike && !ripe && Same(placing, takenPlacing),
                    lookHeld,
                    shown,
                    state,
                    draw
                );
        }

        switch (way)
        {
            case Way.Copy:
                Copy(canvas, corner);
                break;
            case Way.Stretch:
                Stretch(canvas);
                break;
            case Way.Rough:
                canvas.Provisional = true;
                draw(canvas, state);
                break;
            case Way.Settle:
                var start = canvas.Clock.GetTimestamp();
                draw(canvas, state);
                RasterCache.CountTime(canvas.Clock.GetElapsedTime(start));
                break;
            default:
                draw(canvas, state);
                break;
        }
    }

    /// <summary>The last drawing stayed on the screen for a frame, as though it had been copied again.</summary>
    public void Kept() => motion.Kept();

    public void Dispose() => Release();

    /// <summary>Whether pixels of one size may be stretched to the other, by the policy: no further than a breath.</summary>
    internal bool Near((int Width, int Height) from, (int Width, int Height) to) =>
        Within(from.Width, to.Width) && Within(from.Height, to.Height);

    /// <summary>The nearest of a ladder of sizes four steps to a doubling, each within a tenth of the sizes near it.</summary>
    internal static (int Width, int Height) Step((int Width, int Height) pixels) =>
        (Step(pixels.Width), Step(pixels.Height));

    private static int Step(int pixels) =>
        pixels <= 8 ? pixels : (int)MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(pixels) * 4) / 4));

    private static (int Width, int Height) Pixels(SKRect reach, Vector2 scale) =>
        ((int)MathF.Ceiling(reach.Width * scale.X), (int)MathF.Ceiling(reach.Height * scale.Y));

    private bool Fits((int Width, int Height) pixels) =>
        pixels.Width >= 1 && pixels.Height >= 1 && pixels.Width * pixels.Height <= policy.MostPixels;

    private bool Within(int from, int to) => to <= from * policy.MostStretch && from <= to * policy.MostStretch;

    private void Span((int Width, int Height) pixels, bool seen)
    {
        if (!seen)
        {
            // Back in view, as a zoom brings it, it starts its span afresh, and its art waits to sharpen as a new
            // snapshot's does, so that it is not rasterised at a size the zoom passes through.
            (fewest, most, waitingSince) = (pixels, pixels, Time.Frame);
        }

        (fewest, most) = (
            (Fewest(fewest.Width, pixels.Width), Fewest(fewest.Height, pixels.Height)),
            (Most(most.Width, pixels.Width), Most(most.Height, pixels.Height))
        );
    }

    private int Fewest(int fewest, int now) =>
        Math.Max(Math.Min(fewest, now), (int)MathF.Ceiling(now / policy.MostStretch));

    private int Most(int most, int now) => Math.Min(Math.Max(most, now), (int)(now * policy.MostStretch));

    /// <summary>Whether the size grows or shrinks along both axes at once, as in a zoom, where a breath moves them apart.</summary>
    private bool Sweeping((int Width, int Height) now) => fewest != most && (now == most || now == fewest);

    /// <summary>
    /// The size a picture far from its pixels is taken at, within a breath of the size of the moment: ahead of it, by
    /// half a breath, while it grows or shrinks along both axes, as in a zoom; else within a breath of all the sizes it
    /// was drawn at lately, so that one snapshot serves a steady breath. Each on the ladder of sizes where that serves,
    /// so that the art inside is rasterised at few sizes.
    /// </summary>
    private (int Width, int Height) Heading((int Width, int Height) now)
    {
        var ahead = MathF.Sqrt(policy.MostStretch);
        if (fewest == most)
            return now;

        var middle = (Middle(fewest.Width, most.Width), Middle(fewest.Height, most.Height));
        var step = Step(middle);
        var heading =
            Sweeping(now) ? Step(Scaled(now, now == most ? ahead : 1 / ahead))
            : Near(step, fewest) && Near(step, most) ? step
            : middle;
        // Whole pixels may round one a hair beyond.
        return Near(heading, now) ? heading : now;

        static (int Width, int Height) Scaled((int Width, int Height) pixels, float by) =>
            (Math.Max((int)MathF.Round(pixels.Width * by), 1), Math.Max((int)MathF.Round(pixels.Height * by), 1));

        static int Middle(int fewest, int most) => (int)MathF.Round(MathF.Sqrt(fewest * (float)most));
    }

    /// <summary>Whether the pixels taken at one placing stand for a drawing at the other, by what the policy watches.</summary>
    private bool Same(Placing now, Placing then) =>
        policy.Stillness == Stillness.PixelSize ? now.Pixels == then.Pixels && now.Within == then.Within : now == then;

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
        var near = taken && Near(takenPixels, placing.Pixels);
        if (!still)
        {
            if (!near && canvas.RasterBudgetSpent)
                return Way.Rough;

            // One far off is taken at the size it is heading for, with the art inside at the sizes already made, to be
            // taken again once that art has had time to sharpen and the size no longer sweeps on; one whose look
            // changed is taken at the same size.
            if (!near || !alike || (ripe && !Sweeping(placing.Pixels) && !canvas.RasterBudgetSpent))
            {
                var pixels =
                    !taken ? placing.Pixels
                    : near ? takenPixels
                    : Heading(placing.Pixels);
                var scale =
                    !taken ? placing.Scale
                    : near ? new Vector2(takenTransform.M11, takenTransform.M22)
                    : new Vector2(pixels.Width / placing.Reach.Width, pixels.Height / placing.Reach.Height);
                Take(
                    canvas,
                    placing with
                    {
                        Pixels = pixels,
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
            var settling = surface is not null;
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

        return Way.Stretch;
    }

    /// <summary>Draws into the pixels at this scale, placed within their first pixel as the placing says.</summary>
    private void Take<TState>(
        Canvas canvas,
        Placing placing,
        Vector2 scale,
        TLook shown,
        TState state,
        Action<Canvas, TState> draw,
        bool counted,
        bool makeDo = false
    )
    {
        var start = canvas.Clock.GetTimestamp();
        var (width, height) = placing.Pixels;
        var needed = new SKSizeI(width + 2 * Margin + 1, height + 2 * Margin + 1);
        used = SKRectI.Create(needed);
        // One made a quarter larger than a stretching policy needs is not made again through every breath.
        if (
            surface is null
            || needed.Width > side.Width
            || needed.Height > side.Height
            || 2 * needed.Width * needed.Height < side.Width * side.Height
        )
        {
            Release();
            var room = policy.MostStretch > 1 ? 1.25f : 1;
            side = new((int)MathF.Ceiling(needed.Width * room), (int)MathF.Ceiling(needed.Height * room));
            var info = new SKImageInfo(side.Width, side.Height);
            unsafe
            {
                memory = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
            }

            surface = SKSurface.Create(info, memory, info.RowBytes);
            pixels = SKImage.FromPixels(info, memory, info.RowBytes);
            surfaceCanvas = surface.Canvas;
        }

        var reach = placing.Reach;
        var within = policy.Stillness == Stillness.Scale ? Vector2.Zero : placing.Within;
        takenTransform = new Matrix3x2(
            scale.X,
            0,
            0,
            scale.Y,
            Margin + within.X - reach.Left * scale.X,
            Margin + within.Y - reach.Top * scale.Y
        );
        var (skia, tint, transform, provisional) = (canvas.Skia, canvas.Tint, canvas.Transform, canvas.Provisional);
        var budget = canvas.RasterBudget;
        // One taken far from its last size rasterises nothing, so that a zoom costs little: its art makes do with the
        // sizes already made, which leaves it rough, to be taken again once that art is ripe.
        if (makeDo)
            canvas.RasterBudget = 0;

        surfaceCanvas!.Clear(SKColors.Transparent);
        canvas.Skia = surfaceCanvas;
        canvas.Tint = policy.TintInside ? tint : Color.White;
        canvas.Provisional = false;
        canvas.Transform = takenTransform;
        try
        {
            draw(canvas, state);
        }
        finally
        {
            rough = canvas.Provisional;
            (canvas.Skia, canvas.Tint, canvas.Provisional, canvas.RasterBudget) = (skia, tint, provisional, budget);
            canvas.Transform = transform;
        }

        (taken, look, takenTint, takenReach, takenPixels, waitingSince) = (
            true,
            shown,
            tint,
            reach,
            placing.Pixels,
            Time.Frame
        );
        takenPlacing = placing;
        if (counted)
            RasterCache.Count(canvas.Clock.GetElapsedTime(start));
    }

    /// <summary>The pixels, pixel for pixel, from the whole pixel at the top left of the drawing's reach.</summary>
    private void Copy(Canvas canvas, Vector2 corner)
    {
        // None while a taking that failed is taken again.
        if (pixels is null)
            return;

        canvas.Provisional |= rough;
        var transform = canvas.Transform;
        canvas.Transform = Matrix3x2.Identity;
        var skia = canvas.Skia;
        var copy = skia.Save();
        skia.ClipRect(SKRect.Create(corner.X - Margin, corner.Y - Margin, used.Width, used.Height));
        skia.DrawImage(
            pixels,
            corner.X - Margin,
            corner.Y - Margin,
            SKSamplingOptions.Default,
            policy.TintInside ? null : canvas.PicturePaint(Color.White)
        );
        skia.RestoreToCount(copy);
        canvas.Transform = transform;
    }

    /// <summary>The pixels, taken at another size or place, stretched over the graphic's units they were taken of.</summary>
    private void Stretch(Canvas canvas)
    {
        if (pixels is null)
            return;

        canvas.Provisional = true;
        var (t, skia) = (takenTransform, canvas.Skia);
        skia.Save();
        skia.Concat(SKMatrix.CreateScaleTranslation(1 / t.M11, 1 / t.M22, -t.M31 / t.M11, -t.M32 / t.M22));
        skia.ClipRect(used);
        // Without smoothing, which on the processor costs about ten times as much.
        skia.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, canvas.PicturePaint(Color.White));
        skia.Restore();
    }

    private void Release()
    {
        pixels?.Dispose();
        pixels = null;
        surface?.Dispose();
        unsafe
        {
            NativeMemory.Free((void*)memory);
        }

        memory = 0;
        (surface, surfaceCanvas, side, taken) = (null, null, default, false);
    }

    /// <summary>How a frame shows the art.</summary>
    private enum Way
    {
        /// <summary>Drawn afresh.</summary>
        Fresh,

        /// <summary>Drawn afresh, and again next frame, as it is to be taken or sharpened then.</summary>
        Rough,

        /// <summary>Drawn afresh at a new scale, whose time counts against the frame's budget as new rasters do.</summary>
        Settle,

        /// <summary>Copied from the pixels taken.</summary>
        Copy,

        /// <summary>Stretched from the pixels taken, and drawn better in a later frame.</summary>
        Stretch,
    }

    /// <summary>The drawing's transform to its place within a pixel, its reach, and its size in whole pixels.</summary>
    private readonly record struct Placing(Matrix3x2 Transform, SKRect Reach, (int Width, int Height) Pixels)
    {
        public Vector2 Within => new(Transform.M31, Transform.M32);

        public Vector2 Scale => new(Transform.M11, Transform.M22);
    }
}
