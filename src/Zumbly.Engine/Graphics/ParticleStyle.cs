namespace Zumbly.Engine.Graphics;

/// <summary>A range that values are drawn from at random.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}

/// <summary>What a particle system emits. Distances and sizes grow with its node's scale.</summary>
public sealed record ParticleStyle
{
    public required Texture Texture { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Particles emitted at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had already been running, for weather.</summary>
    public bool Prewarm { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 0.2f;

    /// <summary>The size at the end of life, as a factor.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Half the size of the box that particles start in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Starting velocity in the node's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Extra starting speed in a random direction.</summary>
    public Spread Scatter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Side-to-side drift, as of a falling leaf.</summary>
    public float Flutter { get; init; }

    /// <summary>The fastest spin in degrees a second; particles that spin also start at any angle.</summary>
    public float Spin { get; init; }
}
