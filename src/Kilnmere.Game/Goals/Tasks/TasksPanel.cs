/*
 * Redraws the panel from the manager's state and the saved claims, on a timer and after a claim.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The tasks screen: the next starting tasks, and the day's three with the time left for them.</summary>
public sealed partial class TasksPanel : Panel
{
    private const float RefreshSeconds = 0.5f;

    private readonly TaskManager manager;

    public void UpdateAllUI()
    {
        var chainLength = TheGrid.tasks.startingTasks.Length;
        startingSection.Shown = manager.startingTasksAvailable;
        chainProgressText.Text = $"{manager.startingTasksCompletedCount} of {chainLength} done";
        dailyLockedNote.Shown = !manager.dailyTasksAvailable;
        // Needs three claims. The locked note wants the opposite of dailyTasksAvailable, so the
        // two cannot show together.
        dailyDoneNote.Shown = manager.dailyTasksAvailable && !data.dailyTaskClaimed.Contains(false);
        UpdateDailyTaskTimeCounter();
        // Slot 0 may hold the corner row here. Rows that are inactive or have no task skip the
        // update themselves.
        foreach (var row in manager.unit)
            row.UpdateProgressUI();
    }

    private void UpdateDailyTaskTimeCounter() =>
        dailyTaskCountdownText.Text = controller.masterClock.GetTimeUntilNextDayString();
}
