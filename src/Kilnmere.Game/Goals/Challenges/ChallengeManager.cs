namespace Kilnmere.Game.Goals;

/// <summary>Runs the weekly challenges: a fresh brewery against the clock, scored in cans and paid in medals.</summary>
public sealed partial class ChallengeManager : Manager
{
    public const int NoChallenge = 3;
    private const double BonusTankShare = 0.5;

    public readonly ChallengePanel panel;

    /// <summary>The challenge that the panel offers, and that a challenge sale starts.</summary>
    public int panelChallengeID;

    public ChallengeManager(Controller controller)
        : base(controller) => panel = new ChallengePanel(this);

    public int activeChallengeID { get; private set; } = NoChallenge;

    public bool challengeEntered => activeChallengeID != NoChallenge && data.currentChallengeLength != 0;

    public bool claimAvailable { get; private set; }

    public Challenge ActiveChallenge => Challenge.All[activeChallengeID];

    // A clock set back while the game runs must not give more than the challenge's length.
    public double challengeSecondsRemaining =>
        Math.Min(
            data.currentChallengeLength,
            (ActiveChallenge.StartTime(data) - Now).TotalSeconds + data.currentChallengeLength
        );

    /// <summary>The time left as the countdowns show it. Once it is up it reads "0s" until the next tick ends the challenge.</summary>
    public string TimeRemainingText =>
        challengeSecondsRemaining >= 1 ? UnitManager.ConvertTimer(challengeSecondsRemaining, seconds: true) : "0s";

    /// <summary>The cans brewed so far, or the captured score once the challenge is over.</summary>
    public double Score => claimAvailable ? data.finalChallengeBeerCount : data.totalGameCans;

    public int hurdlesPassed => Challenge.CountHurdles(Score);

    private DateTime Now => controller.masterClock.currentUniversalTime;

    // A run that began after the end has no score of its own; it keeps counting until the claim view takes one.
    private bool ScoreTaken => data.finalChallengeScoreTaken || data.finalChallengeBeerCount != 0;

    public void PostDataLoadSetup()
    {
        MigrateOldStartTime();
        CheckForChallengeReset();
        CheckForDefaultBeerRewards();
        CheckForDefaultTankBonuses();
        if (data.totalAlphaYeast == 0)
            return;

        UpdateActiveChallengeID();
        CheckClaimAvailable();
        if (claimAvailable)
            FinalizeCompetitionResults();
        else if (challengeEntered)
            UpdateChallengeEffects();

        EventListener.SecondEvent -= UpdateTimers;
        EventListener.SecondEvent += UpdateTimers;
        EventListener.MinuteEvent -= CheckForChallengeReset;
        EventListener.MinuteEvent += CheckForChallengeReset;
    }

    /// <summary>Starts the clock during a sale. The fresh run finds the challenge in the record when it loads.</summary>
    public void StartChallenge()
    {
        var challenge = Challenge.All[panelChallengeID];
        challenge.StartTime(data) = Now;
        data.currentChallengeLength = GetLength(challenge);
    }

    /// <summary>How long ago the entered challenge ran out, if its score is still to be taken; otherwise 0.</summary>
    public double GetUnscoredOvertime()
    {
        // At start-up the absence is credited before the post-load chain has read the record.
        UpdateActiveChallengeID();
        return challengeEntered && !ScoreTaken ? Math.Max(0, -challengeSecondsRemaining) : 0;
    }

    /// <summary>Moves the start back by the time the clock was set back, so that the running challenge gains no time.</summary>
    public void RebaseForClockSetBack(double seconds)
    {
        UpdateActiveChallengeID();
        if (seconds < 0 && challengeEntered && !ScoreTaken && challengeSecondsRemaining > 0)
            ActiveChallenge.StartTime(data) = ActiveChallenge.StartTime(data).AddSeconds(seconds);
    }

    /// <summary>Ends the challenge for good: from here on its score stands, even a score of 0.</summary>
    public void EndChallenge()
    {
        FinalizeCompetitionResults();
        data.finalChallengeScoreTaken = true;
        if (panel.Active)
            panel.ShowCurrentView();
    }

    public void EndChallengeEarly()
    {
        // The record has no mark for an early end. Without a start, every later load finds the time up.
        ActiveChallenge.StartTime(data) = default;
        EndChallenge();
    }

    /// <summary>Ends the challenge and captures its score and medals, unless they are captured already.</summary>
    public void FinalizeCompetitionResults()
    {
        claimAvailable = true;
        if (ScoreTaken)
            return;

        data.finalChallengeBeerCount = data.totalGameCans;
        AssignFinalMedalValues();
    }

    public void ClaimMedalsEndChallenge(int[] rewardBeerID)
    {
        var (id, score) = (activeChallengeID, data.finalChallengeBeerCount);
        var medals =
            data.finalChallengeMedalCount + (IsChallengeTankBonusActive() ? data.finalChallengeBonusMedalCount : 0);
        claimAvailable = false;
        foreach (var beerID in rewardBeerID)
            controller.ReceiveMedal(beerID, medals);
        controller.ReceiveChallengeCompletion();

        data.lastChallengeBeerCount[id] = score;
        UpdateCompetitionMaxBeerCounts();
        data.challengeRewardClaimedThisWeek[id] = true;
        data.finalChallengeBeerCount = 0;
        data.finalChallengeMedalCount = 0;
        data.finalChallengeScoreTaken = false;
        data.currentChallengeLength = 0;
        activeChallengeID = NoChallenge;

        UpdateChallengeEffects();
        controller.brewersGuild.icon.ReceiveClaim();
        if (controller.backend.isLoggedIn)
            controller.backend.backendLeaderboardManager.UpdateWeeklyChallengeLeaderboard(score, id);
    }

    public bool IsTankVariationInChallenge(TankVariationList.Variations tanks) =>
        activeChallengeID != NoChallenge && tanks == data.challengeBonusTankThisWeek[activeChallengeID];

    public bool IsChallengeTankBonusActive() =>
        data.tankVariationSelectedThisGame
        && IsTankVariationInChallenge((TankVariationList.Variations)data.currentTankVariation);

    public float GetTankMedalMultiplier() =>
        IsTankVariationInChallenge((TankVariationList.Variations)data.currentTankVariation)
            ? 1 + (float)BonusTankShare
            : 1;

    // A captured score stands even if the device's clock has since been set back.
    public void CheckClaimAvailable() =>
        claimAvailable = challengeEntered && (challengeSecondsRemaining < 0 || ScoreTaken);

    private float GetLength(Challenge challenge) => controller.inEditor ? challenge.EditorSeconds : challenge.Seconds;

    private void UpdateActiveChallengeID() =>
        activeChallengeID =
            Challenge.All.FirstOrDefault(entry => GetLength(entry) == data.currentChallengeLength)?.Id ?? NoChallenge;

    private void UpdateTimers(int seconds)
    {
        if (challengeEntered && !claimAvailable && challengeSecondsRemaining < 0)
            EndChallenge();
    }

    private void AssignFinalMedalValues()
    {
        data.finalChallengeMedalCount = ActiveChallenge.CalculateMedals(hurdlesPassed);
        if (IsChallengeTankBonusActive())
            data.finalChallengeBonusMedalCount = (int)Math.Ceiling(BonusTankShare * data.finalChallengeMedalCount);
    }

    private void UpdateCompetitionMaxBeerCounts()
    {
        ref var best = ref data.maxFinalChallengeBeerCount[activeChallengeID];
        best = Math.Max(best, data.finalChallengeBeerCount);
    }

    private void UpdateChallengeEffects()
    {
        if (!claimAvailable)
            controller.lightsManager.UpdateLightsForChallenge(
                challengeEntered ? ActiveChallenge.MainColor : Color.White
            );
    }

    /// <summary>Older records knew one challenge only, which lasted a day.</summary>
    private void MigrateOldStartTime()
    {
        if (Now - data.challengeStartTime >= TimeSpan.FromDays(1))
            return;
        data.challengeStartTime2 = data.challengeStartTime;
        data.challengeStartTime = default;
        data.currentChallengeLength = GetLength(Challenge.All[^1]);
    }
}
