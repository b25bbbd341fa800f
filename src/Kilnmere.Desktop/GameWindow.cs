/*
 * Opens the native window through SDL, picks how frames reach it, and serves the game's platform
 * calls such as clipboard, size and text input. The constructor tries an OpenGL surface first and
 * falls back to a software one, and the window stays hidden until it is ready. Draw takes a canvas
 * from that surface, lets the renderer paint the world on it, then presents the parts the renderer
 * reports as changed. Three measures meet here: SDL's window coordinates, pixels, and interface
 * units, which are pixels divided by PixelScale.
 */
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>The native window.</summary>
internal sealed unsafe class GameWindow : IPlatform, IDisposable
{
    private const string Title = "Kilnmere";
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly Renderer renderer = new();
    private readonly SDL_Cursor* hand;
    /// <summary>
    /// Which cursor was set last; false matches the default cursor SDL starts with.
    /// </summary>
    private bool showsHand;

    public GameWindow(Vector2 size)
    {
        SDL_SetAppMetadata(Title, BuildConstants.Version, "kilnmere");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // People leave the game open for weeks; it must not keep their screen awake or their compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Without a runtime folder there is no Wayland, and looking for it would print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL can start successfully on a driver that shows nothing, so success alone does not
        // prove there is a display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        GlSurface? accelerated = null;
        if (GlSurface.MayBeAccelerated)
        {
            // SDL chooses the window's pixel format as it creates an OpenGL window, so the
            // attributes must be set before Open.
            GlSurface.RequestAttributes();
            window = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            accelerated = window is not null ? GlSurface.TryCreate(window) : null;
        }

        if (accelerated is not null)
        {
            surface = accelerated;
        }
        else
        {
            // A window may have opened and only its context been refused. It was made for OpenGL,
            // so it gives way to a plain one.
            if (window is not null)
                SDL_DestroyWindow(window);

            // Or SDL would show the bitmap through the same emulated OpenGL, set in the environment or not.
            SDL_SetHintWithPriority(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0", SDL_HintPriority.SDL_HINT_OVERRIDE);
            window = Open(size, 0);
            surface = window is not null
                ? new SoftwareSurface(window)
                : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }

        if (SDL_GetCurrentVideoDriver() is "x11")
            X11Buttons.KeepThePointers(window);

        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        // The minimum height gives way on a low screen, where 800 would not fit; PixelScale then
        // shrinks the interface instead.
        SDL_SetWindowMinimumSize(
            window,
            (int)WindowOption.Smallest.X,
            (int)Math.Min(WindowOption.Smallest.Y, UsableArea().Y)
        );
        SetIcon();
        SDL_ShowWindow(window);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>In interface units, and never less than the interface needs: on a small screen it is drawn smaller.</summary>
    public Vector2 Size => PixelSize / PixelScale;

    private Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least one pixel each way, so that PixelScale is never zero and Size can divide by
            // it.
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    private float PixelScale
    {
        get
        {
            // The display's scale, but no more than lets 450 by 800 units fit. A window of
            // 900x1200 pixels at display scale 2 has room for 2 across and 1.5 down, so the scale
            // is 1.5 and Size is 600x800.
            var room = PixelSize / WindowOption.Smallest;
            return Math.Min(Math.Max(SDL_GetWindowDisplayScale(window), 1), Math.Min(room.X, room.Y));
        }
    }

    /// <summary>From the window's own coordinates to the interface's, which are y up.</summary>
    public Vector2 ToInterface(float x, float y)
    {
        // Density turns window coordinates into pixels, and the scale turns those into units. At
        // density 1 and scale 1.5, x 300 becomes 200, and y 0, the top edge, becomes the full
        // height of Size.
        var point = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) / PixelScale;
        return new(point.X, Size.Y - point.Y);
    }

    public void Draw(World world)
    {
        var pixels = PixelSize;
        if (surface.Begin((int)pixels.X, (int)pixels.Y) is not { } canvas)
            return;

        renderer.Draw(world, canvas, PixelScale, surface.KeepsPixels);
        surface.Present(renderer.Changed);
        // SDL is called only when the pointer moves on or off a control; the assignment flips the
        // field and its new value picks the cursor.
        if (showsHand != world.Input.OverControl)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>The window was uncovered or shown again, and may have lost what it showed.</summary>
    public void Expose() => surface.Expose();

    public void OpenUrl(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void Dispose()
    {
        // The surface goes before the window because an OpenGL context belongs to it, and SDL_Quit
        // comes last because the other steps still call SDL.
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static Vector2 UsableArea()
    {
        SDL_Rect area;
        // When the bounds cannot be read, the huge value makes each Min against it keep the other
        // size.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new(area.w, area.h) : new(float.MaxValue);
    }

    private static SDL_Window* Open(Vector2 size, SDL_WindowFlags flags)
    {
        // Each side is limited on its own: 1280x800 at scale 2 asks for 2560x1600, and a usable
        // area of 1920x1040 cuts it to just that.
        size = Vector2.Min(size * Math.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1), UsableArea());
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Icons.Mug.Render(canvas, new(0, 0, IconSide, IconSide));
        // The SDL surface borrows the bitmap's memory rather than copying it, so it is destroyed
        // before the bitmap is disposed at the end of the method. Skia names the order of bytes
        // and SDL the packed number, so Bgra8888 and ARGB8888 agree on little-endian machines.
        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
