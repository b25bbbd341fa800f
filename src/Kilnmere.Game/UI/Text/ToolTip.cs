namespace Kilnmere.Game.UI;

/// <summary>A note that appears by the pointer and stays where it appeared.</summary>
public sealed class ToolTip : Card
{
    private const int CharacterWrapLimit = 36;
    private const float WrappedWidth = 300;
    private const float PointerGap = 22;

    private readonly Label headerField = new("", Theme.Strong) { Color = Theme.Gold };
    private readonly Label contentField = new() { FontSize = 15 };

    public ToolTip()
    {
        Name = "Tooltip";
        Color = Theme.Well;
        Border = Theme.Header;
        Padding = new(12, 8);
        Spacing = 2;
        Anchor = Anchor.BottomLeft;
        Shown = false;
        Add([headerField, contentField]);
    }

    public void SetText(string content, string header = "")
    {
        (headerField.Text, headerField.Shown) = (header, header != "");
        (contentField.Text, contentField.Shown) = (content, content != "");
    }

    /// <summary>The pivot follows the pointer across the window, which keeps the note inside it.</summary>
    public void ShowAtPointer()
    {
        var (pointer, screen) = (Input.PointerPosition, Application.ScreenSize);
        Width = Math.Max(headerField.Text.Length, contentField.Text.Length) > CharacterWrapLimit ? WrappedWidth : null;
        Pivot = pointer / screen;
        var height = Size.Y;
        var bottom =
            pointer.Y + PointerGap + height <= screen.Y ? pointer.Y + PointerGap : pointer.Y - PointerGap - height;
        Position = new(pointer.X, bottom + Pivot.Y * height);
        Show();
    }
}
