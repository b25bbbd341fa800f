namespace Kilnmere.Game.UI;

/// <summary>Swings the flag that it rides on away from the viewer and back.</summary>
public sealed class FlagRotation : Component
{
    private const float SwingDegrees = 45;

    /// <summary>The seconds that one swing takes.</summary>
    public float rotationSpeed = 1;

    protected override void OnStarted() =>
        Tween.To(0, SwingDegrees, rotationSpeed, Turn, Ease.InOutSine).Loop(yoyo: true);

    private void Turn(float degrees) => Node.Scale = new(MathF.Cos(float.DegreesToRadians(degrees)), 1);
}
