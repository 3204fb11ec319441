namespace Zumbly.Game.Flight;

/// <summary>The hop and the climb out of standing: flapping hard, nose up once the hop is given, for a second and a half.</summary>
public sealed class TakeOff : Flying
{
    private const float takeOffPitchMultiplicator = 1.2f;
    private const float takeOffTimeLimit = 1.5f;

    private float takeOffTime;
    private bool gaveImpulse;

    public TakeOff(BirdController controller)
        : base(controller)
    {
        body.IsKinematic = false;
        controller.SetFloat("Land", 1);
    }

    public override string ToString() => "TakeOff";

    public override void update()
    {
        base.update();
        takeOffTime += dt;
    }

    /// <summary>The wing beat's hop.</summary>
    public override void applyTakeOffImpulse()
    {
        body.AddForce(trans.Rotation * Profile.StartHop, ForceMode.Impulse);
        gaveImpulse = true;
    }

    /// <summary>A bump on the way up neither lands nor crashes the bird.</summary>
    public override void OnCollisionStay(Contact collision) { }

    public override BirdState getNextState()
    {
        if (takeOffTime <= takeOffTimeLimit)
        {
            return this;
        }

        ctrlRef.SetFloat("Land", 0);
        ctrlRef.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        return new Flying(ctrlRef);
    }

    protected override void calculateNewTorques()
    {
        var (pitchAngle, rollAngle) = Attitude;
        var pitchTarget = gaveImpulse ? -takeOffPitchMultiplicator * Profile.PitchMaxAngle : 0;
        rollTorque = (Roll * Profile.RollMaxAngle - rollAngle) * Profile.RollTorque;
        pitchTorque = (pitchTarget - pitchAngle) * Profile.PitchTorque;
        yawTorque = -Roll * Profile.YawTorque;
    }

    protected override void updateAnimatorParameters()
    {
        ctrlRef.SetFloat("Flap", 1);
        ctrlRef.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
    }

    protected override Vector3 calculateFlapForce() => BeatForce(Profile.TakeOffForceFactor);
}
