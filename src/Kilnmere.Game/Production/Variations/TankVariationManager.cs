namespace Kilnmere.Game.Production;

public sealed partial class TankVariationManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoad() { }

    public void TriggerTankSelection() { }

    public void OfflineRestore() { }

    public (int Seconds, bool Show) GetTankVariationNotification() => (0, false);

    public readonly VariationWarehouse warehouse = new();
}
