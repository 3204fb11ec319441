/*
 * Builds the animator graph that decides which clip the giant plays and when it changes. Idle,
 * walk and run come from the pet's own motions, the jump clips are shared with WalkerGraph, and
 * the punch and stomp clips are defined here. Triggers can start a jump, flip, punch or stomp from
 * any state; parameters and clip ends then lead back to walk or idle.
 */
using Zumbly.Content.FunctionScene;
using Zumbly.Content.Pets;
using Zumbly.Game.DestroyCity;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.DestroyCity;

/// <summary>How the giant moves: the walker's stand, walk, jumps and falls, and a punch and a stomp whose impact frames strike.</summary>
public static class GiantGraph
{
    public const string Punch = "punch", Stomp = "stomp", PunchHit = "PunchHit", StompHit = "StompHit", StepOne = "StepOne", StepTwo = "StepTwo";

    /// <summary>
    /// The hit event shares its time, 0.16, with the key where the arm is thrust out, so retiming
    /// that key means moving the event too.
    /// </summary>
    public static readonly Clip Punching = new Clip
    {
        { 0, Stand.RightArm(40, -30, 90).LeftArm(30, 20, 60).Lean(0, -25).Fierce() },
        { 0.16f, Stand.RightArm(70, 95, 0).LeftArm(25, -20, 70).Lean(10, 30).Fierce().Mouth(0.6f, -1) },
        { 0.32f, Stand.RightArm(70, 90, 10).LeftArm(25, -20, 70).Lean(8, 25).Fierce() },
        { 0.55f, Stand.Happy() },
    }.WithEvent(0.16f, PunchHit);

    /// <summary>
    /// The leg is raised until 0.22 and the crouch lands at 0.34, where StompHit fires; keep those
    /// two times equal.
    /// </summary>
    public static readonly Clip Stomping = new Clip
    {
        { 0, Stand.RightLeg(70, 90).Arms(60, 20, 30).Lean(-8).Fierce() },
        { 0.22f, Stand.RightLeg(80, 100).Arms(80, 10, 40).Lean(-12).Fierce() },
        { 0.34f, Stand.Crouch(18).Arms(40, 20, 30).Squash(0.12f).Fierce().Mouth(0.7f, -1) },
        { 0.6f, Stand.Happy() },
    }.WithEvent(0.34f, StompHit);

    public static AnimatorGraph For(PetDefinition pet, Func<PlayerMoveDestroy?> giant)
    {
        var motions = pet.Motions;
        var graph = new AnimatorGraph();
        var idle = graph.Add(WalkerGraph.Idle, motions.Idle);
        // One step event falls at the start of the walk cycle and the other halfway, so they
        // follow the clip's length.
        var walk = graph.Add(WalkerGraph.Walk, motions.Walk.WithEvent(0, StepOne).WithEvent(motions.Walk.Length / 2, StepTwo));
        (walk.Speed, walk.SpeedParameter) = (1.7f, PlayerMoveDestroy.MoveSpeedParameter);
        // The run's weight grows with speed in either direction: 0.5 gives 0.35 and 1 gives 1,
        // while below about 0.23 the result is negative.
        walk.Blend = (motions.Run, animator => MathF.Abs(animator.GetFloat(PlayerMoveDestroy.MoveSpeedParameter)) * 1.3f - 0.3f);
        var (jump, flip, fall, land) = (graph.Add(WalkerGraph.Jump, WalkerGraph.Leap), graph.Add(WalkerGraph.Flip, WalkerGraph.Somersault(pet.Design())), graph.Add(WalkerGraph.Fall, WalkerGraph.Falling), graph.Add(WalkerGraph.Land, WalkerGraph.Landing));
        var punch = graph.Add(Punch, Punching, PlayerMoveDestroy.AttackTag);
        var stomp = graph.Add(Stomp, Stomping, PlayerMoveDestroy.AttackTag);

        graph.FromAnywhere(jump, 0.08f).On(PlayerMoveDestroy.JumpTrigger);
        graph.FromAnywhere(flip, 0.05f).On(PlayerMoveDestroy.DoubleJumpTrigger);
        graph.FromAnywhere(punch, 0.06f).On(PlayerMoveDestroy.AttackTrigger);
        graph.FromAnywhere(stomp, 0.06f).On(PlayerMoveDestroy.AttackDownTrigger);
        foreach (var attack in new[] { punch, stomp })
        {
            // While moving, both exits qualify at the clip's end, since the idle one has no
            // movement test; the walk exit is added first.
            attack.To(walk, 0.15f).AtEnd().When(PlayerMoveDestroy.MoveParameter);
            attack.To(idle, 0.15f).AtEnd();
        }

        jump.To(fall, 0.2f).AtEnd();
        flip.To(fall, 0.1f).AtEnd();
        fall.To(land, 0.06f).When(PlayerMoveDestroy.GroundedParameter);
        // Lets a short jump land without passing through fall. The giant is looked up at each
        // test, and a null one fails it, leaving only the way through fall.
        jump.To(land, 0.06f).When(animator => animator.Progress > 0.6f && animator.GetBool(PlayerMoveDestroy.GroundedParameter) && giant()?.IsJump == false);
        // Has no AtEnd, so movement cuts the landing short, whereas standing still plays it out.
        land.To(walk, 0.15f).When(PlayerMoveDestroy.MoveParameter);
        land.To(idle, 0.15f).AtEnd();
        idle.To(walk, 0.15f).When(PlayerMoveDestroy.MoveParameter);
        walk.To(idle, 0.2f).When(PlayerMoveDestroy.MoveParameter, false);
        return graph;
    }
}
