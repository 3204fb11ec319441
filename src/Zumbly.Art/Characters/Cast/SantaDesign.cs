using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// Santa Claus on the child's body plan, grown round: a big belly in a red suit trimmed with white fur, a black belt
/// with a gold buckle, a fluffy white beard and moustache, rosy cheeks and nose, black boots, and a floppy red hat with
/// a white brim and pompom. Layer 0 is the suit in every one of the household, so a skin's pattern goes on it.
/// </summary>
public static class SantaDesign
{
    public const int Suit = 0, Fur = 1, Belt = 2, Buckle = 3;

    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with { Belly = new(0.36f, 0.33f, 0.33f), Chest = new(0.28f, 0.24f, 0.23f), HipWidth = 0.14f, ArmRadius = 0.085f, LegRadius = 0.1f, Foot = new(0.12f, 0.1f, 0.2f) },
    };

    public static readonly Color SuitColor = 0xD92A2E, FurColor = 0xFFFBF4, BeltColor = 0x2A2228, BuckleColor = 0xFFC83A;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        var beard = new[]
        {
            Ball(head + new Vector3(0, -0.3f, 0.2f), new Vector3(0.3f, 0.24f, 0.2f)).On(Bone.Jaw).Fillet(0.08f),
            Ball(head + new Vector3(0, -0.46f, 0.22f), new Vector3(0.2f, 0.16f, 0.15f)).On(Bone.Jaw).Fillet(0.08f),
            Ball(head + new Vector3(0.27f, -0.14f, 0.12f), new Vector3(0.12f, 0.2f, 0.14f)).On(Bone.Head).Fillet(0.08f).Paired(),
        };
        var moustache = Ball(head + new Vector3(0.09f, -0.14f, 0.39f), new Vector3(0.11f, 0.045f, 0.05f)).Turned(0, -20, -18).On(Bone.Head).Fillet(0.04f).Paired();
        var clay = new Clay
        {
            Build.Figure(), beard, moustache,
            beard.Select(lump => lump.Grown(0.01f).Mark(Fur)), moustache.Grown(0.01f).Mark(Fur),

            // White hair round the back of the head, under the hat.
            Ball(head + new Vector3(0, 0.02f, -0.1f), new Vector3(0.46f, 0.36f, 0.36f)).On(Bone.Head).Fillet(0.05f),
            Ball(head + new Vector3(0, 0.02f, -0.12f), new Vector3(0.5f, 0.4f, 0.36f)).Mark(Fur),
            Ball(body.Ear, new Vector3(0.08f, 0.11f, 0.09f)).Unmark(Fur).Paired(),

            // The suit, with fur at the cuffs, down the front and round the hem of the coat.
            Block(new(0, body.NeckHeight / 2, 0), new(1.4f, body.NeckHeight + 0.06f, 0.9f)).Mark(Suit),
            Ball(body.Palm, body.ArmRadius * 2.2f).Unmark(Suit).Paired(),
            Limb(Vector3.Lerp(body.Elbow, body.Wrist, 0.72f), body.Wrist, body.ArmRadius * 1.5f, body.ArmRadius * 1.5f).Mark(Fur).Paired(),
            Block(new(0, 0.86f, body.Belly.Z), new(0.1f, 0.6f, 0.2f)).Mark(Fur),
            Ball(new(0, 0.58f, 0), new Vector3(0.42f, 0.05f, 0.4f)).Mark(Fur),
            Ball(new(0, 0.74f, 0), new Vector3(0.45f, 0.05f, 0.42f)).Mark(Belt),
            Block(new(0, 0.74f, body.Belly.Z + 0.02f), new(0.13f, 0.1f, 0.1f)).Mark(Buckle),
            Block(new(0, 0.74f, body.Belly.Z + 0.03f), new(0.06f, 0.05f, 0.1f)).Unmark(Buckle),
            Build.Shoes(Belt),
            Limb(body.Knee * new Vector3(1, 0.8f, 1), body.Ankle, body.LegRadius * 1.25f, body.LegRadius * 1.2f).Mark(Belt).Paired(),
        };
        var nose = clay.Front(0, head.Y - 0.05f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0xFFD8C4, Marks = [SuitColor, FurColor, BeltColor, BuckleColor], Gloss = 0.08f },
            Face = new()
            {
                Eye = new(0.14f, head.Y + 0.04f),
                EyeRadius = 0.075f,
                EyeStretch = 1.1f,
                Iris = 0x4A7AC8,
                IrisSize = 0.8f,
                Lid = 0xF2BCA8,
                Brow = 0xF4F0EC,
                BrowHeight = 0.16f,
                Mouth = head.Y - 0.2f,
                MouthWidth = 0.15f,
                MouthDepth = 0.08f,
                Cleft = 0,
                Lip = 0x8A2A2A,
            },
            Details =
            [
                new(Bone.Head, Shapes.Sphere(0.06f, 12).Painted(0xF2907E, 0xFFB8A8).Moved(nose with { Z = nose.Z + 0.01f })),
                new(Bone.Head, Cap(SuitColor, FurColor).Moved(head + new Vector3(0, 0.2f, -0.02f)), Material.Matte),
            ],
            Spots = [.. BodySpot.Upright(Build.Body, head, 0.5f).Where(spot => spot.Part != BodyPart.Tail)],
        };
    });

    /// <summary>A floppy stocking cap: a fur brim, a cone that bends over to one side, and a pompom at its tip.</summary>
    public static Mesh Cap(Color cloth, Color fur) => Once.Make(() =>
    {
        var cone = new Clay
        {
            Limb(new(0, 0.05f, 0), new(0.06f, 0.3f, -0.06f), 0.36f, 0.2f).Fillet(0.05f),
            Limb(new(0.06f, 0.3f, -0.06f), new(0.3f, 0.36f, -0.14f), 0.2f, 0.07f).Fillet(0.06f),
            Limb(new(0.3f, 0.36f, -0.14f), new(0.44f, 0.18f, -0.16f), 0.07f, 0.04f).Fillet(0.05f),
        }.ToMesh(0.02f).Painted(cloth, cloth.Lighter(0.15f));
        return Shapes.Join(
            cone,
            Shapes.Torus(0.37f, 0.08f, 24).Scaled(1, 0.9f, 0.95f).Painted(fur, 0xE8ECF4).Moved(0, 0.04f, 0),
            Shapes.Sphere(0.09f, 12).Painted(fur, 0xE8ECF4).Moved(0.45f, 0.13f, -0.16f));
    }, (cloth, fur));
}
