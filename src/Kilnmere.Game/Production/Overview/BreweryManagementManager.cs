namespace Kilnmere.Game.Production;

public sealed partial class BreweryManagementManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }
}
