/*
 * Defines the voices that SoundEffects and Tune play, each built from partials whose first number
 * multiplies the note's frequency. Pitch, length and level come with each note, so the voices can
 * be shared, and a change to one is heard wherever it is used.
 */
namespace Kilnmere.Game.UI;

/// <summary>The tavern band.</summary>
public static class Instruments
{
    public static readonly Instrument Flute = new(
        0.05f,
        0.14f,
        new(1, 1),
        new(2, 0.22f),
        new(3, 0.08f),
        new(4, 0.03f, 0.1f)
    )
    {
        Vibrato = 0.004f,
    };

    /// <summary>
    /// Odd partials alone give the hollow tone of a pipe closed at one end.
    /// </summary>
    public static readonly Instrument Clarinet = new(
        0.04f,
        0.12f,
        new(1, 0.9f),
        new(3, 0.32f),
        new(5, 0.1f),
        new(7, 0.03f)
    )
    {
        Vibrato = 0.002f,
    };

    /// <summary>Two reeds, tuned a little apart.</summary>
    public static readonly Instrument Accordion = new(
        0.06f,
        0.16f,
        new(1, 0.6f),
        new(1.004f, 0.4f),
        new(2, 0.28f),
        new(2.008f, 0.16f),
        new(3, 0.14f),
        new(4, 0.06f)
    );

    public static readonly Instrument Marimba = new(
        0.003f,
        0.35f,
        new(1, 1.7f, 0.38f),
        new(4, 0.4f, 0.07f),
        new(9.2f, 0.08f, 0.02f)
    );

    public static readonly Instrument Guitar = new(
        0.004f,
        0.3f,
        new(1, 1.3f, 0.7f),
        new(2, 0.6f, 0.4f),
        new(3, 0.35f, 0.22f),
        new(4, 0.16f, 0.14f),
        new(5, 0.08f, 0.09f)
    );

    public static readonly Instrument Piano = new(
        0.005f,
        0.3f,
        new(1, 1.3f, 1.3f),
        new(2.001f, 0.4f, 0.6f),
        new(3.003f, 0.12f, 0.3f),
        new(7, 0.03f, 0.05f)
    );

    public static readonly Instrument Bell = new(
        0.002f,
        0.5f,
        new(1, 1.4f, 0.6f),
        new(2, 0.25f, 0.3f),
        new(3.01f, 0.14f, 0.16f),
        new(5.4f, 0.05f, 0.06f)
    );

    public static readonly Instrument Bass = new(
        0.008f,
        0.12f,
        new(1, 1, 1),
        new(2, 0.45f, 0.45f),
        new(3, 0.14f, 0.2f)
    );

    /// <summary>
    /// The first two partials beat against each other: at 440 Hz the second sounds at 441.32 Hz,
    /// about 1.3 beats a second. Tune ends each chord half a Release before the bar does, so a new
    /// release also changes how long chords are held.
    /// </summary>
    public static readonly Instrument Strings = new(
        0.5f,
        0.7f,
        new(1, 0.6f),
        new(1.003f, 0.4f),
        new(2, 0.16f),
        new(3, 0.05f)
    );

    /// <summary>
    /// With a single partial, a bare new(...) could be taken for the whole list of partials, so the
    /// type is written out.
    /// </summary>
    public static readonly Instrument Drum = new(0.003f, 0.08f, new Instrument.Partial(1, 1, 0.07f));

    public static readonly Instrument Wood = new(0.002f, 0.04f, new(1, 1, 0.022f), new(2.6f, 0.3f, 0.01f));

    public static readonly Instrument Bubble = new(0.005f, 0.04f, new Instrument.Partial(1, 1, 0.06f));

    /// <summary>
    /// 1.47 and 2.31 are far from whole multiples, so the partials clash as in struck metal and do
    /// not blend into one clear pitch.
    /// </summary>
    public static readonly Instrument Tin = new(
        0.001f,
        0.08f,
        new(1, 1, 0.04f),
        new(1.47f, 0.7f, 0.03f),
        new(2.31f, 0.4f, 0.02f)
    );
}
