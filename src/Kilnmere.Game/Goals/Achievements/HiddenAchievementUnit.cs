namespace Kilnmere.Game.Goals;

/// <summary>One secret goal's row, under a cover that slides away once the goal is met.</summary>
public sealed partial class HiddenAchievementUnit : Node
{
    private const float achievementRevealSpeed = 1.75f;

    private readonly HiddenAchievements manager;
    private readonly AchievementList.HiddenAchievements achievementEnum;

    public void UpdateStatus(bool met, bool claimed)
    {
        cover.KillTweens();
        particleBurst.Stop();
        cover.AnchorMin = Vector2.Zero;
        cover.Shown = !claimed;
        uncovered.Shown = met || claimed;
        claimYeastButton.Shown = !claimed;
        claimedMark.Shown = claimed;
        if (met && !claimed)
            TriggerUnlockAnimation();
    }

    private void TriggerUnlockAnimation()
    {
        Index = 0;
        particleBurst.Play();
        cover.AnchorMinTo(Vector2.UnitX, achievementRevealSpeed).OnComplete(cover.Hide);
    }

    private void ClaimYeast()
    {
        TheGrid.effects.particleEffectManager.TriggerYeastParticles(claimYeastButton);
        manager.Claim((int)achievementEnum);
        UpdateStatus(met: true, claimed: true);
    }
}
