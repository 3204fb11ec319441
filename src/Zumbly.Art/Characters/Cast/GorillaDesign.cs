/*
 * Assembles the gorilla from the proportions in Build plus extra lumps for shoulders, forearms,
 * brow and muzzle. The added arm masses are placed from Build's joints and so follow a change of
 * proportions, while most of the face has absolute coordinates and does not. Shape lumps come
 * first in the clay, colour marks after them, and the nose is a mesh of its own with a glossy
 * material.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A young gorilla: broad shoulders and long, strong arms that hang to its knees, short legs, charcoal fur, a pale
/// face under a heavy brow with a wide muzzle and flat nose, small round ears and a grey chest.
/// </summary>
public static class GorillaDesign
{
    /// <summary>
    /// Positions in Coat.Marks below. Face also colours the ears, and Palms the soles, so a new
    /// colour there changes both.
    /// </summary>
    private const int Face = 0, Chest = 1, Palms = 2, Cheeks = 3;

    /// <summary>
    /// Places only the skull and the touch spots; crown, brow, muzzle, ears and eyes must be moved
    /// separately.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.58f, 0.05f);

    /// <summary>
    /// The chest is wider than the belly, 0.44 against 0.42, which gives the top-heavy outline. No
    /// tail is set here, and Design drops the tail spot to match.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        HipHeight = 0.46f,
        HipWidth = 0.22f,
        NeckHeight = 1.2f,
        Belly = new(0.42f, 0.35f, 0.37f),
        Chest = new(0.44f, 0.3f, 0.33f),
        ArmLength = 0.64f,
        ArmRadius = 0.15f,
        ArmClearance = 12,
        LegRadius = 0.165f,
        Foot = new(0.16f, 0.1f, 0.22f),
        Ear = new(0.45f, 1.6f, -0.02f),
        Jaw = new(0, 1.36f, 0.08f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // Used twice: as the ear itself and, grown by 0.01, as the volume that colours it. The
        // growth takes the skin well inside the mark instead of leaving it right on its edge.
        var ear = Ball(new(0.47f, 1.6f, -0.02f), new Vector3(0.085f, 0.1f, 0.06f)).Turned(0, 20, 0).On(Bone.EarR).Fillet(0.04f);
        // Relies on the order of Build.Arms(): the first two lumps are skipped and the rest are
        // coloured as hands. With two lumps or fewer nothing would be coloured, and no error would
        // tell.
        var hands = Build.Arms().Skip(2).ToArray();
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(),
            ear.Paired(),

            // Big shoulders and forearms, which make the shape.
            Ball(Build.Shoulder + new Vector3(0.04f, 0.02f, 0), 0.2f).On(Bone.ArmR).Fillet(0.08f).Paired(),
            Limb(Build.Elbow, Build.Wrist, Build.ArmRadius * 1.15f, Build.ArmRadius * 1.05f).On(Bone.ForearmR).Fillet(0.04f).Paired(),
            Ball(Head, new Vector3(0.47f, 0.42f, 0.42f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0, 1.86f, -0.05f), new Vector3(0.3f, 0.2f, 0.3f)).On(Bone.Head).Fillet(0.08f),
            Ball(new(0, 1.71f, 0.33f), new Vector3(0.33f, 0.075f, 0.13f)).On(Bone.Head).Fillet(0.06f),

            // A wide, round muzzle, and a chin under it that talks.
            Ball(new(0, 1.42f, 0.33f), new Vector3(0.27f, 0.17f, 0.19f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.3f, 0.3f), new Vector3(0.19f, 0.09f, 0.15f)).On(Bone.Jaw).Fillet(0.05f),

            Ball(new(0, 1.5f, 0.34f), new Vector3(0.35f, 0.31f, 0.2f)).Mark(Face),
            Ball(new(0, 1.77f, 0.3f), new Vector3(0.4f, 0.07f, 0.2f)).Unmark(Face),
            Ball(new(0, 1.32f, 0.32f), new Vector3(0.22f, 0.12f, 0.2f)).Mark(Face),
            ear.Grown(0.01f).Mark(Face).Paired(),
            Ball(new(0, 0.95f, 0.3f), new Vector3(0.33f, 0.3f, 0.22f)).Mark(Chest),
            hands.Select(lump => lump.Grown(0.012f).Mark(Palms)),
            Build.Soles(Palms),
            Ball(new(0.27f, 1.44f, 0.36f), new Vector3(0.08f, 0.05f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        // The paired cuts must break through the front to show as nostrils: the nose surface there
        // lies near z = 0.545, and the cutting balls reach 0.525 + 0.028 = 0.553.
        var nose = new Clay
        {
            Ball(new(0, 1.48f, 0.5f), new Vector3(0.12f, 0.06f, 0.05f)),
            Ball(new(0.045f, 1.465f, 0.525f), 0.028f).Cut().Fillet(0.01f).Paired(),
        };
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0x45404C, Marks = [0xC4AE98, 0x8C8290, 0x5A4E56, new Color(1, 0.55f, 0.6f, 0.55f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.16f, 1.6f),
                EyeRadius = 0.098f,
                Iris = 0x6A4028,
                IrisSize = 0.8f,
                Lid = 0x9A8672,
                BrowHeight = 0.16f,
                Brow = 0x2E2A32,
                Mouth = 1.355f,
                MouthWidth = 0.24f,
            },
            Details = [new(Bone.Head, nose.ToMesh(0.01f).Painted(0x3A3036), Material.Glossy)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.47f).Where(spot => spot.Part != BodyPart.Tail)],
        };
    });
}
