/*
 * Hides the given parent and plays the close sound, unless closeDisabled is set.
 */
namespace Kilnmere.Game.UI;

/// <summary>What a close button does.</summary>
public sealed class ClosePanel(Node parent) : Component
{
    public bool closeDisabled;

    public void ExitPanel()
    {
        if (closeDisabled)
            return;

        parent.Hide();
        TheGrid.audio.Play("close");
    }
}
