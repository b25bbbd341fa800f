/*
 * Pays the step that dailyRewardsClaimed points at and redraws from the saved data. UpdateAll runs
 * on opening, after a claim and, while the panel is open, on a new day.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Shows the seven login rewards and pays the next one.</summary>
public sealed partial class DailyRewardsPanel : Panel
{
    private const int CreditsPerClaim = 30;

    private readonly DailyRewardsManager manager;

    private bool Claimable => !data.rewardClaimedToday;

    public void UpdateAll()
    {
        // The count wraps only when a new claim is open, so after the seventh claim all seven
        // ticks stay until the next day.
        if (Claimable && data.dailyRewardsClaimed >= units.Length)
            data.dailyRewardsClaimed = 0;

        claimReward.Interactable = shine.Shown = Claimable;
        UpdateUnitUI();
        UpdateHopCreditText();
    }

    protected override void OnEnabled() => UpdateAll();

    private void UpdateUnitUI()
    {
        var next = data.dailyRewardsClaimed;
        foreach (var (step, unit) in units.Index())
            unit.UpdateState(claimed: step < next, offered: Claimable && step == next);
    }

    private void UpdateHopCreditText() =>
        savedUpTokensText.Text = $" x{data.guildResource}<color=green> Hop Credits </color>available";

    private void OnButton_ClaimRewards()
    {
        // The old count is the step paid: at 2, Track[2] is paid and 3 is stored. UpdateAll wraps
        // the count before it enables the button, which keeps the index within the track.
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
