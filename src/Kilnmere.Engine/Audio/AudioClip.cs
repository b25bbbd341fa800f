namespace Kilnmere.Engine;

/// <summary>A sound that is synthesised, in the background, when it is first about to be heard or ahead of that.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    /// <summary>Longer clips are kept only while something plays them.</summary>
    private const float LongestKept = 5;

    private readonly Func<IEnumerable<Recording?>> render;
    private readonly WeakReference<Task<Recording>?> recent = new(null);
    private Task<Recording>? kept;

    /// <summary>Brings the latest making to full speed; it is never slowed again.</summary>
    private CancellationTokenSource? hurry;

    /// <param name="render">Makes the samples: left and right in turn, at <see cref="SampleRate"/>.</param>
    public AudioClip(string name, float length, Func<Recording> render)
        : this(name, length, () => [render()]) { }

    /// <param name="render">Makes the samples a piece at a time: each null is a place to pause, and the first
    /// recording it yields is the clip's.</param>
    public AudioClip(string name, float length, Func<IEnumerable<Recording?>> render) =>
        (Name, Length, this.render) = (name, length, render);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Makes the samples at full speed, and hurries a making that is resting between its pieces.</summary>
    public Task<Recording> Prepare() => Start(rest: null);

    /// <summary>Makes the samples a piece at a time with a rest after each, so as to take only a little of a core
    /// at any moment; the samples are the same as <see cref="Prepare"/>'s.</summary>
    /// <param name="going">Before each next piece the making waits for the task this gives, without waking to look
    /// while it waits.</param>
    public Task<Recording> PrepareSlowly(TimeSpan rest, Func<Task>? going = null) => Start(rest, going);

    private Task<Recording> Start(TimeSpan? rest, Func<Task>? going = null)
    {
        lock (recent)
        {
            if ((kept ?? (recent.TryGetTarget(out var alive) ? alive : null)) is { } known)
            {
                if (rest is null)
                    hurry?.Cancel();

                return known;
            }

#pragma warning disable CA2000 // One without a timer holds nothing that needs disposing.
            var pace = new CancellationTokenSource();
#pragma warning restore CA2000
            if (rest is null)
                pace.Cancel();

            var samples = Task.Run(() => Make(pace.Token, rest ?? TimeSpan.Zero, going));
            (hurry, kept) = (pace, Length <= LongestKept ? samples : null);
            recent.SetTarget(samples);
            return samples;
        }
    }

    /// <param name="hurry">Cuts short the rest in progress and any after it.</param>
    private async Task<Recording> Make(CancellationToken hurry, TimeSpan rest, Func<Task>? going)
    {
        foreach (var piece in render())
        {
            if (piece is not null)
                return piece;

            if (!hurry.IsCancellationRequested)
                await Task.Delay(rest, hurry).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

            if (!hurry.IsCancellationRequested && going?.Invoke() is { IsCompleted: false } paused)
                await paused.WaitAsync(hurry).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        throw new InvalidOperationException($"{Name} made no samples.");
    }
}
