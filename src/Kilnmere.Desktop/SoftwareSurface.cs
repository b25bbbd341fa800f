using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>
/// Draws on the processor where there is no OpenGL: straight into the window's own pixels where SDL keeps them in the
/// order of bytes Skia draws in, and otherwise into a bitmap that is copied to them.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly SKPixmap pixels = new();
    private readonly List<SDL_Rect> rects = [];
    private SKSurface? target;
    private (int Width, int Height) targetSize;
    private SDL_Surface* screen;

    /// <summary>The window's pixels the target draws into, or none while it is a bitmap of its own.</summary>
    private Pixels drawsInto;

    /// <summary>The window's pixels the last frame was sent from; others are sent whole.</summary>
    private Pixels sentFrom;

    private bool stale = true;

    /// <summary>
    /// The canvas keeps its pixels from frame to frame, the window's or the bitmap's, and the renderer reaches them, so
    /// that it keeps what lies under the changes rather than drawing it again. Only the parts that a frame changed
    /// are sent to the display.
    /// </summary>
    public bool KeepsPixels => true;

    public SKCanvas? Begin(int width, int height)
    {
        screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return null;

        var shown = new Pixels(screen);
        var direct = shown.TakesSkia(width, height);
        // Another canvas is another target to the renderer, which then draws the frame whole.
        if (target is null || (direct ? drawsInto != shown : drawsInto != default || targetSize != (width, height)))
        {
            target?.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            target = direct ? SKSurface.Create(info, shown.Memory, shown.Pitch) : SKSurface.Create(info);
            (drawsInto, targetSize) = (direct ? shown : default, (width, height));
            if (target is null)
                return null;

            // Skia blends over what the pixels hold, and the window's may hold anything: they start opaque.
            target.Canvas.Clear(SKColors.Black);
        }

        return target.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (target is null || screen is null)
            return;

        var shown = new Pixels(screen);
        // The display holds the last frame only while it came from the same pixels and was all sent.
        var whole = stale || shown != sentFrom;
        (stale, sentFrom) = (false, shown);
        var bounds = new SKRectI(0, 0, Math.Min(targetSize.Width, screen->w), Math.Min(targetSize.Height, screen->h));
        if (drawsInto == default)
        {
            // A snapshot of the bitmap would have moved its pixels, so they are looked up again.
            if (!target.PeekPixels(pixels))
                return;

            if (whole || screen->format != SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
            {
                Convert(bounds);
                Send(whole: true);
                return;
            }
        }
        else if (whole)
        {
            Send(whole: true);
            return;
        }

        rects.Clear();
        foreach (var part in changed)
        {
            var piece = SKRectI.Intersect(part, bounds);
            if (piece.Width <= 0 || piece.Height <= 0)
                continue;

            if (drawsInto == default)
                Convert(piece);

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

        Send(whole: false);
    }

    /// <summary>The window was uncovered or shown again: the next frame is sent whole.</summary>
    public void Expose() => stale = true;

    public void Dispose()
    {
        target?.Dispose();
        pixels.Dispose();
    }

    private void Send(bool whole)
    {
        var sent = true;
        if (whole)
            sent = SDL_UpdateWindowSurface(window);
        else if (rects.Count > 0)
        {
            var span = CollectionsMarshal.AsSpan(rects);
            fixed (SDL_Rect* first = span)
                sent = SDL_UpdateWindowSurfaceRects(window, first, span.Length);
        }

        stale |= !sent;
    }

    /// <summary>
    /// Copies a part of the bitmap into the window's pixels. SDL converts a part whose rows share one pitch as one
    /// block running on past the part's right edge, so the same order of bytes is copied row by row here.
    /// </summary>
    private void Convert(SKRectI part)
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

    /// <summary>
    /// Which pixels SDL gives the window. A surface made again after a resize may come at the same address, but never
    /// with the same properties, which SDL numbers afresh for each surface.
    /// </summary>
    private readonly record struct Pixels(
        nint Surface,
        SDL_PropertiesID Properties,
        nint Memory,
        int Pitch,
        int Width,
        int Height,
        SDL_PixelFormat Format
    )
    {
        public Pixels(SDL_Surface* surface)
            : this(
                (nint)surface,
                SDL_GetSurfaceProperties(surface),
                (nint)surface->pixels,
                surface->pitch,
                surface->w,
                surface->h,
                surface->format
            ) { }

        /// <summary>
        /// Whether Skia can draw a frame of this size into them as they are: 32 bits a pixel in the order blue, green,
        /// red and alpha, or a byte in its place that the display ignores, which Skia takes for the alpha of an opaque
        /// frame. The window is not transparent, so SDL shows an alpha of its surface without blending.
        /// </summary>
        public bool TakesSkia(int width, int height) =>
            BitConverter.IsLittleEndian
            && Format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && Memory != 0
            && Width == width
            && Height == height
            && Pitch >= width * sizeof(uint)
            && Pitch % sizeof(uint) == 0;
    }
}
