namespace Kilnmere.Game.Goals;

public sealed partial class BreweryStats(Controller controller) : Manager(controller)
{
    public void AddSale(double beerCount) { }
}
