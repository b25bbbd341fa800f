using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kilnmere.Testing;

/// <summary>
/// Counts the frames that a window really shows, from outside the game: the display server reports each change of the
/// window's contents through its damage extension, and nothing the game says of itself counts.
/// </summary>
internal sealed unsafe partial class WindowUpdates : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Damage = "libXdamage.so.1";

    /// <summary>One report each time the window's damage goes from none to some; taking it away asks for the next.</summary>
    private const int ReportNonEmpty = 3;

    private const short PollIn = 1;

    /// <summary>Changes closer together than this, in the server's milliseconds, are parts of one frame.</summary>
    private const long OneFrame = 4;

    private readonly IntPtr display;
    private readonly nuint damage;
    private readonly int notify;

    public WindowUpdates(string displayName, ulong window)
    {
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
            throw new PlaytestException($"Cannot open the display {displayName}.");

        if (XDamageQueryExtension(display, out var eventBase, out _) == 0)
        {
            XCloseDisplay(display);
            throw new PlaytestException("The display has no damage extension.");
        }

        notify = eventBase;
        damage = XDamageCreate(display, (nuint)window, ReportNonEmpty);
        XSync(display, 0);
    }

    /// <summary>The frames shown over the next <paramref name="span"/>; the caller's thread waits for them.</summary>
    public int Count(TimeSpan span)
    {
        Drain(countUntil: null);
        return Drain(countUntil: Stopwatch.GetTimestamp() + (long)(span.TotalSeconds * Stopwatch.Frequency));
    }

    /// <summary>Takes every report in; with an end, waits for more until then and counts them.</summary>
    private int Drain(long? countUntil)
    {
        var frames = 0;
        long? lastChange = null;
        var events = stackalloc long[24];
        var poll = new PollFd { Fd = XConnectionNumber(display), Events = PollIn };
        while (true)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, events);
                if (*(int*)events != notify)
                    continue;

                XDamageSubtract(display, damage, 0, 0);
                // The report's server time in milliseconds.
                var at = (long)(ulong)events[7];
                if (lastChange is not { } last || at - last > OneFrame)
                    frames++;

                lastChange = at;
            }

            if (countUntil is not { } end)
                return 0;

            var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), end);
            if (left <= TimeSpan.Zero)
                return frames;

            XFlush(display);
            poll.Revents = 0;
            Poll(&poll, 1, Math.Max(1, (int)left.TotalMilliseconds));
        }
    }

    public void Dispose()
    {
        XDamageDestroy(display, damage);
        XCloseDisplay(display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XConnectionNumber(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, long* happening);

    [LibraryImport(X11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(Damage)]
    private static partial int XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);

    [LibraryImport(Damage)]
    private static partial nuint XDamageCreate(IntPtr display, nuint drawable, int level);

    [LibraryImport(Damage)]
    private static partial void XDamageSubtract(IntPtr display, nuint damage, nuint repair, nuint parts);

    [LibraryImport(Damage)]
    private static partial void XDamageDestroy(IntPtr display, nuint damage);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, nuint count, int timeout);
}
