namespace Zumbly.Game.Flight;

/// <summary>
/// On the ground: the bird rights itself, settles on the spot it touched and turns on it by the roll input. A fresh
/// press of the flap button takes off; one already held when it landed must be let go first.
/// </summary>
public sealed class Standing : BirdState
{
    private const float lerpToTarget = 0.1f;
    private const float slerpToTarget = 0.7f;

    private readonly float initialFlapValue;
    private bool flapValChangedSinceStart;
    private bool tookCollisionInfo;
    private Vector3 target;
    private Vector3 targetUp;

    public Standing(BirdController controller)
        : base(controller)
    {
        initialFlapValue = controller.FlapInput.Value;
        controller.SetFloat("FlapSpeed", 1 / Profile.FlapDuration);
        controller.SetFloat("Land", 1);
        controller.SetFloat("Flap", 0);
    }

    public override string ToString() => "Standing";

    public override void OnCollisionStay(Contact collision)
    {
        if (tookCollisionInfo)
        {
            return;
        }

        (targetUp, target, tookCollisionInfo) = (Vector3.UnitY, collision.Point, true);
        body.IsKinematic = true;
    }

    public override void update()
    {
        if (ctrlRef.FlapInput.Value != initialFlapValue)
        {
            flapValChangedSinceStart = true;
        }

        if (!tookCollisionInfo)
        {
            return;
        }

        var rotation = trans.Rotation;
        var upright = Quaternion.FromTo(trans.Up, targetUp);
        var forward = trans.Forward;
        var turned = Quaternion.FromTo(forward, Quaternion.AngleAxis(-ctrlRef.RollAxisInput.Value, Vector3.UnitY) * forward);
        trans.Rotation = Quaternion.Slerp(rotation, upright * turned * rotation, slerpToTarget);
        trans.Position += (target + targetUp * Profile.StandingYOffset - trans.Position) * lerpToTarget;
    }

    public override BirdState getNextState()
    {
        if (ctrlRef.FlapInput.Value > 0 && flapValChangedSinceStart)
        {
            ctrlRef.SetFloat("Land", 0);
            ctrlRef.SetFloat("Flap", 0);
            ctrlRef.SetFloat("Rush", 0);
            return new TakeOff(ctrlRef);
        }

        return this;
    }
}
