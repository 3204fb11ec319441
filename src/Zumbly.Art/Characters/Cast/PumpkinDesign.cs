/*
 * Builds the pumpkin fellow by setting a ribbed head of eight overlapping balls on an upright
 * body. Build gives the body's proportions, while the head, leaves and stem have their own
 * positions in Design. One wide block paints the body green, and the bib, boots and cheeks have
 * layers of their own. The colours come from the public Coat, whose Marks must stay in the order
 * of the layer constants.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A round little fellow with a pumpkin for a head: a big ribbed orange head with a curly stem and two leaves that
/// flap like ears, on a leafy green body with a pale bib and brown boots.
/// </summary>
public static class PumpkinDesign
{
    private const int Green = 0, Bib = 1, Boots = 2, Cheeks = 3;

    /// <summary>
    /// Centres the ribs and the head spot only; the leaves, stem, eyes and cheeks use absolute
    /// positions and need moving by hand.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.6f, 0);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.38f, 0.36f, 0.36f),
        Chest = new(0.3f, 0.25f, 0.27f),
        ArmRadius = 0.1f,
        ArmLength = 0.46f,
        LegRadius = 0.145f,
        Foot = new(0.15f, 0.11f, 0.22f),
        Ear = new(0.12f, 2.08f, -0.02f),
        Tail = new(0, 0.5f, -0.3f),
        TailTip = new(0, 0.52f, -0.42f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // Eight ribs round the head; the grooves between them are where the balls meet.
        Lump[] ribs = [.. Enumerable.Range(0, 8).Select(i =>
        {
            // The angle is in radians for MathF and is converted to degrees for Turned. At i = 2
            // it is 90 degrees: the ball sits at X = 0.25 with its 0.3 depth pointing sideways, so
            // the head reaches 0.55 to the side, against 0.5 at the front.
            var angle = i * MathF.PI / 4;
            return Ball(Head + new Vector3(MathF.Sin(angle) * 0.25f, 0, MathF.Cos(angle) * 0.2f), new Vector3(0.32f, 0.43f, 0.3f)).Turned(0, angle * Maths.ToDegrees, 0).On(Bone.Head).Fillet(0.05f);
        })];
        // Written out one by one rather than paired, since the two differ in size and tilt and
        // each follows its own ear bone.
        Lump[] leaves =
        [
            Ball(new(0.26f, 2.08f, 0), new Vector3(0.17f, 0.05f, 0.1f)).Turned(0, -10, 28).On(Bone.EarR).Fillet(0.04f),
            Ball(new(-0.24f, 2.06f, 0.04f), new Vector3(0.15f, 0.045f, 0.09f)).Turned(0, 20, -20).On(Bone.EarL).Fillet(0.04f),
        ];
        var stem = Limb(new(0, 1.98f, 0), new(0.05f, 2.2f, -0.04f), 0.075f, 0.05f).On(Bone.Head).Fillet(0.03f);
        // Starts at the stem's end point with the stem's end radius of 0.05, so the two read as
        // one bent stalk. Change both together.
        var curl = Limb(new(0.05f, 2.2f, -0.04f), new(0.16f, 2.24f, 0.02f), 0.05f, 0.03f).On(Bone.Head).Fillet(0.03f);
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), ribs, leaves, stem, curl,
            Limb(new(0, 1.3f, 0.18f), new(0, 1.31f, 0.36f), 0.1f, 0.08f).On(Bone.Jaw).Fillet(0.06f),

            Block(new(0, 0.6f, 0), new(2, 1.26f, 2)).Mark(Green),
            leaves.Select(leaf => leaf.Grown(0.01f).Mark(Green)),
            stem.Grown(0.01f).Mark(Green),
            curl.Grown(0.01f).Mark(Green),
            Ball(new(0, 0.86f, 0.3f), new Vector3(0.26f, 0.34f, 0.26f)).Mark(Bib),
            Ball(Build.FootCentre, new Vector3(0.2f, 0.17f, 0.27f)).Mark(Boots).Paired(),
            Ball(new(0.3f, 1.45f, 0.34f), new Vector3(0.08f, 0.055f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        // The tail spot is dropped because no tail lump is added to the clay here.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = Coat,
            Face = new()
            {
                Eye = new(0.17f, 1.66f),
                EyeRadius = 0.11f,
                Iris = 0x6A3A1A,
                IrisSize = 0.74f,
                Lid = 0xE07A1E,
                BrowHeight = 0.2f,
                Brow = 0x8A4212,
                Mouth = 1.42f,
                MouthWidth = 0.24f,
            },
            Spots = [.. BodySpot.Upright(Build, Head, 0.52f).Where(spot => spot.Part != BodyPart.Tail)],
        };
    });

    public static Material Coat { get; } = new() { Color = 0xFF9A2E, Marks = [0x5FAE4A, 0xD8F0A8, 0x8A5A34, new Color(1, 0.5f, 0.45f, 0.6f)], Gloss = 0.18f };
}
