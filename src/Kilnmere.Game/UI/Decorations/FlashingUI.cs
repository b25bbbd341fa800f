namespace Kilnmere.Game.UI;

/// <summary>Fades its node down and up for as long as it is shown.</summary>
public sealed class FlashingUI : Component
{
    public float fadeLength = 1;
    public float minAlpha = 0.3f;
    public float maxAlpha = 1;

    private Tween? flash;

    protected override void OnEnabled() => flash = Node.FadeTo(minAlpha, fadeLength, Ease.InOutSine).Loop(yoyo: true);

    protected override void OnDisabled()
    {
        flash?.Kill();
        Node.Alpha = maxAlpha;
    }
}
