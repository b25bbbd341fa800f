namespace Kilnmere.Game.Online;

public sealed partial class BackendManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public string backendID = "";

    public bool isLoggedIn;

    public bool isEmailAutoLogin;

    public readonly BackendLeaderboardManager backendLeaderboardManager = new();

    public readonly BackendSaveSystemManager backendSaveSystem = new();

    public static void RecordSaveError(string error, string type, string system) { }
}
