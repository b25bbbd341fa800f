namespace Kilnmere.Game.Sales;

public sealed partial class MarketManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }

    public readonly MapObject evilHQ = new();

    public void TriggerEvilHQDestruction() { }

    public void OpenMarketPanel() { }
}
