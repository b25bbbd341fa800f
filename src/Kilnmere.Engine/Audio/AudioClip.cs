namespace Kilnmere.Engine;

/// <summary>A sound that is synthesised, in the background, when it is first about to be heard.</summary>
/// <param name="render">Makes the samples: left and right in turn, at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 32000;

    /// <summary>Longer clips are kept only while something plays them.</summary>
    private const float LongestKept = 5;

    private readonly WeakReference<Task<short[]>?> recent = new(null);
    private Task<short[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public Task<short[]> Prepare()
    {
        lock (recent)
        {
            if ((kept ?? (recent.TryGetTarget(out var alive) ? alive : null)) is { } known)
                return known;

            var samples = Task.Run(render);
            recent.SetTarget(samples);
            kept = length <= LongestKept ? samples : null;
            return samples;
        }
    }
}
