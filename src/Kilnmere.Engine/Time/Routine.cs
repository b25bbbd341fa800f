namespace Kilnmere.Engine;

/// <summary>A method that runs across frames.</summary>
public sealed class Routine
{
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long waitingSince;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public static Routine Finished { get; } = new(null);

    public bool Running => steps is not null;

    public void Stop()
    {
        steps = null;
        wait = default;
    }

    internal void Advance()
    {
        // If the step throws, the routine is over.
        var goesOn = false;
        var running = steps!;
        try
        {
            goesOn = running.MoveNext();
        }
        finally
        {
            if (!goesOn)
                Stop();
        }

        if (Running)
            (wait, waitingSince) = (running.Current, Time.Frame);
    }

    /// <summary>Whether a poll now may move it on: only a wait for the game's own condition must be asked to know.</summary>
    internal bool MayAdvance(FrameClock clock, bool endOfFrame) =>
        Running
        && wait.IsEndOfFrame == endOfFrame
        && (endOfFrame || (clock.Frame > waitingSince && wait.MayBeOver(clock)));

    internal void Poll(FrameClock clock, bool endOfFrame)
    {
        if (
            Running
            && wait.IsEndOfFrame == endOfFrame
            && (endOfFrame || (clock.Frame > waitingSince && wait.IsOver(clock)))
        )
            Advance();
    }
}
