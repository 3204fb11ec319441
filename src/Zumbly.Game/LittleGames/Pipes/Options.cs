/*
 * Links the two volume sliders with the audio sources and the store, and scrolls a panel in a
 * loop. Options fills its sliders from the sources on start; later changes run from the slider
 * handlers to source, slider and store.
 */
namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The options page: the volumes of the music and of the effects, kept for the next visit.</summary>
public sealed class Options : Component
{
    public required Slider musicSlider { get; init; }

    public required Slider sfxSlider { get; init; }

    /// <summary>
    /// Without AudioSources the slider and the stored value are still updated; only the source's
    /// volume is left out.
    /// </summary>
    public void SetMusicValue(float value)
    {
        if (AudioSources.instance is { } sources)
        {
            sources.MusicAudioSource.Volume = value;
        }

        musicSlider.Value = value;
        Store.SetFloat(AudioSources.musicAudioSourceVolumeKey, value);
    }

    public void SetSFXValue(float value)
    {
        if (AudioSources.instance is { } sources)
        {
            sources.SFXAudioSource.Volume = value;
        }

        sfxSlider.Value = value;
        Store.SetFloat(AudioSources.sfxAudioSourceVolumeKey, value);
    }

    public void OnMusicSliderChange(float value) => SetMusicValue(value);

    public void OnSFXSliderChange(float value) => SetSFXValue(value);

    protected override void OnStart()
    {
        if (AudioSources.instance is { } sources)
        {
            musicSlider.Value = sources.MusicAudioSource.Volume;
            sfxSlider.Value = sources.SFXAudioSource.Volume;
        }
    }
}

/// <summary>A panel whose content drifts slowly upwards and starts again, pausing while it is held.</summary>
public sealed class AutoScrollRect : Component
{
    public required Widget scrollContent { get; init; }

    public float autoScrollSpeed { get; init; } = 50;

    public bool isRunning { get; set; } = true;

    public bool isPointerDown { get; private set; }

    /// <summary>The lowest and highest position of the content.</summary>
    public Vector2 scrollRange { get; init; }

    public void OnPointerDown() => isPointerDown = true;

    public void OnPointerUp() => isPointerDown = false;

    protected override void OnStart() => scrollContent.Offset = new(scrollContent.Offset.X, scrollRange.X);

    protected override void OnFrame()
    {
        // A hold has to begin inside the panel but ends wherever the pointer is released, since
        // Held is tested without a position. This runs before the isRunning test, so the held
        // state stays current while scrolling is stopped.
        if (Input.Pressed && ((Widget)Node).Contains(Input.Pointer))
        {
            OnPointerDown();
        }
        else if (!Input.Held)
        {
            OnPointerUp();
        }

        if (!isRunning || isPointerDown)
        {
            return;
        }

        var y = scrollContent.Offset.Y + autoScrollSpeed * Time.Delta;
        // Passing one end jumps to the other and drops the overshoot: with a range of 0 to 300,
        // 299.5 plus 50 * 0.02 is 300.5 and becomes 0. The lower test serves a negative speed.
        y = y > scrollRange.Y ? scrollRange.X : y < scrollRange.X ? scrollRange.Y : y;
        scrollContent.Offset = new(scrollContent.Offset.X, y);
    }
}
