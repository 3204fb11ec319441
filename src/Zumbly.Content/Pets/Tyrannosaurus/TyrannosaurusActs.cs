/*
 * Builds the tyrannosaurus's three acts, its melon mesh and the sounds and particles they use.
 * Each act pairs a body clip with a callback that adds props, sounds and voice to the stage. The
 * roar is steered by flags through an animation graph, the stone act by times built on Smash, and
 * the nap by events in its clip that send the controller to sleep and wake it. The stone is built
 * from one list of pieces, used both for the prop and for its picture.
 */
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Tyrannosaurus;

/// <summary>The tyrannosaurus's own actions: the stomp and roar, and the stone that it smashes.</summary>
public static class TyrannosaurusActs
{
    /// <summary>
    /// Smash is the moment the foot lands, the stone is destroyed and the rumble starts, so all
    /// three follow this one value. The nap times likewise place its poses, events, snores and
    /// particles.
    /// </summary>
    private const float Smash = 2.3f, NapStart = 1.5f, NapEnd = 6.2f;

    /// <summary>
    /// The clip raises these names and the nap's callback looks its handlers up by them, so both
    /// sides must use the same constants.
    /// </summary>
    private const string SleepEvent = "Sleep", WakeEvent = "Wake";

    /// <summary>
    /// The path draws a letter Z. Emission starts at 1.8 and lasts 3.9 seconds, so it ends at 5.7,
    /// before the pet wakes at 6.2; letters already in the air live on for up to 2.4 seconds.
    /// </summary>
    private static readonly ParticleStyle Dreams = new()
    {
        Texture = Specks.Make(canvas => canvas.Shape("M18 16H82V30L42 70H82V84H18V70L58 30H18Z", Color.White, 4)),
        Colors = [0xB9D4FF, 0xFFFFFF],
        Rate = 1.5f,
        Duration = NapEnd - NapStart - 0.8f,
        Life = (1.8f, 2.4f),
        Size = (0.14f, 0.24f),
        Growth = 1.6f,
        Velocity = new(0.25f, 0.45f, 0),
        Flutter = 0.2f,
    };

    /// <summary>
    /// A low rattling breath in for 0.7 seconds, then a thin hiss out from 0.8. Snores are started
    /// 1.5 seconds apart, so a 1.3 second clip ends before the next begins.
    /// </summary>
    private static readonly AudioClip Snore = Synth.Clip("Snore", 1.3f, synth =>
    {
        synth.Noise(0, 0.7f, 260, 180, 0.7f, attack: 0.3f, width: 0.3f);
        synth.Tone(0, 0.7f, 70, 60, Wave.Triangle, 0.5f, attack: 0.3f, wobble: 0.3f, wobbleRate: 28);
        synth.Noise(0.8f, 0.45f, 3000, 2000, 0.2f, attack: 0.2f, decay: 2);
    }, 0.45f);

    /// <summary>Where the stone stands, in the scene: to the pet's right, a little forward.</summary>
    private static readonly Vector3 StoneSpot = new(-0.85f, 0, 0.6f);

    /// <summary>
    /// Static members are set in the order they are written, and the clips for StompAndRoar and
    /// Stone are built as those properties are set. Roaring and Stomp must therefore stay above
    /// them, or the clips would be built from unset poses.
    /// </summary>
    private static readonly Pose Roaring = Stand.Lean(-6).Head(-6).Arms(70, 30, 70).Fierce().Mouth(1, -0.5f).Squash(-0.04f).Wag(20);
    private static readonly Pose Stomp = Stand.Crouch(14).RightLeg(40, 50).Lean(8).Arms(40, 20, 60).Fierce().Wag(-15);

    /// <summary>
    /// Thuds are 0.48 apart, two of the 0.24 second steps in Stomping, so each falls with a foot.
    /// The pet's entrance plays this clip too.
    /// </summary>
    public static readonly AudioClip Stomps = Synth.Clip("Stomps", 2.6f, synth =>
    {
        for (var step = 0f; step < 2.4f; step += 0.48f)
        {
            synth.Tone(step, 0.4f, 90, 45, decay: 9);
            synth.Noise(step, 0.12f, 500, 200, 0.5f, decay: 30);
        }
    }, 0.7f);

    /// <summary>
    /// A deep boom and a wash of noise, with nine chips of stone over them from 0.1 to 0.82
    /// seconds.
    /// </summary>
    private static readonly AudioClip Rumble = Synth.Clip("Stone bursting", 1.2f, synth =>
    {
        synth.Tone(0, 0.6f, 110, 40, decay: 6);
        synth.Noise(0, 1.1f, 2200, 500, 0.8f, decay: 5);
        for (var i = 0; i < 9; i++)
        {
            // The remainder is taken before 900 is added, so pitches jump about between 900 and
            // 1499: the fifth chip starts at 1448 and the sixth at 985.
            synth.Tone(0.1f + i * 0.09f, 0.07f, 900 + i * 137 % 600, 500, Wave.Triangle, 0.4f, decay: 30);
        }
    }, 0.6f);

    public static PetAction StompAndRoar { get; } = new("Roar", Photos.Of(Footprint, 0, 60), Stomping(), act =>
    {
        // The stomp target lies 0.9 in front of the pet's spot, and the dust is emitted at the
        // same distance.
        act.Add(new MoveItemTyran1 { Target = act.Stage.Spot.AddChild("StompTarget", new(0, 0, 0.9f)), IdlePos = act.Stage.Spot });
        act.Sound(Stomps, 0);
        act.Say((0.3f, act.Voice.Roar), (2.3f, act.Voice.Roar), (5.6f, act.Voice.Laugh));
        act.Emit(Effects.Dust, new(0, 0.1f, 0.9f), 0.2f);
    })
    {
        // The stomping state leads to roar when Action1_Roaring is set, roar to stompBack when it
        // clears, and stompBack to idle when Action1_Back is clear. Action1_Back must thus be set
        // by the time the roar ends, or the walk back would be cut short.
        Graph = (graph, stomping) =>
        {
            var tag = Game.Player.PetAnimation.Tags.BigAction;
            var (roar, back) = (graph.Add("roar", RoarMotion(), tag), graph.Add("stompBack", BackMotion(), tag));
            stomping.To(roar, 0.12f).When(MoveItemTyran1.Action1_Roaring);
            roar.To(back, 0.25f).When(MoveItemTyran1.Action1_Roaring, false);
            back.To(graph[PetGraph.Idle], 0.3f).When(MoveItemTyran1.Action1_Back, false);
        },
    };

    public static PetAction Stone { get; } = new("Stone", Photos.Of(() => Boulder(), 20, 10), StoneMotion(), act =>
    {
        // StoneTemplate is handed over as a method, so the prop can build a stone when it needs
        // one.
        act.Add(new MoveItemTyran6 { StonePrefab = StoneTemplate, StonePos = StoneSpot, DestroyTime = Smash, MoveTime = 6 });
        act.Sound(Sounds.Pop, 0);
        act.Sound(Rumble, Smash);
        act.Say((0.5f, act.Voice.Huh), (Smash - 0.15f, act.Voice.Roar), (3.6f, act.Voice.Hooray));
    });

    /// <summary>Yawns, curls up on the ground and snores, its tummy rounding out in sleep, until an alarm bell wakes it.</summary>
    public static PetAction Nap { get; } = new("Nap", Photos.Of(Moon, 0, 0), NapMotion().WithEvent(NapStart, SleepEvent).WithEvent(NapEnd, WakeEvent), act =>
    {
        // Handlers are assigned by name rather than added, so each run of the act points them at
        // its own stage's controller.
        var events = act.Character.Animator.Events;
        (events[SleepEvent], events[WakeEvent]) = (act.Stage.Controller.EnterSleep, act.Stage.Controller.ExitSleep);
        act.Add(new Waking { MoveTime = act.Seconds });
        act.Say((0.3f, act.Voice.Wow), (NapEnd + 0.1f, act.Voice.Whoa), (NapEnd + 1, act.Voice.Laugh));
        act.Sound(Snore, NapStart + 0.2f, NapStart + 1.7f, NapStart + 3.2f);
        act.Sound(Sounds.Twinkle, NapEnd - 0.3f);
        // Only the height of the head's centre is replaced, by 1.5, before the offset is added:
        // the letters keep the head's x and z, each moved by 0.2.
        act.Emit(Dreams, act.Character.Design.Head.Centre with { Y = 1.5f } + new Vector3(0.2f, 0, 0.2f), NapStart + 0.3f);
    });

    /// <summary>A slice of watermelon along +y, about 0.4 long.</summary>
    public static Mesh Melon => Once.Make(() => Shapes.Join(
        Shapes.Lathe(3, (0, 0.42f), (0.2f, 0.02f), (0.2f, 0)).Scaled(1, 1, 0.35f).Painted(point => point.Y < 0.05f ? 0x3E9E46 : point.Y < 0.08f ? 0xE8F5C8 : 0xFF5A6A),
        Shapes.Round(5, i => Shapes.Sphere(0.012f, 5).Painted(0x2A1A1A).Moved(0.05f + i % 2 * 0.03f, 0.16f + i * 0.04f, 0)).Scaled(1, 1, 0.9f)));

    /// <summary>
    /// Builds the stone as separate nodes, Piece0 to Piece8, so that the chunks can move apart,
    /// unlike the single mesh from Boulder.
    /// </summary>
    private static Node StoneTemplate()
    {
        var stone = new Node("Stone");
        foreach (var (i, piece) in Pieces().Index())
        {
            stone.AddChild(Land.Rock(0xB8ACA0, i % 3).Scaled(piece.Size).ToNode($"Piece{i}", at: piece.At));
        }

        // The effect node takes its name from the prop's own constant, so the prop can find it. It
        // starts inactive, which holds back the dust and stars until it is switched on.
        var effect = stone.AddChild(new Node(MoveItemTyran6.DestroyEffect) { Children = { Effects.Dust.ToNode(new(0, 0.3f, 0)), Effects.Stars.ToNode(new(0, 0.6f, 0)) } });
        effect.Active = false;
        stone.Add(new PopIn());
        return stone;
    }

    /// <summary>Chunks that fit together into one boulder about 0.9 high.</summary>
    private static IEnumerable<(Vector3 At, float Size)> Pieces()
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers hold 4, 3 and 2 chunks, nine in all. The middle one has angles 40, 160 and
            // 280, reach 0.14, height 0.5 and size 0.39; the 40 degree twist per layer keeps
            // chunks from stacking in columns.
            var count = 4 - layer;
            for (var i = 0; i < count; i++)
            {
                var angle = i * 360f / count + layer * 40;
                var reach = 0.2f - layer * 0.06f;
                yield return (new(reach * Maths.Cos(angle), 0.2f + layer * 0.3f, reach * Maths.Sin(angle)), 0.46f - layer * 0.07f);
            }
        }
    }

    /// <summary>
    /// Uses the same pieces, sizes and rock variants as StoneTemplate, so the picture matches the
    /// stone in the scene.
    /// </summary>
    private static Mesh Boulder() => Shapes.Join(Pieces().Select((piece, i) => Land.Rock(0xB8ACA0, i % 3).Scaled(piece.Size).Moved(piece.At)));

    /// <summary>A crescent moon: the outer rim from top to bottom round the left, and the inner one back up.</summary>
    private static Mesh Moon() => Shapes.Join(
        Shapes.Puff(
        [
            .. Enumerable.Range(0, 13).Select(i => new Vector2(Maths.Cos(60 + i * 20), Maths.Sin(60 + i * 20)) * 0.3f),
            .. Enumerable.Range(0, 11).Select(i => new Vector2(0.13f, 0.04f) + new Vector2(Maths.Cos(285 - i * 21), Maths.Sin(285 - i * 21)) * 0.25f),
        ], 0.08f).Painted(0xFFD95A),
        Shapes.Star(0.08f, 0.03f).Painted(0xFFF1A0).Moved(0.24f, 0.22f, 0));

    /// <summary>
    /// The sleeping pose is reached at NapStart, just as the sleep event fires. Breathing swaps
    /// poses every 0.75 seconds, so a whole breath takes 1.5, the same as the gap between snores.
    /// </summary>
    private static Clip NapMotion()
    {
        var asleep = Stand.Sit().Lean(16).Head(24, 0, 14).Arms(20, 30, 80).EyesShut().Mouth(0.15f).Wag(10);
        return new()
        {
            { 0, Stand },
            { 0.4f, Stand.Lean(-10).Head(-14).Arms(80, 0, 60).Mouth(1, 0, 0.4f).EyesShut() },
            { 1.1f, Stand.Crouch(30).Head(10).Arms(30, 20, 40).EyesShut(0.7f).Mouth(0.2f) },
            { NapStart, asleep },
            { NapStart + 0.75f, 0.75f, 7, asleep.Squash(0.03f).Head(26, 0, 16), asleep.Mouth(0.35f).Head(22, 0, 12) },
            { NapEnd, Stand.Sit().Arms(80, 0, 20).Surprised().Aloft(0.05f) },
            { NapEnd + 0.5f, Stand.Crouch(30).Arms(60).Surprised() },
            { NapEnd + 1.2f, 0.25f, 3, Stand.Laughing().Arms(60, 20, 60), Stand.Laughing().Arms(60, 20, 60).Head(-6, 0, 8) },
            { NapEnd + 1.8f, Stand },
        };
    }

    /// <summary>
    /// Each toe is moved out and then turned. The -120 * (i - 1) term takes off the even spacing of
    /// three copies round a circle, which leaves the toes 30 degrees apart.
    /// </summary>
    private static Mesh Footprint() => Shapes.Join(
        Shapes.Sphere(0.22f, 10).Scaled(1, 0.3f, 1.2f).Painted(0x5DBB4A),
        Shapes.Round(3, i => Shapes.Cone(0.07f, 0.2f, 6).Turned(90, 0, 0).Painted(Color.White).Moved(0, 0, 0.32f).Turned(0, (i - 1) * 30 - 120 * (i - 1), 0)));

    /// <summary>
    /// Five keys over four poses bring the first pose round again at 0.96 seconds, so the loop
    /// closes without a jump.
    /// </summary>
    private static Clip Stomping() => new(loop: true)
    {
        { 0, 0.24f, 5, Stomp, Stand.Aloft(0.04f).Fierce().Arms(50, 20, 60), Stomp.Flipped(), Stand.Aloft(0.04f).Fierce().Arms(50, 20, 60) },
    };

    /// <summary>
    /// Loops because the roar's length is set by a flag and not by the clip; the third key repeats
    /// the first pose to close the loop.
    /// </summary>
    private static Clip RoarMotion() => new(loop: true)
    {
        { 0, 0.45f, 3, Roaring.Head(-6, -16, 6), Roaring.Head(-8, 16, -6).Shift(0, 0.02f, 0) },
    };

    private static Clip BackMotion()
    {
        var clip = new Clip
        {
            { 0, Stand.Crouch(10).Mouth(0.4f).EyesShut(0.4f).Lean(10) },
            { 0.6f, 0.3f, 3, Stand.Happy().Arms(30, 10, 60), Stand.Content().Arms(30, 10, 60).Squash(0.03f) },
        };
        // Carries on the 0.3 second rhythm of the keys above, the last of which falls at 1.2, then
        // stomps at the same 0.24 pace as Stomping.
        clip.Add(1.5f, 0.24f, 11, Stomp.Happy(), Stand.Aloft(0.03f).Happy(), Stomp.Flipped().Happy(), Stand.Aloft(0.03f).Happy());
        return clip;
    }

    /// <summary>
    /// The leg is raised at 2.0 and comes down at Smash, 2.3, when the prop breaks the stone.
    /// </summary>
    private static Clip StoneMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.Head(0, 40, 10).Gaze(0.8f, -0.4f).Surprised() },
        { 1.2f, Stand.Head(-6, 34).Gaze(0.9f, -0.3f).Fierce().Lean(-6, 20) },
        { Smash - 0.3f, Stand.Lean(-10, 30).RightLeg(50, 70).Arms(70, 20, 60).Head(-12, 30).Fierce() },
        { Smash, Stand.Lean(14, 30).Crouch(20).RightLeg(30, 30, 20).Head(-20, 30).Fierce().Mouth(1, -0.5f).Squash(0.08f) },
        { Smash + 0.6f, Roaring.Head(-8, 20) },
        { 3.4f, 0.25f, 6, Stand.Arms(120, 0, 20).Laughing().Aloft(0.1f), Stand.Crouch(20).Arms(80).Laughing() },
        { 5.2f, Stand.Happy() },
        { 5.6f, Stand },
    };

    /// <summary>Whatever cuts the nap short, a drag too, wakes the body from its sleeping shape.</summary>
    private sealed class Waking : ActionProp
    {
        protected override void Cancel()
        {
            base.Cancel();
            // A nap cut short before NapEnd never reaches the clip's wake event, so the controller
            // is woken here instead. After a cancel later than that, ExitSleep runs a second time.
            playerControl.ExitSleep();
        }
    }
}
