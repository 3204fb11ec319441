using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters;

/// <summary>
/// The body plan of a child: a big round head on a slim body, small ears at the sides, shoes instead of feet, and
/// locks of hair on bones of their own that swing. Clothes are markings on the body; a skirt or a coat flares out
/// as a lump of its own.
/// </summary>
public sealed record HumanBuild
{
    /// <summary>The bone of the right lock of hair and of its end; the left ones are their twins.</summary>
    public const string Lock = "Lock.R", LockEnd = "LockEnd.R";

    public UprightBuild Body { get; init; } = new()
    {
        HipHeight = 0.5f,
        HipWidth = 0.12f,
        NeckHeight = 1.1f,
        Belly = new(0.22f, 0.25f, 0.19f),
        Chest = new(0.23f, 0.21f, 0.18f),
        ArmRadius = 0.07f,
        ArmLength = 0.5f,
        LegRadius = 0.09f,
        Foot = new(0.1f, 0.085f, 0.17f),
        Ear = new(0.4f, 1.52f, 0),
        Jaw = new(0, 1.34f, 0.1f),
        Tail = new(0, 0.5f, -0.15f),
        TailTip = new(0, 0.5f, -0.2f),
    };

    /// <summary>The centre of the head, in the character's space.</summary>
    public Vector3 Head { get; init; } = new(0, 1.52f, 0.02f);

    public Vector3 HeadSize { get; init; } = new(0.44f, 0.42f, 0.4f);

    /// <summary>Where the right lock hangs from the head, and where it ends.</summary>
    public Vector3 LockRoot { get; init; } = new(0.42f, 1.64f, -0.1f);

    public Vector3 LockTip { get; init; } = new(0.64f, 1.1f, -0.12f);

    /// <summary>How round the cheeks are: a small child's are full, an older girl's less so.</summary>
    public float Cheeks { get; init; } = 1;

    public Skeleton Skeleton()
    {
        var skeleton = Body.Skeleton();
        skeleton.Add(Lock, Bone.Head, LockRoot);
        skeleton.Add(LockEnd, Lock, Vector3.Lerp(LockRoot, LockTip, 0.5f));
        return skeleton;
    }

    /// <summary>Torso, arms and legs, with cheeks, ears and a soft chin on the head.</summary>
    public Lump[] Figure() =>
    [
        .. Body.Torso(), .. Body.Arms(), .. Body.Legs(toes: false),
        Limb(new(0, Body.NeckHeight - 0.08f, 0), new(0, Body.NeckHeight + 0.1f, 0.01f), 0.085f, 0.08f).On(Bone.Chest).Fillet(0.06f),
        Ball(Head, HeadSize).On(Bone.Head).Fillet(0.06f),
        Ball(Head + new Vector3(0.17f, -0.14f, 0.12f) * new Vector3(Cheeks, 1, 1), new Vector3(0.22f, 0.2f, 0.22f) * Cheeks).On(Bone.Head).Fillet(0.1f).Paired(),
        Ball(new(0, Head.Y - 0.25f, Head.Z + 0.2f), new Vector3(0.14f, 0.1f, 0.14f)).On(Bone.Jaw).Fillet(0.08f),
        Ball(Body.Ear, new Vector3(0.05f, 0.085f, 0.06f)).On(Bone.Head).Fillet(0.03f).Paired(),
    ];

    /// <summary>A cap of hair over the back and top of the head, a fringe that leaves the face clear, and the two swinging locks.</summary>
    /// <param name="layer">The marking layer that colours it.</param>
    public Lump[] Hair(int layer, float fullness = 1)
    {
        var middle = Vector3.Lerp(LockRoot, LockTip, 0.45f);
        return
        [
            Ball(Head + new Vector3(0, 0.07f, -0.08f), HeadSize * new Vector3(1.06f, 1.02f, 1) * fullness).On(Bone.Head).Fillet(0.05f),
            Ball(Head + new Vector3(0, 0.34f, 0.2f), new Vector3(0.34f, 0.1f, 0.25f)).On(Bone.Head).Fillet(0.06f),
            .. Enumerable.Range(-2, 5).Select(i =>
                Ball(Head + new Vector3(i * 0.11f, 0.3f - 0.02f * Math.Abs(i), HeadSize.Z * 0.82f), new Vector3(0.09f, 0.07f, 0.07f)).Turned(0, 0, i * -8).On(Bone.Head).Fillet(0.05f)),

            // Everything above the nape is hair, but for the face below the fringe and the ears.
            Ball(Head + new Vector3(0, 0.14f, -0.1f), new Vector3(0.54f, 0.46f, 0.5f)).Mark(layer),
            Ball(Head + new Vector3(0, -0.12f, 0.28f), new Vector3(0.38f, 0.3f, 0.34f)).Unmark(layer),
            Ball(Body.Ear, new Vector3(0.08f, 0.11f, 0.09f)).Unmark(layer).Paired(),
            Ball(Head + new Vector3(0, 0.31f, 0.3f), new Vector3(0.44f, 0.14f, 0.24f)).Mark(layer),

            // A lock is tied tight at its root, full in the middle and tapers to a tip.
            Limb(LockRoot, middle, 0.055f, 0.11f).On(Lock).Fillet(0.06f).Paired(),
            Limb(middle, LockTip, 0.11f, 0.035f).On(LockEnd).Fillet(0.05f).Paired(),
            Limb(LockRoot, LockTip, 0.15f, 0.1f).Mark(layer).Paired(),
        ];
    }

    /// <summary>
    /// Long hair: a full cap with a fringe swept to one side, a fall of hair down the back to the shoulder blades, and
    /// the two locks hanging in front of the shoulders, where they swing.
    /// </summary>
    /// <param name="layer">The marking layer that colours it.</param>
    public Lump[] LongHair(int layer)
    {
        var middle = Vector3.Lerp(LockRoot, LockTip, 0.5f);
        var nape = Head + new Vector3(0, -HeadSize.Y * 0.55f, -HeadSize.Z * 0.7f);
        return
        [
            Ball(Head + new Vector3(0, 0.05f, -0.06f), HeadSize * new Vector3(1.08f, 1.06f, 1.04f)).On(Bone.Head).Fillet(0.05f),
            Limb(Head + new Vector3(0, 0, -HeadSize.Z * 0.5f), nape + new Vector3(0, -0.18f, -0.02f), HeadSize.X * 0.85f, HeadSize.X * 0.55f).On(Bone.Head).Fillet(0.08f),
            Ball(Head + new Vector3(-0.1f, 0.3f, 0.22f), new Vector3(0.3f, 0.1f, 0.2f)).Turned(0, 0, 14).On(Bone.Head).Fillet(0.07f),
            Ball(Head + new Vector3(0.16f, 0.22f, 0.26f), new Vector3(0.16f, 0.09f, 0.12f)).Turned(0, 0, 32).On(Bone.Head).Fillet(0.06f),

            Ball(Head + new Vector3(0, 0.12f, -0.1f), HeadSize * new Vector3(1.3f, 1.15f, 1.3f)).Mark(layer),
            Limb(Head + new Vector3(0, 0, -HeadSize.Z * 0.5f), nape + new Vector3(0, -0.2f, -0.02f), HeadSize.X, HeadSize.X * 0.7f).Mark(layer),
            Ball(Head + new Vector3(0, -0.12f, 0.26f), new Vector3(0.33f, 0.27f, 0.3f)).Unmark(layer),
            Ball(Body.Ear, new Vector3(0.07f, 0.1f, 0.08f)).Unmark(layer).Paired(),
            Ball(Head + new Vector3(-0.05f, 0.3f, 0.3f), new Vector3(0.4f, 0.14f, 0.22f)).Mark(layer),

            Limb(LockRoot, middle, 0.09f, 0.1f).On(Lock).Fillet(0.06f).Paired(),
            Limb(middle, LockTip, 0.1f, 0.05f).On(LockEnd).Fillet(0.05f).Paired(),
            Limb(LockRoot, LockTip, 0.16f, 0.12f).Mark(layer).Paired(),
        ];
    }

    /// <summary>A shirt to wear over the body: the chest and the top of the belly, with short sleeves or long ones to the wrists.</summary>
    public Lump[] Shirt(bool longSleeves, float loose = 0.03f)
    {
        var body = Body;
        var sleeveEnd = longSleeves ? body.Wrist : Vector3.Lerp(body.Shoulder, body.Elbow, 0.6f);
        return
        [
            Ball(body.ChestCentre, body.Chest + new Vector3(loose)).On(Bone.Chest).Fillet(0.12f),
            Ball(body.BellyCentre + new Vector3(0, body.Belly.Y * 0.3f, 0), body.Belly * new Vector3(1, 0.75f, 1) + new Vector3(loose)).On(Bone.Spine).Fillet(0.08f),
            Limb(new(0, body.NeckHeight - 0.1f, 0), new(0, body.NeckHeight - 0.02f, 0.01f), 0.1f + loose, 0.09f + loose).On(Bone.Chest).Fillet(0.05f),
            Limb(body.Shoulder, longSleeves ? body.Elbow : sleeveEnd, body.ArmRadius * 1.12f + loose, body.ArmRadius + loose * 1.4f).On(Bone.ArmR).Fillet(0.05f).Paired(),
            .. longSleeves ? [Limb(body.Elbow, sleeveEnd, body.ArmRadius + loose, body.ArmRadius * 1.05f + loose).On(Bone.ForearmR).Fillet(0.03f).Paired()] : Array.Empty<Lump>(),
        ];
    }

    /// <summary>Trousers from the waist to the ankles.</summary>
    public Lump[] Trousers(float loose = 0.025f)
    {
        var body = Body;
        return
        [
            Ball(new(0, body.HipHeight + 0.06f, -0.02f), body.Belly * new Vector3(0.98f, 0.7f, 0.94f) + new Vector3(loose)).On(Bone.Hips).Fillet(0.08f),
            Limb(body.Hip, body.Knee, body.LegRadius * 1.18f + loose, body.LegRadius + loose).On(Bone.ThighR).Fillet(0.08f).Paired(),
            Limb(body.Knee, body.Ankle + new Vector3(0, body.LegRadius * 0.6f, 0), body.LegRadius + loose, body.LegRadius * 0.96f + loose * 1.6f).On(Bone.ShinR).Fillet(0.02f).Paired(),
        ];
    }

    /// <summary>A bell-shaped skirt from the waist; <paramref name="length"/> is how far towards the ankles its hem falls, from 0 at the hips.</summary>
    public Lump[] Bell(float flare, float length, float loose = 0.03f)
    {
        const int discs = 14;
        var body = Body;
        var waist = body.BellyCentre.Y;
        var hem = Hem(length);
        return
        [
            .. Enumerable.Range(0, discs).Select(i =>
            {
                var along = i / (discs - 1f);
                var radius = float.Lerp(body.Belly.X + loose, flare, along * along);
                return Ball(new(0, float.Lerp(waist, hem, along), -0.01f), new Vector3(radius, 0.05f, radius * 0.86f)).On(Bone.Hips).Fillet(0.06f);
            }),
        ];
    }

    /// <summary>The height of the hem of a skirt of the given length.</summary>
    public float Hem(float length) => float.Lerp(Body.HipHeight, Body.Ankle.Y, length);

    /// <summary>Shoes over the feet; boots climb the shin to below the knee.</summary>
    public Lump[] Footwear(bool boots, float loose = 0.02f)
    {
        var body = Body;
        return
        [
            Ball(body.FootCentre + new Vector3(0, 0.005f, 0.01f), body.Foot * new Vector3(1.15f, 1.1f, 1.12f) + new Vector3(loose)).Turned(0, 8, 0).On(Bone.FootR).Fillet(0.05f).Paired(),
            .. boots
                ? [Limb(body.Ankle, Vector3.Lerp(body.Ankle, body.Knee, 0.8f), body.LegRadius * 0.9f + loose * 1.8f, body.LegRadius + loose * 2).On(Bone.ShinR).Fillet(0.05f).Paired()]
                : Array.Empty<Lump>(),
        ];
    }

    /// <summary>A short top, marked over the chest and the tops of the arms.</summary>
    public Lump[] Top(int layer) =>
    [
        Ball(Body.ChestCentre + new Vector3(0, -0.14f, 0), new Vector3(0.34f, 0.24f, 0.3f)).Mark(layer),
        Limb(Body.Shoulder, Body.Elbow, Body.ArmRadius * 1.5f, Body.ArmRadius * 1.3f).Mark(layer).Paired(),
    ];

    /// <summary>A skirt that flares from the waist to above the knees: a bell of stacked discs with a rounded hem.</summary>
    public Lump[] Skirt(int layer, float flare = 0.34f)
    {
        const int discs = 5;
        var waist = Body.BellyCentre.Y + 0.02f;
        var hem = float.Lerp(Body.Knee.Y, Body.HipHeight, 0.4f);
        return
        [
            .. Enumerable.Range(0, discs).Select(i =>
            {
                var along = i / (discs - 1f);
                var radius = float.Lerp(Body.Belly.X * 0.92f, flare, along * along);
                return Ball(new(0, float.Lerp(waist, hem, along), -0.01f), new Vector3(radius, 0.06f, radius * 0.88f)).On(Bone.Hips).Fillet(0.08f);
            }),
            Block(new(0, (waist + hem) / 2 + 0.02f, 0), new(2 * flare + 0.1f, waist - hem + 0.14f, 2 * flare + 0.1f)).Mark(layer),
        ];
    }

    /// <summary>Shoes, marked over the feet and ankles.</summary>
    public Lump[] Shoes(int layer) =>
    [
        Ball(Body.FootCentre + new Vector3(0, 0.01f, 0), Body.Foot * new Vector3(1.25f, 1.3f, 1.15f)).Mark(layer).Paired(),
    ];

    /// <summary>The touch spots: the head with its hair, the belly, the shoes and the legs, and no tail.</summary>
    public BodySpot[] Spots() => [.. BodySpot.Upright(Body, Head, HeadSize.X * 1.08f).Where(spot => spot.Part != BodyPart.Tail)];
}
