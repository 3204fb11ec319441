namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>The sounds of fireworks: a shot as each rocket goes up, a bang and a crackle as it bursts.</summary>
public sealed class ParticleSystemSound : Component
{
    private const int _crackleMultiplier = 3;
    private const float _crackleDelay = 0.25f;
    private const float CrackleGap = 0.1f;

    public required AudioSource Source { get; init; }

    public IReadOnlyList<AudioClip> Shoot { get; init; } = [];

    public IReadOnlyList<AudioClip> Explosion { get; init; } = [];

    public IReadOnlyList<AudioClip> Crackle { get; init; } = [];

    public float LeastVolume { get; init; } = 0.25f;

    public float MostVolume { get; init; } = 0.75f;

    /// <summary>A rocket was born.</summary>
    public void Born()
    {
        if (Shoot.Count > 0)
        {
            PlayRandom(Shoot);
        }
    }

    /// <summary>A rocket has burst.</summary>
    public void Died()
    {
        if (Explosion.Count == 0)
        {
            return;
        }

        PlayRandom(Explosion);
        for (var k = 0; k < _crackleMultiplier && Crackle.Count > 0; k++)
        {
            After(_crackleDelay + CrackleGap * k, () => PlayRandom(Crackle));
        }
    }

    private void PlayRandom(IReadOnlyList<AudioClip> clips) =>
        Source.PlayOneShot(clips[Random.Next(clips.Count)], LeastVolume + (float)Random.NextDouble() * (MostVolume - LeastVolume));
}
