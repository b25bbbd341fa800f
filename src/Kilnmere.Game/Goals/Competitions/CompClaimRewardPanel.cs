/*
 * Runs the results page from reveal to claim for the manager's current slot, whose results must
 * already be set. UpdateStaticInfo resets the rows and starts a routine that fills one bar at a
 * time and then shows its verdict, spending a judge's bribe on the first loss. Claiming writes
 * that bribe into the results, sends the icons flying and hands over to the manager.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Reveals a finished competition's three results in turn, and pays them.</summary>
public sealed partial class CompClaimRewardPanel : Column
{
    /// <summary>
    /// Seconds for which a bar fills and also the wait before its verdict, so three rows take about
    /// 1.1 seconds.
    /// </summary>
    private const float competitionFillTimes = 0.37f;

    private readonly Competitions manager;
    private bool judgeBribeUsed;

    private CompetitionSlot Slot => manager.CurrentSlot;

    public void UpdateStaticInfo()
    {
        competitionNameText.Text = Slot.Name ?? "";
        beerIcon.Sprite = TheGrid.beer.GetBeerSprite(Slot.BeerID);
        ResetClaimPanelUI();
        StartRoutine(StartAwardFillRoutine());
    }

    private void ResetClaimPanelUI()
    {
        // Claim stays locked until the whole reveal has run, because the bribe is only placed
        // along the way.
        claimRewardButton.Interactable = judgeBribeUsed = false;
        foreach (var (id, row) in results.Index())
            row.Prepare(Slot.GetReward(id));
    }

    private IEnumerable<Wait> StartAwardFillRoutine()
    {
        foreach (var (id, row) in results.Index())
        {
            row.Bar.FillTo(Slot.Results[id], competitionFillTimes);
            yield return Wait.Seconds(competitionFillTimes);
            UpdateRewardResults(id);
        }
        claimRewardButton.Interactable = true;
    }

    private void UpdateRewardResults(int id)
    {
        // A real win never uses up the bribe. With loss, win, loss and bribing on, the rows show a
        // bribed win, a win and a loss.
        if (Slot.IsWon(id))
            results[id].ShowWin(bribed: false);
        else if (manager.judgeBribing && !judgeBribeUsed)
            JudgeOverride(id);
        else
            results[id].ShowLoss();
    }

    private void JudgeOverride(int id)
    {
        judgeBribeUsed = true;
        // Only the index is stored at this point. The result itself remains a loss until the
        // claim, so reopening the page gives the same reveal.
        Slot.BribedReward = id;
        results[id].ShowWin(bribed: true);
    }

    private void OnButton_ClaimRewards()
    {
        // A result of 1 reaches the target of any prize, since a target is 1 minus the chance.
        // This has to come before the loop, which asks IsWon again.
        if (manager.judgeBribing && Slot.BribedReward != CompetitionSlot.NoBribe)
            Slot.Results[Slot.BribedReward] = 1;

        var navigation = manager.controller.navigation;
        for (var id = 0; id < results.Length; id++)
        {
            if (!Slot.IsWon(id))
                continue;
            var reward = Slot.GetReward(id);
            Node purse = reward.IsYeast ? navigation.yeastResourceImage : navigation.boostButton;
            TheGrid.effects.MoveResources(
                results[id].ResultIcon,
                manager.controller.statsManager.beerListIcon,
                Icons.Medal,
                1
            );
            TheGrid.effects.MoveResources(results[id].RewardIcon, purse, reward.Icon, reward.Amount);
        }
        manager.ClaimRewards();
    }
}
