/*
 * Takes a secret goal from covered to met to claimed, by two saved flags. CheckIfClaimAvailable
 * updates the met flag and leaves the display alone, while UpdateStatus draws whatever the flags
 * say, so the check has to come first for a newly met goal to be revealed.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One secret goal's row, under a cover that slides away once the goal is met.</summary>
public sealed partial class HiddenAchievementUnit : Node
{
    private const float achievementRevealSpeed = 1.75f;

    private readonly HiddenAchievements manager;
    private readonly AchievementList.HiddenAchievements achievementEnum;

    private Data Data => manager.Controller.data;

    /// <summary>
    /// A reference into the saved array, so assigning to it writes the save data.
    /// </summary>
    private ref bool Met => ref Data.hiddenAchievementsCompleted[(int)achievementEnum];

    private ref bool Claimed => ref Data.hiddenAchievementClaimed[(int)achievementEnum];

    /// <summary>Tests the goal unless it has been met before. True while its reward waits.</summary>
    public bool CheckIfClaimAvailable() =>
        !Claimed && (Met = Met || TheGrid.achievement.IsHiddenGoalMet((int)achievementEnum));

    public void UpdateStatus()
    {
        // A slide from an earlier call may still be running, and its completion would act on the
        // cover after the new state is set.
        cover.KillTweens();
        particleBurst.Stop();
        if (Claimed)
            SetToRewardClaimed();
        else if (Met)
            TriggerUnlockAnimation();
        else
            SetToPreUnlock();
    }

    private void SetToPreUnlock()
    {
        (cover.Shown, cover.AnchorMin) = (true, Vector2.Zero);
        uncovered.Hide();
    }

    private void SetToRewardClaimed()
    {
        cover.Shown = claimYeastButton.Shown = false;
        uncovered.Shown = claimedMark.Shown = true;
    }

    private void TriggerUnlockAnimation()
    {
        // Starts from a full cover, so the reveal plays again at each opening of the page until
        // the reward is claimed.
        SetToPreUnlock();
        MoveToFirstInHierarchy();
        uncovered.Show();
        particleBurst.Play();
        cover.AnchorMinTo(Vector2.UnitX, achievementRevealSpeed).OnComplete(cover.Hide);
    }

    /// <summary>
    /// Changes only the place on the page, not in the owner's array.
    /// </summary>
    private void MoveToFirstInHierarchy() => Index = 0;

    private void ClaimYeast()
    {
        TheGrid.effects.particleEffectManager.TriggerYeastParticles(claimYeastButton);
        manager.Controller.ReceiveYeast(HiddenAchievements.hiddenAchievementYeastAmount);
        Claimed = true;
        UpdateStatus();
        manager.ReceiveAchievementClaim();
    }
}
