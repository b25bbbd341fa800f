/*
 * Holds the pending reminders in memory and mirrors them as JSON in the preferences, so that they
 * outlast a restart. The constructor loads the ones still ahead and arms a one-shot timer, and
 * each tick runs ShowDue, which shows what is due and arms the timer again. Ticks may come from
 * another thread, so the list is read and changed under the gate.
 */
using System.Text.Json;

namespace Kilnmere.Game.Online;

/// <summary>Keeps the pending reminders across restarts and shows each when it is due.</summary>
public sealed class ReminderSchedule : IDisposable
{
    private const string PrefsKey = "PENDING_REMINDERS";

    /// <summary>Timers stand still while the computer sleeps, so the wall clock is looked at this often.</summary>
    private static readonly TimeSpan longestWait = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly TimeProvider time = World.Current.Options.Clock;
    private readonly INotifier? notifier;
    private readonly List<Reminder> pending;
    private readonly ITimer timer;

    internal ReminderSchedule(INotifier? notifier)
    {
        this.notifier = notifier;
        // A null entry compares as false here, so it is dropped together with reminders whose time
        // passed while the game was closed.
        pending = [.. Stored().Where(reminder => reminder?.FireTime > time.GetUtcNow())];
        timer = time.CreateTimer(_ => ShowDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        ShowDue();
    }

    public IReadOnlyList<Reminder> Pending
    {
        get
        {
            // Callers get a copy, so they can go through it without the gate while a tick changes
            // the list.
            lock (gate)
                return [.. pending];
        }
    }

    public void RequestPermission() => notifier?.RequestPermission();

    public void Add(Reminder reminder)
    {
        lock (gate)
            pending.Add(reminder);
        Prefs.SetString(PrefsKey, JsonSerializer.Serialize(Pending));
        ShowDue();
    }

    public void CancelAll()
    {
        lock (gate)
            pending.Clear();
        Prefs.DeleteKey(PrefsKey);
    }

    /// <summary>For a time skip. A reminder whose moment falls within it is missed, as while the game is closed.</summary>
    public void BringForward(TimeSpan skipped)
    {
        // The query is lazy and runs only after CancelAll, which works because Pending returned a
        // copy. After a skip of 8 hours, a reminder 10 hours ahead is 2 hours ahead, and one 3
        // hours ahead is dropped.
        var moved = Pending.Select(reminder => reminder with { FireTime = reminder.FireTime - skipped });
        CancelAll();
        foreach (var reminder in moved.Where(reminder => reminder.FireTime > time.GetUtcNow()))
            Add(reminder);
    }

    public void Dispose()
    {
        lock (gate)
        {
            // A tick already waiting for the gate then finds an empty list and returns before it
            // touches the timer. The stored copy stays for the next start.
            pending.Clear();
            timer.Dispose();
        }
    }

    private static Reminder[] Stored()
    {
        try
        {
            return Prefs.HasKey(PrefsKey)
                ? JsonSerializer.Deserialize<Reminder[]>(Prefs.GetString(PrefsKey)) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void ShowDue()
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            // FindAll returns a new list, so removing from pending does not disturb the loop.
            foreach (var due in pending.FindAll(reminder => reminder.FireTime <= now))
            {
                pending.Remove(due);
                notifier?.Show(due.Title, due.Text);
            }

            if (pending.Count == 0)
                return;

            // What is left lies ahead, so the wait is positive. A reminder 10 minutes off gives a
            // wait of 1 minute and then another look; one 20 seconds off gives 20 seconds.
            var wait = pending.Min(reminder => reminder.FireTime) - now;
            timer.Change(wait < longestWait ? wait : longestWait, Timeout.InfiniteTimeSpan);
        }
    }
}
