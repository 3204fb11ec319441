/*
 * Sings short made-up words by passing a buzzing throat signal through three resonators per
 * syllable. The properties list syllables and hand them to Say, which lays them end to end in one
 * clip and keys it by voice and syllables. Sing then adds each syllable to the Synth: a breath if
 * it starts with an unvoiced letter, then the vowels. Pitches in syllables are factors of the
 * voice's own Pitch, so one phrase suits all voices.
 */
namespace Zumbly.Art.Sound;

/// <summary>One sung sound: letters (a consonant or none, then vowels that glide, or "m"), how long, and its pitch at each end as factors.</summary>
public readonly record struct Syllable(string Letters, float Seconds, float From, float To, float Gap = 0.03f);

/// <summary>A species' voice, and the things that it says.</summary>
/// <param name="Pitch">Hertz.</param>
/// <param name="Timbre">Scales the formants: above 1 is a small throat, below a big one.</param>
/// <param name="Growl">0..1: roughness.</param>
/// <param name="Tremble">Vibrato, as in a bleat.</param>
public sealed record Voice(float Pitch, float Timbre = 1.2f, float Growl = 0, float Tremble = 0.015f)
{
    public AudioClip Hello => Say(new("he", 0.16f, 1, 1.15f), new("lou", 0.42f, 1.45f, 1.1f));

    /// <summary>
    /// Seven syllables step down in pitch, starting from 1.6 and ending with one that starts at 1.6
    /// - 6 * 0.06 = 1.24.
    /// </summary>
    public AudioClip Giggle => Say([.. Enumerable.Range(0, 7).Select(i => new Syllable(i < 3 ? "hi" : "he", 0.1f, 1.6f - i * 0.06f, 1.45f - i * 0.06f, 0.045f))]);

    public AudioClip Laugh => Say([.. Enumerable.Range(0, 5).Select(i => new Syllable("ha", 0.15f, 1.4f - i * 0.08f, 1.2f - i * 0.07f, 0.06f))]);

    public AudioClip Ouch => Say(new("au", 0.3f, 1.5f, 0.95f, 0.12f), new("uo", 0.42f, 1.05f, 0.8f));

    public AudioClip Yelp => Say(new("ai", 0.2f, 1.4f, 1.9f, 0.12f), new("ai", 0.16f, 1.6f, 1.4f, 0.16f), new("ai", 0.16f, 1.5f, 1.3f, 0.16f), new("au", 0.24f, 1.4f, 1));

    public AudioClip Whee => Say(new Syllable("uii", 0.85f, 1.05f, 1.9f));

    public AudioClip Whoa => Say(new("uoa", 0.4f, 1, 1.45f), new("uoa", 0.55f, 1.4f, 0.9f));

    public AudioClip Hooray => Say(new("ia", 0.18f, 1, 1.25f), new("huu", 0.55f, 1.85f, 1.4f));

    public AudioClip Huh => Say(new("o", 0.16f, 1.1f, 1.7f, 0.2f), new("ho", 0.13f, 1.3f, 1.2f), new("ho", 0.13f, 1.2f, 1.1f), new("ho", 0.2f, 1.1f, 1));

    public AudioClip Yum => Say(new("iam", 0.28f, 1.15f, 1.35f), new("m", 0.5f, 1.4f, 0.95f));

    public AudioClip Wow => Say(new Syllable("uaau", 0.7f, 1.05f, 1.4f));

    /// <summary>
    /// The copy differs only in Growl, which is part of the key in Say, so this never shares a clip
    /// with the plain voice.
    /// </summary>
    public AudioClip Purr => (this with { Growl = 1 }).Say(new Syllable("m", 1.1f, 0.6f, 0.5f));

    public AudioClip Roar => (this with { Growl = 0.9f }).Say(new Syllable("oaaao", 1.2f, 0.85f, 0.55f));

    public AudioClip Sneeze => Say(new("a", 0.26f, 1.1f, 1.3f, 0.24f), new("ha", 0.36f, 1.3f, 1.7f, 0.14f), new("suu", 0.4f, 1.9f, 0.9f));

    /// <summary>The same syllables always give the same clip.</summary>
    public AudioClip Say(params Syllable[] syllables) => Once.Make(
        () => Synth.Clip(string.Join('-', syllables.Select(syllable => syllable.Letters)), syllables.Sum(syllable => syllable.Seconds + syllable.Gap), synth =>
        {
            var start = 0f;
            foreach (var syllable in syllables)
            {
                Sing(synth, start, syllable);
                // The last gap counts in the clip's length too, which leaves the closing fade some
                // silence to work on.
                start += syllable.Seconds + syllable.Gap;
            }
        }),
        (this, string.Concat(syllables)));

    /// <summary>
    /// The three resonances in hertz, before Timbre. Null marks a letter that is only breathed: it
    /// adds no mouth shape.
    /// </summary>
    private static Vector3? Formants(char letter) => letter switch
    {
        'a' => new(800, 1250, 2700),
        'e' => new(520, 1900, 2600),
        'i' => new(330, 2300, 3000),
        'o' => new(500, 880, 2600),
        'u' => new(350, 750, 2400),
        'm' or 'n' or 'l' => new(280, 1100, 2300),
        _ => null,
    };

    /// <summary>
    /// Needs at least one letter with formants; a syllable of bare consonants would leave no shape
    /// to sing.
    /// </summary>
    private void Sing(Synth synth, float start, Syllable syllable)
    {
        var shapes = syllable.Letters.Select(Formants).OfType<Vector3>().Select(shape => shape * Timbre).ToArray();
        // The breath takes at most a quarter of the syllable: "hi" at 0.1 seconds gets 0.025, and
        // the vowels keep 0.075.
        var breath = Formants(syllable.Letters[0]) is null ? MathF.Min(0.06f, syllable.Seconds * 0.25f) : 0;
        if (breath > 0)
        {
            // An "h" is breathed through the vowel that follows, so it takes that vowel's second
            // resonance; "ha" at a Timbre of 1.2 hisses at 1500 hertz.
            var hiss = syllable.Letters[0] switch { 'h' => shapes[0].Y, 'b' or 'p' => 600, _ => 4200 };
            // The extra 0.03 seconds overlap the vowel, so no hole opens between them.
            synth.Noise(start, breath + 0.03f, hiss, hiss, 0.16f, attack: 0.012f, width: 0.6f);
        }

        var (seconds, phase) = (syllable.Seconds - breath, 0f);
        // Resonators remember the previous samples, so each formant needs its own, new for each
        // syllable.
        Resonator first = new(), second = new(), third = new();
        synth.Add(start + breath, seconds, 1, 0.018f, 0.9f, time =>
        {
            var t = time / seconds;
            var along = t * (shapes.Length - 1);
            // With the three shapes of "lou", t = 0.75 gives along = 1.5, halfway from "o" to "u".
            // The Min keeps a single shape, as in "m", within the array.
            var shape = Vector3.Lerp(shapes[(int)along], shapes[Math.Min((int)along + 1, shapes.Length - 1)], along % 1);
            var pitch = Pitch * float.Lerp(syllable.From, syllable.To, t * t * (3 - 2 * t)) * (1 + Tremble * MathF.Sin(time * 42));
            // Phase adds up sample by sample because the pitch keeps moving; working it out from
            // time alone would make jumps.
            phase = (phase + pitch / Synth.Rate) % 1;

            // The throat opens slowly and snaps shut; the mouth's three resonances make a vowel of that.
            var throat = (phase < 0.88f ? phase / 0.44f - 1 : 1 - (phase - 0.88f) / 0.06f) * (1 - Growl * (0.4f + 0.4f * MathF.Sin(time * 170)));
            return first.Pass(throat, shape.X, 0.25f) + 0.9f * second.Pass(throat, shape.Y, 0.14f) + 0.5f * third.Pass(throat, shape.Z, 0.12f)
                + 0.12f * MathF.Sin(MathF.Tau * phase);
        });
    }
}
