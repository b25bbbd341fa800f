namespace Kilnmere.Testing;

public sealed partial class Playtest
{
    /// <summary>The names of a node and its named ancestors, as a path.</summary>
    public static string PathOf(Node node)
    {
        var names = new Stack<string>();
        for (var step = node; step is not null; step = step.Parent)
        {
            if (!string.IsNullOrEmpty(step.Name))
                names.Push(step.Name);
        }

        return names.Count > 0 ? string.Join('/', names) : node.ToString();
    }

    /// <summary>The shown node of a name inside another, which is quicker to find than one on the whole screen.</summary>
    public static Node FindIn(Node scope, string name) =>
        ShownBelow(scope).FirstOrDefault(node => node.Name == name)
        ?? throw new PlaytestException($"Nothing shown in {PathOf(scope)} is called {name}.");

    /// <summary>The shown node at a path of names, such as "Tank panel/Upgrade". Each step may lie at any depth.</summary>
    public Node Find(string path) => Find<Node>(path);

    public T Find<T>(string path)
        where T : class =>
        Matches(path).Select(node => node.Get<T>()).OfType<T>().FirstOrDefault()
        ?? throw new PlaytestException(
            $"Nothing shown is called {path}. Open panels: {string.Join(", ", Controller.stage.Panels.Where(panel => panel.Active))}."
        );

    public bool IsShown(string path) => Matches(path).Any();

    /// <summary>What a label says, or all the shown labels of a node, joined by spaces.</summary>
    public string Text(string path) => TextOf(Find(path));

    /// <summary>A line for each control and text on the screen.</summary>
    public IEnumerable<string> List() =>
        from node in ShownBelow(World.Root)
        where node is Control || (node is Label { Text: not "" } && node.FindInParents<Button>() is null)
        where node.ScreenRect.Overlaps(new(Vector2.Zero, window)) || !Controller.stage.Map.Contains(node)
        select node switch
        {
            Control { Interactable: false } => $"disabled {PathOf(node)}: {TextOf(node)}",
            Control => $"control  {PathOf(node)}: {TextOf(node)}",
            _ => $"text     {PathOf(node)}: {TextOf(node)}",
        };

    /// <summary>The shown texts that do not fit, that the font cannot draw, or that something floating covers.</summary>
    public IEnumerable<string> Blemishes() =>
        (
            from label in ShownBelow(World.Root).OfType<Label>()
            let fault = label.HasMissingGlyphs ? "lacks a glyph"
            : label.Text != "" && label.Overflows ? "overflows"
            : null
            where fault is not null
            select $"{PathOf(label)} {fault}: \"{label.PlainText}\""
        ).Concat(Covered());

    /// <summary>
    /// What the eye finds hidden by what floats over the interface, or pointed at wrongly. A speech box, an alert or
    /// the rival's bubble may lie on no other of them, and on no text, control or icon of the interface, a panel's list
    /// rows and tree included; only the interface's lists outside a panel, which the player can move from under it, are
    /// let be. The companion's box, which takes presses, lies on no control of the map either, unless a panel that fills
    /// the window's width has the map out of play. An arrow, a tutorial's or a hint's, lies on no text, no control and no
    /// icon, not even those of what it points at, but for the map's under an arrow on the interface, since the map pans
    /// from under that, and the map's controls under an arrow on the map, whose pictures overlap one another; the row or
    /// the card that holds its target is let be, but for its words and icons. It points no nearer its target's edge than
    /// it is wide. A chip of the resources, the rail, the timers or a tree lies on no other chip and no control.
    /// </summary>
    public IEnumerable<string> Covered() => CoveredByFloats().Concat(MisplacedArrows()).Concat(CrowdedChips());

    /// <summary>The sides of the largest picture taken for an icon rather than for a backdrop.</summary>
    private const float IconSide = 160;

    private enum Sight
    {
        None,
        Text,
        Control,
        Icon,
    }

    private Sight SightOf(Node node) =>
        node switch
        {
            Label { Text: not "" } => Sight.Text,
            Control => Sight.Control,
            Image { Sprite: not null, Color.A: > 0.05f, ScreenRect.Size: var size }
                when size.X <= IconSide
                    && size.Y <= IconSide
                    && !Controller.stage.Map.Contains(node)
                    && !IsHalo(node) => Sight.Icon,
            _ => Sight.None,
        };

    /// <summary>A picture larger than the control that holds it is a glow round it, not an icon.</summary>
    private static bool IsHalo(Node image) =>
        image.Parent is Control { ScreenRect.Size: var control }
        && image.ScreenRect.Width > control.X
        && image.ScreenRect.Height > control.Y;

    /// <summary>The shown texts, controls and icons in the window that no panel drawn after them stands on.</summary>
    private IEnumerable<(Node Node, Sight Sight, Rect Bounds)> Seen()
    {
        var panels = Controller.stage.Panels.Where(panel => panel.Active).ToList();
        var view = new Rect(Vector2.Zero, window);
        foreach (var node in ShownBelow(World.Root))
        {
            var sight = SightOf(node);
            if (sight == Sight.None || !IsSeen(node))
                continue;

            var bounds = Unclipped(node, node is Label label ? label.InkRect : node.ScreenRect);
            if (bounds.Width > 0 && bounds.Overlaps(view) && !IsUnderPanel(node, bounds, panels))
                yield return (node, sight, bounds);
        }
    }

    /// <summary>The part of a node's bounds that the views it lies in do not clip away.</summary>
    private static Rect Unclipped(Node node, Rect bounds)
    {
        for (var step = node.Parent; step is not null; step = step.Parent)
        {
            if (step.Clip)
                bounds = bounds.Intersect(step.ScreenRect);
        }

        return bounds;
    }

    /// <summary>Whether a cover hides a thing: a text or an icon once any of it, a control once its middle or most of it.</summary>
    private static bool Hides(Rect cover, Sight sight, Rect bounds)
    {
        var overlap = cover.Intersect(bounds);
        return sight switch
        {
            Sight.Text => overlap.Width > 2 && overlap.Height > 2,
            // A picture keeps a little room round what it draws.
            Sight.Icon => overlap.Width > 4 && overlap.Height > 4,
            _ => overlap.Contains(bounds.Center) || overlap.Width * overlap.Height > bounds.Width * bounds.Height / 2,
        };
    }

    private IEnumerable<string> CoveredByFloats()
    {
        var stage = Controller.stage;
        var floats = stage
            .Alerts.Children.Where(node => node is TextAlert or ZozadeRozRavede)
            .Append(Controller.tutorialManager.mainTutorial)
            .Where(node => node.Active)
            .ToList();
        // Behind a panel that fills the window's width the map is out of play, but for the bands it leaves.
        var mapAside = stage.Panels.Any(panel =>
            panel.Active && (panel.Kind == PanelKind.FullScreen || panel.Kind == PanelKind.Side && !stage.IsWide)
        );
        var listed = new HashSet<(string, Node)>();
        foreach (var (node, sight, bounds) in Seen())
        {
            var owner = floats.FindIndex(layer => layer.Contains(node));
            if (owner >= 0 && floats[owner] is CompanionPopup || owner < 0 && stage.Tutorial.Contains(node))
                continue;

            var onMap = stage.Map.Contains(node);
            var panned = IsInMovingList(node) && !stage.Panels.Any(panel => panel.Contains(node));
            if (panned || onMap && (node is not Control { Interactable: true } || mapAside))
                continue;

            foreach (var cover in floats.Skip(owner + 1))
            {
                if (onMap && cover is not CompanionPopup)
                    continue;

                if (PartsOf(cover).Any(part => Hides(part, sight, bounds)))
                {
                    if (listed.Add((PathOf(node), cover)))
                        yield return $"{PathOf(node)} is under the {PathOf(cover)}: \"{TextOf(node)}\"";
                    break;
                }
            }
        }
    }

    /// <summary>What a floating layer draws: the companion's box, name and figure, which leave room between them.</summary>
    private static IEnumerable<Rect> PartsOf(Node cover) =>
        cover is CompanionPopup
            ? cover
                .Children.Where(figure => figure.Shown)
                .SelectMany(figure => figure.Children)
                .Where(part => part.Shown)
                .Select(part => part.ScreenRect)
            : [cover.ScreenRect];

    private IEnumerable<string> MisplacedArrows()
    {
        var stage = Controller.stage;
        var arrows = Controller.tutorialManager.arrow.Arrows.Where(arrow => arrow.Marked is not null).ToList();
        if (arrows.Count == 0)
            yield break;

        foreach (var arrow in arrows)
        {
            if (!PointsAtMiddle(arrow))
                yield return $"The {PathOf(arrow)} points beside the middle of {PathOf(arrow.Marked!)}";
        }

        var listed = new HashSet<(string, Node)>();
        foreach (var (node, sight, bounds) in Seen())
        {
            if (stage.Tutorial.Contains(node))
                continue;

            var onMap = stage.Map.Contains(node);
            foreach (var arrow in arrows)
            {
                // An arrow points into the row or the card that holds its target. The map's pictures overlap one
                // another, and an arrow on it keeps off its words.
                if (
                    onMap && (!stage.Map.Contains(arrow.Marked) || sight != Sight.Text)
                    || node != arrow.Marked && node.Contains(arrow.Marked)
                )
                    continue;

                // An arrow touches what it points at with its tip, and no more.
                var overlap = arrow.Drawn.Intersect(bounds);
                if (overlap.Width > 3 && overlap.Height > 3)
                {
                    if (listed.Add((PathOf(node), arrow)))
                        yield return $"{PathOf(node)} is under the {PathOf(arrow)}: \"{TextOf(node)}\"";
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Whether the arrow's line runs through its target no nearer its edge than the arrow is wide, where it would seem
    /// to point at the gap beside it; through its middle if it is narrower than that.
    /// </summary>
    private bool PointsAtMiddle(ArrowMarker arrow)
    {
        var target = arrow.Marked switch
        {
            Label { Text: not "" } label => label.InkRect,
            var marked when Controller.stage.Map.Contains(marked) => marked!.ScreenRect,
            var marked => Outline(marked!),
        };
        var across = new Vector2(MathF.Abs(arrow.Direction.Y), MathF.Abs(arrow.Direction.X));
        var off = MathF.Abs(Vector2.Dot(arrow.Drawn.Center - target.Center, across));
        var width = Vector2.Dot(arrow.Drawn.Size, across);
        return off <= Math.Max(Vector2.Dot(target.Size, across) / 2 - width, 0) + 4;
    }

    /// <summary>A control and what it draws out of its box, its icon or its badge, but for a glow or a caption wider than it.</summary>
    private static Rect Outline(Node node)
    {
        var bounds = node.ScreenRect;
        foreach (var part in node.Children.Where(part => part.Shown && IsSeen(part)))
        {
            var rect = part.ScreenRect;
            if (
                part is Graphic { Color.A: <= 0 }
                || rect.Width > node.ScreenRect.Width + 1
                || rect.Height > node.ScreenRect.Height + 1
            )
                continue;

            var min = Vector2.Min(bounds.Min, rect.Min);
            bounds = new(min, Vector2.Max(bounds.Max, rect.Max) - min);
        }

        return bounds;
    }

    private IEnumerable<string> CrowdedChips()
    {
        var stage = Controller.stage;
        var panels = stage.Panels.Where(panel => panel.Active).ToList();
        Node[] fixtures = [stage.Resources, stage.ExperienceSlot, stage.SideIcons, stage.BottomIcons, stage.TaskCorner];
        var chips = fixtures
            .SelectMany(fixture => fixture.Children)
            .Concat(
                ShownBelow(World.Root)
                    .OfType<TalentBoard>()
                    .SelectMany(board => board.Children)
                    .Where(child => !ShownBelow(child).Any(node => node is Control))
            )
            .Where(chip => chip.Shown && IsSeen(chip))
            .Select(chip => (Chip: chip, Bounds: DrawnBounds(chip)))
            .Where(chip => !IsUnderPanel(chip.Chip, chip.Bounds, panels))
            .ToList();
        for (var i = 0; i < chips.Count; i++)
        {
            var (chip, bounds) = chips[i];
            var other = chips.Skip(i + 1).FirstOrDefault(other => Overlaps(other.Bounds, bounds)).Chip;
            if (other is not null)
            {
                yield return $"The chip {PathOf(chip)} overlaps the chip {PathOf(other)}";
                continue;
            }

            Node[] scopes = chip.Parent is TalentBoard board ? [board] : [.. fixtures, stage.NavigationSlot];
            var under = scopes
                .SelectMany(ShownBelow)
                .OfType<Control>()
                .FirstOrDefault(control =>
                    !control.Contains(chip)
                    && !chip.Contains(control)
                    && !stage.Map.Contains(control)
                    && IsSeen(control)
                    && !IsUnderPanel(control, control.ScreenRect, panels)
                    && Overlaps(Unclipped(control, control.ScreenRect), bounds)
                );
            if (under is not null && !chips.Any(other => other.Chip.Contains(under)))
                yield return $"The chip {PathOf(chip)} lies on {PathOf(under)}: \"{TextOf(under)}\"";
        }
    }

    private static bool IsFloatingIn(Node part, Node owner)
    {
        for (var step = part; step is not null && step != owner; step = step.Parent)
        {
            if (step.Floating)
                return true;
        }

        return false;
    }

    private static bool Overlaps(Rect one, Rect other)
    {
        var overlap = one.Intersect(other);
        return overlap.Width > 4 && overlap.Height > 4;
    }

    /// <summary>
    /// All that a node and what it holds cover, as parts may stand out of the box that lays them out; but for what
    /// floats on it, a badge or a glow, which is meant to.
    /// </summary>
    private static Rect DrawnBounds(Node node)
    {
        var bounds = node.ScreenRect;
        foreach (var part in ShownBelow(node).Skip(1))
        {
            if (
                IsSeen(part)
                && !IsFloatingIn(part, node)
                && part is not Graphic { Color.A: <= 0.05f }
                && part.ScreenRect.Width > 0
            )
            {
                var min = Vector2.Min(bounds.Min, part.ScreenRect.Min);
                bounds = new(min, Vector2.Max(bounds.Max, part.ScreenRect.Max) - min);
            }
        }

        return bounds;
    }

    /// <summary>Whether a panel drawn after the node stands over its middle.</summary>
    private bool IsUnderPanel(Node node, Rect bounds, List<Panel> panels)
    {
        var layers = Controller.stage.Children;
        int Layer(Node node) => layers.ToList().FindIndex(layer => layer.Contains(node));
        var (own, layer) = (panels.FindIndex(panel => panel.Contains(node)), Layer(node));
        return panels
            .Where((panel, i) => own >= 0 ? i > own : Layer(panel) > layer)
            .Any(panel => panel.Window.ScreenRect.Contains(bounds.Center));
    }

    /// <summary>Whether the node lies in a list or a tree, which the player can move from under what floats.</summary>
    private static bool IsInMovingList(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step is ScrollView or TalentBoard)
                return true;
        }

        return false;
    }

    private static bool IsSeen(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step.Alpha <= 0.05f)
                return false;
        }

        return true;
    }

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Renderer.Capture(World, path);
    }

    private static string TextOf(Node node) =>
        string.Join(' ', ShownBelow(node).OfType<Label>().Select(label => label.PlainText).Where(text => text != ""));

    internal static IEnumerable<Node> ShownBelow(Node node) =>
        node.Children.Where(child => child.Shown).SelectMany(ShownBelow).Prepend(node);

    private IEnumerable<Node> Matches(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Node>)[World.Root],
                (scopes, name) => scopes.SelectMany(scope => ShownBelow(scope).Skip(1)).Where(node => node.Name == name)
            );
}
