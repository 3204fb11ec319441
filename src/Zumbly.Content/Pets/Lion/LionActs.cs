/*
 * Builds the lion's trampoline ride and its roar. Ride is public and takes a factory for the prop
 * that carries the pet, so that it can serve with different props; it lays out the paths, hands
 * them to the prop and wires the animation states. The pet's states react to Jump and Move and the
 * trampoline's own animator to Bounce, all three named by TrampolineRide. The roar needs no such
 * states: one clip, with sound, leaves and a shake set around RoarAt.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Lion;

/// <summary>The lion's own tricks: three bounces on a trampoline, and a great roar.</summary>
public static class LionActs
{
    /// <summary>
    /// Bed is the height of the trampoline's cloth and Peak the rise above it, so the top of a
    /// bounce is 0.5 + 1.8 = 2.3 above the ground. RoarAt is in seconds, and the roar's cues and
    /// keys count from it.
    /// </summary>
    private const float Bed = 0.5f, Peak = 1.8f, RoarAt = 1.2f;

    /// <summary>From the pet's spot: the trampoline to the pet's right, and where it lands when it jumps off.</summary>
    private static readonly Vector3 Trampoline = new(0.95f, 0, 0.3f), Off = new(-0.9f, 0, 0.5f);

    /// <summary>The tag of a ride that taps may interrupt.</summary>
    private const string RideTag = "Ride";

    private static readonly AudioClip Roar = Synth.Clip("Lion roar", 2.2f, synth =>
    {
        synth.Noise(0, 2, 260, 140, 0.9f, decay: 1.2f, attack: 0.15f);
        synth.Tone(0, 2, 150, 90, Wave.Brass, 0.6f, decay: 1.2f, attack: 0.12f, wobble: 0.06f, wobbleRate: 14);
    }, 0.55f);

    /// <summary>
    /// All 24 leaves leave in one burst and fly along +z, the side on which the ride's camera
    /// stands.
    /// </summary>
    private static readonly ParticleStyle Gust = Effects.FallingLeaves with { Rate = 0, Burst = 24, Prewarm = false, Life = (1.2f, 1.8f), Velocity = new(0, 0.6f, 3.2f), Scatter = (0.5f, 1.4f), Area = new(1.4f, 1, 0.2f) };

    /// <summary>Hops onto a trampoline, bounces three times, higher and higher, jumps off and strolls back.</summary>
    public static PetAction TrampolineJump { get; } = Ride(() => new MoveItemLionJump());

    /// <summary>
    /// The trampoline ride, with the prop that carries the pet through it. A pet whose taps stay live while it bounces
    /// gives its bouncing another tag than a big action's, and picks the ride up again after a touch reaction.
    /// </summary>
    public static PetAction Ride(Func<TrampolineRide> ride, bool touchable = false) => new("Trampoline", Photos.Of(() => TrampolineMesh, 10, 25), HopOn(), act =>
    {
        var spot = act.Stage.Spot;
        // The frame and the cloth are separate nodes so that the cloth can give on its own. The
        // name "Bed" has to match the one TrampolineGraph moves.
        var trampoline = spot.AddChild(new Node("Trampoline") { LocalPosition = Trampoline, Children = { TrampolineMesh.ToNode("Frame"), BedMesh.ToNode("Bed", Material.Glossy, new(0, Bed, 0)) } });
        var animator = trampoline.Add(new Animator(TrampolineGraph()));
        // Starts out of sight; the prop receives the node as ChildItem.
        trampoline.Active = false;
        // The paths hold world positions, while the points below are written from the pet's spot.
        Vector3 At(Vector3 point) => spot.ToWorld(point);
        var top = Trampoline with { Y = Bed };

        // Onto the bed in an arc; a bounce is a rise and a fall straight up and down; off it in an arc to the other side.
        WaypointPath approach = new([.. Enumerable.Range(1, 7).Select(i => At(Vector3.Lerp(Vector3.Zero, top, i / 7f) + new Vector3(0, 0.6f * MathF.Sin(MathF.PI * i / 7f), 0)))]);
        // Starts above the cloth, as the path before it ended on it. The last points lie closer
        // together, 0.25 apart against 0.8 lower down, near the top of the bounce.
        WaypointPath up = new([At(top + new Vector3(0, 0.5f, 0)), At(top + new Vector3(0, 1.3f, 0)), At(top + new Vector3(0, Peak - 0.25f, 0)), At(top + new Vector3(0, Peak, 0))]);
        // The same heights in reverse, then the cloth itself, so that the next rise or the jump
        // off starts from where this ends.
        WaypointPath down = new([At(top + new Vector3(0, Peak - 0.25f, 0)), At(top + new Vector3(0, 1.3f, 0)), At(top + new Vector3(0, 0.5f, 0)), At(top)]);
        // A straight line from cloth to ground with half a sine wave added: halfway it is at 0.25
        // + 1.2 = 1.45, and at the end the wave is 0, so the pet lands exactly on Off.
        WaypointPath off = new([.. Enumerable.Range(1, 6).Select(i => At(Vector3.Lerp(top, Off, i / 6f) + new Vector3(0, 1.2f * MathF.Sin(MathF.PI * i / 6f), 0)))]);
        // Curves round through the front and ends on the spot, where the pet goes back to idle.
        WaypointPath home = new([At(new(-1, 0, 0.9f)), At(new(-0.3f, 0, 1.05f)), At(new(0.45f, 0, 0.65f)), At(new(0.2f, 0, 0.15f)), At(Vector3.Zero)]);
        // Made anew each time the action runs. Sounds, paths and landing place are all filled in
        // before act.Add, so the prop has them from the moment it is added.
        var prop = ride();
        (prop.ChildItem, prop.ChildItemAni, prop.BounceSound, prop.JumpSounds) = (trampoline, animator, Sounds.Boing, Sounds.Whoosh);
        (prop.PathStart, prop.PathUp, prop.PathDown, prop.PathOut, prop.PathIn) = (approach, up, down, off, home);
        prop.StartPos = spot.AddChild(new Node("JumpedOff") { LocalPosition = Off, LocalAngles = new(0, 180, 0) });
        act.Add(prop);
        act.Say((0.1f, act.Voice.Whee), (2.2f, act.Voice.Hooray), (4.2f, act.Voice.Laugh));
        act.FlyCamera(new(0, 2.5f, 7.8f), new(0, 1.6f, 0), 0, 8.4f, 0.6f);
    })
    {
        // The hop leads to the first bounce, each bounce to a perch or straight to the next one,
        // and then comes the stroll home. Jump is a trigger that starts a bounce; Move is a
        // condition that stays on for the whole stroll.
        Graph = (graph, hop) =>
        {
            var idle = graph[PetGraph.Idle];
            // The tag decides whether taps get through: the ride's own tag leaves them live, the
            // big action's doesn't.
            var tag = touchable ? RideTag : Tags.BigAction;
            var (jump, perch, stroll) = (graph.Add("bounce", Bouncing(), tag), graph.Add("perch", Perched(), tag), graph.Add("stroll", Gaits.Walk, tag));
            // A touch reaction ends in idle, outside the ride. These two ways lead back in, to the
            // next bounce or to the stroll; without them the pet would be carried along its path
            // in its idle pose.
            if (touchable)
            {
                idle.To(jump, 0.05f).On(TrampolineRide.Jump);
                idle.To(stroll, 0.2f).When(TrampolineRide.Move);
            }

            hop.To(jump, 0.05f).On(TrampolineRide.Jump);
            // A state that leads to itself: a new Jump restarts the bounce even if the last one
            // hasn't finished.
            jump.To(jump, 0.05f).On(TrampolineRide.Jump);
            // Fills any wait between the end of one bounce and the next Jump with a pose in the
            // air.
            jump.To(perch, 0.1f).AtEnd();
            perch.To(jump, 0.05f).On(TrampolineRide.Jump);
            // The stroll can start from any stage, so the order to leave is obeyed even in the
            // middle of a bounce.
            foreach (var state in new[] { hop, jump, perch })
            {
                state.To(stroll, 0.2f).When(TrampolineRide.Move);
            }

            stroll.To(idle, 0.25f).When(TrampolineRide.Move, false);
        },
    };

    /// <summary>Crouches, then roars so hard that its mane blows back and leaves fly.</summary>
    public static PetAction GreatRoar { get; } = new("Roar", Photos.Of(() => Shapes.Join(
        Shapes.Round(3, i => Shapes.Tube([new(0.1f, -0.2f + i * 0.2f, 0), new(0.45f, -0.3f + i * 0.3f, 0)], 0.04f, 0.02f).Painted(0xFFB020)),
        Shapes.Sphere(0.16f, 12).Painted(0xB8602A).Moved(-0.1f, 0, 0)), 0, 0), RoarMotion(), act =>
    {
        // The sound starts at 1.2, and leaves and shake follow at 1.3, when RoarMotion has thrown
        // the head back and opened the mouth.
        act.Sound(Roar, RoarAt);
        act.Emit(Gust, new(0, 1.5f, 0.6f), RoarAt + 0.1f);
        act.Add(new Shake { At = RoarAt + 0.1f, MoveTime = RoarAt + 2 });
        act.Say((0.1f, act.Voice.Huh), (RoarAt + 2.4f, act.Voice.Giggle));
    });

    /// <summary>A ham bone along +y, the meat at the top, about 0.45 long.</summary>
    public static Mesh Ham => Once.Make(() => Shapes.Join(
        new Clay { Lump.Ball(new(0, 0.28f, 0), new Vector3(0.13f, 0.17f, 0.12f)).Fillet(0.03f) }.ToMesh(0.014f).Painted(0xC8553A, 0xE0785A),
        Shapes.Cylinder(0.03f, 0.16f, 8).Painted(0xFFF6E6).Moved(0, 0, 0),
        Shapes.Sphere(0.045f, 8).Painted(0xFFF6E6).Moved(0.03f, 0, 0),
        Shapes.Sphere(0.045f, 8).Painted(0xFFF6E6).Moved(-0.03f, 0, 0)));

    private static Mesh TrampolineMesh => Once.Make(() => Shapes.Join(
        Shapes.Torus(0.62f, 0.06f, 24).Painted(0x3A8FE8).Moved(0, Bed, 0),
        Shapes.Round(4, i => Shapes.Cylinder(0.035f, Bed, 6).Painted(0x9AA6B8).Moved(0.58f, 0, 0)),
        Shapes.Round(12, i => Shapes.Box(0.12f, 0.03f, 0.1f).Painted(i % 2 == 0 ? 0xFFD23F : 0xE8363F).Moved(0.62f, Bed + 0.06f, 0))));

    /// <summary>
    /// A flat disc at height 0, as its node is what lifts it to the height of the frame. Its radius
    /// of 0.58 reaches into the ring, whose tube begins at 0.62 - 0.06 = 0.56, so no gap shows.
    /// </summary>
    private static Mesh BedMesh => Once.Make(() => Shapes.Disc(0.58f, 24).Painted(0x2A2F45));

    private static AnimatorGraph TrampolineGraph()
    {
        var graph = new AnimatorGraph();
        var still = graph.Add("still", new Clip { { 0, Pose.Rest } });
        // The cloth sinks by 0.2 in 0.08 seconds and takes until 0.3 to come back: a quick give
        // and a slower return.
        var give = graph.Add("give", new Clip { { 0, Pose.Rest }, { 0.08f, Pose.Rest.Move("Bed", 0, -0.2f, 0) }, { 0.3f, Pose.Rest } });
        // Can be entered from any state, so a landing that comes before the cloth has settled
        // still makes it give.
        graph.FromAnywhere(give, 0.02f).On(TrampolineRide.Bounce);
        give.To(still).AtEnd();
        return graph;
    }

    private static Clip HopOn() => new()
    {
        { 0, Stand },
        { 0.2f, Stand.Crouch(36).Arms(20, -30).Lean(12).Squash(0.1f).Happy() },
        { 0.5f, Stand.Aloft(0).Arms(140, 0, 10).Legs(-10, 40, 10).Laughing().Ears(-20) },
        { 0.95f, Stand.Crouch(30).Arms(60, 20, 20).Squash(0.12f).Surprised() },
        { 1.6f, Stand.Crouch(20).Arms(60, 20, 20).Happy() },
    };

    /// <summary>
    /// One second from crouch to crouch, so that a bounce can follow a bounce without a visible
    /// break. Aloft(0) adds no height: the prop's paths do the lifting, and any height here would
    /// come on top of theirs.
    /// </summary>
    private static Clip Bouncing() => new()
    {
        { 0, Stand.Crouch(30).Arms(40, 20, 20).Squash(0.12f).Happy() },
        { 0.15f, Stand.Aloft(0).Arms(160, 0, 10).Legs(-10, 10).Squash(-0.12f).Laughing().Ears(-20) },
        { 0.5f, Stand.Aloft(0).Arms(150, 0, 10, 0, 30).Legs(40, 60, 20).Laughing().Wag(30) },
        { 0.8f, Stand.Aloft(0).Arms(120, 0, 20).Legs(10, 20).Surprised() },
        { 1, Stand.Crouch(34).Arms(50, 20, 20).Squash(0.14f).Happy() },
    };

    private static Clip Perched() => new() { { 0, Stand.Aloft(0).Arms(130, 0, 20).Legs(20, 40).Laughing() }, { 0.6f, Stand.Aloft(0).Arms(110, 0, 20).Legs(10, 20).Happy() } };

    /// <summary>
    /// Gathers itself low until 1.1, then flings its head up within 0.2 seconds, which is what
    /// gives the roar its force. The open mouth is held until 3.0, the laugh starts at 3.8, and the
    /// pet stands again at 4.8.
    /// </summary>
    private static Clip RoarMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Crouch(24).Lean(16).Head(14).Arms(30, 30, 80, 10).Fierce() },
        { RoarAt - 0.1f, Stand.Crouch(28).Lean(20).Head(18).Arms(30, 30, 90, 10).Fierce().Squash(0.06f) },
        { RoarAt + 0.1f, Stand.Lean(-12).Head(-22).Arms(110, 20, 60, 0, 30).Mouth(1, -0.8f).Set(Face.Brows, -0.6f).Aloft(0.06f).Squash(-0.06f) },
        { RoarAt + 1.8f, Stand.Lean(-10).Head(-18, 0, 6).Arms(115, 20, 60, 0, 30).Mouth(1, -0.8f).Set(Face.Brows, -0.6f) },
        { RoarAt + 2.3f, Stand.Arms(40, 20, 50).Content() },
        { RoarAt + 2.6f, 0.2f, 4, Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, 6), Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, -6) },
        { RoarAt + 3.6f, Stand },
    };

    /// <summary>Shakes the ground a moment into its action.</summary>
    private sealed class Shake : ActionProp
    {
        /// <summary>
        /// Seconds from the start of the action to the shake.
        /// </summary>
        public float At { get; init; }

        /// <summary>
        /// Looks for the camera only when the time has come, and does nothing if the scene has no
        /// ShakeCamera.
        /// </summary>
        protected override void Begin() => After(At, () => FindInScene<Game.Tool.ShakeCamera>()?.shake());
    }
}
