/*
 * Declares the command-line options and, when the parsed command is invoked, builds the game from
 * them and runs its loop. The constructor attaches the checks and registers Play as the action, so
 * bad values become parse errors before Play opens anything. Play works in order of need: the data
 * folder gives the config, the window becomes the world's platform, and the audio device plays the
 * world's mixer.
 */
using System.CommandLine;

namespace Kilnmere.Desktop;

/// <summary>The command line, and putting the game together from it.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Where saves and settings are kept; your application-data folder by default.",
        HelpName = "DIR",
    };
    private readonly Option<string> server = new("--server")
    {
        Description = "A Kilnmere server for accounts, cloud saves and leaderboards; this computer by default.",
        HelpName = "URL",
    };
    private readonly Option<string[]> dev = new("--dev")
    {
        Description = "Switches a developer mode on. May be repeated.",
    };
    private readonly WindowOption window = new();

    public PlayCommand()
        : base("Kilnmere, an idle brewery game.")
    {
        // Play turns these names into DevModes by dropping hyphens and ignoring case, so
        // device-test is looked up as devicetest. A name added here needs a matching member there,
        // or Enum.Parse throws.
        dev.AcceptOnlyFromAmong("editor", "god", "device-test", "log");
        server.Validators.Add(option =>
        {
            // A file path can also parse as an absolute address, so the scheme is checked too.
            if (
                !Uri.TryCreate(option.Tokens[0].Value, UriKind.Absolute, out var url)
                || url.Scheme is not ("http" or "https")
            )
                option.AddError("--server takes an http or https address.");
        });
        Add(dataDir);
        Add(window);
        Add(server);
        Add(dev);
        SetAction(Play);
    }

    private void Play(ParseResult options)
    {
        // The using declarations are undone in reverse: audio, world, window, then folder, so the
        // world can still reach its window and folder while it is disposed.
        using var folder = DataFolder.Open(options.GetValue(dataDir));
        var config = folder.ReadConfig();
        // The server option wins over the config only in a copy, and repeated --dev values are
        // combined into one set of flags.
        var setup = new GameSetup
        {
            Config = config with { Server = options.GetValue(server) ?? config.Server },
            DevModes = (options.GetValue(dev) ?? []).Aggregate(
                DevModes.None,
                (modes, name) => modes | Enum.Parse<DevModes>(name.Replace("-", ""), ignoreCase: true)
            ),
            WorksInBackground = true,
            Keystore = new SystemKeystore(folder.FullName),
            Notifier = new DesktopNotifier(),
        };

        using var gameWindow = new GameWindow(window.ValueIn(options));
#pragma warning disable RS0030 // The game's real clock and its one unseeded source; all else reads them through the world.
        var (clock, random) = (TimeProvider.System, new Random());
#pragma warning restore RS0030
        using var world = KilnmereGame.Start(
            new(folder.FullName, clock, random, gameWindow) { Log = Console.Error },
            setup
        );
        using var audio = new AudioDevice(world.Mixer);
        new GameLoop(world, gameWindow, audio).Run();
    }
}
