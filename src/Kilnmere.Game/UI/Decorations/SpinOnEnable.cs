namespace Kilnmere.Game.UI;

/// <summary>Spins and fades its node in each time it appears. It runs on game time.</summary>
public sealed class SpinOnEnable : Component
{
    protected override void OnEnabled()
    {
        Tween.KillAll(this);
        (Node.Alpha, Node.Rotation) = (0, -180);
        Node.FadeTo(1, 1, Ease.OutQuad).For(this);
        Node.RotateTo(0, 1, Ease.OutBack).For(this);
    }
}
