namespace Zumbly.Game.Tool;

/// <summary>Destroys its node once its particles are gone.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    protected override void OnFrame()
    {
        if (Node.Get<ParticleSystem>() is { IsAlive: false })
        {
            Node.Destroy();
        }
    }
}

/// <summary>Hides its node once its particles are gone.</summary>
public sealed class AutoHideParticleSystem : Component
{
    protected override void OnFrame() => Node.Active = Node.Get<ParticleSystem>() is not { IsAlive: false };
}

/// <summary>Hides its node a while after it was shown.</summary>
public sealed class DelayHide : Component
{
    private Job? hiding;

    public float DelayTime { get; init; } = 3;

    protected override void OnEnable()
    {
        if (hiding is not { IsPending: true })
        {
            hiding = After(DelayTime, () => Node.Active = false);
        }
    }
}
