/*
 * Builds three actions for the donkey, each made of a body clip and a callback that places props,
 * effects and sounds. Both halves read the same times, from Brays, Bites or Kick, which keeps the
 * mouth, the noise and the prop in step. The clips are made while the class initialises, whereas
 * the code in the callbacks waits until it is called.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Donkey;

/// <summary>The donkey's own tricks: a loud bray, a carrot from the ground, and a buck that kicks a bucket away.</summary>
public static class DonkeyActs
{
    /// <summary>
    /// Second at which the hooves meet the bucket. It must stay above 0.75, because BuckMotion puts
    /// the wind-up at Kick - 0.35, after a fixed key at 0.4.
    /// </summary>
    private const float Kick = 1.3f;

    /// <summary>
    /// Both arrays must stay above the actions: static initialisers run from top to bottom, and
    /// Bray and Carrot call methods that loop over them. Further down they would still be null, and
    /// the class would fail to load.
    /// </summary>
    private static readonly float[] Brays = [0.6f, 1.7f];
    private static readonly float[] Bites = [1.4f, 2.2f, 3.0f];

    /// <summary>
    /// A high rising note until 0.42 s, a tiny gap, then a low falling one from 0.46 s with rough
    /// noise under it.
    /// </summary>
    private static readonly AudioClip HeeHaw = Synth.Clip("HeeHaw", 1.0f, synth =>
    {
        synth.Tone(0, 0.42f, 620, 760, Wave.Brass, decay: 1.5f, attack: 0.03f, wobble: 0.05f, wobbleRate: 28);
        synth.Tone(0.46f, 0.5f, 330, 250, Wave.Brass, decay: 2, attack: 0.03f, wobble: 0.06f, wobbleRate: 22);
        synth.Noise(0.46f, 0.45f, 900, 500, 0.25f, decay: 3);
    }, 0.4f);

    private static readonly AudioClip Clang = Synth.Clip("Clang", 0.9f, synth =>
    {
        synth.Tone(0, 0.9f, 1180, 1160, Wave.Triangle, decay: 5, gain: 0.6f);
        synth.Tone(0, 0.7f, 1720, 1700, decay: 7, gain: 0.4f);
        synth.Noise(0, 0.05f, 5000, 3000, 0.6f, decay: 60);
    });

    /// <summary>Throws its head back and brays, twice.</summary>
    public static PetAction Bray { get; } = new("Bray", Photos.Of(() => Shapes.Star(0.3f, 0.14f).Painted(0xFFD23F, 0xFFF1A0), 0, 0, 1.2f), BrayMotion(), act =>
    {
        var muzzle = act.Character.Design.Head.Centre + new Vector3(0, 0.1f, 0.3f);
        foreach (var bray in Brays)
        {
            act.Emit(Effects.Notes with { Duration = 0.8f }, muzzle, bray);
            // The stars come half a second into each bray, as the low note gets going.
            act.Emit(Effects.Stars with { Duration = 0.3f, Rate = 0, Burst = 6 }, muzzle + new Vector3(0, 0.3f, 0), bray + 0.5f);
        }

        // The brays go through Say, along with the laugh, and not through Sound. The second ends
        // at 2.7 s, ahead of the laugh at 3.1 s, which is also when BrayMotion starts laughing.
        act.Say(Brays.Select(time => (time, HeeHaw)).Append((3.1f, act.Voice.Laugh)).ToArray());
    });

    /// <summary>A carrot pops up from the ground; the donkey bends down and eats it in three bites.</summary>
    public static PetAction Carrot { get; } = new("Carrot", Photos.Of(() => CarrotMesh.Turned(0, 0, -30), 20, 10, 1.2f), CarrotMotion(), act =>
    {
        var eaten = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.3f, Pose.Rest } };
        foreach (var (i, bite) in Bites.Index())
        {
            // Holds the height left by the bite before, so that the carrot shrinks only in the
            // last 0.05 s. The heights run 1 to 0.7, 0.7 to 0.4, and 0.4 to 0; the formulas and
            // the i == 2 test assume exactly three bites.
            eaten.Add(bite - 0.05f, Pose.Rest.Scale("", 1, 1 - i * 0.3f, 1));
            eaten.Add(bite, Pose.Rest.Scale("", 1, i == 2 ? 0 : 0.7f - i * 0.3f, 1));
        }

        var at = new Vector3(0.05f, 0, act.Character.Design.Head.Centre.Z + 0.05f);
        act.Place(new Node("Carrot") { LocalPosition = at, Children = { CarrotMesh.ToNode("Carrot", Material.Glossy) } }, 0.2f, Bites[^1] + 0.1f, eaten);
        act.Emit(Effects.Dust with { Burst = 8, Duration = 0.2f }, at, 0.25f);
        act.Sound(Sounds.Pop, 0.25f);
        act.Sound(Sounds.Crunch, Bites);
        act.Emit(Effects.Hearts, act.Character.Design.Head.Centre + new Vector3(0, 0.4f, 0.2f), Bites[^1] + 0.6f);
        act.Say((0.5f, act.Voice.Wow), (Bites[^1] + 0.6f, act.Voice.Yum));
    });

    /// <summary>Bucks and kicks the bucket behind it high into the air.</summary>
    public static PetAction Buck { get; } = new("Buck", Photos.Of(() => Bucket, 20, 20, 1.3f), BuckMotion(), act =>
    {
        // The second Rest key pins the bucket until the kick; without it the bucket would start
        // drifting from time 0. It peaks at 1.8 s and comes down on its side at 2.4 s, when the
        // Thud sounds, then slides a little further.
        var flight = new Clip
        {
            { 0, Pose.Rest },
            { Kick, Pose.Rest },
            { Kick + 0.5f, Pose.Rest.Move("", 0.6f, 1.6f, -1.2f).Turn("", 200, 0, 40) },
            { Kick + 1.1f, Pose.Rest.Move("", 1.1f, 0.1f, -2.2f).Turn("", 400, 0, 90) },
            { Kick + 1.6f, Pose.Rest.Move("", 1.2f, 0.1f, -2.3f).Turn("", 400, 0, 90) },
        };
        act.Place(new Node("Bucket") { LocalPosition = new(0.1f, 0, -0.95f), Children = { Bucket.ToNode("Bucket", Material.Glossy) } }, 0, Kick + 2.2f, flight);
        act.Sound(Clang, Kick);
        act.Sound(Sounds.Thud, Kick + 1.1f);
        act.Emit(Effects.Stars with { Duration = 0.2f, Rate = 0, Burst = 10 }, new(0.1f, 0.3f, -0.9f), Kick);
        act.Emit(Effects.Dust with { Burst = 14, Duration = 0.2f }, new(0, 0.05f, -0.6f), Kick - 0.1f);
        act.Say((0.4f, act.Voice.Huh), (Kick + 0.2f, act.Voice.Whoa), (Kick + 1.4f, act.Voice.Laugh));
    });

    /// <summary>
    /// The carrot stands on y = 0 with its leaves at the top, so scaling its height eats it
    /// downwards while the foot stays on the ground.
    /// </summary>
    private static Mesh CarrotMesh => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, 0), (0.05f, 0.05f), (0.065f, 0.22f), (0.05f, 0.3f), (0, 0.32f)).Painted(0xF08A2A, 0xFFA848),
        Shapes.Round(4, i => Shapes.Leaf(0.16f, 0.05f, 0.2f).Turned(-60, 0, 0).Painted(0x4EA83A, 0x7CCB5A)).Moved(0, 0.3f, 0)));

    /// <summary>
    /// The outline climbs the outside to the rim and comes back down the inside to 0.03, which
    /// makes the bucket hollow with a real wall. The handle's ends sit at the rim's radius, 0.19.
    /// </summary>
    private static Mesh Bucket => Once.Make(() => Shapes.Join(
        Shapes.Lathe(14, (0, 0.01f), (0.15f, 0), (0.19f, 0.3f), (0.17f, 0.3f), (0.13f, 0.03f)).Painted(0x9AA8B8, 0xD8E0EA),
        Shapes.Tube([new(-0.19f, 0.3f, 0), new(0, 0.46f, 0), new(0.19f, 0.3f, 0)], 0.01f, 0.01f, 4).Painted(0x6A7080)));

    private static Clip BrayMotion()
    {
        var clip = new Clip { { 0, Stand } };
        foreach (var bray in Brays)
        {
            clip.Add(bray - 0.3f, Stand.Head(10).Lean(6).Set(Face.Brows, 0.8f).Ears(-10));
            // The head flies back and the mouth opens wide at the same moment that HeeHaw starts.
            clip.Add(bray, Stand.Head(-34, 0, 6).Lean(-8).Mouth(1, 0, 0.3f).EyesShut().Ears(-25).Wag(30).Squash(-0.04f));
            clip.Add(bray + 0.5f, Stand.Head(-28, 0, -6).Lean(-8).Mouth(0.8f).EyesShut().Ears(-20).Wag(-30));
            clip.Add(bray + 0.85f, Stand.Head(-6).Mouth(0.1f).Ears(5));
        }

        clip.Add(3.1f, 0.2f, 4, Stand.Laughing().Head(0, 0, 8).Wag(20), Stand.Laughing().Head(0, 0, -8).Wag(-20));
        clip.Add(4.1f, Stand);
        return clip;
    }

    private static Clip CarrotMotion()
    {
        var down = Stand.Head(38).Lean(18).Crouch(8).Gaze(0, -0.6f).Ears(10);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.4f, Stand.Head(20).Gaze(0, -0.8f).Surprised() },
            { 1.0f, down.Mouth(0.6f) },
        };
        // One bite runs from 0.15 s before its time, when the mouth opens, to the last chewing key
        // 0.5 s after it. Bites must therefore lie more than 0.65 s apart; at 0.8 s, the first
        // chew ends at 1.9 and the next opening comes at 2.05.
        foreach (var bite in Bites)
        {
            clip.Add(bite - 0.15f, down.Mouth(0.7f).Head(34));
            clip.Add(bite, down.Mouth(0).Head(42).EyesShut(0.5f));
            clip.Add(bite + 0.2f, 0.1f, 4, down.Mouth(0.3f, 0.5f), down.Mouth(0, 0.8f));
        }

        clip.Add(Bites[^1] + 0.7f, Stand.Content().Head(-4).Wag(25));
        clip.Add(Bites[^1] + 1.6f, Stand);
        return clip;
    }

    /// <summary>
    /// The donkey looks round to one side, winds up, and throws its hind legs back exactly at Kick,
    /// with the Clang. At Kick + 0.6 it looks the other way, just after the bucket's highest point.
    /// </summary>
    private static Clip BuckMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.Head(0, -40).Gaze(-0.9f, 0).Ears(-15) },
        { Kick - 0.35f, Stand.Whole(6).Lean(10).Head(16).Crouch(10).Fierce() },
        { Kick, Stand.Whole(22).Aloft(0.05f).Legs(-70, 20).Head(24).Ears(20).Mouth(0.6f).EyesShut() },
        { Kick + 0.25f, Stand.Whole(14).Legs(-40, 30).Head(10).Surprised() },
        { Kick + 0.6f, Stand.Head(-10, 40).Gaze(0.9f, 0.4f).Surprised() },
        { Kick + 1.5f, 0.2f, 4, Stand.Laughing().Head(0, 20, 8), Stand.Laughing().Head(0, 20, -8) },
        { Kick + 2.6f, Stand },
    };
}
