/*
 * Fills the closing page of a challenge once, each time it is enabled. There is no refresher, so a
 * change in the data shows only at the next enabling. The button moves on to the panel where the
 * reward is claimed and changes nothing in the record itself.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Shows a finished challenge's score beside the player's record.</summary>
public sealed class ChallengeResultView : Column
{
    private readonly ChallengeManager manager;
    private readonly ChallengeScoreCard score = new("Final score");
    private readonly Label maxFinalBeersText = new("", Theme.Strong) { Name = "Record", Align = Align.Center };
    private readonly MedalTable medals = new("Hurdle passed");

    public ChallengeResultView(ChallengeManager manager)
    {
        this.manager = manager;
        Grow = 1;
        Add([
            new Label("Challenge complete!", Theme.Title) { Align = Align.Center },
            score,
            maxFinalBeersText,
            medals,
            new Spacer(),
        ]);
        Add(
            new Button("Continue", OpenFinalClaimRewardPanel)
            {
                Style = Theme.Primary,
                Height = 56,
                FontSize = 22,
            }
        );
    }

    protected override void OnEnabled() => UpdateFinalRewardUI();

    private void UpdateFinalRewardUI()
    {
        var data = manager.controller.data;
        // Records are kept by challenge id, so the finished challenge must still be the manager's
        // active one when this page opens.
        var record = data.maxFinalChallengeBeerCount[manager.activeChallengeID].AsWhole();
        score.SetChallenge(manager.ActiveChallenge);
        score.UpdateUI(manager);
        maxFinalBeersText.Text = $"Your Record: {record} beers";
        medals.SetBeers(manager.ActiveChallenge.Beers(data));
        // The medals are read from the stored final count and not worked out again from the
        // hurdles, as the progress page does.
        medals.SetRow(0, manager.hurdlesPassed, data.finalChallengeMedalCount);
    }

    private void OpenFinalClaimRewardPanel() => manager.panel.SwitchPanel(manager.panel.finalClaimRewardPanel);
}
