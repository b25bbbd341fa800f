namespace Kilnmere.Game.UI;

/// <summary>Pipes that glow while something flows through them. It tints the node it rides on.</summary>
public sealed class Pipes : Component
{
    private const float FadeTime = 2;

    public Color initialColor = Color.White;
    public Color targetColor = Color.Yellow;

    /// <summary>The flow starts whenever the pipes come into the scene.</summary>
    public bool alwaysFlowing;

    public bool transferring;

    private float timer1;
    private float timer2;

    public void UnlockPipe() => Node.Show();

    public void StartPulse()
    {
        transferring = true;
        StartRoutine(Glow());
    }

    protected override void OnEnabled()
    {
        if (alwaysFlowing)
            StartPulse();
    }

    private IEnumerable<Wait> Glow()
    {
        while (transferring)
        {
            if (timer1 <= FadeTime)
                Fade(initialColor, targetColor, ref timer1);
            else if (timer2 <= FadeTime)
                Fade(targetColor, initialColor, ref timer2);
            else
                timer1 = timer2 = 0;

            yield return Wait.Frame;
        }

        Node.Tint = initialColor;
    }

    /// <summary>The glow takes the tint's steps, as the kiln's windows do: the pipes change only when they look different.</summary>
    private void Fade(Color from, Color to, ref float timer)
    {
        timer += Time.Delta;
        Node.Tint = FlickeringWindows.Stepped(Color.Lerp(from, to, Math.Min(timer / FadeTime, 1)));
    }
}
