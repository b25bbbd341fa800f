/*
 * Receives milestones from the game and passes each to the services that need it. Analytics gets
 * nearly all of them through OstrelProgressDataManager, attribution gets a few firsts, and the
 * backend is told only while logged in. SetupClass must run before analytics can record anything.
 * Several decisions read the saved data at the time of the call, so callers have to update that
 * data in the right order.
 */
namespace Kilnmere.Game.Online;

/// <summary>Hears of every milestone, and decides which of analytics, attribution and the backend hears of it too.</summary>
public sealed class ProgressDataManager : Manager
{
    private const string StartedGameKey = "Player_Started_Game";
    private const int LastTutorialStep = 7;
    private const int RoomsAfterFirstExpansion = 2;

    private readonly OstrelProgressDataManager ostrelProgressDataManager;
    private readonly AttributionProgressDataManager attributionProgressDataManager;

    public ProgressDataManager(Controller controller)
        : base(controller)
    {
        // The analytics helper keeps this reference to ask for play time and playthrough state
        // when it builds an event.
        ostrelProgressDataManager = new(this);
        attributionProgressDataManager = new(controller.online.Attribution);
    }

    /// <summary>What yeast was spent on. The member's name is what gets recorded.</summary>
    public enum yeastPurchaseType
    {
        boost,
        challengeReset,
        doublePrestige,
        tankUpgrade,
    }

    /// <summary>Player events need the device login; an e-mail login alone does not enable them.</summary>
    private BackendManager? LoggedInBackend => controller.backend.isLoggedIn ? controller.backend : null;

    public void SetupClass() => ostrelProgressDataManager.Initialize(controller.online.Analytics);

    /// <summary>
    /// Keeps the fraction: 90 seconds give 1.5 minutes.
    /// </summary>
    public float GetCurrentGameMinutes() => (float)(data.totalSecondsPlayed / 60.0);

    public int GetCurrentExpansionCount() => data.expansionProgression.Count(reached => reached);

    /// <summary>
    /// Either condition is enough, so a player who has sold a brewery but has no alpha yeast in
    /// total still counts as being on the first playthrough.
    /// </summary>
    public bool IsFirstPlaythrough() => data.totalBreweriesSold == 0 || data.totalAlphaYeast == 0;

    public void CompleteStartingTutorialStep(int stepCount, bool skipped = false)
    {
        Log.Debug($"STARTING TUTORIAL STEP FIRED FOR STEP COUNT {stepCount}");
        ostrelProgressDataManager.ReceiveStartingTutorialEvent(stepCount, skipped);
        LoggedInBackend?.PlayerCompletedStartingTutorialStep(stepCount);
        // Step 7 also reports the tutorial as complete to attribution, whether or not it was
        // skipped.
        if (stepCount == LastTutorialStep)
            attributionProgressDataManager.RecordTutorialComplete();
    }

    public void CompleteListenerTutorialStep(TutorialList.T tutorial, bool isFirstStep)
    {
        // Analytics identifies the tutorial by its lower-case name and the backend by its number,
        // so both the names and the order in TutorialList matter.
        ostrelProgressDataManager.CompleteListenerTutorialEvent(tutorial.ToString().ToLowerInvariant(), isFirstStep);
        LoggedInBackend?.PlayerCompletedListenerTutorials((int)tutorial);
    }

    public void CompleteStartingTask(int taskCount, string taskName)
    {
        Log.Debug($"STARTING TASK RECEIVED. TASK COUNT: {taskCount}");
        ostrelProgressDataManager.CompleteStartingTaskEvent(taskCount, taskName);
    }

    public void ReceiveExpansionUnlock(int expansionNumber)
    {
        // Counts the flags and does not use expansionNumber, so the new expansion must be marked
        // in expansionProgression before this call. Otherwise the tests for the first and the last
        // expansion would see one too few.
        var reached = GetCurrentExpansionCount();
        Log.Debug(
            $"Receive expansion unlocked called with current expansion count of {reached}"
                + $" | First Playthrough: {IsFirstPlaythrough()} | Current Breweries Sold {data.totalBreweriesSold}"
        );
        if (reached == data.expansionProgression.Length)
            CheckZozadeSpeedRecord();
        if (reached == RoomsAfterFirstExpansion && IsFirstPlaythrough())
            attributionProgressDataManager.RecordFirstExpansion();
        ostrelProgressDataManager.CompleteInitialExpansionEvent(expansionNumber);
    }

    /// <summary>
    /// Needs the number of sales from before this one. The expansion count is read here, so
    /// progress cleared earlier would be missing from the event.
    /// </summary>
    public void SellBrewery(double prestigeReward, bool isYeastSpent, int breweriesSold)
    {
        LoggedInBackend?.SellBrewery(prestigeReward, isYeastSpent);
        ostrelProgressDataManager.RecordBrewerySell(breweriesSold, isYeastSpent, GetCurrentExpansionCount());

        // The sale is counted in the record by now, so the count from before it tells whether this was the first.
        if (breweriesSold == 0 || data.totalAlphaYeast == 0)
            attributionProgressDataManager.RecordFirstSell();
    }

    /// <summary>
    /// The preference is saved even when no backend is logged in.
    /// </summary>
    public void RecordPlayerStartedGame()
    {
        LoggedInBackend?.PlayerStartedGame();
        Prefs.SetString(StartedGameKey, "true");
        Prefs.Save();
    }

    public void RecordPrivacyPolicyAcceptance() => ostrelProgressDataManager.ReceivePrivacyPolicyAcceptance();

    public void RecordStartTutorial(bool skip) => LoggedInBackend?.RecordStartTutorial(skip);

    public void RecordReviewRequest(int stepId, string type) =>
        ostrelProgressDataManager.RecordReviewRequest(stepId, type);

    public void RecordNotificationRequest(int stepID) => ostrelProgressDataManager.RecordNotificationRequest(stepID);

    public void ReceiveTankVariationUpgrade(int currentTankID, string name) =>
        ostrelProgressDataManager.RecordTankVariationUpgrade(currentTankID, name);

    public void RecordBoostUsed(string boostName) => ostrelProgressDataManager.RecordBoostPurchase(boostName);

    public void RecordYeastPurchase(int amount, yeastPurchaseType type) =>
        ostrelProgressDataManager.RecordYeastPurchase(amount, type);

    private void CheckZozadeSpeedRecord()
    {
        // A clock set back before the sale gives no time at all, and no record.
        var seconds = TheGrid.dataFetcher.GetSecondsPassedThisGameTime();
        // Stopping here also keeps zero out of the record, where zero or less means that none is
        // set.
        if (seconds <= 0)
            return;

        // Keeps the shortest time: with 5000 stored, 4000 replaces it and 6000 does not. With 0
        // stored, any positive time is taken.
        if (seconds < data.lastLeaderboardZozadeTime || data.lastLeaderboardZozadeTime <= 0)
            data.lastLeaderboardZozadeTime = seconds;
    }
}
