/*
 * Spaces incoming messages half a second apart and plays each on a pooled AutomationAlertUnit.
 * ShowAlert queues the text and starts ProcessQueue only when it is not already running, so one
 * loop empties the queue. The units fade and hide by themselves, which makes them free for later
 * messages.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The stack of fading notes that report what an automation cycle bought.</summary>
public sealed class AutomationAlert : Column
{
    private const float AlertDelay = 0.5f;

    private static readonly string[] TestMessages =
    [
        "+1 Marketing Upgrade",
        "+1 Sales Boost",
        "+1 Revenue Increase",
        "+1 Product Innovation",
        "+1 Customer Engagement",
        "+1 Market Expansion",
        "+1 Operational Efficiency",
        "+1 Brand Awareness",
        "+1 Strategic Alliance",
        "+1 Competitive Edge",
    ];

    private readonly Queue<string> messages = [];
    private readonly List<AutomationAlertUnit> pool = [];

    private Routine queueRoutine = Routine.Finished;

    public AutomationAlert()
    {
        Name = "Automation alerts";
        (Anchor, Floating, Y) = (Anchor.Top, true, -160);
        (Align, Spacing, IgnoresPointer) = (Align.Center, 4, true);
    }

    public void ShowAlert(string message)
    {
        messages.Enqueue(message);
        if (!queueRoutine.Running)
            queueRoutine = StartRoutine(ProcessQueue());
    }

    public void OnButton_RunTestAutomation() => ShowAlert(Rng.Pick(TestMessages));

    public void HideAlertImmediate()
    {
        messages.Clear();
        // The pool is kept, so dismissed units serve the next alerts.
        queueRoutine.Stop();
        foreach (var unit in pool)
            unit.Dismiss();
    }

    private IEnumerable<Wait> ProcessQueue()
    {
        while (messages.TryDequeue(out var message))
        {
            // A note stays shown for 3.5 seconds and a new one comes every 0.5, so a long queue
            // needs about seven units before the first is free again.
            var unit = pool.Find(unit => !unit.Shown);
            if (unit is null)
                pool.Add(unit = Add(new AutomationAlertUnit()));

            // A reused unit still has its old place in the column, so it is moved to the front
            // like a new one.
            unit.Index = 0;
            unit.Play(message);
            yield return Wait.Seconds(AlertDelay);
        }
    }
}
