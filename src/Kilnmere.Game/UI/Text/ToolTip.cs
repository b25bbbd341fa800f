namespace Kilnmere.Game.UI;

/// <summary>A note that appears by the pointer and stays where it appeared, while what it explains is still there.</summary>
public sealed class ToolTip : Card
{
    private const int CharacterWrapLimit = 36;
    private const float WrappedWidth = 300;
    private const float PointerGap = 22;

    /// <summary>How often it looks whether something has come over its control, as the pointer's hover does.</summary>
    private const double CoverInterval = 0.2;

    /// <summary>How far its control may sway, as a hovered button grows, before the note no longer points at it.</summary>
    private const float Drift = 3;

    private readonly Label headerField = new("", Theme.Strong) { Color = Theme.Gold };
    private readonly Label contentField = new() { FontSize = 15 };

    private Node? owner;
    private Vector2 ownerCenter;
    private Vector2 restingPoint;
    private Vector2 screenSize;
    private double nextCoverCheck;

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
    public void ShowAtPointer(Node explained)
    {
        var (pointer, screen) = (Input.PointerPosition, Application.ScreenSize);
        Width = Math.Max(headerField.Text.Length, contentField.Text.Length) > CharacterWrapLimit ? WrappedWidth : null;
        Pivot = pointer / screen;
        var height = Size.Y;
        var bottom =
            pointer.Y + PointerGap + height <= screen.Y ? pointer.Y + PointerGap : pointer.Y - PointerGap - height;
        Position = new(pointer.X, bottom + Pivot.Y * height);
        (owner, ownerCenter, restingPoint, screenSize) = (explained, explained.ScreenRect.Center, pointer, screen);
        nextCoverCheck = Time.RealNow + CoverInterval;
        Show();
    }

    // A note left behind would speak of a control that has moved, gone, or lies under a panel.
    protected override void OnUpdate()
    {
        if (
            owner is not { Active: true } explained
            || Application.ScreenSize != screenSize
            || Vector2.Distance(explained.ScreenRect.Center, ownerCenter) > Drift
        )
            Hide();
        else if (Time.RealNow >= nextCoverCheck)
        {
            nextCoverCheck = Time.RealNow + CoverInterval;
            if (World.Current.Input.HitTest(restingPoint) is var top && !explained.Contains(top) && !Contains(top))
                Hide();
        }
    }

    protected override void OnDisabled() => owner = null;
}
