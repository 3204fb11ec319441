namespace Zumbly.Game.Player;

/// <summary>A bump, louder the harder its body lands: for a pet that is dropped.</summary>
public sealed class LandingSound : Component, IContactListener
{
    private const float LoudSpeed = 6;
    private const float QuietSeconds = 0.25f;

    private float lastTime = float.NegativeInfinity;

    public required AudioClip Clip { get; init; }

    /// <summary>Metres a second of closing speed below which a touch is silent.</summary>
    public float MinSpeed { get; init; } = 1.2f;

    public void OnContactEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed >= MinSpeed && Time.Now - lastTime >= QuietSeconds)
        {
            lastTime = Time.Now;
            App.Audio.Play(Clip, Maths.Clamp01(speed / LoudSpeed) * 0.7f);
        }
    }
}
