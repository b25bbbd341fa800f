namespace Kilnmere.Game.Progression;

public sealed partial class PrestigeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
