namespace Kilnmere.Game.Online;

public sealed partial class BackendManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public string backendID = "";
}
