namespace Kilnmere.Game.Online;

public sealed partial class Leaderboard(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
