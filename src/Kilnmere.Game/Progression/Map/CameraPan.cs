namespace Kilnmere.Game.Progression;

public sealed partial class CameraPan(Controller controller) : Manager(controller)
{
    public void SetupClass() { }
}
