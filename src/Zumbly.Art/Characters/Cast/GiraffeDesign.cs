/*
 * Builds the giraffe as a CharacterDesign from two sources: Build gives the proportions that yield
 * skeleton, torso, limbs and soles, and Design adds lumps placed by hand. Inside Design, lumps
 * with On and Fillet come first and make the shape, then lumps with Mark or Unmark only colour it.
 * Most head parts have absolute coordinates, so a change to Head or Build must be carried over to
 * them by hand.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A young giraffe: a long neck that carries its head high, two ossicones with dark tips, ears that stick out sideways,
/// a pale muzzle, brown patches all over its golden coat, a short mane, dark hooves and a tufted tail.
/// </summary>
public static class GiraffeDesign
{
    /// <summary>
    /// Positions in Coat.Marks below, so both must keep the same order. Patches also colours the
    /// mane, horn knobs and tail tuft.
    /// </summary>
    private const int Patches = 0, Light = 1, Hooves = 2, Cheeks = 3;

    /// <summary>The head sits at the top of the neck, which turns with it about the base of the neck.</summary>
    private static readonly Vector3 Head = new(0, 2.2f, 0.1f);

    /// <summary>
    /// Tail and TailTip repeat the first and third points of the tail path in Design; move them
    /// together, or the bones leave the tail they bend.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        HipHeight = 0.6f,
        HipWidth = 0.18f,
        Belly = new(0.37f, 0.35f, 0.36f),
        Chest = new(0.29f, 0.25f, 0.27f),
        ArmRadius = 0.095f,
        ArmLength = 0.5f,
        LegRadius = 0.12f,
        Foot = new(0.13f, 0.1f, 0.16f),
        Ear = new(0.24f, 2.34f, -0.02f),
        Jaw = new(0, 2.02f, 0.2f),
        Tail = new(0, 0.6f, -0.34f),
        TailTip = new(0.45f, 0.45f, -0.42f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // The radii 0.19 and 0.14 and the base height 1.05 return in the patch formula below,
        // which must follow if the neck changes.
        var neck = Limb(new(0, 1.05f, -0.02f), new(0, 2.05f, 0.02f), 0.19f, 0.14f).On(Bone.Head).Fillet(0.08f);
        var ear = Ball(new(0.32f, 2.34f, -0.04f), new Vector3(0.13f, 0.05f, 0.07f)).Turned(0, -20, -20).On(Bone.EarR).Fillet(0.03f);
        var horn = Limb(new(0.11f, 2.4f, -0.04f), new(0.14f, 2.62f, -0.06f), 0.045f, 0.035f).On(Bone.Head).Fillet(0.03f);
        var knob = Ball(new(0.14f, 2.65f, -0.06f), 0.06f).On(Bone.Head).Fillet(0.03f);
        var tail = Features.Tail([new(0, 0.6f, -0.34f), new(0.2f, 0.55f, -0.45f), new(0.45f, 0.45f, -0.42f), new(0.55f, 0.3f, -0.32f)], 0.035f, 0.025f);
        var tuft = Ball(new(0.57f, 0.24f, -0.3f), new Vector3(0.06f, 0.09f, 0.06f)).On(Bone.TailTip).Fillet(0.03f);
        // A fixed seed repeats the same patches on each run. The query below is lazy and takes
        // three draws per patch, so adding a draw or changing their order moves the later patches.
        var dice = new Random(5);
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false), neck, tail, tuft,
            ear.Paired(), horn.Paired(), knob.Paired(),
            Ball(Head, new Vector3(0.3f, 0.28f, 0.29f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 2.06f, 0.3f), new Vector3(0.2f, 0.15f, 0.2f)).On(Bone.Head).Fillet(0.07f),
            Ball(new(0, 1.96f, 0.25f), new Vector3(0.13f, 0.06f, 0.12f)).On(Bone.Jaw).Fillet(0.04f),

            // Patches over the body and up the neck, each just on the skin.
            Enumerable.Range(0, 60).Select(i =>
            {
                var (y, angle) = (0.55f + dice.NextSingle() * 1.45f, dice.NextSingle() * MathF.Tau);
                // Below 1.05 a patch sits at the body's radius; above, its distance follows the
                // taper of the neck. At y = 1.525 the fraction is 0.475 / 0.95 = 0.5, which gives
                // 0.165.
                var reach = y < 1.05f ? 0.36f : float.Lerp(0.19f, 0.14f, (y - 1.05f) / 0.95f);
                // The random factor runs from 0.8 to 1.25, so body patches are 0.08 to 0.125 in
                // radius and neck patches about 0.052 to 0.081, small enough for the thinner neck.
                var size = (y < 1.05f ? 0.1f : 0.065f) * (0.8f + dice.NextSingle() * 0.45f);
                return Ball(new(MathF.Sin(angle) * reach, y, MathF.Cos(angle) * reach), new Vector3(size, size * 0.85f, size)).Mark(Patches);
            }),
            Ball(new(0, 1.6f, -0.18f), new Vector3(0.05f, 0.5f, 0.08f)).Mark(Patches),
            knob.Grown(0.01f).Mark(Patches).Paired(),
            tuft.Grown(0.01f).Mark(Patches),
            Ball(new(0, 0.84f, 0.3f), new Vector3(0.27f, 0.36f, 0.28f)).Mark(Light),
            Ball(new(0, 2.02f, 0.34f), new Vector3(0.22f, 0.16f, 0.18f)).Mark(Light),
            Ball(new(0, 2.02f, 0.34f), new Vector3(0.24f, 0.18f, 0.2f)).Unmark(Patches),
            Ball(Head + new Vector3(0, 0.05f, 0.2f), new Vector3(0.26f, 0.2f, 0.16f)).Unmark(Patches),
            Build.Soles(Hooves),
            Ball(Build.FootCentre, Build.Foot * 1.1f).Mark(Hooves).Paired(),
            Ball(new(0.21f, 2.12f, 0.26f), new Vector3(0.06f, 0.04f, 0.08f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        // The depth 0.49 is fitted to the muzzle: at this x and y its ellipsoid ends near z =
        // 0.487, so flat nostrils show on the skin. Refit it if the muzzle moves.
        var nostrils = new Clay { Ball(new(0.06f, 2.09f, 0.49f), new Vector3(0.025f, 0.015f, 0.01f)).Paired() }.ToMesh(0.006f).Painted(0x5A3A2A);
        // The standard tail spot is filtered out and one on the tail tip takes its place, which
        // keeps a single spot for the tail where this one really hangs.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xF4C65A, Marks = [0xC0702E, 0xFFF2D6, 0x5A3A2A, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.13f, 2.25f),
                EyeRadius = 0.085f,
                Iris = 0x4A2A18,
                IrisSize = 0.8f,
                Lid = 0xD89E44,
                HasLashes = true,
                BrowHeight = 0.15f,
                Brow = 0x8A5028,
                Mouth = 1.99f,
                MouthWidth = 0.16f,
            },
            Details = [new(Bone.Head, nostrils)],
            Spots =
            [
                .. BodySpot.Upright(Build, Head, 0.32f).Where(spot => spot.Part != BodyPart.Tail),
                new(BodyPart.Tail, Bone.TailTip, new(0.54f, 0.32f, -0.34f), 0.14f),
            ],
        };
    });
}
