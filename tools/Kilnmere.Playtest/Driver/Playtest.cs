using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Testing;

/// <summary>The real game without a window, on a fake clock and a seeded random source.</summary>
public sealed partial class Playtest : IDisposable
{
    private static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1) / 30;

    /// <summary>The post-load chain takes a frame a step.</summary>
    private static readonly TimeSpan loadTime = frameTime * 40;

    private readonly PlaytestOptions options;
    private readonly Random random;
    private Vector2 window;

    /// <summary>Starts the game and lets it load.</summary>
    public Playtest(PlaytestOptions? options = null)
    {
        this.options = options ??= new();
        DataFolder = (
            options.DataFolder is { } folder
                ? Directory.CreateDirectory(folder)
                : Directory.CreateTempSubdirectory("kilnmere-")
        ).FullName;
        Clock = new(options.Start.ToUniversalTime());
        Clock.SetLocalTimeZone(options.Zone);
        random = new(options.Seed);
        window = options.Window;
        Launch();
    }

    public string DataFolder { get; }
    public FakeTimeProvider Clock { get; }
    public FakePlatform Platform { get; } = new();
    public StringWriter Log { get; } = new();
    public World World { get; private set; } = null!;

    public Controller Controller => (Controller)World.Scene!;
    public Data Data => Controller.data;

    /// <summary>A game that has just got past the terms and the opening tutorial.</summary>
    public static Playtest AfterTutorial(PlaytestOptions? options = null)
    {
        var game = new Playtest(options);
        if (game.IsShown("Terms panel"))
            game.Click("Terms panel/Accept");
        if (game.IsShown("Skip tutorial"))
        {
            game.Click("Skip tutorial");
            game.Controller.tutorialManager.DisableZazPopup();
        }

        game.Frame();
        return game;
    }

    /// <summary>Marks every tutorial as done: all five buttons of the bar open, and the companion keeps quiet.</summary>
    public Playtest WithoutTutorials()
    {
        Array.Fill(Data.tutorialCompleted, true);
        Controller.navigation.UpdateTutorialNavigation();
        return this;
    }

    public void Frame() => Wait(frameTime);

    /// <summary>Plays on, at 30 frames a second unless longer frames are asked for.</summary>
    public void Wait(TimeSpan time, TimeSpan? frame = null)
    {
        for (var left = time; left > TimeSpan.Zero; left -= frame ?? frameTime)
        {
            AwaitReplies();
            Clock.Advance(left < (frame ?? frameTime) ? left : frame ?? frameTime);
            World.Tick();
            if (!options.Tutorials && World.Scene is Controller { tutorialManager: var tutorials })
                (tutorials.listenerTutorials.Enabled, tutorials.mainTutorial.IgnoresPointer) = (false, true);
        }
    }

    /// <summary>
    /// Without a background a job runs on the spot, and one that waits on a real server finishes when its reply comes:
    /// the frames of a test stand for far more time than that takes, so each waits for the replies first.
    /// </summary>
    private void AwaitReplies()
    {
        if (options.Setup.WorksInBackground || World.Scene is not Controller { online: { Idle: false } services })
            return;

#pragma warning disable RS0030 // The test's own thread, standing in for the time a reply takes; nothing posts back to it.
        services.Drained.Wait();
#pragma warning restore RS0030
    }

    /// <summary>
    /// Closing waits only a moment of real time for the last requests, which a slow machine may take longer to answer;
    /// a test's close, like its frames, stands for long enough for every reply to come.
    /// </summary>
    private void Close()
    {
        AwaitReplies();
        World.Dispose();
    }

    /// <summary>Plays on until something is so, and fails if that takes more than a minute or the time given.</summary>
    public void WaitUntil(Func<bool> condition, TimeSpan? within = null)
    {
        for (var left = within ?? 1.Minutes(); !condition(); left -= frameTime)
        {
            if (left <= TimeSpan.Zero)
                throw new PlaytestException("The wait ran out.");

            Frame();
        }
    }

    /// <summary>Minimises the window and restores it later; a negative time sets the clock back.</summary>
    public void Away(TimeSpan time)
    {
        World.Pause();
        MoveClock(time);
        World.Resume();
        Wait(loadTime);
    }

    /// <summary>Closes the game and starts it again. A crash is a close that the game hears nothing of.</summary>
    public void Restart(TimeSpan away = default, bool crash = false, Action? whileClosed = null)
    {
        if (!crash)
            World.Quit();

        Close();
        MoveClock(away);
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Sets the computer's clock forward or back, with no time passing.</summary>
    public void MoveClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    public void Resize(float width, float height)
    {
        World.Resize(window = new(width, height));
        Frame();
    }

    public void Dispose()
    {
        Close();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    // As the window does, each start reads the settings file that the data folder holds, if it holds one.
    private GameSetup SetupAsFound() =>
        GameFile.IsThere(Path.Combine(DataFolder, GameConfig.FileName))
            ? options.Setup with
            {
                Config = GameConfig.Load(DataFolder),
            }
            : options.Setup;

    private void Launch()
    {
        World = KilnmereGame.Start(
            new(DataFolder, Clock, random, Platform)
            {
                ScreenSize = window,
                Log = Log,
                FailOnError = true,
                Hold = Clock.Advance,
                WriteFile = options.WriteFile,
            },
            SetupAsFound()
        );
        Wait(loadTime);
    }
}
