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
    /// Texts and controls hidden by what floats over the interface. A speech box, an alert or the rival's bubble may
    /// lie on no other of them, and on no text and no control of the interface, but for those of a list or a tree that
    /// the player can move from under it; the companion's box, which takes presses, on no control of the map either. An
    /// arrow, a tutorial's or a hint's, may lie on no text at all, not even the words of what it points at, but for the
    /// map's under an arrow on the interface, since the map pans from under that.
    /// </summary>
    public IEnumerable<string> Covered()
    {
        var stage = Controller.stage;
        var floats = stage
            .Alerts.Children.Where(node => node is TextAlert or ZozadeRozRavede)
            .Append(Controller.tutorialManager.mainTutorial)
            .Where(node => node.Active)
            .ToList();
        var arrows = Controller.tutorialManager.arrow.Arrows.Where(arrow => arrow.Marked is not null).ToList();
        var panels = stage.Panels.Where(panel => panel.Active).ToList();
        var view = new Rect(Vector2.Zero, window);

        foreach (var node in ShownBelow(World.Root))
        {
            var text = node is Label { Text: not "" };
            if (!text && node is not Control { Interactable: true } || !IsSeen(node))
                continue;

            var bounds = node is Label label ? label.InkRect : node.ScreenRect;
            if (!bounds.Overlaps(view) || IsUnderPanel(node, bounds, panels))
                continue;

            // The arrows are drawn over the alerts and under the companion.
            var (owner, onMap) = (floats.FindIndex(layer => layer.Contains(node)), stage.Map.Contains(node));
            var pointing = text ? arrows.Cast<Node>() : [];
            var above =
                owner < 0 ? (stage.Tutorial.Contains(node) ? [] : floats.Concat(pointing))
                : floats[owner] is CompanionPopup ? []
                : floats.Skip(owner + 1).Concat(pointing);
            var panned = IsInMovingList(node);
            foreach (var cover in above)
            {
                if (cover is ArrowMarker { Marked: var marked } && onMap && !stage.Map.Contains(marked))
                    continue;
                if (cover is not ArrowMarker && (panned || onMap && (text || cover is not CompanionPopup)))
                    continue;

                var overlap = (cover is ArrowMarker arrow ? arrow.Drawn : cover.ScreenRect).Intersect(bounds);
                var hides = text
                    ? overlap.Width > 2 && overlap.Height > 2
                    : overlap.Contains(bounds.Center)
                        || overlap.Width * overlap.Height > bounds.Width * bounds.Height / 2;
                if (hides)
                {
                    yield return $"{PathOf(node)} is under the {PathOf(cover)}: \"{TextOf(node)}\"";
                    break;
                }
            }
        }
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
