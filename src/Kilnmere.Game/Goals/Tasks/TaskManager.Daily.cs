/*
 * Draws the day's tasks, hands them to the rows from slot 2 on, and decides which of those rows
 * are visible. UpdateDailyTasks serves loading, claiming and opening the panel, while
 * ResetDailyTasks starts a new day. Both assign first and set visibility afterwards.
 */
namespace Kilnmere.Game.Goals;

// The three tasks of the day, offered from the first alpha yeast on.
public sealed partial class TaskManager
{
    private const int DailyTaskCount = 3;
    private const int AllDailyRows = -1;

    public bool dailyTasksAvailable { get; private set; }

    private void UpdateDailyTasks(int id)
    {
        // While the tasks are locked, id is widened to cover the three rows, so that none is left
        // showing.
        if (!CheckDailyTasksAvailable())
            id = AllDailyRows;
        else if (data.dailyTaskID.All(template => template == 0))
            ResetDailyTasks();
        else
            AssignDailyTaskIDs();
        UpdateActiveStateDailyTaskObjects(id);
    }

    private bool CheckDailyTasksAvailable() => dailyTasksAvailable = data.totalAlphaYeast > 0;

    private void AssignDailyTaskIDs()
    {
        for (var day = 0; day < DailyTaskCount; day++)
            unit[FirstDailySlot + day].ReceiveDailyTaskAssignment(data.dailyTaskID[day]);
    }

    private void UpdateActiveStateDailyTaskObjects(int id)
    {
        foreach (var row in unit.AsSpan(FirstDailySlot))
        {
            // Slots 2 to 4 map to claim flags 0 to 2. A claimed row is handed its task again, so
            // staying hidden is what keeps it out of the unclaimed count.
            if (id == AllDailyRows || id == row.id)
                row.Shown = dailyTasksAvailable && !data.dailyTaskClaimed[row.id - FirstDailySlot];
        }
        UpdateIconAlert();
    }

    private void ResetDailyTasks()
    {
        // Clear before assigning: a row reads its saved count as soon as it gets a task, and
        // yesterday's count could make the new one claimable at once.
        ClearDailyTaskProgress();
        GenerateNewRandomTasks();
        AssignDailyTaskIDs();
        if (CheckDailyTasksAvailable())
            alertWindow.Open("Daily tasks!");
        UpdateActiveStateDailyTaskObjects(AllDailyRows);
    }

    private void ClearDailyTaskProgress()
    {
        Array.Clear(data.newDailyTaskProgress);
        Array.Clear(data.dailyTaskClaimed);
    }

    private void GenerateNewRandomTasks() =>
        data.dailyTaskID = Calculations.GetRandomArray(taskList.dailyTasks.Length, DailyTaskCount);
}
