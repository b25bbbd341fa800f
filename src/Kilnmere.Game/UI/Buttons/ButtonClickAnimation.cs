/*
 * Chains three scale tweens, each half of animationDuration long, so the default of 0.35 gives
 * 0.525 seconds in all.
 */
namespace Kilnmere.Game.UI;

/// <summary>Squeezes a button and lets it spring back.</summary>
public sealed class ButtonClickAnimation : Component
{
    public float scaleFactor = 0.95f;
    public float enlargedScaleFactor = 1.05f;
    public float animationDuration = 0.35f;

    public void OnButton_Animate()
    {
        var step = animationDuration / 2;
        // A quick second click must end the first sequence, or both would drive the scale.
        Node.KillTweens();
        Tween
            .Sequence(Node)
            .Then(Node.ScaleTo(scaleFactor, step, Ease.InOutQuad))
            .Then(Node.ScaleTo(enlargedScaleFactor, step, Ease.OutBack))
            .Then(Node.ScaleTo(1, step, Ease.InOutQuad))
            .RealTime();
    }
}
