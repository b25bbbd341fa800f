using System.Reflection;

namespace Kilnmere.Engine;

/// <summary>What nodes and components share: life-cycle hooks, routines and delayed calls.</summary>
/// <remarks>
/// The tree owns what is in it. A behaviour that owns native objects is disposable, and lets them go in its
/// <see cref="IDisposable.Dispose"/>, which the tree calls once the destroyed hook has run.
/// </remarks>
public abstract class Behaviour
{
    private static readonly Dictionary<Type, bool> updatingTypes = [];

    private List<Routine>? routines;
    private bool created;
    private bool started;

    /// <summary>Whether the hooks run. Switching it off leaves routines going and a node drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool Running { get; private set; }

    public bool Destroyed { get; private set; }

    internal abstract Node? Host { get; }

    /// <summary>Whether the scheduler's update list holds this behaviour.</summary>
    internal bool Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. On an inactive node it is over before it began.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (Host is not { Active: true })
            return Routine.Finished;

        var routine = new Routine(steps.GetEnumerator());
        routines ??= [];
        routines.RemoveAll(static other => !other.Running);
        routines.Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Calls a method after some game time, even if the node is hidden by then.</summary>
    public void Invoke(Action method, float seconds) => World.Current.Scheduler.Delay(this, method, seconds);

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelInvoke(Action? method = null) => World.Current.Scheduler.Cancel(this, method);

    public bool IsInvoking(Action method) => World.Current.Scheduler.IsPending(this, method);

    /// <summary>Once, on joining the scene, shown or not. Children come before their parents.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first active frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised (true) or came back (false).</summary>
    protected internal virtual void OnPaused(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (created || Destroyed)
            return;

        created = true;
        World.Guard(this, static self => self.OnCreated());
    }

    /// <summary>Runs the enabled or disabled hook if the state has moved since the last one.</summary>
    internal void Refresh()
    {
        if (Host is not { Live: true } host)
            return;

        if (host.Active)
            Create();
        else
            StopAllRoutines();

        var shouldRun = host.Active && Enabled && !Destroyed;
        if (shouldRun == Running)
            return;

        Running = shouldRun;
        if (shouldRun)
        {
            World.Current.Scheduler.Enlist(this, needsStart: !started, Updates(GetType()));
            World.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            World.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        if (started || !Running)
            return;

        started = true;
        World.Guard(this, static self => self.OnStarted());
    }

    internal void Update()
    {
        Start();
        if (Running)
            World.Guard(this, static self => self.OnUpdate());
    }

    internal void End()
    {
        if (Destroyed)
            return;

        Destroyed = true;
        if (created)
            World.Guard(this, static self => self.OnDestroyed());
        if (this is IDisposable owner)
            World.Guard(owner, static owner => owner.Dispose());
    }

    private static bool Updates(Type type)
    {
        if (!updatingTypes.TryGetValue(type, out var updates))
        {
            var method = type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, []);
            updatingTypes[type] = updates = method?.DeclaringType != typeof(Behaviour);
        }

        return updates;
    }
}
