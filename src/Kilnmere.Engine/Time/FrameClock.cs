namespace Kilnmere.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    public float Scale = 1;
    public float MaximumDelta = 0.33f;
    public int TargetFrameRate = 60;
    public float Delta;
    public float RealDelta;
    public double Now;
    public double RealNow;
    public long Frame;

    /// <summary>The frames drawn: fewer than <see cref="Frame"/> where the world steps more than once between them.</summary>
    public long Drawn;

    public void Advance(float seconds)
    {
        RealDelta = Math.Max(seconds, 0);
        Delta = Math.Min(RealDelta, MaximumDelta) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
