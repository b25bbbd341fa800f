namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }
}
