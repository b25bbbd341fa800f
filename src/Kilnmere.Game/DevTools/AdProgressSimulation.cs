namespace Kilnmere.Game.DevTools;

public sealed partial class AdProgressSimulation(Controller controller) : Manager(controller)
{
    public bool beerPopDisabled;
}
