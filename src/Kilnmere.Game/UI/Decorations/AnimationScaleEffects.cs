namespace Kilnmere.Game.UI;

/// <summary>Shrinks its node a little, then leaves it a little larger.</summary>
public sealed class AnimationScaleEffects : Component
{
    public float startingScale = 0.9f;
    public float endingScale = 1.1f;
    public float duration = 1;

    public void StartAnimation() =>
        Tween.Sequence(Node).Then(Node.ScaleTo(startingScale, duration)).Then(Node.ScaleTo(endingScale, duration));
}
