namespace Kilnmere.Game.UI;

/// <summary>Lets the height of its node swell and shrink.</summary>
public sealed class PulsingScaleAnimation : Component
{
    public float frequency = 1;
    public float amplitude = 0.5f;

    private Vector2 restScale;

    protected override void OnStarted() => restScale = Node.Scale;

    protected override void OnUpdate() =>
        Node.Scale = restScale * new Vector2(1, 1 + amplitude * (float)Math.Sin(Time.Now * frequency));
}
