using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kilnmere.Engine;

/// <summary>A stereo recording to lay notes and noises on. Times are seconds; pan runs from -1 to 1.</summary>
/// <param name="piece">The samples that the passes over the whole tape work through between pauses.</param>
public sealed class Tape(float seconds, int piece = 16 * AudioClip.SampleRate)
{
    private const int Rate = AudioClip.SampleRate;
    private const int TableSize = 4096;
    private const float Inaudible = 0.0005f;
    private const float VibratoRate = 5.2f;
    private const float BassCut = MathF.Tau * 260 / Rate;

    /// <summary>Keeps a dying echo out of denormal numbers, which are slow.</summary>
    private const float Trickle = 1e-12f;

    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    private const int Block = 32;

    private static readonly float[] sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];
    private static readonly float[] echoSeconds = [0.0353f, 0.0419f, 0.0473f, 0.0557f, 0.0631f];

    private readonly float[] left = new float[(int)(seconds * Rate)];
    private float[]? right = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(1);

    private float[] Right => right ?? throw new InvalidOperationException("The tape is mastered.");

    /// <summary>The channels as they stand, before mastering.</summary>
    internal (float[] Left, float[] Right) Channels => (left, Right);

    /// <summary>The frequency of a note, where 69 is concert A.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <param name="slide">Semitones that the pitch moves over the note.</param>
    public void Note(
        Instrument instrument,
        float note,
        float at,
        float length,
        float level = 1,
        float pan = 0,
        float slide = 0
    )
    {
        var (start, total) = ((int)(at * Rate), length + instrument.Release);
        var count = Math.Min((int)(total * Rate), left.Length - start);
        var (toLeft, toRight) = Pan(pan, level);
        var right = Right;

        float Envelope(float t) =>
            Math.Min(t / instrument.Attack, 1) * MathF.Pow(Math.Clamp((total - t) / instrument.Release, 0, 1), 2);

        // A block takes the partials still sounding two at a time, so that a sample is read and written once for
        // both, and what they share (pitch, vibrato, envelope) is worked out once a block rather than once a partial.
        // Each partial still adds to a sample in its turn, with the arithmetic it had alone, so the samples are the
        // same to the last bit.
        var partials = instrument.Partials;
        Span<Voice> voices = stackalloc Voice[partials.Length];
        for (var p = 0; p < partials.Length; p++)
            voices[p] = new(partials[p]);

        var steady = Hertz(note);
        var sounding = voices.Length;
        for (var done = 0; done < count && sounding > 0; done += Block)
        {
            var t = (done + Block) / (float)Rate;
            var waver =
                instrument.Vibrato == 0
                    ? 1
                    : 1 + instrument.Vibrato * Math.Min(t * 2, 1) * MathF.Sin(MathF.Tau * VibratoRate * t);
            var hertz = slide == 0 ? steady : Hertz(note + slide * Math.Min(t / length, 1));
            var envelope = Envelope(t);

            // A partial that is too high or has died away is done with for the rest of the note.
            var kept = 0;
            for (var p = 0; p < sounding; p++)
            {
                var voice = voices[p];
                voice.Step = hertz * voice.Ratio * waver / Rate;
                var body = voice.Decay > 0 ? voice.Strength * MathF.Exp(-t / voice.Decay) : voice.Strength;
                if (voice.Step > 0.45f || body < Inaudible)
                    continue;

                voice.GainStep = (body * envelope - voice.Gain) / Block;
                voices[kept++] = voice;
            }

            sounding = kept;
            var samples = Math.Min(Block, count - done);
            var blockLeft = left.AsSpan(start + done, samples);
            var blockRight = right.AsSpan(start + done, samples);
            var pair = 0;
            for (; pair + 1 < sounding; pair += 2)
                Play(ref voices[pair], ref voices[pair + 1], blockLeft, blockRight, toLeft, toRight);

            if (pair < sounding)
                Play(ref voices[pair], blockLeft, blockRight, toLeft, toRight);

            for (var p = 0; p < sounding; p++)
                voices[p].Phase -= MathF.Floor(voices[p].Phase);
        }
    }

    /// <summary>A partial's place in its note, and its pitch and strength over the block in hand.</summary>
    private struct Voice(Instrument.Partial partial)
    {
        public readonly float Ratio = partial.Ratio;
        public readonly float Strength = partial.Level;
        public readonly float Decay = partial.Decay;
        public float Phase;
        public float Gain;
        public float Step;
        public float GainStep;
    }

    /// <summary>The table's value at a phase of 0 or more, short of the table's size in turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(ref float table, float phase) =>
        Unsafe.Add(ref table, Truncate(phase * TableSize) & (TableSize - 1));

    /// <summary>As a cast to int within its range, without the cast's checks for numbers past it, which cost more
    /// than the truncation itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Truncate(float value) =>
        Sse.IsSupported ? Sse.ConvertToInt32WithTruncation(Vector128.CreateScalarUnsafe(value)) : (int)value;

    private static void Play(ref Voice voice, Span<float> left, Span<float> right, float toLeft, float toRight)
    {
        var (phase, gain, step, gainStep) = (voice.Phase, voice.Gain, voice.Step, voice.GainStep);
        ref var table = ref MemoryMarshal.GetArrayDataReference(sine);
        for (var i = 0; i < left.Length && i < right.Length; i++)
        {
            var value = Sine(ref table, phase) * gain;
            left[i] += value * toLeft;
            right[i] += value * toRight;
            phase += step;
            gain += gainStep;
        }

        (voice.Phase, voice.Gain) = (phase, gain);
    }

    /// <summary>Two partials over a block, the first added to each sample before the second.</summary>
    private static void Play(
        ref Voice first,
        ref Voice second,
        Span<float> left,
        Span<float> right,
        float toLeft,
        float toRight
    )
    {
        var (phase1, gain1, step1, gainStep1) = (first.Phase, first.Gain, first.Step, first.GainStep);
        var (phase2, gain2, step2, gainStep2) = (second.Phase, second.Gain, second.Step, second.GainStep);
        ref var table = ref MemoryMarshal.GetArrayDataReference(sine);
        for (var i = 0; i < left.Length && i < right.Length; i++)
        {
            var value1 = Sine(ref table, phase1) * gain1;
            var value2 = Sine(ref table, phase2) * gain2;
            left[i] = left[i] + value1 * toLeft + value2 * toLeft;
            right[i] = right[i] + value1 * toRight + value2 * toRight;
            phase1 += step1;
            gain1 += gainStep1;
            phase2 += step2;
            gain2 += gainStep2;
        }

        (first.Phase, first.Gain, second.Phase, second.Gain) = (phase1, gain1, phase2, gain2);
    }

    /// <summary>A puff of noise around a frequency, which may glide to another.</summary>
    public void Noise(
        float hertz,
        float at,
        float length,
        float level = 1,
        float pan = 0,
        float attack = 0.004f,
        float? glideTo = null
    )
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(length * Rate), left.Length - start);
        var (toLeft, toRight) = Pan(pan, level);
        var right = Right;
        var (low, band) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = Math.Min(MathF.Tau * float.Lerp(hertz, glideTo ?? hertz, progress) / Rate, 1);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.7f * band);
            var value = band * Math.Min(i / (attack * Rate), 1) * (1 - progress) * (1 - progress);
            left[start + i] += value * toLeft;
            right[start + i] += value * toRight;
        }
    }

    /// <summary>Puts the recording in a small, soft-walled room.</summary>
    public void Reverberate(float amount)
    {
        foreach (var _ in ReverberateInPieces(amount)) { }
    }

    /// <summary>As <see cref="Reverberate(float)"/>, pausing after each piece, to the same samples.</summary>
    public IEnumerable<Recording?> ReverberateInPieces(float amount)
    {
        foreach (var pause in Reverberate(left, amount, roomSize: 1))
            yield return pause;

        foreach (var pause in Reverberate(Right, amount, roomSize: 1.09f))
            yield return pause;
    }

    /// <summary>Brings the recording to a loudness (its RMS), or as near as its peaks allow, and fades its very end.</summary>
    /// <remarks>The samples take the place of the tape's left channel, and the tape can take no more.</remarks>
    public Recording Master(float loudness, float ceiling) => MasterInPieces(loudness, ceiling).Last()!;

    /// <summary>As <see cref="Master"/>, pausing after each piece: the last thing it yields is the recording.</summary>
    public IEnumerable<Recording?> MasterInPieces(float loudness, float ceiling)
    {
        var (energy, peak) = (0d, 0f);
        var right = Right;
        for (var from = 0; from < left.Length; from += piece)
        {
            var count = Math.Min(piece, left.Length - from);
            Measure(left.AsSpan(from, count), right.AsSpan(from, count), ref energy, ref peak);
            yield return null;
        }

        var gain = Math.Min(loudness / (float)Math.Sqrt(energy / (2 * left.Length)), ceiling / peak) * short.MaxValue;
        var fade = Math.Min(left.Length / 8f, Rate);
        // A sample's two shorts fill the bytes of its own left float, so each is read before it is written over.
        for (var from = 0; from < left.Length; from += piece)
        {
            MasterPiece(from, Math.Min(piece, left.Length - from), gain, fade, right);
            if (from + piece < left.Length)
                yield return null;
        }

        this.right = null;
        yield return new Recording(left, 2 * left.Length);
    }

    private static void Measure(
        ReadOnlySpan<float> left,
        ReadOnlySpan<float> right,
        ref double energySoFar,
        ref float peakSoFar
    )
    {
        var (energy, peak) = (energySoFar, peakSoFar);
        for (var i = 0; i < left.Length && i < right.Length; i++)
        {
            energy += left[i] * left[i] + right[i] * right[i];
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        (energySoFar, peakSoFar) = (energy, peak);
    }

    private void MasterPiece(int from, int count, float gain, float fade, float[] right)
    {
        var samples = MemoryMarshal.Cast<float, short>(left.AsSpan());
        for (var i = from; i < from + count; i++)
        {
            var scale = gain * Math.Min((left.Length - 1 - i) / fade, 1);
            var (fromLeft, fromRight) = (left[i], right[i]);
            samples[2 * i] = (short)(fromLeft * scale);
            samples[2 * i + 1] = (short)(fromRight * scale);
        }
    }

    private static (float Left, float Right) Pan(float pan, float level)
    {
        var (sin, cos) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return (cos * level, sin * level);
    }

    private IEnumerable<Recording?> Reverberate(float[] channel, float amount, float roomSize)
    {
        var room = new Room(roomSize);
        for (var from = 0; from < channel.Length; from += piece)
        {
            room.Play(channel.AsSpan(from, Math.Min(piece, channel.Length - from)), amount);
            yield return null;
        }
    }

    /// <summary>The room's echoes and filters, carried from one piece of a channel to the next.</summary>
    private sealed class Room(float size)
    {
        private readonly float[][] echoes = [.. echoSeconds.Select(delay => new float[(int)(delay * size * Rate)])];

        /// <summary>Where each echo is in its loop, counted on rather than divided out for every sample.</summary>
        private readonly int[] at = new int[echoSeconds.Length];
        private readonly float[] damped = new float[echoSeconds.Length];
        private float rumble;
        private float growl;

        /// <remarks>The five echoes' state is held in locals for the whole piece, so that it stays in registers rather
        /// than going back to memory at every sample.</remarks>
        public void Play(Span<float> channel, float amount)
        {
            var (rumble, growl) = (this.rumble, this.growl);
            var (echo0, echo1, echo2, echo3, echo4) = (echoes[0], echoes[1], echoes[2], echoes[3], echoes[4]);
            var (at0, at1, at2, at3, at4) = (at[0], at[1], at[2], at[3], at[4]);
            var (damped0, damped1, damped2, damped3, damped4) = (damped[0], damped[1], damped[2], damped[3], damped[4]);
            for (var i = 0; i < channel.Length; i++)
            {
                // The bass stays out of the room, where its notes would boom unevenly and run into each other.
                var dry = channel[i];
                rumble += (dry - rumble) * BassCut + Trickle;
                growl += (dry - rumble - growl) * BassCut + Trickle;
                var sent = dry - rumble - growl;

                var wet = 0f + Echo(echo0, ref at0, ref damped0, sent);
                wet += Echo(echo1, ref at1, ref damped1, sent);
                wet += Echo(echo2, ref at2, ref damped2, sent);
                wet += Echo(echo3, ref at3, ref damped3, sent);
                wet += Echo(echo4, ref at4, ref damped4, sent);

                channel[i] = dry + wet * amount / echoes.Length;
            }

            (this.rumble, this.growl) = (rumble, growl);
            (at[0], at[1], at[2], at[3], at[4]) = (at0, at1, at2, at3, at4);
            (damped[0], damped[1], damped[2], damped[3], damped[4]) = (damped0, damped1, damped2, damped3, damped4);
        }

        /// <summary>One echo's step: what comes back from its loop, and what goes in, damped, in its place.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static float Echo(float[] loop, ref int at, ref float damped, float sent)
        {
            ref var slot = ref loop[at];
            at = at + 1 == loop.Length ? 0 : at + 1;
            var back = slot;
            damped += (back - damped) * 0.45f;
            slot = sent + damped * 0.74f + Trickle;
            return back;
        }
    }
}
