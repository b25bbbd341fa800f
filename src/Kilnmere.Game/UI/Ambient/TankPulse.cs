namespace Kilnmere.Game.UI;

/// <summary>The swelling, breathing and shrinking of a tank, a lab or the brewhouse. It scales the node it rides on.</summary>
public sealed class TankPulse : Component
{
    public const float EmptyScale = 1;
    public const float FullScale = 1.25f;

    private const float ShortestResize = 0.25f;
    private const float deltaTime = 0.02f;
    private const int StepsPerPhase = 100;

    /// <summary>The seconds of one stretch or one return, at rest and during a spill bonus.</summary>
    private const float RestPeriod = StepsPerPhase * deltaTime;
    private const float SpillBonusPeriod = 0.66f;

    private const float ShakeStrength = 0.05f;
    private const float ShakeDuration = 0.25f;
    private const int ShakeVibrato = 10;
    private const string MaxSpeedShake = "MaxSpeedShake";

    private static readonly Vector2 restScale = new(FullScale);
    private static readonly Vector2 stretchedScale = new(1, 1.5f);

    /// <summary>Adds a tremble while it pulses.</summary>
    public bool isMaxSpeed;

    private bool effectOn;
    private float period = RestPeriod;
    private Tween? shake;
    private float tremble;

    /// <summary>Returns to the start of a pulse.</summary>
    public void UpdateStats() => Node.Scale = restScale;

    public void StartExpand(float expandTime) => Play(Resize(FullScale, expandTime));

    public void StartContraction(float contractTime) => Play(Resize(EmptyScale, contractTime));

    public void StartPulse()
    {
        effectOn = true;
        Play(Pulse());
        if (isMaxSpeed && shake is not { Alive: true })
            shake = Tween.To(0f, 1f, ShakeDuration, Tremble).Loop(yoyo: true).For(MaxSpeedShake);
    }

    /// <summary>Lets the pulse finish its cycle, and ends the tremble of every pulse.</summary>
    public void StopPulse()
    {
        effectOn = false;
        Tween.KillAll(MaxSpeedShake);
    }

    /// <summary>Quickens the breath for a spill bonus, from the next step on.</summary>
    public void SpeedUpPulse() => period = SpillBonusPeriod;

    /// <summary>Brings the breath back to its resting pace.</summary>
    public void ResetPulseSpeed() => period = RestPeriod;

    private void Play(IEnumerable<Wait> routine)
    {
        StopAllRoutines();
        StartRoutine(routine);
    }

    private IEnumerable<Wait> Resize(float goal, float seconds)
    {
        var (from, start, duration) = (Node.Scale, Time.Now, Math.Max(seconds, ShortestResize));
        while (Time.Now - start < duration)
        {
            Apply(Vector2.Lerp(from, new(goal), (float)(Time.Now - start) / duration));
            yield return Wait.Frame;
        }

        Node.UniformScale = goal;
    }

    private IEnumerable<Wait> Pulse()
    {
        while (effectOn)
        {
            // The steps keep their wait; a shorter period takes longer strides through the cycle.
            for (var step = 0f; step < 2 * StepsPerPhase; )
            {
                step = Math.Min(step + RestPeriod / period, 2 * StepsPerPhase);
                var stretch = 1 - Math.Abs(step - StepsPerPhase) / StepsPerPhase;
                Apply(Vector2.Lerp(restScale, stretchedScale, stretch));
                yield return Wait.Seconds(deltaTime);
            }
        }
    }

    private void Tremble(float progress) =>
        tremble = ShakeStrength * (1 - progress) * MathF.Sin(progress * ShakeDuration * ShakeVibrato * MathF.Tau);

    private void Apply(Vector2 scale) =>
        Node.Scale = shake is { Alive: true } ? scale + new Vector2(tremble, -tremble) : scale;
}
