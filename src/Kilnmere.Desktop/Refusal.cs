using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Says why the game will not start: on the terminal, and in a message box, since a game started from a menu has no terminal.</summary>
internal static unsafe class Refusal
{
    public const string Title = "Kilnmere cannot start";

    public static void Tell(string reason)
    {
        Console.Error.WriteLine($"Kilnmere: {reason}");
        if (!HasDisplay())
            return;

        // As for the window: without a runtime folder there is no Wayland, and looking for it would print an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null))
            Console.Error.WriteLine($"Kilnmere: the message could not be shown in a window: {SDL_GetError()}");
        SDL_Quit();
    }

    // Asked before SDL is, since on a desktop without a display the library could wait for one.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
