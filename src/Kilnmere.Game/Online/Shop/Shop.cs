namespace Kilnmere.Game.Online;

public sealed partial class Shop(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
