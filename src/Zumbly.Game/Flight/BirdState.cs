namespace Zumbly.Game.Flight;

/// <summary>One way of being a bird: standing, in one of the kinds of flight, or crashed.</summary>
public abstract class BirdState(BirdController controller)
{
    protected BirdController ctrlRef => controller;

    protected Body body => controller.body;

    protected Node trans => controller.Node;

    protected FlightProfile Profile => controller.Profile;

    protected static float dt => GameClock.PhysicsSeconds;

    public abstract override string ToString();

    public abstract void update();

    public abstract BirdState getNextState();

    public virtual void OnCollisionStay(Contact collision) { }

    public virtual void OnCollisionEnter(Contact collision) { }

    public virtual void applyTakeOffImpulse() { }

    /// <summary>A direction of unit length, or zero for one too short to have any.</summary>
    protected static Vector3 Unit(Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
}

/// <summary>A state in which a touch is either a landing or a crash, by its speed and the slope of what was touched; water is always a crash.</summary>
public abstract class CrashAwareBirdState(BirdController controller) : BirdState(controller)
{
    public bool isCrash { get; private set; }

    public bool isLand { get; private set; }

    public Contact? crashData { get; private set; }

    public override void OnCollisionEnter(Contact collision) => Judge(collision);

    public override void OnCollisionStay(Contact collision)
    {
        if (!isCrash && !isLand)
        {
            Judge(collision);
        }
    }

    private void Judge(Contact collision)
    {
        crashData = collision;
        var normal = Unit(collision.Normal);
        var crash = collision.RelativeVelocity.Length() > Profile.MaxValidLandingVelocity
            || (normal != Vector3.Zero && normal.AngleTo(Vector3.UnitY) > Profile.MaxValidSlope)
            || ctrlRef.Water.Contains(collision.Other.Node.Layer);
        (isCrash, isLand) = (crash, !crash);
    }
}
