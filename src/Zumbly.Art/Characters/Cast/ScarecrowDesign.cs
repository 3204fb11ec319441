/*
 * Models the scarecrow in clay and hands it over as one CharacterDesign. Build supplies the
 * proportions from which torso, limbs, skeleton and body spots are derived, so those stay in step
 * when a measurement changes. Design makes the straw first, because the body uses it twice, then
 * fills the clay, measures the finished face for the nose and puts the design together. Hat is a
 * separate painted mesh, already placed at head height in the character's space, and Design pins
 * it to the head bone.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A friendly scarecrow: a round sack of a head under a wide straw hat, a red shirt, patched blue dungarees, and straw
/// sticking out of its sleeves, collar and trouser legs.
/// </summary>
public static class ScarecrowDesign
{
    /// <summary>
    /// Layer numbers for Mark and Unmark, which are also positions in Coat.Marks: reorder one and
    /// the other must follow, or the shirt turns blue.
    /// </summary>
    private const int Dungarees = 0, Shirt = 1, Straw = 2, Cheeks = 3;

    /// <summary>
    /// Places the head ball and the head spot only. Eyes, mouth, cheeks, ears and hat have
    /// coordinates of their own and must be moved by hand along with it.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.56f, 0);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.37f, 0.36f, 0.35f),
        Chest = new(0.31f, 0.26f, 0.28f),
        ArmRadius = 0.105f,
        ArmLength = 0.5f,
        LegRadius = 0.15f,
        Foot = new(0.14f, 0.1f, 0.21f),
        Ear = new(0.3f, 1.86f, -0.02f),
        Tail = new(0, 0.5f, -0.3f),
        TailTip = new(0, 0.52f, -0.4f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // Straw in tufts: at the wrists, round the collar and out of the trouser legs.
        Lump[] straw =
        [
            .. Enumerable.Range(0, 5).Select(i => Limb(Build.Wrist, Build.Wrist + new Vector3(0.05f + i * 0.015f, -0.07f - (i % 3) * 0.03f, (i - 2) * 0.04f), 0.03f, 0.012f).On(Bone.HandR).Fillet(0.02f).Paired()),
            .. Enumerable.Range(0, 7).Select(i =>
            {
                // Seven tufts fan round the front of the collar from -1.35 to 1.35 radians, with i
                // = 3 at angle 0, straight ahead. The fan covers both sides itself, so these tufts
                // are not paired as those at the wrists and shins are.
                var angle = (i - 3) * 0.45f;
                var root = new Vector3(MathF.Sin(angle) * 0.24f, Build.NeckHeight + 0.02f, MathF.Cos(angle) * 0.22f);
                return Limb(root, root + new Vector3(MathF.Sin(angle) * 0.1f, -0.07f, MathF.Cos(angle) * 0.09f), 0.028f, 0.01f).On(Bone.Chest).Fillet(0.02f);
            }),
            .. Enumerable.Range(0, 4).Select(i => Limb(new(Build.HipWidth + (i - 1.5f) * 0.06f, 0.26f, 0.1f), new(Build.HipWidth + (i - 1.5f) * 0.09f, 0.2f, 0.2f), 0.025f, 0.01f).On(Bone.ShinR).Fillet(0.02f).Paired()),
        ];
        // The straw goes in as clay and again, grown by 0.008, as paint, so the colour reaches
        // just past each tuft's surface. The shirt block also runs across the bib, so the bib and
        // front straps are unmarked from Shirt afterwards, and a ball round each palm clears both
        // cloth layers from the hands. The red knee patch is left unpaired to stay on one leg.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), straw,
            Ball(Head, new Vector3(0.47f, 0.43f, 0.42f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0, 1.16f, 0), new Vector3(0.2f, 0.08f, 0.2f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.36f, 0.18f), new Vector3(0.2f, 0.07f, 0.2f)).On(Bone.Jaw).Fillet(0.06f),

            // Stubby ears of sack, tied off with string.
            Ball(new(0.46f, 1.58f, 0), new Vector3(0.07f, 0.1f, 0.06f)).On(Bone.EarR).Fillet(0.04f).Paired(),

            Block(new(0, 0.4f, 0), new(2, 0.82f, 2)).Mark(Dungarees),
            Block(new(0, 0.94f, 0.3f), new(0.36f, 0.4f, 0.4f), 0.06f).Mark(Dungarees),
            Limb(new(0.14f, 0.9f, 0.28f), new(0.18f, 1.16f, 0.1f), 0.04f, 0.04f).Mark(Dungarees).Paired(),
            Limb(new(0.14f, 0.9f, -0.28f), new(0.18f, 1.16f, -0.1f), 0.04f, 0.04f).Mark(Dungarees).Paired(),
            Ball(new(0.2f, 0.36f, 0.14f), new Vector3(0.08f, 0.08f, 0.1f)).Mark(Shirt),
            Block(new(0, 1.0f, 0), new(2, 0.48f, 2)).Mark(Shirt),
            Block(new(0, 0.94f, 0.3f), new(0.34f, 0.38f, 0.4f), 0.06f).Unmark(Shirt),
            Limb(new(0.14f, 0.9f, 0.28f), new(0.18f, 1.16f, 0.1f), 0.04f, 0.04f).Unmark(Shirt).Paired(),
            Ball(Build.Palm, 0.2f).Unmark(Shirt).Paired(),
            Ball(Build.Palm, 0.2f).Unmark(Dungarees).Paired(),
            straw.Select(lump => lump.Grown(0.008f).Mark(Straw)),
            Ball(new(0, 1.16f, 0), new Vector3(0.22f, 0.1f, 0.22f)).Mark(Straw),
            Ball(new(0.5f, 1.58f, 0), new Vector3(0.03f, 0.12f, 0.1f)).Mark(Straw).Paired(),
            Ball(new(0.3f, 1.45f, 0.32f), new Vector3(0.08f, 0.055f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        // Measured on the filled clay, so the nose follows the face if the head is reshaped; it is
        // then set 0.01 back into the sack.
        var nose = body.Front(0, 1.52f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xE6CB98, Marks = [0x4A78C8, 0xE04A3C, 0xF2CC4A, new Color(1, 0.5f, 0.45f, 0.7f)], Gloss = 0.03f },
            Face = new()
            {
                Eye = new(0.18f, 1.62f),
                EyeRadius = 0.1f,
                Iris = 0x3A2A1E,
                IrisSize = 0.8f,
                Lid = 0xC8A878,
                BrowHeight = 0.2f,
                Brow = 0x7A5A3A,
                Mouth = 1.4f,
                MouthWidth = 0.24f,
            },
            Details = [Features.Nose(nose with { Z = nose.Z - 0.01f }, 0.06f, 0xE8803A), new(Bone.Head, Hat, Material.Matte)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail)],
        };
    });

    /// <summary>A wide straw hat with a red band and a floppy brim, sitting on the head.</summary>
    public static Mesh Hat => Once.Make(() => Shapes.Join(
        Shapes.Lathe(28, (0, 0.04f), (0.42f, 0.02f), (0.66f, -0.04f), (0.68f, -0.07f), (0.42f, -0.03f), (0, -0.02f)).Painted(0xF2CC4A),
        Shapes.Lathe(24, (0, 0.32f), (0.2f, 0.3f), (0.27f, 0.18f), (0.3f, 0.02f), (0, 0.02f)).Painted(0xF2CC4A),
        Shapes.Lathe(24, (0.283f, 0.13f), (0.305f, 0.02f), (0.3f, 0.02f)).Painted(0xE04A3C),
        Shapes.Lathe(24, (0.29f, 0.12f), (0.31f, 0.06f), (0.3f, 0.04f)).Painted(0xE04A3C)).Turned(-6, 0, 4).Moved(0, 1.9f, -0.02f));
}
