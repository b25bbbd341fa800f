using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class KillCommand : Command
{
    public KillCommand()
        : base("kill", "Kills a running game around its saves, and checks each time that the last good one loads.")
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var executable = new Option<FileInfo>("--game")
        {
            Description = "The desktop executable, which needs a display; by default a game without a window.",
        }.AcceptExistingOnly();
        var keepSaving = new Option<string>(KillTrial.KeepSavingOption) { Hidden = true };
        Add(times);
        Add(executable);
        Add(keepSaving);
        SetAction(result =>
        {
            if (result.GetValue(keepSaving) is { } dataFolder)
                KillTrial.KeepSaving(dataFolder);

            using var trial = new KillTrial(result.GetValue(executable)?.FullName);
            for (var kill = 0; kill < result.GetValue(times); kill++)
                trial.KillOnce();

            Console.WriteLine(trial);
        });
    }
}
