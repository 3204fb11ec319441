namespace Zumbly.Art.Sound;

/// <summary>
/// A few bars of a song. <paramref name="Chords"/> has one scale degree for each bar ("1564"). The other lines
/// have one sign for each eighth note, with spaces for the eye, and repeat to fill the bars: a degree 1 to 7,
/// a to g for the octave above, "-" to hold and "." to rest.
/// </summary>
public sealed record Section(string Chords, string Tune)
{
    /// <summary>Degrees counted from the chord's root.</summary>
    public string Bass { get; init; } = "1-.1 5-1.";

    /// <summary>"x" strikes the chord.</summary>
    public string Strum { get; init; } = ".x.x .x.x";

    /// <summary>"k" kick, "s" snare, "h" hat.</summary>
    public string Drums { get; init; } = "khsh khsh";
}

/// <summary>Drums, bass, chords and a tune, in four beats to the bar.</summary>
/// <param name="Key">The MIDI note of the tune's first degree.</param>
public sealed record Song(string Name, float Tempo, int Key, params Section[] Sections)
{
    private const int Steps = 8;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public bool IsMinor { get; init; }

    public Instrument Lead { get; init; } = Instrument.Marimba;

    public Instrument Harmony { get; init; } = Instrument.Pluck;

    public float Seconds => Sections.Sum(section => section.Chords.Length) * Steps * Step;

    private float Step => 30 / Tempo;

    /// <summary>A clip that loops without a seam. Keep it in a static field: it is rendered once, off the game thread.</summary>
    public AudioClip ToLoop(float level = 0.4f) => Synth.Clip(Name, Seconds, synth => Play(synth, Seconds), level, wraps: true);

    /// <summary>A clip of a set length, going round the sections as often as that takes.</summary>
    public AudioClip ToClip(float seconds, float level = 0.5f) => Synth.Clip(Name, seconds, synth => Play(synth, seconds), level);

    /// <summary>The tune's notes in the first so many seconds, as the song plays them: start, length and scale degree.</summary>
    public List<(float Start, float Seconds, int Degree)> TuneNotes(float seconds)
    {
        List<(float, float, int)> notes = [];
        for (var (start, index) = (0f, 0); start < seconds - Step / 2; index++)
        {
            var section = Sections[index % Sections.Length];
            var from = start;
            Line(section.Tune, section.Chords.Length * Steps, (step, sign, held) => notes.Add((from + step * Step, held * Step, Degree(sign))));
            start += section.Chords.Length * Steps * Step;
        }

        return notes;
    }

    private static void Line(string signs, int steps, Action<int, char, int> play)
    {
        signs = signs.Replace(" ", "", StringComparison.Ordinal);
        for (var step = 0; step < steps && signs != ""; step++)
        {
            var held = 1;
            while (step + held < steps && signs[(step + held) % signs.Length] == '-')
            {
                held++;
            }

            if (signs[step % signs.Length] is var sign and not ('.' or '-'))
            {
                play(step, sign, held);
            }
        }
    }

    private static int Degree(char sign) => char.IsAsciiDigit(sign) ? sign - '1' : sign - 'a' + 7;

    private float Note(int degree) => Key + degree / 7 * 12 + (IsMinor ? Minor : Major)[degree % 7];

    private void Play(Synth synth, float seconds)
    {
        for (var (start, index) = (0f, 0); start < seconds - Step / 2; index++)
        {
            var section = Sections[index % Sections.Length];
            Play(synth, section, start);
            start += section.Chords.Length * Steps * Step;
        }
    }

    private void Play(Synth synth, Section section, float start)
    {
        var steps = section.Chords.Length * Steps;
        Line(section.Tune, steps, (step, sign, held) => synth.Note(At(step), held * Step * 0.95f, Note(Degree(sign)), Lead, 0.55f));
        Line(section.Bass, steps, (step, sign, held) => synth.Note(At(step), held * Step * 0.9f, Note(Root(step) + Degree(sign)) - 36, Instrument.Bass, 0.5f));
        Line(section.Strum, steps, (step, _, held) =>
        {
            for (var third = 0; third < 3; third++)
            {
                synth.Note(At(step) + third * 0.008f, held * Step * 0.9f, Note((Root(step) + 2 * third) % 7) - 12, Harmony, 0.13f);
            }
        });
        Line(section.Drums, steps, (step, sign, _) =>
        {
            Action<float, float> hit = sign switch { 'k' => synth.Kick, 's' => synth.Snare, _ => synth.Hat };
            hit(At(step), 0.6f);
        });

        float At(int step) => start + step * Step;

        int Root(int step) => Degree(section.Chords[step / Steps]);
    }
}
