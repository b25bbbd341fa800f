using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class ScriptCommand : Command
{
    public ScriptCommand()
        : base(
            "script",
            "Runs one command a line: click NAME, wait SECONDS, away SECONDS, type TEXT, preset NAME, list, shot FILE.png."
        )
    {
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the saves are kept; a temporary folder by default.",
        };
        var window = new WindowOption();
        Add(file);
        Add(dataDir);
        Add(window);
        SetAction(result =>
        {
            using var game = new Playtest(
                new()
                {
                    DataFolder = result.GetValue(dataDir),
                    Window = window.ValueIn(result),
                    Tutorials = true,
                }
            );
            Script.Run(game, File.ReadLines(result.GetRequiredValue(file).FullName), Console.Out);
            game.World.Quit();
        });
    }
}
