namespace Kilnmere.Game.UI;

/// <summary>Owns the scene's one tooltip.</summary>
public sealed class TooltipSystem(ToolTip tooltip) : Component
{
    private static TooltipSystem current = null!;

    private ToolTip Tooltip => tooltip;

    public static void Show(string content, string header = "")
    {
        current.Tooltip.SetText(content, header);
        current.Tooltip.ShowAtPointer();
    }

    public static void Hide() => current.Tooltip.Hide();

    protected override void OnCreated() => current = this;
}
