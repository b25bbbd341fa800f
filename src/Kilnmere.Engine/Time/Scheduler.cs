/*
 * Holds a world's pending starts, updating behaviours, delayed calls and routines, and runs them
 * in separate passes. RunUpdates drains the starts before it updates anything. The passes stop
 * between callbacks once a load is pending. Callbacks may add to these collections while a pass
 * runs, so the passes dequeue or go by index instead of enumerating.
 */
namespace Kilnmere.Engine;

/// <summary>Runs the hooks, delayed calls and routines of a frame.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps rounding in the sum of frame times from making a wait one frame too long.</summary>
    public const double Tolerance = 1e-5;

    private readonly Queue<Behaviour> starting = [];
    private readonly List<Behaviour> updating = [];
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    private static bool Interrupted => World.Current.LoadPending;

    public void Enlist(Behaviour behaviour, bool needsStart, bool updates)
    {
        if (needsStart)
            starting.Enqueue(behaviour);

        // Listed mirrors membership of updating, so enlisting twice does not give two updates a
        // frame.
        if (!updates || behaviour.Listed)
            return;

        behaviour.Listed = true;
        updating.Add(behaviour);
    }

    public void Start(Routine routine)
    {
        // The first step runs here at once; a routine that ends in it is not listed.
        World.Guard(routine, static started => started.Advance());
        if (routine.Running)
            routines.Add(routine);
    }

    public void Delay(Behaviour owner, Action method, float seconds)
    {
        var due = Time.Now + seconds;
        var index = calls.Count;
        // Keeps calls sorted by due time, with equal times in the order they were made: a new 3
        // goes after the last 3 in 1, 3, 3, 5.
        while (index > 0 && calls[index - 1].Due > due)
            index--;

        calls.Insert(index, new(owner, method, due, Time.Frame));
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        // Going backwards, a removal shifts no entry that is still to be checked.
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls.RemoveAt(i);
        }
    }

    public bool IsPending(Behaviour owner, Action method) =>
        calls.Exists(call => call.Owner == owner && call.Method == method);

    public void RunStarts()
    {
        while (!Interrupted && starting.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    public void RunUpdates()
    {
        RunStarts();
        for (var i = 0; i < updating.Count && !Interrupted; i++)
            updating[i].Update();

        // The predicate also writes Listed, so a behaviour dropped here can be enlisted again.
        updating.RemoveAll(static behaviour => !(behaviour.Listed = behaviour.Running));
    }

    public void RunDelayedCalls()
    {
        calls.RemoveAll(static call => call.Owner.Destroyed);
        // The frame check holds a call with no delay, made by another call, for a later frame, so
        // it cannot loop here.
        while (!Interrupted && calls is [var call, ..] && call.Due <= Time.Now + Tolerance && call.Frame < Time.Frame)
        {
            // Removed before it runs, since the method may itself change the list.
            calls.RemoveAt(0);
            if (!call.Owner.Destroyed)
                World.Guard(call.Method);
        }
    }

    public void RunRoutines()
    {
        // Most routines wait on; they are passed over without a guarded call, by the frame's clock read once.
        var world = World.Current;
        var clock = world.Time;
        // Count is read anew, so routines started here are reached, but their frame check holds
        // them back.
        for (var i = 0; i < routines.Count && !world.LoadPending; i++)
        {
            if (routines[i].MayAdvance(clock, endOfFrame: false))
                World.Guard(
                    (routine: routines[i], clock),
                    static job => job.routine.Poll(job.clock, endOfFrame: false)
                );
        }

        // End-of-frame waits have no frame check, so the count is fixed to leave newly started
        // routines for the next pass.
        for (int i = 0, count = routines.Count; i < count && !world.LoadPending; i++)
        {
            if (routines[i].MayAdvance(clock, endOfFrame: true))
                World.Guard((routine: routines[i], clock), static job => job.routine.Poll(job.clock, endOfFrame: true));
        }

        // Stopped routines keep their slots during the loops; the live ones now close up in order.
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Running)
                routines[kept++] = routines[i];
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    private readonly record struct DelayedCall(Behaviour Owner, Action Method, double Due, long Frame);
}
