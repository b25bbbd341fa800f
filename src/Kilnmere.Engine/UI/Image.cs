namespace Kilnmere.Engine;

/// <summary>Shows a sprite, at the size it was drawn at unless told otherwise.</summary>
public class Image : Graphic, IFillable
{
    private static readonly SKPathBuilder wedge = new();

    /// <summary>Its scale in device pixels; once that has settled it is drawn sharp.</summary>
    private readonly SizeWatch<Vector2> pixelScale = new(SizeWatch<Vector2>.SameScale);

    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>Fits the sprite into a square.</summary>
    public Image(Sprite? sprite, float size)
        : this(sprite) => Size = new(size);

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value && (Width is null || Height is null))
                InvalidateLayout();

            if (field != value)
                Repaint();

            field = value;
        }
    }

    /// <summary>Fills the rectangle instead of keeping the sprite's shape.</summary>
    public bool Stretch
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    public float Fill
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field != value)
                Repaint();

            field = value;
        }
    } = 1;

    public FillMode FillMode
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    /// <summary>The pointer passes through parts of the picture that are fainter than this.</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override bool Covers(Vector2 local)
    {
        if (!Frame.Contains(local) || AlphaHitThreshold <= 0 || Sprite is null)
            return Frame.Contains(local);

        var box = Fit(Sprite, Frame.Size);
        var point = new Vector2(local.X - Frame.Min.X - box.Left, Frame.Max.Y - local.Y - box.Top);
        return Sprite.AlphaAt(point / new Vector2(box.Width, box.Height)) >= AlphaHitThreshold;
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite is null)
            return Vector2.Zero;

        var natural = Sprite.Size;
        return natural
            * (Height is { } height ? height / natural.Y : (Width ?? Math.Min(availableWidth, natural.X)) / natural.X);
    }

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        if (Sprite is null || Fill <= 0 || Color.A <= 0)
            return;

        var box = Fit(Sprite, size);
        pixelScale.Drawn(canvas.PixelScale * size);
        var steady = pixelScale.HeldFor(Settling.ArtFrames);
        // Once its size has settled it is drawn sharp, so until then it is drawn again every frame.
        canvas.Provisional |= !steady;
        if (Fill >= 1)
        {
            canvas.DrawSprite(Sprite, box, Color, steady, moving: !steady);
            return;
        }

        canvas.Skia.Save();
        ClipToFill(canvas.Skia, box);
        canvas.DrawSprite(Sprite, box, Color, steady, moving: !steady);
        canvas.Skia.Restore();
    }

    protected internal override long? Stamp() => Drawer == typeof(Image) ? Version : null;

    // A sprite draws within its box; the renderer's fringe of a device pixel takes its rounding to whole pixels.
    protected internal override float Overdraw => 0;

    protected internal override bool DrawsNothing =>
        Drawer == typeof(Image) && (Sprite is null || Fill <= 0 || Color.A <= 0);

    protected internal override void Kept() => pixelScale.Kept();

    // Drawn whole and upright at its size, it lands on the device pixel its corner rounds to.
    protected internal override bool DrawsAlikeMoved(Matrix3x2 drawn, Matrix3x2 now)
    {
        if (Drawer != typeof(Image) || Sprite is null || Fill < 1 || !Canvas.IsUpright(drawn))
            return false;

        if ((drawn.M11, drawn.M12, drawn.M21, drawn.M22) != (now.M11, now.M12, now.M21, now.M22))
            return false;

        var box = Fit(Sprite, Frame.Size);
        var corner = new Vector2(box.Left, box.Top);
        return Vector2.Round(Vector2.Transform(corner, drawn)) == Vector2.Round(Vector2.Transform(corner, now));
    }

    private SKRect Fit(Sprite sprite, Vector2 size)
    {
        var fitted = Stretch ? size : sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return SKRect.Create((size.X - fitted.X) / 2, (size.Y - fitted.Y) / 2, fitted.X, fitted.Y);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillMode == FillMode.Clockwise)
        {
            wedge.MoveTo(box.MidX, box.MidY);
            wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(
            FillMode switch
            {
                FillMode.FromRight => box with { Left = box.Right - box.Width * Fill },
                FillMode.FromBottom => box with { Top = box.Bottom - box.Height * Fill },
                _ => box with { Right = box.Left + box.Width * Fill },
            }
        );
    }
}
