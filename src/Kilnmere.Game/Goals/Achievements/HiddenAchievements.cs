/*
 * Holds the secret goals' rows and counts the rewards waiting among them. Clock ticks, the
 * manager's reset, a claim and the page's opening all recount, and each recount updates the
 * manager's badges. A tick doesn't redraw the rows, so a goal met while the page is open is
 * revealed at the next opening.
 */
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
        // Enum values beyond the number of goals are left out, as they would have no entry in
        // HiddenGoals.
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

    public Controller Controller => manager.controller;

    public void SetupClass()
    {
        if (Controller.inEditor)
            EventListener.SecondEvent += CheckHiddenAchievements;
        else
            EventListener.MinuteEvent += CheckHiddenAchievements;
    }

    public void CheckHiddenAchievements(int ticks = 0)
    {
        // The check also records newly met goals, so it must run for every row; a test that
        // stopped at the first hit would miss some.
        hiddenAchievementsAvailable = unit.Count(row => row.CheckIfClaimAvailable());
        manager.UpdateIconAlert();
    }

    public void ReceiveAchievementClaim() => CheckHiddenAchievements();

    protected override void OnEnabled()
    {
        CheckHiddenAchievements();
        Array.ForEach(unit, row => row.UpdateStatus());
    }
}
