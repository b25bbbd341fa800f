namespace Kilnmere.Game.UI;

/// <summary>A pill that fills from the left, with a text across it if it is given one.</summary>
public class Bar : Graphic, IFillable
{
    public Bar(Color color, float height = 22) => (Color, Height) = (color, height);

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

    public Label Label =>
        field ??= Add(
            new Label("", Theme.Outlined)
            {
                FontSize = 14,
                Anchor = Anchor.Across,
                Floating = true,
                Margin = new(6, 0),
                Align = Align.Center,
                Wrap = false,
            }
        );

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public static void Draw(Canvas canvas, SKRect box, float fill, Color color, Color track)
    {
        var edge = Math.Min(2, box.Height / 6);
        canvas.FillBox(box, box.Height, Theme.Ink);
        box.Inflate(-edge, -edge);
        if (fill < 1 && track != Theme.Well)
            canvas.FillBox(box, box.Height, track);

        box.Right = box.Left + box.Width * fill;
        // A sliver is a small round drop, so that it stays inside the pill's end.
        box.Inflate(0, -Math.Max(box.Height - box.Width, 0) / 4);
        canvas.FillBox(box, box.Height, color);
        if (box.Height >= 8)
            canvas.FillBox(
                new(box.Left + box.Height / 3, box.Top + 2, box.Right - box.Height / 3, box.Top + box.Height * 0.42f),
                box.Height,
                Color.White.WithAlpha(0.32f)
            );
    }

    protected override long? Stamp() => Drawer == typeof(Bar) ? Version : null;

    protected override void Draw(Canvas canvas, Vector2 size) =>
        Draw(canvas, new(0, 0, size.X, size.Y), Fill, Color, Track);
}
