using System.Collections.Concurrent;

namespace Zumbly.Engine.Audio;

/// <summary>Mono sound. A synthesised clip knows its length at once and makes its samples on first use, off the game thread.</summary>
public sealed class AudioClip
{
    /// <summary>Scenes that may pass without a made clip being played before its samples are let go.</summary>
    private const int KeptForScenes = 2;

    private static readonly ConcurrentDictionary<AudioClip, byte> Made = [];
    private static int age;

    private readonly Func<float[]>? make;
    private Lazy<float[]> samples;
    private int lastAsked;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        (Name, SampleCount, SampleRate) = (name, samples.Length, sampleRate);
        this.samples = new(samples);
    }

    /// <param name="render">Fills a silent buffer of the clip's length.</param>
    public AudioClip(string name, float seconds, int sampleRate, Action<float[]> render)
    {
        (Name, SampleCount, SampleRate) = (name, (int)(seconds * sampleRate), sampleRate);
        make = () =>
        {
            var buffer = new float[SampleCount];
            render(buffer);
            return buffer;
        };
        samples = new(make);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    public float Length => (float)SampleCount / SampleRate;

    public bool IsReady => Volatile.Read(ref samples).IsValueCreated;

    /// <summary>The samples. Blocks while they are made, unless <see cref="IsReady"/>.</summary>
    public float[] Samples
    {
        get
        {
            lastAsked = Volatile.Read(ref age);
            if (make is not null)
            {
                Made.TryAdd(this, 0);
            }

            return Volatile.Read(ref samples).Value;
        }
    }

    /// <summary>
    /// Marks the opening of a scene, and lets go of the samples of made clips that the last scenes have not played:
    /// a song lasts minutes, and every place has its own. They are made again, in the background, when next played.
    /// </summary>
    public static void Age()
    {
        var now = Interlocked.Increment(ref age);
        foreach (var clip in Made.Keys)
        {
            if (clip.lastAsked < now - KeptForScenes && Made.TryRemove(clip, out _))
            {
                Volatile.Write(ref clip.samples, new(clip.make!));
            }
        }
    }

    /// <summary>Starts making a long clip ahead of time, so that it can begin on the dot.</summary>
    public Task Prepare() => App.Current.InBackground(() => Samples);

    public override string ToString() => Name;
}
