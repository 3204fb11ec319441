/*
 * Sets up the toys that stand in the forests' clearings, each by one public method that takes a
 * ForestStage. A method builds the visible parts, adds colliders and triggers around them, and
 * joins them to the control component that runs the toy. Buttons are made with an empty action and
 * get their real one once the control exists, since each needs the other. Camera views must be
 * added to the stage before the method returns. The small looping clips are shared by the toys and
 * their hints.
 */
using Zumbly.Game.FunctionScene;
using Zumbly.Game.FunctionScene.Item;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.FunctionScene;

/// <summary>The toy in the middle of each forest, set up with its rules.</summary>
public static class ForestToyBuilders
{
    private const int ClickLayer = TouchSwing.IgnoreRaycastLayer;

    /// <summary>Not seen by the walker's ground test, so that the trampoline's bed never counts as ground to stand on.</summary>
    private const int BouncyLayer = 4;

    /// <summary>
    /// Swings 34 degrees to either side in 2.4 seconds.
    /// </summary>
    private static readonly Clip SwingArc = new(loop: true)
    {
        { 0, Pose.Rest.Turn("", -34, 0, 0) },
        { 1.2f, Pose.Rest.Turn("", 34, 0, 0) },
        { 2.4f, Pose.Rest.Turn("", -34, 0, 0) },
    };

    /// <summary>
    /// As long as SwingArc, so that the two keep in step while they are blended.
    /// </summary>
    private static readonly Clip Still = new(loop: true) { { 0, Pose.Rest }, { 2.4f, Pose.Rest } };

    private static readonly Clip Bob = new(loop: true) { { 0, Pose.Rest }, { 0.45f, Pose.Rest.Move("", 0, 0.25f, 0) }, { 0.9f, Pose.Rest } };

    private static readonly Clip Sway = new(loop: true)
    {
        { 0, Pose.Rest.Turn("", 4, 0, -5) },
        { 1.6f, Pose.Rest.Turn("", -3, 0, 5) },
        { 3.2f, Pose.Rest.Turn("", 4, 0, -5) },
    };

    /// <summary>
    /// Plays once for each trigger: down by 0.16, back up past rest by 0.05, then still.
    /// </summary>
    private static readonly Clip Sag = new()
    {
        { 0, Pose.Rest },
        { 0.08f, Pose.Rest.Move("", 0, -0.16f, 0).Scale("", 1.02f, 1, 1.02f) },
        { 0.22f, Pose.Rest.Move("", 0, 0.05f, 0) },
        { 0.4f, Pose.Rest },
    };

    /// <summary>
    /// The keys are 120 degrees apart because a full turn is the same rotation as none: one step
    /// from 0 to 360 could come out as no movement, while steps under half a turn have a clear
    /// direction. Linear keeps the speed even, at 30 degrees a second.
    /// </summary>
    private static readonly Clip Spin = new Clip(loop: true)
    {
        { 0, Pose.Rest },
        { 4, Pose.Rest.Turn("", 0, 120, 0) },
        { 8, Pose.Rest.Turn("", 0, 240, 0) },
        { 12, Pose.Rest.Turn("", 0, 360, 0) },
    }.Linear();

    public static void AddSwing(ForestStage stage)
    {
        var at = Forest.OnGround(Forest.Clearing.X, Forest.Clearing.Z);
        var swing = stage.Scene.AddChild(new Node("Swing") { LocalPosition = at });
        swing.AddChild(ForestToys.SwingFrame.ToNode("Frame", Material.Glossy));
        foreach (var (x, z) in new[] { (-1.55f, -0.9f), (-1.55f, 0.9f), (1.55f, -0.9f), (1.55f, 0.9f) })
        {
            swing.AddChild(new Node("Post") { LocalPosition = new(x, 0, z), Components = { new CapsuleCollider { Radius = 0.14f, Height = 3.4f, Centre = new(0, 1.7f, 0) } } });
        }

        // Placed at the bar, so that turning this one node carries the ropes, the seat and the
        // rider round it.
        var pivot = swing.AddChild(new Node("Pivot") { LocalPosition = new(0, ForestToys.SwingBarHeight, 0) });
        var arc = new AnimatorGraph();
        // The extent parameter sets how far the swing goes by blending from Still to SwingArc: 0
        // hangs still, 1 gives the full 34 degrees and 0.5 about half of that. The speed parameter
        // changes the pace separately.
        arc.Add("Swing", Still).Blend = (SwingArc, animator => animator.GetFloat(SwingControl.ExtentParameter));
        arc.States[0].SpeedParameter = SwingControl.SpeedParameter;
        var motion = pivot.Add(new Animator(arc));
        pivot.AddChild(ForestToys.SwingSeat.ToNode("Ropes", Material.Glossy));
        var seat = pivot.AddChild(new Node("Seat") { Tag = WalkerGraph.SwingSeatTag, LocalPosition = new(0, -ForestToys.RopeLength + 0.05f, 0) });

        // The board is solid: moved by the swing's arc, it knocks aside what stands in its way, and it can be stood on.
        seat.Add(new Body { IsKinematic = true, UseGravity = false });
        // Lowered by the 0.05 that the seat node was raised by, so the solid board is centred at
        // the ropes' full length.
        seat.Add(new BoxCollider { Size = ForestToys.SwingBoard, Centre = new(0, -0.05f, 0) });
        var hips = stage.Pet.Design.Skeleton[Bone.Hips].Position.Y;
        // The pet is placed by its feet, so it is lowered by the height of its hips: with hips at
        // 0.5 it goes to -0.48, and the hips rest 0.02 above the seat.
        var sitting = seat.AddChild("SwingPos", new(0, -hips + 0.02f, -0.12f));
        var grips = (Left: seat.AddChild("LeftGrip", new(-ForestToys.SwingHalfWidth, hips * 0.95f, 0)), Right: seat.AddChild("RightGrip", new(ForestToys.SwingHalfWidth, hips * 0.95f, 0)));
        var approach = stage.Scene.AddChild("MovePos", at + new Vector3(0, 0, -1.7f));

        var hand = stage.Scene.AddChild(new Node("GuideHand"));
        hand.AddChild(ForestToys.TapHand.ToNode("Hand", Material.Glossy with { Emission = new(0.25f, 0.25f, 0.25f) })).Add(new Animator(AnimatorGraph.Playing(Bob)));
        var swipe = stage.Canvas.AddChild(new Widget("GuideSwing") { Size = new(220, 90) }.At(0, -140));
        swipe.AddChild(Image(SwipeArrows, 220, "Arrows"));
        swipe.AddChild(Image(Icon.Hand, 80)).Add(new Animator(AnimatorGraph.Playing(SwipeHint)));
        var jumpDown = stage.Canvas.AddChild(RoundButton("JumpDown", JumpDownIcon, Theme.Orange, () => { }, 96).At(Anchor.BottomRight, -84, 120));

        var swingView = stage.Scene.AddViewpoint("SwingView", at + new Vector3(3.4f, 2f, 4.8f), at + new Vector3(0, 1.25f, 0));
        stage.Views.Add(swingView);
        var hands = OutdoorWalker.AddHands(stage.Pet);
        (hands.LeftHandPos, hands.RightHandPos) = (grips.Left, grips.Right);
        var blend = stage.Scene.AddChild("CameraBlend").Add(new MixingCameraBlend { ChangeValue = 0.4f });
        // The camera rig does not exist yet, so the blend receives it through this callback.
        stage.Ready = rig => blend.vcam = rig;

        var zone = swing.AddChild(new Node("SwingZone") { LocalPosition = new(0, 1, -0.6f) });
        // Reaches from 3.2 in front of the swing to 2.0 behind it, so that MovePos, at -1.7, lies
        // inside.
        zone.Add(new BoxCollider { Size = new(5, 2.4f, 5.2f), IsTrigger = true });
        var music = stage.Scene.AddChild("SwingMusic").Add(new AudioSource { Clip = OutdoorSounds.SwingTune, Loop = true, Volume = 0.8f });
        var control = zone.Add(new SwingControl
        {
            HandControl = hands,
            CameraBlend = blend,
            ItemAni = motion,
            // Beside the seat, its fingertip at the seat's height: above the bar it would leave the picture as the pet comes close.
            Offset = new(1.05f, -0.05f, 0.3f),
            PlayerParent = seat,
            MovePos = approach,
            SwingPos = sitting,
            AudioMusic = music,
            AudioBGMusic = stage.Music,
            GuideHand = hand,
            GuideSwing = swipe,
            SwingButton = jumpDown,
        });
        jumpDown.Clicked = control.JumpDown;
        swing.AddChild(new Node("SwingTouch") { Layer = ClickLayer, LocalPosition = new(0, 1.7f, 0), Components = { new BoxCollider { Size = new(3.6f, 3.6f, 1.6f), IsTrigger = true } } });
        swing.Add(new TouchSwing { SwingSet = control });
    }

    public static void AddTrampoline(ForestStage stage)
    {
        var at = Forest.OnGround(Forest.Clearing.X, Forest.Clearing.Z);
        var trampoline = stage.Scene.AddChild(new Node("Trampoline") { LocalPosition = at });
        trampoline.AddChild(ForestToys.TrampolineFrame.ToNode("Frame", Material.Glossy));
        var bed = trampoline.AddChild(new Node("Bed") { LocalPosition = new(0, ForestToys.TrampolineHeight - 0.02f, 0) });
        bed.AddChild(ForestToys.TrampolineBed.ToNode("Cloth", Material.Glossy));
        var sag = bed.Add(new Animator(AnimatorGraph.OnTrigger(TrampolineControl.ShakeTrigger, Sag)));
        // A square stands in for the round bed. With a radius of 2 its side is 3.4, so it reaches
        // 1.7 at the middle of a side and about 2.4 at the corners.
        var side = ForestToys.TrampolineRadius * 1.7f;
        trampoline.AddChild(new Node("BedCollider")
        {
            Layer = BouncyLayer,
            Components = { new BoxCollider { Size = new(side, ForestToys.TrampolineHeight, side), Centre = new(0, ForestToys.TrampolineHeight / 2, 0), Friction = 0 } },
        });
        // Balloons tied to its far side rise over the pet's head and the bushes, so the trampoline is seen from afar.
        var balloons = trampoline.AddChild(Toys.Balloons.ToNode("Balloons", Material.Glossy, new(0, ForestToys.TrampolineHeight, ForestToys.TrampolineRadius), castsShadow: false));
        balloons.LocalScale = new(3);
        balloons.Add(new Animator(AnimatorGraph.Playing(Sway)));
        var sound = trampoline.Add(new AudioSource());
        // A trigger 0.16 thick lying directly on the solid bed, so that a pet coming down passes
        // into it as it lands.
        trampoline.AddChild(new Node("Spring")
        {
            Layer = BouncyLayer,
            Components =
            {
                new BoxCollider { Size = new(side, 0.16f, side), Centre = new(0, ForestToys.TrampolineHeight + 0.08f, 0), IsTrigger = true },
                new TrampolineControl { PlayerSet = stage.Move, playerAnimator = stage.Pet.Animator, ItemAni = sag, AudioSet = sound, JumpAudio = OutdoorSounds.Trampoline },
            },
        });
    }

    public static void AddCarousel(ForestStage stage)
    {
        var at = Forest.OnGround(Forest.Clearing.X, Forest.Clearing.Z);
        var carousel = stage.Scene.AddChild(new Node("Carousel") { LocalPosition = at });
        carousel.AddChild(ForestToys.CarouselBase.ToNode("Base", Material.Glossy));
        // The pole is too thin to stand between the camera and a rider for long, but the canopy keeps the camera
        // under it, rather than above it looking down through it.
        carousel.AddChild(new Node("Pole") { Layer = OutdoorWalker.WallLayer, Components = { new CapsuleCollider { Radius = 0.35f, Height = 4, Centre = new(0, 2, 0) } } });
        carousel.AddChild(new Node("Canopy") { Layer = OutdoorWalker.ViewBlockerLayer }).Add(new MeshCollider(CanopyShape) { CollidesWith = new(0) });
        // Attached to the carousel and not to the deck, so the solid base stays still while the
        // deck turns above it.
        carousel.AddChild(new Node("Rim") { Components = { new BoxCollider { Size = new(ForestToys.CarouselRadius * 1.6f, 0.4f, ForestToys.CarouselRadius * 1.6f), Centre = new(0, 0.2f, 0) } } });
        var deck = carousel.AddChild(new Node("Deck") { LocalPosition = new(0, 0.1f, 0) });
        deck.AddChild(ForestToys.CarouselDeckMesh.ToNode("Deck", Material.Glossy));
        var spin = deck.Add(new Animator(AnimatorGraph.Playing(Spin)));

        var hips = stage.Pet.Design.Skeleton[Bone.Hips].Position.Y;
        Color[] colours = [Theme.Red, Theme.Blue, Theme.Green, Theme.Pink];
        for (var i = 0; i < colours.Length; i++)
        {
            var angle = i * 90f;
            // The four places are a quarter turn apart, 1.55 from the pole. Facing 90 degrees
            // further on is along the circle, in the direction that Spin turns, so the sleds
            // travel nose first.
            var place = Quaternion.Euler(0, angle, 0) * new Vector3(0, ForestToys.CarouselDeck, 1.55f);
            var facing = Quaternion.Euler(0, angle + 90, 0);
            deck.AddChild(ForestToys.Sled(colours[i]).ToNode("Sled", Material.Glossy, place)).LocalRotation = facing;

            // A seated pet's up is the seat's +z, and it looks along the seat's -y, turned 15 degrees to the seat's +x.
            var ahead = facing * Quaternion.Euler(0, -15, 0) * Vector3.UnitZ;
            // Look takes the direction for +z and then the one for +y, so passing up and the
            // reverse of ahead gives the axes described above.
            var seatRotation = Quaternion.Look(Vector3.UnitY, -ahead);
            // Being a child of the deck, the seat carries its rider round. Its height allows for
            // the hips, so pets of different heights sit at the same level on the sled.
            var seat = deck.AddChild(new Node("Seat" + i)
            {
                Tag = RideControl.SeatTag,
                LocalPosition = place + new Vector3(0, 0.42f - hips + 0.12f, 0),
                LocalRotation = seatRotation,
            });
            // The seat's +z points up, so the hips here cancel those in the seat's position: the
            // trigger is centred 0.42 above the sled's place for any pet.
            seat.Add(new BoxCollider { Size = new(1, 1, 1.2f), Centre = new(0, 0, hips - 0.12f), IsTrigger = true });
            // Undoing the seat's rotation stands the arrow upright again. The hips cancel here
            // too, which leaves it 1.94 above the sled's place.
            var arrow = seat.AddChild(new Node(RideControl.ArrowName) { LocalPosition = new(0, 0, hips + 1.4f), LocalRotation = Quaternion.Inverse(seatRotation) });
            arrow.AddChild(ForestToys.Arrow.ToNode("Arrow", Material.Glossy with { Emission = new(0.3f, 0.25f, 0.05f) })).Add(new Animator(AnimatorGraph.Playing(Bob)));
        }

        var exit = stage.Canvas.AddChild(RoundButton("ExitRide", Icon.Back, Theme.Orange, () => { }, 96).At(Anchor.BottomRight, -84, 120));
        var music = carousel.AddChild("CarouselMusic").Add(new AudioSource { Clip = OutdoorSounds.CarouselTune, Loop = true });
        var ride = stage.Scene.Add(new RideControl { Ani = spin, AudioSet = music, ExitButton = exit });
        exit.Clicked = ride.Exit;
        AddSnowman(stage);
    }

    private static void AddSnowman(ForestStage stage)
    {
        var at = Forest.OnGround(6, 1.5f);
        var snowman = stage.Scene.AddChild(new Node("Snowman") { LocalPosition = at, LocalRotation = Quaternion.Euler(0, -150, 0) });
        snowman.AddChild(ForestToys.Snowman.ToNode("Snowman", Material.Glossy));
        snowman.Add(new CapsuleCollider { Radius = 0.75f, Height = 3, Centre = new(0, 1.5f, 0) });
        // Does not play when enabled. SnowMan is given the system, and sits on a trigger of radius
        // 3.2, far wider than the solid body of 0.75, so a pet is noticed before it touches the
        // snowman.
        var sparkles = snowman.AddChild(new Node("Sparkles") { LocalPosition = new(0, 1.7f, 0) }).Add(new ParticleSystem(Effects.Sparkles with { Colors = [0xFFD23F, 0x6FC8FF, 0xFF8FB8, 0xB48CFF], Size = (0.18f, 0.34f), Area = new(1.4f, 1.6f, 1.4f), Rate = 30 }) { PlayOnEnable = false });
        snowman.AddChild(new Node("Near") { Components = { new SphereCollider { Radius = 3.2f, Centre = new(0, 1, 0), IsTrigger = true }, new SnowMan { Partic1 = sparkles } } });
    }

    /// <summary>The room that the carousel's canopy takes up, as far as the camera is concerned.</summary>
    private static Mesh CanopyShape => Once.Make(() => Shapes.Cylinder(ForestToys.CarouselRadius + 0.25f, 1.2f, 16).Moved(0, 3.4f, 0));

    /// <summary>
    /// Moves 70 to either side of the middle. On the 220 wide picture of arrows that is from 40 to
    /// 180, the two ends of its line.
    /// </summary>
    private static readonly Clip SwipeHint = new(loop: true)
    {
        { 0, Pose.Rest.Move("", -70, -10, 0) },
        { 0.7f, Pose.Rest.Move("", 70, -10, 0) },
        { 1.4f, Pose.Rest.Move("", -70, -10, 0) },
    };

    private static Sprite SwipeArrows => Once.Make(() => Sprite.Fitted(220, 90, canvas =>
    {
        canvas.Line("M40 45H180", Color.White.WithAlpha(0.9f), 12);
        canvas.Shape("M10 45L46 18V72Z", Color.White, 4);
        canvas.Shape("M210 45L174 18V72Z", Color.White, 4);
    }));

    private static Sprite JumpDownIcon => Once.Make(() => Icon.Stroked("M50 20V72M26 50L50 76L74 50"));
}
