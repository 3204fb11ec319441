/*
 * Builds the scarecrow's two acts, a corn mesh and the crow that perches beside it. Each act pairs
 * a motion clip with a callback that times particles, sounds and voice, and both halves read the
 * same constant, Boo or Sneeze, so that the burst lands on the pose. The crow runs apart from the
 * acts: AddCrow stands its post on the stage with an animator, an audio source and an ItemCrow
 * holding the stage's controller. CrowGraph's startled clip raises an event by name, and AddCrow
 * ties that name to the caw.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Scarecrow;

/// <summary>The scarecrow's own: the crow on its post, its big "boo", and a sneeze that blows straw everywhere.</summary>
public static class ScarecrowActs
{
    /// <summary>
    /// Seconds into each act at which the shout or sneeze bursts out. The motion clips mix these
    /// with literal times, so to keep the keys in order Boo must stay between 0.5 and 1.5, and
    /// Sneeze, which has keys 0.1 either side of it, between 1.1 and 2.3.
    /// </summary>
    private const float Boo = 1.1f, Sneeze = 1.6f;

    /// <summary>
    /// Links the flap clip to its sound: CrowGraph raises this name and AddCrow registers the
    /// handler under it.
    /// </summary>
    private const string CawEvent = "Caw";

    /// <summary>
    /// Two croaks, each a band of noise for rasp over a falling reed tone for pitch; the second
    /// starts at 0.32, after the first has ended at 0.22, and is a little lower.
    /// </summary>
    private static readonly AudioClip Caw = Synth.Clip("Caw", 0.9f, synth =>
    {
        synth.Noise(0, 0.22f, 1400, 900, 0.8f, decay: 8, width: 0.35f);
        synth.Tone(0, 0.22f, 700, 520, Wave.Reed, 0.4f, decay: 8);
        synth.Noise(0.32f, 0.25f, 1300, 800, 0.8f, decay: 7, width: 0.35f);
        synth.Tone(0.32f, 0.25f, 650, 480, Wave.Reed, 0.4f, decay: 7);
    }, 0.35f);

    private static readonly AudioClip Flutter = Synth.Clip("Flutter", 1.2f, synth =>
    {
        // Beats start every 0.09 s and last 0.07 s, which leaves a short gap between them; the
        // last starts at about 1.08 and ends inside the 1.2 s clip.
        for (var beat = 0f; beat < 1.1f; beat += 0.09f)
        {
            synth.Noise(beat, 0.07f, 900, 500, 0.5f, decay: 30, width: 0.6f);
        }
    }, 0.35f);

    private static readonly ParticleStyle Flock = new()
    {
        Texture = Specks.Make(canvas => canvas.Shape("M4 46Q26 22 50 44Q74 22 96 46Q74 36 50 60Q26 36 4 46Z", Color.White)),
        Colors = [0x2A2D3E, 0x3A3F58],
        Burst = 9,
        Life = (1.6f, 2.2f),
        Size = (0.22f, 0.34f),
        Velocity = new(0, 1.6f, -0.6f),
        Scatter = (1.2f, 2.4f),
        Area = new(1.2f, 0.2f, 0.4f),
        Flutter = 0.6f,
    };

    /// <summary>
    /// The full burst, for the collar; Achoo copies it with a smaller Burst for the sleeves.
    /// </summary>
    private static readonly ParticleStyle StrawBits = Effects.Confetti with { Texture = Specks.Scrap, Colors = [0xF2CC4A, 0xE6B43A, 0xFFE08A], Burst = 30, Scatter = (1.4f, 2.8f) };

    /// <summary>The crow's clips: it rocks and pecks about, and at anything the scarecrow does it flaps up, caws and settles.</summary>
    public static AnimatorGraph CrowGraph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("idle", new Clip
        {
            { 0, Pose.Rest },
            { 0.8f, Pose.Rest.Turn(Crow.Head, 0, 30, 0) },
            { 1.6f, Pose.Rest.Turn(Crow.Head, 0, 30, 0) },
            { 1.8f, Pose.Rest.Turn(Crow.Head, 40, 0, 0).Turn(Crow.Bird, 10, 0, 0) },
            { 1.95f, Pose.Rest },
            { 2.1f, Pose.Rest.Turn(Crow.Head, 40, 0, 0).Turn(Crow.Bird, 10, 0, 0) },
            { 2.3f, Pose.Rest },
            { 3.2f, Pose.Rest.Turn(Crow.Head, 0, -30, 0) },
            { 4, Pose.Rest },
        });
        var flap = new Clip { { 0, Pose.Rest } };
        // Six wingbeats 0.16 s apart, wings up and then down 0.08 s later. The sine makes the
        // height uneven, from about 0.17 to 0.32; the last downstroke is at 0.98, before the
        // landing squash at 1.2.
        for (var i = 0; i < 6; i++)
        {
            var up = Pose.Rest.Move(Crow.Bird, 0, 0.25f + 0.08f * MathF.Sin(i), 0).Turn(Crow.Head, -20, 0, 0);
            flap.Add(0.1f + i * 0.16f, up.Turn(Crow.WingR, 0, 0, -80).Turn(Crow.WingL, 0, 0, 80));
            flap.Add(0.18f + i * 0.16f, up.Turn(Crow.WingR, 0, 0, 10).Turn(Crow.WingL, 0, 0, -10));
        }

        flap.Add(1.2f, Pose.Rest.Scale(Crow.Bird, 1.1f, 0.9f, 1.1f));
        flap.Add(1.4f, Pose.Rest);
        // The caw goes off at 0.1, together with the first upstroke.
        var startled = graph.Add("startled", flap.WithEvent(0.1f, CawEvent));
        // Startled can cut in from any state, and goes back to idle only when its clip has run
        // out.
        graph.FromAnywhere(startled, 0.05f).On(Game.Player.PetAnimation.EnterAction);
        startled.To(idle, 0.2f).AtEnd();
        return graph;
    }

    public static void AddCrow(PetStage stage)
    {
        var post = stage.Spot.AddChild(Crow.Perched("CrowPost"));
        post.LocalPosition = new(-1.15f, 0, -0.5f);
        post.LocalAngles = new(0, -30, 0);
        var animator = post.Add(new Animator(CrowGraph()));
        var voice = post.Add(new AudioSource { Clip = Caw });
        animator.Events[CawEvent] = voice.Play;
        post.Add(new ItemCrow { CrowAni = animator, playerControl = stage.Controller });
    }

    /// <summary>Flaps its arms and shouts; a flock of crows takes off from behind it.</summary>
    public static PetAction Scare { get; } = new("Boo", Photos.Of(() => Crow.Alone(Vector3.Zero), -30, 10), BooMotion(), act =>
    {
        // Starts behind the scarecrow, and the style's velocity carries the flock up and further
        // back.
        act.Emit(Flock, new(0, 0.6f, -1.2f), Boo);
        act.Sound(Flutter, Boo);
        act.Sound(Caw, Boo + 0.2f, Boo + 0.7f);
        act.Say((Boo - 0.1f, act.Voice.Whoa), (3.4f, act.Voice.Laugh));
    });

    /// <summary>Sneezes so hard that straw flies out of its collar and sleeves.</summary>
    public static PetAction Achoo { get; } = new("Achoo", Photos.Of(() => ScarecrowDesign.Hat.Moved(0, -1.9f, 0), 20, 20), AchooMotion(), act =>
    {
        act.Emit(StrawBits, new(0, 1.4f, 0.5f), Sneeze);
        // The sleeves puff 0.05 s after the collar, one at each side, with x mirrored.
        act.Emit(StrawBits with { Burst = 14 }, new(0.55f, 0.7f, 0.1f), Sneeze + 0.05f);
        act.Emit(StrawBits with { Burst = 14 }, new(-0.55f, 0.7f, 0.1f), Sneeze + 0.05f);
        act.Sound(Sounds.Pop, Sneeze);
        act.Sound(Sounds.SlideDown, Sneeze + 0.3f);
        // The voice starts 1.5 s ahead of the straw, so it accompanies the backward lean that
        // builds up to the sneeze.
        act.Say((0.1f, act.Voice.Sneeze), (3.6f, act.Voice.Giggle));
    });

    /// <summary>A corn cob along +y, about 0.45 long, with its husk peeled back.</summary>
    public static Mesh Corn => Once.Make(() => Shapes.Join(
        new Clay { Lump.Limb(new(0, 0.12f, 0), new(0, 0.42f, 0), 0.07f, 0.045f).Fillet(0.03f) }.ToMesh(0.012f)
            .Painted(point => ((int)(point.Y * 40) + (int)((MathF.Atan2(point.X, point.Z) + 4) * 3)) % 2 == 0 ? 0xFFD23A : 0xF2B62A),
        Shapes.Leaf(0.3f, 0.08f, 0.3f).Turned(0, 0, 12).Painted(0x7CC04A).Moved(0.03f, 0.02f, 0),
        Shapes.Leaf(0.3f, 0.08f, 0.3f).Turned(0, 180, 12).Painted(0x6AAE3E).Moved(-0.03f, 0.02f, 0)));

    private static Clip BooMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Crouch(20).Arms(30, -30, 60).Lean(12).Head(12).Fierce() },
        { Boo, Stand.Arms(150, 10, 10, 0, 40).Lean(-10).Head(-14).Aloft(0.1f).Mouth(1, -0.5f).Set(Face.Brows, 1).Squash(-0.08f) },
        { 1.5f, Stand.Arms(100, 10, 30).Lean(-6).Head(-8).Mouth(0.9f, -0.4f).Set(Face.Brows, 1) },
        { 1.9f, Stand.Arms(150, 10, 10, 0, 40).Lean(-10).Head(-14).Mouth(1, -0.5f).Set(Face.Brows, 1) },
        { 2.3f, Stand.Arms(100, 10, 30).Lean(-6).Head(-8).Mouth(0.9f, -0.4f) },
        { 3.2f, Stand.Arms(60, 30, 60, 20).Head(-6, -20).Gaze(-0.6f, 0.8f).Happy() },
        { 4.4f, 0.2f, 4, Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, 6), Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, -6) },
        { 5.4f, Stand },
    };

    private static Clip AchooMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Lean(-8).Head(-12).Mouth(0.5f, 0, 0.6f).EyesShut(0.4f).Arms(30, 20, 40) },
        { 1.0f, Stand.Lean(-14).Head(-20).Mouth(0.8f, -0.5f, 0.3f).EyesShut(0.7f).Arms(50, 10, 50).Squash(-0.05f) },
        { Sneeze - 0.1f, Stand.Lean(-18).Head(-24).Mouth(0.9f, -0.5f).EyesShut().Arms(60, 10, 50).Squash(-0.07f) },
        { Sneeze + 0.1f, Stand.Lean(16).Head(12).Mouth(1, -1).EyesShut().Arms(40, -30, 10).Crouch(20).Squash(0.1f) },
        { 2.4f, Stand.Lean(10).Head(6).Arms(30, 20, 30).Surprised() },
        { 3.4f, Stand.Head(-4, 0, 10).Arms(60, 20, 70, 30).Sad() },
        { 3.8f, 0.2f, 4, Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, 6), Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, -6) },
        { 5, Stand },
    };
}
