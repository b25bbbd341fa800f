namespace Kilnmere.Game.DevTools;

/// <summary>The frame of a developer tool, whose controls belong to its manager.</summary>
public sealed class ToolPanel : Panel
{
    public ToolPanel(Controller controller, string title, Node body, PanelKind kind = PanelKind.Side)
        : base(controller, title, kind) => (Body, Location) = (body, title);

    public event Action? Opened;

    protected override void OnEnabled() => Opened?.Invoke();
}
