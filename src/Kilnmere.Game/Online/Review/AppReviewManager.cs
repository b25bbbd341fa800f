namespace Kilnmere.Game.Online;

/// <summary>Asks for a review: three times at most, and never twice in a fortnight.</summary>
public sealed partial class AppReviewManager(Controller controller) : Manager(controller)
{
    private const int DaysBetweenPrompts = 14;

    /// <summary>The sales that a player must have made before each prompt.</summary>
    private static readonly int[] salesBeforePrompt = [0, 3, 6];

    public bool ReviewRequestAvailable() =>
        !data.optedOutOfReviews
        && (Clock.UtcNow - data.lastReviewPromptTime).Days >= DaysBetweenPrompts
        && (uint)data.reviewsRequested < salesBeforePrompt.Length
        && data.breweriesSoldList.Count >= salesBeforePrompt[data.reviewsRequested];

    public void TriggerReviewPrompt() { }
}
