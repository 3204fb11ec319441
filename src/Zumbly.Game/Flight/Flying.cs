/*
 * Drives the bird's body by forces and torques and serves as the base of take-off, dive and hover.
 * update runs the timers, calls calculateNewTorques, updateAnimatorParameters and
 * calculateFlapForce, which derived states override, then adds drag and lift and caps the speed.
 * getNextState returns this to stay, or a new state object whose timers start at zero. Each entry
 * into free flight therefore has half a second in which the stick steers but flap and rush do
 * nothing.
 */
namespace Zumbly.Game.Flight;

/// <summary>
/// Free flight: torques steer towards the bank and pitch that the stick asks for, the wings' spread gives lift and
/// drag, and each beat pushes. Rush held for a moment dives; rush with flap hovers.
/// </summary>
public class Flying(BirdController controller) : CrashAwareBirdState(controller)
{
    private const float timeUntilNoseDiveDetected = 0.3f;
    private const float timeUntilNewInputAccepted = 0.5f;
    private const float shareApplyYawToWorldUp = 0.4f;

    /// <summary>
    /// Grows in each update and goes back to 0 in getNextState only while rush is at most 0.1 and
    /// input is accepted. It has therefore passed 0.3 when input opens at 0.5, and a rush held at
    /// that moment dives at once.
    /// </summary>
    protected float noseDiveTimer;
    protected float newInputTimer;
    protected float yawTorque;
    protected float pitchTorque;
    protected float rollTorque;

    protected float Roll => ctrlRef.RollAxisInput.Value;

    protected float Pitch => ctrlRef.PitchAxisInput.Value;

    protected float Flap => ctrlRef.FlapInput.Value;

    protected float Rush => ctrlRef.RushInput.Value;

    protected bool IsAcceptingInput => newInputTimer >= timeUntilNewInputAccepted;

    /// <summary>How far the nose is below the horizon, and how far the bird leans to its left, in degrees.</summary>
    protected (float Pitch, float Roll) Attitude
    {
        get
        {
            var (forward, right, up) = (trans.Forward, trans.Right, trans.Up);
            var flatForward = Unit(forward - Vector3.Dot(forward, Vector3.UnitY) * Vector3.UnitY);
            var flatRight = Unit(right - Vector3.Dot(right, Vector3.UnitY) * Vector3.UnitY);
            return (SignedAngle(flatForward, forward, flatRight), SignedAngle(Vector3.UnitY, up, flatForward));
        }
    }

    public override string ToString() => "Flying";

    public override void update()
    {
        noseDiveTimer += dt;
        newInputTimer += dt;
        calculateNewTorques();
        updateAnimatorParameters();
        // Yaw is split: at full roll and the default 0.1, 0.06 turns about the bird's own up and
        // 0.04 about the world's, so a banked bird still turns its heading.
        body.AddTorque(trans.Rotation * new Vector3(pitchTorque, 0.6f * yawTorque, rollTorque));
        body.AddTorque(new Vector3(0, shareApplyYawToWorldUp * yawTorque, 0));
        var glide = ctrlRef.Curve("NormalizedGlideArea");
        var flap = calculateFlapForce();
        var velocity = body.Velocity;
        var (forward, up) = (Unit(trans.Forward), Unit(trans.Up));
        body.AddForceAt(Drag(velocity, glide), trans.Position);
        var lift = Lift(velocity, glide);
        // Puts the push ahead of the bird when it flies forwards and behind it when it slides
        // backwards; with the default ApplyForcesAt of zero this changes nothing.
        var side = Vector3.Dot(forward, velocity) > 0 ? 1 : -1;
        body.AddForceAt(flap + lift, trans.Position + up * Profile.ApplyForcesAt.Y + side * forward * Profile.ApplyForcesAt.Z);
        if (body.Velocity.Length() > Profile.SpeedLimit)
        {
            body.Velocity = Vector3.Normalize(body.Velocity) * Profile.SpeedLimit;
        }
    }

    public override BirdState getNextState()
    {
        // Crash and landing come before input, so they end the flight even within the first half
        // second.
        if (isCrash)
        {
            return new Crash(ctrlRef, crashData);
        }

        if (isLand)
        {
            return new Standing(ctrlRef);
        }

        if (IsAcceptingInput)
        {
            if (Rush <= 0.1f)
            {
                noseDiveTimer = 0;
            }
            else if (Flap > 0.1f)
            {
                return new StationaryFlight(ctrlRef);
            }
            else if (noseDiveTimer > timeUntilNoseDiveDetected)
            {
                return new NoseDive(ctrlRef);
            }
        }

        return this;
    }

    protected virtual void calculateNewTorques()
    {
        var (pitchAngle, rollAngle) = Attitude;
        // Torque is proportional to the angle still missing and fades to zero at the target: level
        // wings at full roll give (35 - 0) * 0.01 = 0.35.
        rollTorque = (Roll * Profile.RollMaxAngle - rollAngle) * Profile.RollTorque;
        pitchTorque = (Pitch * Profile.PitchMaxAngle - pitchAngle) * Profile.PitchTorque;
        yawTorque = -Roll * Profile.YawTorque;
    }

    protected virtual void updateAnimatorParameters()
    {
        ctrlRef.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        if (!IsAcceptingInput)
        {
            ctrlRef.SetFloat("Flap", 0);
            ctrlRef.SetFloat("Rush", 0);
            return;
        }

        ctrlRef.SetFloat("Flap", Flap);
        if (noseDiveTimer > timeUntilNoseDiveDetected)
        {
            ctrlRef.SetFloat("Rush", Rush);
        }
    }

    protected virtual Vector3 calculateFlapForce() => IsAcceptingInput ? BeatForce(1) : Vector3.Zero;

    /// <summary>The push of the wing beat at this moment of it, never backwards along the flight.</summary>
    protected Vector3 BeatForce(float factor)
    {
        var strength = MathF.Max(0, ctrlRef.Curve("NormalizedForce"));
        var force = strength * (Unit(trans.Up) * Profile.UpwardsForce + Unit(trans.Forward) * Profile.ForwardForce) * factor;
        var ahead = Unit(trans.Forward.Flat);
        // With the default pushes of 5 forward and 1 up, a bird with level wings pulls backwards
        // once its nose is more than about 79 degrees up; only the part across the flat heading is
        // kept then.
        if (Vector3.Dot(ahead, Unit(force)) < 0)
        {
            var across = Vector3.Cross(ahead, Unit(trans.Right));
            force = across * Vector3.Dot(force, across);
        }

        return force;
    }

    /// <summary>Air resistance across the wings (only moving forwards), along the body and sideways.</summary>
    protected Vector3 Drag(Vector3 velocity, float glide)
    {
        var (up, forward, right) = (Unit(trans.Up), Unit(trans.Forward), Unit(trans.Right));
        // Drag grows linearly with speed, each part against its own axis: sinking at 2 along its
        // up, with glide 0.5 and coefficient 1, a bird moving forwards is held up by a force of 1.
        var drag = -Profile.DragCoefficients.Z * Project(velocity, forward) - Profile.DragCoefficients.X * Project(velocity, right);
        if (Vector3.Dot(forward, velocity) > 0)
        {
            drag -= Profile.DragCoefficients.Y * glide * Project(velocity, up);
        }

        return drag;
    }

    private Vector3 Lift(Vector3 velocity, float glide)
    {
        var speed = velocity.Length();
        if (speed <= float.Epsilon)
        {
            return Vector3.Zero;
        }

        var (up, forward, right) = (Unit(trans.Up), Unit(trans.Forward), Unit(trans.Right));
        var heading = velocity / speed;
        // Grows with the square of the speed and with how far the flight points below the wings:
        // at speed 10, with a tenth of the heading below them and the nose nearly along it, this
        // is about 3.6. The clamp leaves no lift when flying backwards.
        var strength = Profile.LiftCoefficient * -0.6f * speed * speed * 0.1f * Vector3.Dot(up, heading) * Maths.Clamp01(Vector3.Dot(forward, heading));
        return glide * strength * Vector3.Cross(heading, right);
    }

    private static Vector3 Project(Vector3 vector, Vector3 axis)
    {
        var length = axis.LengthSquared();
        return length < float.Epsilon ? Vector3.Zero : axis * (Vector3.Dot(vector, axis) / length);
    }

    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var lengths = from.Length() * to.Length();
        if (lengths < 1e-15f)
        {
            return 0;
        }

        // Rounding can push the cosine just past 1, where Acos returns NaN, hence the clamp; the
        // side of the axis then gives the sign.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.ToDegrees;
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -angle : angle;
    }
}
