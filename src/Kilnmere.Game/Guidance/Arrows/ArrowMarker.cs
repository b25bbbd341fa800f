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

    private readonly Doors doors;
    private readonly Vector2 usualDirection;
    private readonly float beatSeconds;
    private readonly Image arrow = new(Picture, LongestLength) { Pivot = new(0.5f, 0) };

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

    /// <summary>Its length in heights of the target, as far as that looks like an arrow.</summary>
    public float SizeMultiple { get; set; } = 2;

    public Vector2 Direction { get; private set; }

    /// <summary>The target and all the room that the arrow swings through.</summary>
    public Rect Territory { get; private set; }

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

        // A prompt floating over a map object would take the press meant for what the arrow points at.
        var turns = !IsClear(usualDirection) && HasRoom(-usualDirection) && IsClear(-usualDirection);
        Direction = HasRoom(usualDirection) && !turns ? usualDirection : -usualDirection;
        var edge = window.Shrink(LongestLength / 2);
        Position = Vector2.Clamp(TipFor(Direction), edge.Min, edge.Max);

        // A target that was dragged out of the window is pointed at from its edge.
        if (!window.Contains(bounds.Center))
        {
            Position = Vector2.Clamp(bounds.Center, edge.Min, edge.Max);
            Direction = Vector2.Normalize(bounds.Center - Position);
        }

        look.Rotation = float.RadiansToDegrees(MathF.Atan2(Direction.Y, Direction.X)) + 90;
        look.UniformScale = Math.Clamp(bounds.Height * SizeMultiple, ShortestLength, LongestLength) / LongestLength;

        var shaft = Position - Direction * Reach / 2;
        var min = Vector2.Min(bounds.Min, shaft - new Vector2(Reach / 2));
        Territory = new(min, Vector2.Max(bounds.Max, shaft + new Vector2(Reach / 2)) - min);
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
