namespace Kilnmere.Engine;

/// <summary>Something that plays out over time. It starts by itself and takes its first step later in the frame loop.</summary>
public abstract class Tween
{
    private float delay;
    private int passesLeft = 1;
    private Action? completed;
    private bool begun;

    private protected Tween(object? target)
    {
        Target = target;
        Serial = Runner.Add(this);
    }

    public static IEnumerable<Tween> Playing => Runner.Playing;

    /// <summary>Neither finished nor killed.</summary>
    public bool Alive { get; private set; } = true;

    public bool Paused { get; private set; }

    internal object? Target { get; private set; }
    internal long Serial { get; }
    internal bool OnRealTime { get; private set; }

    /// <summary>Stepped by a sequence instead of by the runner.</summary>
    internal bool Nested { get; set; }

    private protected bool Yoyo { get; private set; }
    private protected bool Endless => passesLeft < 0;
    private protected static TweenRunner Runner => World.Current.Tweens;

    public static Tween To(float from, float to, float duration, Action<float> set, Ease ease = Ease.Linear) =>
        new ValueTween<float>(null, null, () => from, set, to, float.Lerp, duration, ease);

    public static Tween To(double from, double to, float duration, Action<double> set, Ease ease = Ease.Linear) =>
        new ValueTween<double>(null, null, () => from, set, to, static (a, b, t) => a + (b - a) * t, duration, ease);

    /// <summary>Tweens a named property from the value it has when the tween begins.</summary>
    public static Tween Property<T>(
        object target,
        string property,
        Func<T> get,
        Action<T> set,
        T to,
        Func<T, T, float, T> blend,
        float duration,
        Ease ease = Ease.Linear
    ) => new ValueTween<T>(target, property, get, set, to, blend, duration, ease);

    /// <summary>A delayed call that can run on real time, be paused and be killed.</summary>
    public static Tween After(float seconds, Action call) => Interval(seconds).OnComplete(call);

    public static Tween Interval(float seconds) => To(0f, 0f, seconds, static _ => { });

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween of a node, or every one given this target with <see cref="For"/>.</summary>
    public static void KillAll(object target) => Runner.KillAll(target);

    public static void PauseAll() => Runner.ForEach(static tween => tween.Pause());

    public static void ResumeAll() => Runner.ForEach(static tween => tween.Resume());

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays this many times, or for ever; a yoyo plays every other pass backwards.</summary>
    public Tween Loop(int passes = -1, bool yoyo = false)
    {
        (passesLeft, Yoyo) = (passes, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween RealTime()
    {
        OnRealTime = true;
        return this;
    }

    /// <summary>Names the object or id by which <see cref="KillAll"/> finds the tween.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public override string ToString() => $"{(this is Sequence ? "sequence" : "tween")} of {Target ?? "no node"}";

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!Alive)
            return;

        Alive = false;
        End();
    }

    /// <summary>Jumps to the end and completes. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (Endless)
            Kill();
        else if (Alive)
            Step(float.MaxValue);
    }

    /// <summary>Plays on, and returns the time that was left over if that finished it.</summary>
    internal float Step(float seconds)
    {
        var waited = Math.Min(delay, seconds);
        delay -= waited;
        seconds -= waited;
        if (delay > 0)
            return 0;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        while (Alive && Play(seconds) is { } left && Alive)
        {
            if (!Endless && --passesLeft <= 0)
            {
                Kill();
                World.Guard(completed);
                return left;
            }

            Rewind();
            if (left <= 0 || (Endless && left >= seconds))
                break;

            seconds = left;
        }

        return 0;
    }

    /// <summary>Readies a finished part of a looping sequence for the next pass.</summary>
    internal void Revive()
    {
        (Alive, begun, passesLeft) = (true, false, 1);
        Rewind();
    }

    private protected virtual void Begin() { }

    /// <summary>Plays on within one pass; at its end, returns the time left over.</summary>
    private protected abstract float? Play(float seconds);

    private protected abstract void Rewind();

    private protected abstract void End();
}
