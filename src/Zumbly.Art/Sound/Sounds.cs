/*
 * Builds short effects in code, as static clips that callers share. Each field pairs a length and
 * a peak level with a recipe that adds tones, noises or notes to a Synth. The recipe runs on first
 * use, and Synth.Clip then scales the sum to the level, 0.5 if none is given, so gains inside a
 * recipe only balance its layers. What a recipe plays past the clip's length is dropped.
 */
namespace Zumbly.Art.Sound;

/// <summary>The effects that the whole game shares. A feature's own sounds get their own class.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = Synth.Clip("Click", 0.09f, synth => synth.Tone(0, 0.09f, 520, 900, decay: 36), 0.28f);

    public static readonly AudioClip Pop = Synth.Clip("Pop", 0.14f, synth =>
    {
        synth.Tone(0, 0.1f, 300, 1100, decay: 35);
        synth.Noise(0, 0.06f, 2400, 1200, decay: 60);
    });

    /// <summary>
    /// A bell's decay of 3.5 makes Note ring it for 3.5 / 3.5 = 1 second, not 0.07, so the clip's
    /// end cuts it off under the closing fade.
    /// </summary>
    public static readonly AudioClip Coin = Synth.Clip("Coin", 0.6f, synth => synth.Notes(0, 0.07f, Instrument.Bell, 84, 91), 0.35f);

    /// <summary>Something was gained or done right.</summary>
    public static readonly AudioClip Chime = Synth.Clip("Chime", 1.1f, synth => synth.Notes(0, 0.08f, Instrument.Bell, 72, 76, 79, 84), 0.42f);

    public static readonly AudioClip Fanfare = Synth.Clip("Fanfare", 1.7f, synth =>
    {
        synth.Notes(0, 0.13f, Instrument.Horn, 67, 72, 76, 79, 76, 79, 84);
        // Starts with the seventh horn note, at 6 * 0.13 = 0.78 seconds; a new horn step or note
        // count must move this too.
        synth.Notes(0.78f, 0.05f, Instrument.Bell, 84, 88, 91, 96);
    });

    /// <summary>A gentle no.</summary>
    public static readonly AudioClip Wrong = Synth.Clip("Wrong", 0.5f, synth => synth.Notes(0, 0.13f, Instrument.Pluck, 55, 51), 0.42f);

    public static readonly AudioClip Lose = Synth.Clip("Lose", 1.4f, synth => synth.Notes(0, 0.22f, Instrument.Horn, 64, 62, 60, 55), 0.4f);

    public static readonly AudioClip Whoosh = Synth.Clip("Whoosh", 0.4f, synth => synth.Noise(0, 0.4f, 400, 2400, decay: 6, attack: 0.18f, width: 0.5f), 0.32f);

    public static readonly AudioClip Boing = Synth.Clip("Boing", 0.45f, synth => synth.Tone(0, 0.45f, 170, 420, Wave.Triangle, decay: 6, wobble: 0.14f, wobbleRate: 20), 0.42f);

    public static readonly AudioClip Bonk = Synth.Clip("Bonk", 0.22f, synth => synth.Tone(0, 0.22f, 620, 240, Wave.Triangle, decay: 20));

    public static readonly AudioClip Thud = Synth.Clip("Thud", 0.3f, synth =>
    {
        synth.Kick(0);
        synth.Noise(0, 0.22f, 500, 160, decay: 18);
    });

    public static readonly AudioClip Twinkle = Synth.Clip("Twinkle", 1.5f, synth => synth.Notes(0, 0.09f, Instrument.Bell, 96, 91, 93, 88, 91, 86, 88, 84), 0.3f);

    public static readonly AudioClip Crunch = Synth.Clip("Crunch", 0.3f, synth =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Five overlapping bursts, 0.04 seconds apart, get duller and weaker: they start at
            // 2800 down to 1400 hertz, with gains from 1 to 0.44.
            synth.Noise(i * 0.04f, 0.08f, 2800 - i * 350, 900, 1 - i * 0.14f, decay: 45);
        }
    });

    public static readonly AudioClip SlideUp = Synth.Clip("SlideUp", 1.1f, synth => synth.Tone(0, 1.1f, 420, 1250, attack: 0.08f, decay: 1, wobble: 0.012f), 0.3f);

    public static readonly AudioClip SlideDown = Synth.Clip("SlideDown", 0.5f, synth => synth.Tone(0, 0.5f, 1250, 330, attack: 0.03f, wobble: 0.012f), 0.3f);
}
