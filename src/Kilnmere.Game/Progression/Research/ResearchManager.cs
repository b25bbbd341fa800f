namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public readonly Business business = new(controller);

    public void CheckExpansionUnlock(int expansionID) { }

    public void CalculateTankVariationUpgrades(bool initial) { }
}
