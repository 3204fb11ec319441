/*
 * Overrides the three hooks that Flying.update calls, so the dive keeps drag, lift and the speed
 * limit but gets no push from the wings.
 */
namespace Zumbly.Game.Flight;

/// <summary>Diving with rush held: nose steeply down, steering damped. Flap hovers; letting go of rush flies on.</summary>
public sealed class NoseDive(BirdController controller) : Flying(controller)
{
    private const float rotationDamp = 0.4f;
    private const float pitchFactor = 1.7f;

    public override string ToString() => "Nosediving";

    public override BirdState getNextState()
    {
        if (isCrash)
        {
            return new Crash(ctrlRef, crashData);
        }

        // Flap and a released rush are checked before landing, so either one wins over a touch in
        // the same step.
        if (Flap > 0.1f)
        {
            return new StationaryFlight(ctrlRef);
        }

        if (Rush < 0.1f)
        {
            return new Flying(ctrlRef);
        }

        return isLand ? new Standing(ctrlRef) : this;
    }

    protected override void calculateNewTorques()
    {
        var (pitchAngle, rollAngle) = Attitude;
        rollTorque = (Roll * rotationDamp * Profile.RollMaxAngle - rollAngle) * Profile.RollTorque;
        // The dive holds 30 * 1.7 = 51 degrees nose down by default, and a pitch of 1 or -1 shifts
        // that by 12, to 63 or 39.
        pitchTorque = (Profile.PitchMaxAngle * pitchFactor + Profile.PitchMaxAngle * rotationDamp * Pitch - pitchAngle) * Profile.PitchTorque;
        yawTorque = Roll * -rotationDamp * Profile.YawTorque;
    }

    protected override void updateAnimatorParameters()
    {
        ctrlRef.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        ctrlRef.SetFloat("Flap", Flap);
        ctrlRef.SetFloat("Rush", Rush);
    }

    protected override Vector3 calculateFlapForce() => Vector3.Zero;
}
