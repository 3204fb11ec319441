namespace Zumbly.Engine;

/// <summary>Game time. Every frame is exactly one sixtieth of a second, whatever the display does.</summary>
public sealed class GameClock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = 0.02f;

    private double now;
    private double physicsDebt;
    private float frameDelta;

    /// <summary>0 stops timers, waits, physics and animation; input and the interface go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame, or of the physics step while one runs.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public float Now => (float)now;

    public float RealNow => (float)((double)Frame / FramesPerSecond);

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next.</summary>
    public float PhysicsFraction => (float)(physicsDebt / PhysicsSeconds);

    internal void Advance(bool suspended)
    {
        Frame++;
        Delta = frameDelta = suspended ? 0 : FrameSeconds * Scale;
        now += Delta;
        physicsDebt += Delta;
    }

    internal bool NextPhysicsStep()
    {
        var due = physicsDebt >= PhysicsSeconds;
        physicsDebt -= due ? PhysicsSeconds : 0;
        Delta = due ? PhysicsSeconds : frameDelta;
        return due;
    }
}
