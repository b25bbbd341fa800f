namespace Kilnmere.Game.Goals;

/// <summary>Reveals a finished competition's three results in turn, and pays them.</summary>
public sealed partial class CompClaimRewardPanel : Column
{
    private const float competitionFillTimes = 0.37f;

    private readonly Competitions manager;

    private CompetitionSlot Slot => manager.CurrentSlot;

    public void StartReveal()
    {
        competitionNameText.Text = Slot.Name ?? "";
        beerIcon.Sprite = TheGrid.beer.GetBeerSprite(Slot.BeerID);
        claimRewardButton.Interactable = false;
        for (var id = 0; id < results.Length; id++)
            results[id].Prepare(Slot.GetReward(id));
        StartRoutine(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        var judgeBribeUsed = false;
        for (var id = 0; id < results.Length; id++)
        {
            results[id].Bar.FillTo(Slot.Results[id], competitionFillTimes);
            yield return Wait.Seconds(competitionFillTimes);

            if (Slot.IsWon(id))
            {
                results[id].ShowWin(bribed: false);
            }
            else if (manager.judgeBribing && !judgeBribeUsed)
            {
                judgeBribeUsed = true;
                Slot.BribedReward = id;
                results[id].ShowWin(bribed: true);
            }
            else
            {
                results[id].ShowLoss();
            }
        }
        claimRewardButton.Interactable = true;
    }

    private void OnButton_ClaimRewards()
    {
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
