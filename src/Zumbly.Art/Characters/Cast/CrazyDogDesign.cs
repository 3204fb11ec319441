using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A scruffy blue-grey terrier that never sits still: a wild orange mop of fur sticking up from its head, one ear that
/// stands and one that flops, a long snout with a shaggy beard, a pink collar and a thin tail with a tuft that curls up
/// over its back.
/// </summary>
public static class CrazyDogDesign
{
    private const int Mop = 0, Light = 1, Pink = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.55f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.36f, 0.36f, 0.34f),
        Chest = new(0.29f, 0.26f, 0.27f),
        ArmRadius = 0.1f,
        ArmLength = 0.47f,
        LegRadius = 0.14f,
        Foot = new(0.14f, 0.1f, 0.23f),
        Ear = new(0.34f, 1.86f, -0.04f),
        Tail = new(0, 0.5f, -0.3f),
        TailTip = new(-0.5f, 0.98f, -0.36f),
    };

    /// <summary>The tail sweeps out to one side and up, so that its tuft shows beside the dog.</summary>
    private static readonly Vector3[] TailCurve = [new(0, 0.5f, -0.3f), new(-0.16f, 0.56f, -0.46f), new(-0.36f, 0.72f, -0.48f), new(-0.52f, 0.96f, -0.38f), new(-0.58f, 1.16f, -0.3f)];

    /// <summary>Tufts of the mop: where each starts on the crown and where its point is.</summary>
    private static readonly (Vector3 Root, Vector3 Tip, float Radius)[] Tufts =
    [
        (new(0, 1.9f, 0.04f), new(0.02f, 2.32f, 0.1f), 0.13f),
        (new(0.12f, 1.88f, 0.02f), new(0.3f, 2.22f, 0.04f), 0.11f),
        (new(-0.13f, 1.88f, 0.02f), new(-0.32f, 2.18f, 0.08f), 0.11f),
        (new(0.02f, 1.86f, -0.12f), new(0.1f, 2.2f, -0.28f), 0.11f),
        (new(-0.06f, 1.9f, 0.14f), new(-0.12f, 2.14f, 0.32f), 0.09f),
    ];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var tail = Features.Tail(TailCurve, 0.065f, 0.04f);
        var tuft = Ball(TailCurve[^1] + new Vector3(-0.02f, 0.06f, 0.02f), new Vector3(0.11f, 0.13f, 0.11f)).On(Bone.TailTip).Fillet(0.05f);
        Lump[] ears =
        [
            // The right ear stands up, a little bent out.
            Limb(new(0.3f, 1.84f, -0.04f), new(0.46f, 2.2f, -0.06f), 0.13f, 0.04f).On(Bone.EarR).Fillet(0.05f),
            Ball(new(0.34f, 1.95f, -0.02f), new Vector3(0.12f, 0.16f, 0.05f)).Turned(0, 0, -22).On(Bone.EarR).Fillet(0.05f),

            // The left one has given up and hangs down beside the cheek.
            Ball(new(-0.5f, 1.66f, 0.02f), new Vector3(0.13f, 0.26f, 0.05f)).Turned(-8, 0, -28).On(Bone.EarL).Fillet(0.05f),
            Ball(new(-0.38f, 1.84f, -0.02f), 0.08f).On(Bone.EarL).Fillet(0.06f),
        ];
        Lump[] mop = [.. Tufts.Select(t => Limb(t.Root, t.Tip, t.Radius, 0.025f).On(Bone.Head).Fillet(0.06f))];
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail, tuft, ears, mop,
            Ball(Head, new Vector3(0.47f, 0.41f, 0.4f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.19f, 1.45f, 0.06f), new Vector3(0.3f, 0.24f, 0.28f)).On(Bone.Head).Fillet(0.08f).Paired(),

            // A long snout, a chin that talks and a shaggy beard under both.
            Limb(new(0, 1.47f, 0.26f), new(0, 1.47f, 0.62f), 0.15f, 0.1f).On(Bone.Head).Fillet(0.06f),
            Limb(new(0, 1.33f, 0.3f), new(0, 1.35f, 0.54f), 0.09f, 0.07f).On(Bone.Jaw).Fillet(0.04f),
            Ball(new(0.07f, 1.3f, 0.46f), new Vector3(0.08f, 0.11f, 0.07f)).On(Bone.Jaw).Fillet(0.05f).Paired(),

            mop.Select(lump => lump.Grown(0.01f).Mark(Mop)),
            Ball(new(0, 1.92f, 0.02f), new Vector3(0.3f, 0.12f, 0.3f)).Mark(Mop),
            tuft.Grown(0.01f).Mark(Mop),
            Ball(new(0.22f, 0.86f, -0.3f), new Vector3(0.2f, 0.17f, 0.2f)).Mark(Mop),
            Ball(new(-0.2f, 0.62f, -0.32f), new Vector3(0.15f, 0.13f, 0.15f)).Mark(Mop),
            ears[2].Grown(0.012f).Mark(Mop),
            Ball(new(0, 1.35f, 0.44f), new Vector3(0.2f, 0.14f, 0.2f)).Mark(Light),
            Ball(new(0, 1.5f, 0.5f), new Vector3(0.12f, 0.07f, 0.14f)).Mark(Light),
            Ball(new(0, 0.84f, 0.3f), new Vector3(0.26f, 0.36f, 0.28f)).Mark(Light),
            Ball(new(0.33f, 1.96f, 0.01f), new Vector3(0.07f, 0.11f, 0.04f)).Turned(0, 0, -22).Mark(Pink),
            Ball(new(0, Build.NeckHeight - 0.01f, 0), new Vector3(0.6f, 0.045f, 0.6f)).Mark(Pink),
            Ball(new(0.32f, 1.42f, 0.3f), new Vector3(0.08f, 0.055f, 0.12f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        var nose = body.Front(0, 1.49f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = Coat,
            Face = new()
            {
                Eye = new(0.18f, 1.62f),
                EyeRadius = 0.105f,
                Iris = 0x3FA34A,
                IrisSize = 0.66f,
                Lid = 0x7488AE,
                BrowHeight = 0.21f,
                Brow = 0xE0661E,
                Mouth = 1.37f,
                MouthWidth = 0.18f,
            },
            Details = [Features.Nose(nose with { Z = nose.Z - 0.015f }, 0.075f, 0x221C26)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, TailCurve[^1], 0.2f)],
        };
    });

    public static Material Coat { get; } = new() { Color = 0x9AAED2, Marks = [0xFF8A2A, 0xF4F2FF, 0xFF6FA8, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.06f };

    /// <summary>What the coat turns into when it goes wild: violet with lime, yellow and cyan, glowing a little.</summary>
    public static Material Crazy { get; } = Coat with { Color = 0xB060FF, Marks = [0x9BFF3A, 0xFFF04A, 0x3AE8FF, new Color(1, 0.9f, 0.2f, 0.8f)], Emission = 0x3A1858, Gloss = 0.45f };
}
