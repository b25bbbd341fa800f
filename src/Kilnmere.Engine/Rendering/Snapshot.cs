namespace Kilnmere.Engine;

/// <summary>
/// A graphic's drawing kept as pixels, copied or stretched to the screen instead of drawn again, as its
/// <see cref="SnapshotPolicy"/> says. New snapshots count against the frame's budget for new rasters, but for those of
/// text taken while a zoom moves it.
/// </summary>
public sealed partial class Snapshot<TLook>(SnapshotPolicy policy) : IDisposable
    where TLook : IEquatable<TLook>
{
    /// <summary>Where the pixels are taken, and from where they are copied and stretched.</summary>
    private readonly SnapshotPixels pixels = new();

    /// <summary>The sizes a stretched picture stands for lately, and those it is taken at.</summary>
    private readonly StretchSpan span = new(policy.MostStretch);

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
        {
            // Back in view, as a zoom brings it, its art waits to sharpen as a new snapshot's does, so that it is not
            // rasterised at a size the zoom passes through.
            if (!motion.Followed)
                waitingSince = Time.DrawnFrame;

            span.Add(placing.Pixels, motion.Followed);
        }

        var still = motion.HeldFor(policy.FramesToSettle);
        var lookHeld = shownBefore && shown.Equals(lastShown);
        (lastShown, shownBefore) = (shown, true);
        var ripe = rough && Time.DrawnFrame - waitingSince >= Settling.ArtFrames;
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
                if (pixels.Copy(canvas, corner, tinted: policy.TintInside))
                    canvas.Provisional |= rough;
                break;
            case Way.Stretch:
                if (pixels.Stretch(canvas, takenTransform))
                    canvas.Provisional = true;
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

    public void Dispose()
    {
        pixels.Dispose();
        taken = false;
    }

    private static (int Width, int Height) Pixels(SKRect reach, Vector2 scale) =>
        ((int)MathF.Ceiling(reach.Width * scale.X), (int)MathF.Ceiling(reach.Height * scale.Y));

    private bool Fits((int Width, int Height) pixels) =>
        pixels.Width >= 1 && pixels.Height >= 1 && pixels.Width * pixels.Height <= policy.MostPixels;

    /// <summary>Whether the pixels taken at one placing stand for a drawing at the other, by what the policy watches.</summary>
    private bool Same(Placing now, Placing then) =>
        policy.Stillness == Stillness.PixelSize ? now.Pixels == then.Pixels && now.Within == then.Within : now == then;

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
        var into = pixels.Begin(placing.Pixels, policy.Room, out var renewed);
        // New memory holds no taking until this one is done.
        if (renewed)
            taken = false;

        var reach = placing.Reach;
        var within = policy.Stillness == Stillness.Scale ? Vector2.Zero : placing.Within;
        var margin = SnapshotPixels.Margin;
        takenTransform = new Matrix3x2(
            scale.X,
            0,
            0,
            scale.Y,
            margin + within.X - reach.Left * scale.X,
            margin + within.Y - reach.Top * scale.Y
        );
        var (skia, tint, transform, provisional) = (canvas.Skia, canvas.Tint, canvas.Transform, canvas.Provisional);
        var budget = canvas.RasterBudget;
        // One taken far from its last size rasterises nothing, so that a zoom costs little: its art makes do with the
        // sizes already made, which leaves it rough, to be taken again once that art is ripe.
        if (makeDo)
            canvas.RasterBudget = 0;

        canvas.Skia = into;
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
            Time.DrawnFrame
        );
        takenPlacing = placing;
        if (counted)
            RasterCache.Count(canvas.Clock.GetElapsedTime(start));
    }

    private void Release()
    {
        pixels.Release();
        taken = false;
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
