namespace Kilnmere.Game.Guidance;

/// <summary>Follows a target from the top of the interface, where no list or panel can clip it.</summary>
public abstract class TutorialMarker : Node
{
    protected readonly Stage stage;

    /// <summary>What is drawn. It is hidden while there is nothing to mark.</summary>
    protected readonly Node look = new() { Size = Vector2.Zero, Shown = false };

    private Node? target;

    protected TutorialMarker(Stage stage, string name)
        : base(name)
    {
        this.stage = stage;
        Anchor = Anchor.BottomLeft;
        Size = Vector2.Zero;
        IgnoresPointer = true;
        Shown = false;
        Add(look);
    }

    /// <summary>What the marker is on right now, if anything.</summary>
    public Node? Marked
    {
        get => Shown ? field : null;
        private set;
    }

    /// <summary>What the script asked to mark, which may be reached through other buttons first.</summary>
    public Node? Target => Shown ? target : null;

    /// <summary>A map object is a mere point: the part of it that can be pressed stands for it.</summary>
    public static Node Body(Node node) => node is MapObject ? FirstControl(node) ?? node : node;

    public void MoveTo(Node newTarget)
    {
        target = newTarget;
        Hide();
        Show();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        Marked = Choose(Body(target!));
        look.Shown = Marked is not null;
        if (Marked is { } marked)
            Follow(marked.ScreenRect, onMap: stage.Map.Contains(marked));
    }

    /// <summary>What to mark for the sake of a target.</summary>
    protected virtual Node? Choose(Node node) =>
        node.Active && !IsScrolledAway(node) && CoverOf(node) is null ? node : null;

    protected abstract void Follow(Rect bounds, bool onMap);

    protected static Panel? CoverOf(Node node) =>
        PanelOf(World.Current.Input.HitTest(node.ScreenRect.Center)) is { } panel && !panel.Contains(node)
            ? panel
            : null;

    private static Panel? PanelOf(Node? node) => node is null or Panel ? (Panel?)node : PanelOf(node.Parent);

    private static bool IsScrolledAway(Node node)
    {
        var middle = node.ScreenRect.Center;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Clip && !parent.ScreenRect.Contains(middle))
                return true;
        }

        return false;
    }

    private static Node? FirstControl(Node node)
    {
        if (node is Control)
            return node;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Shown && FirstControl(node.Children[i]) is { } control)
                return control;
        }

        return null;
    }
}
