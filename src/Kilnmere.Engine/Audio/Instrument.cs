namespace Kilnmere.Engine;

/// <summary>A voice made of sine partials under one envelope.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds from the end of the note to silence.</param>
public sealed record Instrument(float Attack, float Release, params Instrument.Partial[] Partials)
{
    /// <summary>How far the pitch wavers once the note has settled, as a fraction of it.</summary>
    public float Vibrato { get; init; }

    /// <param name="Ratio">Its frequency over the note's.</param>
    /// <param name="Decay">Seconds in which it falls to a third; 0 holds it.</param>
    public readonly record struct Partial(float Ratio, float Level, float Decay = 0);
}
