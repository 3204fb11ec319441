/*
 * Replaces Flying.update as a whole, so a hover has no lift, wing push or speed cap, and the base
 * timers stand still. The first 0.3 seconds act with full drag and yaw torque; after that gravity
 * is switched off and the velocity is steered directly towards the drift. Since the switch acts on
 * the shared body, getNextState turns gravity on again on each way out.
 */
namespace Zumbly.Game.Flight;

/// <summary>
/// Hovering while flap and rush are both held: nose well up, and after a moment gravity lets go and the bird drifts
/// by the stick. Half a second without both buttons, counted over the whole hover, returns to free flight.
/// </summary>
public sealed class StationaryFlight(BirdController controller) : Flying(controller)
{
    private const float maxPitchMult = 2;
    private const float pitchTorqueMult = 2;
    private const float waitUntilLeave = 0.5f;
    private const float timeUntilNonPhysicsMode = 0.3f;
    private const float lerpStrength = 0.03f;
    private const float dragForceFactor = 0.1f;

    private float nonPhysicsModeTimer;
    private bool wantsLeaveState;
    private float leaveTimer;

    public override string ToString() => "StationaryFlight";

    public override void update()
    {
        nonPhysicsModeTimer += dt;
        calculateNewTorques();
        updateAnimatorParameters();
        body.AddTorque(trans.Rotation * new Vector3(pitchTorque, 0, rollTorque));
        var velocity = body.Velocity;
        var drag = Drag(velocity, ctrlRef.Curve("NormalizedGlideArea"));
        if (nonPhysicsModeTimer > timeUntilNonPhysicsMode)
        {
            body.UseGravity = false;
            var (forward, right, up) = (Unit(trans.Forward), Unit(trans.Right), Unit(trans.Up));
            var drift = forward * Pitch * Profile.StraveSpeed.Y - right * Roll * Profile.StraveSpeed.X - up * Profile.StraveSpeed.Z;
            // Closes 3% of the gap to the drift in each update: a velocity of 10 with no drift
            // falls to 9.7, then to about 9.41.
            body.Velocity = velocity + (drift - velocity) * lerpStrength;
            drag *= dragForceFactor;
        }
        else
        {
            body.AddTorque(new Vector3(0, yawTorque, 0));
        }

        body.AddForceAt(drag, trans.Position);
    }

    public override BirdState getNextState()
    {
        if (isCrash)
        {
            body.UseGravity = true;
            return new Crash(ctrlRef, crashData);
        }

        if (isLand)
        {
            body.UseGravity = true;
            return new Standing(ctrlRef);
        }

        if (Flap > 0 && Rush > 0)
        {
            wantsLeaveState = false;
            return this;
        }

        wantsLeaveState = true;
        // Holding both buttons again pauses this count but does not clear it: gaps of 0.3 and 0.25
        // seconds in one hover end it.
        leaveTimer += dt;
        if (leaveTimer > waitUntilLeave)
        {
            body.UseGravity = true;
            return new Flying(ctrlRef);
        }

        return this;
    }

    protected override void calculateNewTorques()
    {
        var (pitchAngle, rollAngle) = Attitude;
        // Negative angles raise the nose: by default the hover aims at 60 degrees up, and while a
        // button is missing the stick's own pitch target, 30 degrees at full stick, takes over.
        var pitchTarget = wantsLeaveState ? Pitch * Profile.PitchMaxAngle : -maxPitchMult * Profile.PitchMaxAngle;
        pitchTorque = (pitchTarget - pitchAngle) * Profile.PitchTorque * pitchTorqueMult;
        rollTorque = -rollAngle * Profile.RollTorque;
        yawTorque = -Roll * Profile.YawTorque;
    }

    protected override void updateAnimatorParameters()
    {
        ctrlRef.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        ctrlRef.SetFloat("Flap", 1);
        ctrlRef.SetFloat("Rush", 1);
    }

    protected override Vector3 calculateFlapForce() => Vector3.Zero;
}
