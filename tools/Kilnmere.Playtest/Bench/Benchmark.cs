using System.Diagnostics;

namespace Kilnmere.Testing;

/// <summary>Measures a full brewery: 16 rooms, all 48 tanks running, in a 1280x800 window.</summary>
public sealed class Benchmark : IDisposable
{
    public const string FirstFrameLine = "first frame";

    private const int Frames = 900;
    private const int Repeats = 9;

    /// <summary>Loads from good files and from damaged ones before the loads are timed.</summary>
    private const int WarmingLoads = 40;
    private const float WholeMap = 80;
    private const float OneRoom = 20;
    private const double Megabyte = 1 << 20;

    private readonly Playtest game = Playtest.From(Preset.Late1);
    private readonly SKSurface bitmap = SKSurface.Create(new SKImageInfo(1280, 800));
    private readonly Renderer renderer = new();

    /// <summary>Gives memory back as the window's loop does, so that the memory figures are the window's.</summary>
    private readonly MemoryTidy tidy = new();

    private Camera Camera => game.Controller.stage.Map;

    /// <summary>Starts the game as its window does, up to the first frame drawn, and says when that is done.</summary>
    public static void ShowFirstFrame(string dataFolder)
    {
#pragma warning disable RS0030 // The first frame is timed as the window would show it, on the real clock.
        var options = new WorldOptions(dataFolder, TimeProvider.System, new Random(1), new FakePlatform());
#pragma warning restore RS0030
        using var world = KilnmereGame.Start(options, new() { WorksInBackground = true });
        using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
        world.Tick();
        using var renderer = new Renderer();
        renderer.Draw(world, surface.Canvas);
        Console.WriteLine(FirstFrameLine);
    }

    public IEnumerable<(string Name, double Value)> Run(
        bool framesOnly = false,
        bool zoomOnly = false,
        bool memoryOnly = false,
        bool loadsOnly = false
    )
    {
        Hurry();
        if (memoryOnly)
        {
            foreach (var figure in Memory())
                yield return figure;

            yield break;
        }

        if (zoomOnly)
        {
            Look(OneRoom);
            yield return ("zoom_worst_frame_ms", WorstFrameOfZooms());
            yield break;
        }

        if (!framesOnly)
        {
            foreach (var figure in Loads())
                yield return figure;
            if (loadsOnly)
                yield break;
        }

        Look(WholeMap);
        yield return ("update_ms", Median(Frames, game.Frame, before: TopUpSilos));
        yield return ("draw_ms", Median(Frames, Draw, before: NextFrame));
        yield return ("alloc_kb_per_frame", AllocatedPerFrame());

        Look(OneRoom);
        yield return ("draw_room_ms", Median(Frames, Draw, before: NextFrame));
        yield return ("zoom_worst_frame_ms", WorstFrameOfZooms());
        if (framesOnly)
            yield break;

        yield return ("save_ms", Median(Repeats * 3, () => game.Controller.SaveData()));
        yield return ("start_ms", Median(Repeats, StartInNewProcess));

        var settled = PlayForHours(1);
        var later = PlayForHours(8);
        yield return ("memory_mb", later.Resident);
        yield return ("heap_growth_8h_mb", later.Heap - settled.Heap);

        yield return (
            "offline_30d_ms",
            Median(
                Repeats,
                () => game.Controller.offlineManager.Restore(30.Days().TotalSeconds, showProgressUI: false),
                before: TopUpSilos
            )
        );
        yield return ("reload_ms", Median(Repeats, Sell, before: () => game.Wait(2.Seconds())));
    }

    /// <summary>The memory figures after a shorter spell of the frames that come before them in a full run.</summary>
    private IEnumerable<(string Name, double Value)> Memory()
    {
        Look(WholeMap);
        Median(Frames / 4, Draw, before: NextFrame);
        Look(OneRoom);
        Median(Frames / 4, Draw, before: NextFrame);
        WorstFrameOfZooms();
        var settled = PlayForHours(1);
        var later = PlayForHours(8);
        yield return ("memory_mb", later.Resident);
        yield return ("heap_growth_8h_mb", later.Heap - settled.Heap);
        yield return ("memory_tidied_mb", Tidied());
    }

    public void Dispose()
    {
        renderer.Dispose();
        bitmap.Dispose();
        game.Dispose();
    }

    private static double Median(int count, Action timed, Action? before = null)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            before?.Invoke();
            var start = Stopwatch.GetTimestamp();
            timed();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[count / 2];
    }

    /// <summary>The preset's batches take ten minutes. With this research they take seconds, and the taps never run dry.</summary>
    private void Hurry()
    {
        Hurry(game);
        game.Controller.navigation.CloseAllPanels();
    }

    public static void Hurry(Playtest game)
    {
        ResearchList.Research[] speeds =
        [
            ResearchList.Research.PipeSpeed,
            ResearchList.Research.FermentationSpeed,
            ResearchList.Research.BottlingSpeed,
        ];
        foreach (var speed in speeds)
            game.Data.researchUnitLevels[(int)speed] = 3000;

        game.Restart();
    }

    private void Look(float viewSize)
    {
        (Camera.Center, Camera.OrthographicSize) = (new(0, 20), viewSize);
        Median(Frames, Draw, before: NextFrame);
        if (game.Data.totalGameCans == 0)
            throw new PlaytestException("Nothing was brewed.");

        var idle = game
            .Controller.brewingManager.fermentationTank.Where(tank =>
                tank.status == TankStatus.Idling || tank.AwaitsBottling
            )
            .ToList();
        if (idle.Count > 0)
            throw new PlaytestException($"Not running: {string.Join(", ", idle)}.");
    }

    private double WorstFrameOfZooms() =>
        Enumerable.Range(0, Repeats).Select(WorstFrameOfZoom).Order().ElementAt(Repeats / 2);

    /// <summary>The slowest frame while the wheel takes the view in or out, and in the second after.</summary>
    private double WorstFrameOfZoom(int round)
    {
        const int notches = 12;
        game.World.Input.Move(Application.ScreenSize / 2);
        var worst = 0d;
        for (var frame = 0; frame < notches + 30; frame++)
        {
            if (frame < notches)
                game.World.Input.Scroll(round % 2 == 0 ? -1 : 1);

            worst = Math.Max(worst, Median(1, Draw, before: NextFrame));
        }

        return worst;
    }

    /// <summary>A start from good files, and the slowest start from a damaged latest save over every damage, those that
    /// put a link to a device, a pipe or a folder in its place included.</summary>
    /// <remarks>Files from before the check are read on their values alone, so the largest levels and counts are
    /// measured in that form as well.</remarks>
    private IEnumerable<(string Name, double Value)> Loads()
    {
        game.Controller.SaveData();
        game.Controller.SaveData();
        string[] paths = [SaveSystem.GamePath, SaveSystem.CopyPath, SaveSystem.permDataPath];
        var good = paths.ToDictionary(path => path, File.ReadAllText);
        var latest = good[SaveSystem.CopyPath];
        (FileDamage Damage, string Text)[] damaged =
        [
            .. FileDamage.All.Select(damage => (damage, damage.Apply(latest, "currentCash"))),
            .. new[] { "tankSizeLevel", "grainSiloLevel", "monkCount", "newPrestigeLevel" }.Select(field =>
                (Written, FileDamage.SetValue(FileDamage.WithoutCheck(latest), field, Largest(field)))
            ),
        ];

        // A load runs much code that runs once a load, and the runtime compiles a method fully only after some thirty
        // calls: untimed loads from good and damaged files first, so that the path they share is compiled fully and the
        // figures are of the loading, not of how warm the process is.
        for (var i = 0; i < WarmingLoads; i++)
        {
            Restore(null);
            Restart();
            Restore(damaged[i % damaged.Length]);
            Restart();
        }

        yield return ("load_ms", Median(Repeats, Restart, before: () => Restore(null)));
        yield return (
            "load_damaged_worst_ms",
            damaged.Max(damage => Median(Repeats, Restart, before: () => Restore(damage)))
        );
        Restore(null);
        game.Restart();
        game.Controller.navigation.CloseAllPanels();

        void Restore((FileDamage Damage, string Text)? damage)
        {
            foreach (var kept in Directory.GetFileSystemEntries(game.DataFolder, "*.unreadable.*"))
                Remove(kept);
            foreach (var (path, contents) in good)
            {
                Remove(path);
                File.WriteAllText(path, contents);
            }
            if (damage is var (kind, text))
                kind.Lay(SaveSystem.CopyPath, text);
        }

        static void Remove(string path)
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        }

        void Restart() => game.Restart(crash: true);

        string Largest(string field) =>
            typeof(Data).GetField(field)!.GetValue(game.Data) is int[] levels
                ? $"[{string.Join(',', Enumerable.Repeat(int.MaxValue, levels.Length))}]"
                : $"{int.MaxValue}";
    }

    /// <summary>Text written in the file's place, as most damages are.</summary>
    private static readonly FileDamage Written = new("written", (text, _) => text);

    private void TopUpSilos() => Array.Fill(game.Data.currentGrain, 1e15);

    private void NextFrame()
    {
        TopUpSilos();
        game.Frame();
        TidyWhenDue();
    }

    private void TidyWhenDue()
    {
        if (tidy.Due)
            tidy.Tidy();
    }

    /// <summary>Into the same bitmap every frame, which keeps its pixels as the window's surfaces do.</summary>
    private void Draw() => renderer.Draw(game.World, bitmap.Canvas, keepsPixels: true);

    /// <summary>A mean, since the ticks of each second and minute would not show in a median.</summary>
    private double AllocatedPerFrame()
    {
        const int twoMinutes = 3600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < twoMinutes; i++)
        {
            NextFrame();
            Draw();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / twoMinutes;
    }

    private void StartInNewProcess()
    {
        var launch = ThisTool.Launch(["bench", "--first-frame", game.DataFolder]);
        launch.RedirectStandardOutput = true;
        using var process = Process.Start(launch)!;
        if (process.StandardOutput.ReadLine() != FirstFrameLine)
            throw new PlaytestException("The game did not start.");

        process.Kill();
    }

    /// <summary>Plays in long frames, drawing one now and then, and weighs the process afterwards.</summary>
    private (double Resident, double Heap) PlayForHours(int hours)
    {
        for (var seconds = 0; seconds < hours * 3600; seconds += 10)
        {
            TopUpSilos();
            game.Wait(10.Seconds(), frame: 0.25.Seconds());
            Draw();
            TidyWhenDue();
        }

        return (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
    }

    /// <summary>
    /// The process's size just after a tidy. The size read after the hours of play holds whatever has piled up since
    /// the last tidy, anything up to <see cref="MemoryTidy.GrowthBytes"/>, so it moves with where the tidies fall.
    /// Only the memory figures take it: a full run's offline figure, timed next, would start on pages just given back.
    /// </summary>
    private static double Tidied()
    {
        MemoryTidy.GiveBack();
        return Environment.WorkingSet / Megabyte;
    }

    private void Sell()
    {
        Time.Scale = 1;
        game.Controller.SellBrewery(prestigeReward: 0, doubled: false);
        game.Frame();
    }
}
