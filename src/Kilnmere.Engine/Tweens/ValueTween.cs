/*
 * Adds up elapsed time and writes the eased blend through the setter. Begin reads the start value
 * and claims the property; End releases it. An overruled tween stops writing but keeps counting.
 */
namespace Kilnmere.Engine;

/// <summary>Blends one value from where it is to where it should be.</summary>
internal sealed class ValueTween<T>(
    object? subject,
    string? property,
    Func<T> get,
    Action<T> set,
    T to,
    Func<T, T, float, T> blend,
    float duration,
    Ease ease
) : Tween(subject), IPropertyWriter
{
    private readonly (object, string)? key = subject is null || property is null ? null : (subject, property);
    private T from = default!;
    private double elapsed;
    private bool backwards;
    private bool overruled;

    long IPropertyWriter.Serial => Serial;

    // It keeps its time and still completes, since somebody may be waiting for that.
    void IPropertyWriter.Overrule()
    {
        overruled = true;
        // An endless tween has no completion to wait for, so it can go at once.
        if (Endless)
            Kill();
    }

    private protected override void Begin()
    {
        (from, overruled) = (get(), false);
        // Comes after overruled is cleared, since the claim may set it again immediately.
        if (key is { } claimed)
            Runner.Claim(claimed, this);
    }

    private protected override float? Play(float seconds)
    {
        elapsed += seconds;
        // With a duration of 0 this is true on the first step, so the target is written and t is
        // not used.
        var over = elapsed + Scheduler.Tolerance >= duration;
        if (!overruled)
        {
            var t = (float)(elapsed / duration);
            set(over ? (backwards ? from : to) : blend(from, to, ease.At(backwards ? 1 - t : t)));
        }

        // The tolerance can end a pass slightly early, which would otherwise leave negative time.
        return over ? (float)Math.Max(elapsed - duration, 0) : null;
    }

    /// <summary>
    /// The start value is kept, so later passes repeat the same range.
    /// </summary>
    private protected override void Rewind() => (elapsed, backwards) = (0, Yoyo && !backwards);

    private protected override void End()
    {
        if (key is { } claimed)
            Runner.Release(claimed, this);
    }
}
