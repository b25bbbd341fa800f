namespace Kilnmere.Engine;

/// <summary>
/// How many frames a drawing's size has held, for art that is drawn sharp only once it stops moving: a sprite, the
/// ground, a snapshot. A change between drawings in frames one after the other is a move; so is one across a gap, out
/// of view, where <c>movesWhenBack</c> says so. A drawing left on the screen counts as drawn again (<see cref="Kept"/>).
/// </summary>
/// <param name="alike">Whether two sizes are the same for this art.</param>
/// <param name="movesWhenBack">A drawing back in view at another size has moved, and waits again to settle.</param>
internal sealed class SizeWatch<T>(Func<T, T, bool> alike, bool movesWhenBack = false)
    where T : struct
{
    private T last;
    private long seenIn = long.MinValue;
    private long movedIn = long.MinValue / 2;

    /// <summary>Whether the last drawing noted followed one in the frame before, rather than coming back into view.</summary>
    public bool Followed { get; private set; }

    /// <summary>Scales closer than this are the same: a hair of float's rounding is no zoom.</summary>
    public static bool SameScale(Vector2 one, Vector2 two) => Vector2.DistanceSquared(one, two) <= 1e-4f;

    /// <summary>Notes a drawing at this size in this frame.</summary>
    public void Drawn(T now)
    {
        Followed = seenIn >= Time.DrawnFrame - 1;
        if ((Followed || movesWhenBack) && !alike(now, last))
            movedIn = Time.DrawnFrame;

        (last, seenIn) = (now, Time.DrawnFrame);
    }

    /// <summary>The last drawing stayed on the screen for a frame, as though drawn again at its size.</summary>
    public void Kept() => seenIn = Time.DrawnFrame;

    /// <summary>Whether this many frames have passed since the size last moved.</summary>
    public bool HeldFor(int frames) => Time.DrawnFrame - movedIn >= frames;
}
