namespace Kilnmere.Siege;

internal static class Pauses
{
    /// <summary>Waits, and returns early without throwing when the run is over.</summary>
    public static async Task WaitAsync(this TimeSpan pause, CancellationToken end)
    {
        try
        {
            await Task.Delay(pause, end);
        }
        catch (OperationCanceledException) { }
    }
}
