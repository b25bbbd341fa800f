/*
 * Spend sweeps out lapsed windows, then counts the attempt or throws, all under one lock so that
 * two callers cannot both take the last attempt. Forgive and ForgiveAll drop windows, so a key's
 * next attempt starts a new count.
 */
namespace Kilnmere.Backend;

/// <summary>Allows each key a few attempts in a window that opens with its first one.</summary>
internal sealed class AttemptLimiter(
    TimeProvider time,
    int attempts,
    TimeSpan window,
    string refusal = "Too many attempts. Try again in a few minutes."
)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, (DateTimeOffset Ends, int Count)> windows = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt, or refuses it when the key has used them all.</summary>
    public void Spend(string key)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            // Later attempts keep the end that the first one set: a five-minute window opened at
            // 12:00 ends at 12:05 however many follow, and an attempt at exactly 12:05 opens a new
            // one.
            var (ends, count) = windows.TryGetValue(key, out var open) && open.Ends > now ? open : (now + window, 0);
            if (count >= attempts)
                throw new BackendException(BackendError.TooManyAttempts, refusal);
            windows[key] = (ends, count + 1);
        }
    }

    public void Forgive(string key)
    {
        lock (gate)
            windows.Remove(key);
    }

    public void ForgiveAll(Func<string, bool> which)
    {
        lock (gate)
        {
            foreach (var key in windows.Keys.Where(which).ToList())
                windows.Remove(key);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;

        // A full pass runs at most once per window length, which keeps most calls cheap.
        nextSweep = now + window;
        foreach (var (key, open) in windows)
        {
            if (open.Ends <= now)
                windows.Remove(key);
        }
    }
}
