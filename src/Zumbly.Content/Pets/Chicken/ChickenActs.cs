/*
 * Holds two actions of the hen, each a body clip with props, sounds and effects timed to match.
 * LayEgg runs on Laid, Crack and Seconds: the egg stands at Nest from the first to the second,
 * then a shell with a chick takes its place until just before the end. Peck runs on the Pecks
 * array, which sets the dips of the body, the crunches and the shrinking of the corn. Clips given
 * to the egg and the chick count from the moment the prop appears, not from the start of the
 * action.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Chicken;

/// <summary>The hen's own tricks: it lays an egg that hatches into a chick, and pecks at scattered corn.</summary>
public static class ChickenActs
{
    /// <summary>
    /// These must stay in order, with room between: the last wiggle on the seat is at 1.4, before
    /// Laid, and the cheering runs to Crack + 2.1, which is 5.7, before Seconds.
    /// </summary>
    private const float Laid = 1.8f, Crack = 3.6f, Seconds = 6.2f;

    /// <summary>
    /// In rising order, since the last entry is taken as the end of the meal. Each dip uses 0.15 s
    /// before its peck and 0.2 s after, so the gaps must be wider than 0.35 s.
    /// </summary>
    private static readonly float[] Pecks = [1, 1.6f, 2.2f, 2.8f, 3.4f];

    /// <summary>In front of the hen, from its spot.</summary>
    private static readonly Vector3 Nest = new(0.55f, 0, 0.6f);

    private static readonly AudioClip Cheeps = Synth.Clip("Cheeps", 1.6f, synth =>
    {
        foreach (var start in new[] { 0f, 0.3f, 0.55f, 1.1f, 1.3f })
        {
            synth.Tone(start, 0.12f, 2600, 3400, Wave.Sine, 0.5f, decay: 14);
        }
    }, 0.35f);

    /// <summary>
    /// Two bursts, the second ending at 0.26. Started 0.3 s before Crack, the sound is over just as
    /// the egg gives way to the shell.
    /// </summary>
    private static readonly AudioClip Cracking = Synth.Clip("Cracking", 0.5f, synth =>
    {
        synth.Noise(0, 0.06f, 3800, 2500, 0.9f, decay: 50);
        synth.Noise(0.18f, 0.08f, 3400, 2200, 1, decay: 40);
    }, 0.4f);

    /// <summary>Sits, wiggles, and stands up from a fresh egg; the egg rocks, cracks, and out pops a chick.</summary>
    public static PetAction LayEgg { get; } = new("Egg", Photos.Of(() => Egg, 20, 10), LayMotion(), act =>
    {
        var egg = new Clip { { 0, Pose.Rest.Scale("", 0.3f) }, { 0.2f, Pose.Rest.Scale("", 1.1f) }, { 0.35f, Pose.Rest } };
        // The gaps shrink from 0.3 to 0.2 to 0.15 s, so the egg rocks faster as it nears hatching.
        foreach (var (i, wobble) in new[] { 1.0f, 1.3f, 1.5f, 1.65f }.Index())
        {
            egg.Add(wobble, Pose.Rest.Turn("", 0, 0, i % 2 == 0 ? 14 : -14));
        }

        // Upright again at 1.75 on the egg's own clock, 0.05 s before it is replaced, so that the
        // shell does not appear beside a tilted egg. The last wobble, at 1.65, must come before
        // this.
        egg.Add(Crack - Laid - 0.05f, Pose.Rest);
        act.Place(Egg.ToNode("Egg", Material.Glossy, Nest), Laid, Crack, egg);
        // Played on the parent node, so the shell and the chick pop up and hop as one.
        var hop = new Clip { { 0, Pose.Rest.Scale("", 0.4f) }, { 0.2f, Pose.Rest.Move("", 0, 0.25f, 0).Scale("", 1.1f) }, { 0.4f, Pose.Rest } };
        // The limit is 2.2, which gives three hops, at 0.8, 1.3 and 1.8. Each lands 0.2 s later,
        // well before the prop goes.
        for (var time = 0.8f; time < Seconds - Crack - 0.4f; time += 0.5f)
        {
            // Takes the turn from the time, within 30 degrees either way: 0.8 gives 48 - 30 = 18,
            // 1.3 gives 78 % 60 - 30 = -12, and 1.8 gives 18 again. The chick thus faces another
            // way at each hop.
            hop.Add(time, Pose.Rest.Move("", 0, 0.12f, 0).Turn("", 0, (time * 60) % 60 - 30, 0));
            hop.Add(time + 0.2f, Pose.Rest.Turn("", 0, (time * 60) % 60 - 30, 0));
        }

        act.Place(new Node("Hatched") { LocalPosition = Nest, Children = { Shell.ToNode("Shell", Material.Glossy), Chick.ToNode("Chick", Material.Glossy) } }, Crack, Seconds - 0.1f, hop);
        act.Sound(Sounds.Pop, Laid);
        act.Sound(Cracking, Crack - 0.3f);
        act.Sound(Cheeps, Crack + 0.2f);
        act.Emit(Effects.Sparkles with { Duration = 0.8f }, Nest + new Vector3(0, 0.3f, 0), Crack);
        act.Emit(Effects.Hearts, new(0, 2.1f, 0.3f), Crack + 1);
        act.Say((0.3f, act.Voice.Huh), (Laid + 0.2f, act.Voice.Wow), (Crack + 0.8f, act.Voice.Giggle));
    });

    /// <summary>Scatters corn and pecks it up, grain by grain, with a crunch at each peck.</summary>
    public static PetAction Peck { get; } = new("Peck", Photos.Of(() => Corn, 0, 50), PeckMotion(), act =>
    {
        var eaten = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.2f, Pose.Rest } };
        foreach (var (i, peck) in Pecks.Index())
        {
            // The first key keeps the heap whole, and each later one takes off 0.15 of its full
            // size, down to 0.4 at the fifth.
            eaten.Add(peck - 0.3f + 0.01f * i, Pose.Rest.Scale("", 1 - i * 0.15f));
        }

        eaten.Add(Pecks[^1] + 0.1f, Pose.Rest.Scale("", 0));
        act.Place(Corn.ToNode("Corn", at: new(0, 0.01f, 0.5f)), 0.5f, Pecks[^1] + 0.3f, eaten);
        act.Sound(Sounds.Crunch, Pecks);
        // The grains fly 0.1 s before the heap is placed, so the corn seems to have been thrown
        // there.
        act.Emit(Effects.Confetti with { Texture = Specks.Dot, Colors = [0xFFD23A], Burst = 8, Scatter = (0.4f, 1.2f), Size = (0.04f, 0.06f) }, new(0, 0.5f, 0.2f), 0.4f);
        act.Say((0.2f, act.Voice.Yum), (Pecks[^1] + 0.5f, act.Voice.Hooray));
    });

    /// <summary>
    /// The last four points of this outline are also those of Shell, which is why the broken shell
    /// fits where the egg stood. Change both together.
    /// </summary>
    private static Mesh Egg => Once.Make(() => Shapes.Lathe(16, (0, 0.34f), (0.08f, 0.32f), (0.14f, 0.24f), (0.16f, 0.13f), (0.13f, 0.04f), (0.07f, 0), (0, 0)).Painted(0xF4E6D2, 0xFFF6EA));

    /// <summary>The bottom of the shell, with a zigzag rim.</summary>
    private static Mesh Shell => Once.Make(() => Shapes.Join(
        Shapes.Lathe(16, (0.16f, 0.13f), (0.13f, 0.04f), (0.07f, 0), (0, 0)).Painted(0xF4E6D2),
        Shapes.Round(8, i => Shapes.Cone(0.04f, 0.06f, 4).Painted(0xFFF6EA).Moved(0.15f, 0.12f, 0))));

    /// <summary>A fluffy yellow chick with a little beak and two dots for eyes.</summary>
    private static Mesh Chick => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Ball(new(0, 0.16f, 0), 0.12f).Fillet(0.05f),
            Lump.Ball(new(0, 0.3f, 0.02f), 0.09f).Fillet(0.05f),
            Lump.Ball(new(0.1f, 0.17f, -0.02f), new Vector3(0.04f, 0.07f, 0.06f)).Fillet(0.03f).Paired(),
        }.ToMesh(0.01f).Painted(0xFFE04A, 0xFFEE7A),
        Shapes.Cone(0.025f, 0.05f, 6).Turned(90, 0, 0).Painted(0xFF8A1A).Moved(0, 0.29f, 0.1f),
        Shapes.Sphere(0.015f, 6).Painted(0x1A1A1A).Moved(0.035f, 0.33f, 0.08f),
        Shapes.Sphere(0.015f, 6).Painted(0x1A1A1A).Moved(-0.035f, 0.33f, 0.08f)));

    /// <summary>A little heap of yellow grains.</summary>
    private static Mesh Corn => Once.Make(() => Shapes.Join(
        [.. Enumerable.Range(0, 14).Select(i => Shapes.Sphere(0.035f, 6).Scaled(1, 0.7f, 1).Painted(i % 3 == 0 ? 0xFFC83A : 0xFFD85A)
            .Moved(0.16f * MathF.Cos(i * 2.4f) * MathF.Sqrt(i / 14f), 0.02f + (i < 4 ? 0.03f : 0), 0.16f * MathF.Sin(i * 2.4f) * MathF.Sqrt(i / 14f)))]));

    /// <summary>
    /// From Laid on, the head and eyes turn down and to the side where Nest lies, so moving Nest
    /// calls for new angles here.
    /// </summary>
    private static Clip LayMotion() => new()
    {
        { 0, Stand },
        { 0.4f, Stand.Crouch(30).Arms(40, -20, 20).Head(-6).Surprised() },
        { 0.8f, Stand.Sit().Arms(50, -20, 20).EyesShut().Mouth(0.3f).Whole(0, 0, 6) },
        { 1.1f, Stand.Sit().Arms(60, -20, 20).EyesShut().Whole(0, 0, -6).Squash(0.06f) },
        { 1.4f, Stand.Sit().Arms(50, -20, 20).EyesShut().Whole(0, 0, 6) },
        { Laid, Stand.Aloft(0.2f).Arms(130, 0, 10).Surprised().Gaze(0.4f, -0.8f).Head(20, 20) },
        { Laid + 0.4f, Stand.Head(24, 24).Gaze(0.5f, -1).Arms(40, 20, 40).Happy() },
        { Crack, Stand.Head(28, 24).Gaze(0.5f, -1).Arms(60, 30, 40).Surprised() },
        { Crack + 0.6f, Stand.Head(20, 24).Gaze(0.5f, -1).Arms(110, 0, 20, 0, 30).Laughing() },
        { Crack + 1.2f, 0.3f, 4, Stand.Arms(120, 0, 30, 0, 30).Laughing().Aloft(0.08f), Stand.Arms(100, 0, 30).Happy() },
        { Seconds, Stand },
    };

    private static Clip PeckMotion()
    {
        var looking = Stand.Head(20).Gaze(0, -1).Arms(30, -20, 20).Happy();
        var clip = new Clip { { 0, Stand }, { 0.4f, looking.Arms(60, 20, 30) } };
        foreach (var peck in Pecks)
        {
            // Leans 18, then 42 at the peck, then 10: the half-bent pose before it keeps the dip
            // itself short and sharp.
            clip.Add(peck - 0.15f, looking.Lean(18).Head(10));
            clip.Add(peck, looking.Lean(42).Head(40).Crouch(14).EyesShut(0.6f).Mouth(0.6f));
            clip.Add(peck + 0.2f, looking.Lean(10).Head(6).Content());
        }

        clip.Add(Pecks[^1] + 0.6f, Stand.Arms(120, 0, 20, 0, 30).Laughing().Aloft(0.06f));
        clip.Add(Pecks[^1] + 1.3f, Stand);
        return clip;
    }
}
