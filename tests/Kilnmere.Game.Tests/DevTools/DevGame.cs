/*
 * Builds Playtest options with developer modes switched on, and works the developer tools by
 * clicking through the interface. Use opens the tool again before each press, since a press such
 * as Close may have shut it.
 */
namespace Kilnmere.Game.Tests;

/// <summary>Starts games in the developer modes, and finds the way to each tool.</summary>
internal static class DevGame
{
    public static PlaytestOptions Options(DevModes modes, GameConfig? config = null)
    {
        var options = new PlaytestOptions();
        // The with expressions copy the default options, so settings other than the modes and the
        // config keep their defaults.
        return options with { Setup = options.Setup with { DevModes = modes, Config = config ?? new() } };
    }

    public static Playtest Start(DevModes modes, GameConfig? config = null) =>
        Playtest.AfterTutorial(Options(modes, config)).WithoutTutorials();

    /// <summary>Opens "Developer panel", "Test buttons panel" or "Debug menu" by clicks.</summary>
    public static void OpenTool(this Playtest game, string tool)
    {
        if (game.IsShown(tool))
            return;

        // Other panels are closed first so that they do not cover the side icons. A tool that is
        // already open never gets here and keeps its state.
        game.Controller.navigation.CloseAllPanels();
        string[] way = tool switch
        {
            "Developer panel" => ["Side icons/Settings", "Settings panel/Developer"],
            "Test buttons panel" => ["Side icons/Test buttons"],
            _ => ["Side icons/Debug"],
        };
        foreach (var step in way)
            game.Click(step);
    }

    public static void Use(this Playtest game, string tool, string button, int times = 1)
    {
        for (var press = 0; press < times; press++)
        {
            game.OpenTool(tool);
            game.Click($"{tool}/{button}");
        }
    }
}
