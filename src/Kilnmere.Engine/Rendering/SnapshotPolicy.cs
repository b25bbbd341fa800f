namespace Kilnmere.Engine;

/// <summary>How a <see cref="Snapshot{TLook}"/> serves one kind of art: when it is taken, copied, stretched or drawn afresh.</summary>
public sealed record SnapshotPolicy
{
    /// <summary>
    /// How much larger along each axis than its drawing a stretched snapshot's memory is made, so that the sizes a
    /// breath passes through are taken into the same memory rather than new memory each time.
    /// </summary>
    private const float BreathRoom = 1.25f;

    /// <summary>
    /// A picture that costs much to draw, such as a tank: copied while it holds still, and stretched while its size
    /// moves, in a breath or a zoom, as long as that stays within a breath of the size it was taken at. Further off,
    /// it is taken again at once, at a step of sizes near its own; once the size has held, at its own size.
    /// </summary>
    public static readonly SnapshotPolicy Picture = new()
    {
        Stillness = Stillness.PixelSize,
        FramesToSettle = Settling.PictureFrames,
        MostStretch = 1.3f,
    };

    /// <summary>
    /// Small art that is cheap to draw, such as a sign, a bar or a button's face: copied while it holds still, and
    /// drawn afresh rather than stretched while its size, scale or place within a pixel moves, so that it never looks
    /// rough. The branch's tint is drawn into it, so a copy gives the pixels of a live drawing.
    /// </summary>
    public static readonly SnapshotPolicy Small = new()
    {
        Stillness = Stillness.Placing,
        FramesToSettle = Settling.QuietFrames,
        MostStretch = 1,
        TintInside = true,
    };

    /// <summary>
    /// What costs much at a new scale, such as text, whose letters are rasterised again at every size: drawn afresh
    /// while its scale holds, and while the scale moves, stretched from pixels taken at the scale it was last drawn at.
    /// </summary>
    public static readonly SnapshotPolicy Zoomed = new()
    {
        Stillness = Stillness.Scale,
        FramesToSettle = Settling.ArtFrames,
        MostStretch = float.PositiveInfinity,
        DrawnWhenStill = true,
        MostPixels = 1 << 18,
    };

    /// <summary>What counts as the art moving, and which drawing a snapshot stands for.</summary>
    public required Stillness Stillness { get; init; }

    /// <summary>Frames without moving after which the art counts as still.</summary>
    public required int FramesToSettle { get; init; }

    /// <summary>How far the pixels may be stretched along either axis to a size they were not taken at; 1, never.</summary>
    public required float MostStretch { get; init; }

    /// <summary>Seen this close, the art fills much of the window and is drawn afresh rather than held in memory.</summary>
    public int MostPixels { get; init; } = 1 << 17;

    /// <summary>Once still it is drawn afresh and the pixels are let go: they serve only while it moves.</summary>
    public bool DrawnWhenStill { get; init; }

    /// <summary>The branch's tint is drawn into the pixels; a faded drawing, whose overlaps show through, is drawn live.</summary>
    public bool TintInside { get; init; }

    /// <summary>How much larger along each axis than its drawing a snapshot's memory is made: room for a breath where it is stretched.</summary>
    internal float Room => MostStretch > 1 ? BreathRoom : 1;
}

/// <summary>What a snapshot watches to tell that its art moves.</summary>
public enum Stillness
{
    /// <summary>Its size in whole pixels; its place within a pixel is kept when it is taken.</summary>
    PixelSize,

    /// <summary>Its size, scale and place within a pixel, exactly.</summary>
    Placing,

    /// <summary>Its scale, while it is in view.</summary>
    Scale,
}
