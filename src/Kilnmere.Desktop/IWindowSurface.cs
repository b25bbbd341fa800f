namespace Kilnmere.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, or none while the window has nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Whether the canvas still holds the last frame when the next begins, at the same size.</summary>
    bool KeepsPixels { get; }

    void Present();
}
