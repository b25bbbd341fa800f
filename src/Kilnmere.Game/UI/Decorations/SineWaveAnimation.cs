namespace Kilnmere.Game.UI;

/// <summary>Spins its node steadily.</summary>
public sealed class SineWaveAnimation : Component
{
    public float rotationSpeed = 10;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + rotationSpeed * Time.Delta) % 360;
}
