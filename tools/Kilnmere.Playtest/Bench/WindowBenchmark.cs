using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kilnmere.Testing;

/// <summary>
/// What the real window costs with a late brewery in it: shown and left alone, the frames it shows and the processor;
/// behind another window that has the focus; minimised; and its resident memory at its highest over the minutes it
/// stays open. Each size gets its own virtual display with a window manager.
/// </summary>
/// <param name="minutesOpen">How long each size's window stays open; its peak memory is over this time.</param>
/// <param name="firstDisplay">The lowest display number to take, above those a machine's own displays use.</param>
public sealed partial class WindowBenchmark(string game, double minutesOpen = 10, int firstDisplay = 100)
{
    private const double Settle = 12;
    private const double IdleMeasured = 20;
    private const double UnfocusedMeasured = 60;
    private const double MinimisedMeasured = 15;
    private const int ScreenWidth = 2048;
    private const int ScreenHeight = 1280;
    private const int DisplaysTried = 100;
    private const double Megabyte = 1024;
    private const int Terminate = 15;

    /// <summary>The game saves before it quits, which a slow disk can make long.</summary>
    private static readonly TimeSpan quitting = TimeSpan.FromSeconds(30);

    /// <summary>The kernel counts a process's processor time in these.</summary>
    private const double TicksPerSecond = 100;

    /// <summary>From the middle of the window down to the welcome-back report's button, which is centred.</summary>
    private const int ReportButtonBelowMiddle = 231;

    private static readonly (int Width, int Height)[] sizes = [(1280, 800), (1920, 1080)];

    /// <summary>The game as built in Release beside this tool.</summary>
    public static string DefaultGame =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Kilnmere.Desktop", "release", "Kilnmere"));

    public IEnumerable<(string Name, double Value)> Run()
    {
        if (!File.Exists(game))
            throw new PlaytestException($"No game at {game}: build it first with dotnet build -c Release.");

        var scratch = Directory.CreateTempSubdirectory("kilnmere-window-").FullName;
        try
        {
            WriteLateBrewery(Path.Combine(scratch, "brewery"));
            foreach (var (width, height) in sizes)
            {
                var size = $"{width}x{height}";
                var data = Path.Combine(scratch, size);
                CopyFolder(Path.Combine(scratch, "brewery"), data);
                foreach (var figure in Measure(data, width, height))
                    yield return ($"{figure.Name}_{size}", figure.Value);
            }
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The benchmark's brewery, saved as of now, so that the window opens on it with no time away.</summary>
    private static void WriteLateBrewery(string folder)
    {
#pragma warning disable RS0030 // The real window reads the computer's clock, so the save must stand on it too.
        var now = DateTimeOffset.UtcNow;
#pragma warning restore RS0030
        using var brewery = Playtest.From(Preset.Late1, new() { DataFolder = folder, Start = now });
        Benchmark.Hurry(brewery);
        brewery.Wait(10.Seconds());
        brewery.World.Quit();
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private IEnumerable<(string Name, double Value)> Measure(string data, int width, int height)
    {
        var started = new Stack<Process>();
        try
        {
            var (name, display) = StartDisplay(width, height);
            started.Push(display);
            started.Push(Start("openbox", [], name));
            Await("no window manager", () => Succeeds(name, "xdotool", "get_desktop"));

            var window = Start(game, ["--data-dir", data, "--window", $"{width}x{height}"], name);
            var opened = Stopwatch.StartNew();
            started.Push(window);
            Await("no window", () => Succeeds(name, "xdotool", "search", "--onlyvisible", "--name", "^Kilnmere$"));
            var id = Output(name, "xdotool", "search", "--onlyvisible", "--name", "^Kilnmere$").Trim();
            Thread.Sleep(TimeSpan.FromSeconds(Settle));
            var (x, y) = ($"{width / 2}", $"{height / 2 + ReportButtonBelowMiddle}");
            Run(name, "xdotool", "windowactivate", "--sync", id, "mousemove", "--window", id, x, y, "click", "1");
            LeaveAlone(name, id);

            using (var updates = new WindowUpdates(name, ulong.Parse(id, CultureInfo.InvariantCulture)))
            {
                var before = CpuTicks(window);
                var clock = Stopwatch.StartNew();
                var frames = updates.Count(TimeSpan.FromSeconds(IdleMeasured));
                var seconds = clock.Elapsed.TotalSeconds;
                var cpu = CpuPercent(window, before, seconds);
                yield return ("window_idle_fps", frames / seconds);
                yield return ("window_idle_cpu_pct", cpu);
            }

            var other = Start("xmessage", ["-geometry", "+0+0", "Another window"], name);
            started.Push(other);
            Await(
                "no other window",
                () => Succeeds(name, "xdotool", "search", "--onlyvisible", "--name", "^xmessage$")
            );
            var otherId = Output(name, "xdotool", "search", "--onlyvisible", "--name", "^xmessage$").Trim();
            Run(name, "xdotool", "windowactivate", "--sync", otherId);
            Thread.Sleep(TimeSpan.FromSeconds(FramePace.IdleAfter + 1));
            yield return ("window_unfocused_cpu_pct", CpuPercent(window, UnfocusedMeasured));

            // The rest of the time open it is shown and left alone, as most of a player's time away from it is.
            Run(name, "xdotool", "windowactivate", "--sync", id);
            LeaveAlone(name, id);
            var left = TimeSpan.FromMinutes(minutesOpen) - opened.Elapsed;
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);

            yield return ("window_peak_rss_mb", PeakResident(window));

            Run(name, "xdotool", "windowminimize", "--sync", id);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            yield return ("window_minimised_cpu_pct", CpuPercent(window, MinimisedMeasured));
        }
        finally
        {
            var stubborn = new List<string>();
            while (started.TryPop(out var process))
                if (!Stop(process))
                    stubborn.Add(Path.GetFileName(process.StartInfo.FileName));

            if (stubborn.Count > 0)
                throw new PlaytestException(
                    $"Window benchmark: {string.Join(", ", stubborn)} did not end when asked to."
                );
        }
    }

    /// <summary>The pointer out of the way, then long enough for the window to slow to its pace.</summary>
    private static void LeaveAlone(string display, string id)
    {
        Run(display, "xdotool", "mousemove", "--window", id, "5", "5");
        Thread.Sleep(TimeSpan.FromSeconds(FramePace.IdleAfter + 1));
    }

    /// <summary>
    /// A virtual display on the first free number from <see cref="firstDisplay"/> on. A number is taken while its socket
    /// or its lock is there, even one that a server left behind when it died. Another server may take a number between
    /// the look and the start; then this one fails and it tries the next, and only the server's own word that it
    /// listens on the number, written to its output, counts as its start, so that another's is never mistaken for it.
    /// </summary>
    private (string Name, Process Server) StartDisplay(int width, int height)
    {
        for (var number = firstDisplay; number < firstDisplay + DisplaysTried; number++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
                continue;

            var name = $":{number}";
            var listening = false;
            var server = Start(
                "Xvfb",
                [
                    name,
                    "-displayfd",
                    "1",
                    "-screen",
                    "0",
                    $"{Math.Max(ScreenWidth, width)}x{Math.Max(ScreenHeight, height)}x24",
                    "-nolisten",
                    "tcp",
                ],
                output: line => listening |= line.Trim() == $"{number}"
            );
            Await("no virtual display", () => server.HasExited || Volatile.Read(ref listening));
            if (!server.HasExited)
                return (name, server);

            server.Dispose();
        }

        throw new PlaytestException($"Window benchmark: no free display from :{firstDisplay}.");
    }

    /// <summary>
    /// Asks the process to end, as closing does, and waits for it: the game saves and quits, the display server takes
    /// its socket away. False if it had to be killed.
    /// </summary>
    private static bool Stop(Process process)
    {
        using (process)
        {
            if (process.HasExited)
                return true;

            SendSignal(process.Id, Terminate);
            if (process.WaitForExit(quitting))
                return true;

            process.Kill();
            process.WaitForExit();
            return false;
        }
    }

    /// <summary>The most memory the process has held resident since it started, in megabytes.</summary>
    private static double PeakResident(Process process)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status")
            .First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        var kilobytes = line["VmHWM:".Length..].Trim().Split(' ')[0];
        return long.Parse(kilobytes, CultureInfo.InvariantCulture) / Megabyte;
    }

    private static double CpuPercent(Process process, double seconds)
    {
        var before = CpuTicks(process);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return CpuPercent(process, before, clock.Elapsed.TotalSeconds);
    }

    private static double CpuPercent(Process process, long before, double seconds)
    {
        if (process.HasExited)
            throw new PlaytestException("The game closed while it was measured.");

        return (CpuTicks(process) - before) / TicksPerSecond / seconds * 100;
    }

    /// <summary>User and system time of every thread, from the fourteenth and fifteenth fields of its stat line.</summary>
    private static long CpuTicks(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture)
            + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static Process Start(string file, string[] arguments, string? display = null, Action<string>? output = null)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;

        start.Environment.Remove("WAYLAND_DISPLAY");
        // Sound is made as in play; only the device is missing.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var process = Process.Start(start) ?? throw new PlaytestException($"Cannot start {file}.");
        // Lines are read only from BeginOutputReadLine on, so none is missed.
        if (output is not null)
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    output(text);
            };

        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    private static bool Succeeds(string display, string file, params string[] arguments)
    {
        using var process = Start(file, arguments, display);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static void Run(string display, string file, params string[] arguments)
    {
        if (!Succeeds(display, file, arguments))
            throw new PlaytestException($"{file} {string.Join(' ', arguments)} failed.");
    }

    private static string Output(string display, string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text.Split('\n')[0];
    }

    private static void Await(string what, Func<bool> condition)
    {
        for (var i = 0; i < 120; i++)
        {
            if (condition())
                return;

            Thread.Sleep(500);
        }

        throw new PlaytestException($"Window benchmark: {what}.");
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int SendSignal(int process, int signal);
}
