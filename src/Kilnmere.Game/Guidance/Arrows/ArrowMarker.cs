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

    /// <summary>The width of the arrow's head, its widest part, in its picture's square.</summary>
    private const float BodyWidth = 54;

    /// <summary>The parts of a step in which an arrow that hides something is slid off it.</summary>
    private const float FineSteps = 8;

    /// <summary>Where nothing is clear, hiding a word costs more than hiding as much of a control's face or an icon.</summary>
    private const float WordWeight = 10;

    /// <summary>The sides of the largest picture of the interface taken for an icon, rather than for a backdrop.</summary>
    private const float IconSide = 160;

    /// <summary>The map pans from under an arrow on the interface, so its texts matter less there than the interface's.</summary>
    private const float PannedTextWeight = 0.05f;

    private readonly Doors doors;
    private readonly Vector2 usualDirection;
    private readonly float beatSeconds;
    private readonly Image arrow = new(Picture, LongestLength) { Pivot = new(0.5f, 0) };
    private Rect chosenFor;
    private Node? chosenMarked;
    private float chosenHidden;
    private float chosenTextWeight;
    private readonly List<(Rect Ink, float Weight)> texts = [];
    private Vector2 chosen;
    private Vector2 chosenWay;
    private float chosenScale = 1;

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

    /// <summary>The room that the arrow swings through.</summary>
    public Rect Swept { get; private set; }

    /// <summary>Where the arrow is drawn at this moment: its picture's square, narrowed to the arrow in it.</summary>
    public Rect Drawn
    {
        get
        {
            var square = arrow.ScreenRect;
            var inset = (LongestLength - BodyWidth) * look.UniformScale / 2;
            var across = new Vector2(MathF.Abs(Direction.Y), MathF.Abs(Direction.X)) * inset;
            return new(square.Min + across, square.Size - 2 * across);
        }
    }

    /// <summary>What a press on the marked node presses.</summary>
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
        // A word is pointed at where its letters are, not across the room its label keeps.
        if (Marked is Label { Text.Length: > 0 } label)
            bounds = label.InkRect;
        else if (!onMap)
            bounds = Outline(Marked!, bounds);

        var window = new Rect(Vector2.Zero, stage.Size);
        var scale = Math.Clamp(bounds.Height * SizeMultiple, ShortestLength, LongestLength) / LongestLength;
        (Direction, var tip, scale) = ClearestWay(bounds, scale, onMap, window);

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

        Swept = Sweep(Position, Direction, scale);
        var shaft = Position - Direction * Reach / 2;
        var min = Vector2.Min(bounds.Min, shaft - new Vector2(Reach / 2));
        Territory = new(min, Vector2.Max(bounds.Max, shaft + new Vector2(Reach / 2)) - min);
    }

    /// <summary>
    /// Of the ways there is room for, the first whose arrow lies beside its target and hides no text, no control and no
    /// icon, the target's own and the map's included: a label beside a button is read before it is pressed. Each side
    /// is tried at its middle and then along it, never nearer the target's edge than the arrow is wide, where it would
    /// seem to point beside it, at full size and then at the smallest; where none is clear, the least bad is slid along
    /// its side in finer steps. Chosen again when the target moves, and in the frame that what lies under the arrow
    /// changes, as a text comes or goes there.
    /// </summary>
    private (Vector2 Way, Vector2 Tip, float Scale) ClearestWay(Rect bounds, float usualScale, bool onMap, Rect window)
    {
        var textWeight = onMap ? 1 : PannedTextWeight;
        if (bounds == chosenFor && Marked == chosenMarked && textWeight == chosenTextWeight)
        {
            var under = Sweep(chosen, chosenWay, chosenScale);
            GatherTexts(under, textWeight);
            if (MathF.Abs(HiddenText(under) - chosenHidden) < 0.5f)
                return (chosenWay, chosen, chosenScale);
        }

        (chosenFor, chosenMarked, chosenTextWeight) = (bounds, Marked, textWeight);
        Vector2 TipFor(Vector2 way) => bounds.Center - way * bounds.Size / 2;
        bool HasRoom(Vector2 way, Vector2 tip) => window.Contains(tip - way * Reach);

        // On the map, a prompt floating over a map object would take the press meant for what the arrow points at.
        bool IsClear(Vector2 way, Vector2 tip) => !onMap || !IsCrowded(tip, way);

        var reach = new Vector2(Reach);
        GatherTexts(new(bounds.Min - reach, bounds.Size + 2 * reach), textWeight);
        var perpendicular = new Vector2(usualDirection.Y, -usualDirection.X);
        ReadOnlySpan<Vector2> ways = [usualDirection, -usualDirection, perpendicular, -perpendicular];
        var usual = TipFor(usualDirection);
        var fallback =
            HasRoom(usualDirection, usual) && IsClear(usualDirection, usual)
            || !HasRoom(-usualDirection, TipFor(-usualDirection))
                ? usualDirection
                : -usualDirection;
        var (best, least) = ((fallback, TipFor(fallback), usualScale), float.PositiveInfinity);
        foreach (var scale in (ReadOnlySpan<float>)[usualScale, ShortestLength / LongestLength])
        {
            var step = BodyWidth * scale / 2;
            foreach (var way in ways)
            {
                var along = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
                var room = Vector2.Dot(along, bounds.Size) / 2 - 2 * step;
                for (var offset = 0f; offset <= Math.Max(room, 0); offset += step)
                {
                    Consider(way, TipFor(way) + along * offset, scale);
                    Consider(way, TipFor(way) - along * offset, scale);
                }
            }
        }

        // Where no way is clear, the best is slid along its side in finer steps, off the edge of a word it just
        // touches; a clear way is left where it stands.
        if (least > 0)
        {
            var (way, tip, scale) = best;
            var along = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
            var step = BodyWidth * scale / 2;
            var room = Math.Max(Vector2.Dot(along, bounds.Size) / 2 - 2 * step, 0);
            var offset = Vector2.Dot(tip - TipFor(way), along);
            for (var nudge = -step; nudge <= step; nudge += step / FineSteps)
            {
                if (MathF.Abs(offset + nudge) <= room)
                    Consider(way, TipFor(way) + along * (offset + nudge), scale);
            }
        }

        (chosenWay, chosen, chosenScale) = best;
        chosenHidden = HiddenText(Sweep(best.Item2, best.Item1, best.Item3));
        return best;

        void Consider(Vector2 way, Vector2 tip, float scale)
        {
            if (least == 0 || !HasRoom(way, tip) || !IsClear(way, tip))
                return;

            var hidden = HiddenText(Sweep(tip, way, scale));
            if (hidden < least)
                (best, least) = ((way, tip, scale), hidden);
        }
    }

    /// <summary>
    /// A control of the interface and what it draws out of its box, as its icon or its badge may; an arrow beside the
    /// box would lie on them. What is wider or taller than the control, a glow round it or a caption under it, the arrow
    /// may lie beside or keep off as it keeps off any word.
    /// </summary>
    private static Rect Outline(Node node, Rect bounds)
    {
        var own = node.ScreenRect.Size;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var part = node.Children[i];
            if (!part.Shown || part.Alpha <= 0 || part is Graphic { Color.A: <= 0 })
                continue;

            var rect = part.ScreenRect;
            if (rect.Width > 0 && rect.Height > 0 && rect.Width <= own.X + 1 && rect.Height <= own.Y + 1)
            {
                var min = Vector2.Min(bounds.Min, rect.Min);
                bounds = new(min, Vector2.Max(bounds.Max, rect.Max) - min);
            }
        }

        return bounds;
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
    /// The texts, controls and icons round the target, on the map and off it, weighed by what hiding them costs;
    /// leaving out the cards at the edges, which give way to an arrow, what a panel stands over, the map's pictures,
    /// which are its scenery, and the controls that hold the target, as the arrow points into them.
    /// </summary>
    private void GatherTexts(Rect around, float mapWeight)
    {
        texts.Clear();
        foreach (var layer in stage.Children)
        {
            if (layer != stage.Tutorial && layer != stage.Effects && layer != stage.Overlay)
                GatherTexts(layer, around, layer == stage.Map ? mapWeight : 1, layer == stage.Map);
        }
    }

    // Walked by hand, and only into what overlaps where a node clips: it runs whenever the target moves.
    private void GatherTexts(Node node, Rect around, float weight, bool onMap, Rect? clip = null)
    {
        if (!node.Shown || node.Alpha <= 0 || !node.ScreenRect.Overlaps(around) && node.Clip)
            return;
        if (TutorialArrow.GivesWay(stage, node) && !node.Contains(Marked))
            return;

        var (bounds, cost) = node switch
        {
            Label { Text.Length: > 0 } label => (label.InkRect, WordWeight * weight),
            Control when !node.Contains(Marked) || node == Marked => (node.ScreenRect, weight * BarFactor(node)),
            Image { Sprite: not null, Color.A: > 0, ScreenRect.Size: { X: <= IconSide, Y: <= IconSide } }
                when !onMap && !IsHalo(node) => (node.ScreenRect, weight),
            _ => default,
        };
        if (clip is { } within)
            bounds = bounds.Intersect(within);
        if (bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(around) && !IsUnderPanel(node, bounds.Center))
            texts.Add((bounds, cost));

        if (node.Clip)
            clip = clip is { } outer ? outer.Intersect(node.ScreenRect) : node.ScreenRect;
        for (var i = 0; i < node.Children.Count; i++)
            GatherTexts(node.Children[i], around, weight, onMap, clip);
    }

    private float HiddenText(Rect body)
    {
        var hidden = 0f;
        foreach (var (ink, weight) in texts)
        {
            var overlap = ink.Intersect(body);
            hidden += weight * overlap.Width * overlap.Height;
        }

        return hidden;
    }

    /// <summary>The bars at the window's edges hold the ways about the game, and are hidden no more than a word.</summary>
    private float BarFactor(Node control) =>
        stage.NavigationSlot.Contains(control) || stage.Resources.Contains(control) ? WordWeight : 1;

    /// <summary>A picture larger than the control that holds it is a glow round it, which an arrow may lie on.</summary>
    private static bool IsHalo(Node image) =>
        image.Parent is Control { ScreenRect.Size: var control }
        && image.ScreenRect.Width > control.X
        && image.ScreenRect.Height > control.Y;

    /// <summary>Whether a panel drawn over the layer of a node stands on a point of it.</summary>
    private bool IsUnderPanel(Node label, Vector2 point)
    {
        var over = false;
        foreach (var layer in stage.Children)
        {
            if (layer.Contains(label))
                over = true;
            else if (
                over
                && stage.Panels.Any(panel =>
                    panel.Shown && layer.Contains(panel) && panel.Window.ScreenRect.Contains(point)
                )
            )
                return true;
        }

        return false;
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
