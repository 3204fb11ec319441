namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The music and the effects of the pipes game, playing on across its scenes.</summary>
public sealed class AudioSources : Component
{
    public const string musicAudioSourceVolumeKey = "MusicAudioSourceMute";
    public const string sfxAudioSourceVolumeKey = "SFXAudioSourceMute";

    public static AudioSources? instance => App.Current.Service<AudioSources>();

    /// <summary>The music source first, the effects source second.</summary>
    public required IReadOnlyList<AudioSource> audioSources { get; init; }

    public AudioSource MusicAudioSource => audioSources[0];

    public AudioSource SFXAudioSource => audioSources[1];

    public void PlaySFXClip(AudioClip? clip, bool stopCurrentClip)
    {
        if (clip is null)
        {
            return;
        }

        if (stopCurrentClip)
        {
            SFXAudioSource.Stop();
        }

        SFXAudioSource.PlayOneShot(clip);
    }

    protected override void OnCreate()
    {
        if (!Lasting.Claim(this))
        {
            return;
        }

        if (Store.Has(musicAudioSourceVolumeKey))
        {
            MusicAudioSource.Volume = Maths.Clamp01(Store.GetFloat(musicAudioSourceVolumeKey, 1));
        }

        if (Store.Has(sfxAudioSourceVolumeKey))
        {
            SFXAudioSource.Volume = Maths.Clamp01(Store.GetFloat(sfxAudioSourceVolumeKey, 1));
        }
    }
}

/// <summary>The clips of the pipes game, and one player for each.</summary>
public sealed class AudioClips : Component
{
    public static AudioClips? instance => App.Current.Service<AudioClips>();

    public AudioClip? backgroundMusic { get; init; }

    public AudioClip? buttonClickSFX { get; init; }

    public AudioClip? dropStarSFX { get; init; }

    public AudioClip? increaseSFX { get; init; }

    public AudioClip? lockedSFX { get; init; }

    public AudioClip? completedSFX { get; init; }

    public AudioClip? rotateSFX { get; init; }

    public AudioClip? counterSFX { get; init; }

    /// <summary>The clip that the stars of the win dialog chime with.</summary>
    public AudioClip? starSFX { get; init; }

    public static void PlayButtonClickSFX() => Play(instance?.buttonClickSFX);

    public static void PlayDropStarSFX() => Play(instance?.dropStarSFX);

    public static void PlayIncreaseSFX() => Play(instance?.increaseSFX);

    public static void PlayLockedSFX() => Play(instance?.lockedSFX);

    public static void PlayCompletedSFX() => Play(instance?.completedSFX);

    public static void PlayRotateSFX() => Play(instance?.rotateSFX);

    public static void PlayCounterSFX() => Play(instance?.counterSFX);

    protected override void OnCreate() => Lasting.Claim(this);

    protected override void OnStart()
    {
        if (instance == this && AudioSources.instance is { } sources)
        {
            sources.MusicAudioSource.Loop = true;
            sources.MusicAudioSource.Play(backgroundMusic);
        }
    }

    private static void Play(AudioClip? clip) => AudioSources.instance?.PlaySFXClip(clip, stopCurrentClip: false);
}

/// <summary>Floating bubbles behind the pipes game's screens, kept across them.</summary>
public sealed class Bubbles : Component
{
    public static Bubbles? instance => App.Current.Service<Bubbles>();

    /// <summary>How long the bubbles have been rising, so that they carry on where they were on the next screen.</summary>
    public float Age { get; private set; }

    protected override void OnCreate() => Lasting.Claim(this);

    protected override void OnFrame() => Age += Time.Delta;
}

/// <summary>Makes the lasting objects of the pipes game in the first of its scenes that opens.</summary>
public sealed class SingletonManager : Component
{
    /// <summary>Each object by name, and how to make it.</summary>
    public required IReadOnlyList<(string Name, Func<Node> Make)> values { get; init; }

    /// <summary>Destroys the lasting objects, when the player leaves the pipes game.</summary>
    public static void DestroyAll()
    {
        var app = App.Current;
        foreach (var component in new Component?[]
        {
            app.Service<Bubbles>(), app.Service<DataManager>(), app.Service<AudioClips>(), app.Service<AudioSources>(), app.Service<PipesManager>(),
        })
        {
            component?.Node.Destroy();
        }
    }

    protected override void OnCreate()
    {
        var persistent = App.Scenes.Persistent;
        foreach (var (name, make) in values)
        {
            if (!persistent.Children.Any(child => child.Name == name && !child.IsDestroyed))
            {
                var made = make();
                made.Name = name;
                persistent.AddChild(made);
            }
        }
    }
}
