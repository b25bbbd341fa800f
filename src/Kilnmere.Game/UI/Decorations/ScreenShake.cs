namespace Kilnmere.Game.UI;

/// <summary>Shakes a node, or the whole map, for a moment. Lengths are world units.</summary>
public sealed class ScreenShake(Node? objectToShake = null) : Component
{
    private const float ShakeSeconds = 1.35f;
    private const float ShortestInterval = 0.01f;
    private const float Reach = 1.5f;
    private const float Pull = 0.3f;

    public float shakeInterval = 0.03f;
    public float shakeMagnitude = 1;

    private Routine shake = Routine.Finished;

    public bool shakeRoutineRunning => shake.Running;

    public void SetupClass() => objectToShake ??= Controller.instance.navigation.worldSpaceCanvas;

    public void TriggerShake()
    {
        if (shakeRoutineRunning)
        {
            Log.Debug("SHAKE ROUNTE: routine already running, new shake not triggered.");
            return;
        }

        Log.Debug("SHAKE ROUTINE: FIRED WITH VALUE OF True");
        shake = StartRoutine(Shake(objectToShake ?? Node));
    }

    public void TriggerShakeTest()
    {
        for (var i = 0; i < 15; i++)
            Invoke(TriggerShake, i * 0.1f);
    }

    private IEnumerable<Wait> Shake(Node target)
    {
        Log.Debug("SHAKE CALLED!");
        var initialPosition = target.Position;
        var interval = Math.Max(shakeInterval, ShortestInterval);
        for (var counted = 0f; counted < ShakeSeconds; counted += interval)
        {
            var jolt = new Vector2(Rng.Range(-Reach, Reach), Rng.Range(-Reach, Reach)) * shakeMagnitude;
            target.Position = Vector2.Lerp(target.Position, initialPosition + jolt, Pull);
            yield return Wait.Seconds(interval);
        }

        target.Position = initialPosition;
        Log.Debug("SHAKE SET TO FALSE");
    }
}
