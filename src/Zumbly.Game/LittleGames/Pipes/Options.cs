namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A bar that is set by dragging along it, from 0 at the left to 1 at the right.</summary>
public sealed class Slider : Component
{
    private bool isHeld;

    /// <summary>The part of the bar that shows the value.</summary>
    public required Picture fill { get; init; }

    public Widget? knob { get; init; }

    public float value { get; private set; }

    public Action<float>? onValueChanged { get; init; }

    /// <summary>Shows a value without telling anyone.</summary>
    public void SetValueWithoutNotify(float newValue)
    {
        value = Maths.Clamp01(newValue);
        fill.Fill = value;
        knob?.Offset = new((value - 0.5f) * ((Widget)Node).ActualSize.X, 0);
    }

    protected override void OnFrame()
    {
        var bar = (Widget)Node;
        var local = bar.FromScreen(Input.Pointer);
        if (Input.Pressed && MathF.Abs(local.X) <= bar.ActualSize.X / 2 + 24 && MathF.Abs(local.Y) <= bar.ActualSize.Y / 2 + 24)
        {
            isHeld = true;
        }

        if (isHeld && Input.IsTouching)
        {
            var at = local.X / bar.ActualSize.X + 0.5f;
            SetValueWithoutNotify(at);
            onValueChanged?.Invoke(value);
        }

        if (!Input.Held)
        {
            isHeld = false;
        }
    }
}

/// <summary>The options page: the volumes of the music and of the effects, kept for the next visit.</summary>
public sealed class Options : Component
{
    public required Slider musicSlider { get; init; }

    public required Slider sfxSlider { get; init; }

    public void SetMusicValue(float value)
    {
        if (AudioSources.instance is { } sources)
        {
            sources.MusicAudioSource.Volume = value;
        }

        musicSlider.SetValueWithoutNotify(value);
        Store.SetFloat(AudioSources.musicAudioSourceVolumeKey, value);
    }

    public void SetSFXValue(float value)
    {
        if (AudioSources.instance is { } sources)
        {
            sources.SFXAudioSource.Volume = value;
        }

        sfxSlider.SetValueWithoutNotify(value);
        Store.SetFloat(AudioSources.sfxAudioSourceVolumeKey, value);
    }

    public void OnMusicSliderChange(float value) => SetMusicValue(value);

    public void OnSFXSliderChange(float value) => SetSFXValue(value);

    protected override void OnStart()
    {
        if (AudioSources.instance is { } sources)
        {
            musicSlider.SetValueWithoutNotify(sources.MusicAudioSource.Volume);
            sfxSlider.SetValueWithoutNotify(sources.SFXAudioSource.Volume);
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
        y = y > scrollRange.Y ? scrollRange.X : y < scrollRange.X ? scrollRange.Y : y;
        scrollContent.Offset = new(scrollContent.Offset.X, y);
    }
}
