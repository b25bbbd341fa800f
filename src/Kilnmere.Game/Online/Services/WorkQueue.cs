using System.Runtime.ExceptionServices;

namespace Kilnmere.Game.Online;

/// <summary>Runs slow jobs one after another, away from the frame. Without a background they run on the spot.</summary>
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
        if (inBackground)
            last = last.ContinueWith(_ => Run(job, mainThread), TaskScheduler.Default).Unwrap();
        else
            RunToEnd(job, mainThread);
        return true;
    }

    public bool Enqueue(Action job) =>
        Enqueue(() =>
        {
            job();
            return Task.CompletedTask;
        });

    private void RunToEnd(Func<Task> job, MainThread mainThread)
    {
        // The job must not try to come back to the thread that is waiting for it.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        Run(job, mainThread).Wait();
        SynchronizationContext.SetSynchronizationContext(context);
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
