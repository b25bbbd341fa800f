namespace Kilnmere.Game.Goals;

public sealed partial class LiveOpsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public readonly HolidaySchedule holidays = new();
}
