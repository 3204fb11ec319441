namespace Zumbly.Game.LittleGames.GameMath;

/// <summary>The quiz's effect sounds, and its sound switch, which is stored.</summary>
public sealed class SoundController : Component
{
    private const string Key = "sound";

    public required AudioSource Source { get; init; }

    public AudioClip? wrong { get; init; }

    public AudioClip? levelUp { get; init; }

    public AudioClip? bestScore { get; init; }

    public AudioClip? gameover { get; init; }

    /// <summary>Shown while the sound is on; the other one while it is off.</summary>
    public Node? SoundOnIcon { get; init; }

    public Node? SoundOffIcon { get; init; }

    /// <summary>The scene's one sound controller.</summary>
    public static SoundController? sound => App.Current.Scenes.Find<SoundController>();

    public bool IsOn => Store.GetInt(Key, 1) != 0;

    public void playWrong() => Source.PlayOneShot(wrong);

    public void playlevelUp() => Source.PlayOneShot(levelUp);

    public void playbestScore() => Source.PlayOneShot(bestScore);

    public void playGameOver() => Source.PlayOneShot(gameover);

    public void switchSound()
    {
        Store.SetInt(Key, IsOn ? 0 : 1);
        setVolume();
    }

    public void setVolume()
    {
        App.Audio.Volume = IsOn ? 1 : 0;
        SoundOnIcon?.Active = IsOn;
        SoundOffIcon?.Active = !IsOn;
    }

    protected override void OnStart() => setVolume();

    // The switch belongs to the quiz: the rest of the game is not left silent.
    protected override void OnDestroy() => App.Audio.Volume = 1;
}
