namespace Kilnmere.Game.Goals;

/// <summary>One goal's row: its stars, its progress and its claim button.</summary>
public sealed partial class AchievementUnit : Card
{
    private readonly AchievementsManager manager;
    private readonly int id;

    public void UpdateUI()
    {
        var tiersClaimed = manager.controller.data.achievementProgress[id];
        for (var tier = 0; tier < starFills.Length; tier++)
            starFills[tier].Tint = tier < tiersClaimed ? Color.White : UnearnedStar;

        var (numerator, denominator) = (manager.GetNumerator(id), manager.GetDenominator(id));
        var completed = denominator == 0;
        claimReward.Shown = !completed;
        completedMark.Shown = completed;
        claimReward.Interactable = manager.IsClaimable(id);
        claimReward.Detail = $"<sprite=1>{manager.CalculateYeastReward(id)}";
        progress.Fill = completed ? 1 : (float)(numerator / denominator);
        progress.Text = completed ? "" : $"{Amount(numerator)} / {Amount(denominator)}";
    }

    protected override void OnEnabled() => UpdateUI();

    private static string Amount(double value) => TheGrid.unitManager.ConvertNumber(value, "i");

    private void ClaimReward()
    {
        TheGrid.effects.TriggerParticles(claimReward, ParticleEffectsManager.type.yeast);
        manager.ClaimReward(id);
    }
}
