/*
 * Runs the day's quiz on saved data: status, right answers, retry, question ids and rewards live
 * in data, so a restart can pick up where the quiz stood. A new day clears the answers, draws
 * questions and rewards, and sets the status to Available. Answer moves the status on when a try
 * fails or the quiz is won, and ClaimReward pays one reward. Status changes go through
 * UpdateStatus, which also sets the lightbulb and its marker.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The daily quiz: three questions, and a reward for each right answer.</summary>
public sealed partial class DailyTriviaManager : Manager
{
    public const int QuestionCount = 3;
    public const float triviaTime = 20;

    private const double LeastCash = 10_000;
    private const double CashShare = 0.03f;
    private const double CashMultiplier = 2.5;
    private const int BoostsAwarded = 1;
    private const int YeastAwarded = 15;

    public enum TriviaStatus
    {
        /// <summary>
        /// Saved as plain numbers, so a value must keep its meaning once saves hold it.
        /// </summary>
        Available = 0,
        InProgress = 1,
        ContinueFromAd = 3,
        ClaimAvailable = 4,
        Completed = 5,
    }

    /// <summary>In the order in which right answers earn them.</summary>
    public enum Reward
    {
        /// <summary>
        /// The position is also the index into dailyTriviaRewardAmounts.
        /// </summary>
        Cash,
        Boost,
        Yeast,
    }

    public TriviaStatus status => (TriviaStatus)data.dailyTriviaStatus;

    /// <summary>Kept with the quiz, so that the prize shown before a restart is the one paid after it.</summary>
    public int boostReward => data.dailyTriviaBoostKind;

    public int RightAnswers => data.dailyTriviaQuestionsAnswered;

    /// <summary>
    /// The right answers so far double as the index of the current question. After the third that
    /// index is 3, past the last question drawn, so read this while a question is still open.
    /// </summary>
    public DailyTriviaList.TriviaData Question =>
        TheGrid.dailyTriviaList.triviaQuestions[data.triviaQuestionIDs[RightAnswers]];

    private UnlockManager Unlocks => controller.tileMapManager.unlockManager;

    public void SetupClass()
    {
        Unlocks.lightbulb.Node.Add(dailyTriviaIcon);
        EventListener.DayEvent += ResetDailyTrivia;
    }

    public void PostDataLoadSetup()
    {
        UpdateLightBulbState();
        CheckForUnassignedRewards();
    }

    public void OpenPanel() => controller.navigation.OnOff(panel);

    public double GetAmount(Reward reward) => data.dailyTriviaRewardAmounts[(int)reward];

    public string GetQuestionText() => Question.questionString;

    public string GetQuestionAnswer(int id) => Question.answers[id];

    public bool IsAnswerRight(int id) => id == Question.correctAnswerIndex;

    public void UpdateStatus(TriviaStatus newStatus)
    {
        data.dailyTriviaStatus = (int)newStatus;
        UpdateLightBulbState();
    }

    /// <summary>
    /// Cash is 0.03 times 2.5, or 7.5%, of totalGameCash, but at least 10,000. A total of 1,000,000
    /// gives about 75,000; 100,000 would give 7,500 and is raised to 10,000.
    /// </summary>
    public void UpdateCashReward() =>
        data.dailyTriviaRewardAmounts[(int)Reward.Cash] = Math.Max(
            LeastCash,
            data.totalGameCash * CashShare * CashMultiplier
        );

    /// <summary>Judges an answer to the current question and moves the quiz on.</summary>
    public bool Answer(int id)
    {
        if (!IsAnswerRight(id))
        {
            // The first wrong answer offers a retry, and the second ends the quiz with the right
            // answers so far. The flag is read before it is set, and the count stays put, so a
            // retry meets the same question.
            UpdateStatus(data.dailyTriviaRetryUsed ? TriviaStatus.ClaimAvailable : TriviaStatus.ContinueFromAd);
            data.dailyTriviaRetryUsed = true;
            return false;
        }

        // The first two right answers leave the status alone; the third opens the claim.
        if (++data.dailyTriviaQuestionsAnswered == QuestionCount)
            UpdateStatus(TriviaStatus.ClaimAvailable);
        return true;
    }

    public void ClaimReward(Reward reward)
    {
        // Pays without touching the status; moving it on is up to the caller.
        switch (reward)
        {
            case Reward.Cash:
                controller.ReceiveCash(GetAmount(reward), refund: true);
                break;
            case Reward.Boost:
                controller.ReceiveBoosts(boostReward, BoostsAwarded);
                break;
            case Reward.Yeast:
                controller.ReceiveYeast(GetAmount(reward));
                break;
        }
    }

    public void AssignQuestionsAndRewards()
    {
        AssignQuestions();
        AssignRewards();
    }

    public void SetLightBulbOn() => Unlocks.lightbulb.Enable();

    public void SetLightBulbOff() => Unlocks.lightbulb.Disable();

    private void UpdateLightBulbState()
    {
        // The lamp stays on until the quiz is completed, while the marker also needs an unstarted
        // quiz and the unlock requirement.
        if (status == TriviaStatus.Completed)
            SetLightBulbOff();
        else
            SetLightBulbOn();
        UpdateLightbulbIcon();
    }

    private void UpdateLightbulbIcon() =>
        dailyTriviaIcon.Shown = status == TriviaStatus.Available && Unlocks.IsTriviaRequirementMet();

    private void ResetDailyTrivia()
    {
        data.dailyTriviaQuestionsAnswered = 0;
        data.dailyTriviaRetryUsed = false;
        AssignQuestionsAndRewards();
        UpdateStatus(TriviaStatus.Available);
        // Comes last, so that an open panel redraws with the new day's questions.
        if (panel.Active)
            panel.UpdateAll();
    }

    private void CheckForUnassignedRewards()
    {
        // Zero means no rewards were set yet, since AssignRewards gives at least 10,000.
        if (GetAmount(Reward.Cash) == 0)
            AssignRewards();
    }

    private void AssignQuestions() =>
        data.triviaQuestionIDs = Calculations.GetRandomArray(
            TheGrid.dailyTriviaList.triviaQuestions.Length,
            QuestionCount
        );

    private void AssignRewards()
    {
        UpdateCashReward();
        data.dailyTriviaBoostKind = Rng.Range(0, BoostList.StoredKinds);
        data.dailyTriviaRewardAmounts[(int)Reward.Boost] = BoostsAwarded;
        data.dailyTriviaRewardAmounts[(int)Reward.Yeast] = YeastAwarded;
    }
}
