/*
 * Models the tyrannosaurus in clay and gives it a second body shape for sleep. TailCurve is shared
 * by the tail's clay, the pale paint beneath it and the tail spot, so they bend together. Design
 * fills the body, adds the back plates in a loop, makes the teeth as a separate mesh and assembles
 * the result. Asleep runs later, when the skin is first meshed, and works from vertex positions
 * alone, so its limits must be kept in line with the sculpted tummy and plates.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A young green tyrannosaurus: a big head with a long toothy snout, tiny arms, strong legs, a thick tail that rests on the ground and orange plates down its back.</summary>
public static class TyrannosaurusDesign
{
    /// <summary>
    /// Positions in Coat.Marks, in the same order.
    /// </summary>
    private const int Belly = 0, Plates = 1, Pads = 2, Cheeks = 3;

    /// <summary>The blend shape of the body asleep, where the rules look for it.</summary>
    public const int SleepShape = 7;

    private static readonly Vector3 Head = new(0, 1.6f, 0.08f);

    /// <summary>
    /// Belly here sets the build's own measurement, not the paint layer of that name. TailTip
    /// repeats the third point of TailCurve, so change the two together.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.44f, 0.4f, 0.42f),
        Chest = new(0.33f, 0.27f, 0.3f),
        ArmRadius = 0.08f,
        ArmLength = 0.27f,
        LegRadius = 0.2f,
        HipWidth = 0.22f,
        Foot = new(0.17f, 0.1f, 0.25f),
        Ear = new(0.3f, 1.85f, 0),
        Jaw = new(0, 1.45f, 0.1f),
        Tail = new(0, 0.5f, -0.35f),
        TailTip = new(0.24f, 0.26f, -0.95f),
    };

    private static readonly Vector3[] TailCurve = [new(0, 0.55f, -0.3f), new(0.06f, 0.42f, -0.65f), new(0.24f, 0.26f, -0.95f), new(0.52f, 0.15f, -1.16f), new(0.86f, 0.1f, -1.24f)];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var tail = Features.Tail(TailCurve, 0.3f, 0.06f, 0.12f);
        // The tail's underside is painted by balls of radius 0.24 dropped 0.2 below the curve:
        // they rise only 0.04 above its centre line and leave the top green.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail,
            Ball(Head, new Vector3(0.46f, 0.4f, 0.42f)).On(Bone.Head).Fillet(0.04f),

            // The long upper snout with its brow ridges, and the lower jaw, which talks.
            Ball(new(0, 1.58f, 0.44f), new Vector3(0.34f, 0.2f, 0.3f)).On(Bone.Head).Fillet(0.1f),
            Ball(new(0.2f, 1.8f, 0.28f), new Vector3(0.12f, 0.06f, 0.1f)).On(Bone.Head).Fillet(0.06f).Paired(),
            Ball(new(0.12f, 1.67f, 0.66f), 0.035f).Cut().Fillet(0.02f).Paired(),
            Ball(new(0, 1.38f, 0.38f), new Vector3(0.3f, 0.09f, 0.28f)).On(Bone.Jaw).Fillet(0.06f),

            Ball(new(0, 0.85f, 0.3f), new Vector3(0.32f, 0.46f, 0.3f)).Mark(Belly),
            Ball(new(0, 1.36f, 0.36f), new Vector3(0.27f, 0.08f, 0.3f)).Mark(Belly),
            TailCurve.Select(point => Ball(point with { Y = point.Y - 0.2f }, 0.24f).Mark(Belly)),
            Ball(new(0.3f, 1.56f, 0.56f), new Vector3(0.07f, 0.05f, 0.1f)).Mark(Cheeks).Paired(),
            Build.Soles(Pads),
        };

        // Plates along the back of the head, the back and the tail.
        (Vector3 At, float Size, string Bone)[] plates =
        [
            (new(0, 2.0f, -0.05f), 0.07f, Bone.Head), (new(0, 1.92f, -0.26f), 0.075f, Bone.Head), (new(0, 1.3f, -0.34f), 0.08f, Bone.Chest),
            (new(0, 1.0f, -0.44f), 0.085f, Bone.Spine), (new(0, 0.78f, -0.6f), 0.08f, Bone.Tail), (new(0.08f, 0.6f, -0.8f), 0.07f, Bone.Tail),
            (new(0.26f, 0.42f, -1.0f), 0.055f, Bone.TailTip), (new(0.52f, 0.3f, -1.18f), 0.045f, Bone.TailTip),
        ];
        foreach (var (at, size, bone) in plates)
        {
            // Thin across and tall: a size of 0.08 gives half-extents of 0.04, 0.104 and 0.08.
            body.Add(Ball(at, new Vector3(size * 0.5f, size * 1.3f, size)).On(bone).Fillet(0.05f));
            // At 1.5 times the size the paint outreaches the plate's tallest half, 1.3, so the tip
            // is coloured too.
            body.Add(Ball(at, size * 1.5f).Mark(Plates));
        }

        var teeth = Shapes.Join(Enumerable.Range(0, 6).Select(i =>
        {
            var side = i < 3 ? 1 : -1;
            // Three teeth a side, stepping outwards and back along the snout: i = 4 gives side -1
            // and step 1, so x -0.17 and z 0.59.
            var at = new Vector3(side * (0.1f + i % 3 * 0.07f), 1.445f, 0.66f - i % 3 * 0.07f);
            return Shapes.Cone(0.022f, 0.05f, 5).Turned(180, 0, 0).Moved(at);
        })).Painted(Color.White);
        // The teeth sit on the head bone, so they stay with the upper snout as the jaw drops. The
        // tail spot moves out to the last stretch of the curve, near (0.72, 0.12, -1.21). With
        // SleepShape at 7, the skin gets eight blend shapes, of which 0 to 6 are empty.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0x5DBB4A, Marks = [0xF3E49A, 0xF59A3C, 0x3E8A3A, new Color(1, 0.62f, 0.66f, 0.9f)], Gloss = 0.1f },
            Face = new()
            {
                Eye = new(0.25f, 1.84f),
                EyeRadius = 0.095f,
                Iris = 0xC8861E,
                IrisSize = 0.7f,
                Lid = 0x6CC85A,
                BrowHeight = 0.15f,
                Brow = 0x2E6A2A,
                Mouth = 1.43f,
                MouthWidth = 0.34f,
                MouthDepth = 0.14f,
                Cleft = 0,
                JawDrop = 12,
            },
            Details = [new(Bone.Head, teeth)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, Vector3.Lerp(TailCurve[3], TailCurve[4], 0.6f), 0.24f)],
            BodyShapes = new Dictionary<int, Func<Mesh, BlendShape>> { [SleepShape] = Asleep },
        };
    });

    /// <summary>Asleep, the tummy rounds out and settles and the plates lie flatter; the head, which carries the eyes, keeps its shape.</summary>
    private static BlendShape Asleep(Mesh mesh) => new("Sleep",
    [
        .. mesh.Positions.Select((point, i) =>
        {
            // Full strength at height 0.78 on the midline, fading to nothing 0.5 away; a point
            // 0.25 above gets 0.5. Behind the middle it is cut to 0.3, so the back swells less.
            var tummy = MathF.Max(0, 1 - Vector2.Distance(new(point.X * 1.1f, point.Y), new(0, 0.78f)) / 0.5f) * (point.Z > 0 ? 1 : 0.3f);
            // Picks out plates by place alone: a narrow strip down the back, less than 0.08 from
            // the midline. Plates on the tail that lie further to the side are not flattened.
            var plate = point.Y < 2.1f && point.Z < -0.2f && MathF.Abs(point.X) < 0.08f && point.Y > 0.3f ? 0.35f : 0;
            // At full strength the tummy moves 0.07 outwards and 0.03 down, while plates sink
            // about 0.01 along their normals. Vertices that don't move are then left out of the
            // shape.
            return (i, mesh.Normals[i] * 0.07f * tummy + new Vector3(0, -0.03f * tummy, 0) - mesh.Normals[i] * 0.03f * plate);
        }).Where(move => move.Item2 != Vector3.Zero),
    ]);
}
