using System.Diagnostics.CodeAnalysis;

namespace Kilnmere.Engine;

/// <summary>What a graphic draws with: Skia's canvas, with the branch's tint applied and nothing allocated.</summary>
public sealed class Canvas : IDisposable
{
    private const int MostTintFilters = 512;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions crisp = new(SKFilterMode.Nearest);

    /// <summary>For art whose size is moving: smoothing a scaled image costs about ten times as much on the processor.</summary>
    internal static readonly SKSamplingOptions Quick = crisp;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKPaint picture = new();
    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    private readonly List<SKRectI> pieces = [];
    private Matrix3x2 transform;
    private SpriteBatch? batch;

    [SuppressMessage("Usage", "CA2213", Justification = "The target's canvas, lent for each drawing.")]
    private SKCanvas skia = null!;

    /// <summary>
    /// What Skia's matrix is known to be: <see cref="Transform"/>, the identity, or unknown, as after the canvas went
    /// out to a graphic, which may have saved and restored it. It is set only when a drawing needs it, so that a sprite
    /// drawn pixel for pixel after another costs no change of matrix at all.
    /// </summary>
    private Applied applied;

    private StretchPainter? stretcher;

    /// <summary>
    /// How deep Skia's saved states stood when the <see cref="Pixels"/> were handed over; deeper, the graphic may have
    /// clipped Skia further than they know.
    /// </summary>
    private int saves = -1;

    private enum Applied
    {
        Unknown,
        Transform,
        Identity,
    }

    /// <summary>For drawing that the methods here do not cover, under <see cref="Transform"/>.</summary>
    /// <remarks>Another canvas, such as a snapshot's, has none of the target's <see cref="Pixels"/>.</remarks>
    public SKCanvas Skia
    {
        get
        {
            Apply(Applied.Transform);
            applied = Applied.Unknown;
            return skia;
        }
        internal set
        {
            skia = value;
            applied = Applied.Unknown;
            Pixels = null;
        }
    }

    /// <summary>The tint and alpha of the node being drawn, its ancestors' included.</summary>
    public Color Tint { get; internal set; }

    /// <summary>How many sprites may be sharpened in this frame; the rest make do with a size close by until a later one.</summary>
    internal int RasterBudget { get; set; }

    /// <summary>And how long that may take, so that a zoom costs no frame more than about two.</summary>
    internal TimeSpan RasterTime { get; set; } = TimeSpan.MaxValue;

    /// <summary>
    /// The world's clock, by which that time is read, so that a test's, which stands still within a frame, spends
    /// none of it however slow the machine. A canvas that no renderer draws counts none either.
    /// </summary>
    internal TimeProvider Clock { get; set; } = StandingClock.Instance;

    /// <summary>The part of the target in device pixels that the graphic shows in, though less of it may be drawn this frame.</summary>
    public SKRectI View { get; internal set; }

    /// <summary>Set while a graphic draws something that a later frame will draw better, such as art not yet rasterised at its size.</summary>
    public bool Provisional { get; set; }

    /// <summary>The target's pixels, where it is a bitmap in memory, and which of them the graphic now drawn may paint;
    /// null where only Skia may draw on it.</summary>
    internal PixelTarget? Pixels
    {
        get;
        set
        {
            field = value;
            saves = value is null ? -1 : skia.SaveCount;
        }
    }

    /// <summary>For drawing many pieces of one image at once.</summary>
    internal SpriteBatch Batch => batch ??= new();

    internal bool RasterBudgetSpent => RasterCache.Fresh >= RasterBudget || RasterCache.FreshTime >= RasterTime;

    /// <summary>From the graphic's rectangle to device pixels.</summary>
    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            if (applied == Applied.Transform)
                applied = Applied.Unknown;
        }
    }

    /// <summary>Device pixels to one unit of the graphic, along each of its axes.</summary>
    public Vector2 PixelScale => ScaleOf(transform);

    /// <summary>Device pixels to one unit along each axis of a transform.</summary>
    public static Vector2 ScaleOf(Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    /// <summary>A transform that only moves and stretches, without turning, skewing or mirroring.</summary>
    public static bool IsUpright(Matrix3x2 transform) => transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>The shared fill paint, set to a colour. Do not keep or change it.</summary>
    public SKPaint Fill(Color color)
    {
        fill.Color = color * Tint;
        return fill;
    }

    /// <summary>The shared stroke paint, set to a colour and width. Do not keep or change it.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color * Tint;
        stroke.StrokeWidth = width;
        return stroke;
    }

    public void FillBox(SKRect box, float radius, Color color)
    {
        if (color.A <= 0 || box.Width <= 0 || box.Height <= 0)
            return;

        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        Apply(Applied.Transform);
        skia.DrawRoundRect(box, radius, radius, Fill(color));
    }

    /// <summary>Draws a border just inside the box.</summary>
    public void StrokeBox(SKRect box, float radius, Color color, float width)
    {
        if (color.A <= 0 || width <= 0)
            return;

        box.Inflate(-width / 2, -width / 2);
        radius = Math.Clamp(radius - width / 2, 0, Math.Max(Math.Min(box.Width, box.Height) / 2, 0));
        Apply(Applied.Transform);
        skia.DrawRoundRect(box, radius, radius, Stroke(color, width));
    }

    /// <summary>Draws a sprite. One whose size holds still is drawn pixel for pixel; others are scaled from a size close by.</summary>
    /// <param name="moving">The size is changing from frame to frame, as in a zoom: the sprite is scaled without
    /// smoothing, which costs a tenth as much and is gone by the next frame. So is a steady one that waits for its
    /// raster because the frame's budget is spent.</param>
    public void DrawSprite(Sprite sprite, SKRect box, Color color, bool steady = true, bool moving = false) =>
        DrawSprite(sprite, box, color, steady, moving, within: null);

    /// <summary>Draws a sprite pixel for pixel, or as close as its raster allows, within a rectangle of device pixels.</summary>
    public void DrawSprite(Sprite sprite, SKRect box, Color color, SKRectI within) =>
        DrawSprite(sprite, box, color, steady: true, moving: false, within);

    private void DrawSprite(Sprite sprite, SKRect box, Color color, bool steady, bool moving, SKRectI? within)
    {
        var scale = PixelScale;
        var (width, height) = ((int)MathF.Round(box.Width * scale.X), (int)MathF.Round(box.Height * scale.Y));
        if (width < 1 || height < 1)
            return;

        var spent = RasterBudgetSpent || moving;
        var image = RasterCache.Get(sprite, width, height, exact: steady && !spent, makeDo: spent, Clock);
        // Art that grows from nothing, as a new tank's pad, would be stretched from the raster of its first tiny frame:
        // while the frame's budget allows, one made at least half its size stands in.
        if (moving && !RasterBudgetSpent && image.Height * 2 < height)
            image = RasterCache.Get(sprite, width, height, exact: false, makeDo: false, Clock);
        var upright = IsUpright(transform);
        var exact = image.Width == width && image.Height == height;
        Provisional |= moving || (steady && !exact);
        if (!upright || !exact)
        {
            // One still waiting for its raster after a zoom is drawn again once it has it, so it may be rough till then;
            // so is one whose raster stands in for a size that has not held, as a breath's. Art larger than the largest
            // raster is smoothed up to its size once it has that raster.
            var quick = upright && (moving || (steady && (spent || !RasterCache.Capped(width, height))));
            var clipped = Within(within);
            Apply(Applied.Transform);
            skia.DrawImage(image, box, quick ? Quick : smooth, PicturePaint(color));
            Unclip(clipped);
            return;
        }

        var corner = Vector2.Round(Vector2.Transform(new(box.Left, box.Top), transform));
        var tinted = PictureColor(color);
        // Without a tint Skia fades a sprite by its paint's alpha in arithmetic of its own, which neither painter follows.
        var faded = tinted.WithAlpha(255) == SKColors.White && tinted.Alpha != 255;
        if (!faded && Paint(image, new((int)corner.X, (int)corner.Y), tinted, within))
            return;

        var inside = Within(within);
        Apply(Applied.Identity);
        skia.DrawImage(image, corner.X, corner.Y, crisp, PicturePaint(color));
        Unclip(inside);
    }

    /// <summary>Clips Skia to a rectangle of device pixels, if one is given, answering whether it did.</summary>
    private bool Within(SKRectI? within)
    {
        if (within is not { } inside)
            return false;

        skia.Save();
        Apply(Applied.Identity);
        skia.ClipRect(inside, antialias: false);
        return true;
    }

    private void Unclip(bool clipped)
    {
        if (!clipped)
            return;

        skia.Restore();
        applied = Applied.Unknown;
    }

    /// <summary>
    /// Paints a raster pixel for pixel straight into the target's pixels, where they are in memory and the graphic
    /// holds no clip of its own: a tinted one to the bit as Skia's colour filter would at a tenth of its cost, an
    /// untinted one as Skia blends a sprite, in runs that pass over its clear pixels and copy its opaque ones.
    /// </summary>
    private bool Paint(SKImage image, SKPointI corner, SKColor tinted, SKRectI? within)
    {
        if (Pixels is not { } pixels || skia.SaveCount != saves || RasterPixels.Of(image) is not { } raster)
            return false;

        var box = SKRectI.Create(corner.X, corner.Y, raster.Width, raster.Height);
        if (within is { } inside)
            box = SKRectI.Intersect(box, inside);

        pieces.Clear();
        pixels.Pieces(box, pieces);
        if (pieces.Count == 0)
            return true;

        var rows = pixels.Rows();
        if (tinted == SKColors.White)
        {
            foreach (var piece in pieces)
                SpritePainter.Paint(rows, piece, raster, corner);

            return true;
        }

        foreach (var piece in pieces)
            TintPainter.Paint(rows, piece, raster.Pixels, raster.Stride, corner, tinted.WithAlpha(255), tinted.Alpha);

        return true;
    }

    /// <summary>
    /// Stretches pixels in memory straight into the target's, where it has them, nothing clips it further and the
    /// branch is not tinted: the <paramref name="used"/> part of the source, its pixel p landing at p·scale + offset in
    /// device pixels. Answers whether it did.
    /// </summary>
    internal bool PaintStretched(PixelRows source, SKRectI used, Vector2 scale, Vector2 offset)
    {
        if (
            !StretchPainter.Worthwhile
            || Pixels is not { } pixels
            || skia.SaveCount != saves
            || PictureColor(Color.White) != SKColors.White
        )
            return false;

        var (near, far) = (
            new Vector2(used.Left, used.Top) * scale + offset,
            new Vector2(used.Right, used.Bottom) * scale + offset
        );
        pieces.Clear();
        pixels.Pieces(PixelTarget.Inside(new SKRect(near.X, near.Y, far.X, far.Y)), pieces);
        if (pieces.Count == 0)
            return true;

        var rows = pixels.Rows();
        stretcher ??= new();
        foreach (var piece in pieces)
            stretcher.Paint(rows, piece, source, used, scale, offset);

        return true;
    }

    public void DrawImage(SKImage image, SKRect box, Color color)
    {
        Apply(Applied.Transform);
        skia.DrawImage(image, box, smooth, PicturePaint(color));
    }

    internal SKPaint PicturePaint(Color color)
    {
        var tinted = PictureColor(color);
        picture.Color = SKColors.White.WithAlpha(tinted.Alpha);
        var key = tinted.WithAlpha(255);
        picture.ColorFilter = key == SKColors.White ? null : TintFilter(key);
        return picture;
    }

    /// <summary>What a picture's pixels are multiplied by: the colour and the tint, in the steps of the tint filters.</summary>
    internal SKColor PictureColor(Color color)
    {
        SKColor tinted = color * Tint;
        // In coarse steps, so that a colour tween does not need a new filter every frame.
        return new((uint)tinted | 0x00070707);
    }

    public void Dispose()
    {
        ForgetTintFilters();
        batch?.Dispose();
        fill.Dispose();
        stroke.Dispose();
        picture.Dispose();
    }

    private void Apply(Applied wanted)
    {
        if (applied == wanted)
            return;

        if (wanted == Applied.Identity)
            skia.ResetMatrix();
        else
        {
            var value = transform;
            skia.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }

        applied = wanted;
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (tintFilters.TryGetValue(color, out var filter))
            return filter;

        if (tintFilters.Count >= MostTintFilters)
            ForgetTintFilters();

        return tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTintFilters()
    {
        picture.ColorFilter = null;
        foreach (var old in tintFilters.Values)
            old.Dispose();

        tintFilters.Clear();
    }
}
