/*
 * Sums the listed playbacks into one frame of stereo per call of MixFrame, which App.Step makes
 * after the game and the overlay have run. Start and Stop only add to the list or mark its
 * entries. In MixFrame a playback adds either straight to the left and right buffers or to its
 * group's mono bus; MixGroups then filters the buses into the same two buffers, and Limit scales
 * the sum into the interleaved output. Last, the limited left channel goes into the history that
 * GetSpectrum reads.
 */
using NWaves.Transforms;

namespace Zumbly.Engine.Audio;

/// <summary>Mixes one frame of sound for every frame of play, with or without a speaker.</summary>
public sealed class Mixer(App app, ISpeaker? speaker)
{
    public const int SampleRate = 44100;
    public const int FrameSamples = SampleRate / GameClock.FramesPerSecond;

    private const int MaxPlaybacks = 48;
    private const int RingFrames = 5 * GameClock.FramesPerSecond;
    private const float Ceiling = 0.95f;

    private readonly List<Playback> playbacks = [];
    private readonly List<MixerGroup> ringing = [];
    private readonly float[] left = new float[FrameSamples];
    private readonly float[] right = new float[FrameSamples];
    private readonly float[] output = new float[FrameSamples * 2];
    /// <summary>
    /// The newest 2048 samples of the limited left channel, oldest first. This length sets the
    /// limit of GetSpectrum, where 1024 bands need 2048 samples.
    /// </summary>
    private readonly float[] history = new float[2048];
    private readonly Dictionary<int, (RealFft Fft, float[] Window, float[] Bands)> analysers = [];
    private float limiterGain = 1;

    public float Volume { get; set; } = 1;

    /// <summary>The last frame's interleaved stereo.</summary>
    public ReadOnlySpan<float> Output => output;

    /// <summary>Plays a clip that belongs to no node, so that it outlasts a scene change.</summary>
    public void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            Start(clip, null, volume, isOneShot: true);
        }
    }

    /// <summary>Magnitudes of the newest output, left channel, rectangular window, from 0 Hz to half the rate. The count is a power of two up to 1024.</summary>
    public void GetSpectrum(Span<float> bands)
    {
        var size = bands.Length * 2;
        if (!analysers.TryGetValue(size, out var analyser))
        {
            // Kept per size, so that later calls reuse the transform and its buffers. A real
            // transform of n samples gives n / 2 + 1 magnitudes, hence the extra place in Bands;
            // the loop below leaves out that last one, at half the rate.
            analysers[size] = analyser = (new(size), new float[size], new float[bands.Length + 1]);
        }

        history.AsSpan(^size).CopyTo(analyser.Window);
        analyser.Fft.MagnitudeSpectrum(analyser.Window, analyser.Bands);
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i] = analyser.Bands[i] / size;
        }
    }

    internal Playback Start(AudioClip clip, AudioSource? source, float volume, bool isOneShot)
    {
        var playback = new Playback(clip, source, volume, isOneShot, SamplesToCome(clip, source?.Group?.Transform));
        // Once 48 playbacks are listed, a further one-shot is not added and so never sounds. A
        // source's main clip is added regardless, so the list can grow past the limit.
        if (!isOneShot || playbacks.Count < MaxPlaybacks)
        {
            playbacks.Add(playback);
        }

        return playback;
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source && playback is { IsStopping: false, IsPaused: false })
            {
                return true;
            }
        }

        return false;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source)
            {
                playback.Stop();
            }
        }
    }

    internal void MixFrame()
    {
        Array.Clear(left);
        Array.Clear(right);
        // A pass of its own, because a source may have several playbacks and Mix keeps their
        // highest peak; a reset inside the mixing loop would wipe what an earlier one had set.
        foreach (var playback in playbacks)
        {
            playback.Source?.Loudness = 0;
        }

        foreach (var playback in playbacks)
        {
            // While the game is in the background its own sources hold their place.
            if (!app.IsSuspended || playback.Source is null || playback.Source.Node.Runner == app.Overlay.Runner)
            {
                Mix(playback);
            }
        }

        playbacks.RemoveAll(static playback => playback.IsOver);
        MixGroups();
        Limit();
        // Drops the oldest frame and makes room for the newest at the end. This has to follow
        // Limit, which scales the left buffer in place.
        history.AsSpan(FrameSamples).CopyTo(history);
        left.CopyTo(history.AsSpan(^FrameSamples));
        speaker?.Play(output);
    }

    private static Vector2 Gain(AudioSource? source)
    {
        var volume = source is null ? 1 : source.Mute ? 0 : source.Volume;
        if (source is not { Range: > 0 } || Camera.Main?.Node is not { } ear)
        {
            return new(volume);
        }

        var offset = source.Node.Position - ear.Position;
        var pan = 0.5f * Vector3.Dot(offset.Normalized, ear.Right);
        var nearness = 1 - Maths.Clamp01(offset.Length() / source.Range);
        // A source directly to the right has a pan of 0.5, which gives 0.5 on the left and 1 on
        // the right. At 5 units away with a Range of 10, nearness halves these to 0.25 and 0.5,
        // before the source's volume.
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * volume * nearness;
    }

    /// <summary>
    /// Null tells the playback to read the samples straight from the clip. Otherwise it gets a task
    /// and stays silent until that is done, instead of blocking the frame. A group's transform runs
    /// again for each start, as its result is not kept.
    /// </summary>
    private Task<float[]>? SamplesToCome(AudioClip clip, Func<float[], int, float[]>? transform) =>
        transform is null && clip.IsReady ? null : Render(clip, transform);

    private Task<float[]> Render(AudioClip clip, Func<float[], int, float[]>? transform) =>
        app.InBackground(() => transform?.Invoke(clip.Samples, clip.SampleRate) ?? clip.Samples);

    private void Mix(Playback playback)
    {
        var (source, gain) = (playback.Source, Gain(playback.Source));
        float peak;
        if (source?.Group is { Filters.Length: > 0 } group)
        {
            // A count of 0 means that the group is not in the ringing list. Without this check,
            // two sources sharing a group would list it twice and run its filters twice a frame.
            if (group.FramesToRing == 0)
            {
                ringing.Add(group);
            }

            group.FramesToRing = RingFrames;
            // Both channels go into the one bus, so the halved gain makes it their average: gains
            // of 0.5 and 1 add 0.75 of the sample. Doubling the peak undoes the halving for
            // Loudness.
            peak = 2 * playback.Mix(group.Bus, group.Bus, gain / 2, app.Log);
        }
        else
        {
            peak = playback.Mix(left, right, gain, app.Log);
        }

        source?.Loudness = MathF.Max(source.Loudness, peak);
    }

    private void MixGroups()
    {
        foreach (var group in ringing)
        {
            // Counts down from the last frame in which a source fed the bus. Until it reaches 0
            // the filters go on running over a silent bus, which lets their echoes out.
            group.FramesToRing--;
            for (var i = 0; i < FrameSamples; i++)
            {
                var sample = group.Bus[i];
                foreach (var filter in group.Filters)
                {
                    sample = filter.Process(sample);
                }

                left[i] += sample;
                right[i] += sample;
            }

            Array.Clear(group.Bus);
        }

        ringing.RemoveAll(static group => group.FramesToRing == 0);
    }

    private void Limit()
    {
        for (var i = 0; i < FrameSamples; i++)
        {
            var peak = MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])) * Volume;
            // The gain falls at once but recovers by only 0.0002 of what is missing per sample: a
            // peak of 1.9 forces it to 0.95 / 1.9 = 0.5, and one quiet sample later it is 0.5001.
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * 0.0002f, peak > Ceiling ? Ceiling / peak : 1);
            output[2 * i] = left[i] *= Volume * limiterGain;
            output[2 * i + 1] = right[i] * Volume * limiterGain;
        }
    }
}
