namespace Kilnmere.Game.DevTools;

/// <summary>Logs the start and the end of a ten-second routine, to show whether routines survive something.</summary>
public sealed class CoroutineTester : Component
{
    private const int Steps = 10;

    protected override void OnStarted() => StartRoutine(Run());

    private static IEnumerable<Wait> Run()
    {
        Log.Debug("Coroutine started");
        for (var step = 0; step < Steps; step++)
            yield return Wait.Seconds(1);
        Log.Debug("Coroutine completed");
    }
}
