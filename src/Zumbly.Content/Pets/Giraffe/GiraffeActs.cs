/*
 * Builds two tricks, each a body clip paired with a callback that places a prop and schedules
 * sounds, particles and speech. The clip and the callback are not linked while they run; they
 * agree because both read the same times, Munches for the tree and Lick for the tongue. The tree
 * stands beside the pet, while the tongue hangs from the jaw and moves with the head.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Giraffe;

/// <summary>The giraffe's own tricks: leaves from the top of a tall tree, and a long tongue that licks its nose.</summary>
public static class GiraffeActs
{
    private const float Reach = 1.2f, Lick = 1.3f;

    /// <summary>
    /// Seconds of the bites, in rising order and never empty, as the last one times the ending.
    /// This field must stay above Treetop: static initialisers run in the order written, and
    /// TreetopMotion reads it while Treetop is being made.
    /// </summary>
    private static readonly float[] Munches = [1.8f, 2.4f, 3, 3.6f];

    /// <summary>From the pet's spot: the tree to its left, tall enough that it must stretch.</summary>
    private static readonly Vector3 Tree = new(-1.1f, 0, -0.1f);

    /// <summary>A tall acacia appears; the giraffe stretches up and munches leaves from its crown.</summary>
    public static PetAction Treetop { get; } = new("Treetop", Photos.Of(() => Acacia.Scaled(0.35f).Moved(0, -0.9f, 0), 0, 0), TreetopMotion(), act =>
    {
        // Only the height is scaled, from 0.05 past full size to 1.05 and back to rest, so the
        // tree springs up out of the ground with its trunk's foot in place.
        var grow = new Clip { { 0, Pose.Rest.Scale("", 1, 0.05f, 1) }, { 0.5f, Pose.Rest.Scale("", 1, 1.05f, 1) }, { 0.65f, Pose.Rest } };
        act.Place(Acacia.Scaled(0.85f).ToNode("Acacia", at: Tree), 0, 5.6f, grow);
        act.Sound(Sounds.SlideUp, 0.1f);
        act.Sound(Sounds.Crunch, Munches);
        // With no prewarm and a rate of 0, only the burst of 14 leaves falls, from the crown at
        // the first bite.
        act.Emit(Effects.FallingLeaves with { Prewarm = false, Rate = 0, Burst = 14, Life = 2.2f }, Tree + new Vector3(0.5f, 2.4f, 0.2f), Munches[0]);
        act.Say((0.3f, act.Voice.Wow), (Munches[^1] + 0.6f, act.Voice.Yum));
        act.FlyCamera(new(-0.4f, 2.6f, 7.2f), new(-0.4f, 1.9f, 0), 0.1f, 5.4f, 0.7f);
    });

    /// <summary>Pokes out a long purple tongue, licks its nose, and giggles.</summary>
    public static PetAction Tongue { get; } = new("Tongue", Photos.Of(() => TongueMesh.Turned(0, 0, 30), 20, 0), TongueMotion(), act =>
    {
        var tongue = act.Character.Attach(Bone.Jaw, new Node("Tongue") { LocalPosition = new(0, 1.98f, 0.42f), Children = { TongueMesh.ToNode("Tongue", Material.Glossy) } });
        // Its 1.8 seconds fill the window from Lick to Lick + 1.8 in which the tongue is shown.
        // The small scale at both ends makes it slide out and in; at 0.9 and 1.2 it sweeps 20
        // degrees to either side.
        var licking = new Clip
        {
            { 0, Pose.Rest.Scale("", 0.1f) },
            { 0.25f, Pose.Rest.Turn("", 0, 0, 0) },
            { 0.6f, Pose.Rest.Turn("", -70, 0, 0) },
            { 0.9f, Pose.Rest.Turn("", -90, 20, 0) },
            { 1.2f, Pose.Rest.Turn("", -90, -20, 0) },
            { 1.5f, Pose.Rest.Turn("", -60, 0, 0) },
            { 1.8f, Pose.Rest.Scale("", 0.1f) },
        };
        act.Show(tongue, Lick, Lick + 1.8f, licking);
        act.Sound(Sounds.Boing, Lick);
        act.Sound(Sounds.SlideDown, Lick + 1.5f);
        act.Emit(Effects.Sparkles with { Duration = 0.6f }, new(0, 2.3f, 0.5f), Lick + 1);
        act.Say((0.2f, act.Voice.Huh), (Lick + 2, act.Voice.Giggle));
    });

    /// <summary>A flat-topped tree with a thin trunk, about 3 high.</summary>
    private static Mesh Acacia => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, 0), new(0.1f, 1.2f, 0), new(0.3f, 2.2f, 0), new(0.6f, 2.8f, 0.1f)], 0.13f, 0.07f, 8).Painted(0x8A5E3A),
        Shapes.Tube([new(0.2f, 1.9f, 0), new(-0.3f, 2.6f, 0)], 0.06f, 0.04f, 6).Painted(0x8A5E3A),
        Plants.Clump(3, 7, new(1.6f, 0.2f, 0.8f), 0.45f, 0.2f).Scaled(1, 0.5f, 1).Painted(0x4DA84A, 0x7CCB5A).Moved(0.4f, 2.95f, 0.1f)));

    /// <summary>A long purple tongue along +z with its tip curling up.</summary>
    private static Mesh TongueMesh => Once.Make(() => Shapes.Tube([new(0, 0, 0), new(0, 0.01f, 0.18f), new(0, 0.06f, 0.32f), new(0, 0.16f, 0.38f)], 0.07f, 0.05f, 8).Painted(0x7A4AA8, 0x9A6AC8));

    private static Clip TreetopMotion()
    {
        var stretch = Stand.Head(-26, 35, -8).Gaze(-0.5f, 1).Arms(40, 20, 30).Aloft(0.08f).Set(Face.Brows, 0.8f);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.5f, Stand.Head(-10, 30).Gaze(-0.7f, 0.6f).Surprised() },
            { Reach, stretch.Mouth(0.8f, 0, 0.6f) },
        };
        foreach (var munch in Munches)
        {
            // The mouth opens 0.15 seconds ahead and shuts on the munch itself, when the crunch
            // sounds: for the first bite, 1.65 and 1.8.
            clip.Add(munch - 0.15f, stretch.Mouth(0.9f));
            clip.Add(munch, stretch.Head(-22, 32, -6).Mouth(0.1f, 1).EyesShut(0.6f));
        }

        clip.Add(Munches[^1] + 0.5f, Stand.Head(0, 10).Content().Mouth(0.3f, 1));
        clip.Add(Munches[^1] + 1.2f, 0.25f, 3, Stand.Head(0, 0, 8).Content(), Stand.Head(0, 0, -8).Content());
        // This end is fixed at 5.6, as is the tree's in Treetop. The swaying before it starts at
        // 3.6 + 1.2 = 4.8, so a later last bite means moving both ends.
        clip.Add(5.6f, Stand);
        return clip;
    }

    /// <summary>
    /// Follows the tongue: the mouth is open from Lick, when it appears, and closed at Lick + 1.8,
    /// when it goes; the laughing starts only after that.
    /// </summary>
    private static Clip TongueMotion() => new()
    {
        { 0, Stand },
        { 0.5f, Stand.Head(-8, 0, 10).Gaze(0, -0.4f).Mouth(0, 0, 1) },
        { Lick, Stand.Head(-6).Mouth(0.7f, 0.5f).Set(Face.Brows, 0.8f) },
        { Lick + 0.9f, Stand.Head(-14, 8).Mouth(0.7f, 0.5f).Gaze(0, 0.5f).EyesShut(0.4f) },
        { Lick + 1.8f, Stand.Head(-4).Mouth(0, 1) },
        { Lick + 2.1f, 0.2f, 4, Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, 8), Stand.Arms(30, 30, 60, 25).Laughing().Head(0, 0, -8) },
        { Lick + 3, Stand },
    };
}
