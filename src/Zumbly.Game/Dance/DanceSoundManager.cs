namespace Zumbly.Game.Dance;

/// <summary>The arrow game's music: a taste of a song on the start panel, then the chosen one from the start.</summary>
public sealed class DanceSoundManager : Component
{
    private const float PreviewDelay = 0.4f;

    public required AudioSource _musicsources { get; init; }

    public required AudioSource _soundsourece { get; init; }

    /// <summary>One clip for each song of the table.</summary>
    public required IReadOnlyList<AudioClip> _BgMusic { get; init; }

    public AudioClip? _begingready { get; init; }

    public AudioClip? _endready { get; init; }

    /// <summary>Seconds into the song; 0 without one.</summary>
    public float MusicTime => _musicsources.Clip is null ? 0 : _musicsources.Position;

    public float MusicLength => _musicsources.Clip?.Length ?? 0;

    public void SetGirlDanceMusic(DanceControl.DanceState state)
    {
        switch (state)
        {
            case DanceControl.DanceState.DanceBegin:
                _musicsources.Loop = true;
                _musicsources.Stop();
                _musicsources.Clip = _BgMusic.Count == 0 ? null : _BgMusic[Random.Range(0, _BgMusic.Count)];
                Run(Preview());
                break;
            case DanceControl.DanceState.DanceReady:
                StopRoutines();
                _soundsourece.PlayOneShot(_begingready);
                _musicsources.Stop();
                _musicsources.Loop = false;
                var song = FindInScene<DanceControl>()!.GetCurrentMusic();
                _musicsources.Clip = song < _BgMusic.Count ? _BgMusic[song] : null;
                _ = _musicsources.Clip?.Prepare();
                break;
            case DanceControl.DanceState.Dance:
                _musicsources.Play();
                break;
            case DanceControl.DanceState.DanceEndReady:
                _soundsourece.PlayOneShot(_endready);
                _musicsources.Stop();
                break;
        }
    }

    /// <summary>The taste of a song starts once the scene is up and the song has been made, off the game thread. The chosen song is made in the lead-in, which is longer than that takes.</summary>
    private IEnumerator<Wait> Preview()
    {
        yield return Wait.Seconds(PreviewDelay);
        if (_musicsources.Clip is not { } clip)
        {
            yield break;
        }

        yield return Wait.For(clip.Prepare());
        if (_musicsources.Clip == clip && FindInScene<DanceControl>()!.GetCurrentState() == DanceControl.DanceState.DanceBegin)
        {
            _musicsources.Play();
        }
    }
}
