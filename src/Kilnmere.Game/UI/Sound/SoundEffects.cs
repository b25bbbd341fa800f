/*
 * Describes each sound effect as a short score that is played onto a Tape in code, with no
 * recorded samples. Effect wraps a score, its length in seconds and its peak into an AudioClip,
 * which receives the rendering as a function. The scores place notes and noises at times in
 * seconds from the start, directly or through Run, Chord and Bubbles. Whatever a score plays
 * should end early enough for its ring to fit into the stated length. AudioManager gives the clips
 * their sources.
 */
using static Kilnmere.Game.UI.Instruments;

namespace Kilnmere.Game.UI;

/// <summary>The score of every sound effect.</summary>
public static class SoundEffects
{
    public static readonly AudioClip Click = Effect(
        nameof(Click),
        0.09f,
        0.2f,
        tape => tape.Note(Wood, 81, 0, 0.03f, slide: -2)
    );

    public static readonly AudioClip TypeWriter = Effect(
        nameof(TypeWriter),
        0.08f,
        0.1f,
        tape => tape.Note(Wood, 67, 0, 0.03f, slide: 2)
    );

    public static readonly AudioClip Open = Effect(
        nameof(Open),
        0.4f,
        0.22f,
        tape => Run(tape, Marimba, 0.055f, 72, 79)
    );

    public static readonly AudioClip Close = Effect(
        nameof(Close),
        0.4f,
        0.18f,
        tape => Run(tape, Marimba, 0.055f, 74, 67)
    );

    public static readonly AudioClip Upgrade = Effect(
        nameof(Upgrade),
        0.5f,
        0.26f,
        tape => Run(tape, Marimba, 0.045f, 72, 76, 79, 84)
    );

    public static readonly AudioClip Pop = Effect(
        nameof(Pop),
        0.12f,
        0.24f,
        tape => tape.Note(Bubble, 69, 0, 0.05f, slide: 14)
    );

    public static readonly AudioClip OpenTank = Effect(
        nameof(OpenTank),
        0.5f,
        0.26f,
        tape =>
        {
            tape.Note(Marimba, 55, 0, 0.1f);
            tape.Noise(3200, 0.02f, 0.3f, 0.35f, attack: 0.04f);
            Bubbles(tape, from: 0.08f, count: 3, gap: 0.07f, note: 67);
        }
    );

    public static readonly AudioClip Grain = Effect(
        nameof(Grain),
        0.5f,
        0.2f,
        tape =>
        {
            // Sixteen overlapping grains, 0.022 s apart. The remainder scatters their frequency
            // between 2400 and 4299 without a random source: 2400, 3133, 3866, then 2699. The
            // level falls from 1 to 0.25 while the pan cycles through left, centre and right.
            for (var i = 0; i < 16; i++)
                tape.Noise(2400 + i * 733 % 1900, i * 0.022f, 0.07f, 1 - i / 20f, pan: i % 3 * 0.3f - 0.3f);
        }
    );

    public static readonly AudioClip Unlock = Effect(
        nameof(Unlock),
        0.9f,
        0.3f,
        tape =>
        {
            tape.Note(Wood, 60, 0, 0.03f);
            tape.Note(Wood, 67, 0.06f, 0.03f);
            foreach (var (i, note) in ((int[])[79, 84, 88]).Index())
                tape.Note(Bell, note, 0.13f + i * 0.07f, 0.15f, 0.5f);
        }
    );

    public static readonly AudioClip Achievement = Effect(
        nameof(Achievement),
        1.4f,
        0.34f,
        tape =>
        {
            // The sixth note starts at 5 × 0.09 = 0.45, exactly when the chord comes in, so a
            // change of the gap needs the chord moved as well. The chord ends at 0.9, which leaves
            // half a second for the reverberation.
            Run(tape, Bell, 0.09f, 72, 76, 79, 84, 79, 88);
            Chord(tape, Piano, 0.45f, 60, 64, 67);
            tape.Reverberate(0.3f);
        }
    );

    public static readonly AudioClip TaproomUnlock = Effect(
        nameof(TaproomUnlock),
        1.4f,
        0.32f,
        tape =>
        {
            // The run ends at 3 × 0.13 = 0.39, just before the chord and the high bell enter
            // together at 0.42.
            Run(tape, Accordion, 0.13f, 60, 65, 69);
            Chord(tape, Accordion, 0.42f, 65, 69, 72);
            tape.Note(Bell, 96, 0.42f, 0.1f, 0.4f);
            tape.Reverberate(0.3f);
        }
    );

    public static readonly AudioClip BeerPour = Effect(
        nameof(BeerPour),
        1.6f,
        0.26f,
        tape =>
        {
            // The main noise glides upwards as the glass fills. The second one ends at 0.4 + 1.2 =
            // 1.6, the full length of the clip, so neither can be made longer without raising that
            // too.
            tape.Noise(700, 0, 1.5f, 0.9f, attack: 0.15f, glideTo: 1900);
            tape.Noise(4800, 0.4f, 1.2f, 0.12f, attack: 0.5f);
            Bubbles(tape, from: 0.05f, count: 11, gap: 0.09f, note: 55);
        }
    );

    public static readonly AudioClip CashRegister = Effect(
        nameof(CashRegister),
        0.8f,
        0.26f,
        tape =>
        {
            tape.Noise(1500, 0, 0.06f, 1.5f);
            tape.Note(Tin, 83, 0.04f, 0.02f, 0.5f);
            tape.Note(Bell, 88, 0.09f, 0.1f, 0.6f);
            tape.Note(Bell, 93, 0.17f, 0.1f, 0.6f);
        }
    );

    public static readonly AudioClip BottleCapFalling = Effect(
        nameof(BottleCapFalling),
        0.7f,
        0.2f,
        tape =>
        {
            // A bouncing cap: each gap is 0.7 of the one before, and the loop ends once a gap is
            // no more than 0.02. That makes six hits, at about 0, 0.16, 0.27, 0.35, 0.41 and 0.44.
            // The level follows the gap, from 0.96 down to 0.16, and the pitch creeps up. The time
            // must advance before the gap shrinks.
            for (var (at, gap) = (0f, 0.16f); gap > 0.02f; at += gap, gap *= 0.7f)
                tape.Note(Tin, 95 + at * 4, at, 0.02f, gap * 6);
        }
    );

    public static readonly AudioClip SpillSpawn = Effect(
        nameof(SpillSpawn),
        0.6f,
        0.26f,
        tape =>
        {
            tape.Noise(1700, 0, 0.35f, 1.3f, glideTo: 500);
            tape.Note(Bubble, 60, 0, 0.1f, slide: -10);
            Bubbles(tape, from: 0.16f, count: 3, gap: 0.1f, note: 72);
        }
    );

    public static readonly AudioClip BalloonSpawn = Effect(
        nameof(BalloonSpawn),
        0.6f,
        0.14f,
        tape =>
        {
            tape.Noise(600, 0, 0.5f, attack: 0.2f, glideTo: 2200);
            tape.Note(Flute, 72, 0.03f, 0.32f, 0.3f, slide: 7);
        }
    );

    public static readonly AudioClip BalloonPop = Effect(
        nameof(BalloonPop),
        0.25f,
        0.34f,
        tape =>
        {
            tape.Noise(1400, 0, 0.12f, 2, attack: 0.002f, glideTo: 700);
            tape.Note(Drum, 62, 0, 0.06f, slide: -14);
        }
    );

    /// <summary>
    /// Each rendering starts on a new tape, so nothing carries over from an earlier one. Loudness
    /// is the same for all effects; peak is what sets them apart in mastering.
    /// </summary>
    private static AudioClip Effect(string name, float seconds, float peak, Action<Tape> score) =>
        new(
            name,
            seconds,
            () =>
            {
                var tape = new Tape(seconds);
                score(tape);
                return tape.Master(loudness: 1, ceiling: peak);
            }
        );

    /// <summary>
    /// Plays the notes end to end, each lasting one gap. Four notes at 0.045 start at 0, 0.045,
    /// 0.09 and 0.135 and end at 0.18.
    /// </summary>
    private static void Run(Tape tape, Instrument instrument, float gap, params int[] notes)
    {
        foreach (var (i, note) in notes.Index())
            tape.Note(instrument, note, i * gap, gap);
    }

    private static void Chord(Tape tape, Instrument instrument, float at, params int[] notes)
    {
        foreach (var note in notes)
            tape.Note(instrument, note, at, 0.45f, 0.6f);
    }

    /// <summary>Glugs that rise unevenly, as in a filling glass.</summary>
    private static void Bubbles(Tape tape, float from, int count, float gap, int note)
    {
        // Every second glug is lifted by 3 above a steady climb of 1.5: from note 67, three of
        // them start at 67, 71.5 and 70.
        for (var i = 0; i < count; i++)
            tape.Note(Bubble, note + i * 1.5f + i % 2 * 3, from + i * gap, 0.05f, 0.5f, slide: 7);
    }
}
