using static Kilnmere.Game.Content.TutorialList;

namespace Kilnmere.Game.Guidance;

/// <summary>Introduces each feature the first time it matters, one tutorial at a time.</summary>
public sealed partial class ListenerTutorials(TutorialManager manager) : Manager(manager.controller)
{
    private const float TutorialDelay = 5;

    private readonly List<Lesson> listening = [];
    private readonly Queue<Lesson> tutorialQueue = [];
    private bool subscribed;

    /// <summary>The tutorial whose script is running.</summary>
    public T? Current { get; private set; }

    public bool activeTutorial => Current is not null;

    public void PostDataLoadSetup() => UpdateListeners();

    public void UpdateListeners()
    {
        DisableListeners();
        if (!Enabled || controller.adSimulationActive)
            return;

        if (!subscribed)
            Subscribe();
        subscribed = true;
        listening.AddRange(Lessons().Where(lesson => IsWanted(lesson.Id)));

        // The bus announced the load a step before anybody here could hear it.
        Hear(Cue.Loaded);
    }

    public void DisableListeners() => listening.Clear();

    /// <summary>Lets the next tutorial start after a pause.</summary>
    public void ResumeQueue() => Invoke(TryStartNextTutorial, TutorialDelay);

    /// <summary>The review prompt is over. It keeps its own record of whether to ask again.</summary>
    public void CompleteReviewRoutine()
    {
        if (Current != T.ReviewPrompt0)
            return;

        Current = null;
        ResumeQueue();
    }

    protected override void OnDisabled()
    {
        tutorialQueue.Clear();
        DisableListeners();
    }

    private bool IsWanted(T tutorial) =>
        !data.IsDone(tutorial)
        && tutorial switch
        {
            T.ReviewPrompt0 => !data.optedOutOfReviews && data.reviewsRequested <= 2,
            T.CompetitionNotificationTutorial => !data.notificationPromptFired,
            _ => true,
        };

    // A script's first step may raise events of its own, so the list can shrink anywhere meanwhile.
    private void Hear(Cue cue)
    {
        for (var i = 0; i < listening.Count; i++)
        {
            if (listening[i].Cue == cue && CheckTutorialQueue(listening[i]))
                i = -1;
        }
    }

    /// <summary>Queues a lesson that is due, and tells whether it has stopped listening.</summary>
    private bool CheckTutorialQueue(Lesson lesson)
    {
        if (lesson.IsNeedless?.Invoke() == true)
            data.MarkDone(lesson.Id);
        if (data.IsDone(lesson.Id))
            return listening.Remove(lesson);
        if (!lesson.IsDue())
            return false;

        listening.Remove(lesson);
        EnqueueTutorial(lesson);
        return true;
    }

    private void EnqueueTutorial(Lesson lesson)
    {
        tutorialQueue.Enqueue(lesson);
        TryStartNextTutorial();
    }

    private void TryStartNextTutorial()
    {
        if (activeTutorial || manager.openingTutorialActive)
            return;

        // A lesson that waited its turn may have been overtaken: out of grain, say, and refilled meanwhile.
        while (tutorialQueue.TryDequeue(out var lesson))
        {
            if (lesson.IsNeedless?.Invoke() == true)
                data.MarkDone(lesson.Id);
            else if (!lesson.IsDue())
                listening.Add(lesson);
            else
            {
                StartTutorial(lesson);
                return;
            }
        }
    }

    private void StartTutorial(Lesson lesson)
    {
        controller.progressDataManager.CompleteListenerTutorialStep(lesson.Id, isFirstStep: true);
        Current = lesson.Id;
        StartRoutine(Play(lesson));
    }

    private IEnumerable<Wait> Play(Lesson lesson)
    {
        // An absence sets tutorials off, and its report is read first.
        var report = controller.offlineManager.idleProgressPanel;
        if (report.Shown)
            yield return Wait.Until(() => !report.Shown);

        foreach (var wait in lesson.Script())
            yield return wait;

        if (lesson.Id == T.ReviewPrompt0)
            CompleteReviewRoutine();
        else
            TutorialComplete(lesson.Id);
    }

    private void TutorialComplete(T tutorial)
    {
        Current = null;
        data.MarkDone(tutorial);
        controller.progressDataManager.CompleteListenerTutorialStep(tutorial, isFirstStep: false);
        ResumeQueue();
    }
}
