namespace Kilnmere.Game.Goals;

public sealed partial class StatsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
