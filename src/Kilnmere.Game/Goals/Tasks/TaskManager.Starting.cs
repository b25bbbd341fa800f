/*
 * Works out how far the starting chain has come, which tasks fill the current and next rows, and
 * whether the current one sits in the corner or in the panel. UpdateStartingTasks counts, assigns
 * and then sets visibility; UpdateStartingTaskBottomLeft picks the place and moves the task there.
 * The completion flags are the record, and the counts are derived from them.
 */
namespace Kilnmere.Game.Goals;

// The starting chain, which lives in the corner until the second expansion or the first sale, and then in the panel.
public sealed partial class TaskManager
{
    private const int ClaimsBeforeSecondRow = 9;

    public int startingTasksCompletedCount { get; private set; }
    public bool startingTasksAvailable { get; private set; }
    public bool startingTaskInBottomRight { get; private set; }

    public int totalStartingTasksAvailable => taskList.startingTasks.Length - startingTasksCompletedCount;

    /// <summary>Puts the current starting task where it belongs at this point of the game.</summary>
    public void UpdateStartingTaskBottomLeft()
    {
        startingTaskInBottomRight = data.totalBreweriesSold == 0 && !data.Owns(Talents.Expansion1);
        // The notice opens on the change itself, while the corner row still shows. MoveCurrentTask
        // then hides that row, so later calls stay quiet.
        if (startingTaskInBottomRight)
            Log.Debug("STARTING TASK IN BOTTOM RIGHT CALLED: TRUE");
        else if (bottomRightStartingTaskUnit.Shown)
            alertWindow.Open("More tasks!");

        iconImage.Shown = !startingTaskInBottomRight;
        MoveCurrentTask(startingTaskInBottomRight ? bottomRightStartingTaskUnit : panelStartingTaskUnit);
        UpdateActiveStateStartingTaskObjects();
        UpdateIconAlert();
    }

    private void MoveCurrentTask(TaskUnit to)
    {
        var from = unit[CurrentSlot];
        if (from == to)
            return;

        // The new row must take over before Release wipes the old row's taskID. Releasing also
        // stops the old row from listening on while hidden.
        unit[CurrentSlot] = to;
        if (from.taskAssigned)
            to.ReceiveStartingTaskAssignment(from.taskID);
        from.Release();
        from.Hide();
    }

    private void UpdateStartingTasks()
    {
        if (CheckStartingTasksAvailable())
            AssignStartingTaskIDs();
        UpdateActiveStateStartingTaskObjects();
    }

    private bool CheckStartingTasksAvailable()
    {
        startingTasksCompletedCount = Calculations.SumBoolTypesInArray(data.newStartingTasksCompleted);
        return startingTasksAvailable = totalStartingTasksAvailable > 0;
    }

    private void AssignStartingTaskIDs()
    {
        Calculations.FindFalseValues(data.newStartingTasksCompleted, out var first, out var second);
        unit[CurrentSlot].ReceiveStartingTaskAssignment(first);
        if (totalStartingTasksAvailable >= 2)
            unit[NextSlot].ReceiveStartingTaskAssignment(second);
    }

    private void UpdateActiveStateStartingTaskObjects()
    {
        unit[CurrentSlot].Shown = startingTasksAvailable && data.IsDone(TutorialList.T.Opening);
        // With 8 claims the second row stays hidden; from 9 on it shows, as long as two tasks are
        // left. With one left it is given nothing new, so it has to go.
        unit[NextSlot].Shown = startingTasksCompletedCount >= ClaimsBeforeSecondRow && totalStartingTasksAvailable >= 2;
    }

    private void CheckForTaskDataMigration()
    {
        foreach (var (oldID, oldTask) in taskList.oldStartingTasks.Index())
        {
            if (!data.starterTaskCompleted[oldID])
                continue;

            // Matched by taskEnum, because a task's place may differ between the two lists. A task
            // without a match is dropped.
            var newID = Array.FindIndex(taskList.startingTasks, task => task.taskEnum == oldTask.taskEnum);
            if (newID >= 0)
                data.newStartingTasksCompleted[newID] = true;
        }
        // Cleared so that the next load has nothing left to carry over.
        Array.Clear(data.starterTaskCompleted);
    }
}
