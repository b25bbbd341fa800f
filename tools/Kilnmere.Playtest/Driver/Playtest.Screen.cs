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

    /// <summary>The shown texts that do not fit, or that the font cannot draw.</summary>
    public IEnumerable<string> Blemishes() =>
        from label in ShownBelow(World.Root).OfType<Label>()
        let fault = label.HasMissingGlyphs ? "lacks a glyph"
        : label.Text != "" && label.Overflows ? "overflows"
        : null
        where fault is not null
        select $"{PathOf(label)} {fault}: \"{label.PlainText}\"";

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
