namespace Kilnmere.Game.UI;

/// <summary>A button of the rail at the window's edge, with a count badge and a tooltip.</summary>
public class SideIcon : IconButton
{
    public const float Side = 58;

    public readonly IconAlert alert;

    public SideIcon(string name, Sprite icon, Action? clicked = null)
        : base(name, icon, clicked, Side)
    {
        Style = Theme.Light;
        Radius = 16;
        alert = Add(new IconAlert());
        Add(new TooltipTrigger(name));
    }

    /// <summary>A short text over the lower edge, such as a countdown.</summary>
    public Label Caption =>
        field ??= Add(
            new Label("", Theme.Outlined)
            {
                FontSize = Theme.SmallestText,
                Anchor = Anchor.Bottom,
                Floating = true,
                Y = -4,
            }
        );
}
