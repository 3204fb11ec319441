namespace Zumbly.Game.LittleGames.GameJump;

/// <summary>The jump game's score and its stored best; they last for the run of the app.</summary>
public static class ScoreManager
{
    private const string Key = "HIGHSCORE";

    public static int Score => State.Score;

    public static int HighScore => State.HighScore;

    public static bool HasNewHighScore => State.HasNew;

    private static RunState State => App.Current.State<RunState>();

    public static void Reset() => (State.Score, State.HighScore, State.HasNew) = (0, App.Current.Store.GetInt(Key, 0, min: 0), false);

    public static void AddScore(int amount)
    {
        var state = State;
        state.Score += amount;
        if (state.Score > state.HighScore)
        {
            (state.HighScore, state.HasNew) = (state.Score, true);
            App.Current.Store.SetInt(Key, state.HighScore);
        }
    }

    private sealed class RunState
    {
        public int Score;
        public int HighScore;
        public bool HasNew;
    }
}

/// <summary>The jump game's own coins, kept in memory until they are paid into the bank or spent on a character.</summary>
public static class CoinManager
{
    public static int Coins => App.Current.State<Purse>().Coins;

    public static void AddCoins(int amount) => App.Current.State<Purse>().Coins += amount;

    public static void RemoveCoins(int amount) => App.Current.State<Purse>().Coins -= amount;

    public static void Reset() => App.Current.State<Purse>().Coins = 0;

    private sealed class Purse
    {
        public int Coins;
    }
}

/// <summary>Effects that never pile up: a few copies of a sound at most, each quieter the more there are.</summary>
public sealed class SoundManager : Component
{
    private const string MuteKey = "MutePreference";

    private readonly Dictionary<AudioClip, int> playing = [];

    public required AudioSource Source { get; init; }

    public int maxSimultaneousSounds { get; init; } = 7;

    public bool IsMuted => Source.Mute;

    public void PlaySound(AudioClip? sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (sound is null || playing.GetValueOrDefault(sound) >= maxSimultaneousSounds)
        {
            return;
        }

        var copies = playing[sound] = playing.GetValueOrDefault(sound) + 1;
        Source.PlayOneShot(sound, autoScaleVolume ? maxVolumeScale / copies : maxVolumeScale);
        After(0.7f * sound.Length, () => playing[sound]--);
    }

    /// <summary>Raised with whether the game is now muted.</summary>
    public event Action<bool>? MuteStatusChanged;

    public void ToggleMute()
    {
        var muted = !IsMuted;
        Store.SetInt(MuteKey, muted ? 1 : -1);
        MuteStatusChanged?.Invoke(muted);
        Source.Mute = muted;
    }

    protected override void OnCreate() => Source.Mute = Store.GetInt(MuteKey, -1) == 1;
}
