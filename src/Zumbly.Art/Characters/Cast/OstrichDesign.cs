/*
 * Builds the ostrich from one set of proportions: a clay body with painted layers, a two-part
 * beak, a face and a list of body spots. Design reads Build and places its lumps relative to the
 * head, hip, ankle and belly points there, so changing a proportion moves the lumps hung on it.
 * Lumps with a bone and a fillet give the body its shape, while marked lumps colour the surface
 * they cover. The beak and chin are meshed apart from the clay and attached to the head and jaw
 * bones.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A young ostrich on the bird body plan: a round black body of fluffy feathers, white plumes at the wing tips and the
/// tail, a long bare pink neck, a small round head with huge lashed eyes and a flat beak, and long strong pink legs.
/// </summary>
public static class OstrichDesign
{
    /// <summary>
    /// Each number is an index into the coat's Marks in Design, so the two must change together:
    /// Cheeks is 3 and takes the fourth entry.
    /// </summary>
    private const int Skin = 0, Plumes = 1, Cheeks = 3;

    /// <summary>
    /// NeckHeight at 1.45 and Head at 2.36 leave a gap of 0.91, which Design bridges with its own
    /// neck limbs. Jaw is an absolute point, so it has to be moved by hand along with Head.
    /// </summary>
    public static readonly BirdBuild Build = new()
    {
        Body = new()
        {
            HipHeight = 0.95f,
            HipWidth = 0.17f,
            NeckHeight = 1.45f,
            Belly = new(0.48f, 0.36f, 0.5f),
            Chest = new(0.36f, 0.26f, 0.36f),
            ArmRadius = 0.09f,
            ArmLength = 0.4f,
            LegRadius = 0.065f,
            Foot = new(0.12f, 0.045f, 0.18f),
            Ear = new(0, 2.7f, 0.05f),
            Jaw = new(0, 2.26f, 0.3f),
            Tail = new(0, 1.1f, -0.45f),
            TailTip = new(0, 1.3f, -0.62f),
        },
        Head = new(0, 2.36f, 0.12f),
        HeadSize = new(0.33f, 0.31f, 0.32f),
        WingLength = 0.55f,
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var (body, head) = (Build.Body, Build.Head);
        // The lower limb follows the chest and the upper one the head. They overlap between
        // heights 1.7 and 1.8 and share a radius of 0.095 there, so the neck stays joined where
        // the bones change.
        var neck = new[]
        {
            Limb(new(0, body.NeckHeight - 0.15f, 0.05f), new(0, 1.8f, 0.1f), 0.14f, 0.095f).On(Bone.Chest).Fillet(0.08f),
            Limb(new(0, 1.7f, 0.1f), head - new Vector3(0, 0.15f, 0.02f), 0.095f, 0.09f).On(Bone.Head).Fillet(0.06f),
        };
        var tail = Build.Tail(5, 0.42f, 24);
        // Eight balls in a ring of radius 0.36, one every 45 degrees: i = 0 sits in front at +Z
        // and i = 2 at the side at +X.
        var fluff = Enumerable.Range(0, 8).Select(i =>
        {
            var angle = i * 45f;
            return Ball(body.BellyCentre + new Vector3(Maths.Sin(angle) * 0.36f, 0.12f, Maths.Cos(angle) * 0.36f), 0.2f).On(Bone.Spine).Fillet(0.08f);
        }).ToArray();
        // The neck and tail lumps go in twice, once as shape and once grown by 0.01 as paint, so
        // that the paint reaches just past the surface. The leg paint starts at radius 0.13, twice
        // LegRadius, for the same reason.
        var clay = new Clay
        {
            Build.Figure(), neck, Build.Wings(), Build.Toes(0.22f), tail, fluff,
            neck.Select(lump => lump.Grown(0.01f).Mark(Skin)),
            Ball(head + new Vector3(0, -0.06f, 0.02f), new Vector3(0.62f, 0.5f, 0.55f)).Mark(Skin),
            Limb(body.Hip + new Vector3(0, -0.08f, 0), body.Ankle with { Y = 0 }, 0.13f, 0.1f).Mark(Skin).Paired(),
            Ball(body.Ankle with { Y = 0.03f }, new Vector3(0.3f, 0.1f, 0.3f)).Mark(Skin).Paired(),
            tail.Select(lump => lump.Grown(0.01f).Mark(Plumes)),
            Build.WingTips(Plumes),
            Ball(new(0.2f, head.Y - 0.1f, head.Z + 0.22f), new Vector3(0.07f, 0.05f, 0.07f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        var beak = new Clay
        {
            Ball(new(0, head.Y - 0.08f, head.Z + 0.3f), new Vector3(0.12f, 0.05f, 0.1f)).Fillet(0.02f),
            Ball(new(0, head.Y - 0.09f, head.Z + 0.38f), new Vector3(0.09f, 0.04f, 0.07f)).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(0xF0B080, 0xFFD2A8);
        var chin = new Clay { Ball(new(0, head.Y - 0.14f, head.Z + 0.31f), new Vector3(0.1f, 0.03f, 0.09f)).Fillet(0.02f) }.ToMesh(0.01f).Painted(0xD8966A);
        // Marks follows the order of the layer constants. Spots has no pairing step, so the left
        // foot and thigh are written out as the right ones with X multiplied by -1.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0x34303A, Marks = [0xF2B8A8, 0xFFF8F0, 0xF0B080, new Color(1, 0.5f, 0.55f, 0.6f)], Gloss = 0.08f },
            Face = new()
            {
                Eye = new(0.13f, head.Y + 0.03f),
                EyeRadius = 0.09f,
                EyeStretch = 1.15f,
                Iris = 0x5A3A1A,
                IrisSize = 0.8f,
                Lid = 0xE8A898,
                HasLashes = true,
                Brow = Color.Clear,
                Mouth = null,
                JawDrop = 14,
            },
            Details = [new(Bone.Head, beak, Material.Glossy), new(Bone.Jaw, chin, Material.Glossy)],
            SeatHeight = 0.45f,
            Cell = 0.035f,
            Spots =
            [
                new(BodyPart.Head, Bone.Head, head, 0.4f),
                new(BodyPart.Belly, Bone.Spine, body.BellyCentre + new Vector3(0, 0.05f, 0.2f), 0.42f),
                new(BodyPart.RightFoot, Bone.FootR, body.Ankle with { Y = 0.05f, Z = 0.1f }, 0.16f),
                new(BodyPart.LeftFoot, Bone.FootL, (body.Ankle with { Y = 0.05f, Z = 0.1f }) * new Vector3(-1, 1, 1), 0.16f),
                new(BodyPart.Leg, Bone.ThighR, Vector3.Lerp(body.Knee, body.Hip, 0.3f), 0.13f),
                new(BodyPart.Leg, Bone.ThighL, Vector3.Lerp(body.Knee, body.Hip, 0.3f) * new Vector3(-1, 1, 1), 0.13f),
                new(BodyPart.Tail, Bone.TailTip, body.Tail + new Vector3(0, 0.15f, -0.2f), 0.22f),
            ],
        };
    });
}
