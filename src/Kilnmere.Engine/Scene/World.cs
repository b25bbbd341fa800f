namespace Kilnmere.Engine;

/// <summary>One running game: the tree, the frame loop, and the services behind the engine's static classes.</summary>
public sealed class World : IDisposable
{
    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan sleepGap = TimeSpan.FromSeconds(60);

    private static World? current;

    private readonly Node sceneHolder;
    private Func<Node>? buildScene;
    private Camera? camera;
    private long lastTimestamp;
    private DateTimeOffset lastMoment;

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Prefs = new PreferenceStore(Path.Combine(options.DataFolder, "preferences.json")) { Write = options.WriteFile };
        sceneHolder = Root.Add(new Node { Anchor = Anchor.Fill });
        Resize(options.ScreenSize);
        Root.BecomeRoot();
        RestartFrameClock();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    /// <summary>Fills the window. What is added here outlives scene reloads and is drawn over the scene.</summary>
    public Node Root { get; } = new() { Pivot = Vector2.Zero };

    public Node? Scene { get; private set; }

    public Camera Camera => camera ??= Scene?.FindAll<Camera>().FirstOrDefault() ?? new Camera();

    /// <summary>The window's size in interface units.</summary>
    public Vector2 ScreenSize { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>From a request for a new scene until it is loaded; nothing more of the old one runs meanwhile.</summary>
    public bool LoadPending { get; private set; }

    public InputRouter Input => field ??= new(this);

    public Mixer Mixer { get; } = new();

    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal FrameClock Time { get; } = new();
    internal PreferenceStore Prefs { get; }
    internal MainThread Mailbox { get; private set; } = new();

    /// <summary>Stands in for the clock while a pause is reported after the fact.</summary>
    internal DateTimeOffset? FrozenMoment { get; private set; }

    private bool HasSlept => Options.Clock.GetUtcNow() - lastMoment > sleepGap;

    /// <summary>Replaces the scene once the current call has returned.</summary>
    public void LoadScene(Func<Node> build)
    {
        buildScene = build;
        LoadPending = true;
    }

    public void ReloadScene() => LoadPending = buildScene is not null;

    public void Resize(Vector2 size)
    {
        ScreenSize = size;
        Root.Place(new(Vector2.Zero, size));
    }

    /// <summary>Runs one frame for the time that has passed since the last.</summary>
    public void Tick()
    {
        if (Paused)
            return;

        if (HasSlept)
        {
            Pause();
            Resume();
        }

        Time.Advance((float)Options.Clock.GetElapsedTime(lastTimestamp).TotalSeconds);
        RestartFrameClock();

        FinishLoading();
        Input.BeginFrame();
        Mailbox.Deliver();
        Scheduler.RunUpdates();
        Scheduler.RunDelayedCalls();
        Tweens.Step();
        Scheduler.RunRoutines();
        FinishLoading();
        Scheduler.RunStarts();
        Input.EndFrame();
    }

    public void Pause()
    {
        if (Paused)
            return;

        Input.Cancel();
        Paused = true;
        Mixer.Paused = true;
        FrozenMoment = HasSlept ? lastMoment : null;
        Broadcast(static behaviour => behaviour.OnPaused(true));
        FrozenMoment = null;
    }

    public void Resume()
    {
        if (!Paused)
            return;

        Paused = false;
        Mixer.Paused = false;
        RestartFrameClock();
        Broadcast(static behaviour => behaviour.OnPaused(false));
    }

    /// <summary>Tells the game that it is being closed.</summary>
    public void Quit()
    {
        // Time spent minimised or asleep has not been credited yet, so the game closes as of its last frame.
        FrozenMoment = Paused || HasSlept ? lastMoment : null;
        Broadcast(static behaviour => behaviour.OnQuit());
        Prefs.Save();
    }

    public void Dispose()
    {
        Root.Destroy();
        Mailbox.Close();
    }

    /// <summary>Runs one callback so that its failure costs no more than itself.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (!Current.Options.FailOnError)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Asks one callback for an answer, so that its failure costs no more than itself: the fallback.</summary>
    public static TResult Guard<T, TResult>(T state, Func<T, TResult> callback, TResult fallback)
    {
        try
        {
            return callback(state);
        }
        catch (Exception exception) when (!Current.Options.FailOnError)
        {
            Log.Error(exception);
            return fallback;
        }
    }

    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static call => call());
    }

    /// <summary>Carries out a pending scene load. Only for use between callbacks.</summary>
    public void FinishLoading()
    {
        while (LoadPending)
        {
            Scene?.Destroy();
            LoadPending = false;
            Tweens.EndScene();
            Mailbox.Close();
            Mailbox = new();

            Scene = buildScene!();
            camera = null;
            sceneHolder.Add(Scene);
        }
    }

    private void RestartFrameClock()
    {
        lastTimestamp = Options.Clock.GetTimestamp();
        lastMoment = Options.Clock.GetUtcNow();
    }

    private void Broadcast(Action<Behaviour> notice)
    {
        FinishLoading();
        var seen = new HashSet<Behaviour>();
        Root.Visit(behaviour =>
        {
            if (behaviour.Host!.Active && seen.Add(behaviour))
                Guard(behaviour, notice);
        });
    }
}
