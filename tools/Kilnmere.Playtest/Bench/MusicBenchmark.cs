using System.Diagnostics;
using System.Reflection;
using Kilnmere.Game.UI;

namespace Kilnmere.Testing;

/// <summary>The processor time of making each track of the soundtrack at full speed.</summary>
internal static class MusicBenchmark
{
    private const int Repeats = 7;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var tracks = typeof(Tunes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(AudioClip))
            .Select(field => (AudioClip)field.GetValue(null)!)
            .ToList();

        // The tracks take turns, so that a spell of load on the machine falls on all of them alike.
        var times = tracks.Select(_ => new double[Repeats]).ToList();
        using var process = Process.GetCurrentProcess();
        for (var round = 0; round < Repeats; round++)
        {
            for (var track = 0; track < tracks.Count; track++)
                times[track][round] = Make(tracks[track], process);
        }

        var total = 0d;
        for (var track = 0; track < tracks.Count; track++)
        {
            Array.Sort(times[track]);
            var median = times[track][Repeats / 2];
            total += median;
            yield return ($"music_make_ms_{tracks[track].Name}", median);
        }

        yield return ("music_make_ms_all", total);
    }

    /// <summary>The process's processor time over a making, which is all that runs meanwhile.</summary>
    private static double Make(AudioClip track, Process process)
    {
        // A long track's samples are held only while something plays them, so after a collection it is made afresh.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        process.Refresh();
        var before = process.TotalProcessorTime;
#pragma warning disable RS0030 // The benchmark has no frame to stall: it waits for each making in turn.
        track.Prepare().Wait();
#pragma warning restore RS0030
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds;
    }
}
