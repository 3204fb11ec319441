/*
 * Builds the flying clips from filtered noise, with tones and plucked notes added for the landing
 * and the tumble; only the wind wraps round to loop.
 */
namespace Zumbly.Art.Sound;

/// <summary>The sounds of flying: the wind, a wing beat, a soft landing and a tumble.</summary>
public static class FlightSounds
{
    /// <summary>Air rushing past, rising and falling; it loops.</summary>
    public static readonly AudioClip Wind = Synth.Clip("Wind", 6, synth =>
    {
        // Gusts start every 1.5 s and last 2.8 s, so neighbours overlap by 1.3 s. The last runs
        // the same 1.3 s past the six-second end, and wrapping lets it overlap the first.
        for (var i = 0; i < 4; i++)
        {
            synth.Noise(i * 1.5f, 2.8f, 180 + i * 60, 520 + i * 90, gain: 0.6f, attack: 1.2f, decay: 0.6f, width: 0.35f);
        }
    }, 0.22f, wraps: true);

    public static readonly AudioClip Beat = Synth.Clip("WingBeat", 0.22f, synth => synth.Noise(0, 0.22f, 900, 300, decay: 14, attack: 0.03f, width: 0.6f), 0.3f);

    public static readonly AudioClip Landing = Synth.Clip("Landing", 0.3f, synth =>
    {
        synth.Noise(0, 0.12f, 500, 200, decay: 26, width: 0.7f);
        synth.Tone(0.02f, 0.2f, 300, 180, Wave.Triangle, gain: 0.5f, decay: 18);
    }, 0.3f);

    public static readonly AudioClip Tumble = Synth.Clip("Tumble", 0.9f, synth =>
    {
        synth.Noise(0, 0.25f, 700, 150, decay: 12, width: 0.8f);
        synth.Tone(0.05f, 0.5f, 520, 200, Wave.Triangle, gain: 0.6f, decay: 6, wobble: 0.08f, wobbleRate: 16);
        synth.Notes(0.45f, 0.1f, Instrument.Pluck, 67, 64, 60);
    }, 0.38f);
}
