namespace Kilnmere.Game.UI;

/// <summary>Slides a notice in over its parent's right edge, and out again.</summary>
public sealed class AlertWindow(Node window) : Component
{
    public bool windowOpen { get; private set; }

    public void TriggerWindow(bool close) => Slide(open: !close && !windowOpen);

    public void ShowAlertWindow() => Slide(open: true);

    public void HideAlertWindow() => Slide(open: false);

    private void Slide(bool open)
    {
        windowOpen = open;
        TheGrid.effects.ChangeAnchors(open ? 0 : 1, 2, 0, 1, window, tween: true, 1, Ease.OutBounce);
    }
}
