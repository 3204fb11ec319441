/*
 * Emits, moves and retires particles on the processor, keeping the live ones packed in the first
 * Count slots of one array. Play resets the emission state and fires the burst; after that
 * OnLateFrame steps the system while it is emitting or anything is still in the air. Emit appends
 * at the end and Simulate fills a dead particle's slot with the last one, so the order of
 * Particles is not stable.
 */
namespace Zumbly.Engine.Graphics;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>Fades in quickly, and out over the last third.</summary>
    public readonly float Opacity => MathF.Min(Maths.Clamp01(Age * 15), Maths.Clamp01((1 - Age / Life) * 3));
}

/// <summary>Camera-facing pictures that fly through the world.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    private const int MaxParticles = 600;

    private Particle[] particles = [];
    private float playedFor;
    /// <summary>
    /// The fraction of a particle carried between steps: at a Rate of 20, a 1/60 s step owes a
    /// third, so one appears about every third step.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    public bool IsAlive => IsEmitting || Count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public void Play()
    {
        (IsEmitting, playedFor) = (Style.Rate > 0, 0);
        Emit(Style.Burst);
        // Runs the longest lifetime in tenth-of-a-second steps, so a continuous emitter starts
        // with particles of mixed ages.
        for (var time = 0f; Style.Prewarm && time < Style.Life.Max; time += 0.1f)
        {
            Simulate(0.1f);
        }
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count) => Emit(count, Node.Position);

    /// <summary>Emits at a world point, so that one system can serve a whole scene.</summary>
    public void Emit(int count, Vector3 at)
    {
        // Past the cap the surplus is dropped, not queued; a full system emits nothing.
        count = Math.Min(count, MaxParticles - Count);
        if (Count + count > particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Count + count, particles.Length * 2));
        }

        // Its own dice, so that a change of decoration never changes how a seeded game plays.
        var random = Random.Shared;
        var (rotation, scale) = (Node.Rotation, Node.WorldScale.Y);
        for (var i = 0; i < count; i++)
        {
            var offset = Style.Area * new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            particles[Count++] = new()
            {
                Position = at + rotation * offset * scale,
                Velocity = (rotation * Style.Velocity + random.InsideSphere().Normalized * Style.Scatter.Draw(random)) * scale,
                Color = random.Pick(Style.Colors),
                Size = Style.Size.Draw(random) * scale,
                Angle = Style.Spin > 0 ? random.Range(0f, 360f) : 0,
                Spin = random.Range(-Style.Spin, Style.Spin),
                Life = Style.Life.Draw(random),
            };
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <summary>
    /// Resetting Count discards the live particles but keeps the array for reuse.
    /// </summary>
    protected internal override void OnDisable() => (IsEmitting, Count) = (false, 0);

    protected internal override void OnLateFrame()
    {
        if (IsAlive)
        {
            Simulate(Time.Delta);
        }
    }

    private void Simulate(float delta)
    {
        if (IsEmitting)
        {
            playedFor += delta;
            owed += Style.Rate * delta;
            Emit((int)owed);
            // The whole part is paid off even if the cap dropped some, so no backlog bursts out
            // later.
            owed -= (int)owed;
            IsEmitting = playedFor < Style.Duration;
        }

        var fall = Style.Gravity * Node.WorldScale.Y * delta;
        // Going backwards, the particle moved into a dead one's slot has already been stepped, so
        // none is skipped or stepped twice.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            // The floor at 0 keeps strong drag from reversing the motion: Drag 20 over 0.1 s would
            // otherwise give a factor of -1.
            particle.Velocity *= MathF.Max(0, 1 - Style.Drag * delta);
            particle.Velocity.Y -= fall;
            particle.Position += particle.Velocity * delta;
            // Life shifts the phase, so particles with different lifetimes do not sway in unison.
            particle.Position.X += Style.Flutter * MathF.Sin(particle.Age * 2.5f + particle.Life * 40) * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Life)
            {
                particle = particles[--Count];
            }
        }
    }
}
