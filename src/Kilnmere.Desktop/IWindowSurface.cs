namespace Kilnmere.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, or none while the window has nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
