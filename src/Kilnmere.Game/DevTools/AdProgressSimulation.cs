namespace Kilnmere.Game.DevTools;

/// <summary>The options of the mode in which the game is filmed for a trailer.</summary>
public sealed class AdProgressSimulation(Controller controller) : Manager(controller)
{
    public bool beerPopDisabled;
}
