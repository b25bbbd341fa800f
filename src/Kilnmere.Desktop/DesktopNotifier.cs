using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Shows reminders as the desktop's own notifications.</summary>
internal sealed unsafe partial class DesktopNotifier : INotifier
{
    private const string Library = "SDL3";

    private static readonly ConcurrentQueue<(string Title, string Text)> due = [];

    public void RequestPermission() => SDL_RequestNotificationPermission();

    public void Show(string title, string text)
    {
        // This wakes the window's thread even while it sleeps, minimised.
        due.Enqueue((title, text));
        SDL_RunOnMainThread(&ShowDue, 0, wait_complete: false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ShowDue(nint unused)
    {
        while (due.TryDequeue(out var reminder))
        {
            if (SDL_ShowNotification(reminder.Title, reminder.Text, image: 0, actions: 0, actionCount: 0) == 0)
                Log.Warning($"The reminder \"{reminder.Title}\" could not be shown: {SDL_GetError()}");
        }
    }

    // The library exports these two, but its binding does not declare them yet.
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SDL_RequestNotificationPermission();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(
        string title,
        string message,
        nint image,
        nint actions,
        int actionCount
    );
}
