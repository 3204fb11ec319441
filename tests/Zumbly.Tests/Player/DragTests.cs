/*
 * Covers picking the pet up by a hand or foot: what starts a grab, how the pet hangs while the
 * pointer moves, and how it returns to its animations after the release. Grab presses on the node
 * that Limb finds and moves a little with the press held; the tests then steer with the pointer
 * and read DragPlayer.MoveTarget, the handle the pet hangs from. After a release the pet needs
 * time to fall and get up, so the tests wait for the ragdoll or isMove before they check that it
 * is back.
 */
using Zumbly.Game.Player;

namespace Zumbly.Tests.Player;

public class DragTests
{
    [Fact]
    public void ADraggedPetHangsWholeWhateverTheMouseDoesThenFallsGetsUpAndCanBeTouchedAgain()
    {
        using var game = TestGame.WithPet();
        var (ragdoll, drag) = (game.Find<Ragdoll>(), game.Find<DragPlayer>());
        // Taken before the grab, because Gaps fixes its reference points in the pose of the moment
        // it is called.
        var gaps = Gaps(ragdoll);
        List<int> codes = [];
        game.Pet.MoveComplete.Add(null, (_, code) => codes.Add(code));
        var standing = game.Pet.Node.Find("Hips")!.Position.Y;

        Grab(game, "Hand.L");
        Assert.True(drag.grabbed && game.Pet.isMove && ragdoll.State == RagdollState.Loose);
        // The grab itself reports TakenOverCode once; the second report must wait until after the
        // release.
        Assert.Equal([PlayerAniController.TakenOverCode], codes);
        game.MoveTo(game.App.Input.Pointer + new Vector2(0, 300), 20);
        game.Play(1.5f);
        Assert.True(drag.MoveTarget.Position.Y > 1.5f && game.Pet.Node.Find("Hand.L")!.Position.Y > 1.5f, drag.MoveTarget.Position.ToString());

        // The jumps reach far outside the picture, with a new one each frame, which strains the
        // joints much harder than a smooth drag. The seed makes a failure repeatable.
        var random = new Random(7);
        var (widest, lowest) = (0f, float.MaxValue);
        for (var frame = 0; frame < 300; frame++)
        {
            game.App.Input.SendMove(new(random.Next(-3000, 3500), random.Next(-3000, 3500)));
            game.Step();
            widest = MathF.Max(widest, gaps.Max(gap => gap()));
            // Measures the bottom of the colliders rather than the node positions, since a limb
            // can dip into the floor while its node is still above it.
            lowest = MathF.Min(lowest, ragdoll.Bodies.Min(body => body.Node.FindAll<Collider>().Min(collider => collider.WorldBounds.Min.Y)));
            var handle = drag.MoveTarget.Position;
            Assert.InRange(handle.X, drag.MinX, drag.MaxX);
            Assert.InRange(handle.Z, drag.MinZ, drag.MaxZ);
        }

        Assert.True(widest < 0.06f, $"A joint came {widest} m apart.");
        Assert.True(lowest > -0.08f, $"A limb sank {-lowest} m into the floor.");

        game.Release();
        Assert.False(drag.grabbed);
        // Nothing new is reported 0.9 seconds after the release, yet the second code is there at
        // 1.1 seconds, so the pet counts as moved for about a second after it is let go.
        game.Play(0.9f);
        Assert.Single(codes);
        game.Play(0.2f);
        Assert.Equal([20, 20], codes);
        Assert.False(game.Pet.isMove);

        // An Animated ragdoll is not enough: idle must be the current animation with none to
        // follow, or the position and hip height would be measured in the middle of a change.
        game.PlayUntil(() => ragdoll.State == RagdollState.Animated && game.Pet.playerAni.Current.Name == "idle" && game.Pet.playerAni.Next is null, 10);
        Assert.True(Vector3.Distance(game.Pet.Node.Position, game.Pet.PlayerPos.Position) < 0.01f, game.Pet.Node.Position.ToString());
        Assert.Equal(standing, game.Pet.Node.Find("Hips")!.Position.Y, 0.06f);
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        game.Tap(PetParts.Belly);
        Assert.Equal([(int)Touch.Belly], touches);
    }

    [Theory]
    [InlineData("panda")]
    [InlineData("cat")]
    public void HeldByAHandThePetDanglesWithItsFaceToThePlayerAndStaysInThePicture(string pet)
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = pet });
        var camera = game.App.Scenes.Current.Find<Camera>()!.Node;
        Grab(game, "Hand.L");
        var random = new Random(3);
        var (facing, frames) = (0, 0);
        for (var move = 0; move < 12; move++)
        {
            game.MoveTo(new(random.Next(-200, 700), random.Next(0, 1200)), 10);
            for (var frame = 0; frame < 40; frame++, frames++)
            {
                game.Step();
                var head = game.Pet.Node.Find(PetParts.Head)!;
                Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(head)), $"The head left the picture at {game.ScreenPoint(head)}.");
                // The head's own Z axis is taken as the way the face looks. A dot product above
                // 0.3 means it is turned less than about 72 degrees away from the camera.
                facing += Vector3.Dot(head.Rotation * Vector3.UnitZ, (camera.Position - head.Position).Normalized) > 0.3f ? 1 : 0;
            }
        }

        // Twelve moves of 40 checked frames make 480, so the face must be towards the camera in
        // more than 408 of them. The frames spent inside MoveTo are not counted.
        Assert.True(facing > frames * 0.85f, $"The face was turned away in {frames - facing} of {frames} frames.");
        game.Release();
        game.PlayUntil(() => !game.Pet.isMove, 5);
        Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!)));
    }

    [Fact]
    public void OnlyAHeldPressThatMovesOnAHandOrFootGrabs()
    {
        using var game = TestGame.WithPet();
        var drag = game.Find<DragPlayer>();

        // A quick tap on a hand and a long but still press on a foot must both fail to grab; after
        // them, a moving press on the belly must fail too.
        game.Tap(game.ScreenPoint(Limb(game, "Hand.R")));
        game.Press(game.ScreenPoint(Limb(game, "Foot.L")));
        game.Play(0.5f);
        Assert.False(drag.grabbed);
        game.Release();

        var belly = game.ScreenPoint(game.Pet.Node.Find(PetParts.Belly)!);
        game.Press(belly);
        game.MoveTo(belly + new Vector2(0, 40), 6);
        Assert.False(drag.grabbed);
        game.Release();
        game.WaitForRest();

        Grab(game, "Foot.R");
        Assert.True(drag.grabbed);
        Assert.Equal("Foot.R", drag.RayObj?.Name);
    }

    [Fact]
    public void LiftedAboveTheBoxThePetGoesDeeperNotHigherAndKeepsItsHeightTillLetGo()
    {
        using var game = TestGame.WithPet();
        var drag = game.Find<DragPlayer>();
        Grab(game, "Hand.L");
        var start = game.App.Input.Pointer;

        game.MoveTo(start with { Y = 790 }, 20);
        game.Play(2);
        game.MoveTo(start with { Y = 3000 }, 20);
        game.Play(4);
        var lifted = drag.MoveTarget.Position;
        // The height stops at MaxY, with 0.1 to spare, and the rest of the upward travel becomes
        // depth, which is why Z must have passed 1.
        Assert.InRange(lifted.Y, drag.MaxY, drag.MaxY + 0.1f);
        Assert.True(lifted.Z > 1, lifted.ToString());

        // Down with the finger: nearer the camera again, never lower.
        game.MoveTo(start, 20);
        game.Play(5);
        Assert.Equal(lifted.Y, drag.MoveTarget.Position.Y, 0.01f);
        Assert.True(drag.MoveTarget.Position.Z < lifted.Z, drag.MoveTarget.Position.ToString());
    }

    [Theory]
    [InlineData("Hand.L", false)]
    [InlineData("Foot.L", true)]
    public void PulledDownLowTheHandleHangsAtHalfAMetreOrWhereItIs(string limb, bool risesToHalfAMetre)
    {
        using var game = TestGame.WithPet();
        var drag = game.Find<DragPlayer>();
        Grab(game, limb);
        var grabbedAt = drag.MoveTarget.Position;

        game.MoveTo(game.App.Input.Pointer - new Vector2(0, 600), 10);
        game.Play(4);

        // After the pointer has gone down by 600, the foot's handle must be at 0.5 and the hand's
        // still at the height where it was grabbed, both within 0.02.
        Assert.Equal(risesToHalfAMetre ? 0.5f : grabbedAt.Y, drag.MoveTarget.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("Action2")]
    [InlineData("ButtonAction6")]
    public void AGrabCutsAnActionOrADanceShortAndThePetComesBackToRest(string button)
    {
        using var game = TestGame.WithPet();
        var (ragdoll, drag) = (game.Find<Ragdoll>(), game.Find<DragPlayer>());
        game.Tap(button);
        game.Play(1.2f);

        Grab(game, "Hand.L");
        Assert.True(drag.grabbed);
        game.Step();
        // During a change of animation dangle is still in Next, and afterwards in Current, so Next
        // is looked at first.
        Assert.Equal("dangle", (game.Pet.playerAni.Next ?? game.Pet.playerAni.Current).Name);
        Assert.DoesNotContain(game.App.Scenes.Current.FindAll<Zumbly.Game.Props.ActionProp>(), prop => prop.IsMove);
        game.MoveTo(game.App.Input.Pointer + new Vector2(-60, 150), 10);
        game.Play(1);
        game.Release();

        game.PlayUntil(() => ragdoll.State == RagdollState.Animated && !game.Pet.isMove && game.Pet.playerAni.Current.Name == "idle", 10);
        game.WaitForRest();
    }

    /// <summary>
    /// Searches inside the ragdoll's bodies rather than the pet's whole tree, and throws if none of
    /// them holds the name.
    /// </summary>
    internal static Node Limb(TestGame game, string name) =>
        game.Find<Ragdoll>().Bodies.Select(body => body.Node.Find(name)).OfType<Node>().First();

    /// <summary>Presses on a limb and moves a little while holding, as a player does.</summary>
    internal static void Grab(TestGame game, string limb)
    {
        var at = game.ScreenPoint(Limb(game, limb));
        game.Press(at);
        // This small move is what turns the press into a grab; a press held still does not become
        // one.
        game.MoveTo(at + new Vector2(2, 8), 6);
    }

    /// <summary>For each joint, how far its two bodies have come apart, measured against the pose at rest.</summary>
    private static List<Func<float>> Gaps(Ragdoll ragdoll) =>
    [
        .. ragdoll.Bodies.Select(body => body.Node.Get<BallJoint>()).OfType<BallJoint>().Select(joint =>
        {
            // OfType has already dropped the bodies without a BallJoint, so there is one function
            // for each joint, not for each body.
            var parent = joint.Connected!.Node;
            // The joint's place is stored in the parent's space, so it travels and turns with the
            // parent. If the child then slides 0.02 away from that place, the function returns
            // 0.02; while the joint holds, it returns about zero.
            var anchor = parent.ToLocal(joint.Node.Position);
            return new Func<float>(() => Vector3.Distance(joint.Node.Position, parent.ToWorld(anchor)));
        }),
    ];
}
