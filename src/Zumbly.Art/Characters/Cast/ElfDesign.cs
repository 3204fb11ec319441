using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// Santa's elf on the child's body plan, small and quick: long pointed ears, ginger hair under a tall green
/// hat with a bell at its tip, a green tunic with a zigzag hem and a brown belt, red-and-green striped stockings and
/// curly red shoes.
/// </summary>
public static class ElfDesign
{
    public const int Tunic = SantaDesign.Suit, Stockings = 1, Hair = 2, Belt = 3;

    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with { Ear = new(0.42f, 1.56f, -0.02f), Foot = new(0.1f, 0.08f, 0.2f) },
    };

    public static readonly Color TunicColor = 0x2EA84E, StockingColor = 0xE8303A, HairColor = 0xE8782A, BeltColor = 0x8A5432;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        var ear = Limb(new(0.4f, 1.53f, -0.02f), new(0.62f, 1.72f, -0.08f), 0.07f, 0.015f).On(Bone.EarR).Fillet(0.04f).Paired();
        var clay = new Clay
        {
            Build.Figure(), ear,

            // Short hair: a cap with tufts over the brow.
            Ball(head + new Vector3(0, 0.07f, -0.08f), Build.HeadSize * new Vector3(1.05f, 1.02f, 1)).On(Bone.Head).Fillet(0.05f),
            Enumerable.Range(-2, 5).Select(i => Ball(head + new Vector3(i * 0.1f, 0.27f, 0.33f), new Vector3(0.08f, 0.06f, 0.06f)).Turned(0, 0, i * -10).On(Bone.Head).Fillet(0.05f)),
            Ball(head + new Vector3(0, 0.14f, -0.1f), new Vector3(0.54f, 0.46f, 0.5f)).Mark(Hair),
            Ball(head + new Vector3(0, -0.12f, 0.28f), new Vector3(0.38f, 0.3f, 0.34f)).Unmark(Hair),
            Ball(body.Ear, new Vector3(0.1f, 0.11f, 0.09f)).Unmark(Hair).Paired(),
            Ball(head + new Vector3(0, 0.3f, 0.3f), new Vector3(0.42f, 0.12f, 0.22f)).Mark(Hair),

            // The tunic flares a little below the belt.
            Ball(new(0, 0.56f, 0), new Vector3(0.3f, 0.08f, 0.27f)).On(Bone.Hips).Fillet(0.08f),
            Block(new(0, 0.77f, 0), new(1.4f, 0.72f, 0.9f)).Mark(Tunic),
            Limb(body.Shoulder, body.Wrist, body.ArmRadius * 1.5f, body.ArmRadius * 1.4f).Mark(Tunic).Paired(),
            Ball(new(0, 0.72f, 0), new Vector3(0.3f, 0.04f, 0.28f)).Mark(Belt),
            Build.Body.Legs(toes: false).Select(leg => leg.Grown(0.01f).Mark(Tunic)),
            Build.Shoes(Stockings),
        };

        // Red bands round the green stockings.
        clay.Add(Stockings, point => MathF.Max(Patterns.Bands(0.09f, 0.045f)(point), point.Y - (body.HipHeight - 0.08f)));
        var nose = clay.Front(0, head.Y - 0.06f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0xFFDCC4, Marks = [TunicColor, StockingColor, HairColor, BeltColor], Gloss = 0.08f },
            Face = new()
            {
                Eye = new(0.15f, head.Y + 0.02f),
                EyeRadius = 0.095f,
                EyeStretch = 1.2f,
                Iris = 0x3A9A5A,
                IrisSize = 0.8f,
                Lid = 0xF2C2AC,
                Brow = 0xC85A1E,
                BrowHeight = 0.17f,
                Mouth = head.Y - 0.17f,
                MouthWidth = 0.17f,
                MouthDepth = 0.09f,
                Cleft = 0,
            },
            Details =
            [
                new(Bone.Head, new Clay { Ball(nose with { Z = nose.Z - 0.02f }, new Vector3(0.04f, 0.03f, 0.035f)) }.ToMesh(0.008f).Painted(0xF7B4A0)),
                new(Bone.Head, Hat.Moved(head + new Vector3(0, 0.26f, -0.04f)), Material.Glossy),
            ],
            Spots = Build.Spots(),
        };
    });

    /// <summary>A tall green cone that leans back, with a red brim and a gold bell at its tip.</summary>
    public static Mesh Hat => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.38f, 0.7f, 18).Painted(TunicColor.Darker(0.1f), TunicColor.Lighter(0.15f)).Turned(-22, 0, 0),
        Shapes.Torus(0.36f, 0.06f, 22).Painted(StockingColor, StockingColor.Lighter(0.2f)),
        Shapes.Sphere(0.07f, 10).Painted(0xFFC83A, 0xFFE890).Moved(0, 0.62f, -0.28f)));
}
