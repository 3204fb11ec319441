using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A little girl with chocolate-brown bunches tied with red bows, a fringe, rosy cheeks, a pink dress with a flared skirt and red shoes.</summary>
public static class SweetGirlDesign
{
    public const int Hair = 0, Dress = 1, Shoes = 2, Cheeks = 3;

    public static readonly HumanBuild Build = new();

    public static readonly Color Skin = 0xFFDCC6, HairColor = 0x5C3526, DressColor = 0xFF7EB3, ShoeColor = 0xE23A57, BowColor = 0xE8304E;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var head = Build.Head;
        var body = new Clay
        {
            Build.Figure(), Build.Hair(Hair), Build.Skirt(Dress), Build.Top(Dress), Build.Shoes(Shoes),

            // A white collar, and a band of darker pink at the hem.
            Ball(new(0, Build.Body.NeckHeight - 0.04f, 0.1f), new Vector3(0.2f, 0.06f, 0.14f)).Unmark(Dress),
            Ball(new(0.2f, head.Y - 0.12f, head.Z + 0.33f), new Vector3(0.075f, 0.05f, 0.08f)).Turned(0, 30, 0).Mark(Cheeks).Paired(),
        };
        var nose = body.Front(0, head.Y - 0.06f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = Skin, Marks = [HairColor, DressColor, ShoeColor, new Color(1, 0.5f, 0.55f, 0.6f)], Gloss = 0.1f },
            Face = new()
            {
                Eye = new(0.155f, head.Y + 0.02f),
                EyeRadius = 0.092f,
                EyeStretch = 1.22f,
                Iris = 0x3E6FC8,
                IrisSize = 0.8f,
                Lid = 0xF2C2AC,
                HasLashes = true,
                Brow = 0x5C3526,
                BrowHeight = 0.17f,
                Mouth = head.Y - 0.17f,
                MouthWidth = 0.13f,
                MouthDepth = 0.09f,
                Cleft = 0,
            },
            Details =
            [
                new(Bone.Head, new Clay { Ball(nose with { Z = nose.Z - 0.02f }, new Vector3(0.035f, 0.028f, 0.03f)) }.ToMesh(0.008f).Painted(0xF7C4AE)),
                Bow(1), Bow(-1),
            ],
            Spots = Build.Spots(),
        };
    });

    /// <summary>A red bow where a bunch is tied, on the bone of the bunch so that it swings with it.</summary>
    private static Detail Bow(int side)
    {
        var at = Build.LockRoot * new Vector3(side, 1, 1) + new Vector3(side * 0.04f, 0.01f, 0.03f);
        var bow = new Clay
        {
            Ball(new(0, 0, 0.07f), new Vector3(0.035f, 0.06f, 0.075f)).Turned(15, 0, 0).Fillet(0.02f),
            Ball(new(0, 0, -0.07f), new Vector3(0.035f, 0.06f, 0.075f)).Turned(-15, 0, 0).Fillet(0.02f),
            Ball(default, 0.04f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(BowColor);
        return new(side > 0 ? HumanBuild.Lock : Bone.Opposite(HumanBuild.Lock), bow.Scaled(1.5f).Turned(0, side * -35, side * -20).Moved(at), Material.Glossy);
    }
}
