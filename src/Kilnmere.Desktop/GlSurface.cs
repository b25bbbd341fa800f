using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>
/// Draws through OpenGL, into a texture of its own that keeps the last frame, since the window's back buffer does
/// not; each frame copies it to the back buffer.
/// </summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 96 << 20;

    private static readonly string[] emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic"];

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;

    public bool KeepsPixels => true;

    /// <summary>
    /// Whether this computer may have a graphics device to draw with. On Linux without one, OpenGL could only be the
    /// driver's emulation on the processor, which the window would refuse after loading it, and whose code compiler
    /// stays in memory once loaded (some 50 MB): the window then never loads OpenGL at all.
    /// </summary>
    public static bool MayBeAccelerated =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    public static void RequestAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        // The context keeps its own reference to the functions.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
#pragma warning disable CA2000 // The surface holds it, and lets it go when it is disposed.
        var skia = functions is null || IsEmulated() ? null : GRContext.CreateGl(functions);
#pragma warning restore CA2000
        if (skia is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(0);
        skia.SetResourceCacheLimit(TextureCacheBytes);
        return new(window, context, skia);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            Release();
            target = new(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
            );
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = surface is null
                ? null
                : SKSurface.Create(skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
        }

        return kept?.Canvas;
    }

    /// <summary>Each frame is shown whole from the kept canvas.</summary>
    public void Expose() { }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (surface is null || kept is null)
            return;

        surface.Canvas.DrawSurface(kept, 0, 0);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>OpenGL done on the processor costs several times what Skia's own drawing does, so it is never used.</summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return emulators.Any(renderer.Contains);
    }

    private void Release()
    {
        kept?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
