namespace Kilnmere.Game.UI;

/// <summary>Owns the scene's one tooltip.</summary>
public sealed class TooltipSystem(ToolTip tooltip) : Component
{
    private static TooltipSystem current = null!;

    private ToolTip Tooltip => tooltip;

    /// <summary>Shows a note about <paramref name="explained"/>, which goes early if that moves, hides or is covered.</summary>
    public static void Show(Node explained, string content, string header = "")
    {
        current.Tooltip.SetText(content, header);
        current.Tooltip.ShowAtPointer(explained);
    }

    public static void Hide() => current.Tooltip.Hide();

    protected override void OnCreated() => current = this;
}
