namespace Kilnmere.Game.Goals;

public sealed partial class Competitions(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }
}
