/*
 * Holds one task at a time and follows its progress to the claim. An assignment releases the old
 * task, copies the new one's figures, subscribes to its event and checks progress straight away.
 * SetProgress is where starting and daily counts meet: it stores the count, unlocks the claim at
 * the hurdle and redraws. The claim button then goes through the manager, which pays and hands out
 * what comes next.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One task's row. A starting task reads its progress from the record; a daily one counts events.</summary>
public sealed partial class TaskUnit : Card
{
    public const int NoTask = -1;

    /// <summary>The row's slot in <see cref="TaskManager.unit"/>.</summary>
    public readonly int id;

    private readonly TaskManager manager;

    private TaskSubscription? subscription;

    /// <summary>A place in the starting chain, or a daily template.</summary>
    public int taskID { get; private set; } = NoTask;

    public double hurdle { get; private set; }
    public double reward { get; private set; }
    public TaskReward rewardID { get; private set; }
    public double currentProgress { get; private set; }
    public bool taskClaimAvailable { get; private set; }

    public bool dailyTask => id >= TaskManager.FirstDailySlot;
    public bool isStartingTaskUnit => !dailyTask;
    public bool taskAssigned => taskID != NoTask;
    public float currentProgressPercentage => (float)(currentProgress / hurdle);

    /// <summary>
    /// Needs an assigned task: NoTask is -1, which is out of range for the array.
    /// </summary>
    public TaskList.Tasks Task => (dailyTask ? TheGrid.tasks.dailyTasks : TheGrid.tasks.startingTasks)[taskID];

    /// <summary>
    /// A reference into the saved array, so adding to it changes the save data directly. Slot 3
    /// uses entry 1.
    /// </summary>
    private ref double DailyCount => ref manager.controller.data.newDailyTaskProgress[id - TaskManager.FirstDailySlot];

    public void ReceiveStartingTaskAssignment(int _taskID)
    {
        Assign(_taskID);
        SubscribeToStarterEvent(Task.listenerID);
        // Needed even after the check above, which updates the buttons just when the task is
        // already claimable.
        UpdateStartingTaskUI();
    }

    public void ReceiveDailyTaskAssignment(int _taskID)
    {
        Assign(_taskID);
        SubscribeToDailyEvent(Task.listenerID);
        CheckDailyTaskProgress();
    }

    /// <summary>Leaves the row without a task.</summary>
    public void Release()
    {
        UnsubscribeFromAllEvents();
        taskID = NoTask;
        taskClaimAvailable = claimButton.Interactable = false;
    }

    public void UnsubscribeFromAllEvents()
    {
        subscription?.End();
        subscription = null;
    }

    public void UpdateProgressUI()
    {
        // An inactive row is skipped and catches up in OnEnabled. Before the first assignment
        // hurdle is 0, and the fraction would be 0/0.
        if (!Active || !taskAssigned)
            return;

        // A claimable task reads as exactly full: 12 of 10 shows as 10 / 10.
        var shown = taskClaimAvailable ? hurdle : currentProgress;
        progressBarFill.Text = $"{shown.AsWhole()} / {hurdle.AsWhole()}";
        progressBarFill.Fill = currentProgressPercentage;
        progressBarFill.Color = taskClaimAvailable ? Theme.Green : Theme.Amber;
        progressPercentageText.Text = UnitManager.ConvertPercentage(shown / hurdle, 0);
    }

    // The first tank gets its first level during the opening, behind a hidden row and with no upgrade event.
    protected override void OnEnabled()
    {
        if (isStartingTaskUnit && taskAssigned)
            CheckTaskProgress();
        else
            UpdateProgressUI();
    }

    private void Assign(int task)
    {
        Release();
        taskID = task;
        UpdateStaticValuesAndUI();
    }

    private void UpdateStaticValuesAndUI()
    {
        var task = Task;
        (hurdle, reward, rewardID) = (task.taskHurdle, task.rewardAmount, task.rewardID);
        picture.Sprite = task.Picture;
        headerText.Text = task.description;
        cashRewardText.Shown = rewardID == TaskReward.Cash;
        cashRewardText.Text = $"${reward.AsWhole()}";
        yeastRewardDisplay.Shown = rewardID == TaskReward.Yeast;
        yeastRewardText.Text = reward.AsWhole();
    }

    private void SubscribeToStarterEvent(TaskListener listenerID)
    {
        // The number of steps is ignored, since the whole progress is read from the record again.
        subscription = new(listenerID, _ => CheckTaskProgress());
        // The goal may have been met before the task was handed out, and then no event need
        // follow.
        CheckTaskProgress();
    }

    private void SubscribeToDailyEvent(TaskListener listenerID) =>
        subscription = new(listenerID, UpdateDailyTaskProgress);

    private void CheckTaskProgress() => SetProgress(TheGrid.tasks.GetStartingTaskNumerator(taskID));

    private void UpdateDailyTaskProgress(int count)
    {
        DailyCount += count;
        CheckDailyTaskProgress();
    }

    private void CheckDailyTaskProgress() => SetProgress(DailyCount);

    private void SetProgress(double count)
    {
        // Rounded down for display, while the test below uses the exact count: 9.6 of 10 shows 9.
        currentProgress = Math.Floor(count);
        // Once unlocked, the claim holds until Release, even if a later count is lower.
        if (count >= hurdle && !taskClaimAvailable)
            TaskClaimAvailable();
        UpdateProgressUI();
    }

    private void TaskClaimAvailable()
    {
        taskClaimAvailable = claimButton.Interactable = true;
        if (isStartingTaskUnit)
            UpdateStartingTaskUI();
        manager.UpdateIconAlert();
    }

    private void UpdateStartingTaskUI()
    {
        Log.Debug($"STARTING TASK UI CALLED WITH {taskClaimAvailable}");
        showMeButton.Shown = id == TaskManager.CurrentSlot && !taskClaimAvailable && manager.ShowStartingButton(taskID);
        claimButton.Shown = !showMeButton.Shown;
    }

    private void ClaimBonus()
    {
        // Picked before the manager is called, because its ClaimBonus can give this row the next
        // task, and with it another rewardID.
        var particles =
            rewardID == TaskReward.Yeast ? ParticleEffectsManager.type.yeast : ParticleEffectsManager.type.cash;
        TheGrid.effects.TriggerParticles(claimButton, particles);
        manager.ClaimBonus(id);
    }
}
