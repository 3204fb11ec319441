/*
 * Stages three timed performances for the gorilla, each a PetAction made of a button picture, an
 * opening motion and a callback that sets the scene. The chest drum is one clip, with sounds,
 * sparks and a shake placed on the same clock. The tree climb and the rope swing hand nodes to a
 * prop, and a Graph extends the opening walk with further animation states that switch on
 * parameters named by that prop's class. Positions are relative to the stage's spot, and constants
 * shared by meshes, markers and motions keep hands, ropes and branch together, so change them as a
 * set.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Gorilla;

/// <summary>The gorilla's own tricks: drumming on its chest, climbing a tree, and a rope swing.</summary>
public static class GorillaActs
{
    /// <summary>
    /// Seconds. The drum clip lasts ThumpEnd, and the roar, landing and laugh are offsets from it:
    /// 3.4 - 0.7 = 2.7 for the roar, 3.4 + 1.2 = 4.6 for the laugh. ClimbSeconds times the prop,
    /// the tree and the camera together, while SwingSeconds goes to the camera alone.
    /// </summary>
    private const float ThumpEnd = 3.4f, ClimbSeconds = 11, SwingSeconds = 20;

    /// <summary>
    /// Beat times in seconds, shared by the sound, the motion and the sparks. Keep them ascending
    /// and more than 0.12 apart, because ThumpMotion adds a recovery key 0.12 after each beat, and
    /// keep the last recovery (2.47) before the roar pose at 2.7. The array must also stay above
    /// ChestThump: static initializers run from top to bottom, and ThumpMotion reads it while that
    /// property is being set.
    /// </summary>
    private static readonly float[] Thumps = [0.6f, 0.85f, 1.1f, 1.35f, 1.6f, 1.85f, 2.1f, 2.35f];

    /// <summary>Where the tree stands and the swing hangs, from the pet's spot: the tree to its right, the swing round the spot.</summary>
    private static readonly Vector3 TreeFoot = new(1.25f, 0, -0.25f), Grip = new(1.3f, 3.05f, -0.1f), SwingStart = new(-1.6f, 0, -0.3f), SwingGrab = new(-0.05f, 0.25f, -0.3f);

    /// <summary>
    /// The pivot stands 4.45 up and the bar hangs 2.3 below it, so the bar is at 2.15 when still.
    /// RopeSpread is half the distance between the two hand grips. The bough, seat, picture and
    /// grips are all built from these three, so a change here moves them together.
    /// </summary>
    private const float PivotHeight = 4.45f, RopeLength = 2.3f, RopeSpread = 0.28f;

    /// <summary>Turned from where it faces as it climbs, towards the player.</summary>
    private const float FaceFront = -80;

    /// <summary>
    /// Its times count from the start of the action, as ChestThump plays it at 0, so each boom
    /// falls on the beat's key in ThumpMotion.
    /// </summary>
    private static readonly AudioClip Booms = Synth.Clip("Chest drum", ThumpEnd, synth =>
    {
        foreach (var (i, thump) in Thumps.Index())
        {
            // Even and odd beats get different tones, one for each fist; ThumpMotion swaps the
            // fists on the same even and odd count.
            synth.Tone(thump, 0.3f, i % 2 == 0 ? 120 : 140, 55, gain: 0.9f, decay: 10);
            synth.Noise(thump, 0.08f, 500, 200, 0.5f, decay: 30);
        }
    }, 0.6f);

    /// <summary>
    /// Twelve notes 0.38 apart: the last starts at 11 * 0.38 = 4.18 and ends at 4.53, inside the 5
    /// seconds of the clip. A longer tune needs a longer clip.
    /// </summary>
    private static readonly AudioClip Jungle = Synth.Clip("Jungle tune", 5, synth =>
    {
        float[] tune = [67, 72, 74, 76, 74, 72, 76, 79, 76, 74, 72, 67];
        foreach (var (i, note) in tune.Index())
        {
            synth.Note(i * 0.38f, 0.35f, note, Instrument.Marimba, 0.7f);
            synth.Kick(i * 0.38f, 0.35f);
        }
    }, 0.35f);

    /// <summary>
    /// Eight bars of 1.4 seconds make 11.2. The last note starts at 7 * 1.4 + 3 * 0.35 = 10.85 and
    /// ends at 11.15, which leaves a short rest before 12.
    /// </summary>
    private static readonly AudioClip SwingTune = Synth.Clip("Swing tune", 12, synth =>
    {
        for (var bar = 0; bar < 8; bar++)
        {
            // Two sets of four notes take turns by bar. Four notes at 0.35 fill the bar's 1.4
            // exactly, so a fifth would run into the next bar.
            float[] notes = bar % 2 == 0 ? [60, 64, 67, 72] : [62, 65, 69, 74];
            foreach (var (i, note) in notes.Index())
            {
                synth.Note(bar * 1.4f + i * 0.35f, 0.3f, note, Instrument.Marimba, 0.6f);
            }

            synth.Kick(bar * 1.4f, 0.4f);
        }
    }, 0.3f);

    /// <summary>
    /// A copy with a bigger burst and bigger puffs; the shared Effects.Dust stays as it was. The
    /// drum's landing, the tree's foot and the swing use this one.
    /// </summary>
    private static readonly ParticleStyle Dust = Effects.Dust with { Burst = 18, Size = (0.3f, 0.55f) };

    /// <summary>Rears up and drums on its chest with both fists, booming, then roars with pride.</summary>
    public static PetAction ChestThump { get; } = new("Thump", Photos.Of(() => Shapes.Join(
        Shapes.Sphere(0.2f, 12).Scaled(1, 0.8f, 0.6f).Painted(0x8C8290),
        Shapes.Round(3, i => Shapes.Box(0.04f, 0.22f, 0.04f, 0.01f).Painted(0xFFB020).Moved(0, 0.34f, 0).Turned(0, 0, -30 + i * 30))), 0, 0), ThumpMotion(), act =>
    {
        // Must start at 0, since the clip already holds the beat times; any delay would pull the
        // booms away from the fists.
        act.Sound(Booms, 0);
        act.Say((0.1f, act.Voice.Huh), (ThumpEnd - 0.7f, act.Voice.Roar), (ThumpEnd + 1.2f, act.Voice.Laugh));
        // Sparks fly on the fourth beat, at 1.35, and more of them on the last, at 2.35. Both
        // follow the array, so they stay on a beat when the times change.
        act.Emit(Effects.Stars with { Burst = 5 }, new(0, 1.1f, 0.45f), Thumps[3]);
        act.Emit(Effects.Stars with { Burst = 8 }, new(0, 1.1f, 0.45f), Thumps[^1]);
        // Dust and shake both come at 2.8, the moment ThumpMotion brings the pet down from its
        // small leap at 2.7. Move all three together.
        act.Emit(Dust, new(0, 0.1f, 0.2f), ThumpEnd - 0.6f);
        act.Add(new Shake { At = ThumpEnd - 0.6f, MoveTime = ThumpEnd + 2 });
    });

    /// <summary>Walks to a tree, climbs up to a branch and hangs there by one hand, drops to the ground with a thump and walks back.</summary>
    public static PetAction TreeClimb { get; } = new("Climb", Photos.Of(() => Tree.Scaled(0.3f).Moved(0, -0.6f, 0), 0, 0), Gaits.Walking(2.4f), act =>
    {
        // Tree, dust, markers and music all become children of this node, so their coordinates are
        // measured from the pet's place and not from the world's origin.
        var spot = act.Stage.Spot;
        // The tree stays for the whole climb, the drop from its branch included, rather than going as the pet lets go.
        act.Show(spot.AddChild(Tree.ToNode("Tree", at: TreeFoot + new Vector3(1.1f, 0, -0.2f))), 0, ClimbSeconds);
        // The grip has to meet the branch. The tree stands at x = 1.25 + 1.1 = 2.35, so a grip at
        // x = 1.3 is 1.05 along the branch, which is about 3.2 high there; the grip at 3.05 is
        // just under it. Moving the tree, its branch or Grip alone leaves the hand holding air.
        var prop = act.Add(new MoveKingKongTree
        {
            ItemEffect = spot.AddChild(Dust.ToNode(TreeFoot + new Vector3(0, 0.1f, 0))),
            PlayerMovePos = spot.AddChild("TreeFoot", TreeFoot),
            PlayerHandPos = spot.AddChild("Grip", Grip),
            PlayerIdlePos = spot,
            LeftHand = act.Character[Bone.HandL],
            AudioMusic = spot.AddChild(new Node("ClimbMusic") { Components = { new AudioSource { Clip = Jungle } } }).Get<AudioSource>(),
            MoveTime = ClimbSeconds,
        });
        prop.Clips = [act.Voice.Hello, act.Voice.Whee, act.Voice.Whoa, act.Voice.Ouch, act.Voice.Laugh];
        // Works out at 10.4, 0.6 less than the tree's 11 seconds, and follows ClimbSeconds when
        // that changes.
        act.FlyCamera(new(0.9f, 2.5f, 8.2f), new(0.9f, 1.75f, 0), 0.1f, ClimbSeconds - 0.6f, 0.8f);
    })
    {
        // The usual path is walk, climb, hang, drop, land, walk back, idle. The prop class names
        // three conditions for it: action4_Ledge starts the climb and must stay true until the
        // landing is over, action4_down is true during the fall, and action4_move covers the walk
        // back.
        Graph = (graph, walk) =>
        {
            var idle = graph[PetGraph.Idle];
            // Each state carries the big action tag, which marks it as one that taps don't
            // interrupt.
            var (climb, hang, drop, land, back) = (graph.Add("climb", Climbing(), Tags.BigAction), graph.Add("hangFromBranch", Hanging(), Tags.BigAction), graph.Add("dropFromBranch", Dropping(), Tags.BigAction), graph.Add("landFromBranch", Landing(), Tags.BigAction), graph.Add("walkBack", Gaits.Walk, Tags.BigAction));
            walk.To(climb, 0.15f).When(MoveKingKongTree.action4_Ledge);
            // The drop can start straight from the climb, for when the signal comes before the
            // climbing clip has ended and the hang has begun.
            climb.To(drop, 0.1f).When(MoveKingKongTree.action4_down);
            // Climbing doesn't loop, so it has an end to wait for. Hanging and Dropping do loop,
            // and are left only when a condition changes.
            climb.To(hang, 0.2f).AtEnd();
            hang.To(drop, 0.1f).When(MoveKingKongTree.action4_down);
            // The third argument false turns the condition round: the pet lands when action4_down
            // is switched off again.
            drop.To(land, 0.05f).When(MoveKingKongTree.action4_down, false);
            land.To(back, 0.2f).When(MoveKingKongTree.action4_move);
            back.To(idle, 0.25f).When(MoveKingKongTree.action4_move, false);
            // A way out from every stage on the tree: once action4_Ledge goes false the pet
            // returns to idle and can't stay stuck in a looping hang or fall. The walk back is
            // left out because it ends on action4_move instead.
            foreach (var state in new[] { climb, hang, drop, land })
            {
                state.To(idle, 0.25f).When(MoveKingKongTree.action4_Ledge, false);
            }
        },
    };

    /// <summary>Walks off, runs and jumps onto a swing, hangs on by both hands while it swings higher and higher, lets go over the middle and lands with a thump.</summary>
    public static PetAction RopeSwing { get; } = new("Swing", Photos.Of(() => SwingPicture.Turned(0, 90, 0).Moved(0, 1, 0), 0, 0), Gaits.Walking(4.3f), act =>
    {
        // The swing hangs from the stage's spot, but the arm reaches further down are components
        // of the character itself.
        var (spot, character) = (act.Stage.Spot, act.Character);
        var swing = spot.AddChild(new Node("Swing") { Children = { SwingFrame.ToNode("Tree") } });
        // The name must be "Pivot", as SwingGraph turns the node of that name. It takes its z from
        // SwingGrab, so the still bar hangs in the same plane as the place where the pet grabs it.
        var pivot = swing.AddChild(new Node("Pivot") { LocalPosition = new(0, PivotHeight, SwingGrab.Z) });
        pivot.AddChild(Seat.ToNode("Ropes"));
        // Sits on the bar, one rope length below the pivot. As a child of the pivot it travels
        // along the arc, and so does whatever is parented to it, which the prop is told through
        // PlayerParent.
        var hanger = pivot.AddChild("Hanger", new Vector3(0, -RopeLength, 0));

        // The grips are on the ropes, on the pet's left and right as it hangs facing the player, swinging to and fro.
        var (left, right) = (pivot.AddChild("LeftGrip", new Vector3(RopeSpread, -RopeLength, 0)), pivot.AddChild("RightGrip", new Vector3(-RopeSpread, -RopeLength, 0)));
        // Sits on the swing node, above the pivot that its clips turn.
        var animator = swing.Add(new Animator(SwingGraph()));
        // The poses only bring the arms roughly overhead; these two reaches aim the hands at the
        // grip nodes, which move with the ropes. Left and right are alike but for the bend, which
        // is mirrored so that the elbows go opposite ways.
        var hands = character.Add(new MoveKingKongHand
        {
            LeftHand = character.Add(new LimbReach(character[Bone.ArmL], character[Bone.ForearmL], character[Bone.HandL]) { BendDirection = -Vector3.UnitX, MaxStretch = 1.7f }),
            RightHand = character.Add(new LimbReach(character[Bone.ArmR], character[Bone.ForearmR], character[Bone.HandR]) { BendDirection = Vector3.UnitX, MaxStretch = 1.7f }),
            LeftHandPos = left,
            RightHandPos = right,
        });
        // The dust is a child of the scene here and not of the spot, unlike the tree's, and is
        // given no position. The start, grab and idle markers are children of the spot.
        var prop = act.Add(new MoveKingKong5
        {
            HandControl = hands,
            Item = swing,
            ItemEffect = act.Stage.Scene.AddChild(Dust.ToNode()),
            ItemAni = animator,
            PlayerParent = hanger,
            MovePos = spot.AddChild("SwingStart", SwingStart),
            SwingPos = spot.AddChild("SwingGrab", SwingGrab),
            IdlePos = spot,
            AudioMusic = spot.AddChild(new Node("SwingMusic") { Components = { new AudioSource { Clip = SwingTune } } }).Get<AudioSource>(),
        });
        prop.Clips = [act.Voice.Hello, act.Voice.Whee, act.Voice.Hooray, act.Voice.Laugh];
        act.FlyCamera(new(0, 2.6f, 8.6f), new(0, 1.9f, 0), 0.1f, SwingSeconds, 0.8f);
    })
    {
        // The path is walk, run, hang, drop, land, walk back, idle. action5_step is used twice:
        // switched on it starts the run, switched off it turns the run into the hang.
        Graph = (graph, walk) =>
        {
            var idle = graph[PetGraph.Idle];
            // Dropping and Landing are the same motions as on the tree, but each call builds a new
            // clip, so the two actions share no clip object.
            var (run, hang, drop, land, back) = (graph.Add("swingRun", Gaits.Run, Tags.BigAction), graph.Add("swingHang", SwingHanging(), Tags.BigAction), graph.Add("swingDrop", Dropping(), Tags.BigAction), graph.Add("swingLand", Landing(), Tags.BigAction), graph.Add("swingBack", Gaits.Walk, Tags.BigAction));
            walk.To(run, 0.15f).When(MoveKingKong5.action5_step);
            run.To(hang, 0.15f).When(MoveKingKong5.action5_step, false);
            hang.To(drop, 0.1f).When(MoveKingKong5.action5_roll);
            drop.To(land, 0.05f).When(MoveKingKong5.action5_land);
            // Landing plays once and lasts a second, and its end starts the walk back; the tree's
            // landing waits for a condition instead.
            land.To(back, 0.2f).AtEnd();
            // action5_move has to be true before the run begins and stay so until the pet is home.
            // If it is false in any of these five states, the pet blends straight to idle, which
            // is also how the walk back normally ends.
            foreach (var state in new[] { run, hang, drop, land, back })
            {
                state.To(idle, 0.25f).When(MoveKingKong5.action5_move, false);
            }
        },
    };

    /// <summary>A tall tree with a branch that reaches out level at the height of the grip, towards the pet.</summary>
    private static Mesh Tree => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, 5.2f), (0.22f, 5), (0.26f, 2), (0.34f, 0.3f), (0.5f, 0), (0, 0)).Painted(0x7A5234, 0x946640),
        Shapes.Tube([new(-0.2f, 3.3f, 0), new(-1.2f, 3.2f, 0.08f), new(-2.6f, 3.25f, 0.1f)], 0.13f, 0.07f, 8).Painted(0x8A5E3A),
        Plants.Bush(0x3E9E4A).Scaled(2.4f).Moved(0, 4.6f, 0),
        Plants.Bush(0x4DB04A, 1).Scaled(1.4f).Moved(-2.4f, 3.5f, 0.1f),
        Shapes.Round(4, i => Shapes.Leaf(0.5f, 0.2f).Painted(0x5DBB55).Moved(0.2f, 0.1f, 0)).Moved(-1.6f, 3.3f, 0.08f)));

    /// <summary>A big tree behind, whose bough reaches out over the spot; the ropes hang from the bough.</summary>
    private static Mesh SwingFrame => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, 6.2f), (0.3f, 6), (0.36f, 2), (0.46f, 0.3f), (0.66f, 0), (0, 0)).Painted(0x7A5234, 0x946640).Moved(-0.9f, 0, -3.6f),
        Shapes.Tube([new(-0.9f, 5, -3.5f), new(-0.4f, 4.75f, -1.8f), new(0, PivotHeight + 0.12f, SwingGrab.Z), new(0.15f, PivotHeight + 0.2f, 0.6f)], 0.2f, 0.09f, 8).Painted(0x8A5E3A),
        Plants.Bush(0x3E9E4A).Scaled(3.2f).Moved(-0.9f, 5.8f, -3.6f),
        Plants.Bush(0x4DB04A, 1).Scaled(1.5f).Moved(0.3f, PivotHeight + 0.5f, 0.3f),
        Plants.Bush(0x5DBB55).Scaled(1.2f).Moved(-0.5f, 4.9f, -1.6f)));

    /// <summary>Two ropes that spread from the pivot to either end of a bar, the ends wrapped in red.</summary>
    /// <summary>The swing on its branch for the button: ropes thicker and darker than the swing's own, so that they read at a button's size.</summary>
    private static Mesh SwingPicture => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0.05f, -0.7f), new(0, 0.05f, 0.7f)], 0.09f, 0.09f, 8).Painted(0x8A5A34),
        Shapes.Tube([new(0, 0, 0.12f), new(0, -RopeLength, RopeSpread + 0.06f)], 0.06f, 0.06f, 6).Painted(0xB8864E),
        Shapes.Tube([new(0, 0, -0.12f), new(0, -RopeLength, -RopeSpread - 0.06f)], 0.06f, 0.06f, 6).Painted(0xB8864E),
        Shapes.Box(0.3f, 0.1f, 2 * RopeSpread + 0.4f, 0.03f).Painted(0xFF8A3A).Moved(0, -RopeLength, 0),
        Shapes.Sphere(0.09f, 8).Painted(0xE8363F).Moved(0, -RopeLength, RopeSpread + 0.2f),
        Shapes.Sphere(0.09f, 8).Painted(0xE8363F).Moved(0, -RopeLength, -RopeSpread - 0.2f)));

    /// <summary>
    /// Drawn with the pivot at its origin, so turning the pivot swings ropes and bar as one. The
    /// ropes leave 0.12 to either side and reach the bar at 0.28 + 0.06 = 0.34, just outside the
    /// grips at 0.28, so the hands close inside the ropes.
    /// </summary>
    private static Mesh Seat => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0.12f, 0, 0), new(RopeSpread + 0.06f, -RopeLength, 0)], 0.03f, 0.03f, 5).Painted(0xE8D2A8),
        Shapes.Tube([new(-0.12f, 0, 0), new(-RopeSpread - 0.06f, -RopeLength, 0)], 0.03f, 0.03f, 5).Painted(0xE8D2A8),
        Shapes.Tube([new(-RopeSpread - 0.14f, -RopeLength, 0), new(RopeSpread + 0.14f, -RopeLength, 0)], 0.045f, 0.045f, 8).Painted(0xFF8A3A),
        Shapes.Sphere(0.07f, 8).Painted(0xE8363F).Moved(RopeSpread + 0.16f, -RopeLength, 0),
        Shapes.Sphere(0.07f, 8).Painted(0xE8363F).Moved(-RopeSpread - 0.16f, -RopeLength, 0)));

    /// <summary>Still, or swinging from side to side: faster with the speed and further with the extent.</summary>
    private static AnimatorGraph SwingGraph()
    {
        var graph = new AnimatorGraph();
        // Used twice: as the resting state, and as the pose that the swing is mixed with to make
        // its arc smaller.
        var still = new Clip { { 0, Pose.Rest } };
        var rest = graph.Add("still", still);
        // One round trip takes 2 seconds at normal speed, with 30 degrees to each side. The first
        // and last keys are equal, so the loop has no jump.
        var swinging = graph.Add("swing", new Clip(loop: true)
        {
            { 0, Pose.Rest.Turn("Pivot", 0, 0, 0) },
            { 0.5f, Pose.Rest.Turn("Pivot", 30, 0, 0) },
            { 1, Pose.Rest.Turn("Pivot", 0, 0, 0) },
            { 1.5f, Pose.Rest.Turn("Pivot", -30, 0, 0) },
            { 2, Pose.Rest.Turn("Pivot", 0, 0, 0) },
        });
        swinging.SpeedParameter = MoveKingKong5.MoveSpeed;
        // The weight of the still pose. An extent of 0 gives 1, no swing at all; 0.75 gives 0.5,
        // about 15 degrees; 1.5 gives 0, the full 30. Extents from 0 to 1.5 keep the weight
        // between 0 and 1.
        swinging.Blend = (still, animator => 1 - animator.GetFloat(MoveKingKong5.MoveExtent) / 1.5f);
        rest.To(swinging).When(MoveKingKong5.Move);
        // Fades out over 0.3 seconds, so that a swing stopped off centre glides back to hanging
        // straight.
        swinging.To(rest, 0.3f).When(MoveKingKong5.Move, false);
        return graph;
    }

    /// <summary>
    /// Rises by 0.4, beats from 0.6 to 2.35, leaps and lands around 2.8, then laughs and stands
    /// again at 6. The keys are added in order of time, and ChestThump's sounds and effects rely on
    /// these moments.
    /// </summary>
    private static Clip ThumpMotion()
    {
        var rearing = Stand.Lean(-10).Head(-12).Arms(40, 60, 100, 30).Fierce();
        var clip = new Clip { { 0, Stand }, { 0.4f, rearing.Crouch(10) } };
        foreach (var (i, thump) in Thumps.Index())
        {
            // One fist strikes while the other is drawn back. Flipping the whole pose on odd beats
            // swaps the fists, so only one hit has to be described.
            var hit = rearing.RightArm(20, 70, 120, 40).LeftArm(50, 40, 80, 10).Squash(0.03f).Mouth(0.8f, -0.4f);
            clip.Add(thump, i % 2 == 0 ? hit : hit.Flipped());
            // The open pose between beats is what makes each hit read as a separate blow; with
            // beats 0.25 apart it leaves 0.13 for the next strike.
            clip.Add(thump + 0.12f, rearing);
        }

        // A hop of 0.1 just before the landing gives the thump at 2.8 something to fall from.
        clip.Add(ThumpEnd - 0.7f, Stand.Arms(150, 0, 30, 0, 40).Lean(-14).Head(-20).Mouth(1, -0.6f).Set(Face.Brows, 1).Aloft(0.1f));
        clip.Add(ThumpEnd - 0.6f, Stand.Arms(150, 0, 30, 0, 40).Crouch(20).Lean(-8).Head(-18).Mouth(1, -0.6f).Squash(0.12f));
        clip.Add(ThumpEnd + 0.4f, Stand.Arms(140, 0, 40, 0, 40).Lean(-6).Head(-14).Mouth(1, -0.4f));
        clip.Add(ThumpEnd + 1.2f, Stand.Arms(30, 20, 60, 25).Laughing().Head(0, 0, 8));
        // Rocks the head from side to side from 5.0 on, starting opposite to the tilt of the key
        // before it.
        clip.Add(ThumpEnd + 1.6f, 0.2f, 4, Stand.Arms(30, 20, 60, 25).Laughing().Head(0, 0, -8), Stand.Arms(30, 20, 60, 25).Laughing().Head(0, 0, 8));
        clip.Add(ThumpEnd + 2.6f, Stand);
        return clip;
    }

    /// <summary>Reaches up with the left hand and pulls itself up; the climb brings the hand to the branch.</summary>
    private static Clip Climbing() => new()
    {
        { 0, Stand.Crouch(20).LeftArm(120, 20, 20).Head(-20).Gaze(0, 1).Whole(0, FaceFront / 2, 0).Set(Footing.Airborne, 1) },
        { 0.5f, Stand.LeftArm(172, 0, 0).RightArm(120, 20, 40).Legs(30, 40).Head(-24).Happy().Whole(0, FaceFront, 0).Set(Footing.Airborne, 1) },
        { 1.2f, Stand.LeftArm(174, 0, 0).RightArm(60, 30, 30).Legs(20, 30).Head(-10, 20).Laughing().Whole(0, FaceFront, 0).Set(Footing.Airborne, 1) },
    };

    /// <summary>
    /// Starts from the pose in which Climbing ends, with the left arm up at 174 and the body turned
    /// by FaceFront, so the blend between them doesn't move the holding hand. Only the free arm,
    /// legs and head change, and the first and last keys match to close the loop.
    /// </summary>
    private static Clip Hanging()
    {
        var hang = Stand.LeftArm(174, 0, 0).Whole(0, FaceFront, 0).Set(Footing.Airborne, 1).Laughing();
        return new(loop: true)
        {
            { 0, hang.RightArm(100, 20, 40).Legs(20, 40).RightLeg(-10, 30).Head(0, 30, 8) },
            { 0.6f, hang.RightArm(150, 0, 20).Legs(30, 30).LeftLeg(-10, 30).Head(-10, 20, -8).Mouth(0.9f, 1) },
            { 1.2f, hang.RightArm(100, 20, 40).Legs(20, 40).RightLeg(-10, 30).Head(0, 30, 8) },
        };
    }

    /// <summary>
    /// Both arms are up, and the body is turned by -90 to face the player while the bar swings to
    /// and fro sideways to it. The legs kick in a loop of 1.4 seconds of their own, apart from the
    /// swing's speed.
    /// </summary>
    private static Clip SwingHanging()
    {
        var hang = Stand.Arms(160, 0, 0).Whole(0, -90, 0).Set(Footing.Airborne, 1).Laughing();
        return new(loop: true)
        {
            { 0, hang.Legs(60, 80).Head(-10) },
            { 0.7f, hang.Legs(20, 30).Head(-4, 0, 6).Mouth(1, 1) },
            { 1.4f, hang.Legs(60, 80).Head(-10) },
        };
    }

    /// <summary>
    /// Loops because the clip doesn't know how long the fall is: the limbs flail until the graph's
    /// condition brings the landing.
    /// </summary>
    private static Clip Dropping() => new(loop: true)
    {
        { 0, 0.14f, 5, Stand.Arms(130, 0, 20).Legs(20, 40, 10).Surprised().Set(Footing.Airborne, 1), Stand.Arms(110, 0, 40).Legs(-10, 30, 10).Surprised().Set(Footing.Airborne, 1) },
    };

    /// <summary>
    /// Deepest at the first key, so the impact shows as soon as the short blend from the fall is
    /// done. It plays once, and RopeSwing depends on its having an end.
    /// </summary>
    private static Clip Landing() => new()
    {
        { 0, Stand.Crouch(50).Arms(60, 40, 20).Squash(0.2f).Wincing() },
        { 0.3f, Stand.Crouch(24).Arms(90, 0, 30).Squash(-0.04f).Laughing() },
        { 1, Stand.Arms(120, 0, 30, 0, 30).Laughing() },
    };

    /// <summary>Shakes the ground a moment into its action.</summary>
    private sealed class Shake : ActionProp
    {
        /// <summary>
        /// Seconds from the start of the action to the shake.
        /// </summary>
        public float At { get; init; }

        /// <summary>
        /// The camera is looked up when the moment comes, not at the start. In a scene without a
        /// ShakeCamera nothing happens; the gorilla's scene adds one to its camera.
        /// </summary>
        protected override void Begin() => After(At, () => FindInScene<Game.Tool.ShakeCamera>()?.shake());
    }
}
