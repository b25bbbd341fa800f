namespace Kilnmere.Game.Goals;

/// <summary>Shows the seven login rewards and pays the next one.</summary>
public sealed partial class DailyRewardsPanel : Panel
{
    private const int CreditsPerClaim = 30;

    private readonly DailyRewardsManager manager;

    public void UpdateAll()
    {
        var claimable = !data.rewardClaimedToday;
        if (claimable && data.dailyRewardsClaimed >= units.Length)
            data.dailyRewardsClaimed = 0;

        claimReward.Interactable = claimable;
        for (var step = 0; step < units.Length; step++)
            units[step]
                .UpdateState(
                    claimed: step < data.dailyRewardsClaimed,
                    offered: claimable && step == data.dailyRewardsClaimed
                );
        savedUpTokensText.Text = $" x{data.guildResource}<color=green> Hop Credits </color>available";
    }

    protected override void OnEnabled() => UpdateAll();

    private void OnButton_ClaimRewards()
    {
        var step = data.dailyRewardsClaimed++;
        data.rewardClaimedToday = true;
        controller.ReceiveGuildResource(CreditsPerClaim);
        controller.navigation.EnableBottomTextAlert($"You earned <sprite=3>{CreditsPerClaim} Hop Credits!");
        DailyReward.Track[step].Pay(controller, units[step]);
        units[step].TriggerReward();
        manager.UpdateIconState();
        UpdateAll();
    }
}
