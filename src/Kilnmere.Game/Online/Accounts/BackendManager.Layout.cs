/*
 * Builds the backend helpers and account panels in order, handing each this manager while the
 * fields assigned after it are still null.
 */
namespace Kilnmere.Game.Online;

public sealed partial class BackendManager
{
    public readonly LoginPanel loginPanel;
    public readonly BackendUsernamePanel backendUsernamePanel;

    private readonly DevRewardPanel devRewardPopUpPanel;

    public BackendManager(Controller controller)
        : base(controller)
    {
        backendLeaderboardManager = new(this);
        backendSaveSystem = new(this);
        loginPanel = new(this);
        backendUsernamePanel = new(this);
        devRewardPopUpPanel = new(this);
    }
}
