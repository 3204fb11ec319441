/*
 * Steps through one clip's samples and adds them, a frame at a time, to the buffers that Mixer
 * hands in. While its pending task runs it adds nothing and keeps its place. After Stop, the next
 * Mix ramps the gain to zero and sets IsOver, on which Mixer drops it from the list.
 */
namespace Zumbly.Engine.Audio;

/// <summary>One sounding clip.</summary>
internal sealed class Playback(AudioClip clip, AudioSource? source, float volume, bool isOneShot, Task<float[]>? pending)
{
    private double position;
    private Vector2? lastGain;

    public AudioSource? Source => source;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; private set; }

    public bool IsOver { get; private set; }

    public float Seconds
    {
        get => (float)(position / clip.SampleRate);
        set => position = Math.Clamp(value * clip.SampleRate, 0, clip.SampleCount);
    }

    /// <summary>Fades out over the next frame, since a dead cut would click.</summary>
    public void Stop() => IsStopping = true;

    /// <summary>Adds one frame to the left and right channels and returns its peak.</summary>
    public float Mix(Span<float> left, Span<float> right, Vector2 gain, Log log)
    {
        if (pending is { IsFaulted: true })
        {
            log.Error(pending.Exception);
            IsOver = true;
        }

        // A playback that has not sounded yet, or is paused, has nothing to fade, so a stop ends
        // it here.
        IsOver |= IsStopping && (lastGain is null || IsPaused);
        if (IsOver || IsPaused || pending is { IsCompleted: false })
        {
            return 0;
        }

        var samples = pending?.Result ?? clip.Samples;
        // An empty clip must not loop, since the remainder by its length of 0 would give no usable
        // position.
        var loop = !isOneShot && source is { Loop: true } && samples.Length > 0;
        // Clip samples per output sample: 22050 Hz at pitch 2 gives 2 * 22050 / 44100 = 1. A
        // negative pitch counts as 0.
        var step = (double)Math.Max(0, source?.Pitch ?? 1) * clip.SampleRate / Mixer.SampleRate;
        var to = IsStopping ? Vector2.Zero : gain * volume;
        // Sliding from the last frame's gain keeps changes of volume or pan from jumping.
        var from = lastGain ?? to;
        var peak = 0f;
        lastGain = to;
        for (var i = 0; i < left.Length; i++, position += step)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    (position, IsOver) = (clip.SampleCount, true);
                    break;
                }

                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            var sample = float.Lerp(samples[index], next, (float)(position - index)) * Vector2.Lerp(from, to, (float)i / left.Length);
            left[i] += sample.X;
            right[i] += sample.Y;
            peak = MathF.Max(peak, MathF.Abs(sample.X + sample.Y) / 2);
        }

        IsOver |= IsStopping;
        return peak;
    }
}
