/*
 * Decides when a review may be asked for, shows the prompt and records how it ended. A caller
 * checks ReviewRequestAvailable and then calls TriggerReviewPrompt, which counts the prompt at
 * once. Each answer, including the close button, ends in EndPrompt, which hides the panel,
 * completes the tutorial routine and records the outcome.
 */
namespace Kilnmere.Game.Online;

/// <summary>Asks for a review: three times at most, and never twice in a fortnight.</summary>
public sealed class AppReviewManager : Manager
{
    private const int DaysBetweenPrompts = 14;

    /// <summary>The sales that a player must have made before each prompt.</summary>
    private static readonly int[] salesBeforePrompt = [0, 3, 6];

    public readonly PromptPanel reviewPanel;

    public AppReviewManager(Controller controller)
        : base(controller) =>
        reviewPanel = new(
            controller,
            "Review",
            "online/review",
            "Enjoying Kilnmere? A few kind words help other brewers find their way here.",
            [
                new Button("Write a review", RequestReview) { Style = Theme.Primary },
                new Button("Maybe later", () => RequestReviewLater(panelClose: false)),
                new Button("Don't ask again", OptOutOfReviews) { Style = Theme.Neutral },
            ],
            dismissed: () => RequestReviewLater(panelClose: true)
        );

    public bool IsAsking => reviewPanel.Shown;

    /// <summary>
    /// Only whole days count, so 13 days and 23 hours is too soon. The cast rejects a negative
    /// count as well as 3 or more, and must come before the array is read. With one prompt behind
    /// them, a player needs 3 sales.
    /// </summary>
    public bool ReviewRequestAvailable() =>
        !data.optedOutOfReviews
        && (Clock.UtcNow - data.lastReviewPromptTime).Days >= DaysBetweenPrompts
        && (uint)data.reviewsRequested < salesBeforePrompt.Length
        && data.breweriesSoldList.Count >= salesBeforePrompt[data.reviewsRequested];

    public void TriggerReviewPrompt()
    {
        if (data.optedOutOfReviews)
            return;

        // Date and count change when the panel appears, so a prompt that is merely closed still
        // uses up one of the three. Only the opt-out is checked here, not the waiting time or
        // sales.
        data.lastReviewPromptTime = Clock.UtcNow;
        data.reviewsRequested++;
        reviewPanel.Show();
        controller.progressDataManager.RecordReviewRequest(0, "requestFired");
    }

    public void RequestReview()
    {
        ReceiveReviewRequest();
        // Agreeing and opting out mark the tutorial entry as done; postponing does not.
        data.MarkDone(TutorialList.T.ReviewPrompt0);
        EndPrompt("agreedToReview");
    }

    /// <summary>Opens the review link of the settings file.</summary>
    public void ReceiveReviewRequest()
    {
        Log.Debug("App review request triggered");
        // A failed opening only shows the player a message; RequestReview still ends the prompt as
        // agreed.
        if (Application.OpenUrl(controller.setup.Config.ReviewLink))
        {
            Log.Debug("LaunchReviewFlow succeeded");
            return;
        }

        Log.Error("RequestReviewFlow failed: NoReviewLink");
        controller.navigation.EnableTopTextAlert("Thank you! No review page is set up yet.", 0, autoDestroy: true);
    }

    private void RequestReviewLater(bool panelClose) =>
        EndPrompt(panelClose ? "postponedFromClose" : "postponedFromButton");

    private void OptOutOfReviews()
    {
        data.optedOutOfReviews = true;
        data.MarkDone(TutorialList.T.ReviewPrompt0);
        EndPrompt("optedOut");
    }

    private void EndPrompt(string outcome)
    {
        reviewPanel.Hide();
        controller.tutorialManager.listenerTutorials.CompleteReviewRoutine();
        // Step 1 marks the answer, paired with step 0 from when the prompt was shown.
        controller.progressDataManager.RecordReviewRequest(1, outcome);
    }
}
