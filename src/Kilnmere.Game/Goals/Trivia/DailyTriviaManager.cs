namespace Kilnmere.Game.Goals;

public sealed partial class DailyTriviaManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OpenPanel() { }
}
