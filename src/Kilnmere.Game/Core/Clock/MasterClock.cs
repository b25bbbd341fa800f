namespace Kilnmere.Game.Core;

public sealed partial class MasterClock(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }
}
