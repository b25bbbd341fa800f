namespace Kilnmere.Game.Core;

/// <summary>The backend's clock, asked again once its last answer is three seconds old.</summary>
public sealed class ServerTime(MasterClock manager)
{
    public static readonly TimeSpan Freshness = TimeSpan.FromSeconds(3);

    public bool isGameOnline = true;

    private DateTime lastServerTime;
    private DateTime lastUpdatedTime;

    /// <summary>Answers within the call while the last answer is fresh, and then with that very moment.</summary>
    public void GetBackendServerTime(Action<DateTime> onServerTimeReceived, Action? onFailed = null)
    {
        if ((Clock.UtcNow - lastUpdatedTime).Duration() <= Freshness)
        {
            onServerTimeReceived(lastServerTime);
            return;
        }

        manager.controller.backend.GetServerTime(
            time =>
            {
                (lastServerTime, lastUpdatedTime) = (time, Clock.UtcNow);
                onServerTimeReceived(time);
            },
            error =>
            {
                Log.Error($"Error getting server time: {error.Report}");
                onFailed?.Invoke();
            }
        );
    }
}
