using NWaves.Filters.Base;

namespace Zumbly.Engine.Audio;

/// <summary>An effect route for audio sources.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    /// <summary>Reworks a whole clip (samples, rate) into a new buffer before it plays. Runs off the game thread.</summary>
    public Func<float[], int, float[]>? Transform { get; init; }

    /// <summary>Filters at <see cref="Mixer.SampleRate"/> that ring on after the source has stopped, such as echoes.</summary>
    public IOnlineFilter[] Filters { get; init; } = [];

    internal float[] Bus { get; } = new float[Mixer.FrameSamples];

    internal int FramesToRing { get; set; }
}
