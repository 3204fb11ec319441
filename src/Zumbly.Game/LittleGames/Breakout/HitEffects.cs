namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>On a block: each hit pays a coin into the run and drops a power-up.</summary>
public sealed class DropPowerUpOnHit : Component, IContactListener
{
    public required Func<Node> effect_obj { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Ball>() is null || GameBreakManager.instance is not { } game)
        {
            return;
        }

        game.SetCoin(1);
        App.Scenes.Current.AddChild(effect_obj()).Position = Node.Position;
    }
}

/// <summary>A burst of sparks at each hit; the ball has come back, so the streak is over.</summary>
public sealed class EmitParticlesOnHit : Component, IContactListener
{
    public int NumberOfParticles { get; init; } = 30;

    public required ParticleSystem Particles { get; init; }

    public void OnContactEnter(Contact contact)
    {
        Particles.Emit(NumberOfParticles, contact.Point);
        GameBreakManager.ClearStreak();
    }
}

/// <summary>A sound at each hit, slowed with the game.</summary>
public sealed class PlaySoundOnHit_Simple : Component, IContactListener
{
    public required AudioClip Sound { get; init; }

    public required AudioSource Speaker { get; init; }

    public void OnContactEnter(Contact contact)
    {
        Speaker.Pitch = Time.Scale;
        Speaker.PlayOneShot(Sound);
    }
}

/// <summary>A sound at each hit, a little higher each time, round and round.</summary>
public sealed class PlaySoundOnHit_Pitch : Component, IContactListener
{
    public required AudioClip Sound { get; init; }

    public required AudioSource Speaker { get; init; }

    public float PitchStep { get; init; } = 0.05f;

    public float MaxPitch { get; init; } = 1.3f;

    public static ref float pitch => ref App.Current.State<Rising>().Pitch;

    public void OnContactEnter(Contact contact)
    {
        pitch += PitchStep;
        if (pitch > MaxPitch)
        {
            pitch = 1;
        }

        Speaker.Pitch = pitch;
        Speaker.PlayOneShot(Sound);
    }

    private sealed class Rising
    {
        public float Pitch = 1;
    }
}

/// <summary>Music that slows down with the game.</summary>
public sealed class PlayMusic : Component
{
    public required AudioSource Source { get; init; }

    public required AudioClip BackgroundMusic { get; init; }

    protected override void OnStart()
    {
        (Source.Clip, Source.Loop) = (BackgroundMusic, true);
        Source.Play();
    }

    protected override void OnFrame() => Source.Pitch = Time.Scale;
}
