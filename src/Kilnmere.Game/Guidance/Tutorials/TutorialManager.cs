namespace Kilnmere.Game.Guidance;

public sealed partial class TutorialManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
