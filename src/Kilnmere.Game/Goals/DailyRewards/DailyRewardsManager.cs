namespace Kilnmere.Game.Goals;

public sealed partial class DailyRewardsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
