using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Draws into a bitmap and copies that to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    /// <summary>The bitmap is the game's own, copied whole to the window each frame.</summary>
    public bool KeepsPixels => true;

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap is null || bitmap.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || bitmap is null)
            return;

        var (width, height) = (Math.Min(bitmap.Width, screen->w), Math.Min(bitmap.Height, screen->h));
        SDL_ConvertPixels(
            width,
            height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes,
            screen->format,
            screen->pixels,
            screen->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
