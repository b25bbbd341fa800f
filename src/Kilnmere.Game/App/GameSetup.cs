using Kilnmere.Backend;

namespace Kilnmere.Game.App;

/// <summary>What the game takes from whoever starts it: the window or a playtest.</summary>
public sealed record GameSetup
{
    public DevModes DevModes { get; init; }

    public GameConfig Config { get; init; } = new();

    public IDisk Disk { get; init; } = new LocalDisk();

    public bool ShowSplash { get; init; } = true;

    /// <summary>Keeps requests and slow files off the frame. A playtest leaves it off, so that every run is the same.</summary>
    public bool WorksInBackground { get; init; }

    /// <summary>How long a request to the server waits for its answer before it fails, on the real clock.</summary>
    public TimeSpan ServerPatience { get; init; } = HttpBackend.DefaultPatience;

    public IKeystore? Keystore { get; init; }

    public INotifier? Notifier { get; init; }
}
