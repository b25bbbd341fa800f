/*
 * Runs kill trials on a game and prints the trial's own account at the end. One KillTrial serves
 * the whole run, first for the kill at each write, then for the repeated single kills. The hidden
 * options take their names from KillTrial's constants and are passed to KillTrial.KeepSaving when
 * the first of them holds a data folder.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class KillCommand : Command
{
    public KillCommand()
        : base(
            "kill",
            "Kills a running game around its saves, at each of its writes in turn and at random, and checks each time that the last good one loads and the time away is paid once."
        )
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var executable = new Option<FileInfo>("--game")
        {
            Description = "The desktop executable, which needs a display; by default a game without a window.",
        }.AcceptExistingOnly();
        var keepSaving = new Option<string>(KillTrial.KeepSavingOption) { Hidden = true };
        // Unix time in milliseconds, turned back into a DateTimeOffset in the action.
        var start = new Option<long>(KillTrial.StartOption) { Hidden = true };
        var dieAt = new Option<int>(KillTrial.DieAtOption) { Hidden = true };
        var inStart = new Option<bool>(KillTrial.InStartOption) { Hidden = true };
        Add(times);
        Add(executable);
        Add(keepSaving);
        Add(start);
        Add(dieAt);
        Add(inStart);
        SetAction(result =>
        {
            if (result.GetValue(keepSaving) is { } dataFolder)
            {
                KillTrial.KeepSaving(
                    dataFolder,
                    DateTimeOffset.FromUnixTimeMilliseconds(result.GetValue(start)),
                    result.GetValue(dieAt),
                    result.GetValue(inStart)
                );
            }

            using var trial = new KillTrial(result.GetValue(executable)?.FullName);
            // Only the game without a window is killed at each write; a given executable gets just
            // the kills counted by --times.
            if (result.GetValue(executable) is null)
                trial.KillAtEachWrite();
            for (var kill = 0; kill < result.GetValue(times); kill++)
                trial.KillOnce();

            Console.WriteLine(trial);
        });
    }
}
