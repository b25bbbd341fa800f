namespace Kilnmere.Engine;

/// <summary>
/// Drops a press and its release that repeat the previous pair of the button at the same spot a moment after it let
/// go. Under X11, a window manager that grabs the button hands a very short click on a second time, from a tenth of a
/// millisecond to some twenty milliseconds later; no hand clicks again that soon.
/// </summary>
/// <remarks>Each pair may be repeated once: a pair after a repeat is taken, however soon it comes.</remarks>
public sealed class RepeatedClicks
{
    /// <summary>From a release to the press that repeats it, at most, in nanoseconds like the window's events.</summary>
    public const ulong Within = 30_000_000;

    /// <summary>How far a repeat may lie from the release that it repeats.</summary>
    public const float Reach = 1;

    private Pair? last;
    private bool dropping;

    /// <summary>Whether a press is the player's own, rather than a repeat of the last click.</summary>
    public bool TakePress(ulong timestamp, Vector2 at)
    {
        dropping =
            last is { Repeat: false } pair
            && timestamp >= pair.Released
            && timestamp - pair.Released <= Within
            && Vector2.Distance(at, pair.At) <= Reach;
        return !dropping;
    }

    /// <summary>Whether a release is the player's own: the release of a dropped press is dropped too.</summary>
    public bool TakeRelease(ulong timestamp, Vector2 at)
    {
        last = new(timestamp, at, dropping);
        var taken = !dropping;
        dropping = false;
        return taken;
    }

    private readonly record struct Pair(ulong Released, Vector2 At, bool Repeat);
}
