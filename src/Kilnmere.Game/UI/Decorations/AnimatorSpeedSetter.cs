namespace Kilnmere.Game.UI;

/// <summary>Sets the pace of the animation on its node, once.</summary>
public sealed class AnimatorSpeedSetter(float targetSpeed = 1) : Component
{
    protected override void OnStarted() => Node.Get<SpriteAnimation>()?.Speed = targetSpeed;
}
