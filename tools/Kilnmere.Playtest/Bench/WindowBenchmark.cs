using System.Diagnostics;
using System.Globalization;

namespace Kilnmere.Testing;

/// <summary>
/// What the real window costs the processor with a late brewery in it: shown and left alone, behind another window
/// that has the focus, and minimised. Each size gets its own virtual display with a window manager.
/// </summary>
public sealed class WindowBenchmark(string game)
{
    private const double Settle = 12;
    private const double Measured = 15;
    private const int ScreenWidth = 2048;
    private const int ScreenHeight = 1280;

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
                foreach (var figure in Measure(data, width, height, scratch))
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

    private IEnumerable<(string Name, double Value)> Measure(string data, int width, int height, string scratch)
    {
        var displayFile = Path.Combine(scratch, $"display-{width}");
        using var display = Start(
            "bash",
            ["-c", $"exec Xvfb -displayfd 3 -screen 0 {ScreenWidth}x{ScreenHeight}x24 3>'{displayFile}' 2>/dev/null"]
        );
        Await("no virtual display", () => File.Exists(displayFile) && File.ReadAllText(displayFile).Trim() != "");
        var name = ":" + File.ReadAllText(displayFile).Trim();
        using var manager = Start("openbox", [], name);
        Await("no window manager", () => Succeeds(name, "xdotool", "get_desktop"));

        using var window = Start(game, ["--data-dir", data, "--window", $"{width}x{height}"], name);
        Await("no window", () => Succeeds(name, "xdotool", "search", "--onlyvisible", "--name", "^Kilnmere$"));
        var id = Output(name, "xdotool", "search", "--onlyvisible", "--name", "^Kilnmere$").Trim();
        Thread.Sleep(TimeSpan.FromSeconds(Settle));
        var (x, y) = ($"{width / 2}", $"{height / 2 + ReportButtonBelowMiddle}");
        Run(name, "xdotool", "windowactivate", "--sync", id, "mousemove", "--window", id, x, y, "click", "1");
        Run(name, "xdotool", "mousemove", "--window", id, "5", "5");
        Thread.Sleep(TimeSpan.FromSeconds(FramePace.IdleAfter + 1));
        yield return ("window_idle_cpu_pct", CpuPercent(window));

        using var other = Start("xmessage", ["-geometry", "+0+0", "Another window"], name);
        Await("no other window", () => Succeeds(name, "xdotool", "search", "--onlyvisible", "--name", "^xmessage$"));
        var otherId = Output(name, "xdotool", "search", "--onlyvisible", "--name", "^xmessage$").Trim();
        Run(name, "xdotool", "windowactivate", "--sync", otherId);
        Thread.Sleep(TimeSpan.FromSeconds(FramePace.IdleAfter + 1));
        yield return ("window_unfocused_cpu_pct", CpuPercent(window));

        Run(name, "xdotool", "windowminimize", "--sync", id);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        yield return ("window_minimised_cpu_pct", CpuPercent(window));

        window.Kill();
        window.WaitForExit();
        foreach (var helper in new[] { other, manager, display })
            helper.Kill();
    }

    private static double CpuPercent(Process process)
    {
        var before = CpuTicks(process);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(Measured));
        if (process.HasExited)
            throw new PlaytestException("The game closed while it was measured.");

        return (CpuTicks(process) - before) / TicksPerSecond / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>User and system time of every thread, from the fourteenth and fifteenth fields of its stat line.</summary>
    private static long CpuTicks(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture)
            + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static Process Start(string file, string[] arguments, string? display = null)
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
}
