namespace Kilnmere.Engine;

/// <summary>Smooth randomness, for things that wobble.</summary>
public static class Noise
{
    /// <summary>Perlin noise along a line, from 0 to 1. Each seed gives another line.</summary>
    public static float Perlin(double position, int seed = 0)
    {
        var cell = (long)Math.Floor(position);
        var t = (float)(position - cell);
        var fade = t * t * t * (t * (6 * t - 15) + 10);
        return 0.5f + float.Lerp(Slope(cell, seed) * t, Slope(cell + 1, seed) * (t - 1), fade);
    }

    private static float Slope(long cell, int seed)
    {
        var hash = (uint)cell * 0x9E3779B1 + (uint)seed * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash ^ hash >> 12) / (float)uint.MaxValue * 2 - 1;
    }
}
