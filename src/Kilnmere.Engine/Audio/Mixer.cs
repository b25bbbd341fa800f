namespace Kilnmere.Engine;

/// <summary>Adds up the playing sources for the audio device, which calls from a thread of its own.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];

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

    internal Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip, source.Pitch);
        lock (voices)
        {
            // Without a device nothing else would ever clear them out.
            voices.RemoveAll(static voice => voice.Finished);
            voices.Add(voice);
        }

        return voice;
    }

    internal sealed class Voice(AudioSource source, AudioClip clip, float pitch)
    {
        /// <summary>Volume moves this much a sample at most, so that a stop or a slider never clicks.</summary>
        private const float Ramp = 1 / (0.015f * AudioClip.SampleRate);

        private Task<short[]>? samples;
        private double position;
        private float gain = source.Mute ? 0 : source.Volume;
        private volatile bool stopped;
        private bool ended;

        public bool Finished => ended || (stopped && (position == 0 || gain == 0));

        public void Stop() => stopped = true;

        public void AddTo(Span<float> buffer)
        {
#pragma warning disable RS0030 // Read only once the task is complete, so it never blocks the audio thread.
            if (Finished || (samples ??= clip.Prepare()) is not { IsCompletedSuccessfully: true, Result: var data })
                return;
#pragma warning restore RS0030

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
