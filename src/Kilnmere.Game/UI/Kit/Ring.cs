namespace Kilnmere.Game.UI;

/// <summary>A circle that fills clockwise from the top.</summary>
public sealed class Ring : Graphic, IFillable
{
    public Ring(Color color, float size) => (Color, Size) = (color, new(size));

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
    }

    public float Thickness { get; init; } = 8;

    public Color Track
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    } = Theme.Well;

    protected override long? Stamp() => Version;

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var oval = SKRect.Inflate(new(0, 0, size.X, size.Y), -Thickness / 2, -Thickness / 2);
        canvas.Skia.DrawOval(oval, canvas.Stroke(Track, Thickness));
        if (Fill > 0)
            canvas.Skia.DrawArc(oval, -90, 360 * Fill, useCenter: false, canvas.Stroke(Color, Thickness * 0.7f));
    }
}
