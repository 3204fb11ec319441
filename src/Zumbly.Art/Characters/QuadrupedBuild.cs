using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters;

/// <summary>
/// The body plan of everything that walks on four legs: a level back from the hips to the shoulders, front legs on
/// the arm bones and hind legs on the leg bones, so that the motions of the upright body still drive it (a raised arm
/// lifts a front paw, a stride swings all four). Proportions in, skeleton and headless body out.
/// </summary>
public sealed record QuadrupedBuild
{
    /// <summary>Height of the hips, where the hind legs hang from.</summary>
    public float HipHeight { get; init; } = 0.6f;

    /// <summary>Height of the shoulders, where the front legs hang from.</summary>
    public float ShoulderHeight { get; init; } = 0.62f;

    /// <summary>From the hips to the shoulders, along z.</summary>
    public float BackLength { get; init; } = 0.9f;

    /// <summary>Half the width, height and length of the barrel of the body.</summary>
    public Vector3 Barrel { get; init; } = new(0.36f, 0.3f, 0.62f);

    /// <summary>How far the legs stand out from the middle.</summary>
    public float Stance { get; init; } = 0.24f;

    /// <summary>How far the paws reach out past the shoulders and hips: a sprawl, as a lizard has, when large.</summary>
    public float Sprawl { get; init; }

    public float LegRadius { get; init; } = 0.12f;

    public Vector3 Foot { get; init; } = new(0.12f, 0.07f, 0.15f);

    /// <summary>Where the head turns, in the character's space.</summary>
    public Vector3 Neck { get; init; } = new(0, 0.9f, 0.62f);

    public Vector3 Jaw { get; init; } = new(0, 0.8f, 0.75f);

    public Vector3 Ear { get; init; } = new(0.16f, 1.2f, 0.55f);

    public Vector3 Tail { get; init; } = new(0, 0.6f, -0.6f);

    public Vector3 TailTip { get; init; } = new(0, 0.45f, -1.1f);

    /// <summary>Added to every clip's front legs: the elbow's bend (x) and the leg's raise (z), which by default undo the upright stance's arms held out and bent.</summary>
    public Vector3 FrontLegRest { get; init; } = new(16, 0, -20);

    public Vector3 Hip => new(Stance, HipHeight, -BackLength / 2);

    public Vector3 Shoulder => new(Stance, ShoulderHeight, BackLength / 2);

    public Vector3 Elbow => Vector3.Lerp(Shoulder, FrontAnkle, 0.5f) + new Vector3(Sprawl * 0.4f, 0, -0.02f);

    public Vector3 FrontAnkle => new(Stance + Sprawl, Foot.Y * 1.2f, BackLength / 2 + 0.04f);

    public Vector3 Knee => Vector3.Lerp(Hip, Ankle, 0.5f) + new Vector3(Sprawl * 0.4f, 0, 0.04f);

    public Vector3 Ankle => new(Stance + Sprawl, Foot.Y * 1.2f, -BackLength / 2 - 0.02f);

    public Vector3 FrontFoot => FrontAnkle + new Vector3(0.01f, -Foot.Y * 0.3f, Foot.Z * 0.4f);

    public Vector3 HindFoot => Ankle + new Vector3(0.01f, -Foot.Y * 0.3f, Foot.Z * 0.4f);

    public Vector3 Middle => new(0, float.Lerp(HipHeight, ShoulderHeight, 0.5f) + Barrel.Y * 0.15f, 0);

    public Skeleton Skeleton() =>
    [
        new(Bone.Body, null, default),
        new(Bone.Hips, Bone.Body, new(0, HipHeight, -BackLength / 2)),
        new(Bone.Spine, Bone.Hips, Middle),
        new(Bone.Chest, Bone.Spine, new(0, ShoulderHeight, BackLength / 2)),
        new(Bone.Head, Bone.Chest, Neck),
        new(Bone.Jaw, Bone.Head, Jaw),
        new(Bone.EarR, Bone.Head, Ear),
        new(Bone.Tail, Bone.Hips, Tail),
        new(Bone.TailTip, Bone.Tail, TailTip),
        new(Bone.ArmR, Bone.Chest, Shoulder) { RestAngles = new(0, 0, FrontLegRest.Z) },
        new(Bone.ForearmR, Bone.ArmR, Elbow) { RestAngles = new(FrontLegRest.X, 0, 0) },
        new(Bone.HandR, Bone.ForearmR, FrontAnkle),
        new(Bone.ThighR, Bone.Hips, Hip),
        new(Bone.ShinR, Bone.ThighR, Knee),
        new(Bone.FootR, Bone.ShinR, Ankle),
    ];

    /// <summary>The barrel of the body: haunches, belly and chest.</summary>
    public Lump[] Torso() =>
    [
        Ball(new(0, HipHeight + 0.02f, -BackLength / 2 + 0.05f), Barrel * new Vector3(0.92f, 0.9f, 0.5f)).On(Bone.Hips).Fillet(0.1f),
        Ball(Middle, Barrel).On(Bone.Spine).Fillet(0.1f),
        Ball(new(0, ShoulderHeight + 0.02f, BackLength / 2 - 0.05f), Barrel * new Vector3(0.95f, 0.95f, 0.5f)).On(Bone.Chest).Fillet(0.12f),
    ];

    /// <summary>All four legs, each with a round paw and, unless hoofed, three toes.</summary>
    public Lump[] Legs(bool toes = true) =>
    [
        Limb(Shoulder - new Vector3(Stance * 0.3f, 0, 0), Elbow, LegRadius * 1.25f, LegRadius).On(Bone.ArmR).Fillet(0.06f).Paired(),
        Limb(Elbow, FrontAnkle + new Vector3(0, LegRadius * 0.2f, 0), LegRadius, LegRadius * 0.85f).On(Bone.ForearmR).Fillet(0.02f).Paired(),
        Ball(FrontFoot, Foot).On(Bone.HandR).Fillet(0.04f).Paired(),
        Limb(Hip - new Vector3(Stance * 0.3f, 0, 0), Knee, LegRadius * 1.35f, LegRadius * 1.05f).On(Bone.ThighR).Fillet(0.06f).Paired(),
        Limb(Knee, Ankle + new Vector3(0, LegRadius * 0.2f, 0), LegRadius * 1.05f, LegRadius * 0.85f).On(Bone.ShinR).Fillet(0.02f).Paired(),
        Ball(HindFoot, Foot).On(Bone.FootR).Fillet(0.04f).Paired(),
        .. new[] { (FrontFoot, Bone.HandR), (HindFoot, Bone.FootR) }.SelectMany(paw => Enumerable.Range(-1, toes ? 3 : 0).Select(toe =>
            Ball(paw.Item1 + Foot * new Vector3(0.6f * toe, -0.3f, 0.85f - 0.15f * Math.Abs(toe)), Foot.X * 0.4f).On(paw.Item2).Fillet(0.015f).Paired())),
    ];

    /// <summary>A marking over all four paws, below the given height: hooves, socks or claws.</summary>
    public Lump[] Paws(int layer, float height) =>
    [
        Ball(FrontFoot with { Y = 0 }, new Vector3(Foot.X * 1.6f, height, Foot.Z * 1.8f)).Mark(layer).Paired(),
        Ball(HindFoot with { Y = 0 }, new Vector3(Foot.X * 1.6f, height, Foot.Z * 1.8f)).Mark(layer).Paired(),
    ];

    /// <summary>The touch spots of the body below the head: the belly, the hind feet, the haunches and the tail.</summary>
    public BodySpot[] Spots(Vector3 tail, float tailRadius) =>
    [
        new(BodyPart.Belly, Bone.Spine, Middle + new Vector3(0, -Barrel.Y * 0.45f, BackLength * 0.2f), MathF.Min(Barrel.X, Barrel.Y) * 0.8f),
        new(BodyPart.RightFoot, Bone.FootR, HindFoot, Foot.Z * 1.1f),
        new(BodyPart.LeftFoot, Bone.FootL, HindFoot * new Vector3(-1, 1, 1), Foot.Z * 1.1f),
        new(BodyPart.Leg, Bone.ThighR, Vector3.Lerp(Knee, Hip, 0.15f), LegRadius * 1.5f),
        new(BodyPart.Leg, Bone.ThighL, Vector3.Lerp(Knee, Hip, 0.15f) * new Vector3(-1, 1, 1), LegRadius * 1.5f),
        new(BodyPart.Tail, Bone.TailTip, tail, tailRadius),
    ];
}
