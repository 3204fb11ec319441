/*
 * Builds the reindeer on an upright body, with its jumper and hooves painted on as layers and its
 * antlers and nose attached as separate meshes. Design assembles and paints the clay, then samples
 * its front to find where the nose goes. Antler is called once for each side and works in the same
 * coordinates as the head, so its mesh needs no further move.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// Santa's young reindeer, standing up: a warm brown coat with a cream muzzle, tummy and tail, long ears, branching
/// antlers, a big shiny red nose, dark hooves, and a knitted red jumper with a white band.
/// </summary>
public static class ReindeerDesign
{
    /// <summary>
    /// Jumper borrows Santa's suit layer, so a pattern meant for that layer lands on the jumper
    /// here. It is 0 and must stay the index of JumperColor in Marks; the other three match their
    /// entries in the same way.
    /// </summary>
    public const int Jumper = SantaDesign.Suit, Cream = 1, Hooves = 2, Band = 3;

    /// <summary>
    /// Sets the head ball and the head spot. The ears, muzzle, eyes and antlers use absolute
    /// positions, so they have to be moved with it.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.56f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.38f, 0.36f, 0.35f),
        Chest = new(0.3f, 0.25f, 0.27f),
        ArmRadius = 0.1f,
        LegRadius = 0.13f,
        Foot = new(0.13f, 0.11f, 0.17f),
        Ear = new(0.42f, 1.78f, -0.04f),
        Tail = new(0, 0.55f, -0.34f),
        TailTip = new(0, 0.6f, -0.42f),
    };

    public static readonly Color CoatColor = 0xA86A3E, CreamColor = 0xF8E6C8, HoofColor = 0x3A2A26, JumperColor = 0xD8303A;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.46f, 1.78f, -0.04f), new Vector3(0.2f, 0.08f, 0.07f)).Turned(0, 15, 25).On(Bone.EarR).Fillet(0.04f).Paired();
        var tail = Ball(new(0, 0.58f, -0.38f), new Vector3(0.09f, 0.12f, 0.08f)).Turned(-30, 0, 0).On(Bone.Tail).Fillet(0.04f);
        // The paint lumps are larger than the parts they colour: the jumper sleeves use 1.5 and
        // 1.4 times ArmRadius, 0.15 and 0.14 around an arm of 0.1. The jumper block covers heights
        // 0.8 to 1.2, and the band lies within it, from 0.86 to 0.94.
        var clay = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false), ear, tail,
            Ball(Head, new Vector3(0.44f, 0.42f, 0.4f)).On(Bone.Head).Fillet(0.05f),
            Ball(new(0, 1.4f, 0.28f), new Vector3(0.25f, 0.19f, 0.22f)).On(Bone.Head).Fillet(0.08f),
            Ball(new(0, 1.3f, 0.26f), new Vector3(0.15f, 0.08f, 0.14f)).On(Bone.Jaw).Fillet(0.04f),

            Ball(new(0, 1.36f, 0.36f), new Vector3(0.27f, 0.2f, 0.2f)).Mark(Cream),
            Ball(new(0, 0.72f, 0.28f), new Vector3(0.28f, 0.26f, 0.2f)).Mark(Cream),
            tail.Grown(0.01f).Mark(Cream),
            Ball(new(0.46f, 1.79f, 0.02f), new Vector3(0.13f, 0.05f, 0.04f)).Turned(0, 15, 25).Mark(Cream).Paired(),
            Build.Soles(Hooves),
            Ball(Build.FootCentre, Build.Foot * 1.15f).Mark(Hooves).Paired(),
            Ball(Build.Palm, Build.ArmRadius * 1.3f).Mark(Hooves).Paired(),

            // A jumper over the chest and down the arms to the elbows, with a white band round it.
            Block(new(0, 1.0f, 0), new(1.2f, 0.4f, 1)).Mark(Jumper),
            Limb(Build.Shoulder, Build.Elbow, Build.ArmRadius * 1.5f, Build.ArmRadius * 1.4f).Mark(Jumper).Paired(),
            Ball(new(0, 0.9f, 0), new Vector3(0.6f, 0.04f, 0.6f)).Mark(Band),
        };
        // Read only once the clay is complete. The nose sphere is centred on this surface point,
        // so about half of its 0.1 radius body is sunk into the muzzle.
        var nose = clay.Front(0, 1.42f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = CoatColor, Marks = [JumperColor, CreamColor, HoofColor, 0xFFFFFF], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.18f, 1.62f),
                EyeRadius = 0.1f,
                Iris = 0x5A3A22,
                IrisSize = 0.8f,
                Lid = 0x8A5430,
                HasLashes = true,
                Brow = 0x5A3420,
                BrowHeight = 0.2f,
                Mouth = 1.31f,
                MouthWidth = 0.2f,
            },
            Details =
            [
                new(Bone.Head, Shapes.Sphere(0.1f, 16).Painted(0xE8202E, 0xFF7070).Moved(nose), Material.Glossy),
                new(Bone.Head, Antler(1)),
                new(Bone.Head, Antler(-1)),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.46f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.58f, -0.38f), 0.14f)],
        };
    });

    /// <summary>A branching antler, rising from the top of the head and out to one side.</summary>
    private static Mesh Antler(int side) => Once.Make(() =>
    {
        // A side of 1 or -1 keeps or flips X, so both antlers share one set of points. As the mesh
        // depends on side, it is also handed to Once.Make.
        Vector3 At(float x, float y, float z) => new(side * x, y, z);
        Color bone = 0xE8C890, tip = 0xF8E4B8;
        // Both branches start at points of the main beam, its second and third, and each end
        // sphere has the radius of the tube it closes: 0.03, 0.025 and 0.022. Move a shared point
        // in each place it appears, or a gap opens. The base at height 1.9 lies inside the head
        // ball, which hides the join.
        return Shapes.Join(
            Shapes.Tube([At(0.16f, 1.9f, -0.02f), At(0.26f, 2.12f, -0.05f), At(0.42f, 2.3f, -0.08f), At(0.48f, 2.46f, -0.06f)], 0.05f, 0.03f, 7),
            Shapes.Tube([At(0.26f, 2.12f, -0.05f), At(0.2f, 2.3f, 0.02f), At(0.22f, 2.4f, 0.04f)], 0.035f, 0.025f, 6),
            Shapes.Tube([At(0.42f, 2.3f, -0.08f), At(0.58f, 2.32f, -0.08f), At(0.66f, 2.4f, -0.06f)], 0.03f, 0.022f, 6),
            Shapes.Sphere(0.03f, 6).Moved(At(0.48f, 2.46f, -0.06f)),
            Shapes.Sphere(0.025f, 6).Moved(At(0.22f, 2.4f, 0.04f)),
            Shapes.Sphere(0.022f, 6).Moved(At(0.66f, 2.4f, -0.06f))).Painted(bone, tip);
    }, side);
}
