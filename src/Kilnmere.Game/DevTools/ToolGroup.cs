/*
 * Builds a captioned card of developer buttons that share one style. The constructor without a
 * style passes the secondary one to the other, which lays the buttons out through the static
 * Buttons helper; that helper also serves alone, for a grid with no caption or card.
 */
namespace Kilnmere.Game.DevTools;

/// <summary>A captioned grid of developer buttons.</summary>
public sealed class ToolGroup : Card
{
    public ToolGroup(string caption, int columns, params (string Text, Action Clicked)[] buttons)
        : this(caption, columns, Theme.Secondary, buttons) { }

    public ToolGroup(string caption, int columns, ButtonStyle style, params (string Text, Action Clicked)[] buttons)
    {
        Add(new Label(caption, Theme.Strong));
        Add(Buttons(columns, style, buttons));
    }

    public static Grid Buttons(int columns, ButtonStyle style, params (string Text, Action Clicked)[] buttons) =>
        new(columns) { Spacing = 6, Items = [.. buttons.Select(button => Button(button.Text, button.Clicked, style))] };

    public static Button Button(string text, Action clicked, ButtonStyle style) =>
        new(text, clicked)
        {
            Style = style,
            FontSize = 15,
            Height = 40,
        };
}
