using NWaves.Effects;
using NWaves.Filters.Base;
using NWaves.Signals;

namespace Zumbly.Art.Sound;

/// <summary>The funny voices that a pet repeats things in.</summary>
public static class VoiceEffects
{
    /// <summary>The pitch shifter fades in and out at the ends of what it is given.</summary>
    private const float PadSeconds = 0.15f;
    private const float Level = 0.6f;

    /// <summary>A new mixer group for an effect; an unknown name gives the common voice.</summary>
    public static MixerGroup Named(string name) => name switch
    {
        "Robot" => new(name) { Transform = Voiced((signal, rate) => new RobotEffect(rate / 100, 512).ApplyTo(signal)) },
        "Zombie" => Pitched(name, 0.7, new TremoloEffect(Mixer.SampleRate, 0.85f, 11)),
        "Child" => Pitched(name, 1.5),
        "Deep" => Pitched(name, 0.75),
        "Giant" => Pitched(name, 0.55, Echo(0.07f, 0.35f)),
        "Echo" => new(name) { Transform = Voiced((signal, _) => signal), Filters = [Echo(0.28f, 0.45f)] },
        "Ghost" => Pitched(name, 1.15, new VibratoEffect(Mixer.SampleRate, 5, 0.005f), Echo(0.19f, 0.4f)),
        "Cave" => Pitched(name, 0.92, Echo(0.053f, 0.4f), Echo(0.117f, 0.35f), Echo(0.203f, 0.3f)),
        "Chipmunk" => Pitched(name, 1.9),
        _ => Pitched(name, 1.3),
    };

    private static EchoEffect Echo(float delay, float feedback) => new(Mixer.SampleRate, delay, feedback);

    private static MixerGroup Pitched(string name, double shift, params IOnlineFilter[] filters) =>
        new(name) { Transform = Voiced((signal, _) => new PitchShiftEffect(shift, 512, 64).ApplyTo(signal)), Filters = filters };

    /// <summary>Runs an effect over the part of a clip that has sound, and brings the result to one loudness.</summary>
    private static Func<float[], int, float[]> Voiced(Func<DiscreteSignal, int, DiscreteSignal> effect) => (samples, rate) =>
    {
        var (length, pad) = (samples.AsSpan().LastIndexOfAnyExcept(0) + 1, (int)(PadSeconds * rate));
        var padded = new float[length + 3 * pad];
        samples.AsSpan(0, length).CopyTo(padded.AsSpan(pad));
        var voiced = effect(new(rate, padded), rate).Samples.Skip(pad).Take(length).Select(sample => float.IsFinite(sample) ? sample : 0).ToArray();
        var gain = Level / MathF.Max(1e-3f, voiced.Select(MathF.Abs).DefaultIfEmpty().Max());
        var result = new float[samples.Length];
        for (var i = 0; i < voiced.Length; i++)
        {
            result[i] = voiced[i] * gain;
        }

        return result;
    };
}
