/*
 * Plays the same sixty notes into a Tape and, through PlainNote, into two plain arrays, and
 * compares the samples; then adds the room to both, through Reverberate and PlainRoom, and
 * compares again. The room works in place on the notes already there, so the notes must be
 * compared first. The plain methods are the reference: a change to the order of their sums, or to
 * where they round, breaks the match unless Tape changes alike.
 */
namespace Kilnmere.Engine.Tests;

/// <summary>
/// The tape's loops against the plain arithmetic they stand for: a partial at a time over the whole note, and each
/// echo of the room kept in arrays. They must agree to the bit, with no tolerance: the faster loops do the same float
/// operations on the same numbers in the same order, and only group and schedule them differently, so any difference
/// at all is a fault (an operation reordered, fused or left out), never rounding.
/// </summary>
public sealed class TapeTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// The voices run from one partial to six, so that each size of group is met. The numbers are
    /// attack and release in seconds, then each partial's ratio, strength and decay; without a
    /// decay it is held. The partial at 9.2 falls below the 0.0005 limit after about 10 ms.
    /// </summary>
    public static TheoryData<string, Instrument> Voices =>
        new()
        {
            { "one partial that dies away", new Instrument(0.003f, 0.08f, new Instrument.Partial(1, 1, 0.07f)) },
            { "two partials", new Instrument(0.002f, 0.04f, new(1, 1, 0.022f), new(2.6f, 0.3f, 0.01f)) },
            {
                "three partials, the top one soon inaudible",
                new(0.003f, 0.35f, new(1, 1.7f, 0.38f), new(9.2f, 0.08f, 0.002f), new(4, 0.4f, 0.07f))
            },
            {
                "four held partials that waver",
                new(0.05f, 0.14f, new(1, 1), new(2, 0.22f), new(3, 0.08f), new(4, 0.03f, 0.1f)) { Vibrato = 0.004f }
            },
            {
                "five partials, high ones past the table's limit",
                new(
                    0.004f,
                    0.3f,
                    new(1, 1.3f, 0.7f),
                    new(2, 0.6f, 0.4f),
                    new(3, 0.35f, 0.22f),
                    new(11, 0.16f, 0.14f),
                    new(17, 0.08f, 0.09f)
                )
            },
            {
                "six partials, with a slow attack",
                new(
                    0.5f,
                    0.7f,
                    new(1, 0.6f),
                    new(1.004f, 0.4f),
                    new(2, 0.28f),
                    new(2.008f, 0.16f),
                    new(3, 0.14f),
                    new(4, 0.06f)
                )
                {
                    Vibrato = 0.002f,
                }
            },
        };

    [Theory]
    [MemberData(nameof(Voices))]
    public void Notes_and_the_room_give_the_samples_of_the_plain_arithmetic(string voice, Instrument instrument)
    {
        // The name only labels the case in the test's report.
        _ = voice;
        const float seconds = 4;
        var tape = new Tape(seconds, piece: 7001);
        var (left, right) = (new float[(int)(seconds * Rate)], new float[(int)(seconds * Rate)]);
        // The seed is fixed and the draws below are taken in a set order, so each voice plays the
        // same score; adding or moving a draw changes all the notes after it.
        var score = new Random(7);
        // Chords and runs that overlap, slides both ways, notes from the bass to past where partials stop, and the
        // last ones running off the end of the tape.
        for (var i = 0; i < 60; i++)
        {
            // The last note starts at 59 × 0.066 = 3.894 s, leaving about 0.1 s of tape for its
            // length and release.
            var (note, at) = (score.Next(30, 110), i * 0.066f);
            var (length, level) = (0.02f + score.NextSingle() * 0.8f, 0.2f + score.NextSingle());
            var (pan, slide) = (score.NextSingle() * 2 - 1, i % 3 == 0 ? score.NextSingle() * 20 - 10 : 0);
            tape.Note(instrument, note, at, length, level, pan, slide);
            PlainNote(left, right, instrument, note, at, length, level, pan, slide);
        }

        // Two silent tapes would agree as well, so make sure that something was played.
        Assert.Contains(left, sample => sample != 0);
        Assert.Equal(left, tape.Channels.Left);
        Assert.Equal(right, tape.Channels.Right);

        tape.Reverberate(0.5f);
        PlainRoom(left, 0.5f, 1);
        // The right room's delays are 9% longer, which sets its echoes apart from the left's.
        PlainRoom(right, 0.5f, 1.09f);
        Assert.Equal(left, tape.Channels.Left);
        Assert.Equal(right, tape.Channels.Right);
    }

    /// <summary>
    /// One cycle in 4096 steps, read without interpolation: entry 1024 is the peak.
    /// </summary>
    private static readonly float[] sine = [.. Enumerable.Range(0, 4096).Select(i => MathF.Sin(MathF.Tau * i / 4096))];

    private static void PlainNote(
        float[] left,
        float[] right,
        Instrument instrument,
        float note,
        float at,
        float length,
        float level,
        float pan,
        float slide
    )
    {
        // Pitch and loudness are worked out once for these 32 samples, so the block's length
        // shapes the samples themselves.
        const int block = 32;
        // The release comes on top of the length, and what would run past the end of the tape is
        // cut off.
        var (start, total) = ((int)(at * Rate), length + instrument.Release);
        var count = Math.Min((int)(total * Rate), left.Length - start);
        // Panned by equal power: -1 gives (cos, sin) = (1, 0), left only, and 0 gives about 0.707
        // to both.
        var (sin, cos) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (toLeft, toRight) = (cos * level, sin * level);

        // A straight rise times a squared fall: halfway through the release a quarter is left. The
        // clamp holds the fall at 1 until the length is over, and at 0 when the last block's end
        // lies past the total.
        float Envelope(float t) =>
            Math.Min(t / instrument.Attack, 1) * MathF.Pow(Math.Clamp((total - t) / instrument.Release, 0, 1), 2);

        foreach (var (ratio, strength, decay) in instrument.Partials)
        {
            var (phase, gain) = (0f, 0f);
            for (var done = 0; done < count; done += block)
            {
                // The time at the block's end, which is where the gain's ramp has to arrive.
                var t = (done + block) / (float)Rate;
                var waver = 1 + instrument.Vibrato * Math.Min(t * 2, 1) * MathF.Sin(MathF.Tau * 5.2f * t);
                // In cycles per sample. The slide is complete at the note's length and holds
                // through the release.
                var step = Tape.Hertz(note + slide * Math.Min(t / length, 1)) * ratio * waver / Rate;
                var body = decay > 0 ? strength * MathF.Exp(-t / decay) : strength;
                // Ends the partial for the rest of the note. The test is on the body without the
                // envelope, which starts near zero and would end a partial during its attack.
                if (step > 0.45f || body < 0.0005f)
                    break;

                // Starts from the gain actually reached, so rounding in one block's ramp is not
                // carried through the next.
                var gainStep = (body * Envelope(t) - gain) / block;
                for (var i = start + done; i < start + Math.Min(done + block, count); i++)
                {
                    // The mask wraps the phase, which can pass 1 within a block: 1.25 gives 5120,
                    // and 5120 & 4095 = 1024, the peak.
                    var value = sine[(int)(phase * 4096) & 4095] * gain;
                    left[i] += value * toLeft;
                    right[i] += value * toRight;
                    phase += step;
                    gain += gainStep;
                }

                // Wrapped only between blocks: the phase stays small enough to be precise, and
                // wrapping elsewhere would round the later sums differently.
                phase -= MathF.Floor(phase);
            }
        }
    }

    private static void PlainRoom(float[] channel, float amount, float roomSize)
    {
        const float bassCut = MathF.Tau * 260 / Rate;
        // Keeps the fading values from sinking into subnormal floats, which many processors handle
        // slowly.
        const float trickle = 1e-12f;
        float[] seconds = [0.0353f, 0.0419f, 0.0473f, 0.0557f, 0.0631f];
        var echoes = seconds.Select(delay => new float[(int)(delay * roomSize * Rate)]).ToArray();
        var damped = new float[echoes.Length];
        var (rumble, growl) = (0f, 0f);
        for (var i = 0; i < channel.Length; i++)
        {
            // Two low-passes in turn, each taken off the sound, keep the bass out of the echoes.
            // The second needs the rumble just updated; for a steady input both differences settle
            // near zero.
            rumble += (channel[i] - rumble) * bassCut + trickle;
            growl += (channel[i] - rumble - growl) * bassCut + trickle;
            var (sent, wet) = (channel[i] - rumble - growl, 0f);
            for (var e = 0; e < echoes.Length; e++)
            {
                // A ring as long as the delay: the slot holds what was stored one full round ago,
                // zero in the first round, and must be read before it is overwritten below.
                ref var slot = ref echoes[e][i % echoes[e].Length];
                wet += slot;
                damped[e] += (slot - damped[e]) * 0.45f;
                // Each round returns at most 0.74 of the last, duller by the damping, so the
                // echoes die away: after five rounds about 0.22 is left.
                slot = sent + damped[e] * 0.74f + trickle;
            }

            channel[i] += wet * amount / echoes.Length;
        }
    }
}
