namespace Zumbly.Engine.Audio;

/// <summary>Mono sound. A synthesised clip knows its length at once and makes its samples on first use, off the game thread.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        (Name, SampleCount, SampleRate) = (name, samples.Length, sampleRate);
        this.samples = new(samples);
    }

    /// <param name="render">Fills a silent buffer of the clip's length.</param>
    public AudioClip(string name, float seconds, int sampleRate, Action<float[]> render)
    {
        (Name, SampleCount, SampleRate) = (name, (int)(seconds * sampleRate), sampleRate);
        samples = new(() =>
        {
            var buffer = new float[SampleCount];
            render(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    public float Length => (float)SampleCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples. Blocks while they are made, unless <see cref="IsReady"/>.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Starts making a long clip ahead of time, so that it can begin on the dot.</summary>
    public Task Prepare() => App.Current.InBackground(() => Samples);

    public override string ToString() => Name;
}
