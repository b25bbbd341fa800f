using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>
/// Under X11 each press and release of a button comes twice through XInput2: from the device itself and from the
/// pointer that it drives. The window keeps the pointer's alone, which is what a window without XInput2 is sent. With
/// both, a window manager that grabs the button holds the pointer's press back until the device's release is in, and a
/// very short click arrives as two.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>The wheel's buttons, up, down, left and right, which the window takes from the device alone.</summary>
    private const int FirstWheelButton = 4;
    private const int LastWheelButton = 7;

    private static int inputExtension;

    public static void KeepThePointers(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
        if (
            display != IntPtr.Zero
            && XQueryExtension(display, "XInputExtension", out inputExtension, out _, out _) != 0
        )
            SDL_SetX11EventHook(&Pass, IntPtr.Zero);
    }

    /// <summary>A device's own press or release of a button is held back; everything else goes on.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(IntPtr userdata, IntPtr xevent)
    {
        var cookie = (EventCookie*)xevent;
        var fromTheDevice =
            cookie->Type == GenericEvent
            && cookie->Extension == inputExtension
            && cookie->EventType is ButtonPress or ButtonRelease
            && cookie->Data != null
            && cookie->Data->DeviceId == cookie->Data->SourceId
            && cookie->Data->Detail is not (>= FirstWheelButton and <= LastWheelButton);
        return !fromTheDevice;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        IntPtr display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    /// <summary>The head of an extension's event, as the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SentByClient;
        public readonly IntPtr Display;
        public readonly int Extension;
        public readonly int EventType;
        public readonly uint Cookie;
        public readonly DeviceEvent* Data;
    }

    /// <summary>The head of XInput2's device event: a pointer's events name the device that moved them as the source.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SentByClient;
        public readonly IntPtr Display;
        public readonly int Extension;
        public readonly int EventType;
        public readonly nuint Time;
        public readonly int DeviceId;
        public readonly int SourceId;
        public readonly int Detail;
    }
}
