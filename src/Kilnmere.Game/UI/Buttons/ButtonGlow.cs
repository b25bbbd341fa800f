/*
 * Fades the node's alpha up and down in one endless routine until Stop ends it and fades to
 * bottomAlpha.
 */
namespace Kilnmere.Game.UI;

/// <summary>Pulses the alpha of the glow that it rides on.</summary>
public sealed class ButtonGlow : Component
{
    public float topAlpha = 1;
    public float bottomAlpha;
    public float transitionTime = 2;

    private Routine pulse = Routine.Finished;

    public bool glowing => pulse.Running;

    public void startGlow()
    {
        if (!glowing)
            pulse = StartRoutine(Pulse());
    }

    public void Stop()
    {
        // The routine has to end first, or its next fade would work against the closing one.
        pulse.Stop();
        Node.FadeTo(bottomAlpha, transitionTime);
    }

    private IEnumerable<Wait> Pulse()
    {
        // Only an exact match with topAlpha sends the fade down; a start at 0.4 rises to the top
        // first.
        while (true)
            yield return Node.FadeTo(Node.Alpha == topAlpha ? bottomAlpha : topAlpha, transitionTime);
    }
}
