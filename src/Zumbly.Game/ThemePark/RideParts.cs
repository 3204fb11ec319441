namespace Zumbly.Game.ThemePark;

/// <summary>Sounds a crash whenever its car bumps into something.</summary>
public sealed class Collisions : Component, IContactListener
{
    public AudioSource? crash;

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (crash is { Enabled: true, Node.IsLive: true } source)
        {
            source.Play();
        }
    }
}

/// <summary>A steering wheel that turns with its car.</summary>
public sealed class WheelRotation : Component
{
    public Node? target;

    protected override void OnFrame()
    {
        if (target is not null)
        {
            Node.LocalRotation = Quaternion.Euler(0, 0, -target.Rotation.Angles.Y);
        }
    }
}

/// <summary>Plays a sound a while after it is switched on, as a ride's bell or whoosh; switched off before then, it stays quiet.</summary>
public sealed class audioTimer : Component
{
    public AudioSource? AudioFile;
    public float StartTime;

    private Job? pending;

    protected override void OnEnable() => pending = After(StartTime, () => AudioFile?.Play());

    protected override void OnDisable() => pending?.Cancel();
}
