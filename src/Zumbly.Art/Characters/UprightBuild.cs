/*
 * Turns a few measurements into points such as shoulder, knee and palm, then builds both the
 * joints and the lumps from those points, so that bones and flesh shift together when a
 * measurement changes. The points are worked out on each read, so a copy with other proportions
 * follows its own values. Joints and limbs are given for the right side only: Skeleton.Add mirrors
 * the joints, and the limb lumps are marked as paired. The arms are laid out spread, and the
 * skeleton records that angle beside the joints.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters;

/// <summary>The body plan of everything that stands on two legs: proportions in, skeleton and headless body out.</summary>
public sealed record UprightBuild
{
    /// <summary>
    /// Degrees between a sculpted arm and straight down. ArmDirection places the arm's points with
    /// it and the arm joint stores it in SculptAngles, so both must keep reading the same value or
    /// the recorded turn no longer matches the lumps.
    /// </summary>
    private const float ArmSpread = 55;

    public float HipHeight { get; init; } = 0.52f;

    public float HipWidth { get; init; } = 0.2f;

    public float NeckHeight { get; init; } = 1.16f;

    public Vector3 Belly { get; init; } = new(0.41f, 0.37f, 0.37f);

    public Vector3 Chest { get; init; } = new(0.32f, 0.26f, 0.28f);

    public float ArmLength { get; init; } = 0.5f;

    public float ArmRadius { get; init; } = 0.115f;

    public float LegRadius { get; init; } = 0.16f;

    public Vector3 Foot { get; init; } = new(0.15f, 0.1f, 0.21f);

    /// <summary>Degrees that the arms stand off the body.</summary>
    public float ArmClearance { get; init; } = 8;

    /// <summary>
    /// A fixed point in the character's space, as are Jaw, Tail and TailTip: none follows
    /// NeckHeight or HipHeight, so a build that changes those heights must place these to suit.
    /// </summary>
    public Vector3 Ear { get; init; } = new(0.33f, 1.84f, -0.02f);

    public Vector3 Jaw { get; init; } = new(0, 1.38f, 0.05f);

    public Vector3 Tail { get; init; } = new(0, 0.52f, -0.3f);

    public Vector3 TailTip { get; init; } = new(0, 0.55f, -0.55f);

    /// <summary>
    /// By default 0.52 + 0.28 * (1.16 - 0.52), about 0.70 high.
    /// </summary>
    public Vector3 BellyCentre => new(0, float.Lerp(HipHeight, NeckHeight, 0.28f), 0.02f);

    public Vector3 ChestCentre => new(0, float.Lerp(HipHeight, NeckHeight, 0.74f), 0);

    public Vector3 Shoulder => new(Chest.X * 0.88f, NeckHeight - 0.13f, 0);

    public Vector3 Elbow => AlongArm(0.52f);

    public Vector3 Wrist => AlongArm(1);

    /// <summary>
    /// Half an arm's radius past the wrist. AlongArm takes a fraction, hence the division by
    /// ArmLength, which must not be zero; the defaults give 1 + 0.115 * 0.5 / 0.5 = 1.115.
    /// </summary>
    public Vector3 Palm => AlongArm(1 + ArmRadius * 0.5f / ArmLength);

    public Vector3 Hip => new(HipWidth, HipHeight, 0);

    public Vector3 Knee => Vector3.Lerp(Hip, Ankle, 0.5f);

    public Vector3 Ankle => new(HipWidth, Foot.Y * 1.3f, 0);

    /// <summary>
    /// The centre is a little lower than the foot's half height, so the ball dips just under the
    /// floor: 0.092 - 0.1 = -0.008 by default.
    /// </summary>
    public Vector3 FootCentre => new(HipWidth + 0.015f, Foot.Y * 0.92f, Foot.Z * 0.38f);

    /// <summary>
    /// Parents must come before their children. A left bone must not be listed, since Add already
    /// makes it from the right one and a second would share its name.
    /// </summary>
    public Skeleton Skeleton() =>
    [
        new(Bone.Body, null, default),
        new(Bone.Hips, Bone.Body, new(0, HipHeight, 0)),
        new(Bone.Spine, Bone.Hips, BellyCentre with { Z = 0 }),
        new(Bone.Chest, Bone.Spine, Vector3.Lerp(BellyCentre, ChestCentre, 0.6f) with { Z = 0 }),
        new(Bone.Head, Bone.Chest, new(0, NeckHeight + 0.03f, 0)),
        new(Bone.Jaw, Bone.Head, Jaw),
        new(Bone.EarR, Bone.Head, Ear),
        new(Bone.Tail, Bone.Hips, Tail),
        new(Bone.TailTip, Bone.Tail, TailTip),
        new(Bone.ArmR, Bone.Chest, Shoulder) { SculptAngles = new(0, 0, ArmSpread), RestAngles = new(0, 0, ArmClearance) },
        new(Bone.ForearmR, Bone.ArmR, Elbow),
        new(Bone.HandR, Bone.ForearmR, Wrist),
        new(Bone.ThighR, Bone.Hips, Hip),
        new(Bone.ShinR, Bone.ThighR, Knee),
        new(Bone.FootR, Bone.ShinR, Ankle),
    ];

    public Lump[] Torso() =>
    [
        Ball(new(0, HipHeight + 0.04f, -0.02f), Belly * new Vector3(0.92f, 0.62f, 0.88f)).On(Bone.Hips),
        Ball(BellyCentre, Belly).On(Bone.Spine).Fillet(0.06f),
        Ball(ChestCentre, Chest).On(Bone.Chest).Fillet(0.14f),
    ];

    /// <summary>Both arms, with paws that have three fingers and a thumb.</summary>
    public Lump[] Arms() =>
    [
        Limb(Shoulder, Elbow, ArmRadius * 1.12f, ArmRadius).On(Bone.ArmR).Fillet(0.05f).Paired(),
        Limb(Elbow, Wrist, ArmRadius, ArmRadius * 0.92f).On(Bone.ForearmR).Fillet(0.02f).Paired(),
        Ball(Palm, ArmRadius * 1.04f).On(Bone.HandR).Fillet(0.03f).Paired(),
        Ball(Palm + new Vector3(-0.3f, 0, 0.92f) * ArmRadius, ArmRadius * 0.44f).On(Bone.HandR).Fillet(0.025f).Paired(),
        .. Enumerable.Range(-1, 3).Select(finger =>
            Ball(Palm + (ArmDirection * (0.86f - 0.14f * Math.Abs(finger)) + Vector3.UnitZ * 0.56f * finger) * ArmRadius, ArmRadius * 0.42f)
                .On(Bone.HandR).Fillet(0.015f).Paired()),
    ];

    /// <summary>Both legs, with three toes on each foot unless it is shod.</summary>
    public Lump[] Legs(bool toes = true) =>
    [
        Limb(Hip, Knee, LegRadius * 1.12f, LegRadius).On(Bone.ThighR).Fillet(0.06f).Paired(),
        Limb(Knee, Ankle + new Vector3(0, LegRadius * 0.2f, 0), LegRadius, LegRadius * 0.86f).On(Bone.ShinR).Fillet(0.02f).Paired(),
        Ball(FootCentre, Foot).Turned(0, 8, 0).On(Bone.FootR).Fillet(0.05f).Paired(),
        .. Enumerable.Range(-1, toes ? 3 : 0).Select(toe =>
            Ball(FootCentre + Foot * new Vector3(0.14f + 0.56f * toe, -0.25f, 0.84f - 0.15f * Math.Abs(toe)), Foot.X * 0.38f).On(Bone.FootR).Fillet(0.015f).Paired()),
    ];

    /// <summary>Markings for the pads under the feet.</summary>
    public Lump[] Soles(int layer) =>
    [
        Ball(FootCentre with { Y = 0, Z = FootCentre.Z - Foot.Z * 0.12f }, new Vector3(Foot.X * 0.56f, 0.045f, Foot.Z * 0.48f)).Mark(layer).Paired(),
    ];

    private static Vector3 ArmDirection => new(Maths.Sin(ArmSpread), -Maths.Cos(ArmSpread), 0);

    /// <summary>
    /// Fraction 0 is the shoulder and 1 the wrist; larger values run on into the hand.
    /// </summary>
    private Vector3 AlongArm(float fraction) => Shoulder + ArmDirection * ArmLength * fraction;
}
