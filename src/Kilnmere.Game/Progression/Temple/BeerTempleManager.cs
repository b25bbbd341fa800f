namespace Kilnmere.Game.Progression;

public sealed partial class BeerTempleManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public Color GetFloatingOrbColor(int id) => Color.White;

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public readonly FinalBuildingCalculations calculations = new();

    public readonly FinalBuildlingDecisionPanel decisionPanel = new();
}
