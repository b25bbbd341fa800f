namespace Kilnmere.Game.Progression;

public sealed partial class BeerTempleManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public readonly FinalBuildingCalculations calculations = new();
}
