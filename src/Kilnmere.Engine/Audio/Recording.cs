using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>A clip's finished samples, left and right in turn.</summary>
/// <remarks>A tape masters in place, into the memory of one of its own channels, so a long track never needs its
/// floats and its samples at once.</remarks>
public sealed class Recording
{
    private readonly short[]? samples;
    private readonly float[]? store;

    public Recording(short[] samples) => (this.samples, Length) = (samples, samples.Length);

    internal Recording(float[] store, int length) => (this.store, Length) = (store, length);

    public int Length { get; }

    public ReadOnlySpan<short> Samples => samples ?? MemoryMarshal.Cast<float, short>(store)[..Length];
}
