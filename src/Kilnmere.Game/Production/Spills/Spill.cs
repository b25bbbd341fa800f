namespace Kilnmere.Game.Production;

public sealed partial class Spill(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
