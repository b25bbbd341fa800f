using System.Globalization;

namespace Kilnmere.Siege;

/// <summary>What the kernel says of the server's process: whether it lives, its memory and its open files.</summary>
internal sealed class ServerProcess(int? pid)
{
    public double PeakMegabytes { get; private set; }

    public int PeakFiles { get; private set; }

    public bool IsAlive => pid is not { } id || Directory.Exists($"/proc/{id}");

    public double ResidentMegabytes => Read("VmRSS");

    /// <summary>The most the process has ever held resident, by the kernel's own count.</summary>
    public double HighWaterMegabytes => Read("VmHWM");

    public int OpenFiles => pid is { } id && IsAlive ? Directory.GetFiles($"/proc/{id}/fd").Length : 0;

    public void Sample()
    {
        try
        {
            PeakMegabytes = Math.Max(PeakMegabytes, ResidentMegabytes);
            PeakFiles = Math.Max(PeakFiles, OpenFiles);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The process ended between two looks.
        }
    }

    private double Read(string field)
    {
        if (pid is not { } id || !IsAlive)
            return 0;
        var line = File.ReadLines($"/proc/{id}/status").FirstOrDefault(line => line.StartsWith(field + ":"));
        return line is null
            ? 0
            : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
                / 1024.0;
    }
}
