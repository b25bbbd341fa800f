/*
 * Wraps node properties as ValueTweens through Tween.Property, which registers them with the
 * world's runner, so no call is needed to start one. The start value is read when the tween
 * begins, after any delay, not when the method is called. Target and property name together form
 * the key under which a newer tween overrules an older one. Jumps, paths and shakes go through
 * Travel and so compete with MoveTo for Position.
 */
namespace Kilnmere.Engine;

/// <summary>Animation in one line: <c>node.FadeTo(0, 0.3f, Ease.OutQuad)</c>.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.Position),
            () => node.Position,
            v => node.Position = v,
            to,
            Vector2.Lerp,
            duration,
            ease
        );

    /// <summary>
    /// Claims X, not Position, so it can run beside MoveYTo, and neither it nor MoveTo overrules
    /// the other.
    /// </summary>
    public static Tween MoveXTo(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(node, nameof(node.X), () => node.X, v => node.X = v, to, float.Lerp, duration, ease);

    public static Tween MoveYTo(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(node, nameof(node.Y), () => node.Y, v => node.Y = v, to, float.Lerp, duration, ease);

    public static Tween ScaleTo(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.Scale),
            () => node.Scale,
            v => node.Scale = v,
            to,
            Vector2.Lerp,
            duration,
            ease
        );

    /// <summary>
    /// Blends the plain number and seeks no shorter way round: from 350 to 10 it passes 180
    /// halfway.
    /// </summary>
    public static Tween RotateTo(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.Rotation),
            () => node.Rotation,
            v => node.Rotation = v,
            to,
            float.Lerp,
            duration,
            ease
        );

    /// <summary>
    /// The blend does not clamp, so OutBack from 0 to 1 writes about 1.088 halfway; any limit is up
    /// to the property.
    /// </summary>
    public static Tween FadeTo(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(node, nameof(node.Alpha), () => node.Alpha, v => node.Alpha = v, to, float.Lerp, duration, ease);

    /// <summary>
    /// AnchorMin and AnchorMax have separate keys, so both can be tweened at once.
    /// </summary>
    public static Tween AnchorMinTo(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.AnchorMin),
            () => node.AnchorMin,
            v => node.AnchorMin = v,
            to,
            Vector2.Lerp,
            duration,
            ease
        );

    public static Tween AnchorMaxTo(this Node node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.AnchorMax),
            () => node.AnchorMax,
            v => node.AnchorMax = v,
            to,
            Vector2.Lerp,
            duration,
            ease
        );

    public static Tween ColorTo(this Graphic node, Color to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(node, nameof(node.Color), () => node.Color, v => node.Color = v, to, Color.Lerp, duration, ease);

    /// <summary>
    /// The runner's check for a destroyed target takes effect here when the fillable is also a
    /// Behaviour.
    /// </summary>
    public static Tween FillTo(this IFillable node, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(node, nameof(node.Fill), () => node.Fill, v => node.Fill = v, to, float.Lerp, duration, ease);

    public static Tween PanTo(this Camera node, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Tween.Property(
            node,
            nameof(node.Center),
            () => node.Center,
            v => node.Center = v,
            to,
            Vector2.Lerp,
            duration,
            ease
        );

    /// <summary>
    /// Sets both components to the same value and shares the Scale key with the vector overload, so
    /// the newer of the two wins.
    /// </summary>
    public static Tween ScaleTo(this Node node, float to, float duration, Ease ease = Ease.Linear) =>
        node.ScaleTo(new Vector2(to), duration, ease);

    /// <summary>Moves in one arc of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, float duration, Ease ease = Ease.Linear) =>
        node.Travel(to, (a, b, t) => Vector2.Lerp(a, b, t) + new Vector2(0, 4 * height * t * (1 - t)), duration, ease);

    /// <summary>Moves along a smooth curve from where the node is through the points.</summary>
    public static Tween FollowPath(this Node node, Vector2[] points, float duration, Ease ease = Ease.Linear) =>
        node.Travel(points[^1], (start, _, t) => CatmullRom(start, points, t), duration, ease);

    /// <summary>Trembles ever less, and ends where it stood.</summary>
    public static Tween Shake(this Node node, float strength, float duration) =>
        node.Travel(
            node.Position,
            (_, rest, t) =>
                rest + new Vector2(MathF.Sin(t * duration * 67), MathF.Sin(t * duration * 53)) * strength * (1 - t),
            duration,
            Ease.Linear
        );

    /// <summary>
    /// Values stay where they are and completion callbacks do not run. A sequence with any part on
    /// this node is killed whole.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    /// <summary>
    /// Tweens Position along a route that is given the start, the end and the eased progress. The
    /// last step of a forward pass writes the end itself without asking the route, so a route must
    /// arrive there at progress 1 or the node will jump.
    /// </summary>
    private static Tween Travel(
        this Node node,
        Vector2 to,
        Func<Vector2, Vector2, float, Vector2> route,
        float duration,
        Ease ease
    ) =>
        Tween.Property(
            node,
            nameof(node.Position),
            () => node.Position,
            v => node.Position = v,
            to,
            route,
            duration,
            ease
        );

    /// <summary>
    /// Makes one segment for each point, the first one leading from start to points[0]. Segments
    /// get equal shares of progress whatever their length, so the node moves faster between points
    /// that lie far apart. The array must not be empty.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 start, Vector2[] points, float progress)
    {
        // Index 0 is the start and index n is points[n - 1]. Indices beyond either end repeat the
        // end point, which gives the first and last segments the neighbours they lack.
        Vector2 Point(int index) => index <= 0 ? start : points[Math.Min(index, points.Length) - 1];

        // With 3 points, progress 0.5 gives 1.5, so segment 1 at t 0.5, between points[0] and
        // points[1]. Progress 1 is clamped to segment 2 at t 1, which is the last point.
        var segment = Math.Clamp((int)(progress * points.Length), 0, points.Length - 1);
        var t = progress * points.Length - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        // Yields b at t 0 and c at t 1. The slope is (c - a) / 2 at b and (d - b) / 2 at c, so
        // neighbouring segments join without a kink.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
