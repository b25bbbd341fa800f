using System.Runtime.InteropServices;

namespace Kilnmere.Server;

/// <summary>How many files, sockets among them, the process may hold open at once.</summary>
internal static partial class OpenFiles
{
    private const int LinuxLimitOfOpenFiles = 7;

    /// <summary>
    /// Raises the soft limit to the hard one where the system allows it, and returns the limit then in force; null on
    /// a system whose limit this does not read.
    /// </summary>
    /// <remarks>The runtime raises it on Linux as well; doing it here keeps the connection cap from resting on that.</remarks>
    public static long? RaiseLimit()
    {
        if (!OperatingSystem.IsLinux() || GetLimit(LinuxLimitOfOpenFiles, out var limit) != 0)
            return null;

        if (limit.Soft < limit.Hard && SetLimit(LinuxLimitOfOpenFiles, new Limit(limit.Hard, limit.Hard)) == 0)
            return (long)Math.Min(limit.Hard, long.MaxValue);
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, in Limit limit);
}
