/*
 * Gives each milestone an event name and a list of parameters and writes them to the analytics
 * journal. The public methods choose the event and its parameters, small helpers build the common
 * pairs, and Record turns both into text. Initialize has to run first, and events are kept only
 * once the service has handed over a journal. Play time and playthrough state are read back from
 * the owning ProgressDataManager.
 */
using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

/// <summary>Turns milestones into analytics events. Those reported before the service has started are dropped.</summary>
public sealed class OstrelProgressDataManager(ProgressDataManager progressDataManager)
{
    /// <summary>
    /// Null until the callback given to Start delivers it; Record then does nothing.
    /// </summary>
    private EventJournal? journal;

    /// <summary>
    /// Member names are sent as they are written, so renaming one changes the recorded event.
    /// </summary>
    private enum Event
    {
        startingTutorial,
        startingTask,
        listenerTutorial,
        expansion,
        brewerySell,
        boost,
        reviewRequest,
        notificationRequest,
        fermentationTankUpgrade,
        currencySpent,
        PrivacyPolicyAccepted,
    }

    /// <summary>
    /// These names become the parameter keys, under the same rule as the event names.
    /// </summary>
    private enum Parameter
    {
        stepId,
        stepMinutes,
        actionName,
        isFirstPlaythrough,
        tutorialSkipped,
        expansionID,
        itemAmount,
        transactionName,
        isYeastSpent,
    }

    /// <summary>
    /// Read anew on each use, so an event carries the play time at the moment it is reported.
    /// </summary>
    private (Parameter, JsonNode?) Minutes => (Parameter.stepMinutes, progressDataManager.GetCurrentGameMinutes());

    public void Initialize(AnalyticsService analytics) => analytics.Start(started => journal = started);

    public void ReceiveStartingTutorialEvent(int tutorialNumber, bool skipped) =>
        Record(Event.startingTutorial, Step(tutorialNumber), (Parameter.tutorialSkipped, skipped));

    public void CompleteStartingTaskEvent(int taskNumber, string taskName) =>
        Record(Event.startingTask, Action(taskName), Step(taskNumber), Minutes);

    /// <summary>
    /// The first step is recorded as 0 and any later one as 1.
    /// </summary>
    public void CompleteListenerTutorialEvent(string listenerTutorialName, bool isFirstStep) =>
        Record(Event.listenerTutorial, Step(isFirstStep ? 0 : 1), Action(listenerTutorialName), Minutes);

    public void CompleteInitialExpansionEvent(int expansionNumber) =>
        Record(
            Event.expansion,
            Step(expansionNumber),
            Minutes,
            (Parameter.isFirstPlaythrough, progressDataManager.IsFirstPlaythrough())
        );

    public void RecordBrewerySell(int breweriesSold, bool isYeastSpent, int expansionCount) =>
        Record(
            Event.brewerySell,
            Step(breweriesSold),
            (Parameter.expansionID, expansionCount),
            (Parameter.isYeastSpent, isYeastSpent),
            Minutes
        );

    public void RecordReviewRequest(int stepId, string type) => Record(Event.reviewRequest, Step(stepId), Action(type));

    public void RecordNotificationRequest(int stepId) => Record(Event.notificationRequest, Step(stepId));

    public void RecordTankVariationUpgrade(int stepId, string type) =>
        Record(Event.fermentationTankUpgrade, Step(stepId), Action(type));

    public void RecordBoostPurchase(string boostName) => Record(Event.boost, Action(boostName));

    public void RecordYeastPurchase(int amount, ProgressDataManager.yeastPurchaseType type) =>
        Record(Event.currencySpent, (Parameter.itemAmount, amount), (Parameter.transactionName, type.ToString()));

    public void ReceivePrivacyPolicyAcceptance() => Record(Event.PrivacyPolicyAccepted);

    private static (Parameter, JsonNode?) Step(int id) => (Parameter.stepId, id);

    private static (Parameter, JsonNode?) Action(string name) => (Parameter.actionName, name);

    /// <summary>
    /// Task 3 named "brew" becomes "startingTask" with actionName "brew", stepId 3 and the minutes
    /// played. The null check also skips building the parameter object when there is no journal.
    /// </summary>
    private void Record(Event name, params (Parameter Name, JsonNode? Value)[] parameters) =>
        journal?.Record(
            name.ToString(),
            new(parameters.Select(pair => KeyValuePair.Create(pair.Name.ToString(), pair.Value)))
        );
}
