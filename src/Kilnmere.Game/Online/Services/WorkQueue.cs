using System.Runtime.ExceptionServices;

namespace Kilnmere.Game.Online;

/// <summary>
/// Runs slow jobs one after another, away from the frame. Without a background they run on the spot, and one that
/// has to wait for something goes on by itself rather than holding up the frame.
/// </summary>
internal sealed class WorkQueue(bool inBackground)
{
    /// <summary>A stalled server must not let a backlog of saves eat the memory.</summary>
    private const int Capacity = 64;

    private Task last = Task.CompletedTask;
    private int waiting;

    /// <summary>Completes once everything queued so far has run.</summary>
    public Task Drained => last;

    /// <summary>Returns false, and drops the job, when too many are waiting.</summary>
    public bool Enqueue(Func<Task> job)
    {
        if (waiting >= Capacity)
            return false;

        var mainThread = MainThread.Current;
        Interlocked.Increment(ref waiting);
        // Behind a job that is still waiting for its reply, the next one waits its turn.
        if (inBackground || !last.IsCompleted)
            last = last.ContinueWith(_ => Run(job, mainThread), TaskScheduler.Default).Unwrap();
        else
            RunOnTheSpot(job, mainThread);
        return true;
    }

    public bool Enqueue(Action job) =>
        Enqueue(() =>
        {
            job();
            return Task.CompletedTask;
        });

    private void RunOnTheSpot(Func<Task> job, MainThread mainThread)
    {
        // The rest of a job that waits must not need this thread: closing the game waits for the queue to drain.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        var running = Run(job, mainThread);
        SynchronizationContext.SetSynchronizationContext(context);
        last = running;
    }

    private async Task Run(Func<Task> job, MainThread mainThread)
    {
        try
        {
            await job();
        }
        catch (Exception exception)
        {
            mainThread.Post(() => ExceptionDispatchInfo.Throw(exception));
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }
}
