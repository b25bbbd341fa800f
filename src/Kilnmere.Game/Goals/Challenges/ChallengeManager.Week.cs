/*
 * Keeps the weekly cycle of the challenges. CheckForChallengeReset compares local time with the
 * stored reset date and, once a week is over, draws new beers and bonus tanks for all challenges.
 * The two default checks run after it at load and fill in a record that looks undrawn.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class ChallengeManager
{
    public const float resetChallengeCost = 75;
    private const int ResetHour = 17;
    private const int ShortestNoticeSeconds = 61;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private DateTime NextReset => data.lastChallengeResetDate + Week;

    /// <summary>Turns the week over once Friday's five o'clock has passed.</summary>
    public void CheckForChallengeReset(int minutes = 0)
    {
        var now = Clock.ToLocal(Now);
        if (now < NextReset)
            return;
        // Counts from the latest Friday and not from the old date, so several missed weeks cost a
        // single reset.
        data.lastChallengeResetDate = controller.masterClock.GetMostRecentFridayLocal(now).Date.AddHours(ResetHour);
        ResetChallengeData();
    }

    public void ResetChallengeData()
    {
        foreach (var challenge in Challenge.All)
            ResetChallengeParameters(challenge.Id);
        // A running challenge is drawn again too, so an active progress view must follow. A hidden
        // offer view updates itself when enabled.
        if (panel.enterCompetitionPanel.Active)
            panel.enterCompetitionPanel.UpdateEnterCompetitionPanel();
        else if (panel.competitionInProgressPanel.Active)
            panel.competitionInProgressPanel.UpdateCompetitionInProgressPanel();
    }

    /// <summary>Draws a challenge's beers and bonus tank again, and lets it be played again.</summary>
    public void ResetChallengeParameters(int id)
    {
        data.challengeRewardClaimedThisWeek[id] = false;
        data.challengeBonusTankThisWeek[id] = controller.tankVariationManager.GetRandomTankVariation();
        // The three draws are independent, so one beer may come up more than once.
        var knownBeers = Calculations.SumBoolTypesInArray(data.tankProgression);
        for (var index = 0; index < Challenge.BeerCount; index++)
            Challenge.All[id].Beer(data, index) = Rng.Range(0, knownBeers);
    }

    public (int Seconds, bool Schedule) GetChallengeNotification()
    {
        // With 90.8 seconds left this gives 90. Below 61 seconds, or at a full week or more, no
        // notice is scheduled; nor is one before the first completed challenge.
        var seconds = Math.Truncate((Clock.ToUtc(NextReset) - Clock.UtcNow).TotalSeconds);
        return seconds >= ShortestNoticeSeconds && seconds < Week.TotalSeconds
            ? ((int)seconds, data.totalChallengesCompleted > 0)
            : (0, false);
    }

    private void CheckForDefaultBeerRewards()
    {
        // Nine zeros count as never drawn; a single other id keeps the whole record.
        if (Challenge.All.SelectMany(challenge => challenge.Beers(data)).All(beerID => beerID == 0))
            ResetChallengeData();
    }

    private void CheckForDefaultTankBonuses()
    {
        var tanks = data.challengeBonusTankThisWeek;
        // One tank other than Standard shows that the tanks were drawn, so they are all kept.
        if (tanks.Any(tank => tank != TankVariationList.Variations.Standard))
            return;
        for (var id = 0; id < tanks.Length; id++)
            tanks[id] = controller.tankVariationManager.GetRandomTankVariation();
    }
}
