/*
 * Turns the bench command line into runs of the benchmarks and prints their figures. The
 * constructor declares the options and sets one action, which tries the cases in order: the hidden
 * first frame, then the music alone, each of which returns at once. After those come the figures
 * of Benchmark, unless only the window is wanted, and last the window's own. Because of that
 * order, --first-frame and --music-only win over the other switches given with them.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures a full brewery and prints a name and a value to a line. Run it in Release.")
    {
        var firstFrame = new Option<string>("--first-frame") { Hidden = true };
        var windowOnly = new Option<bool>("--window-only")
        {
            Description = "Measures only what the real window costs the processor.",
        };
        var framesOnly = new Option<bool>("--frames-only")
        {
            Description = "Measures only the frames: drawing the map whole, one room, and while zooming.",
        };
        var zoomOnly = new Option<bool>("--zoom-only")
        {
            Description = "Measures only the slowest frame of a zoom, in about half a minute.",
        };
        var memoryOnly = new Option<bool>("--memory-only")
        {
            Description =
                "Measures only the resident memory after nine hours, after a shorter spell of frames and zooms.",
        };
        var loadsOnly = new Option<bool>("--loads-only")
        {
            Description = "Measures only the restarts, from good files and from each damaged latest save.",
        };
        var musicOnly = new Option<bool>("--music-only")
        {
            Description = "Measures only the processor time of making each track of the music at full speed.",
        };
        var game = new Option<string>("--game")
        {
            Description = "The game to start for the window's figures; the Release build by default.",
            HelpName = "FILE",
        };
        // The action passes this value on even when the option is left out, so the 10 here decides
        // and the default in WindowBenchmark's constructor does not come into play.
        var windowMinutes = new Option<double>("--window-minutes")
        {
            Description =
                "How long each size's window stays open for its peak memory, shorter for a trial; 10 by default.",
            DefaultValueFactory = _ => 10,
            HelpName = "N",
        };
        var firstDisplay = new Option<int>("--first-display")
        {
            Description = "The lowest virtual display number that the window's figures may take; 100 by default.",
            DefaultValueFactory = _ => 100,
            HelpName = "N",
        };
        Add(firstFrame);
        Add(windowOnly);
        Add(framesOnly);
        Add(zoomOnly);
        Add(memoryOnly);
        Add(loadsOnly);
        Add(musicOnly);
        Add(game);
        Add(windowMinutes);
        Add(firstDisplay);
        SetAction(result =>
        {
            // Without the option the value is null, so only a given data folder leads in here.
            if (result.GetValue(firstFrame) is { } dataFolder)
            {
                Benchmark.ShowFirstFrame(dataFolder);
                return;
            }

            if (result.GetValue(musicOnly))
            {
                Print(MusicBenchmark.Run());
                return;
            }

            if (!result.GetValue(windowOnly))
            {
                // Scoped to this block, so it is disposed before the window below is started and
                // measured.
                using var benchmark = new Benchmark();
                Print(
                    benchmark.Run(
                        result.GetValue(framesOnly),
                        result.GetValue(zoomOnly),
                        result.GetValue(memoryOnly),
                        result.GetValue(loadsOnly)
                    )
                );
            }

            // Each of these switches asks for a part of Benchmark's figures alone, so the window,
            // which stays open for minutes at each size, is left out. With no switch at all, both
            // sets are printed.
            if (
                result.GetValue(framesOnly)
                || result.GetValue(zoomOnly)
                || result.GetValue(memoryOnly)
                || result.GetValue(loadsOnly)
            )
                return;

            Print(
                new WindowBenchmark(
                    result.GetValue(game) ?? WindowBenchmark.DefaultGame,
                    result.GetValue(windowMinutes),
                    result.GetValue(firstDisplay)
                ).Run()
            );
        });
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        // WindowBenchmark.Run is an iterator, so its work happens inside this loop: each figure is
        // printed once it is measured, and a missing game is reported only at the first step.
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name} {value.Fixed(2)}");
    }
}
