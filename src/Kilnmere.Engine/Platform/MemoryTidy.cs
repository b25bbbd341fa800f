using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// Gives memory back to the system now and then. The game allocates so little that the collector runs seldom and
/// would sit for hours on what it has freed, and the C library on the pages that the art and the ground let go.
/// </summary>
public sealed class MemoryTidy(Func<long>? workingSet = null)
{
    /// <summary>By then the first track has been synthesised, which leaves much garbage.</summary>
    public const double FirstSeconds = 4;

    /// <summary>
    /// A look only reads the process's size, so it comes often: what the start's painting leaves behind, and the
    /// garbage of each track's synthesis, go back within seconds rather than piling up for a minute.
    /// </summary>
    public const double IntervalSeconds = 10;

    /// <summary>
    /// A full collection costs a few frames, so it waits until there is this much to gain: less than what a track's
    /// synthesis leaves behind (30 to 55 MB), so that tracks do not pile up their garbage before it is given back.
    /// </summary>
    public const long GrowthBytes = 24 << 20;

    private static readonly Trim? trimNative = FindTrim();

    private readonly Func<long> workingSet = workingSet ?? (static () => Environment.WorkingSet);
    private double next = FirstSeconds;
    private long tidied;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint pad);

    /// <summary>Whether it is time to look again, on the real clock.</summary>
    public bool Due => Time.RealNow >= next;

    /// <summary>
    /// Collects and gives back what is free, if the process has grown enough since the last time; true if it did.
    /// The pause runs inside <paramref name="stall"/>, so that the sound can play through it.
    /// </summary>
    public bool Tidy(Action<Action>? stall = null)
    {
        next = Time.RealNow + IntervalSeconds;
        if (workingSet() < tidied + GrowthBytes)
            return false;

        if (stall is null)
            GiveBack();
        else
            stall(GiveBack);

        tidied = workingSet();
        return true;
    }

    /// <summary>Collects and gives back all that is free now, however little the process has grown.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Skia's pixels come from the C library, which keeps freed pages inside its pools until asked.
        trimNative?.Invoke(0);
    }

    private static Trim? FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out var address)
            ? Marshal.GetDelegateForFunctionPointer<Trim>(address)
            : null;
}
