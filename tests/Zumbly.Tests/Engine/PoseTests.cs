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
        var hanging = panda[Bone.HandR].Position;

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
    public void ASpringBoneTrailsBehindAMoveAndThenSettles()
    {
        var (head, hair) = (new Node(), new Node());
        head.AddChild(hair).Add(new SpringBones(-Vector3.UnitY, hair));
        using var game = EmptyScene.With(head);

        head.MoveTo(new(1, 0, 0), 0.2f);
        game.Play(0.1f);
        Assert.True((-hair.Up).X < -0.2f);

        game.Play(4);
        Assert.True(hair.Up.Y > 0.999f);
    }
}
