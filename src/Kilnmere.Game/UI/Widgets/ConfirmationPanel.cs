/*
 * Holds one caller's action from EnablePanel until the panel is disabled, so Yes runs only the
 * action of the latest question and then hides the panel.
 */
namespace Kilnmere.Game.UI;

/// <summary>Asks yes or no, and runs the caller's action on yes.</summary>
public sealed partial class ConfirmationPanel : Panel
{
    private Action? onConfirm;

    public void EnablePanel(string text, Action onConfirmAction, Sprite? sprite = null)
    {
        image.Sprite = sprite ?? image.Sprite;
        BringToFront();
        Show();
        decisionPanelText.Text = text;
        onConfirm = onConfirmAction;
    }

    protected override void OnDisabled() => onConfirm = null;

    private void OnButton_Confirm()
    {
        onConfirm?.Invoke();
        Hide();
    }
}
