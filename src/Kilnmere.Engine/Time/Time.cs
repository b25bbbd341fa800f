namespace Kilnmere.Engine;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Game seconds since the start; a double, because the game stays open for weeks.</summary>
    public static double Now => State.Now;

    public static double RealNow => State.RealNow;

    /// <summary>The world's steps since the start.</summary>
    public static long Frame => State.Frame;

    /// <summary>
    /// The frame being drawn, or the last one drawn, counted as the window shows them: what counts frames for the
    /// drawing, as a size that held or a picture kept from the frame before, counts these, since at a slow pace the
    /// world steps more than once between two of them.
    /// </summary>
    internal static long DrawnFrame => State.Drawn;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(value, 0);
    }

    /// <summary>The most game time that one slow frame may stand for.</summary>
    public static float MaximumDelta
    {
        get => State.MaximumDelta;
        set => State.MaximumDelta = value;
    }

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static FrameClock State => World.Current.Time;
}
