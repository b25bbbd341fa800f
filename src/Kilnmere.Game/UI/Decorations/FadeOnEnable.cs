namespace Kilnmere.Game.UI;

/// <summary>Fades its node in each time it appears, also while the game stands still.</summary>
public sealed class FadeOnEnable : Component
{
    public float initialAlpha;
    public float targetAlpha = 1;
    public float duration = 0.5f;

    private Tween? fade;

    protected override void OnEnabled()
    {
        Node.Alpha = initialAlpha;
        fade = Node.FadeTo(targetAlpha, duration).RealTime();
    }

    protected override void OnDisabled()
    {
        fade?.Kill();
        Node.Alpha = initialAlpha;
    }
}
