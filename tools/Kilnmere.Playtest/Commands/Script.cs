/*
 * Plays a script against a running Playtest, one line after another. Run trims and numbers the
 * lines and passes each command to Execute, which splits off the first word and calls the matching
 * method of the game. A line that fails ends the script, with the commands before it already
 * carried out.
 */
using System.Globalization;

namespace Kilnmere.Testing;

/// <summary>Plays a file of commands, one to a line. Blank lines and lines that start with # are passed over.</summary>
public static class Script
{
    public static void Run(Playtest game, IEnumerable<string> lines, TextWriter output)
    {
        // Numbered before blank lines and comments are skipped, so the number in an error matches
        // the line in the file.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Execute(game, line, output);
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException)
            {
                throw new PlaytestException($"Line {index + 1}: {exception.Message}");
            }
        }
    }

    private static void Execute(Playtest game, string line, TextWriter output)
    {
        // At most two parts, so "click Old cellar" keeps "Old cellar" whole. A word without its
        // argument, such as "wait" alone, matches no case and is refused at the end.
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["click", var name]:
                game.Click(name);
                break;
            case ["wait", var seconds]:
                game.Wait(Duration(seconds));
                break;
            case ["away", var seconds]:
                game.Away(Duration(seconds));
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            // TryParse also accepts bare numbers, so IsDefined turns away those that belong to no
            // preset.
            case ["preset", var name] when Enum.TryParse<Preset>(name, true, out var preset) && Enum.IsDefined(preset):
                game.JumpTo(preset);
                break;
            case ["list"]:
                output.WriteLine(string.Join(Environment.NewLine, game.List()));
                break;
            case ["state"]:
                output.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"day {game.Data.totalDaysPassed}, yeast {game.Data.currentYeast}, {game.Data.unlockedTanks.Count(unlocked => unlocked)} tanks, paid {game.Controller.offlineManager.timeElapsed:0.0} s away"
                    )
                );
                break;
            case ["shot", var path]:
                game.Shot(path);
                break;
            default:
                throw new PlaytestException($"\"{line}\" is not a command.");
        }
    }

    /// <summary>
    /// A point is the decimal sign whatever the computer's language. Text that is no number throws
    /// FormatException, which Run reports with its line.
    /// </summary>
    private static TimeSpan Duration(string seconds) => double.Parse(seconds, CultureInfo.InvariantCulture).Seconds();
}
