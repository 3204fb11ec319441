/*
 * Checks how the pet walks, turns and jumps in the forests, by keys and by the on-screen stick and
 * button, and how the camera follows it. Tests send input, advance the game by frames or seconds,
 * and then read the state of `PlayerMove` or the positions of nodes. Two of them hold keys down
 * for a long time and test limits along the way, to catch the pet or camera leaving its bounds.
 * `VerticalSpeed.Next` is tested alone with plain numbers, without starting a game. A key sent as
 * down stays down until it is sent as up, so tests using `SendKey` release it at the end.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Scenery;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;

namespace Zumbly.Tests.FunctionScene;

public sealed class WalkerTests
{
    [Fact]
    public void TheStickWalksAndTurnsThePetAndRestingItStopsThePetAtOnce()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var move = game.Find<PlayerMove>();
        game.Play(1);
        var start = move.Node.Position;
        game.Hold(Key.Up, 0.5f);
        // The pet starts out facing +z, so walking forward shows up almost wholly in z, and any
        // sideways drift must stay within 0.2.
        Assert.InRange(move.Node.Position.Z - start.Z, 3.5f, 6);
        Assert.InRange(MathF.Abs(move.Node.Position.X - start.X), 0, 0.2f);

        // Let go: the body stops in the next physics step, and only the vertical speed is left.
        game.Step(2);
        Assert.Equal(0, move.MoveVec.X);
        Assert.Equal(0, move.MoveVec.Z);
        Assert.False(move.playerAnimator!.GetBool(PlayerMove.MoveParameter));

        // Pushed by a finger all the way sideways, it turns on the spot and plays the walk at that push.
        var before = move.Node.Position;
        var pad = game.ScreenPoint(game.Find<TouchControls>().Pad);
        game.Press(pad);
        // The finger goes 300 pixels to the side; however far that is beyond the pad, the push has
        // to come out as exactly 1.
        game.MoveTo(pad + new Vector2(300, 0));
        game.Play(0.5f);
        Assert.Equal(1, move.playerAnimator.GetFloat(PlayerMove.MoveSpeedParameter));
        // Half a second at full push turns the pet by about 60 degrees, so roughly 120 degrees a
        // second, with no slow start.
        Assert.InRange(move.Node.Rotation.Angles.Y, 55, 65);
        // Heights are left out, because only movement over the ground would show that a sideways
        // push also walks.
        Assert.InRange(Vector3.Distance(before.Flat, move.Node.Position.Flat), 0, 0.05f);
        game.Release();
        game.Step();
    }

    [Theory]
    [InlineData("panda")]
    [InlineData("ostrich")]
    [InlineData("giraffe")]
    [InlineData("rabbit")]
    public void EveryPetsSomersaultTurnsAboutItsMiddleSoItsHeadNeverDipsBelowItsFeet(string pet)
    {
        using var game = TestGame.Start(new GameSetup { Pet = pet, Scene = SceneNames.BambooForest });
        var move = game.Find<PlayerMove>();
        // The pet's node is itself the character, and indexing it by bone gives the head, whose
        // position follows the animation.
        var head = ((Character)move.Node)[Bone.Head];
        game.Play(1);
        game.Tap(Key.Action1);
        // The second press has to come while the pet is still in the air; after landing it would
        // start a plain first jump without a somersault.
        game.Play(0.25f);
        game.Tap(Key.Action1);

        // Measured from the feet, so that a flip that starts low, as a trampoline's does, never swings the head into what the pet stands on.
        var lowest = float.MaxValue;
        // Samples every frame of the flip, since the head is at its lowest for only a moment.
        for (var frame = 0; frame < 36; frame++)
        {
            game.Step();
            lowest = MathF.Min(lowest, head.Position.Y - move.Node.Position.Y);
        }

        Assert.True(lowest > 0.3f, $"The {pet}'s head went down to {lowest:F2} above its feet.");
    }

    [Fact]
    public void OnePressJumpsASecondInTheAirJumpsHigherAndAThirdDoesNothing()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var move = game.Find<PlayerMove>();
        game.Play(1);
        var ground = move.Node.Position.Y;

        game.Tap(Key.Action1);
        Assert.True(move.IsJump);
        Assert.Equal(1, move.JumpCount);
        // The first jump slows at rate 3 and the second at 4.5. The second still rises higher
        // because it starts in the air with fresh upward speed.
        Assert.Equal(3, move.jumpDecrease);
        game.Play(0.15f);
        Assert.True(move.IsJump, "A jump cannot end before it has left the ground.");

        game.Tap(Key.Action1);
        Assert.Equal(2, move.JumpCount);
        Assert.Equal(4.5f, move.jumpDecrease);
        // The speed is read just after the tap, so the range leaves room for what the jump has
        // already lost by then.
        Assert.InRange(move.velocityCurrent, 6.6f, 7.5f);
        var highest = move.Node.Position.Y;
        // The count staying at 2 shows that the third press is ignored and not saved up for the
        // landing.
        game.Tap(Key.Action1);
        Assert.Equal(2, move.JumpCount);

        // The second jump's somersault turns about the pet's middle: its head never swings down past its feet.
        var head = ((Character)move.Node)[Bone.Head];
        var lowestHead = float.PositiveInfinity;
        // The condition also does the measuring: each time it is asked, it updates the highest
        // point and the lowest head position, and it ends the wait once the jump is over. If the
        // pet does not land, the limit of 4 stops it.
        game.PlayUntil(() =>
        {
            highest = MathF.Max(highest, move.Node.Position.Y);
            lowestHead = MathF.Min(lowestHead, head.Position.Y - move.Node.Position.Y);
            return !move.IsJump;
        }, 4);
        Assert.InRange(highest - ground, 1.2f, 3);
        Assert.True(lowestHead > 0, $"The head swung {-lowestHead:0.00} below the feet.");
        // Landing sets the count back to 0; otherwise the pet could not jump again.
        Assert.Equal(0, move.JumpCount);
        Assert.True(move.currentlyGrounded);
        Assert.True(game.App.Scenes.Current.Find("DustJump")!.Get<ParticleSystem>()!.IsAlive, "Landing from a jump raises dust.");
    }

    [Fact]
    public void TheVerticalSpeedSlowsSteadilyInAJumpAndEasesToItsLimitOtherwise()
    {
        const float Frame = GameClock.FrameSeconds;
        // A rising jump loses the same amount in each frame: 5 times 3 is 15 per second, so one
        // frame takes 15 frame lengths off the speed of 5.
        Assert.Equal(5 - Frame * 15, VerticalSpeed.Next(5, grounded: false, rising: true, 5, 3, Frame), 4);
        // On the ground the limit is -0.5 and not 0, and a speed already there stays unchanged.
        Assert.Equal(-0.5f, VerticalSpeed.Next(-0.5f, grounded: true, rising: false, 5, 3, Frame), 4);
        // In a fall the speed moves towards -8, covering twice the frame length as a share of the
        // gap: from 0 that is 8 × 2 × frame downwards.
        Assert.Equal(-8 * 2 * Frame, VerticalSpeed.Next(0, grounded: false, rising: false, 5, 3, Frame), 4);

        // Once the limit is passed a jump eases like any fall, and never overshoots.
        Assert.Equal(-8f, VerticalSpeed.Next(-8, grounded: false, rising: true, 5, 3, Frame), 4);
        // A full second is a deliberately huge step. At the falling rate of 2, the gap of 3.5 from
        // -4 would be covered twice over and end at 3, so the result must be held at -0.5.
        Assert.Equal(-0.5f, VerticalSpeed.Next(-4, grounded: true, rising: false, 5, 3, 1), 4);
    }

    [Theory]
    [InlineData(SceneNames.BambooForest)]
    [InlineData(SceneNames.MapleForest)]
    [InlineData(SceneNames.WinterForest)]
    public void WalkingAndJumpingAnyWayForLongNeverLeavesTheWorld(string scene)
    {
        using var game = TestGame.Start(scene);
        var move = game.Find<PlayerMove>();
        // The fixed seed gives the same turns and pauses in every run, so a failure can be
        // repeated.
        var dice = new Random(3);
        Key[] turns = [Key.Left, Key.Right];
        game.App.Input.SendKey(Key.Up, down: true);
        for (var leg = 0; leg < 24; leg++)
        {
            var turn = dice.Pick(turns);
            game.App.Input.SendKey(turn, down: true);
            game.Play(dice.Range(0.1f, 0.6f));
            game.App.Input.SendKey(turn, down: false);
            game.Tap(Key.Action1);
            game.Play(dice.Range(0.5f, 1.5f));
            var at = move.Node.Position;
            // The edge may be passed by 1.5 units at most, and this is checked at the end of each
            // of the 24 legs, not on every frame.
            Assert.InRange(at.Flat.Length(), 0, Forest.WalkRadius + 1.5f);
            // Height is compared with the ground under the pet, as the terrain is uneven: 0.3
            // below allows for slopes, 4 above for a jump in progress.
            Assert.InRange(at.Y, Forest.Height(at.X, at.Z) - 0.3f, Forest.Height(at.X, at.Z) + 4);
        }

        game.App.Input.SendKey(Key.Up, down: false);
        game.Step();
    }

    [Theory]
    [InlineData(SceneNames.BambooForest)]
    [InlineData(SceneNames.MapleForest)]
    [InlineData(SceneNames.WinterForest)]
    public void TheCameraKeepsThePetInViewWithNothingInTheWayAndStaysOutOfTheGround(string scene)
    {
        using var game = TestGame.Start(scene);
        var move = game.Find<PlayerMove>();
        game.App.Input.SendKey(Key.Up, down: true);
        // Forward and left together lead the pet round in a curve, so the camera has to follow
        // through changing directions and past different scenery.
        game.App.Input.SendKey(Key.Left, down: true);
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            game.Step();
            var camera = Camera.Main!;
            // The camera is tested against a point 1.2 above the feet, about the body, because a
            // line to the feet could be cut by the ground itself.
            var (at, pet) = (camera.Node.Position, move.Node.Position + new Vector3(0, 1.2f, 0));
            Assert.True(camera.Sees(pet), $"The pet is out of view after {frame} frames.");
            Assert.True(at.Y > Forest.Height(at.X, at.Z) + 0.3f, $"The camera is in the ground at {at}.");
            Assert.Null(game.App.Physics.Linecast(at, pet, LayerMask.Of(0, 4)));
        }

        game.App.Input.SendKey(Key.Up, down: false);
        game.App.Input.SendKey(Key.Left, down: false);
        game.Step();
    }

    [Fact]
    public void TheOnScreenStickAndJumpButtonDriveThePetAsTheKeysDo()
    {
        using var game = TestGame.Start(SceneNames.WinterForest);
        var move = game.Find<PlayerMove>();
        var controls = game.Find<TouchControls>();
        game.Play(1);
        var start = move.Node.Position;
        var pad = controls.Pad.ScreenCentre;
        game.Press(pad);
        game.MoveTo(pad + new Vector2(0, 200), 4);
        game.Play(0.5f);
        Assert.Equal(1, controls.Stick.Y, 2);
        Assert.True(move.Node.Position.Z - start.Z > 2.5f);
        game.Release();
        // The stick reads zero as soon as the finger lifts, before another frame has run.
        Assert.Equal(Vector2.Zero, controls.Stick);

        game.Tap(controls.Buttons[0].ScreenCentre);
        Assert.Equal(1, move.JumpCount);
    }

    [Fact]
    public void HiddenForARideThePetStopsUnseenAndShownAgainItWalksOn()
    {
        using var game = TestGame.Start(SceneNames.MapleForest);
        var move = game.Find<PlayerMove>();
        game.Play(1);
        game.App.Input.SendKey(Key.Up, down: true);
        game.Play(0.3f);
        // Up is still held here, so the pet must stop because it was hidden and not because the
        // input ended.
        move.Hide(IsHideControl: true);
        var at = move.Node.Position;
        game.Play(0.5f);
        // Only the position over the ground has to hold; height is left out of the comparison.
        Assert.InRange(Vector3.Distance(at.Flat, move.Node.Position.Flat), 0, 0.05f);
        Assert.All(move.SkinRenders, part => Assert.False(part.Enabled));
        Assert.False(game.Sees("TouchControls"));
        Assert.False(move.playerAnimator!.GetBool(PlayerMove.MoveParameter));

        move.Show();
        game.Play(0.3f);
        Assert.All(move.SkinRenders, part => Assert.True(part.Enabled));
        Assert.True(game.Sees("TouchControls"));
        // Measured from where the pet was hidden: over 1 unit in 0.3 seconds shows that the held
        // key works again without a new press.
        Assert.True(move.Node.Position.Z - at.Z > 1, "It walks on with the key still held.");
        game.App.Input.SendKey(Key.Up, down: false);
        game.Step();
    }
}
