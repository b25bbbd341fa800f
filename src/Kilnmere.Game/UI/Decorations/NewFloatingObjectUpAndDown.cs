namespace Kilnmere.Game.UI;

/// <summary>Bobs its node, on the map or in the interface, and can be stopped and started. Lengths are world units.</summary>
public sealed class NewFloatingObjectUpAndDown : Component
{
    public float floatSpeed = 0.15f;
    public float floatHeight = 0.45f;
    public bool startOnEnable = true;

    private float? minHeight;
    private Routine floatRoutine = Routine.Finished;

    public void StartFloat()
    {
        if (!floatRoutine.Running)
            floatRoutine = StartRoutine(Float());
    }

    public void StopFloat() => floatRoutine.Stop();

    protected override void OnEnabled()
    {
        if (startOnEnable)
            StartFloat();
    }

    private IEnumerable<Wait> Float()
    {
        var rest = minHeight ??= Node.Y;
        while (true)
        {
            yield return Wait.EndOfFrame;
            Node.Y = rest + Easing.PingPong(Time.Now * floatSpeed, floatHeight) * Node.WorldUnit();
        }
    }
}
