namespace Kilnmere.Game.Online;

public sealed partial class BackendManager
{
    public readonly BackendUsernamePanel backendUsernamePanel;

    public BackendManager(Controller controller)
        : base(controller)
    {
        backendLeaderboardManager = new(this);
        backendSaveSystem = new(this);
        backendUsernamePanel = new(this);
    }

    private void AutoLoginViaEmail() { }

    private void GetDevReward(Kilnmere.Backend.Session device) { }
}
