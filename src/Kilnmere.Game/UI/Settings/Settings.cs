namespace Kilnmere.Game.UI;

public sealed partial class Settings(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
