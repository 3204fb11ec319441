namespace Zumbly.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    private Playback? main;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                main?.Stop();
                field = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>Playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>The distance from the main camera at which the sound has faded out; 0 is heard everywhere alike.</summary>
    public float Range { get; set; }

    /// <summary>Whether the clip or a one-shot sounds.</summary>
    public bool IsPlaying => IsRunning && App.Audio.IsPlaying(this);

    /// <summary>Seconds into the clip; its length once it has played out.</summary>
    public float Position
    {
        get => main?.Seconds ?? 0;
        set => main?.Seconds = value;
    }

    /// <summary>The peak of what this source put out in the last frame.</summary>
    public float Loudness { get; internal set; }

    public void Play()
    {
        main?.Stop();
        main = IsRunning && Clip is not null ? App.Audio.Start(Clip, this, 1, isOneShot: false) : null;
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
        {
            App.Audio.Start(clip, this, volume, isOneShot: true);
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        if (Node.Runner is not null)
        {
            App.Audio.Stop(this);
        }

        (main, Loudness) = (null, 0);
    }

    public void Pause() => main?.IsPaused = true;

    public void Unpause() => main?.IsPaused = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();
}
