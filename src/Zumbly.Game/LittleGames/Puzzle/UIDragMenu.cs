/*
 * Lets the player set two volumes and pick a picture for the puzzle. Each slider change goes
 * through SetMusicValue or SetSoundValue, which keep the icon, the stored value and the audio
 * source in step. OnStart loads the stored volumes through the same methods, and EnterGame passes
 * the chosen picture on through the store.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>The picture puzzle's menu: a book of pictures to choose from, and the volume of music and sounds.</summary>
public sealed class UIDragMenu : Component
{
    public const string TextureKey = "PuzzleTextureName";
    private const string GuideKey = "PuzzleMenuGuide";
    private const float Silent = 0.01f;

    public required AudioManager Audio { get; init; }

    public required Slider MusicSlider { get; init; }

    public required Slider SoundSlider { get; init; }

    /// <summary>The two pictures of each button: sound on, and off.</summary>
    public required (Node On, Node Off) MusicIcons { get; init; }

    public required (Node On, Node Off) SoundIcons { get; init; }

    public Node? GuidePanel { get; init; }

    public AudioClip? FlipClip { get; init; }

    public void OnMusicValueChanged(float value) => SetMusicValue(value);

    public void OnSoundValueChanged(float value) => SetSoundValue(value);

    public void SetMusicValue(float value)
    {
        Show(MusicIcons, value);
        Store.SetFloat(AudioManager.MusicKey, value);
        Audio.Music.Volume = value;
    }

    public void SetSoundValue(float value)
    {
        Show(SoundIcons, value);
        Store.SetFloat(AudioManager.SoundKey, value);
        Audio.Sfx.Volume = value;
    }

    /// <summary>A page of the book turns.</summary>
    public void OnFlip()
    {
        GuidePanel?.Active = false;
        Audio.PlaySFXSound(FlipClip);
    }

    public void EnterGame(string TextureName)
    {
        // Stored before the scene loads, so the name is already there when the next scene starts.
        Store.SetString(TextureKey, TextureName);
        App.Scenes.Load(SceneNames.PuzzleGame);
    }

    public void ExitGame()
    {
        if (MobileAdsManager.Instance is { } ads)
        {
            ads.ShowInterstitialAds(SceneNames.Games);
        }
        else
        {
            App.Scenes.Load(SceneNames.Games);
        }
    }

    protected override void OnStart()
    {
        var (music, sound) = (AudioManager.VolumeOf(Store, AudioManager.MusicKey), AudioManager.VolumeOf(Store, AudioManager.SoundKey));
        (MusicSlider.Value, SoundSlider.Value) = (music, sound);
        // Applied by hand because the sliders have no handler yet. This also writes the value
        // back, so a stored 1.7, which VolumeOf reads as 1, is saved as 1.
        SetMusicValue(music);
        SetSoundValue(sound);
        MusicSlider.Changed = OnMusicValueChanged;
        SoundSlider.Changed = OnSoundValueChanged;
        if (Store.GetInt(GuideKey, 0) == 0)
        {
            // Marked as seen as soon as it is shown, so the guide appears on the first visit only;
            // turning a page hides it.
            Store.SetInt(GuideKey, 1);
            GuidePanel?.Active = true;
        }
    }

    private static void Show((Node On, Node Off) icons, float value)
    {
        // One limit serves both icons, so they swap together: 0.01 shows off, 0.02 shows on.
        icons.On.Active = value > Silent;
        icons.Off.Active = value <= Silent;
    }
}
