/*
 * Follows the gorilla's climb, swing and leap through their stages, and cuts one swing short with
 * another action. The tests wait on states that the props and the animator report, such as
 * IsMatchingTarget, PlayerIsFall and CurrentStep, and then measure the scene at that moment. Hands
 * are judged by the distance between bone and grip, and endings by the pet's place and by the prop
 * letting go of it.
 */
using Zumbly.Art.Characters;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class GorillaTests
{
    [Fact]
    public void TheClimbBringsTheLeftHandToTheGripThenTheGorillaDropsLandsAndWalksBackToFaceThePlayer()
    {
        using var game = TestGame.WithPet(new() { Pet = "gorilla" });
        var climb = game.Find<MoveKingKongTree>();
        game.Tap("Action4");
        game.PlayUntil(() => game.Pet.playerAni.IsMatchingTarget, 3, "the gorilla reaches for the branch");
        // The reach has to be seen starting before its end is awaited; waiting for false alone
        // would pass at once, before the hand has moved.
        game.PlayUntil(() => !game.Pet.playerAni.IsMatchingTarget, 2, "the hand is at the branch");
        var (hand, grip) = (climb.LeftHand.Position, climb.PlayerHandPos.Position);
        // Only height and depth are compared, so a sideways offset along the branch does not
        // count.
        Assert.True(MathF.Abs(hand.Y - grip.Y) < 0.06f && MathF.Abs(hand.Z - grip.Z) < 0.06f, $"The left hand is at {hand}, not at the grip {grip}.");
        Assert.True(game.Pet.Node.Position.Y > 0.5f, "The gorilla is not off the ground.");

        game.PlayUntil(() => climb.PlayerIsFall, 6, "the gorilla lets go");
        game.PlayUntil(() => !climb.PlayerIsFall, 2, "the gorilla lands");
        // The last argument is a number of decimals: a height of 0.04 rounds to 0 and passes, 0.06
        // rounds to 0.1 and fails.
        Assert.Equal(0, game.Pet.Node.Position.Y, 1);
        game.PlayUntil(() => !climb.IsMove, 12, "the climb ends");
        Assert.True(Vector3.Distance(game.Pet.Node.Position, Vector3.Zero) < 0.25f, $"The gorilla is at {game.Pet.Node.Position}, not home.");
        Assert.InRange(game.Pet.Node.Angles.Y, 179, 181);
    }

    [Fact]
    public void OnTheSwingBothHandsHoldTheRopesAndItLetsGoOnlyOverTheMiddle()
    {
        using var game = TestGame.WithPet(new() { Pet = "gorilla" });
        var swing = game.Find<MoveKingKong5>();
        var hands = swing.HandControl;
        game.Tap("Action5");
        game.PlayUntil(() => swing.CurrentStep == 4, 6, "the gorilla is on the swing");
        game.Play(2);
        // While it swings the pet is a child of the swing's PlayerParent, which the later checks
        // expect to be undone on release.
        Assert.Same(swing.PlayerParent, game.Pet.Node.Parent);
        var character = (Character)game.Pet.Node;
        foreach (var (hand, grip) in new[] { (Bone.HandL, hands.LeftHandPos!), (Bone.HandR, hands.RightHandPos!) })
        {
            Assert.True(Vector3.Distance(character[hand].Position, grip.Position) < 0.05f, $"The {hand} is {Vector3.Distance(character[hand].Position, grip.Position)} from its grip: {character[hand].Position} against {grip.Position}.");
        }

        // It hangs facing the player, its face clear of the ropes and their red ends.
        var camera = game.App.Scenes.Current.Find<Camera>()!;
        var head = character[Bone.Head];
        // A dot product above 0.5 means that the head's forward axis is less than 60 degrees away
        // from the direction to the camera.
        Assert.True(Vector3.Dot(head.Rotation * Vector3.UnitZ, (camera.Node.Position - head.Position).Normalized) > 0.5f, "The gorilla hangs with its face turned away.");
        var face = camera.WorldToScreen(head.Position).XY;
        foreach (var grip in new[] { hands.LeftHandPos!, hands.RightHandPos! })
        {
            // Measured on the screen and not in the world, because a rope can hang well in front
            // of the head and still cover it in the picture.
            Assert.True(Vector2.Distance(camera.WorldToScreen(grip.Position).XY, face) > 30, "A rope's end is in front of the face.");
        }

        game.PlayUntil(() => swing.CurrentStep == 5, 15, "the gorilla lets go");
        // Read right as step 5 begins, so X is the place where it let go and not where it landed.
        Assert.InRange(game.Pet.Node.Position.X, -1, 1);
        Assert.False(hands.IsSetIK);
        Assert.NotSame(swing.PlayerParent, game.Pet.Node.Parent);
        game.PlayUntil(() => !swing.IsMove, 12, "the swing ends");
        Assert.True(Vector3.Distance(game.Pet.Node.Position, Vector3.Zero) < 0.01f);
    }

    [Fact]
    public void AnotherActionDuringTheSwingTakesTheGorillaOffItHandsFreeAndBackHome()
    {
        using var game = TestGame.WithPet(new() { Pet = "gorilla" });
        var swing = game.Find<MoveKingKong5>();
        game.Tap("Action5");
        game.PlayUntil(() => swing.CurrentStep == 4, 6, "the gorilla is on the swing");
        game.Play(1);
        game.Tap("Action1");
        game.Step();
        Assert.False(swing.IsMove || swing.HandControl.IsSetIK || swing.Item!.Active);
        Assert.NotSame(swing.PlayerParent, game.Pet.Node.Parent);
        Assert.True(Vector3.Distance(game.Pet.Node.Position, Vector3.Zero) < 0.01f);
        // Shows that the first action really took over, and not only that the swing stopped.
        Assert.Equal(1, game.Pet.BigActionNumber);
    }

    [Fact]
    public void TheLeapLandsWithAShakeAndACrackInTheGround()
    {
        using var game = TestGame.WithPet(new() { Pet = "gorilla" });
        var leap = game.Find<MoveKingKong>();
        var camera = game.App.Scenes.Current.Find<Camera>()!.Node;
        // Taken before the leap. The shake must move the camera away from this place and bring it
        // back exactly, as the last comparison has no tolerance.
        var still = camera.Position;
        game.Tap("Action3");
        game.PlayUntil(() => game.Pet.playerAni.GetBool(LeapProp.Land), 4, "the gorilla lands");
        Assert.True(leap.Item!.IsLive, "No crack where it landed.");
        game.Play(0.1f);
        Assert.NotEqual(still, camera.Position);
        game.PlayUntil(() => !leap.IsMove, 3, "the leap ends");
        Assert.False(leap.Item.Active);
        Assert.Equal(still, camera.Position);
    }
}
