namespace Kilnmere.Game.UI;

/// <summary>
/// A circle that fills clockwise from the top, to the device pixel, so a timer repaints only when its arc grows one.
/// Each look is drawn once and copied, since a count beside it may repaint it in every frame.
/// </summary>
public sealed class Ring : Graphic, IFillable, IDisposable
{
    private readonly Snapshot<long> snapshot = new(SnapshotPolicy.Small);
    private float pixelScale = 1;
    private Action<Canvas, Vector2>? drawLive;

    public Ring(Color color, float size) => (Color, Size) = (color, new(size));

    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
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

    // The scale of the last drawing stands until the place changes, and a change of place repaints anyway.
    protected override long? Stamp() => (Version << 24) + Filled(pixelScale).Filled;

    protected override void Kept() => snapshot.Kept();

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        pixelScale = canvas.PixelScale.X;
        snapshot.Draw(canvas, size, (Version << 24) + Filled(pixelScale).Filled, drawLive ??= DrawLive);
    }

    public void Dispose() => snapshot.Dispose();

    private void DrawLive(Canvas canvas, Vector2 size)
    {
        var (filled, steps) = Filled(pixelScale);
        var oval = SKRect.Inflate(new(0, 0, size.X, size.Y), -Thickness / 2, -Thickness / 2);
        canvas.Skia.DrawOval(oval, canvas.Stroke(Track, Thickness));
        if (filled > 0)
            canvas.Skia.DrawArc(
                oval,
                -90,
                360f * filled / steps,
                useCenter: false,
                canvas.Stroke(Color, Thickness * 0.7f)
            );
    }

    /// <summary>The steps around the middle of the stroke, each at most a device pixel long, and how many are filled.</summary>
    private (int Filled, int Steps) Filled(float scale)
    {
        var around = MathF.PI * (MathF.Min(Frame.Width, Frame.Height) - Thickness) * scale;
        var steps = Math.Max((int)MathF.Ceiling(around), 1);
        var filled =
            Fill <= 0 ? 0
            : Fill >= 1 ? steps
            : Math.Clamp((int)MathF.Round(Fill * steps), 1, Math.Max(steps - 1, 1));
        return (filled, steps);
    }
}
