/*
 * Keeps one goal's row in step with the saved progress. Each recount by the manager calls
 * CalculateProgress, which reports to the badge even while the row is inactive but redraws only an
 * active one; OnEnabled catches up on the rest. A claim goes to the manager, whose recount comes
 * back here to redraw the row.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One goal's row: its stars, its progress and its claim button.</summary>
public sealed partial class AchievementUnit : Card
{
    private readonly AchievementsManager manager;
    private readonly int id;

    public void CalculateProgress()
    {
        manager.ReceiveAlertUpdate(id, manager.IsClaimable(id));
        if (Active)
            UpdateUI();
    }

    protected override void OnEnabled() => UpdateUI();

    private void UpdateUI()
    {
        FillStars();
        var (numerator, denominator) = (manager.GetNumerator(id), manager.GetDenominator(id));
        // A hurdle of 0 means no tier is left; returning here also keeps the division below from
        // dividing by zero.
        if (denominator == 0)
        {
            MarkAchievementAsCompleted();
            return;
        }

        claimReward.Interactable = manager.IsClaimable(id);
        claimReward.Detail = $"<sprite=1>{manager.CalculateYeastReward(id)}";
        progress.Fill = (float)(numerator / denominator);
        progress.Text = $"{numerator.AsWhole()} / {denominator.AsWhole()}";
    }

    private void FillStars()
    {
        // With 2 tiers claimed, stars 0 and 1 turn white and the others stay dim.
        var tiersClaimed = manager.controller.data.achievementProgress[id];
        foreach (var (tier, star) in starFills.Index())
            star.Tint = tier < tiersClaimed ? Color.White : UnearnedStar;
    }

    private void MarkAchievementAsCompleted()
    {
        claimReward.Hide();
        completedMark.Show();
        (progress.Fill, progress.Text) = (1, "");
    }

    private void ClaimReward()
    {
        // Claiming the last tier hides this button, so the particles are started from it first.
        TheGrid.effects.TriggerParticles(claimReward, ParticleEffectsManager.type.yeast);
        manager.ClaimReward(id);
    }
}
