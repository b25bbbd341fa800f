/*
 * Wraps an alert window and its button in a clipped box that is hidden when not in use. Open shows
 * the box and slides the tab in; Close slides it out and hides the box a second later.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The tab that slides into the corner to announce tasks. It takes up room only while it is out.</summary>
public sealed class TaskNotice : Node
{
    private const float SlideSeconds = 1;

    private static readonly Vector2 TabSize = new(170, Theme.ButtonHeight);

    private readonly AlertWindow alertWindow;
    private readonly Button tab;

    public TaskNotice(Action clicked)
    {
        Size = TabSize;
        Clip = true;
        Shown = false;
        tab = new("Task notice", clicked)
        {
            Style = Theme.Reward,
            Icon = Icons.Clipboard,
            Size = TabSize,
            Anchor = Anchor.Left,
        };
        // The holder spans anchors 1 to 2, a full width to the right of the box, so Clip hides the
        // tab until it slides in.
        alertWindow = Add(
            new AlertWindow(
                Add(
                    new Node
                    {
                        AnchorMin = new(1, 0),
                        AnchorMax = new(2, 1),
                        Items = [tab],
                    }
                )
            )
        );
    }

    public bool IsOpen => alertWindow.windowOpen;

    public void Open(string text)
    {
        tab.Text = text;
        // A Hide still pending from a Close within the last second would otherwise take the
        // reopened notice away.
        CancelInvoke(Hide);
        Show();
        alertWindow.ShowAlertWindow();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        alertWindow.HideAlertWindow();
        Invoke(Hide, SlideSeconds);
    }
}
