/*
 * Opens a game with the options given, has Script play the file in it with output to the console,
 * and then quits the game's world.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class ScriptCommand : Command
{
    public ScriptCommand()
        : base(
            "script",
            "Runs one command a line: click NAME, wait SECONDS, away SECONDS, type TEXT, preset NAME, list, state, shot FILE.png."
        )
    {
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the saves are kept; a temporary folder by default.",
        };
        // Nullable, so that leaving it out can be told from a given time and falls back to the
        // start that PlaytestOptions sets itself.
        var start = new Option<DateTimeOffset?>("--start")
        {
            Description = "The computer's clock at the start, as 2026-03-03T12:00:00+01:00; a Tuesday noon by default.",
        };
        var window = new WindowOption();
        Add(file);
        Add(dataDir);
        Add(start);
        Add(window);
        SetAction(result =>
        {
            using var game = new Playtest(
                new()
                {
                    DataFolder = result.GetValue(dataDir),
                    Start = result.GetValue(start) ?? new PlaytestOptions().Start,
                    Window = window.ValueIn(result),
                    Tutorials = true,
                }
            );
            // ReadLines reads lazily, so the file stays in use while its commands run.
            Script.Run(game, File.ReadLines(result.GetRequiredValue(file).FullName), Console.Out);
            // Reached only when the whole script has played; after a failed line the game is just
            // disposed.
            game.World.Quit();
        });
    }
}
