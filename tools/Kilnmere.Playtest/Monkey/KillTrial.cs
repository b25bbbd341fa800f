using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kilnmere.Testing;

/// <summary>Starts a game on one folder again and again, and kills the process while it saves.</summary>
/// <remarks>
/// Saves are told apart by their brewery day: each minute's save adds one, and so does each start. After each kill
/// the last good save must load, and the time away must be paid from that save's own moment, once.
/// </remarks>
internal sealed class KillTrial : IDisposable
{
    public const string KeepSavingOption = "--keep-saving";
    public const string StartOption = "--start";
    public const string DieAtOption = "--die-at";
    public const string InStartOption = "--in-start";

    /// <summary>What the victim prints just before it kills itself.</summary>
    public const string KilledAt = "killed at: ";

    /// <summary>The victim's clock between saves: a start that paid the time again would be a minute out.</summary>
    private static readonly TimeSpan SaveStep = 1.Minutes();

    /// <summary>The time that passes, by a windowless game's clock, between its latest save and the next start.</summary>
    private static readonly TimeSpan Closed = 2.5.Seconds();

    /// <summary>A start takes a few frames before it credits the time away.</summary>
    private static readonly TimeSpan Tolerance = 0.5.Seconds();

    private readonly string folder = Directory.CreateTempSubdirectory("kilnmere-kill-").FullName;
    private readonly string? executable;
    private readonly string staging;
    private readonly string keptState;
    private readonly int tanks;
    private readonly List<string> startKilledAt = [];
    private readonly List<string> saveKilledAt = [];
    private string lastKill = "at random";

    /// <summary>The clock of the last start: the next victim's starts there, and runs a minute at each save.</summary>
    private DateTimeOffset now;

    private int savedDay;
    private int kills;
    private int killsInMidWrite;

    /// <param name="executable">The desktop game; without it, this program saving as fast as it can.</param>
    public KillTrial(string? executable)
    {
        this.executable = executable;
        using var game = Playtest.From(Preset.Late1, OptionsFor(folder, RealNow()));
        game.World.Quit();
        now = game.Clock.GetUtcNow() + Closed;
        (staging, keptState) = (SaveSystem.GamePath + ".temp", SaveSystem.permDataPath);
        (savedDay, tanks) = (game.Data.totalDaysPassed, TanksOf(game));
    }

    /// <summary>The victim's side: it prints the day of every save that it has finished.</summary>
    /// <param name="dieAt">Kills itself at this moment of its writing (<see cref="DyingDisk"/>); 0 waits to be killed.</param>
    /// <param name="inStart">Counts the moments from the start, and not from the first of the minute's saves.</param>
    [DoesNotReturn]
    public static void KeepSaving(string dataFolder, DateTimeOffset start, int dieAt, bool inStart)
    {
        var disk = new DyingDisk(dieAt, counting: inStart);
        using var game = new Playtest(
            OptionsFor(dataFolder, start) with
            {
                Setup = new() { ShowSplash = false, Disk = disk },
                WriteFile = disk.WriteFile,
            }
        );

        // The start saves as well, once it has paid the time away.
        Console.WriteLine(game.Data.totalDaysPassed);
        disk.Count();
        while (true)
        {
            game.MoveClock(SaveStep);
            game.Controller.ReceiveMinutePassed();
            Console.WriteLine(game.Data.totalDaysPassed);
        }
    }

    /// <summary>Kills a windowless game at each moment of its writing in turn, in its start and in a minute's save.</summary>
    public void KillAtEachWrite()
    {
        for (var moment = 1; KillWindowless(moment, inStart: true) == 0; moment++)
            startKilledAt.Add(lastKill);
        for (var moment = 1; KillWindowless(moment, inStart: false) == 1; moment++)
            saveKilledAt.Add(lastKill);
    }

    /// <summary>Kills at a moment left to chance: mostly in the run's own file, and otherwise in those after it.</summary>
    public void KillOnce()
    {
        if (executable is null)
            KillWindowless(dieAt: 0, inStart: false);
        else
            KillDesktop(executable);
    }

    public override string ToString() =>
        $"{kills} kills, {killsInMidWrite} of them with a file half done"
        + (
            saveKilledAt.Count == 0
                ? ""
                : $"; {startKilledAt.Count} in turn at each moment of the writing in a start, and "
                    + $"{saveKilledAt.Count} in a minute's save ({string.Join("; ", saveKilledAt)})"
        )
        + ": the last good save loaded every time, and the time away was paid once.";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static PlaytestOptions OptionsFor(string dataFolder, DateTimeOffset start) =>
        new() { DataFolder = dataFolder, Start = start };

#pragma warning disable RS0030 // The desktop game and the loader are processes apart; the computer's clock is what they share.
    private static DateTimeOffset RealNow() => DateTimeOffset.UtcNow;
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

    /// <summary>Runs a windowless victim until it is killed, and gives the number of saves it finished, its start's included.</summary>
    private int KillWindowless(int dieAt, bool inStart)
    {
        var started = RealNow();
        var launch = ThisTool.Launch([
            "kill",
            KeepSavingOption,
            folder,
            StartOption,
            now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
            DieAtOption,
            dieAt.ToString(CultureInfo.InvariantCulture),
            .. inStart ? [InStartOption] : Array.Empty<string>(),
        ]);
        launch.RedirectStandardOutput = true;
        using var victim = Process.Start(launch)!;
        var lines = new List<string>();
        if (dieAt == 0)
        {
            lines.Add(victim.StandardOutput.ReadLine() ?? throw Failure("the game did not start"));
            KillWithin(victim, 0.1.Seconds());
        }
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        victim.WaitForExit();

        var days = lines.Where(line => !line.StartsWith(KilledAt, StringComparison.Ordinal)).ToArray();
        lastKill = "at random";
        if (lines.FirstOrDefault(line => line.StartsWith(KilledAt, StringComparison.Ordinal)) is { } killedAt)
        {
            lastKill = killedAt[KilledAt.Length..];
        }
        else if (dieAt > 0)
            throw Failure($"the game did not reach moment {dieAt} of its writing");

        Check(days.Length == 0 ? savedDay : int.Parse(days[^1], CultureInfo.InvariantCulture), started, restart: null);
        return days.Length;
    }

    /// <summary>The desktop game saves as soon as it has loaded, and the staging file gives the moment away.</summary>
    private void KillDesktop(string path)
    {
        var started = RealNow();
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
        Check(File.GetLastWriteTimeUtc(keptState) == keptBefore ? savedDay : savedDay + 1, started, RealNow());
    }

    /// <param name="restart">The computer's clock at the next start; by default a moment after the latest save.</param>
    private void Check(int lastGoodDay, DateTimeOffset started, DateTimeOffset? restart)
    {
        kills++;
        if (Directory.EnumerateFiles(folder, "*.temp").Any(file => File.GetLastWriteTimeUtc(file) > started))
            killsInMidWrite++;

        // The save that was under way may have got through.
        savedDay = LoadCopy(restart);
        if (savedDay < lastGoodDay || savedDay > lastGoodDay + 1)
            throw Failure($"day {lastGoodDay} was saved, and day {savedDay} loaded");
    }

    /// <summary>Loads a copy, so that the next victim finds the wreckage as it lies, and gives the save's day.</summary>
    private int LoadCopy(DateTimeOffset? restart)
    {
        var copy = Directory.CreateTempSubdirectory("kilnmere-kill-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            var latest = LatestSave(copy);
            now = restart ?? latest + Closed;
            var owed = now - latest;

            using var game = new Playtest(OptionsFor(copy, now));
            if (Inspector.FaultInLoad(game) is { } fault)
                throw Failure(fault);
            if (TanksOf(game) != tanks)
                throw Failure($"{TanksOf(game)} of {tanks} tanks loaded");
            var paid = game.Controller.offlineManager.timeElapsed.Seconds();
            if ((paid - owed).Duration() > Tolerance)
                throw Failure($"{owed.TotalSeconds:0.0} s away were paid as {paid.TotalSeconds:0.0} s");

            return game.Data.totalDaysPassed - 1;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>When the latest run that can be read was saved, by the record itself.</summary>
    private static DateTimeOffset LatestSave(string copy) =>
        new[] { "kilnmere.data", "kilnmere.data.B" }
            .Select(name => Path.Combine(copy, name))
            .Where(File.Exists)
            .Select(path =>
            {
                try
                {
                    return RecordFile.Read<Data>(File.ReadAllText(path)).gameCloseTime;
                }
                catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException)
                {
                    return DateTime.MinValue;
                }
            })
            .Select(moment => new DateTimeOffset(DateTime.SpecifyKind(moment, DateTimeKind.Utc)))
            .Max();

    private PlaytestException Failure(string what) => new($"After {kills} kills, the last at {lastKill}: {what}.");
}
