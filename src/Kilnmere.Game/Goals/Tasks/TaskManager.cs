namespace Kilnmere.Game.Goals;

public sealed partial class TaskManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }

    public readonly Node bottomRightStartingTaskUnit = new();
}
