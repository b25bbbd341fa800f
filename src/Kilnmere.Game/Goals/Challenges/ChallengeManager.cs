namespace Kilnmere.Game.Goals;

public sealed partial class ChallengeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
