namespace Kilnmere.Game.DevTools;

public sealed partial class InspectorLoadManager(Controller controller) : Manager(controller)
{
    public void CheckLoadState() { }
}
