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

    internal void Poll(bool endOfFrame)
    {
        if (Running && wait.IsEndOfFrame == endOfFrame && (endOfFrame || (Time.Frame > waitingSince && wait.IsOver)))
            Advance();
    }
}
