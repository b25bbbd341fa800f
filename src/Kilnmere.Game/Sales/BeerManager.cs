namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }
}
