namespace Kilnmere.Game.Online;

/// <summary>The journal of play milestones. It starts once for all scenes.</summary>
public sealed class AnalyticsService(EventJournal journal)
{
    public const string FileName = "analytics.jsonl";

    private bool started;

    /// <summary>Hands over the journal: in a later frame the first time, and within the call after that.</summary>
    public void Start(Action<EventJournal> onStarted)
    {
        if (started)
        {
            onStarted(journal);
            return;
        }

        MainThread.Current.Post(() =>
        {
            started = true;
            onStarted(journal);
        });
    }
}
