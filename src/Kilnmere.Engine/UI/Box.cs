namespace Kilnmere.Engine;

/// <summary>A filled rectangle, with round corners and a border if it is given them.</summary>
public class Box : Graphic
{
    public Box() { }

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    /// <summary>Anything over half the shorter side makes a pill.</summary>
    public float Radius
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    public Color Border
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    } = Color.Clear;

    public float BorderWidth
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    } = 2;

    protected internal override bool IsOpaque => Color.A >= 1 && Radius <= 0;

    protected internal override long? Stamp() => Drawer == typeof(Box) ? Version : null;

    protected internal override bool DrawsNothing => Drawer == typeof(Box) && Color.A <= 0 && Border.A <= 0;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        // Under a border the fill stops short, or it would show as a fringe.
        var inset = Border.A > 0 ? BorderWidth / 2 : 0;
        canvas.FillBox(SKRect.Inflate(box, -inset, -inset), Math.Max(Radius - inset, 0), Color);
        canvas.StrokeBox(box, Radius, Border, BorderWidth);
    }
}
