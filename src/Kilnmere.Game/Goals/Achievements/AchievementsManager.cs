namespace Kilnmere.Game.Goals;

public sealed partial class AchievementsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
