/*
 * Plays the sound that soundType names if it is on a fixed list, with "unlock" sharing the
 * "upgrade" sound; other names stay silent.
 */
namespace Kilnmere.Game.UI;

/// <summary>The sound of a button.</summary>
public sealed class ButtonAudio : Component
{
    public string soundType = "click";

    public void PlaySound()
    {
        if (soundType is "click" or "upgrade" or "unlock" or "close" or "cash" or "bottleCapFalling")
            TheGrid.audio.Play(soundType == "unlock" ? "upgrade" : soundType);
    }
}
