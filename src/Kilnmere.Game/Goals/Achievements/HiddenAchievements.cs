namespace Kilnmere.Game.Goals;

/// <summary>The page of secret goals. A goal that has been met once stays met.</summary>
public sealed class HiddenAchievements : Column
{
    public const int hiddenAchievementYeastAmount = 50;

    private readonly AchievementsManager manager;
    private readonly HiddenAchievementUnit[] unit;

    public HiddenAchievements(AchievementsManager manager)
    {
        this.manager = manager;
        Shown = false;
        unit =
        [
            .. Enum.GetValues<AchievementList.HiddenAchievements>()
                .Take(AchievementList.HiddenGoals.Count)
                .Select(goal => new HiddenAchievementUnit(this, goal)),
        ];
        Add(unit);
    }

    /// <summary>How many goals are met but not yet claimed.</summary>
    public int hiddenAchievementsAvailable { get; private set; }

    private Controller Controller => manager.controller;

    private Data Data => Controller.data;

    public void SetupClass()
    {
        if (Controller.inEditor)
            EventListener.SecondEvent += CheckHiddenAchievements;
        else
            EventListener.MinuteEvent += CheckHiddenAchievements;
        EventListener.SceneEvent += ResetListeners;
    }

    public void CheckHiddenAchievements(int ticks = 0)
    {
        hiddenAchievementsAvailable = 0;
        for (var id = 0; id < unit.Length; id++)
        {
            if (Data.hiddenAchievementClaimed[id])
                continue;
            if (Data.hiddenAchievementsCompleted[id] || TheGrid.achievement.IsHiddenGoalMet(id))
            {
                Data.hiddenAchievementsCompleted[id] = true;
                hiddenAchievementsAvailable++;
            }
        }
        manager.UpdateIconAlert();
    }

    public void Claim(int id)
    {
        Controller.ReceiveYeast(hiddenAchievementYeastAmount);
        Data.hiddenAchievementClaimed[id] = true;
        CheckHiddenAchievements();
    }

    protected override void OnEnabled()
    {
        for (var id = 0; id < unit.Length; id++)
            unit[id].UpdateStatus(Data.hiddenAchievementsCompleted[id], Data.hiddenAchievementClaimed[id]);
    }

    private void ResetListeners()
    {
        EventListener.SecondEvent -= CheckHiddenAchievements;
        EventListener.MinuteEvent -= CheckHiddenAchievements;
        EventListener.SceneEvent -= ResetListeners;
    }
}
