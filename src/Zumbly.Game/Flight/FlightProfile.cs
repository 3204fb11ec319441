namespace Zumbly.Game.Flight;

/// <summary>How a bird flies: its mass, wing beat, drag, lift, steering and what counts as a landing.</summary>
public sealed record FlightProfile
{
    public float Mass { get; init; } = 0.15f;

    /// <summary>Seconds a wing beat takes.</summary>
    public float FlapDuration { get; init; } = 0.4f;

    /// <summary>Drag along the bird's right, up and forward.</summary>
    public Vector3 DragCoefficients { get; init; } = new(1, 1, 0);

    public float LiftCoefficient { get; init; } = 6;

    public float ForwardForce { get; init; } = 5;

    public float UpwardsForce { get; init; } = 1;

    public float RollTorque { get; init; } = 0.01f;

    public float PitchTorque { get; init; } = 0.002f;

    public float YawTorque { get; init; } = 0.1f;

    /// <summary>The bank at full roll, in degrees.</summary>
    public float RollMaxAngle { get; init; } = 35;

    /// <summary>The pitch at full stick, in degrees.</summary>
    public float PitchMaxAngle { get; init; } = 30;

    public float AngularDrag { get; init; } = 6;

    public float LinearDrag { get; init; }

    public float SpeedLimit { get; init; } = 11;

    /// <summary>Where the wing beat and the lift push: y along the bird's up, z along its forward.</summary>
    public Vector3 ApplyForcesAt { get; init; }

    /// <summary>A touch faster than this is a crash.</summary>
    public float MaxValidLandingVelocity { get; init; } = 2;

    /// <summary>Ground leaning further than this, in degrees, is no place to land.</summary>
    public float MaxValidSlope { get; init; } = 20;

    public float StandingYOffset { get; init; } = 0.1f;

    /// <summary>The take-off hop, in the bird's own axes.</summary>
    public Vector3 StartHop { get; init; } = new(0, 0.8f, 0);

    public float TakeOffForceFactor { get; init; } = 1.5f;

    /// <summary>How fast a hovering bird drifts: sideways by roll, forwards by pitch, and down.</summary>
    public Vector3 StraveSpeed { get; init; } = new(1, 3, 3);
}
