namespace Kilnmere.Game.UI;

/// <summary>A piece for the band: two strains of eight bars, played in turn with the lead changing hands.</summary>
/// <param name="Key">The tonic of the melody, where 60 is middle C.</param>
/// <param name="Scale">The semitones of the seven degrees.</param>
/// <param name="Tempo">Quarter notes a minute.</param>
public sealed record Tune(
    string Name,
    int Key,
    int[] Scale,
    float Tempo,
    Tune.Groove Backing,
    Tune.Strain A,
    Tune.Strain B,
    Instrument Lead,
    Instrument Second
)
{
    private const int BarsPerStrain = 8;
    private const float RingOutSeconds = 4;
    private const float Loudness = 0.066f;

    // The balance of the band. Small speakers play none of the bass, so the chords have to carry a strain alone.
    private const float MelodyLevel = 0.36f;
    private const float BassLevel = 0.33f;
    private const float FigureLevel = 0.17f;
    private const float StrumLevel = 0.115f;
    private const float DrumLevel = 0.3f;
    private const float ShakerLevel = 0.09f;
    private const float StringsLevel = 0.04f;
    private const float MelodyPan = 0.1f;
    private const float BackingPan = -0.35f;

    /// <summary>The first strain is backing alone, and another later on, to rest the ear.</summary>
    private (Strain Strain, Instrument? Melody, bool Full)[] Form =>
        [
            (A, null, false),
            (A, Lead, false),
            (B, Lead, true),
            (A, Second, true),
            (B, null, false),
            (B, Second, false),
            (A, Lead, true),
        ];

    private int Steps => Backing.Bass.Length;
    private float StepSeconds => 30 / Tempo;
    private float BarSeconds => Steps * StepSeconds;
    private float Seconds => Form.Length * BarsPerStrain * BarSeconds + RingOutSeconds;

    public AudioClip ToClip() => new(Name, Seconds, Render);

    /// <summary>Half a bar of backing or a bar of melody at a time, then the passes over the whole tape in pieces.</summary>
    private IEnumerable<Recording?> Render()
    {
        var tape = new Tape(Seconds);
        var touch = new Random(Key);
        var start = 0f;
        foreach (var (strain, melody, full) in Form)
        {
            for (var bar = 0; bar < BarsPerStrain; bar++)
            {
                foreach (
                    var pause in PlayBacking(tape, strain.Chords[bar] - '1', start + bar * BarSeconds, full, touch)
                )
                    yield return pause;

                yield return null;
            }

            if (melody is not null)
            {
                foreach (var pause in PlayMelody(tape, strain.Melody, melody, start, touch))
                    yield return pause;

                yield return null;
            }

            start += BarsPerStrain * BarSeconds;
        }

        tape.Note(Instruments.Bass, BassNote(0), start, 1.6f, BassLevel);
        for (var tone = 0; tone < 4; tone++)
            tape.Note(Backing.Instrument, ChordNote(0, tone), start + tone * 0.07f, 1.6f, FigureLevel);

        foreach (var piece in tape.ReverberateInPieces(0.5f).Concat(tape.MasterInPieces(Loudness, ceiling: 0.6f)))
            yield return piece;
    }

    /// <summary>Pauses at each bar.</summary>
    private IEnumerable<Recording?> PlayMelody(
        Tape tape,
        string melody,
        Instrument instrument,
        float start,
        Random touch
    )
    {
        var steps = melody.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length != Steps * BarsPerStrain)
            throw new FormatException($"A strain of {Name} has {steps.Length} steps.");

        var bar = 0;
        foreach (var (step, token) in steps.Index().Where(entry => char.IsDigit(entry.Item[0])))
        {
            for (; bar < step / Steps; bar++)
                yield return null;

            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            var degree = token[0] - '1' + 7 * (token.Count('\'') - token.Count(','));
            var length = (TimeOf(step + held) - TimeOf(step)) * 0.9f;
            tape.Note(
                instrument,
                Pitch(degree),
                start + TimeOf(step),
                length,
                MelodyLevel * Accent(step, touch),
                MelodyPan
            );
        }
    }

    /// <summary>Pauses halfway through the bar.</summary>
    private IEnumerable<Recording?> PlayBacking(Tape tape, int chord, float start, bool full, Random touch)
    {
        for (var step = 0; step < Steps; step++)
        {
            if (step == Steps / 2)
                yield return null;

            var (at, accent) = (start + TimeOf(step), Accent(step, touch));
            if (char.IsDigit(Backing.Bass[step]))
                tape.Note(
                    Instruments.Bass,
                    BassNote(chord + Backing.Bass[step] - '1'),
                    at,
                    Held(Backing.Bass, step),
                    BassLevel * accent
                );

            var figure = Backing.Figure[step];
            var length = Held(Backing.Figure, step);
            if (char.IsDigit(figure))
                tape.Note(
                    Backing.Instrument,
                    ChordNote(chord, figure - '1'),
                    at,
                    length * 1.6f,
                    FigureLevel * accent,
                    BackingPan
                );

            for (var tone = 0; figure == 'x' && tone < 3; tone++)
                tape.Note(
                    Backing.Instrument,
                    ChordNote(chord, tone),
                    at + tone * 0.012f,
                    length * 0.7f,
                    StrumLevel * accent,
                    BackingPan
                );

            if (full && Backing.Drums[step] == 'o')
                tape.Note(Instruments.Drum, 45, at, 0.08f, DrumLevel * accent, slide: -10);
            else if (full && Backing.Drums[step] == 's')
                tape.Noise(4600, at, 0.09f, ShakerLevel * accent, pan: 0.5f, attack: 0.012f);
        }

        for (var tone = 0; full && tone < 3; tone++)
            tape.Note(
                Instruments.Strings,
                ChordNote(chord, tone),
                start,
                BarSeconds - Instruments.Strings.Release / 2,
                StringsLevel,
                pan: tone * 0.5f - 0.5f
            );
    }

    /// <summary>Off-beats come late by the swing.</summary>
    private float TimeOf(int step) => (step + step % 2 * Backing.Swing) * StepSeconds;

    private float Held(string pattern, int step) =>
        (1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count()) * StepSeconds;

    private float Accent(int step, Random touch) =>
        (step % Steps == 0 ? 1 : 0.84f) + (touch.NextSingle() - 0.5f) * 0.14f;

    private int Pitch(int degree) => Key + 12 * (int)Math.Floor(degree / 7f) + Scale[(degree % 7 + 7) % 7];

    private int BassNote(int degree) => Fold(Pitch(degree), lowest: 38);

    /// <summary>A chord's tones from the bottom up, kept within one octave so that the voices move little.</summary>
    private int ChordNote(int chord, int tone) =>
        ((int[])[0, 2, 4]).Select(third => Fold(Pitch(chord + third), lowest: 53)).Order().ElementAt(tone % 3)
        + 12 * (tone / 3);

    private static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    /// <param name="Chords">The degree that each bar's chord stands on.</param>
    /// <param name="Melody">An eighth a step: a degree, with ' or , for the octave above or below; - holds; . rests.</param>
    public sealed record Strain(string Chords, string Melody);

    /// <summary>One bar of backing, a character an eighth; - holds and . rests.</summary>
    /// <param name="Bass">Degrees counted from the chord's root.</param>
    /// <param name="Figure">Tones of the chord counted from the bottom, or x for all of them.</param>
    /// <param name="Drums">o is the drum and s the shaker.</param>
    public sealed record Groove(Instrument Instrument, string Bass, string Figure, string Drums, float Swing = 0);
}
