namespace Kilnmere.Game.UI;

public sealed partial class LightsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
