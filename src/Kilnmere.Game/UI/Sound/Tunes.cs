/*
 * Writes six tracks in a text notation and turns each into an AudioClip through ToClip. The clips
 * are static fields, built together when the class is initialised, so an exception in one track
 * makes the whole class unusable. Each track has an accompaniment of three strings and two
 * sections, each with eight digits over a melody of eight bars. A bar has as many marks as an
 * accompaniment string has characters: six in HoppySong and StoutHeart, eight in the others. Keep
 * these counts equal when editing a track.
 */
using static Kilnmere.Game.UI.Instruments;

namespace Kilnmere.Game.UI;

/// <summary>The six tracks.</summary>
public static class Tunes
{
    /// <summary>
    /// Semitones above the key note for the seven degrees of the scale. Static fields are
    /// initialised from top to bottom, so the four scales must stay above the tracks, which would
    /// otherwise be given null. In HoppySong the seventh degree is 67 + 11 = 78, an F sharp.
    /// </summary>
    private static readonly int[] major = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// The natural minor: the third, sixth and seventh lie a semitone lower than in the major, at
    /// 3, 8 and 10. With StoutHeart's key of 62 they come to 65, 70 and 72: F, B flat and C.
    /// </summary>
    private static readonly int[] minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// The minor with its sixth raised from 8 to 9. In Alehouse4, whose key is 69, that makes the
    /// sixth degree 78, an F sharp, where the plain minor would have 77, an F.
    /// </summary>
    private static readonly int[] dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// The major with its seventh lowered from 11 to 10. In Alehouse24, whose key is 63, the
    /// seventh degree is therefore 73, a D flat, and not 74, a D.
    /// </summary>
    private static readonly int[] mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>An easy stroll in F.</summary>
    public static readonly AudioClip BrewmastersDelight = new Tune(
        nameof(BrewmastersDelight),
        Key: 65,
        major,
        Tempo: 98,
        new(Guitar, "1--.5--.", "12324323", "o.sso.ss", Swing: 0.16f),
        new(
            "16451651",
            """
            3 - 5 - 1' - 5 3 | 6 - - 5 3 - 1 - | 4 - 6 - 1' - 6 4 | 5 - - - 2 - . .
            3 - 5 - 1' - 2' 3' | 3' - 1' - 6 - 5 6 | 7 - 5 - 2' - 7 - | 1' - - - - - . .
            """
        ),
        new(
            "45362515",
            """
            6 - - 1' 4' - 3' - | 2' - - 7 5 - 6 7 | 7 - - 5 3 - 5 7 | 1' - 7 6 - - . .
            4 - 6 - 2' - 1' 6 | 7 - 2' - 5 - 4 - | 3 - 5 - 1' - 3' - | 2' - - - - - . .
            """
        ),
        Flute,
        Marimba
    ).ToClip();

    /// <summary>A jig in G.</summary>
    public static readonly AudioClip HoppySong = new Tune(
        nameof(HoppySong),
        Key: 67,
        major,
        Tempo: 132,
        new(Guitar, "1-.5-.", ".x..x3", "o.so.s"),
        new(
            "14151451",
            """
            1 - 3 5 - 3 | 4 - 6 1' - 6 | 5 3 1 3 - 5 | 2 - - 5, - .
            1 2 3 5 - 1' | 6 - 4 6 7 1' | 7 5 2 4 - 2 | 1 - - - . .
            """
        ),
        new(
            "63416255",
            """
            6 - 1' 3' - 1' | 7 - 5 3 - 5 | 6 5 4 1' - 6 | 5 - - 3 - .
            3 - 6 1' 7 6 | 2' - 6 4 - 6 | 5 6 7 2' - 7 | 5 - - - . .
            """
        ),
        Marimba,
        Flute
    ).ToClip();

    /// <summary>A slow waltz in D minor.</summary>
    public static readonly AudioClip StoutHeart = new Tune(
        nameof(StoutHeart),
        Key: 62,
        minor,
        Tempo: 84,
        new(Piano, "1---..", "..x-x-", "o...s."),
        new(
            "16371451",
            """
            5 - - - 3 4 | 3 - 1 - 6 - | 5 - - 4 3 - | 2 - - - . .
            1 - 3 - 5 - | 1' - - 7 6 - | 5 - 2 - 7, - | 1 - - - . .
            """
        ),
        new(
            "37614145",
            """
            3' - - 2' 7 - | 2' - - 1' 7 - | 1' - 6 - 3 - | 5 - - - . .
            4 - 6 - 1' - | 3' - 1' - 5 - | 6 - - 5 4 - | 5 - - - . .
            """
        ),
        Clarinet,
        Bell
    ).ToClip();

    /// <summary>A brisk polka in C, for the hour's sprint.</summary>
    public static readonly AudioClip Alehouse1 = new Tune(
        nameof(Alehouse1),
        Key: 72,
        major,
        Tempo: 138,
        new(Accordion, "1-..5-..", "..x...x.", "o.s.o.ss"),
        new(
            "11551451",
            """
            5, - 1 2 3 - 3 - | 3 2 1 2 3 - 1 - | 2 - 7, - 5, - 7, 2 | 4 - 3 - 2 - . .
            5, - 1 2 3 - 5 - | 6 - 4 5 6 - 4 - | 5 4 3 2 7, - 2 - | 1 - . . 1 - . .
            """
        ),
        new(
            "44112255",
            """
            6 - - - 4 - 1 - | 6, - 1 - 4 5 6 - | 5 - - - 3 - 1 - | 5, - 1 - 3 4 5 -
            4 - 2 - 6, - 2 3 | 4 - 6 - 4 - 2 - | 7, 1 2 3 4 - 2 - | 5 - . . 5, - . .
            """
        ),
        Clarinet,
        Marimba
    ).ToClip();

    /// <summary>A swinging tune in A dorian, for the afternoon's work.</summary>
    public static readonly AudioClip Alehouse4 = new Tune(
        nameof(Alehouse4),
        Key: 69,
        dorian,
        Tempo: 112,
        new(Piano, "1-3-5-3-", "x--x..x.", "o.ss..ss", Swing: 0.3f),
        new(
            "14143751",
            """
            . 1 3 4 5 - 3 - | 4 - 6 4 1 - . . | . 1 3 4 5 - 7 5 | 6 - - 4 - - . .
            5 - 7 - 5 4 3 - | 4 - 2 - 7, - 2 4 | 5 - 2 - 7, - 5, 7, | 1 - - - - - . .
            """
        ),
        new(
            "37413755",
            """
            7 - - 5 - - 3 5 | 4 - - 2 - - 7, 2 | 1 - 4 - 6 - 4 6 | 5 - - - - - . .
            7 - 1' 7 5 - 3 - | 4 - 5 4 2 - 7, - | 2 - 5 - 7 - 5 4 | 5 - - - - - . .
            """
        ),
        Guitar,
        Flute
    ).ToClip();

    /// <summary>A drifting night piece in E flat, for the long haul.</summary>
    public static readonly AudioClip Alehouse24 = new Tune(
        nameof(Alehouse24),
        Key: 63,
        mixolydian,
        Tempo: 90,
        new(Marimba, "1-----5-", "1.34.23.", "o..s..s."),
        new(
            "17411571",
            """
            5 - - - 1' - - 2' | 2' - - - 7 - 4 - | 6 - - 1' - - 4' - | 3' - - - - - . .
            3' - - 2' 1' - 5 - | 7 - - - 2' - 5 - | 4 - - 7 - - 2' - | 1' - - - - - . .
            """
        ),
        new(
            "64276477",
            """
            3' - - - 1' - 6 - | 1' - - - 6 - 4 - | 2 - 4 - 6 - 2' - | 2' - - - - - . .
            6 - 1' - 3' - - 5' | 4' - - - 1' - 6 - | 7 - - - 2' - 4' - | 2' - - - - - . .
            """
        ),
        Bell,
        Accordion
    ).ToClip();
}
