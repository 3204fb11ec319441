using Zumbly.Content.Pets;
using Zumbly.Game.FunctionScene;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.FunctionScene;

/// <summary>How the pet moves outdoors: standing, walking into a run with the stick, jumping, flipping, falling, landing, and sitting on what carries it.</summary>
public static class WalkerGraph
{
    public const string Idle = "idle", Walk = "walk", Jump = "jump", Flip = "flip", Fall = "fall", Land = "land", Swing = "swing", Ride = "ride";

    /// <summary>The tags of what the pet can sit on: a swing's seat, and a ride's.</summary>
    public const string SwingSeatTag = "Seat";

    /// <summary>Falling faster than this, off the ground, shows the fall.</summary>
    private const float FallingSpeed = -3;

    public static readonly Clip Leap = new()
    {
        { 0, Stand.Crouch(30).Arms(30, 20, 30).Happy() },
        { 0.12f, Stand.Aloft(0.05f).Legs(10, 30).Arms(150, 0, 20).Squash(-0.08f).Laughing().Ears(-14) },
        { 0.45f, Stand.Aloft(0.05f).Legs(40, 70).Arms(130, 10, 30).Happy().Ears(10) },
    };

    /// <summary>Tucked and turned over backwards about the middle of this body, so that a tall pet clears the ground and a long one turns end over end in place.</summary>
    public static Clip Somersault(CharacterDesign design)
    {
        var middle = design.Skin.Bounds.Centre;
        return new Clip
        {
            { 0, Stand.Aloft(0.05f).Legs(40, 70).Arms(140, 0, 20).Laughing() },
            { 0.06f, Flipped(-60, middle) },
            { 0.12f, Flipped(-120, middle) },
            { 0.18f, Flipped(-180, middle) },
            { 0.24f, Flipped(-240, middle) },
            { 0.30f, Flipped(-300, middle) },
            { 0.36f, Flipped(-355, middle) },

            // A whole turn, so that the last stretch does not wind the body back round the other way.
            { 0.5f, Stand.Aloft(0.05f).Legs(30, 50).Arms(120, 0, 20).Happy().Ears(12).Whole(-360) },
        }.Linear();
    }

    public static readonly Clip Falling = new(loop: true)
    {
        { 0, Stand.Aloft(0.05f).Legs(20, 40).Arms(110, 0, 10).Surprised() },
        { 0.3f, Stand.Aloft(0.05f).Legs(35, 50).Arms(125, 0, 25).Surprised().Ears(-10) },
        { 0.6f, Stand.Aloft(0.05f).Legs(20, 40).Arms(110, 0, 10).Surprised() },
    };

    public static readonly Clip Landing = new()
    {
        { 0, Stand.Crouch(36).Arms(45, 20, 20).Squash(0.1f).Happy() },
        { 0.14f, Stand.Crouch(14).Arms(30).Squash(-0.03f).Happy() },
        { 0.3f, Stand.Happy() },
    };

    /// <summary>On a swing: knees over the seat's edge, feet kicking, hands up on the ropes.</summary>
    public static readonly Clip Swinging = new(loop: true)
    {
        { 0, Seated.Legs(82, 60).Laughing() },
        { 0.8f, Seated.Legs(70, 30).Happy().Ears(-10) },
        { 1.6f, Seated.Legs(82, 60).Laughing() },
    };

    /// <summary>Astride a ride's seat, holding on and looking about.</summary>
    public static readonly Clip Riding = new(loop: true)
    {
        { 0, Seated.Legs(70, 70, 20).Arms(40, 60, 50).Head(0, 15).Happy() },
        { 1.4f, Seated.Legs(70, 70, 20).Arms(40, 60, 50).Head(-5, -15, 4).Laughing() },
        { 2.8f, Seated.Legs(70, 70, 20).Arms(40, 60, 50).Head(0, 15).Happy() },
    };

    /// <summary>Tucked and turned over backwards by so many degrees about a point of the body: the body turns about its feet, so it is moved to turn about that point instead.</summary>
    private static Pose Flipped(float pitch, Vector3 middle)
    {
        var (sin, cos) = MathF.SinCos(pitch * Maths.ToRadians);
        var (y, z) = (middle.Y * cos - middle.Z * sin, middle.Y * sin + middle.Z * cos);
        return Tucked.Whole(pitch).Shift(0, 0.05f + middle.Y - y, middle.Z - z);
    }

    private static Pose Tucked => Stand.Aloft(0.05f).Legs(100, 130).Arms(60, 90, 120).EyesShut().Laughing();

    private static Pose Seated => Stand.Set(Footing.Airborne, 1).Arms(150, 0, 30);

    public static AnimatorGraph For(PetDefinition pet, Func<PlayerMove?> walker)
    {
        var motions = pet.Motions;
        var graph = new AnimatorGraph();
        var idle = graph.Add(Idle, motions.Idle);
        var walk = graph.Add(Walk, motions.Walk.WithEvent(0, "Step").WithEvent(motions.Walk.Length / 2, "Step"));
        (walk.Speed, walk.SpeedParameter) = (1.7f, PlayerMove.MoveSpeedParameter);
        walk.Blend = (motions.Run, animator => MathF.Abs(animator.GetFloat(PlayerMove.MoveSpeedParameter)) * 1.3f - 0.3f);
        var (jump, flip, fall, land) = (graph.Add(Jump, Leap), graph.Add(Flip, Somersault(pet.Design())), graph.Add(Fall, Falling), graph.Add(Land, Landing));
        var (swing, ride) = (graph.Add(Swing, Swinging), graph.Add(Ride, Riding));

        graph.FromAnywhere(swing, 0.25f).When(animator => animator.Current != swing && animator.Next != swing && Carrier(animator) == SwingSeatTag);
        graph.FromAnywhere(ride, 0.25f).When(animator => animator.Current != ride && animator.Next != ride && Carrier(animator) == RideControl.SeatTag);
        swing.To(fall, 0.1f).When(animator => Carrier(animator) != SwingSeatTag);
        ride.To(idle, 0.1f).When(animator => Carrier(animator) != RideControl.SeatTag);

        graph.FromAnywhere(jump, 0.08f).On(PlayerMove.JumpTrigger).When(animator => Carrier(animator) is null);
        graph.FromAnywhere(flip, 0.05f).On(PlayerMove.DoubleJumpTrigger).When(animator => Carrier(animator) is null);
        jump.To(fall, 0.2f).AtEnd();
        flip.To(fall, 0.1f).AtEnd();
        fall.To(land, 0.06f).When(PlayerMove.GroundedParameter);
        jump.To(land, 0.06f).When(animator => animator.Progress > 0.6f && animator.GetBool(PlayerMove.GroundedParameter) && walker()?.IsJump == false);
        land.To(walk, 0.15f).When(PlayerMove.MoveParameter);
        land.To(idle, 0.15f).AtEnd();

        foreach (var standing in new[] { idle, walk })
        {
            standing.To(fall, 0.2f).When(_ => walker() is { currentlyGrounded: false, velocityCurrent: < FallingSpeed });
        }

        idle.To(walk, 0.15f).When(PlayerMove.MoveParameter);
        walk.To(idle, 0.2f).When(PlayerMove.MoveParameter, false);
        return graph;
    }

    /// <summary>The tag of what the pet sits on, if anything.</summary>
    private static string? Carrier(Animator animator) => animator.Node.Parent is { Tag: SwingSeatTag or RideControl.SeatTag } seat ? seat.Tag : null;
}
