/*
 * Builds the girl from the shared human figure, using her own proportions and painting the vest
 * and shorts straight onto the body. Build changes the default human body, and Design adds hair,
 * shoes and paint on top of it. Freckles join the clay after its initializer, and the finished
 * surface is then sampled to seat a small nose mesh.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// An older girl, tall and slim, with long auburn hair swept to one side and falling past her shoulders, green
/// almond eyes, freckles and a smile. Under whatever she wears from her wardrobe she has a white vest and sky-blue
/// shorts.
/// </summary>
public static class PrettyGirlDesign
{
    /// <summary>
    /// Indexes into the coat's Marks. Skin has no number because it is the coat's base colour, seen
    /// wherever no layer is painted.
    /// </summary>
    public const int Hair = 0, Vest = 1, Shorts = 2, Freckles = 3;

    /// <summary>
    /// The body starts as a copy of the default human one, so proportions not listed here keep the
    /// default values.
    /// </summary>
    public static readonly HumanBuild Build = new()
    {
        Body = new HumanBuild().Body with
        {
            HipHeight = 0.78f,
            HipWidth = 0.1f,
            NeckHeight = 1.5f,
            Belly = new(0.19f, 0.24f, 0.16f),
            Chest = new(0.2f, 0.22f, 0.15f),
            ArmRadius = 0.058f,
            ArmLength = 0.68f,
            LegRadius = 0.078f,
            Foot = new(0.08f, 0.07f, 0.15f),
            Ear = new(0.355f, 1.88f, 0),
            Jaw = new(0, 1.72f, 0.08f),
            Tail = new(0, 0.78f, -0.12f),
            TailTip = new(0, 0.78f, -0.16f),
        },
        Head = new(0, 1.9f, 0.02f),
        HeadSize = new(0.38f, 0.4f, 0.36f),
        LockRoot = new(0.3f, 1.86f, -0.06f),
        LockTip = new(0.3f, 1.3f, 0.02f),
        Cheeks = 0.72f,
    };

    public static readonly Color Skin = 0xFCD5BC, HairColor = 0xA4442A, VestColor = 0xFFFFFF, ShortsColor = 0x7CC4F0;

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (head, body) = (Build.Head, Build.Body);
        // The shoes are drawn in the Vest layer and so share its white. The two Unmark steps must
        // follow the vest's Mark: one opens the neckline, the other clears the upper arms with a
        // radius of 0.1 against an arm of 0.058. The shorts run from height 0.67 to 0.93.
        var clay = new Clay
        {
            Build.Figure(), Build.LongHair(Hair), Build.Shoes(Vest),

            // A vest over the chest, and shorts over the hips.
            Ball(body.ChestCentre + new Vector3(0, -0.06f, 0), new Vector3(0.3f, 0.3f, 0.26f)).Mark(Vest),
            Ball(new(0, body.NeckHeight + 0.04f, 0.1f), new Vector3(0.2f, 0.1f, 0.12f)).Unmark(Vest),
            Limb(body.Shoulder, body.Elbow, 0.1f, 0.1f).Unmark(Vest).Paired(),
            Block(new(0, body.HipHeight + 0.02f, 0), new(0.6f, 0.26f, 0.5f)).Mark(Shorts),
        };

        // Freckles over the nose and cheeks.
        foreach (var (x, y) in new[] { (0.07f, -0.05f), (0.11f, -0.08f), (0.15f, -0.05f), (0.1f, -0.02f), (0.18f, -0.09f) })
        {
            // Pairing mirrors each of the five offsets, giving ten freckles.
            clay.Add(Ball(new(x, head.Y + y, head.Z + 0.34f), 0.016f).Mark(Freckles).Paired());
        }

        // The nose ball is set back 0.015 from this surface point and is 0.03 deep from its
        // centre, so about half of that shows.
        var nose = clay.Front(0, head.Y - 0.05f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = Skin, Marks = [HairColor, VestColor, ShortsColor, new Color(0.78f, 0.46f, 0.34f, 0.55f)], Gloss = 0.12f },
            Face = new()
            {
                Eye = new(0.135f, head.Y + 0.02f),
                EyeRadius = 0.072f,
                EyeStretch = 1.02f,
                Iris = 0x3A9A62,
                IrisSize = 0.74f,
                Lid = 0xF0BCA0,
                HasLashes = true,
                Brow = 0x7A2E1E,
                BrowHeight = 0.15f,
                Mouth = head.Y - 0.16f,
                MouthWidth = 0.12f,
                MouthDepth = 0.07f,
                Cleft = 0,
                Lip = 0xC8405A,
            },
            Details =
            [
                new(Bone.Head, new Clay { Ball(nose with { Z = nose.Z - 0.015f }, new Vector3(0.03f, 0.035f, 0.03f)) }.ToMesh(0.008f).Painted(0xF6C2A6)),
            ],
            Spots = Build.Spots(),
        };
    });
}
