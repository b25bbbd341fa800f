/*
 * Checks that the window still shows a complete picture when only the changed part of a frame is
 * drawn. Frame takes the renderer's role: it gets a canvas from Begin, draws all boxes if the
 * canvas is a different object from the last one or just the newest if not, and hands the changed
 * areas to Present. The test draws two frames, disturbs the window's surface, draws a third, and
 * compares the pixels SDL holds with the same boxes drawn afresh on a bitmap.
 */
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop.Tests;

/// <summary>The window without OpenGL, on SDL's display in memory, which keeps its surfaces as a real one does.</summary>
public sealed unsafe class SoftwareSurfaceTests : IDisposable
{
    private static readonly SKColor ground = SKColors.Blue;

    private readonly SDL_Window* window;
    private readonly SoftwareSurface surface;
    /// <summary>
    /// The boxes of all frames in drawing order; a new canvas is rebuilt from this list, and
    /// Expected replays it.
    /// </summary>
    private readonly List<(SKRectI Part, SKColor Colour)> drawn = [];

    /// <summary>The canvas of the last frame, compared by reference as the renderer does.</summary>
    private object? last;
    private (int Width, int Height) size = (200, 120);

    public SoftwareSurfaceTests()
    {
        // The hint must come before SDL_Init, which chooses the video driver.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("test", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        Assert.True(window is not null, SDL_GetError());
        surface = new SoftwareSurface(window);
    }

    public static TheoryData<string> Replacements => ["none", "made again", "resized", "exposed"];

    [Theory]
    [MemberData(nameof(Replacements))]
    public void The_window_shows_the_whole_frame_drawn_over_the_last(string replacement)
    {
        Frame(new(10, 10, 40, 30), SKColors.Red);
        Frame(new(60, 20, 90, 50), SKColors.Lime);
        // "none" matches no case: it is the run in which the canvas may stay the same throughout.
        switch (replacement)
        {
            case "made again":
                // SDL's new pixels may lie where the old ones did.
                Assert.True(SDL_DestroyWindowSurface(window), SDL_GetError());
                break;
            case "resized":
                // Updated along with the window, because Frame, Expected and Shown all take their
                // dimensions from this field.
                size = (260, 150);
                Assert.True(SDL_SetWindowSize(window, size.Width, size.Height), SDL_GetError());
                break;
            case "exposed":
                surface.Expose();
                break;
        }

        Frame(new(100, 60, 130, 100), SKColors.Yellow);

        Assert.Equal(Expected(), Shown());
    }

    public void Dispose()
    {
        // The surface goes before the window it draws on, and SDL shuts down last.
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Draws as the renderer does: a new canvas whole, and the same one only where the frame changed.</summary>
    private void Frame(SKRectI part, SKColor colour)
    {
        var canvas = surface.Begin(size.Width, size.Height);
        Assert.NotNull(canvas);
        drawn.Add((part, colour));
        // The field starts as null, so the first frame is always drawn whole.
        var whole = canvas != last;
        last = canvas;
        using var paint = new SKPaint();
        if (whole)
            canvas.Clear(ground);

        // On a kept canvas just the newest box is drawn, so the red and lime boxes must have
        // survived from earlier frames for the final comparison to hold.
        foreach (var (box, fill) in whole ? drawn : drawn[^1..])
        {
            paint.Color = fill;
            canvas.DrawRect(box, paint);
        }

        // The areas passed on must cover all that was drawn: the full window after a clear,
        // otherwise the new box alone.
        surface.Present(whole ? [new SKRectI(0, 0, size.Width, size.Height)] : [part]);
    }

    private uint[] Expected()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear(ground);
        foreach (var (box, fill) in drawn)
        {
            paint.Color = fill;
            canvas.DrawRect(box, paint);
        }

        // Bgra8888 stores blue, green, red and alpha in that order; the alpha byte is dropped so
        // that both sides compare colour only.
        return [.. bitmap.GetPixelSpan().ToArray().Chunk(4).Select(pixel => Rgb(pixel[0], pixel[1], pixel[2]))];
    }

    /// <summary>What the window's pixels hold, without the byte the display ignores.</summary>
    private uint[] Shown()
    {
        var screen = SDL_GetWindowSurface(window);
        Assert.True(screen is not null, SDL_GetError());
        Assert.Equal((size.Width, size.Height), (screen->w, screen->h));
        var format = SDL_GetPixelFormatDetails(screen->format);
        // Rows are read below as uint, which is right only for four bytes a pixel.
        Assert.Equal(4, format->bytes_per_pixel);
        var pixels = new uint[size.Width * size.Height];
        byte red,
            green,
            blue;
        for (var y = 0; y < size.Height; y++)
        {
            // The pitch is a row's length in bytes and can exceed four times the width, so the
            // row's start is found in bytes before the cast to uint.
            var row = (uint*)((byte*)screen->pixels + y * screen->pitch);
            for (var x = 0; x < size.Width; x++)
            {
                SDL_GetRGB(row[x], format, null, &red, &green, &blue);
                pixels[y * size.Width + x] = Rgb(blue, green, red);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Packs a colour as 0xRRGGBB: yellow, with red and green 255 and blue 0, gives 0xFFFF00.
    /// </summary>
    private static uint Rgb(byte blue, byte green, byte red) => (uint)(red << 16 | green << 8 | blue);
}
