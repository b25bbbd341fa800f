namespace Kilnmere.Game.Guidance;

/// <summary>A bobbing arrow. While its target is out of reach, it points at the button that leads there.</summary>
public sealed class ArrowMarker : TutorialMarker
{
    public static readonly Sprite Picture = Art.Get("companion/arrow");

    private const float ShortestLength = 50;
    private const float LongestLength = 66;
    private const float Swing = 18;
    private const float Reach = LongestLength + Swing;
    private const float SwingSeconds = 1;
    private const float BodyWidth = 40;
    private const double RethinkSeconds = 0.5;
    private const float InsideInset = 14;

    private readonly Doors doors;
    private readonly Vector2 usualDirection;
    private readonly float beatSeconds;
    private readonly Image arrow = new(Picture, LongestLength) { Pivot = new(0.5f, 0) };
    private Rect chosenFor;
    private Node? chosenMarked;
    private double chosenUntil;
    private Vector2 chosen;

    /// <param name="direction">The way it points when there is room, y up.</param>
    /// <param name="beatSeconds">The time from one swing to the next.</param>
    public ArrowMarker(Stage stage, Doors doors, string name, Vector2 direction, float beatSeconds)
        : base(stage, name)
    {
        this.doors = doors;
        usualDirection = direction;
        this.beatSeconds = beatSeconds;
        look.Add(arrow);
    }

    /// <summary>
    /// Whether the corner cards fade out of its way. A hint's arrow leaves them be, since the player asked for it
    /// from one of them and may want another.
    /// </summary>
    public bool ClearsCorners { get; init; }

    /// <summary>Its length in heights of the target, as far as that looks like an arrow.</summary>
    public float SizeMultiple { get; set; } = 2;

    public Vector2 Direction { get; private set; }

    /// <summary>The target and all the room that the arrow swings through.</summary>
    public Rect Territory { get; private set; }

    /// <summary>The room that an arrow on the interface swings through; empty on the map.</summary>
    public Rect Swept { get; private set; }

    /// <summary>What a press on the marked node presses, whose own words the arrow may lie on.</summary>
    public Node? Pressed => Marked is { } marked ? marked.FindInParents<Control>() ?? marked : null;

    public static IEnumerable<Wait> Bob(Node arrow, float beatSeconds)
    {
        for (var raised = true; ; raised = !raised)
        {
            arrow.MoveYTo(raised ? Swing : 0, SwingSeconds, Ease.OutQuart).RealTime();
            yield return Wait.RealSeconds(beatSeconds);
        }
    }

    protected override void OnEnabled() => StartRoutine(Bob(arrow, beatSeconds));

    protected override Node? Choose(Node node)
    {
        if (!node.Active)
            return doors.To(node) is { } door ? Choose(Body(door)) : null;

        return CoverOf(node) is { } cover ? base.Choose(cover.CloseButton) : base.Choose(node);
    }

    protected override void Follow(Rect bounds, bool onMap)
    {
        var window = new Rect(Vector2.Zero, stage.Size);
        Vector2 TipFor(Vector2 direction) => bounds.Center - direction * bounds.Size / 2;

        bool HasRoom(Vector2 direction) => window.Contains(TipFor(direction) - direction * Reach);
        bool IsClear(Vector2 direction) => !onMap || !IsCrowded(TipFor(direction), direction);

        var scale = Math.Clamp(bounds.Height * SizeMultiple, ShortestLength, LongestLength) / LongestLength;
        Vector2 tip;
        if (onMap)
        {
            // A prompt floating over a map object would take the press meant for what the arrow points at.
            var turns = !IsClear(usualDirection) && HasRoom(-usualDirection) && IsClear(-usualDirection);
            Direction = HasRoom(usualDirection) && !turns ? usualDirection : -usualDirection;
            tip = TipFor(Direction);
        }
        else
        {
            (Direction, tip) = ClearestWay(bounds, scale, HasRoom, TipFor);
        }

        var edge = window.Shrink(LongestLength / 2);
        Position = Vector2.Clamp(tip, edge.Min, edge.Max);

        // A target that was dragged out of the window is pointed at from its edge.
        if (!window.Contains(bounds.Center))
        {
            Position = Vector2.Clamp(bounds.Center, edge.Min, edge.Max);
            Direction = Vector2.Normalize(bounds.Center - Position);
        }

        look.Rotation = float.RadiansToDegrees(MathF.Atan2(Direction.Y, Direction.X)) + 90;
        look.UniformScale = scale;

        Swept = onMap ? default : Sweep(Position, Direction, scale);
        var shaft = Position - Direction * Reach / 2;
        var min = Vector2.Min(bounds.Min, shaft - new Vector2(Reach / 2));
        Territory = new(min, Vector2.Max(bounds.Max, shaft + new Vector2(Reach / 2)) - min);
    }

    /// <summary>
    /// Of the ways there is room for, the first whose arrow hides no text: a label beside a button is read before it
    /// is pressed. A row too wide to point at from the side, with words above and below, is pointed at from on top
    /// of itself. Chosen again when the target moves, and every little while as panels change round it.
    /// </summary>
    private (Vector2 Way, Vector2 Tip) ClearestWay(
        Rect bounds,
        float scale,
        Func<Vector2, bool> hasRoom,
        Func<Vector2, Vector2> tipFor
    )
    {
        if (bounds == chosenFor && Marked == chosenMarked && Time.RealNow < chosenUntil)
            return (Direction, chosen);

        (chosenFor, chosenMarked, chosenUntil) = (bounds, Marked, Time.RealNow + RethinkSeconds);
        var perpendicular = new Vector2(usualDirection.Y, -usualDirection.X);
        ReadOnlySpan<Vector2> ways = [usualDirection, -usualDirection, perpendicular, -perpendicular];
        var fallback = hasRoom(usualDirection) ? usualDirection : -usualDirection;
        var (best, least) = ((fallback, tipFor(fallback)), float.PositiveInfinity);
        foreach (var way in ways)
        {
            if (hasRoom(way))
                Consider(way, tipFor(way));
        }

        var length = (LongestLength + Swing) * scale + 2 * InsideInset;
        foreach (var way in ways)
        {
            if (MathF.Abs(Vector2.Dot(way, bounds.Size)) >= length)
                Consider(way, bounds.Center + way * (MathF.Abs(Vector2.Dot(way, bounds.Size)) / 2 - InsideInset));
        }

        chosen = best.Item2;
        return best;

        void Consider(Vector2 way, Vector2 tip)
        {
            if (least == 0)
                return;

            var hidden = HiddenText(Sweep(tip, way, scale));
            if (hidden < least)
                (best, least) = ((way, tip), hidden);
        }
    }

    /// <summary>All that the arrow sweeps through as it bobs, pointing a way with its tip at a point.</summary>
    private static Rect Sweep(Vector2 tip, Vector2 way, float scale)
    {
        var tail = tip - way * (LongestLength + Swing) * scale;
        var across = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X)) * BodyWidth * scale / 2;
        var min = Vector2.Min(tip, tail) - across;
        return new(min, Vector2.Max(tip, tail) + across - min);
    }

    /// <summary>
    /// How much of the interface's text a rectangle hides, leaving out the map, the control that the arrow points at
    /// and the corner cards, which give way to an arrow.
    /// </summary>
    private float HiddenText(Rect body)
    {
        var (hidden, pressed) = (0f, Pressed);
        foreach (var layer in stage.Children)
        {
            if (layer != stage.Map && layer != stage.Tutorial && layer != stage.Effects && layer != stage.Overlay)
                hidden += HiddenText(layer, body, pressed);
        }

        return hidden;
    }

    // Walked by hand, and only into what overlaps: it runs whenever a target on the interface moves.
    private float HiddenText(Node node, Rect body, Node? pressed)
    {
        if (!node.Shown || node == pressed || !node.ScreenRect.Overlaps(body) && node.Clip)
            return 0;
        if (ClearsCorners && TutorialArrow.GivesWay(stage, node) && !node.Contains(Marked))
            return 0;

        var hidden = 0f;
        if (node is Label { Text.Length: > 0, Alpha: > 0 } label && label.ScreenRect.Overlaps(body))
        {
            var overlap = label.InkRect.Intersect(body);
            hidden += overlap.Width * overlap.Height;
        }

        for (var i = 0; i < node.Children.Count; i++)
            hidden += HiddenText(node.Children[i], body, pressed);
        return hidden;
    }

    /// <summary>Whether another control of the same map object lies where the arrow would be drawn.</summary>
    private bool IsCrowded(Vector2 tip, Vector2 direction)
    {
        if (Marked?.FindInParents<MapObject>() is not { } owner)
            return false;

        var shaft = tip - direction * LongestLength / 2;
        return HasOtherControlIn(owner, Marked, new(shaft - new Vector2(LongestLength / 2), new(LongestLength)));
    }

    // Walked by hand: it runs every frame that an arrow stands on the map.
    private static bool HasOtherControlIn(Node node, Node marked, Rect area)
    {
        if (!node.Shown || node == marked)
            return false;
        if (node is Control && !node.Contains(marked) && node.ScreenRect.Overlaps(area))
            return true;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (HasOtherControlIn(node.Children[i], marked, area))
                return true;
        }

        return false;
    }
}
