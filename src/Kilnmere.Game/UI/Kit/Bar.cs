namespace Kilnmere.Game.UI;

/// <summary>
/// A pill that fills from the left, with a text across it if it is given one. It is drawn from copies at every fill
/// (<see cref="FillPieces"/>), since its text, which may count in every frame, repaints it, and its fill may move as
/// often.
/// </summary>
public class Bar : Graphic, IFillable, IDisposable
{
    private readonly FillPieces pieces = new();
    private float pixelScale = 1;
    private long stampedVersion = -1;
    private int stampedFill;
    private Rect? changed;

    public Bar(Color color, float height = 22) => (Color, Height) = (color, height);

    /// <summary>Drawn to the device pixel, so a fill that creeps is repainted only when it crosses one.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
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

    /// <summary>The steps, each a device pixel but for the last, that a bar this wide is filled in, and how many of them are.</summary>
    public static (int Filled, int Steps) Filled(Vector2 size, float pixelScale, float fill)
    {
        var inside = size.X - 2 * Edge(size.Y);
        var steps = Math.Max((int)MathF.Ceiling(inside * pixelScale - 1e-3f), 1);
        // A phase just begun still shows, and only a full bar reaches the end.
        var filled =
            fill <= 0 ? 0
            : fill >= 1 ? steps
            : Math.Clamp((int)MathF.Round(fill * steps), 1, Math.Max(steps - 1, 1));
        return (filled, steps);
    }

    public static void Draw(Canvas canvas, SKRect box, float fill, Color color, Color track) =>
        Draw(canvas, box, Filled(new(box.Width, box.Height), canvas.PixelScale.X, fill), color, track);

    /// <summary>
    /// Draws the bar filled so many steps. Each step is one device pixel, but for the last, which reaches the end, so
    /// that the fill's round end lies at the same place within a pixel at every fill, and one fill's pixels are
    /// another's moved sideways.
    /// </summary>
    public static void Draw(Canvas canvas, SKRect box, (int Filled, int Steps) fill, Color color, Color track)
    {
        var (filled, steps) = fill;
        var edge = Edge(box.Height);
        canvas.FillBox(box, box.Height, Theme.Ink);
        box.Inflate(-edge, -edge);
        if (filled < steps && track != Theme.Well)
            canvas.FillBox(box, box.Height, track);

        if (filled < steps)
            box.Right = box.Left + filled / canvas.PixelScale.X;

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

    // The scale of the last drawing stands until the place changes, and a change of place repaints anyway.
    protected override long? Stamp()
    {
        if (Drawer != typeof(Bar))
            return null;

        var (filled, steps) = Filled(Frame.Size, pixelScale, Fill);
        // While the fill alone moves, and the track stays under it, only the stretch between its ends changes.
        changed =
            Version == stampedVersion && filled != stampedFill && filled < steps && stampedFill < steps
                ? Between(stampedFill, filled)
                : null;
        (stampedVersion, stampedFill) = (Version, filled);
        return (Version << 24) + filled;
    }

    protected override Rect? ChangedPart => changed;

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        pixelScale = canvas.PixelScale.X;
        pieces.Draw(canvas, new(0, 0, size.X, size.Y), Fill, Color, Track);
    }

    public void Dispose()
    {
        pieces.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static float Edge(float height) => Math.Min(2, height / 6);

    /// <summary>From one end of the fill to the other, with the round cap and the shine past each, about the node and y up.</summary>
    private Rect Between(int from, int to)
    {
        var edge = Edge(Frame.Height);
        var step = 1 / pixelScale;
        var cap = Frame.Height;
        var left = Frame.Min.X + edge + Math.Min(from, to) * step - cap;
        var right = Frame.Min.X + edge + Math.Max(from, to) * step + cap;
        return new Rect(left, Frame.Min.Y, right - left, Frame.Height).Intersect(Frame);
    }
}
