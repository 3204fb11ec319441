namespace Zumbly.Game.Flight;

/// <summary>
/// A bird that flies by physics: each physics step its state pushes and turns the body, then names the state that
/// follows. It starts standing, and its four inputs come from whatever maps the controls onto them.
/// </summary>
public sealed class BirdController : Component, IContactListener
{
    public Animator? WingAnimator { get; init; }

    public FlightProfile Profile { get; init; } = new();

    public FloatValue RollAxisInput { get; init; } = new();

    public FloatValue PitchAxisInput { get; init; } = new();

    public FloatValue FlapInput { get; init; } = new();

    public FloatValue RushInput { get; init; } = new();

    /// <summary>Makes the bird in loose parts, with a part named "Pelvis", for a crash; without it the bird tumbles whole.</summary>
    public Func<Node>? RagdollModel { get; init; }

    /// <summary>Layers of water, which holds up no standing bird: a touch of it is a crash, however slow or level.</summary>
    public LayerMask Water { get; init; }

    public Body body { get; private set; } = null!;

    public BirdState state { get; private set; } = null!;

    /// <summary>In free flight and moving forwards, which is when the camera follows the flown path.</summary>
    public bool isSteadyFlight => state is not (Standing or TakeOff or Crash or StationaryFlight)
        && Vector3.Dot(body.Velocity, Node.Forward) >= float.Epsilon;

    public void applyTakeOffImpulse() => state.applyTakeOffImpulse();

    public void OnContactEnter(Contact contact) => state.OnCollisionEnter(contact);

    public void OnContactStay(Contact contact) => state.OnCollisionStay(contact);

    internal void SetFloat(string name, float value) => WingAnimator?.SetFloat(name, value);

    internal float GetFloat(string name) => WingAnimator?.GetFloat(name) ?? 0;

    internal float Curve(string name) => WingAnimator?.Curve(name) ?? 0;

    protected override void OnCreate()
    {
        body = Node.Get<Body>() ?? Node.Add(new Body());
        (body.Mass, body.Drag, body.AngularDrag) = (Profile.Mass, Profile.LinearDrag, Profile.AngularDrag);
        state = new Standing(this);
    }

    protected override void OnPhysicsStep()
    {
        state.update();
        state = state.getNextState();
    }
}
