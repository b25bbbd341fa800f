/*
 * Keeps the page of a running challenge up to date at two rates. Enabling the view hands the
 * challenge and its beers to the score card and the medal table, while a Refresher calls UpdateUI,
 * with 0.1f as its interval, for the score, the clock and the medals. Both paths read the manager
 * afresh, so the view holds no copy of the challenge that could go stale.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Follows a running challenge: the time left, the score, and the medals now and at the next hurdle.</summary>
public sealed class ChallengeProgressView : Column
{
    private readonly ChallengeManager manager;
    private readonly ChallengeScoreCard score = new("Beers brewed");
    private readonly Bar timeRemaining = new(Theme.Amber, 30) { Name = "Time left", Grow = 1 };
    private readonly MedalTable medals = new("Hurdle passed", "Next hurdle");

    public ChallengeProgressView(ChallengeManager manager)
    {
        this.manager = manager;
        Grow = 1;
        Add([
            score,
            new Row { new Image(Icons.Clock, 34), timeRemaining },
            medals,
            new Spacer(),
            new Refresher(UpdateUI, 0.1f),
        ]);
        Add(new Button("End Challenge", OpenEndChallengePanel) { Style = Theme.Danger });
    }

    public void UpdateCompetitionInProgressPanel()
    {
        score.SetChallenge(manager.ActiveChallenge);
        medals.SetBeers(manager.ActiveChallenge.Beers(manager.controller.data));
    }

    protected override void OnEnabled() => UpdateCompetitionInProgressPanel();

    private void UpdateUI()
    {
        var (challenge, data, hurdles) = (manager.ActiveChallenge, manager.controller.data, manager.hurdlesPassed);
        var secondsLeft = Math.Max(manager.challengeSecondsRemaining, 0);
        score.UpdateUI(manager);
        // The seconds were floored at zero above, so an overrun challenge gives an empty bar and
        // not a negative fill. With 90 of 360 seconds left the fill is 0.25.
        timeRemaining.Fill = (float)(secondsLeft / data.currentChallengeLength);
        timeRemaining.Text = manager.TimeRemainingText;
        medals.SetRow(0, hurdles, challenge.CalculateMedals(hurdles));
        // The same sum for one hurdle more: after four passed hurdles, row 0 shows hurdle 4 and
        // this row hurdle 5.
        medals.SetRow(1, hurdles + 1, challenge.CalculateMedals(hurdles + 1));
    }

    private void OpenEndChallengePanel() => manager.panel.SwitchPanel(manager.panel.sureYouWantToEndChallengePanel);
}
