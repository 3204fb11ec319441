namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>The picture puzzle's music and effects, at the volumes the player chose.</summary>
public sealed class AudioManager : Component
{
    public const string MusicKey = "PuzzleMusicVolume";
    public const string SoundKey = "PuzzleSoundVolume";

    public required AudioSource Sfx { get; init; }

    public required AudioSource Music { get; init; }

    public void PlaySFXSound(AudioClip? clip)
    {
        if (clip is not null)
        {
            Sfx.PlayOneShot(clip);
        }
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is not null)
        {
            Music.Loop = true;
            Music.Play(clip);
        }
    }

    public void ToggleSFX(bool on) => Sfx.Mute = !on;

    public void ToggleMusic(bool on) => Music.Mute = !on;

    protected override void OnCreate()
    {
        Sfx.Volume = VolumeOf(Store, SoundKey);
        Music.Volume = VolumeOf(Store, MusicKey);
    }

    /// <summary>A stored volume; one out of range reads as full.</summary>
    public static float VolumeOf(Store store, string key) => store.GetFloat(key, 1) is var volume and >= 0 and <= 1 ? volume : 1;
}
