namespace Kilnmere.Game.Core;

public sealed partial class PlayerSaveManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
