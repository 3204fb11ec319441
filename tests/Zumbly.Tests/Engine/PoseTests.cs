/*
 * Checks movement laid over or driven beside the animation: a limb reaching for a goal, a body
 * shifted so that its hand meets a target, a node following a path, and a springy bone that lags.
 * The tests play a few frames of a small scene and compare the world positions or directions of
 * bones and nodes.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;

namespace Zumbly.Tests.Engine;

public class PoseTests
{
    [Fact]
    public void AHandReachesItsGoalAndGoesBackToTheAnimation()
    {
        var panda = new Character("Panda", PandaDesign.Design);
        var reach = panda.Add(new LimbReach(panda[Bone.ArmR], panda[Bone.ForearmR], panda[Bone.HandR]) { MaxStretch = 1.5f });
        using var game = EmptyScene.With(panda);
        // Where the animation alone leaves the hand, kept as the place it must return to once the
        // weight is 0.
        var hanging = panda[Bone.HandR].Position;

        // The second goal is set while the arm is already bent to the first, so a reach that built
        // on its own last result would miss.
        foreach (var goal in new Vector3[] { new(0.3f, 1.1f, 0.3f), new(0.6f, 1.5f, 0.2f) })
        {
            (reach.GoalPosition, reach.PositionWeight) = (goal, 1);
            game.Step(3);
            Assert.True(Vector3.Distance(panda[Bone.HandR].Position, goal) < 0.01f, panda[Bone.HandR].Position.ToString());
        }

        reach.PositionWeight = 0;
        game.Step();
        Assert.True(Vector3.Distance(panda[Bone.HandR].Position, hanging) < 0.02f);
    }

    [Fact]
    public void TargetMatchingMovesTheBodySoThatAHandArrivesAtItsGoalOnTheWeightedAxesOnly()
    {
        var reachUp = new Clip { { 0, Pose.Rest }, { 1, Pose.Rest.Turn(Bone.ArmL, 0, 0, -150) }, { 2, Pose.Rest.Turn(Bone.ArmL, 0, 0, -150) } };
        var panda = new Character("Panda", PandaDesign.Design, AnimatorGraph.Playing(reachUp));
        using var game = EmptyScene.With(panda);
        game.Step();
        // The goal is also off by 0.7 along x, but the weights (0, 1, 1) leave that axis out. So
        // the hand must agree in y and z only, and the body may not move sideways.
        var goal = panda[Bone.HandL].Position + new Vector3(0.7f, 0.9f, 0.4f);
        panda.Animator.MatchTarget(panda[Bone.HandL], goal, new(0, 1, 1), 0, 0.5f);
        game.PlayUntil(() => !panda.Animator.IsMatchingTarget, 2, "the match ends");
        var hand = panda[Bone.HandL].Position;
        Assert.True(MathF.Abs(hand.Y - goal.Y) < 0.02f && MathF.Abs(hand.Z - goal.Z) < 0.02f, $"The hand is at {hand}, not {goal}.");
        Assert.Equal(0, panda.Position.X, 3);
    }

    [Fact]
    public void APathCallsBackAtEachOfItsPointsOnceAndInTurn()
    {
        var walker = new Node("Walker");
        using var game = EmptyScene.With(walker);
        List<int> reached = [];
        // The 1 is a duration, not a speed: the path is 1 + 1 + 1 + 2 = 5 long and is finished
        // within the 1.2 s played. The start is not reported; index 0 is the first point given.
        walker.FollowPath([new(1, 0, 0), new(1, 0, 1), new(2, 0, 1), new(2, 0, 3)], 1, reached: reached.Add);
        game.Play(1.2f);
        Assert.Equal([0, 1, 2, 3], reached);
        Assert.Equal(new Vector3(2, 0, 3), walker.Position);
    }

    [Fact]
    public void ASpringBoneTrailsBehindAMoveAndThenSettles()
    {
        var (head, hair) = (new Node(), new Node());
        head.AddChild(hair).Add(new SpringBones(-Vector3.UnitY, hair));
        using var game = EmptyScene.With(head);

        head.MoveTo(new(1, 0, 0), 0.2f);
        game.Play(0.1f);
        // The hair points along its negative up axis. Half-way through the move to the right its
        // tip must lean left; once the head has stood still, it hangs straight again.
        Assert.True((-hair.Up).X < -0.2f);

        game.Play(4);
        Assert.True(hair.Up.Y > 0.999f);
    }
}
