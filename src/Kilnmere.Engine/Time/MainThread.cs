using System.Collections.Concurrent;

namespace Kilnmere.Engine;

/// <summary>Carries callbacks from any thread into a later frame of the scene that asked for them.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> pending = [];
    private volatile bool closed;

    internal MainThread() { }

    /// <summary>The present scene's mailbox. Take it when making a request, and post the reply to it.</summary>
    public static MainThread Current => World.Current.Mailbox;

    public void Post(Action callback)
    {
        if (!closed)
            pending.Enqueue(callback);
    }

    internal void Deliver()
    {
        for (
            var left = pending.Count;
            left > 0 && !World.Current.LoadPending && pending.TryDequeue(out var next);
            left--
        )
            World.Guard(next);
    }

    internal void Close()
    {
        closed = true;
        pending.Clear();
    }
}
