namespace Kilnmere.Game.UI;

public sealed partial class SoundtrackManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
