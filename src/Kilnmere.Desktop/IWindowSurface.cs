namespace Kilnmere.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, or none while the window has nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Whether the canvas still holds the last frame when the next begins, at the same size.</summary>
    bool KeepsPixels { get; }

    /// <summary>Shows the frame, of which only these parts in pixels changed since the last.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>The window was uncovered or shown again, and may have lost what it showed.</summary>
    void Expose();
}
