namespace Kilnmere.Engine;

/// <summary>Adds up the playing sources for the audio device, which calls from a thread of its own.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];

    /// <summary>Complete while the world goes on; a pause puts a new one in its place, which its end completes.</summary>
    private volatile TaskCompletionSource going = Gone();

    /// <summary>The world is paused, its window minimised: nothing is made ahead until it goes on.</summary>
    public bool Paused
    {
        get => !going.Task.IsCompleted;
        internal set
        {
            if (value == Paused)
                return;

            if (value)
                going = new(TaskCreationOptions.RunContinuationsAsynchronously);
            else
                going.SetResult();
        }
    }

    /// <summary>
    /// Completes when the world goes on, at once if it is not paused: a making ahead waits on it, rather than waking
    /// to look, so that a minimised window wakes for nothing.
    /// </summary>
    internal Task Going => going.Task;

    private static TaskCompletionSource Gone()
    {
        var done = new TaskCompletionSource();
        done.SetResult();
        return done;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);

            voices.RemoveAll(static voice => voice.Finished);
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <param name="prepared">The clip's samples made ahead, if any: kept alive until the voice takes them.</param>
    internal Voice Start(AudioSource source, AudioClip clip, Task<Recording>? prepared = null)
    {
        var voice = new Voice(this, source, clip, source.Pitch, prepared);
        lock (voices)
        {
            // Without a device nothing else would ever clear them out.
            voices.RemoveAll(static voice => voice.Finished);
            voices.Add(voice);
        }

        return voice;
    }

    internal sealed record Ahead(AudioClip Clip, Task<Recording> Samples);

    internal sealed class Voice(Mixer mixer, AudioSource source, AudioClip clip, float pitch, Task<Recording>? prepared)
    {
        /// <summary>Volume moves this much a sample at most, so that a stop or a slider never clicks.</summary>
        private const float Ramp = 1 / (0.015f * AudioClip.SampleRate);

        /// <summary>The next clip is made ahead only once this one has played a while, so that the memory of the
        /// clip before can be given back first.</summary>
        private const int AheadAfter = 5 * AudioClip.SampleRate;

        /// <summary>Between the pieces of a clip made ahead while one of <see cref="ShortestAhead"/> plays: a track's
        /// 176 to 192 pieces then take 62 to 67 s.</summary>
        private static readonly TimeSpan aheadRest = TimeSpan.FromSeconds(0.35);

        /// <summary>Seconds of the shortest track. A longer one rests the making of the next in proportion, so that
        /// the making takes the same share of what plays, and half as much of a core while a track twice as long
        /// plays.</summary>
        private const float ShortestAhead = 80;

        /// <summary>Seconds of a clip played before the next is begun.</summary>
        internal const float AheadAfterSeconds = (float)AheadAfter / AudioClip.SampleRate;

        private Task<Recording>? samples;
        private bool askedAhead;
        private double position;
        private float gain = source.Mute ? 0 : source.Volume;
        private volatile bool stopped;
        private bool ended;

        public bool Finished => ended || (stopped && (position == 0 || gain == 0));

        public void Stop() => stopped = true;

        /// <summary>The rest between the pieces of the next clip while one of so many seconds plays.</summary>
        internal static TimeSpan RestAhead(float playing) => aheadRest * Math.Max(1, playing / ShortestAhead);

        public void AddTo(Span<float> buffer)
        {
#pragma warning disable RS0030 // Read only once the task is complete, so it never blocks the audio thread.
            if (Finished)
                return;

            // A clip made ahead is found again through the reference kept here, and hurried now that it is wanted.
            if (samples is null)
                (samples, prepared) = (clip.Prepare(), null);

            if (samples is not { IsCompletedSuccessfully: true, Result: var recording })
                return;
#pragma warning restore RS0030

            if (!askedAhead && position >= AheadAfter)
            {
                askedAhead = true;
                source.PrepareNext(RestAhead(clip.Length), () => mixer.Going);
            }

            var data = recording.Samples;
            var target = stopped || source.Mute ? 0 : source.Volume;
            for (var i = 0; i < buffer.Length; i += 2, position += pitch)
            {
                var index = (int)position * 2;
                if (ended = index + 3 >= data.Length)
                    return;

                gain += Math.Clamp(target - gain, -Ramp, Ramp);
                var (blend, scale) = ((float)(position - (int)position), gain / short.MaxValue);
                buffer[i] += float.Lerp(data[index], data[index + 2], blend) * scale;
                buffer[i + 1] += float.Lerp(data[index + 1], data[index + 3], blend) * scale;
            }
        }
    }
}
