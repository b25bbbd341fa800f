namespace Kilnmere.Game.UI;

/// <summary>Bobs its node for good, and can report each turn at the top or the bottom.</summary>
public sealed class FloatingObjectUpAndDown : Component
{
    private const float Speed = 0.15f;
    private const float Height = 0.45f;

    public bool triggerAtTop;
    public bool triggerAtBottom;
    public Action? onDirectionChange;

    private float? min;
    private bool goingUp = true;

    /// <summary>Bobs over another node's place from now on.</summary>
    public void UpdatePositions(Node targetBaseObject)
    {
        Node.MapPosition = targetBaseObject.MapPosition;
        min = Node.Y;
    }

    protected override void OnUpdate()
    {
        var y = (min ??= Node.Y) + Easing.PingPong(Time.Now * Speed, Height) * Node.WorldUnit();
        var turned = goingUp ? y < Node.Y : y > Node.Y;
        Node.Y = y;
        if (!turned)
            return;

        if (goingUp ? triggerAtTop : triggerAtBottom)
            onDirectionChange?.Invoke();

        goingUp = !goingUp;
    }
}
