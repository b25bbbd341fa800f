/*
 * Queues the node's screen position at each update, drops those older than Seconds, and joins the
 * rest with lines that thin and fade with age.
 */
namespace Kilnmere.Engine;

/// <summary>A tapering streak along the way that its node has just come.</summary>
public sealed class Trail : Graphic
{
    private readonly Queue<(Vector2 Point, double Time)> points = [];

    public Trail() => Size = Vector2.Zero;

    /// <summary>How long the streak lingers.</summary>
    public float Seconds { get; init; } = 0.4f;

    public float Thickness { get; init; } = 8;

    protected internal override float Overdraw => 1000;

    protected override void OnUpdate()
    {
        points.Enqueue((ScreenPosition, Time.RealNow));
        while (Time.RealNow - points.Peek().Time > Seconds)
            points.Dequeue();
    }

    /// <summary>
    /// Otherwise a node enabled again within Seconds would draw a line from its old place to its
    /// new one.
    /// </summary>
    protected override void OnDisabled() => points.Clear();

    protected internal override long? Stamp() => points.Count < 2 ? 0 : null;

    protected internal override bool DrawsNothing => points.Count < 2;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        Vector2? previous = null;
        foreach (var (point, time) in points)
        {
            // Converted at each draw, so the streak stays put on screen while the node moves on.
            var here = ToLocal(point);
            var strength = 1 - (float)(Time.RealNow - time) / Seconds;
            if (previous is { } last && last != here)
                canvas.Skia.DrawLine(
                    last.X,
                    -last.Y,
                    here.X,
                    -here.Y,
                    canvas.Stroke(Color.WithAlpha(Color.A * strength), Thickness * strength)
                );

            previous = here;
        }
    }
}
