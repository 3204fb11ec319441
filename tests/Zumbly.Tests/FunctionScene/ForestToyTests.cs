/*
 * Drives the pet through the forest scenes and checks their swing, trampoline, carousel, snowman
 * and wild animals. Tests steer with keys, taps and swipes, advance the game frame by frame, and
 * read positions and control states between frames. Boarding a toy follows one pattern: the pet's
 * body turns kinematic, `PlayerMove` is disabled and the pet's node is parented to a seat; leaving
 * undoes all three. The view is tested as well, by projecting points to the screen and casting
 * rays from the camera. `Steer` walks the pet to where a view or a ride is to be tried.
 */
using Zumbly.Art.Scenery;
using Zumbly.Content.FunctionScene;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;
using Zumbly.Game.FunctionScene.Item;
using Zumbly.Game.Props;

namespace Zumbly.Tests.FunctionScene;

public sealed class ForestToyTests
{
    [Fact]
    public void ThePetWalksToTheSwingClimbsOnSwingsToSwipesAndJumpsDown()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var (swing, move, hands) = (game.Find<SwingControl>(), game.Find<PlayerMove>(), game.Find<MoveKingKongHand>());
        var blend = game.Find<MixingCameraBlend>();
        game.Play(1);

        // From afar a tap on the swing does nothing.
        game.Tap("SwingTouch");
        Assert.False(swing.IsMove);

        game.Hold(Key.Up, 0.85f);
        game.PlayUntil(() => swing.IsGuide, 2, what: "the pet is offered the swing");
        Assert.True(game.Sees("GuideHand"));
        game.Tap("SwingTouch");
        Assert.True(swing.IsMove);
        // Physics must let go of the pet and its walking must stop, or either could pull it away
        // while the swing's script moves it.
        Assert.True(move.rig!.IsKinematic);
        Assert.False(move.Enabled);
        Assert.False(game.Sees("TouchControls"));

        game.PlayUntil(() => swing.IsOnSwing, 8, what: "the pet sits on the swing");
        Assert.Equal("Seat", move.Node.Parent!.Tag);
        Assert.True(hands.IsSetIK);
        Assert.True(game.Sees("JumpDown") && game.Sees("GuideSwing"));
        // The blend value runs down to 0 for the swing's own camera and back up to 20 for the one
        // following the pet, as the last wait in this test checks.
        game.PlayUntil(() => blend.CameraValue <= 0, 3, what: "the view has blended to the swing's camera");

        // A swipe of 400 pixels in a fifth of a second asks for full speed, which then dies down.
        game.Swipe(new(200, 240), new(600, 240), 11);
        Assert.InRange(swing.ShakeTargetSpeed, 0.8f, 1.1f);
        game.Play(1);
        // Speed has to fade gradually: some must remain after one second, and exactly none after
        // the further 6.6 seconds played below.
        Assert.InRange(swing.ShakeSpeed, 0.3f, 1);
        // The animation gets its extent straight from the speed, with no smoothing between, hence
        // the exact comparison.
        Assert.Equal(swing.ShakeSpeed, swing.ItemAni!.GetFloat(SwingControl.ExtentParameter));
        var seat = swing.PlayerParent!;
        var rest = seat.Position;
        game.Play(0.6f);
        Assert.True(Vector3.Distance(rest, seat.Position) > 0.3f, "The seat swings.");
        game.Play(6);
        Assert.Equal(0, swing.ShakeSpeed);

        game.Tap("JumpDown");
        Assert.False(swing.IsOnSwing);
        Assert.True(swing.IsGuide);
        Assert.False(hands.IsSetIK);
        // The pet goes back directly under the scene; left under the seat, it would go on swinging
        // with it.
        Assert.Same(game.App.Scenes.Current, move.Node.Parent);
        Assert.False(move.rig.IsKinematic);
        Assert.True(move.Enabled);
        Assert.True(game.Sees("TouchControls"));
        game.PlayUntil(() => move.currentlyGrounded && blend.CameraValue >= 20, 4, what: "the pet lands and the view follows it again");
    }

    [Fact]
    public void TheSwingsTapHintIsWhollyInThePictureAllTheWayUpToTheSwing()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var swing = game.Find<SwingControl>();
        game.Play(1);
        game.App.Input.SendKey(Key.Up, true);
        game.PlayUntil(() => swing.IsGuide, 2, what: "the pet is offered the swing");

        // On into the swing's zone until the pet stands against the seat: every moment, the hand from its
        // fingertip to its cuff is in the picture.
        var hand = swing.GuideHand!.Find("Hand")!;
        // The hand's position is its fingertip, so adding the model's highest y gives the cuff,
        // the point likeliest to leave the top of the picture.
        var top = ForestToys.TapHand.Bounds.Max.Y;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            Assert.True(game.Sees("GuideHand"));
            foreach (var point in new[] { hand.Position, hand.Position + Vector3.UnitY * top })
            {
                var seen = Camera.Main!.WorldToScreen(point);
                // Screen y grows upwards, so the ten pixels are a margin below the top edge.
                // `Sees` covers the other sides.
                Assert.True(Camera.Main.Sees(point) && seen.Y < game.App.Screen.Size.Y - 10, $"The hint's {point} is at {seen} on a screen of {game.App.Screen.Size}.");
            }
        }

        game.App.Input.SendKey(Key.Up, false);
    }

    [Fact]
    public void TheSwingsSeatIsSolidToAPetThatWalksIntoIt()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var (swing, move) = (game.Find<SwingControl>(), game.Find<PlayerMove>());
        game.Play(1);

        // Straight at the board between the posts, for longer than it takes to walk past the swing.
        game.Hold(Key.Up, 4);
        var seat = swing.PlayerParent!.Position;
        var pet = move.Node.Position;
        Assert.False(swing.IsMove);
        // Two ways past the seat are ruled out separately: sliding round it would shift x by 0.6
        // or more, and passing through would bring z beyond the limit checked next.
        Assert.True(Math.Abs(pet.X - seat.X) < 0.6f, $"The pet went round the seat, to {pet}.");
        Assert.True(pet.Z < seat.Z - 0.3f, $"The pet walked through the seat at {seat} to {pet}.");
    }

    [Fact]
    public void ASwipeWithTheGameStoppedAsksForNoBoundlessSpeed()
    {
        using var game = TestGame.Start(SceneNames.BambooForest);
        var swing = game.Find<SwingControl>();
        game.Play(1);
        game.Hold(Key.Up, 0.85f);
        game.PlayUntil(() => swing.IsGuide, 2);
        game.Tap("SwingTouch");
        game.PlayUntil(() => swing.IsOnSwing, 8);

        // With the scale at 0 no game time passes during the swipe, so a speed taken as distance
        // over game time would divide by zero and come out infinite.
        game.App.Time.Scale = 0;
        game.Swipe(new(100, 240), new(700, 240), 1);
        Assert.True(float.IsFinite(swing.ShakeTargetSpeed), $"The swing was asked for {swing.ShakeTargetSpeed}.");
        game.App.Time.Scale = 1;
    }

    /// <summary>
    /// The pair 0, 0 means staying at the starting point; the other two send the pet to either side
    /// of the forest before it looks back.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-11, -3)]
    [InlineData(12, 2)]
    public void FromWhereThePetStandsInTheMapleForestItsTrampolineCanBeSeen(float x, float z)
    {
        using var game = TestGame.Start(SceneNames.MapleForest);
        game.Play(1);
        var pet = game.Find<PlayerMove>().Node;
        var middle = game.App.Scenes.Current.Find("Trampoline")!.Position;
        if (x != 0)
        {
            // Walked off to one side, the pet turns to look back across the forest.
            Steer(game, pet, new(x, 0, z));
            // A reach of 100 counts the pet as already near, so `Steer` never presses Up and only
            // turns it to face the trampoline.
            Steer(game, pet, middle, stopAt: 100);
            game.Play(1.5f);
        }

        var camera = Camera.Main!;
        var marker = game.App.Scenes.Current.Find("Trampoline")!.Find("Balloons")!;
        var head = camera.WorldToScreen(pet.Position + Vector3.UnitY * 2.2f);
        // Samples three heights on the balloon marker, and one visible sample is enough. The query
        // is lazy, so the projections and raycasts run when `Any` is called.
        var seen = new[] { 3.2f, 4, 4.8f }.Select(height => marker.Position + Vector3.UnitY * height).Where(balloon =>
        {
            // In the picture, not behind the pet, and not behind a tree.
            var (at, way) = (camera.WorldToScreen(balloon), balloon - camera.Node.Position);
            // A balloon counts as hidden by the pet when it is within 80 pixels of the head
            // sideways, lower on the screen than the head, and deeper in the picture. All three
            // must hold: one above the head, or in front of the pet, is still visible.
            return camera.Sees(balloon) && !(MathF.Abs(at.X - head.X) < 80 && at.Y < head.Y && at.Z > head.Z)
                && game.App.Physics.Raycast(new(camera.Node.Position, way.Normalized), way.Length(), LayerMask.Of(OutdoorWalker.SceneryLayer, OutdoorWalker.ViewBlockerLayer)) is null;
        });
        Assert.True(seen.Any(), $"From {pet.Position} the camera at {camera.Node.Position} sees none of the trampoline's balloons.");
    }

    [Fact]
    public void TheTrampolineBouncesThePetOverAndOverSometimesHigher()
    {
        using var game = TestGame.Start(SceneNames.MapleForest);
        var move = game.Find<PlayerMove>();
        game.Play(1);
        game.App.Input.SendKey(Key.Up, down: true);
        game.PlayUntil(() => move.Node.Position.Y > ForestToys.TrampolineHeight + 0.3f, 3, what: "the trampoline throws the pet up");
        // Up stays held after the first bounce to carry the pet inwards. Let go too early, it
        // would keep bouncing near the rim and might come down on the ground.
        game.PlayUntil(() => Vector3.Distance(move.Node.Position.Flat, Forest.Clearing) < 1, 2, what: "the pet is over the middle");
        game.App.Input.SendKey(Key.Up, down: false);

        var (bounces, higher) = (0, 0);
        var top = 0f;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            var velocity = move.velocityCurrent;
            game.Step();
            // Falling only lowers the vertical speed, and easing towards a limit changes it by a
            // fraction of a unit per frame. A rise of more than 3 in one frame can therefore only
            // be a fresh push upwards.
            if (move.velocityCurrent > velocity + 3)
            {
                bounces++;
                // A jump count of 2 marks the higher kind of bounce.
                higher += move.JumpCount == 2 ? 1 : 0;
            }

            top = MathF.Max(top, move.Node.Position.Y);
        }

        Assert.InRange(bounces, 10, 40);
        // Both kinds must occur: at least one higher bounce, and at least one ordinary one.
        Assert.InRange(higher, 1, bounces - 1);
        Assert.True(top > ForestToys.TrampolineHeight + 0.6f, $"It only got {top} high.");
    }

    [Fact]
    public void ATappedSeatCarriesThePetRoundAndTheExitPutsItBackWhereItStood()
    {
        using var game = TestGame.Start(SceneNames.WinterForest);
        var (ride, move) = (game.Find<RideControl>(), game.Find<PlayerMove>());
        game.Play(1);
        game.Hold(Key.Up, 0.5f);
        // The pet comes to rest before its place is noted, since that place is later compared with
        // the way back to within 0.01.
        game.Play(0.5f);
        var stood = move.Node.Position;

        game.Tap("Seat1");
        Assert.True(ride.IsSeated);
        Assert.Equal("Seat1", move.Node.Parent!.Name);
        // The arrow marks a free seat, so it disappears from the one taken and comes back when the
        // pet changes seats.
        Assert.False(game.App.Scenes.Current.Find("Seat1")!.Find("Arrow")!.Active);
        Assert.True(move.rig!.IsKinematic && !move.Enabled);
        var seated = move.Node.Position;
        game.Play(1.5f);
        Assert.True(Vector3.Distance(seated, move.Node.Position) > 0.5f, "The ride goes round with the pet.");

        // Moving to another seat keeps the way back to the ground, and frees the first seat.
        var other = Enumerable.Range(0, 4).Select(i => game.App.Scenes.Current.Find("Seat" + i)!)
            .First(seat => seat.Name != "Seat1" && game.App.Interface.WidgetAt(game.ScreenPoint(seat)) is null
                && game.App.Physics.Raycast(Camera.Main!.ScreenRay(game.ScreenPoint(seat)), 50, LayerMask.All, hitsTriggers: true, ignored: move.rig)?.Node == seat);
        game.Tap(game.ScreenPoint(other));
        Assert.Equal(other, move.Node.Parent);
        Assert.True(game.App.Scenes.Current.Find("Seat1")!.Find("Arrow")!.Active);
        // The way back is still the spot on the ground from before the first seat. Were it saved
        // again on changing seats, the exit would leave the pet in the air at "Seat1".
        Assert.InRange(Vector3.Distance(stood, ride.OriginalPos), 0, 0.01f);

        game.Tap("ExitRide");
        Assert.False(ride.IsSeated);
        Assert.InRange(Vector3.Distance(ride.OriginalPos, move.Node.Position), 0, 0.01f);
        Assert.True(!move.rig.IsKinematic && move.Enabled && game.Sees("TouchControls"));
        Assert.False(game.Sees("ExitRide"));
        var stopped = other.Position;
        game.Play(1);
        // Once the pet is off, the ride stands still: a second later the seat is at exactly the
        // same position.
        Assert.Equal(stopped, other.Position);
    }

    [Theory]
    [InlineData(180)]
    [InlineData(90)]
    [InlineData(0)]
    [InlineData(-90)]
    public void RidingTheCarouselTheCameraStaysOutOfItsCanopyAndSeesThePet(float side)
    {
        using var game = TestGame.Start(SceneNames.WinterForest);
        game.Play(1);
        var carousel = game.App.Scenes.Current.Find("Carousel")!;
        var pet = game.Find<PlayerMove>().Node;

        // Walked round to one side of the carousel, the pet faces it and the nearest seat in view is tapped.
        var stand = carousel.Position + Quaternion.Euler(0, side, 0) * new Vector3(0, 0, 4.2f);
        Steer(game, pet, stand);
        Steer(game, pet, carousel.Position, stopAt: 4);
        // Only seats in view can be tapped, so the nearest is chosen from those alone.
        var seat = Enumerable.Range(0, 4).Select(i => game.App.Scenes.Current.Find("Seat" + i)!)
            .Where(found => Camera.Main!.Sees(found.Position)).MinBy(found => Vector3.Distance(found.Position, pet.Position))!;
        game.Tap(game.ScreenPoint(seat));
        Assert.Equal(seat, pet.Parent);

        // A whole turn of the ride.
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            game.Step();
            // Camera and sight line are measured from the carousel's middle, so the canopy test
            // below needs only a radius and a height range.
            var camera = Camera.Main!.Node.Position - carousel.Position;
            var body = pet.Position + Vector3.UnitY * 0.8f;
            Assert.True(Camera.Main.Sees(body), $"The pet is out of view of the camera at {camera}.");
            for (var t = 0f; t <= 1; t += 0.05f)
            {
                // Along the line of sight, and at the lens, nothing of the canopy.
                var point = Vector3.Lerp(camera, body - carousel.Position, t);
                // The canopy is treated as a flat disc between heights 3.3 and 4.7, widened by 0.3
                // at the rim so that a line of sight grazing the edge fails too.
                var inCanopy = point.Flat.Length() < ForestToys.CarouselRadius + 0.3f && point.Y > 3.3f && point.Y < 4.7f;
                Assert.False(inCanopy, $"The canopy comes between the camera, {camera} from its middle, and the pet.");
            }
        }
    }

    /// <summary>Walks with the keys until the pet is within reach of a point, or only turns to face it when it is already that near.</summary>
    private static void Steer(TestGame game, Node pet, Vector3 point, float stopAt = 0.5f)
    {
        var input = game.App.Input;
        // Gives up after 900 frames and returns with the pet wherever it has got to, so a blocked
        // path cannot hang the test.
        for (var frame = 0; frame < 60 * 15; frame++)
        {
            var to = (point - pet.Position).Flat;
            // The heading is measured from +z towards +x: a point straight along +x lies at 90
            // degrees. A positive difference means turning right.
            var turn = Maths.DeltaAngle(pet.Rotation.Angles.Y, MathF.Atan2(to.X, to.Z) * Maths.ToDegrees);
            // Being near is not enough; the pet must also face the point to within 8 degrees.
            // Under half a unit the facing is ignored, because the direction to so close a point
            // swings wildly with each step.
            if ((to.Length() < stopAt && MathF.Abs(turn) < 8) || to.Length() < 0.5f)
            {
                break;
            }

            // No turn key is held within 6 degrees, which keeps the pet from wavering about the
            // line. That is tighter than the 8 degrees needed to finish, so turning never stops
            // short.
            input.SendKey(Key.Right, turn > 6);
            input.SendKey(Key.Left, turn < -6);
            // Walking waits until the heading is within 40 degrees; setting off sooner could send
            // the pet circling round a near point.
            input.SendKey(Key.Up, to.Length() > stopAt && MathF.Abs(turn) < 40);
            game.Step();
        }

        // Leaving the loop keeps the keys as last sent, so all three are let go here or the pet
        // would carry on moving in the caller's test.
        foreach (var key in new[] { Key.Up, Key.Left, Key.Right })
        {
            input.SendKey(key, false);
        }

        game.Play(0.5f);
    }

    [Fact]
    public void TheSnowmanSparklesWhileThePetIsNear()
    {
        using var game = TestGame.Start(SceneNames.WinterForest);
        var (snowman, move) = (game.Find<SnowMan>(), game.Find<PlayerMove>());
        game.Play(1);
        Assert.False(snowman.Partic1!.IsEmitting);
        // The pet is placed about 2.1 units away along the ground instead of walked there, so the
        // test depends only on distance and not on a route.
        move.Node.Position = snowman.Node.Position + new Vector3(-1.5f, 0.2f, -1.5f);
        game.Play(0.5f);
        Assert.True(snowman.Partic1.IsEmitting);
        move.Node.Position = Forest.OnGround(-6, -6) + new Vector3(0, 0.2f, 0);
        game.Play(0.5f);
        Assert.False(snowman.Partic1.IsEmitting);
    }

    [Theory]
    [InlineData(SceneNames.BambooForest)]
    [InlineData(SceneNames.MapleForest)]
    [InlineData(SceneNames.WinterForest)]
    public void WildAnimalsIdleAndWanderEveryWayRoundTheTrees(string scene)
    {
        using var game = TestGame.Start(scene);
        var animals = game.App.Scenes.Current.FindAll<AnimalsAI>();
        // The obstacles must belong to the scene being played, or the distance check below would
        // guard the wrong trees.
        var trunks = (scene switch { SceneNames.BambooForest => Forest.Bamboo, SceneNames.MapleForest => Forest.Maple, _ => Forest.Winter }).Obstacles;
        // Each animal needs an animation graph of its own, so the number of distinct graphs has to
        // equal the number of animals.
        Assert.True(animals.Select(animal => animal.Node.Find<Animator>()!.Graph).Distinct().Count() == animals.Count);
        var starts = animals.Select(animal => animal.Node.Position).ToList();
        // An animal is put in one set or the other on every frame. Both sets must end up holding
        // all of them, so each has patrolled and each has done something else.
        var (walked, stood) = (new HashSet<AnimalsAI>(), new HashSet<AnimalsAI>());
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            game.Step();
            foreach (var animal in animals)
            {
                (animal.CurrentState == AnimalsAI.EnemyState.Patrol ? walked : stood).Add(animal);
                // Checked on every frame, since an animal could pass through a trunk and be clear
                // of it again by the end.
                Assert.DoesNotContain(trunks, trunk => Vector3.Distance(trunk.At.Flat, animal.Node.Position.Flat) < trunk.Radius);
            }
        }

        Assert.Equal(animals.Count, walked.Count);
        Assert.Equal(animals.Count, stood.Count);
        // Only the net movement from the start counts. On each axis at least one animal must end
        // up either way, which a shared bias in choosing directions would prevent.
        var moves = animals.Select((animal, i) => animal.Node.Position - starts[i]).ToList();
        Assert.True(moves.Count(way => way.X < 0) > 0 && moves.Count(way => way.X > 0) > 0, "Every animal drifted the same way in x.");
        Assert.True(moves.Count(way => way.Z < 0) > 0 && moves.Count(way => way.Z > 0) > 0, "Every animal drifted the same way in z.");
    }
}
