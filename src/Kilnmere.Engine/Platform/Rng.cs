namespace Kilnmere.Engine;

/// <summary>Uniform draws from the random source that the world was given.</summary>
public static class Rng
{
    public static Random Source => World.Current.Options.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From min up to, but not including, max; min if there is nothing between them.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
