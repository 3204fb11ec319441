/*
 * Models the plush dog in clay and adds its button nose and ribbon bow as separate glossy meshes.
 * Build sets the proportions shared by body, skeleton and spots. Design keeps one ear aside to
 * colour it alone, fills the clay with shapes and paint, then measures the muzzle to seat the
 * button. The bow has a fixed place at the neck, so it must be moved by hand if the chest or neck
 * changes.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A stuffed toy dog: soft round caramel plush with seams stitched down its middle, one ear of a darker cloth, a big
/// black button for a nose, a red heart sewn on its tummy and a ribbon bow at its neck.
/// </summary>
public static class TeddyDogDesign
{
    /// <summary>
    /// Positions in Coat.Marks; keep both in the same order.
    /// </summary>
    private const int Light = 0, Stitch = 1, Heart = 2, Patch = 3;

    private static readonly Vector3 Head = new(0, 1.55f, 0.02f);

    /// <summary>
    /// Ear lies 0.18 above the centre of the ear ball, near its top, so that the ear hangs from
    /// there.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.43f, 0.39f, 0.39f),
        Chest = new(0.32f, 0.26f, 0.29f),
        ArmRadius = 0.13f,
        ArmLength = 0.42f,
        LegRadius = 0.165f,
        Foot = new(0.16f, 0.11f, 0.2f),
        Ear = new(0.44f, 1.74f, -0.02f),
        Tail = new(0, 0.52f, -0.36f),
        TailTip = new(0, 0.56f, -0.44f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // Kept unpaired on purpose: the clay adds the pair, while the Patch paint uses this single
        // ear, which leaves the other in plain caramel. Pairing it here would darken both.
        var ear = Ball(new(0.5f, 1.56f, 0.0f), new Vector3(0.13f, 0.26f, 0.12f)).Turned(0, 0, 18).On(Bone.EarR).Fillet(0.06f);
        // Seams are very thin balls, only 0.011 to each side, that colour a line where they pass
        // through the surface. The waist seam is 0.6 wide against a belly of 0.43, so it comes out
        // all the way round.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false),
            ear.Paired(),
            Ball(new(0, 0.55f, -0.42f), 0.11f).On(Bone.Tail).Fillet(0.05f),
            Ball(Head, new Vector3(0.5f, 0.45f, 0.43f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.2f, 1.43f, 0.07f), new Vector3(0.33f, 0.25f, 0.3f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0, 1.43f, 0.36f), new Vector3(0.2f, 0.14f, 0.14f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.31f, 0.31f), new Vector3(0.12f, 0.07f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),

            Ball(new(0, 1.41f, 0.4f), new Vector3(0.22f, 0.15f, 0.14f)).Mark(Light),
            Ball(new(0, 0.82f, 0.3f), new Vector3(0.3f, 0.4f, 0.3f)).Mark(Light),
            Build.Soles(Light),
            ear.Grown(0.012f).Mark(Patch),

            // Seams down the middle of the crown, round the waist and round each wrist.
            Ball(new(0, 1.82f, 0.3f), new Vector3(0.011f, 0.2f, 0.2f)).Turned(-25, 0, 0).Mark(Stitch),
            Ball(new(0, 0.62f, 0), new Vector3(0.6f, 0.011f, 0.6f)).Mark(Stitch),
            Ball(Build.Wrist, new Vector3(0.02f, 0.14f, 0.14f)).Turned(0, 0, 35).Mark(Stitch).Paired(),

            Ball(new(-0.065f, 0.96f, 0.38f), 0.07f).Mark(Heart),
            Ball(new(0.065f, 0.96f, 0.38f), 0.07f).Mark(Heart),
            Ball(new(0, 0.895f, 0.4f), new Vector3(0.095f, 0.095f, 0.08f)).Turned(0, 0, 45).Mark(Heart),
        };
        // The parts are stacked forwards from the origin, then moved together to the muzzle's
        // surface less 0.03. The rim, at 0.04, therefore ends up 0.01 in front of the plush and
        // the two dots, at 0.042, just ahead of it.
        var button = Shapes.Join(
            Shapes.Cylinder(0.085f, 0.04f, 16).Turned(-90, 0, 0).Painted(0x1E1A22),
            Shapes.Torus(0.08f, 0.014f, 16).Turned(-90, 0, 0).Painted(0x3A343E).Moved(0, 0, 0.04f),
            Shapes.Cylinder(0.012f, 0.01f, 6).Turned(-90, 0, 0).Painted(0x5A545E).Moved(0.025f, 0.02f, 0.042f),
            Shapes.Cylinder(0.012f, 0.01f, 6).Turned(-90, 0, 0).Painted(0x5A545E).Moved(-0.025f, 0.02f, 0.042f)).Moved(body.Front(0, 1.47f) - new Vector3(0, 0, 0.03f));
        // The loops start 0.01 from the middle and the knot has a radius of 0.05, so the three
        // balls merge into one piece. Cells of 0.01 instead of the body's 0.03 keep the thin loops
        // crisp.
        var bow = Shapes.Join(
            new Clay
            {
                Ball(new(0.13f, 0, 0), new Vector3(0.12f, 0.08f, 0.04f)).Turned(0, 0, -12).Fillet(0.02f),
                Ball(new(-0.13f, 0, 0), new Vector3(0.12f, 0.08f, 0.04f)).Turned(0, 0, 12).Fillet(0.02f),
                Ball(new(0, 0, 0.01f), 0.05f).Fillet(0.02f),
            }.ToMesh(0.01f).Painted(0xE8363F, 0xFF5A5A)).Moved(0, 1.17f, 0.3f);
        // The bow is fixed to the chest and not the head, so it stays put when the dog looks
        // round. The tail spot is replaced by one centred on the tail ball.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xD9A066, Marks = [0xF6DDB4, 0x6A4A36, 0xE8454F, 0xA06A42], Gloss = 0.02f },
            Face = new()
            {
                Eye = new(0.19f, 1.62f),
                EyeRadius = 0.1f,
                Iris = 0x3A2A24,
                IrisSize = 0.82f,
                Lid = 0xB8824E,
                BrowHeight = 0.2f,
                Brow = 0x6A4A36,
                Mouth = 1.36f,
                MouthWidth = 0.2f,
            },
            Details = [new(Bone.Head, button, Material.Glossy), new(Bone.Chest, bow, Material.Glossy)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.55f, -0.42f), 0.16f)],
        };
    });
}
