using System.Runtime.InteropServices;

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

        foreach (var (ratio, strength, decay) in instrument.Partials)
        {
            var (phase, gain) = (0f, 0f);
            for (var done = 0; done < count; done += Block)
            {
                var t = (done + Block) / (float)Rate;
                var waver = 1 + instrument.Vibrato * Math.Min(t * 2, 1) * MathF.Sin(MathF.Tau * VibratoRate * t);
                var step = Hertz(note + slide * Math.Min(t / length, 1)) * ratio * waver / Rate;
                var body = decay > 0 ? strength * MathF.Exp(-t / decay) : strength;
                if (step > 0.45f || body < Inaudible)
                    break;

                var gainStep = (body * Envelope(t) - gain) / Block;
                // Spans of the block and a mask for the table's index let the loop run without checking bounds.
                var samples = Math.Min(Block, count - done);
                var blockLeft = left.AsSpan(start + done, samples);
                var blockRight = right.AsSpan(start + done, samples);
                for (var i = 0; i < blockLeft.Length && i < blockRight.Length; i++)
                {
                    var value = sine[(int)(phase * TableSize) & (TableSize - 1)] * gain;
                    blockLeft[i] += value * toLeft;
                    blockRight[i] += value * toRight;
                    phase += step;
                    gain += gainStep;
                }

                phase -= MathF.Floor(phase);
            }
        }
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
        var echoes = echoSeconds.Select(delay => new float[(int)(delay * roomSize * Rate)]).ToArray();
        var damped = new float[echoes.Length];
        // Where each echo is in its loop, counted on rather than divided out for every sample.
        var at = new int[echoes.Length];
        var (rumble, growl) = (0f, 0f);
        for (var from = 0; from < channel.Length; from += piece)
        {
            var part = channel.AsSpan(from, Math.Min(piece, channel.Length - from));
            Reverberate(part, amount, echoes, damped, at, ref rumble, ref growl);
            yield return null;
        }
    }

    /// <summary>One piece of a channel, with the room's state carried from the piece before.</summary>
    private static void Reverberate(
        Span<float> channel,
        float amount,
        float[][] echoes,
        float[] damped,
        int[] at,
        ref float rumbleState,
        ref float growlState
    )
    {
        var (rumble, growl) = (rumbleState, growlState);
        for (var i = 0; i < channel.Length; i++)
        {
            // The bass stays out of the room, where its notes would boom unevenly and run into each other.
            rumble += (channel[i] - rumble) * BassCut + Trickle;
            growl += (channel[i] - rumble - growl) * BassCut + Trickle;
            var (sent, wet) = (channel[i] - rumble - growl, 0f);
            for (var e = 0; e < echoes.Length; e++)
            {
                var echo = echoes[e];
                ref var slot = ref echo[at[e]];
                at[e] = at[e] + 1 == echo.Length ? 0 : at[e] + 1;
                wet += slot;
                damped[e] += (slot - damped[e]) * 0.45f;
                slot = sent + damped[e] * 0.74f + Trickle;
            }

            channel[i] += wet * amount / echoes.Length;
        }

        (rumbleState, growlState) = (rumble, growl);
    }
}
