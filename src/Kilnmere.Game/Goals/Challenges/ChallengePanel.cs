/*
 * Holds the challenge views as children and shows at most one. ShowCurrentView picks it from the
 * manager's state: the result if a claim is waiting, else progress or the offer. Enabling the page
 * and the manager's EndChallenge both go through it, while SwitchPanel lets callers open a
 * particular view, such as the confirmation or the awards.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The guild's weekly-challenge page, which shows the one view that fits the challenge's state.</summary>
public sealed class ChallengePanel : Column
{
    public readonly ChallengeOfferView enterCompetitionPanel;
    public readonly ChallengeProgressView competitionInProgressPanel;
    public readonly ChallengeResultView claimRewardPanel;
    public readonly ChallengeAwardView finalClaimRewardPanel;
    /// <summary>
    /// Both buttons lead back to ShowCurrentView: "Keep Brewing" directly, "End Now" through
    /// EndChallengeEarly, which calls it while this panel is active.
    /// </summary>
    public readonly Node sureYouWantToEndChallengePanel;

    private readonly ChallengeManager manager;

    public ChallengePanel(ChallengeManager manager)
    {
        this.manager = manager;
        Grow = 1;
        enterCompetitionPanel = Add(new ChallengeOfferView(manager));
        competitionInProgressPanel = Add(new ChallengeProgressView(manager));
        claimRewardPanel = Add(new ChallengeResultView(manager));
        finalClaimRewardPanel = Add(new ChallengeAwardView(manager));
        sureYouWantToEndChallengePanel = Add(BuildConfirmation());
        // No child equals null, so this hides them all until the page is enabled.
        SwitchPanel(null);
    }

    public void ShowCurrentView()
    {
        // Comes first, so that the offer never shows a week that is already over.
        manager.CheckForChallengeReset();
        // Tested before challengeEntered, which stays true until the medals are claimed and would
        // otherwise bring up the progress view.
        if (manager.claimAvailable)
            OpenClaimRewardPanel();
        else
            SwitchPanel(manager.challengeEntered ? competitionInProgressPanel : enterCompetitionPanel);
    }

    public void SwitchPanel(Node? panel)
    {
        foreach (var view in Children)
            view.Shown = view == panel;
    }

    /// <summary>The captured score as a share of the player's record.</summary>
    public string GetFinalBeersTextComparison()
    {
        var data = manager.controller.data;
        // The record is raised when the medals are claimed, not when the score is captured. A
        // score of 5,000 against a record of 10,000 gives 0.5.
        var share = data.finalChallengeBeerCount / data.maxFinalChallengeBeerCount[manager.activeChallengeID];
        return share == 1 ? "Nice work!" : $"You were {UnitManager.ConvertPercentage(share, 0)}";
    }

    /// <summary>
    /// Chooses again on each opening, because a challenge that ends while the page is closed does
    /// not switch the view.
    /// </summary>
    protected override void OnEnabled() => ShowCurrentView();

    /// <summary>
    /// Hides the views, so that the chosen one is shown anew next time.
    /// </summary>
    protected override void OnDisabled() => SwitchPanel(null);

    private void OpenClaimRewardPanel()
    {
        // A score already taken is left as it is; otherwise it is captured before the result view
        // reads it.
        manager.FinalizeCompetitionResults();
        SwitchPanel(claimRewardPanel);
    }

    // The buttons keep clear of the foot of the page, where a double click on "End Challenge" would land.
    private Column BuildConfirmation() =>
        new()
        {
            Grow = 1,
            Spacing = 14,
            Items =
            [
                new Spacer(),
                new Image(Icons.Warning, 96) { new ExclamationAnimation { flashSpeed = 3 } },
                new Label("End the challenge now?", Theme.Title) { Align = Align.Center },
                new Label("The beers you have brewed so far become your final score.") { Align = Align.Center },
                new Grid(2)
                {
                    new Button("Keep Brewing", ShowCurrentView),
                    new Button("End Now", manager.EndChallengeEarly) { Style = Theme.Danger },
                },
                new Spacer(),
            ],
        };
}
