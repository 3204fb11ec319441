using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters;

/// <summary>
/// The body plan of a bird that stands on two legs: a round body, a big head, wings where the arms are with long
/// feathers for fingers, thin scaly legs with long toes, and a fan of tail feathers. Beaks are details of their own,
/// since they are harder and shinier than feathers.
/// </summary>
public sealed record BirdBuild
{
    public UprightBuild Body { get; init; } = new()
    {
        HipHeight = 0.5f,
        NeckHeight = 1.08f,
        Belly = new(0.43f, 0.4f, 0.4f),
        Chest = new(0.34f, 0.27f, 0.3f),
        ArmRadius = 0.1f,
        ArmLength = 0.46f,
        LegRadius = 0.06f,
        Foot = new(0.12f, 0.04f, 0.16f),
        Ear = new(0, 1.95f, -0.05f),
        Jaw = new(0, 1.42f, 0.3f),
        Tail = new(0, 0.62f, -0.36f),
        TailTip = new(0, 0.4f, -0.62f),
    };

    /// <summary>The centre of the head, in the character's space.</summary>
    public Vector3 Head { get; init; } = new(0, 1.52f, 0.03f);

    public Vector3 HeadSize { get; init; } = new(0.44f, 0.42f, 0.41f);

    /// <summary>How far a folded wing reaches, from its root at the shoulder.</summary>
    public float WingLength { get; init; } = 0.62f;

    public Skeleton Skeleton() => Body.Skeleton();

    /// <summary>Torso, head with full cheeks, and the legs without their feet.</summary>
    public Lump[] Figure() =>
    [
        .. Body.Torso(),
        Limb(new(0, Body.NeckHeight - 0.1f, 0), new(0, Body.NeckHeight + 0.12f, 0.02f), 0.2f, 0.2f).On(Bone.Chest).Fillet(0.1f),
        Ball(Head, HeadSize).On(Bone.Head).Fillet(0.07f),
        Ball(Head + new Vector3(0.16f, -0.1f, 0.06f), new Vector3(0.27f, 0.23f, 0.27f)).On(Bone.Head).Fillet(0.09f).Paired(),
        Limb(Body.Hip, Body.Knee, Body.LegRadius * 1.6f, Body.LegRadius * 1.1f).On(Bone.ThighR).Fillet(0.06f).Paired(),
        Limb(Body.Knee, Body.Ankle, Body.LegRadius, Body.LegRadius * 0.85f).On(Bone.ShinR).Fillet(0.02f).Paired(),
    ];

    /// <summary>Wings that hang from the shoulders, flat and broad, with <paramref name="feathers"/> long feathers at the tip.</summary>
    public Lump[] Wings(int feathers = 3)
    {
        var direction = Vector3.Normalize(Body.Wrist - Body.Shoulder);
        var tip = Body.Shoulder + direction * WingLength;
        return
        [
            Limb(Body.Shoulder, Body.Elbow, Body.ArmRadius * 1.3f, Body.ArmRadius * 1.1f).On(Bone.ArmR).Fillet(0.06f).Paired(),
            Ball(Vector3.Lerp(Body.Elbow, Body.Wrist, 0.4f) + new Vector3(0, 0, -0.03f), new Vector3(0.1f, 0.22f, 0.17f)).Turned(0, 0, -35).On(Bone.ForearmR).Fillet(0.05f).Paired(),
            .. Enumerable.Range(0, feathers).Select(i =>
            {
                var spread = (i - (feathers - 1) / 2f) * 0.07f;
                var end = tip + new Vector3(0.02f, -0.02f * Math.Abs(i - (feathers - 1) / 2f), spread * 1.6f);
                return Limb(Body.Wrist + new Vector3(0, 0, spread), end, 0.06f, 0.03f).On(Bone.HandR).Fillet(0.03f).Paired();
            }),
        ];
    }

    /// <summary>A marking over the ends of the wings: the flight feathers.</summary>
    public Lump[] WingTips(int layer) =>
    [
        Ball(Body.Wrist + (Body.Wrist - Body.Shoulder) * 0.25f, new Vector3(0.2f, 0.2f, 0.26f)).Mark(layer).Paired(),
    ];

    /// <summary>Two toes forward and one back, as perching birds have, on each foot.</summary>
    public Lump[] Toes(float length = 0.2f)
    {
        var ankle = Body.Ankle with { Y = 0.045f };
        return
        [
            Ball(ankle, 0.06f).On(Bone.FootR).Fillet(0.03f).Paired(),
            .. new[] { -20f, 22f, 180f }.Select(angle =>
                Limb(ankle, ankle with { Y = 0.03f } + new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * length * (angle > 90 ? 0.6f : 1), 0.04f, 0.028f)
                    .On(Bone.FootR).Fillet(0.02f).Paired()),
        ];
    }

    /// <summary>The legs and the toes, for one marking layer.</summary>
    public Lump[] LegMarks(int layer) =>
    [
        Limb(Body.Knee + new Vector3(0, 0.04f, 0), Body.Ankle with { Y = 0 }, 0.1f, 0.1f).Mark(layer).Paired(),
        Ball(Body.Ankle with { Y = 0.03f }, new Vector3(0.26f, 0.09f, 0.26f)).Mark(layer).Paired(),
    ];

    /// <summary>Long tail feathers that fan out behind and down from the tail bone.</summary>
    public Lump[] Tail(int count, float length, float spread)
    {
        var direction = Vector3.Normalize(Body.TailTip - Body.Tail);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var angle = (i - (count - 1) / 2f) * spread;
            var sideways = new Vector3(Maths.Sin(angle), 0, 0);
            var along = Vector3.Normalize(direction + sideways);
            return Limb(Body.Tail, Body.Tail + along * length * (1 - 0.12f * Math.Abs(i - (count - 1) / 2f)), 0.07f, 0.035f).On(Bone.TailTip).Fillet(0.05f);
        })];
    }

    /// <summary>The touch spots: the head, the belly, the feet, the legs and the tail.</summary>
    public BodySpot[] Spots(float tailReach) =>
    [
        .. BodySpot.Upright(Body, Head, HeadSize.X * 1.05f).Where(spot => spot.Part is not (BodyPart.Tail or BodyPart.LeftFoot or BodyPart.RightFoot)),
        new(BodyPart.RightFoot, Bone.FootR, Body.Ankle with { Y = 0.05f, Z = 0.08f }, 0.15f),
        new(BodyPart.LeftFoot, Bone.FootL, (Body.Ankle with { Y = 0.05f, Z = 0.08f }) * new Vector3(-1, 1, 1), 0.15f),
        new(BodyPart.Tail, Bone.TailTip, Body.Tail + Vector3.Normalize(Body.TailTip - Body.Tail) * tailReach * 0.6f, 0.2f),
    ];
}
