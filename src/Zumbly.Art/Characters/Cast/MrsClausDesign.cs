using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// Santa's lady on the child's body plan: silver-white hair in a round bun on top, little gold spectacles, a long red dress that flares to the ankles with a white frilled apron over it, and green shoes.
/// </summary>
public static class MrsClausDesign
{
    public const int Dress = SantaDesign.Suit, Apron = 1, Hair = 2, Shoes = 3;

    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with { Belly = new(0.26f, 0.26f, 0.22f) },
    };

    public static readonly Color DressColor = 0xC8283A, ApronColor = 0xFFFDF8, HairColor = 0xE8E6EE, ShoeColor = 0x2E8A4E;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        var bun = Ball(head + new Vector3(0, 0.42f, -0.06f), new Vector3(0.17f, 0.14f, 0.16f)).On(Bone.Head).Fillet(0.06f);
        var hem = body.Ankle.Y + 0.06f;
        var clay = new Clay
        {
            Build.Figure(), bun, bun.Grown(0.01f).Mark(Hair),

            // Hair swept back from the face to the bun.
            Ball(head + new Vector3(0, 0.06f, -0.07f), Build.HeadSize * new Vector3(1.06f, 1.02f, 1)).On(Bone.Head).Fillet(0.05f),
            Ball(head + new Vector3(0, 0.14f, -0.1f), new Vector3(0.54f, 0.46f, 0.5f)).Mark(Hair),
            Ball(head + new Vector3(0, -0.08f, 0.3f), new Vector3(0.4f, 0.33f, 0.34f)).Unmark(Hair),
            Ball(body.Ear, new Vector3(0.08f, 0.11f, 0.09f)).Unmark(Hair).Paired(),

            // A long dress: a bell of discs from the waist to the ankles, over the whole body but the hands.
            Enumerable.Range(0, 6).Select(i =>
            {
                var along = i / 5f;
                var radius = float.Lerp(body.Belly.X * 0.95f, 0.36f, along);
                return Ball(new(0, float.Lerp(body.BellyCentre.Y, hem + 0.06f, along), -0.01f), new Vector3(radius, 0.07f, radius * 0.9f)).On(Bone.Hips).Fillet(0.08f);
            }),
            Block(new(0, (body.NeckHeight + hem) / 2 - 0.02f, 0), new(1.4f, body.NeckHeight - hem + 0.02f, 0.9f)).Mark(Dress),
            Ball(body.Palm, body.ArmRadius * 2.4f).Unmark(Dress).Paired(),
            Ball(new(0, body.NeckHeight - 0.02f, 0.1f), new Vector3(0.16f, 0.05f, 0.12f)).Mark(Apron),

            // The apron hangs in front, from the waist to above the hem, with a frilled edge.
            Ball(new(0, 0.5f, 0.24f), new Vector3(0.26f, 0.34f, 0.12f)).Mark(Apron),
            Ball(new(0, 0.84f, 0.2f), new Vector3(0.3f, 0.03f, 0.2f)).Mark(Apron),
            Build.Shoes(Shoes),
        };
        var nose = clay.Front(0, head.Y - 0.06f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0xFFE0CE, Marks = [DressColor, ApronColor, HairColor, ShoeColor], Gloss = 0.08f },
            Face = new()
            {
                Eye = new(0.15f, head.Y + 0.02f),
                EyeRadius = 0.08f,
                EyeStretch = 1.15f,
                Iris = 0x5A8A4A,
                IrisSize = 0.8f,
                Lid = 0xF2C4B0,
                HasLashes = true,
                Brow = 0xC8C4D0,
                BrowHeight = 0.16f,
                Mouth = head.Y - 0.17f,
                MouthWidth = 0.14f,
                MouthDepth = 0.08f,
                Cleft = 0,
                Lip = 0xC83A4A,
            },
            Details =
            [
                new(Bone.Head, new Clay { Ball(nose with { Z = nose.Z - 0.02f }, new Vector3(0.04f, 0.032f, 0.034f)) }.ToMesh(0.008f).Painted(0xF7B8A4)),
                new(Bone.Head, Spectacles(nose, head), Material.Glossy),
            ],
            Spots = Build.Spots(),
        };
    });

    /// <summary>Two little gold rims in front of the eyes, joined over the nose.</summary>
    private static Mesh Spectacles(Vector3 nose, Vector3 head) => Shapes.Join(
        Shapes.Torus(0.085f, 0.012f, 18).Turned(90, 0, 0).Moved(0.15f, head.Y + 0.02f, nose.Z - 0.02f),
        Shapes.Torus(0.085f, 0.012f, 18).Turned(90, 0, 0).Moved(-0.15f, head.Y + 0.02f, nose.Z - 0.02f),
        Shapes.Tube([new(-0.07f, head.Y + 0.04f, nose.Z - 0.01f), new(0.07f, head.Y + 0.04f, nose.Z - 0.01f)], 0.011f, 0.011f, 5)).Painted(0xE8B83A);
}
