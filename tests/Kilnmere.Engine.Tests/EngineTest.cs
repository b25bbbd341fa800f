/*
 * Gives the engine tests a running world whose time moves only when they say so. The constructor
 * launches the world, Frames advances the fake clock and ticks, and Click feeds the pointer
 * straight into the input. What happens is written as words into the shared event list by Say and
 * Probe, and Heard reads and empties it. Dispose takes the world down and then deletes its folder.
 */
using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Engine.Tests;

/// <summary>An empty 1000 x 800 world at ten frames a second.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// The clock, platform, log and folder belong to the test rather than to a world, so a second
    /// Launch builds its world on the same ones, with the time and files as they were left.
    /// </summary>
    protected readonly FakeTimeProvider clock = new();
    protected readonly TestPlatform platform = new();
    protected readonly StringWriter log = new();
    protected readonly List<string> events = [];
    protected readonly string folder = Directory.CreateTempSubdirectory("kilnmere-").FullName;

    protected EngineTest() => Launch();

    protected World World { get; private set; } = null!;

    protected Node Scene => World.Scene!;

    public void Dispose()
    {
        // The world goes first, as it was handed the log and the folder and may use them while it
        // closes.
        World.Dispose();
        log.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>How many channels of a repainted target differ from the world drawn whole by more than some levels.</summary>
    protected int OffFromWhole(SKSurface repainted, int levels = 0)
    {
        using var whole = SKSurface.Create(new SKImageInfo(1000, 800));
        using var fresh = new Renderer();
        fresh.Draw(World, whole.Canvas);
        var (expected, actual) = (Bytes(whole), Bytes(repainted));
        // Counts bytes, so one pixel can add up to four. The repainted surface must be 1000 x 800
        // as well, because the index runs over the bytes of the whole drawing.
        return Enumerable.Range(0, expected.Length).Count(i => Math.Abs(expected[i] - actual[i]) > levels);

        static byte[] Bytes(SKSurface surface)
        {
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    /// <summary>A steam stream of the tanks' kind.</summary>
    protected static ParticleEmitter Steam() =>
        new()
        {
            Size = new(30, 10),
            Rate = 40,
            Lifetime = 1.2f,
            Speed = 90,
            Spread = 40,
            Gravity = new(20, 0),
            StartSize = 4,
            EndSize = 26,
            Color = new Color(0.9f, 0.95f, 1, 0.55f),
        };

    /// <summary>
    /// The random seed is fixed, so repeated runs draw the same numbers. One frame is ticked after
    /// the scene is loaded, so a test begins a tenth of a second into the clock's time.
    /// </summary>
    protected void Launch(bool failOnError = true)
    {
        Typography.Current = TestTypography.Typography;
        World = new(
            new(folder, clock, new Random(1), platform)
            {
                ScreenSize = new(1000, 800),
                Log = log,
                FailOnError = failOnError,
            }
        );
        World.LoadScene(() => new Node { Anchor = Anchor.Fill });
        Frames(1);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves before the tick, so that the tick finds a tenth of a second gone by.
            clock.Advance(TimeSpan.FromSeconds(0.1));
            World.Tick();
        }
    }

    /// <summary>What has happened since the last look.</summary>
    protected string Heard()
    {
        // Words come in the order they were added, parted by spaces, and an empty string means
        // that nothing happened. Clearing the list keeps a later look from seeing them again.
        var heard = string.Join(' ', events);
        events.Clear();
        return heard;
    }

    /// <summary>
    /// The word is added when the returned action runs, not when Say is called.
    /// </summary>
    protected Action Say(string word) => () => events.Add(word);

    protected void Click(Vector2 point)
    {
        World.Input.Move(point);
        World.Input.Press();
        World.Input.Release();
    }

    /// <summary>
    /// Writes one word for each lifecycle call into the list it is given, so a test can compare
    /// their order as a single string. Quitting and pausing also carry the engine clock's hour and
    /// minute.
    /// </summary>
    protected sealed class Probe(List<string> events) : Component
    {
        protected override void OnCreated() => events.Add("created");

        protected override void OnEnabled() => events.Add("enabled");

        protected override void OnStarted() => events.Add("started");

        protected override void OnUpdate() => events.Add("update");

        protected override void OnDisabled() => events.Add("disabled");

        protected override void OnDestroyed() => events.Add("destroyed");

        protected internal override void OnQuit() => events.Add($"quit@{Clock.UtcNow:HH:mm}");

        protected internal override void OnPaused(bool paused) =>
            events.Add($"{(paused ? "pause" : "return")}@{Clock.UtcNow:HH:mm}");
    }
}
