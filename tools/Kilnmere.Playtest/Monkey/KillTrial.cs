using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kilnmere.Testing;

/// <summary>Starts a game on one folder again and again, and kills the process while it saves.</summary>
/// <remarks>Saves are told apart by their brewery day: each minute's save adds one, and so does each start.</remarks>
internal sealed class KillTrial : IDisposable
{
    public const string KeepSavingOption = "--keep-saving";

    private readonly string folder = Directory.CreateTempSubdirectory("kilnmere-kill-").FullName;
    private readonly string? executable;
    private readonly string staging;
    private readonly string keptState;
    private readonly int tanks;

    private int savedDay;
    private int kills;
    private int killsInMidWrite;

    /// <param name="executable">The desktop game; without it, this program saving as fast as it can.</param>
    public KillTrial(string? executable)
    {
        this.executable = executable;
        using var game = Playtest.From(Preset.Late1, OptionsFor(folder));
        game.World.Quit();
        (staging, keptState) = (SaveSystem.GamePath + ".temp", SaveSystem.permDataPath);
        (savedDay, tanks) = (game.Data.totalDaysPassed, TanksOf(game));
    }

    /// <summary>The victim's side: it prints the day of every save that it has finished.</summary>
    [DoesNotReturn]
    public static void KeepSaving(string dataFolder)
    {
        using var game = new Playtest(OptionsFor(dataFolder));
        while (true)
        {
            game.Controller.ReceiveMinutePassed();
            Console.WriteLine(game.Data.totalDaysPassed);
        }
    }

    public void KillOnce()
    {
#pragma warning disable RS0030 // Set beside the files' own times, which follow the computer's clock.
        var started = DateTime.UtcNow;
#pragma warning restore RS0030
        var lastGoodDay = executable is null ? KillWindowless() : KillDesktop(executable);
        kills++;
        if (Directory.EnumerateFiles(folder, "*.temp").Any(file => File.GetLastWriteTimeUtc(file) > started))
            killsInMidWrite++;

        // The save that was under way may have got through.
        savedDay = LoadCopy();
        if (savedDay < lastGoodDay || savedDay > lastGoodDay + 1)
            throw Failure($"day {lastGoodDay} was saved, and day {savedDay} loaded");
    }

    public override string ToString() =>
        $"{kills} kills, {killsInMidWrite} of them with a file half done: the last good save loaded every time.";

    public void Dispose() => Directory.Delete(folder, recursive: true);

#pragma warning disable RS0030 // The victim and the loader are processes apart; the computer's clock is what they share.
    private static PlaytestOptions OptionsFor(string dataFolder) =>
        new() { DataFolder = dataFolder, Start = DateTimeOffset.UtcNow };
#pragma warning restore RS0030

    private static int TanksOf(Playtest game) => game.Data.unlockedTanks.Count(unlocked => unlocked);

    private static void KillWithin(Process victim, TimeSpan time)
    {
#pragma warning disable RS0030 // Each run kills at other moments, so that many runs cover the whole save.
        Thread.Sleep(time * Random.Shared.NextDouble());
#pragma warning restore RS0030
        victim.Kill();
        victim.WaitForExit();
    }

    private int KillWindowless()
    {
        using var victim = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["kill", KeepSavingOption, folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var first = victim.StandardOutput.ReadLine() ?? throw Failure("the game did not start");
        KillWithin(victim, 0.1.Seconds());
        var rest = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(rest.LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    /// <summary>The desktop game saves as soon as it has loaded, and the staging file gives the moment away.</summary>
    private int KillDesktop(string path)
    {
        var keptBefore = File.GetLastWriteTimeUtc(keptState);
        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, Path.GetFileName(staging));
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        watcher.EnableRaisingEvents = true;

        using var victim = Process.Start(path, ["--data-dir", folder]);
        var began = saving.Wait(1.Minutes());

        // Mostly in the run's own file, which takes a moment, and otherwise in the files that follow it.
#pragma warning disable RS0030 // Each run kills at other moments, so that many runs cover the whole save.
        KillWithin(victim, Random.Shared.GetItems([0.Seconds(), 0.005.Seconds(), 0.2.Seconds()], 1)[0]);
#pragma warning restore RS0030
        if (!began)
            throw Failure("the game never saved");

        // The kept state is written after the run, so a new one proves that the run was saved.
        return File.GetLastWriteTimeUtc(keptState) == keptBefore ? savedDay : savedDay + 1;
    }

    /// <summary>Loads a copy, so that the next victim finds the wreckage as it lies, and gives the save's day.</summary>
    private int LoadCopy()
    {
        var copy = Directory.CreateTempSubdirectory("kilnmere-kill-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

            using var game = new Playtest(OptionsFor(copy));
            if (Inspector.FaultInLoad(game) is { } fault)
                throw Failure(fault);
            if (TanksOf(game) != tanks)
                throw Failure($"{TanksOf(game)} of {tanks} tanks loaded");

            return game.Data.totalDaysPassed - 1;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private PlaytestException Failure(string what) => new($"After {kills} kills: {what}.");
}
