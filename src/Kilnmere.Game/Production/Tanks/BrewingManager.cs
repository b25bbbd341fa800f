namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public enum UpgradeMultipleType
    {
        One,
        Five,
        Ten,
        Max,
        Fifty,
        OneHundred,
    }

    public readonly GrainManager grainManager = new();

    public readonly FermentationTank[] fermentationTank = [new()];

    public void ReceiveTankVariation() { }

    public readonly Node fermentationTankPanel = new();

    public void ResetClass() { }
}
