using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Draws into a bitmap and copies that to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly SKPixmap pixels = new();
    private SKSurface? bitmap;

    /// <summary>
    /// The bitmap is the game's own, copied whole to the window each frame. It is a surface's, whose pixels the
    /// renderer can reach, so that it keeps what lies under the changes rather than drawing it again.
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

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        // A snapshot of the surface would have moved its pixels, so they are looked up again.
        if (screen is null || bitmap?.PeekPixels(pixels) != true)
            return;

        var (width, height) = (Math.Min(pixels.Width, screen->w), Math.Min(pixels.Height, screen->h));
        SDL_ConvertPixels(
            width,
            height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes,
            screen->format,
            screen->pixels,
            screen->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        pixels.Dispose();
    }
}
