/*
 * Shifts the clock in the editor, logs the Friday calculations hour by hour and shows clock
 * labels. The shift is applied during class setup and the labels follow after loading, once the
 * new-day check has run. Each later clock reading adds the same offset.
 */
namespace Kilnmere.Game.Core;

// For testing whatever hangs on the calendar.
public sealed partial class MasterClock
{
    private const int HoursToLog = 5000;

    /// <summary>How far the editor mode runs ahead of the device's clock.</summary>
    private TimeSpan timeOffset;

    private Label? lastNewDayText;
    private Label? timeClockText;

    public void TestGetMostRecentFridayMethod() =>
        LogComingHours(hour =>
        {
            var friday = GetMostRecentFridayLocal(hour);
            return $"{hour} {hour.DayOfWeek}: {friday} {friday.DayOfWeek}";
        });

    /// <summary>
    /// Friday 16:00 should still name the previous Friday, and 17:00 that same day.
    /// </summary>
    public void TestGetMostRecentFridayStringMethod() =>
        LogComingHours(hour => $"{hour} = {GetPreviousFridayDateString(hour)}");

    private static void LogComingHours(Func<DateTime, string> describe)
    {
        var now = Clock.LocalNow;
        for (var hours = 0; hours < HoursToLog; hours++)
            Log.Debug(describe(now.AddHours(hours)));
    }

    private void ApplyEditorShift()
    {
        if (!controller.inEditor)
            return;
        timeOffset = TimeSpan.FromMinutes(controller.setup.Config.Editor.MinutesToAdd);
        // Moves the opening time along with the present, so a shift of 90 minutes doesn't count as
        // 5,400 seconds played.
        gameOpenTime = currentUniversalTime += timeOffset;
        ReadDeviceClock();
    }

    // A test button runs the post-load chain a second time.
    private void ShowDeveloperDisplays()
    {
        if (controller.inEditor || controller.deviceTestmodeEnabled)
            (lastNewDayText ??= AddDisplay("Last new day")).Text = $"Last New Day:\n\r{data.lastNewDayTriggerTime}";
        // The null check keeps a second run from adding another label and refresher.
        if (timeOffset != TimeSpan.Zero && timeClockText is null)
        {
            timeClockText = AddDisplay("Shifted time");
            timeClockText.Add(new Refresher(() => timeClockText.Text = $"{currentLocalTime}"));
        }
    }

    private Label AddDisplay(string name) =>
        controller.stage.BottomIcons.Add(new Label("", Theme.Outlined) { Name = name });
}
