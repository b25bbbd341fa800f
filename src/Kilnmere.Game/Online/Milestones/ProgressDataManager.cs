namespace Kilnmere.Game.Online;

public sealed partial class ProgressDataManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }
}
