namespace Kilnmere.Engine;

/// <summary>
/// How long drawings wait after their size last moved before they are made sharp at the new size, and how much of a
/// frame that may take. After a zoom they settle in turn: art and text first, then the ground and the pictures held
/// as snapshots, whose art has its rasters by then, then the small snapshots, once all under them holds.
/// </summary>
internal static class Settling
{
    /// <summary>Frames after which a sprite is rasterised for its size, and a label drawn afresh.</summary>
    public const int ArtFrames = 5;

    /// <summary>
    /// Frames that a sprite is asked for at a new size, with no longer pause between, before it is rasterised there
    /// while a raster close by can stand in: a breath passes through its sizes faster and makes none.
    /// </summary>
    public const int NewSizeFrames = 10;

    /// <summary>Frames after which the ground is painted at the new scale, and a picture is taken again at its size.</summary>
    public const int PictureFrames = 10;

    /// <summary>Frames after which small art that is drawn live while it moves is taken as a snapshot.</summary>
    public const int QuietFrames = 20;

    /// <summary>
    /// The ground at a new scale is painted on other threads while frames go on; this many frames after it began, a
    /// frame waits for what is left, so that the ground is sharp within a known time however busy the machine.
    /// </summary>
    public const int GroundFrames = 20;

    /// <summary>A stale backdrop only shows at the edge of a zoom, so lights that come and go repaint it seldom.</summary>
    public const int BackdropFrames = 60;

    /// <summary>How many new rasters and snapshots a frame may make; the rest wait for a later one.</summary>
    public const int RastersPerFrame = 6;

    /// <summary>And how long they may take, so that a zoom costs no frame more than about two.</summary>
    public static readonly TimeSpan RasterTimePerFrame = TimeSpan.FromMilliseconds(6);
}
