namespace Zumbly.Art.Sound;

public enum Wave
{
    Sine,
    Triangle,

    /// <summary>A soft, hollow square.</summary>
    Reed,

    /// <summary>A soft, bright saw.</summary>
    Brass,
}

/// <summary>A sound for notes: a wave, its envelope, and an overtone that dies faster than the note.</summary>
/// <param name="Decay">How fast it dies away, per second; 0 holds the note.</param>
public sealed record Instrument(Wave Wave, float Attack, float Decay, float Overtone = 2, float OvertoneLevel = 0, float Vibrato = 0)
{
    public static readonly Instrument Marimba = new(Wave.Sine, 0.003f, 7, 4, 0.35f);
    public static readonly Instrument Bell = new(Wave.Sine, 0.002f, 3.5f, 3, 0.4f);
    public static readonly Instrument Pluck = new(Wave.Triangle, 0.004f, 6, 2, 0.5f);
    public static readonly Instrument Flute = new(Wave.Sine, 0.04f, 0.5f, 2, 0.25f, 0.007f);
    public static readonly Instrument Horn = new(Wave.Brass, 0.02f, 1.2f, Vibrato: 0.004f);
    public static readonly Instrument Chip = new(Wave.Reed, 0.005f, 2.5f);
    public static readonly Instrument Pad = new(Wave.Triangle, 0.06f, 0.8f);
    public static readonly Instrument Bass = new(Wave.Triangle, 0.006f, 2.5f, 2, 0.4f);
}

/// <summary>Adds tones and noises to a buffer. Times are seconds and pitches hertz; everything fades in and out, so nothing clicks.</summary>
public sealed class Synth(float[] samples, bool wraps = false)
{
    public const int Rate = 32000;

    private const float Release = 0.02f;

    private readonly Random noise = new(1);

    /// <summary>A clip that is synthesised on first use and then scaled to peak at <paramref name="level"/>.</summary>
    /// <param name="wraps">For loops: what rings past the end is heard at the start.</param>
    public static AudioClip Clip(string name, float seconds, Action<Synth> play, float level = 0.5f, bool wraps = false) => new(name, seconds, Rate, samples =>
    {
        play(new(samples, wraps));
        var gain = level / MathF.Max(1e-4f, MathF.Max(samples.Max(), -samples.Min()));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * (wraps ? 1 : Maths.Clamp01((samples.Length - 1 - i) / (Release * Rate)));
        }
    });

    /// <summary>The pitch of a MIDI note; 60 is middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>A tone that slides from one pitch to another.</summary>
    /// <param name="wobble">Vibrato as a fraction of the pitch.</param>
    public void Tone(float start, float seconds, float from, float to, Wave wave = Wave.Sine, float gain = 1, float decay = 0, float attack = 0.004f, float wobble = 0, float wobbleRate = 6)
    {
        var (phase, pitch, slide) = (0f, (double)from, Math.Pow(to / from, 1.0 / (seconds * Rate)));
        Add(start, seconds, gain, attack, decay, time =>
        {
            pitch *= slide;
            phase += (float)pitch * (wobble == 0 ? 1 : 1 + wobble * MathF.Sin(MathF.Tau * wobbleRate * time)) / Rate;
            phase -= (int)phase;
            return Sample(wave, phase);
        });
    }

    /// <summary>A hiss whose brightest band slides from one pitch to another.</summary>
    /// <param name="width">Near 0 whistles; 1 and more is a broad rush.</param>
    public void Noise(float start, float seconds, float from, float to, float gain = 1, float decay = 0, float attack = 0.003f, float width = 1)
    {
        var filter = new Resonator();
        Add(start, seconds, gain, attack, decay, time => filter.Pass(noise.Range(-1f, 1f), float.Lerp(from, to, time / seconds), width));
    }

    public void Note(float start, float seconds, float note, Instrument instrument, float gain = 1)
    {
        var pitch = Hertz(note);
        var length = instrument.Decay > 3 ? MathF.Max(seconds, 3.5f / instrument.Decay) : seconds;
        Tone(start, length, pitch, pitch, instrument.Wave, gain, instrument.Decay, instrument.Attack, instrument.Vibrato);
        if (instrument.OvertoneLevel > 0)
        {
            Tone(start, length, pitch * instrument.Overtone, pitch * instrument.Overtone, Wave.Sine, gain * instrument.OvertoneLevel, instrument.Decay * 2.5f, instrument.Attack);
        }
    }

    /// <summary>MIDI notes one after another.</summary>
    public void Notes(float start, float step, Instrument instrument, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Note(start + i * step, i == notes.Length - 1 ? step * 3 : step, notes[i], instrument);
        }
    }

    public void Kick(float start, float gain = 1) => Tone(start, 0.2f, 140, 42, gain: gain, decay: 14, attack: 0.002f);

    public void Snare(float start, float gain = 1)
    {
        Noise(start, 0.16f, 2600, 1800, gain * 0.8f, decay: 24);
        Tone(start, 0.1f, 220, 160, gain: gain * 0.4f, decay: 28);
    }

    public void Hat(float start, float gain = 1) => Noise(start, 0.06f, 7500, 7500, gain * 0.3f, decay: 60, attack: 0.001f);

    /// <summary>Adds any signal, given as a function of the seconds since its start, under an envelope.</summary>
    public void Add(float start, float seconds, float gain, float attack, float decay, Func<float, float> signal)
    {
        var (first, count, fall) = ((int)(start * Rate), (int)(seconds * Rate), MathF.Exp(-decay / Rate));
        for (var i = 0; i < count && (wraps || first + i < samples.Length); i++, gain *= fall)
        {
            var time = (float)i / Rate;
            samples[(first + i) % samples.Length] += signal(time) * gain * MathF.Min(1, MathF.Min(time / attack, (seconds - time) / Release));
        }
    }

    private static float Sample(Wave wave, float phase)
    {
        var angle = MathF.Tau * phase;
        return wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Reed => 0.7f * MathF.Sin(angle + 0.9f * MathF.Sin(2 * angle)),
            Wave.Brass => 0.7f * MathF.Sin(angle + 1.5f * MathF.Sin(angle)),
            _ => MathF.Sin(angle),
        };
    }
}

/// <summary>A band-pass filter that can be retuned at every sample.</summary>
internal sealed class Resonator
{
    private float low;
    private float band;

    public float Pass(float input, float hertz, float width)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / Synth.Rate, 0.45f));
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + width));
        (band, low) = (2 * output - band, low + 2 * tuning * output);
        return output * width;
    }
}
