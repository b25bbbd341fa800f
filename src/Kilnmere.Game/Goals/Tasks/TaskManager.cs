namespace Kilnmere.Game.Goals;

/// <summary>Hands out the starting and daily tasks, pays their claims and keeps their badge and notice.</summary>
public sealed partial class TaskManager : Manager
{
    public const int CurrentSlot = 0;
    public const int NextSlot = 1;
    public const int FirstDailySlot = 2;

    private const float BlinkSeconds = 5;

    private static TaskList taskList => TheGrid.tasks;

    public void SetupClass()
    {
        EventListener.DayEvent += ResetDailyTasks;
        EventListener.ExpansionEvent += UpdateStartingTaskBottomLeft;
    }

    public void PostDataLoadSetup()
    {
        taskList.InitializeDailyTasks();
        CheckForTaskDataMigration();
        UpdateStartingTaskBottomLeft();
        UpdateStartingTasks();
        UpdateDailyTasks(AllDailyRows);
        UpdateIconAlert();
    }

    public void ClaimBonus(int id)
    {
        var row = unit[id];
        var (taskID, task) = (row.taskID, row.Task);
        row.Release();
        if (row.rewardID == TaskReward.Yeast)
            controller.ReceiveYeast(row.reward);
        else
            controller.ReceiveCash(row.reward, refund: true);
        controller.ReceiveTaskCompletion(taskID, row.isStartingTaskUnit, task.description);

        if (row.dailyTask)
        {
            data.dailyTaskClaimed[id - FirstDailySlot] = true;
            UpdateDailyTasks(id);
        }
        else
        {
            UpdateStartingTasks();
        }

        if (data.totalBreweriesSold == 0)
            UpdateStartingTaskBottomLeft();
        DismissCornerNotice();
        UpdateIconAlert();
        if (taskPanel.Shown)
            taskPanel.UpdateAllUI();
    }

    public int CalculateUnclaimedTasks() => unit.Count(row => row is { taskClaimAvailable: true, Shown: true });

    public void UpdateIconAlert()
    {
        if (!startingTaskInBottomRight)
            iconImage.alert.UpdateAlert(CalculateUnclaimedTasks());
    }

    public void OpenPanel()
    {
        // The first alpha yeast may have come from a daily reward since the game was loaded.
        if (!dailyTasksAvailable)
            UpdateDailyTasks(AllDailyRows);
        alertWindow.Close();
        newTaskAlertText.Hide();
        controller.navigation.OnOff(taskPanel);
    }

    public void TriggerAlertWindow()
    {
        if (alertWindow.IsOpen)
            alertWindow.Close();
        else
            alertWindow.Open("New task!");
    }

    /// <summary>Puts a blinking word on the icon until the panel is opened.</summary>
    public void NewTaskAlert()
    {
        newTaskAlertText.Show();
        StopAllRoutines();
        StartRoutine(TaskAlertColor());
    }

    private IEnumerable<Wait> TaskAlertColor()
    {
        for (var gold = true; newTaskAlertText.Shown; gold = !gold)
        {
            newTaskAlertText.Color = ColorDictionary.GetColor(gold ? "brewery gold" : "brewery blue");
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void OnButton_Notice()
    {
        if (startingTaskInBottomRight && !dailyTasksAvailable)
            alertWindow.Close();
        else
            OpenPanel();
    }

    /// <summary>While there is no icon to close it, the notice goes as soon as the player takes up the task.</summary>
    private void DismissCornerNotice()
    {
        if (startingTaskInBottomRight)
            alertWindow.Close();
    }
}
