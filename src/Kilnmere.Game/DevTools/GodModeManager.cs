namespace Kilnmere.Game.DevTools;

public sealed partial class GodModeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public bool tankVariationSetToBase;
}
