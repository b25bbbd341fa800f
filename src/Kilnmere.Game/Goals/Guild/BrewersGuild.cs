namespace Kilnmere.Game.Goals;

public sealed partial class BrewersGuild(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }
}
