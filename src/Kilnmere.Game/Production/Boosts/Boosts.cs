namespace Kilnmere.Game.Production;

public sealed partial class Boosts(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public int boostCost;
}
