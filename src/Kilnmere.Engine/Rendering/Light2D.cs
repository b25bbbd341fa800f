namespace Kilnmere.Engine;

/// <summary>A patch of light in the shape of a white sprite. It rides on a map object, or falls on a <see cref="TileMap"/>.</summary>
public sealed class Light2D : Graphic
{
    public Light2D(Sprite shape)
    {
        Shape = shape;
        Size = Vector2.Zero;
    }

    public Sprite Shape { get; }

    /// <summary>What a white light of intensity 1 looks like; <see cref="Graphic.Color"/> tints it.</summary>
    public Color Glow { get; init; } = Color.White;

    public float Intensity
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    } = 1;

    /// <summary>Half the width, in world units. Without one the shape keeps the size it was drawn at.</summary>
    public float? OuterRadius
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    /// <summary>Squashes the shape to half its height, as the map does with all that lies on the ground.</summary>
    public bool Foreshortened { get; init; }

    internal bool OnGround { get; set; }

    internal Color Shine => Glow * Color.WithAlpha(Color.A * Intensity);

    internal Vector2 UnitsPerPixel =>
        new Vector2(1, Foreshortened ? 0.5f : 1) * (OuterRadius * 2 / Shape.Size.X ?? 1 / MapObject.PixelsPerUnit);

    protected internal override float Overdraw => (OuterRadius ?? 0) * MapObject.PixelsPerUnit;

    protected internal override long? Stamp() => OnGround ? 0 : Version;

    protected internal override bool DrawsNothing => OnGround;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        if (OnGround)
            return;

        var scale = UnitsPerPixel * MapObject.PixelsPerUnit;
        var (corner, extent) = (-Shape.Origin * scale, Shape.Size * scale);
        canvas.DrawSprite(Shape, SKRect.Create(corner.X, corner.Y, extent.X, extent.Y), Shine, steady: false);
    }
}
