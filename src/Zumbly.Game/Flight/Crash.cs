namespace Zumbly.Game.Flight;

/// <summary>
/// After a hard or sloping touch the bird tumbles until it has lain still for a second, then rights itself for
/// another second and stands.
/// </summary>
public sealed class Crash : BirdState
{
    private const float restCountdown = 1;
    private const float rotateBackCountown = 2;
    private const float restVelocity = 0.1f;

    private float restTimer;
    private bool isRighting;

    public Crash(BirdController controller, Contact? collision)
        : base(controller) => this.collision = collision;

    public Contact? collision { get; }

    public override string ToString() => "Crashing";

    public override void update()
    {
        ctrlRef.SetFloat("Flap", 0);
        ctrlRef.SetFloat("Rush", 0);
        ctrlRef.SetFloat("Land", 1);
    }

    public override BirdState getNextState()
    {
        if (restTimer <= restCountdown)
        {
            // The tumbling body itself is what has to come to rest.
            restTimer = body.Velocity.Length() < restVelocity ? restTimer + dt : 0;
            return this;
        }

        if (!isRighting)
        {
            isRighting = true;
            body.IsKinematic = true;
        }

        restTimer += dt;
        var yaw = Quaternion.Look(trans.Forward.Flat is { } flat && flat != Vector3.Zero ? flat : Vector3.UnitZ);
        trans.Rotation = Quaternion.Slerp(trans.Rotation, yaw, dt);
        if (restTimer > rotateBackCountown)
        {
            body.IsKinematic = false;
            return new Standing(ctrlRef);
        }

        return this;
    }
}
