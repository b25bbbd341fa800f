namespace Kilnmere.Engine;

/// <summary>What a routine yields to say when it goes on. Yield a tween or a routine to wait for its end.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly object? subject;

    private Wait(double gameTime = 0, double realTime = 0, object? subject = null, bool endOfFrame = false)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.subject = subject;
        IsEndOfFrame = endOfFrame;
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Whether the wait is over by the frame's clock.</summary>
    internal bool IsOver(FrameClock clock) =>
        subject switch
        {
            Tween tween => !tween.Alive,
            Routine routine => !routine.Running,
            Func<bool> condition => condition(),
            _ => clock.Now + Scheduler.Tolerance >= gameTime && clock.RealNow + Scheduler.Tolerance >= realTime,
        };

    /// <summary>Over, or it takes asking the game's condition, which is done under guard.</summary>
    internal bool MayBeOver(FrameClock clock) => subject is Func<bool> || IsOver(clock);

    public static Wait Seconds(float seconds) => new(gameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static implicit operator Wait(Tween tween) => new(subject: tween);

    public static implicit operator Wait(Routine routine) => new(subject: routine);
}
