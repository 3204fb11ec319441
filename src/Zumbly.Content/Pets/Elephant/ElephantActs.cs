/*
 * Builds three tricks, each a PetAction that pairs a body clip with a callback that schedules
 * sounds, particles, speech and props. Clip and callback run side by side and meet only through
 * shared times such as Spray, SprayEnd and Call, so a moment should be moved by its constant. The
 * ball ride differs: MoveItemEleBall drives it, and its Move condition switches both the pet's
 * graph and the ball's own. The trumpet call also shakes the camera through a small ActionProp.
 * Synthesised clips are static and reused by every run of a trick.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Elephant;

/// <summary>The elephant's own tricks: a ride on a circus ball, a shower from its trunk, and a trumpet call.</summary>
public static class ElephantActs
{
    /// <summary>
    /// Top is the height of the ball's crown, 1.1, where the pet's feet ride. The other three are
    /// seconds from the start of their action: water runs from 1.2 to 4.2, and the first trumpet
    /// blast comes at 1.1.
    /// </summary>
    private const float BallRadius = 0.55f, Top = BallRadius * 2, Spray = 1.2f, SprayEnd = 4.2f, Call = 1.1f;

    /// <summary>From the pet's spot, where the ball waits: in front and to the player's right.</summary>
    private static readonly Vector3 Ball = new(0.95f, 0, 0.45f);

    private static readonly AudioClip Rolling = Synth.Clip("Rolling", 9, synth =>
    {
        // Gives 25 overlapping rumbles, the last starting at 8.4 seconds and ending at 8.7, inside
        // the 9 second clip.
        for (var beat = 0f; beat < 8.5f; beat += 0.35f)
        {
            synth.Noise(beat, 0.3f, 300, 240, 0.35f, decay: 6, attack: 0.08f);
        }

        synth.Notes(0.2f, 0.35f, Instrument.Flute, 72, 76, 79, 76, 72, 76, 79, 84, 79, 76, 72, 76, 79, 76, 72, 79, 84);
    }, 0.32f);

    /// <summary>
    /// Half a second longer than the 3 seconds of spray, which leaves room for the last drops to
    /// fade. The length follows Spray and SprayEnd, as do the noise and the loop of drops.
    /// </summary>
    private static readonly AudioClip Splash = Synth.Clip("Splash", SprayEnd - Spray + 0.5f, synth =>
    {
        synth.Noise(0, SprayEnd - Spray, 5200, 3800, 0.5f, decay: 0.4f, attack: 0.1f);
        for (var drop = 0.1f; drop < SprayEnd - Spray; drop += 0.27f)
        {
            // The product is taken before the remainder, so the starting pitch climbs from 900 and
            // wraps below 1300: the drop at 0.1 starts at 930, and the one at 1.45 at 900 + 435 %
            // 400 = 935.
            synth.Tone(drop, 0.08f, 900 + drop * 300 % 400, 1600, gain: 0.25f, decay: 40);
        }
    }, 0.35f);

    private static readonly AudioClip Trumpet = Synth.Clip("Trumpet call", 1.6f, synth =>
    {
        synth.Tone(0, 0.35f, 320, 520, Wave.Brass, 0.5f, decay: 1, attack: 0.03f, wobble: 0.02f, wobbleRate: 7);
        // Starts at 0.3, before the first tone ends at 0.35, and at the pitch where that one
        // arrives, so the two sound like one rising call.
        synth.Tone(0.3f, 1.1f, 520, 640, Wave.Brass, 0.6f, decay: 1.5f, attack: 0.02f, wobble: 0.035f, wobbleRate: 9);
        synth.Notes(0.1f, 0.12f, Instrument.Horn, 67, 72, 79);
    }, 0.42f);

    /// <summary>
    /// Emits for exactly the spraying time, so that the water stops with the pose and the splash.
    /// </summary>
    private static readonly ParticleStyle Water = new()
    {
        Texture = Specks.Dot,
        Colors = [0x9BDCFF, 0xCFF0FF, Color.White],
        Rate = 70,
        Duration = SprayEnd - Spray,
        Life = (0.7f, 1.1f),
        Size = (0.05f, 0.1f),
        Velocity = new(0, 3.6f, -0.6f),
        Scatter = (0.3f, 0.9f),
        Gravity = 6,
    };

    /// <summary>Hops onto a big striped ball and rolls round on it, balancing with its arms out, then hops down.</summary>
    public static PetAction BallRide { get; } = new("Ball", Photos.Of(() => BallMesh, 20, 10), HopOn(), act =>
    {
        var ball = act.Stage.Spot.AddChild(new Node("CircusBall") { LocalPosition = Ball, Children = { BallMesh.ToNode("Ball", Material.Glossy, new(0, BallRadius, 0)) } });
        var animator = ball.Add(new Animator(BallGraph()));
        // Stays hidden here; the node and its animator are handed to MoveItemEleBall below, which
        // runs the ride.
        ball.Active = false;
        var world = act.Stage.Spot;
        // Turns points measured from the pet's spot into world points. They are worked out once as
        // the action starts, so the paths do not follow the spot if it moves afterwards.
        Vector3 At(float x, float y, float z) => world.ToWorld(new Vector3(x, y, z));

        // Up onto the ball in an arc, and round a loop on it that ends back where the pet stands.
        WaypointPath approach = new([.. Enumerable.Range(1, 7).Select(i => Vector3.Lerp(Vector3.Zero, Ball, i / 7f) + new Vector3(0, Top * i / 7f + 0.5f * MathF.Sin(MathF.PI * i / 7f), 0)).Select(point => At(point.X, point.Y, point.Z))]);
        // One ring of ground points serves both paths below: the pet takes it at height Top and
        // the ball at 0, which keeps the pet above the ball. Change the ring here and both stay
        // matched.
        Vector3[] loop = [new(0.6f, 0, 0.95f), new(-0.2f, 0, 1.05f), new(-0.95f, 0, 0.5f), new(-0.8f, 0, -0.35f), new(0, 0, -0.55f), new(0.35f, 0, -0.15f)];
        // After the ring the pet leaves the ball: up to 1.45 near the middle, then down to the
        // spot's origin, where it must stand for the idle state.
        WaypointPath ride = new([.. loop.Select(point => At(point.X, Top, point.Z)), At(0.15f, Top + 0.35f, 0.02f), At(0, 0, 0)]);
        // The ball parts from the pet after the ring and rolls off to the front right, clear of
        // the landing. Both paths have eight points, six of them shared in x and z.
        WaypointPath rolled = new([.. loop.Select(point => At(point.X, 0, point.Z)), At(0.5f, 0, 0.4f), At(0.9f, 0, 0.9f)]);
        act.Add(new MoveItemEleBall
        {
            ChildItem = ball,
            ChildItemAni = animator,
            PathStart = approach,
            PathMove = ride,
            ItemMove = rolled,
            BounceSound = Sounds.Boing,
            MoveSound = Rolling,
        });
        act.Say((0.1f, act.Voice.Whee));
        // The end time grows with the ride, one second for each 1.5 units: a ride of 6 units would
        // give 1.3 + 4 = 5.3 seconds. A longer ring therefore keeps its camera shot.
        act.FlyCamera(new(0, 2.3f, 7.6f), new(0, 1.3f, 0), 0, 1.3f + ride.Length / 1.5f, 0.7f);
    })
    {
        Graph = (graph, hop) =>
        {
            var balance = graph.Add("balance", Balancing(), Tags.BigAction);
            // The pet balances only while MoveItemEleBall has Move set, and goes back to idle when
            // it clears, so the prop and not the clip's length decides how long the ride lasts.
            hop.To(balance, 0.2f).When(MoveItemEleBall.Move);
            balance.To(graph[PetGraph.Idle], 0.2f).When(MoveItemEleBall.Move, false);
        },
    };

    /// <summary>Fills its trunk, lifts it and gives itself a shower, then shakes itself dry.</summary>
    public static PetAction TrunkShower { get; } = new("Shower", Photos.Of(() => Shapes.Join(
        [.. Enumerable.Range(0, 7).Select(i => Shapes.Sphere(0.06f + i % 2 * 0.02f, 8).Painted(0x7CC8FF).Moved(MathF.Cos(i * 0.5f + 0.3f) * 0.35f, MathF.Sin(i * 0.5f + 0.3f) * 0.35f, 0)), Shapes.Sphere(0.12f, 10).Painted(0x4AA8F0).Moved(0.3f, -0.3f, 0)]), 0, 0), ShowerMotion(), act =>
    {
        var head = act.Character.Design.Head;
        // Hangs from the jaw bone, so the water follows the head as ShowerMotion tips it back and
        // swings it.
        var trunkTip = act.Character.Attach(Bone.Jaw, new Node("TrunkTip") { LocalPosition = new(0, 1.05f, 0.8f) });
        act.Show(trunkTip.AddChild(Water.ToNode()), Spray, SprayEnd + 0.2f);
        act.Sound(Sounds.SlideUp, 0.3f);
        act.Sound(Splash, Spray);
        act.Emit(Effects.Sparkles with { Duration = 1 }, new(0, head.Centre.Y + 0.5f, 0.2f), SprayEnd);
        // The copy made by "with" turns the dust into pale blue spray and leaves the shared effect
        // as it was. It bursts at 4.5, just as the shaking dry begins at 4.4.
        act.Emit(Effects.Dust with { Colors = [new(0.8f, 0.92f, 1, 0.8f)], Burst = 14 }, new(0, 1, 0.2f), SprayEnd + 0.3f);
        act.Say((0.2f, act.Voice.Huh), (SprayEnd - 0.6f, act.Voice.Giggle), (SprayEnd + 0.8f, act.Voice.Hooray));
    });

    /// <summary>Raises its trunk high and trumpets, with notes flying.</summary>
    public static PetAction TrumpetCall { get; } = new("Trumpet", Photos.Of(() => Shapes.Join(
        Shapes.Lathe(12, (0.05f, 0), (0.06f, 0.3f), (0.1f, 0.4f), (0.22f, 0.5f)).Painted(0xFFD23F),
        Shapes.Round(3, i => Shapes.Sphere(0.05f, 8).Painted(0xFF8A3A).Moved(0.25f, 0.15f + i * 0.1f, 0))), 0, 30), TrumpetMotion(), act =>
    {
        act.Sound(Trumpet, Call);
        // The second blast starts at 3.1, after the 1.6 second clip begun at 1.1 has ended, and on
        // the key where TrumpetMotion raises the head again.
        act.Sound(Trumpet, Call + 2);
        act.Emit(Effects.Notes with { Duration = 3 }, new(0, act.Character.Design.Height + 0.1f, 0.5f), Call);
        act.Say((0.2f, act.Voice.Huh), (Call + 3.2f, act.Voice.Laugh));
        act.Add(new Shake { At = Call + 0.2f, MoveTime = Call + 1.5f });
    });

    /// <summary>A ball of red, yellow and blue bands with white poles, about 1.1 across, round its centre.</summary>
    private static Mesh BallMesh => Once.Make(() =>
    {
        Color[] bands = [0xE8363F, 0xFFD23F, 0x3A8FE8];
        return Shapes.Sphere(BallRadius, 24).Painted(point =>
        {
            // Atan2 plus pi runs from 0 to two pi, which gives six sectors and each colour twice.
            // At x = 0, z > 0 the value is 4.5, so band 4 and 4 % 3 = 1, yellow. The full turn
            // gives 6, which wraps to the same colour as sector 0 beside it.
            var band = (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / (MathF.PI / 3));
            return MathF.Abs(point.Y) > BallRadius * 0.86f ? Color.White : bands[band % 3];
        });
    });

    /// <summary>
    /// Bounce can interrupt any state and then falls back to still; from there the ball goes on to
    /// rolling if Move is set, so a bounce in mid-ride does not stop the roll for good.
    /// </summary>
    private static AnimatorGraph BallGraph()
    {
        var graph = new AnimatorGraph();
        var still = graph.Add("still", new Clip { { 0, Pose.Rest } });
        var bounce = graph.Add("bounce", new Clip { { 0, Pose.Rest }, { 0.08f, Pose.Rest.Scale("Ball", 1.12f, 0.82f, 1.12f) }, { 0.3f, Pose.Rest } });
        // Turns once a second. Linear keeps the spin even between keys, and 0 and 360 degrees look
        // alike, so the loop shows no seam.
        var rolling = graph.Add("rolling", new Clip(loop: true) { { 0, Pose.Rest.Turn("Ball", 0, 0, 0) }, { 0.5f, Pose.Rest.Turn("Ball", 180, 0, 0) }, { 1, Pose.Rest.Turn("Ball", 360, 0, 0) } }.Linear());
        graph.FromAnywhere(bounce, 0.02f).On(MoveItemEleBall.Bounce);
        bounce.To(still).AtEnd();
        still.To(rolling).When(MoveItemEleBall.Move);
        rolling.To(still).When(MoveItemEleBall.Move, false);
        return graph;
    }

    private static Clip HopOn() => new()
    {
        { 0, Stand },
        { 0.2f, Stand.Crouch(36).Arms(20, -30).Lean(12).Squash(0.1f).Happy() },
        { 0.5f, Stand.Aloft(0.2f).Arms(120, 0, 10).Legs(-10, 40, 10).Surprised().Ears(-20) },
        { 0.95f, Stand.Crouch(20).Arms(95, 0, 10).Squash(0.08f).Surprised() },
        { 1.4f, Stand.Arms(95, 10, 10).Laughing() },
    };

    /// <summary>
    /// The first and last keys are the same, so the loop closes without a jump; the lean changes
    /// sides at 0.7, halfway through.
    /// </summary>
    private static Clip Balancing() => new(loop: true)
    {
        { 0, Stand.Arms(95, 10, 10).RightLeg(20, 30).LeftLeg(-10, 10).Whole(0, 0, 6).Head(0, 0, -8).Laughing().Ears(10) },
        { 0.35f, Stand.Arms(100, 10, 20).Legs(5, 15).Whole(0, 0, 0).Happy() },
        { 0.7f, Stand.Arms(95, 10, 10).LeftLeg(20, 30).RightLeg(-10, 10).Whole(0, 0, -6).Head(0, 0, 8).Laughing().Ears(-10) },
        { 1.05f, Stand.Arms(100, 10, 20).Legs(5, 15).Whole(0, 0, 0).Happy() },
        { 1.4f, Stand.Arms(95, 10, 10).RightLeg(20, 30).LeftLeg(-10, 10).Whole(0, 0, 6).Head(0, 0, -8).Laughing().Ears(10) },
    };

    private static Clip ShowerMotion()
    {
        var spraying = Stand.Head(-40).Arms(40, 20, 60).Mouth(0.6f, 1).Set(Face.Squint, 1).Lean(-6);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.4f, Stand.Head(24).Crouch(14).Lean(14).Gaze(0, -1).Mouth(0, 0, 1) },
            { 0.9f, Stand.Head(20).Crouch(14).Lean(14).Gaze(0, -1).Mouth(0, 0, 1).Squash(0.05f) },
            { Spray, spraying },
        };
        // Adds eight keys, from 1.5 to 3.95, swinging the head to alternate sides; the count
        // follows SprayEnd.
        for (var (time, i) = (Spray + 0.3f, 0); time < SprayEnd; (time, i) = (time + 0.35f, i + 1))
        {
            clip.Add(time, spraying.Head(-40, i % 2 == 0 ? 12 : -12).Whole(0, 0, i % 2 == 0 ? 4 : -4).Laughing());
        }

        // Six quick keys from 4.4 to 5.0 shake the body, and the head turns further than the body,
        // 20 degrees against 14. The closing keys at 5.4 and 6.1 come after them.
        for (var (time, i) = (SprayEnd + 0.2f, 0); i < 6; (time, i) = (time + 0.12f, i + 1))
        {
            clip.Add(time, Stand.Whole(0, i % 2 == 0 ? 14 : -14, 0).Head(0, i % 2 == 0 ? 20 : -20).EyesShut().Ears(i % 2 == 0 ? -30 : 30).Arms(40, 0, 20));
        }

        clip.Add(SprayEnd + 1.2f, Stand.Arms(130, 0, 10, 0, 30).Laughing());
        clip.Add(SprayEnd + 1.9f, Stand);
        return clip;
    }

    private static Clip TrumpetMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Crouch(20).Head(16).Arms(20, -20).Lean(10).Squash(0.06f) },
        { Call, Stand.Head(-38).Lean(-14).Arms(120, 0, 20, 0, 30).Mouth(1, 0.5f).Set(Face.Brows, 1).Ears(-40).Aloft(0.08f) },
        { Call + 1, Stand.Head(-34, 0, 8).Lean(-12).Arms(125, 0, 20, 0, 30).Mouth(1, 0.5f).Ears(30) },
        { Call + 1.6f, Stand.Head(0).Arms(40, 20, 40).Happy() },
        { Call + 2, Stand.Head(-38).Lean(-14).Arms(120, 0, 20, 0, 30).Mouth(1, 0.5f).Set(Face.Brows, 1).Ears(-40).Aloft(0.08f) },
        { Call + 3, Stand.Head(-30, 0, -8).Lean(-10).Arms(125, 0, 20, 0, 30).Mouth(1, 0.5f).Ears(30) },
        { Call + 3.4f, Stand.Arms(30, 20, 60, 25).Laughing() },
        { Call + 4.2f, Stand },
    };

    /// <summary>Shakes the ground a moment into its action.</summary>
    private sealed class Shake : ActionProp
    {
        public float At { get; init; }

        /// <summary>
        /// The camera is looked up when the delay ends, not at the start. A scene without a
        /// ShakeCamera simply gets no shake, and the rest of the trick carries on.
        /// </summary>
        protected override void Begin() => After(At, () => FindInScene<Game.Tool.ShakeCamera>()?.shake());
    }
}
