/*
 * Holds the town's clips as static fields, each described in code instead of loaded from a
 * recording. Effects pass Synth.Clip a length and a callback that layers tones and noise, while
 * the music is a Song turned into a loop. Layers start and end within their clip's length, so a
 * longer layer needs a longer clip too.
 */
namespace Zumbly.Art.Sound;

/// <summary>The toy town's sounds: a bouncy march, heavy steps, knocks, crunches and booms.</summary>
public static class CitySounds
{
    /// <summary>
    /// Each section has four chords, so four bars of eight steps, and its tune has exactly 32
    /// signs. The 16-sign drum lines last two bars and play twice. At 112 beats a minute a step is
    /// 30 / 112 s, making the loop about 17.1 s long.
    /// </summary>
    public static readonly AudioClip Music = new Song("Giant Stomp", 112, 65, new Section("1451", "1-1- 3-5- 6-5- 3---  4-4- 6-1- 7-5- 5---")
    {
        Drums = "k.hk s.h. k.k. s.hh",
        Bass = "1-.1 1-5.",
    },
    new Section("6425", "6-5- 4-3- 2-4- 5---  6-7- 1-6- 5-4- 5---")
    {
        Drums = "k.h. s.hk k.hk s.h.",
    })
    {
        Lead = Instrument.Chip,
        Harmony = Instrument.Marimba,
    }.ToLoop(0.28f);

    public static readonly AudioClip StepOne = Synth.Clip("GiantStep1", 0.3f, synth =>
    {
        synth.Tone(0, 0.25f, 90, 45, gain: 1, decay: 14);
        synth.Noise(0, 0.12f, 300, 120, gain: 0.4f, decay: 30);
    }, 0.4f);

    public static readonly AudioClip StepTwo = Synth.Clip("GiantStep2", 0.3f, synth =>
    {
        synth.Tone(0, 0.25f, 80, 40, gain: 1, decay: 14);
        synth.Noise(0, 0.12f, 260, 110, gain: 0.4f, decay: 30);
    }, 0.4f);

    public static readonly AudioClip Whoosh = Synth.Clip("Swing", 0.35f, synth => synth.Noise(0, 0.35f, 300, 1600, decay: 8, attack: 0.12f, width: 0.5f), 0.3f);

    public static readonly AudioClip Clonk = Synth.Clip("Clonk", 0.25f, synth =>
    {
        synth.Tone(0, 0.2f, 700, 520, Wave.Triangle, decay: 24);
        synth.Tone(0, 0.15f, 1400, 1100, gain: 0.3f, decay: 30);
    }, 0.32f);

    public static readonly AudioClip Crunch = Synth.Clip("CarCrunch", 0.4f, synth =>
    {
        synth.Noise(0, 0.3f, 1800, 600, decay: 12, width: 0.8f);
        synth.Tone(0, 0.25f, 260, 140, Wave.Triangle, gain: 0.6f, decay: 16);
    }, 0.38f);

    public static readonly AudioClip Thump = Synth.Clip("WallThump", 0.4f, synth =>
    {
        synth.Tone(0, 0.35f, 120, 60, gain: 1, decay: 10);
        synth.Noise(0, 0.2f, 500, 200, gain: 0.5f, decay: 18, width: 0.7f);
    }, 0.4f);

    public static readonly AudioClip Boom = Synth.Clip("Boom", 1.2f, synth =>
    {
        synth.Noise(0, 1.1f, 900, 80, decay: 3.5f, attack: 0.005f, width: 1);
        synth.Tone(0, 0.8f, 110, 35, gain: 1.2f, decay: 4);
    }, 0.45f);

    public static readonly AudioClip Crackle = Synth.Clip("Crackle", 2, synth =>
    {
        // The pops start 0.083 s apart, so the last ends at about 1.96 s, just inside the clip.
        // Their gains cycle through 0.5, 0.7, 0.9, 0.6 and 0.8, which sounds irregular without
        // random numbers.
        for (var i = 0; i < 24; i++)
        {
            synth.Noise(i * 0.083f, 0.05f, 2400, 1200, gain: 0.5f + (i * 7 % 5) * 0.1f, decay: 40, width: 0.6f);
        }

        synth.Noise(0, 2, 300, 300, gain: 0.25f, attack: 0.3f, width: 0.5f);
    }, 0.22f, wraps: true);

    public static readonly AudioClip Grow = Synth.Clip("Grow", 1.3f, synth =>
    {
        synth.Tone(0, 1.1f, 180, 720, Wave.Triangle, attack: 0.05f, decay: 1.5f, wobble: 0.03f, wobbleRate: 9);
        // The bells enter at 0.6 s, while the tone is still climbing its two octaves.
        synth.Notes(0.6f, 0.1f, Instrument.Bell, 72, 76, 79, 84);
    }, 0.45f);
}
