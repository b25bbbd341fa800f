using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Draws into a bitmap and copies that to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly SKPixmap pixels = new();
    private readonly List<SDL_Rect> rects = [];
    private SKSurface? bitmap;
    private bool stale = true;
    private SDL_Surface* lastScreen;
    private IntPtr lastPixels;
    private (int Width, int Height) lastSize;

    /// <summary>
    /// The bitmap is the game's own, and only the parts that a frame changed are copied to the window and sent to the
    /// display. It is a surface's, whose pixels the renderer can reach, so that it keeps what lies under the changes
    /// rather than drawing it again.
    /// </summary>
    public bool KeepsPixels => true;

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap is null || pixels.Width != width || pixels.Height != height)
        {
            bitmap?.Dispose();
            bitmap = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (bitmap?.PeekPixels(pixels) != true)
            {
                bitmap?.Dispose();
                bitmap = null;
                pixels.Reset();
                return null;
            }
        }

        return bitmap.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var screen = SDL_GetWindowSurface(window);
        // A snapshot of the surface would have moved its pixels, so they are looked up again.
        if (screen is null || bitmap?.PeekPixels(pixels) != true)
            return;

        var (width, height) = (Math.Min(pixels.Width, screen->w), Math.Min(pixels.Height, screen->h));
        var bounds = new SKRectI(0, 0, width, height);
        // The window's pixels hold the last frame only while they are the same pixels and were all shown.
        var whole =
            stale
            || screen != lastScreen
            || screen->pixels != lastPixels
            || screen->w != lastSize.Width
            || screen->h != lastSize.Height;
        lastScreen = screen;
        (stale, lastPixels, lastSize) = (false, screen->pixels, (screen->w, screen->h));
        if (whole || screen->format != SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        {
            Convert(screen, bounds);
            SDL_UpdateWindowSurface(window);
            return;
        }

        rects.Clear();
        foreach (var part in changed)
        {
            var piece = SKRectI.Intersect(part, bounds);
            if (piece.Width <= 0 || piece.Height <= 0)
                continue;

            Convert(screen, piece);
            rects.Add(
                new SDL_Rect
                {
                    x = piece.Left,
                    y = piece.Top,
                    w = piece.Width,
                    h = piece.Height,
                }
            );
        }

        if (rects.Count == 0)
            return;

        var span = CollectionsMarshal.AsSpan(rects);
        fixed (SDL_Rect* first = span)
            SDL_UpdateWindowSurfaceRects(window, first, span.Length);
    }

    /// <summary>The window was uncovered or shown again: the next frame is sent whole.</summary>
    public void Expose() => stale = true;

    public void Dispose()
    {
        bitmap?.Dispose();
        pixels.Dispose();
    }

    /// <summary>
    /// Copies a part of the bitmap into the window's pixels. SDL converts a part whose rows share one pitch as one
    /// block running on past the part's right edge, so the same order of bytes is copied row by row here.
    /// </summary>
    private void Convert(SDL_Surface* screen, SKRectI part)
    {
        if (screen->format != SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        {
            SDL_ConvertPixels(
                part.Width,
                part.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                pixels.GetPixels() + part.Top * pixels.RowBytes,
                pixels.RowBytes,
                screen->format,
                (IntPtr)screen->pixels + part.Top * screen->pitch,
                screen->pitch
            );
            return;
        }

        var from = (byte*)pixels.GetPixels();
        var to = (byte*)screen->pixels;
        var bytes = part.Width * sizeof(uint);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            Buffer.MemoryCopy(
                from + y * pixels.RowBytes + part.Left * sizeof(uint),
                to + y * screen->pitch + part.Left * sizeof(uint),
                bytes,
                bytes
            );
        }
    }
}
