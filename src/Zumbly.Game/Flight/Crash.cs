namespace Zumbly.Game.Flight;

/// <summary>
/// After a hard or sloping touch the bird tumbles, as a ragdoll when it has one, until it has lain still for a
/// second; then it rights itself for another second and stands.
/// </summary>
public sealed class Crash : BirdState
{
    private const float restCountdown = 1;
    private const float rotateBackCountown = 2;
    private const float restVelocity = 0.1f;

    private readonly List<MeshRenderer> models = [];
    private readonly List<Body> ragdollRigidbodies = [];
    private Node? ragdollInstance;
    private bool hasRagdoll;
    private float restTimer;
    private bool isRighting;

    public Crash(BirdController controller, Contact? collision)
        : base(controller)
    {
        this.collision = collision;
        if (controller.RagdollModel is { } template)
        {
            FallApart(template());
        }
    }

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
            restTimer = MeanVelocity().Length() < restVelocity ? restTimer + dt : 0;
            return this;
        }

        if (hasRagdoll)
        {
            PullTogether();
        }

        if (!isRighting)
        {
            isRighting = true;
            body.IsKinematic = true;
        }

        restTimer += dt;
        var flat = trans.Forward.Flat;
        trans.Rotation = Quaternion.Slerp(trans.Rotation, Quaternion.Look(flat == Vector3.Zero ? Vector3.UnitZ : flat), dt);
        if (restTimer > rotateBackCountown)
        {
            body.IsKinematic = false;
            return new Standing(ctrlRef);
        }

        return this;
    }

    /// <summary>Swaps the bird for its loose parts, which fall from where it was, and lets the bird ride on their body.</summary>
    private void FallApart(Node ragdoll)
    {
        var model = ctrlRef.WingAnimator?.Node ?? trans;
        (ragdoll.LocalPosition, ragdoll.LocalRotation) = (model.Position, model.Rotation);
        App.Current.Scenes.Current.AddChild(ragdoll);
        ragdollRigidbodies.AddRange(ragdoll.FindAll<Body>());
        body.IsKinematic = true;
        SetSolid(false);
        ragdoll.Active = true;
        trans.SetParent(ragdoll.Find("Pelvis") ?? ragdoll, keepWorldPose: true);
        models.AddRange(model.FindAll<MeshRenderer>());
        models.ForEach(renderer => renderer.Enabled = false);
        (ragdollInstance, hasRagdoll) = (ragdoll, true);
    }

    private void PullTogether()
    {
        trans.SetParent(App.Current.Scenes.Current, keepWorldPose: true);
        ragdollInstance!.Active = false;
        ragdollInstance.Destroy();
        SetSolid(true);
        models.ForEach(renderer => renderer.Enabled = true);
        hasRagdoll = false;
    }

    private void SetSolid(bool solid)
    {
        foreach (var collider in trans.FindAll<Collider>())
        {
            collider.IsTrigger = !solid;
        }
    }

    /// <summary>The tumbling parts' mean velocity; with no ragdoll, the bird's own body's.</summary>
    private Vector3 MeanVelocity()
    {
        if (!hasRagdoll || ragdollRigidbodies.Count == 0)
        {
            return body.Velocity;
        }

        var sum = Vector3.Zero;
        foreach (var part in ragdollRigidbodies)
        {
            sum += part.Velocity;
        }

        return sum / ragdollRigidbodies.Count;
    }
}
