/*
 * Puts up the Christmas decorations in the holiday window for players who have earned alpha yeast.
 * SetupClass must run before PostDataLoadSetup, which reads the switch it sets.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Switches on the seasonal events.</summary>
public sealed class LiveOpsManager(Controller controller) : Manager(controller)
{
    public readonly HolidaySchedule holidays = new();

    public void SetupClass() => holidays.CheckIsChristmas();

    public void PostDataLoadSetup()
    {
        if (holidays.isChristmas && data.totalAlphaYeast > 0)
            TriggerChristmas();
    }

    public void TriggerChristmas() => controller.spill.ActivateChristmasDecorations();
}
