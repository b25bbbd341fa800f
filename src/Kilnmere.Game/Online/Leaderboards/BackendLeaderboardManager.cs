namespace Kilnmere.Game.Online;

public sealed class BackendLeaderboardManager
{
    public void UpdateLeaderboardData() { }
}
