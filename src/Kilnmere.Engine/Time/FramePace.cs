namespace Kilnmere.Engine;

/// <summary>
/// How often a window draws. While the player plays it draws at the frame rate of the settings; a few seconds after
/// the last input it slows to what the game's own motion needs to look smooth, and, only while the window has lost
/// the focus or is covered, further, to a share of a core. The world still steps at least as often as the game asks,
/// however seldom it draws; a step costs a small fraction of a drawing.
/// </summary>
/// <param name="longestStep">The most seconds from one step of the world to the next, which the game's rules set.</param>
/// <param name="smoothRate">Frames a second that the game's own motion needs to look smooth to someone watching.</param>
public sealed class FramePace(double longestStep, double smoothRate)
{
    public const double IdleAfter = 3;

    private const double CostSmoothing = 0.1;

    /// <summary>
    /// Another window has the focus. The share leaves room within 5% of a core over any 20 s for the rest: the steps
    /// of the world (about 1%), the sound's own thread, the next track of music, made a piece at a time (up to 1.5%),
    /// and a minute's save or a collection on top.
    /// </summary>
    private static readonly Aim whileUnfocused = new(Rate: 5, Share: 0.012);

    private static readonly Aim whileCovered = new(Rate: 1, Share: 0.01);

    /// <summary>A frame due within this many seconds is due now: a wait is counted in whole milliseconds.</summary>
    public const double Slack = 0.0005;

    private double lastInput = double.NegativeInfinity;
    private double drawCost;

    /// <summary>When the last frame drawn was due, which the next one is counted from.</summary>
    private double lastDue = double.NegativeInfinity;

    public double LongestStep { get; } =
        longestStep > 0 ? longestStep : throw new ArgumentOutOfRangeException(nameof(longestStep));

    /// <summary>The fewest frames a second while the window has the focus and is shown, however long it is left alone.</summary>
    public double SmoothRate { get; } =
        smoothRate > 0 ? smoothRate : throw new ArgumentOutOfRangeException(nameof(smoothRate));

    /// <summary>The window has the keyboard.</summary>
    public bool Focused { get; set; } = true;

    /// <summary>Other windows hide this one entirely.</summary>
    public bool Covered { get; set; }

    /// <summary>
    /// A mouse button or a finger is down. Held still it sends nothing, yet the player is playing: a held button steps
    /// on at the full rate.
    /// </summary>
    public bool Held { get; set; }

    /// <summary>Seconds that one drawn frame has taken lately.</summary>
    public double DrawCost => drawCost;

    /// <summary>The player did something: full speed from the next frame on.</summary>
    public void Woken(double now) => lastInput = now;

    /// <summary>Tells the pace what a frame cost to draw and show, so that the rates of a window nobody watches stay within their share.</summary>
    public void Drew(double seconds) =>
        drawCost = drawCost == 0 ? seconds : drawCost + (seconds - drawCost) * CostSmoothing;

    public bool IsIdle(double now) => !Held && now - lastInput >= IdleAfter;

    /// <summary>Seconds from one drawn frame to the next.</summary>
    public double DrawInterval(double now, int frameRate)
    {
        var full = 1.0 / Math.Max(frameRate, 1);
        if (!IsIdle(now) && !Covered)
            return full;

        if (Focused && !Covered)
            return Math.Max(full, 1 / SmoothRate);

        var aim = Covered ? whileCovered : whileUnfocused;
        return Math.Max(full, Math.Max(1 / aim.Rate, drawCost / aim.Share));
    }

    /// <summary>Seconds until the next frame is due to be drawn; none or less when it is due now.</summary>
    public double UntilDraw(double now, int frameRate) => lastDue + DrawInterval(now, frameRate) - now;

    public bool DrawDue(double now, int frameRate) => UntilDraw(now, frameRate) <= Slack;

    /// <summary>
    /// A frame is being drawn. The next one is counted from when this one was due, not from when the loop woke for it,
    /// so that waking a little late, as every wait does, costs no frames; a window that fell behind by a whole frame
    /// counts from now, and does not hurry to catch up.
    /// </summary>
    public void Drawing(double now, int frameRate)
    {
        var interval = DrawInterval(now, frameRate);
        var due = lastDue + interval;
        lastDue = now - due < interval ? due : now;
    }

    /// <summary>Seconds from one step of the world to the next; a frame that is not drawn still steps.</summary>
    public double StepInterval(double now, int frameRate) => Math.Min(DrawInterval(now, frameRate), LongestStep);

    /// <summary>A slow rate: at most so many frames a second, and at most this share of a core spent drawing them.</summary>
    private readonly record struct Aim(double Rate, double Share);
}
