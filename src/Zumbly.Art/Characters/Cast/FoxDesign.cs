/*
 * Sculpts an upright red fox from clay lumps and colour marks, then fits a nose and whiskers to
 * the finished snout. Build gives the torso, limbs, soles and skeleton, and TailCurve drives the
 * tail's shape, its white tip and its spot. In Design the marks for the socks are laid over whole
 * limbs and then trimmed back, so those entries belong together.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A red fox: a pointed snout, big ears with dark tips, a white chin and chest, dark socks and a huge brush of a tail with a white tip.</summary>
public static class FoxDesign
{
    /// <summary>
    /// Indices into Coat.Marks in Design, in the same order. Socks also colours the ear tips, and
    /// Pink both the inner ears and the soles, so a new colour there changes both places.
    /// </summary>
    private const int White = 0, Socks = 1, Pink = 2, Cheeks = 3;

    private static readonly Color Russet = 0xF06A2C;
    private static readonly Vector3 Head = new(0, 1.56f, 0);

    /// <summary>
    /// TailTip lies near the fourth point of TailCurve, not at its end, so the last two points
    /// reach beyond the joint.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.36f, 0.36f, 0.34f),
        Chest = new(0.29f, 0.26f, 0.27f),
        ArmRadius = 0.1f,
        ArmLength = 0.48f,
        LegRadius = 0.14f,
        Foot = new(0.13f, 0.095f, 0.21f),
        Ear = new(0.28f, 1.9f, -0.04f),
        Tail = new(0, 0.48f, -0.3f),
        TailTip = new(-0.5f, 0.74f, -0.56f),
    };

    /// <summary>
    /// Runs from root to tip. Design reads the last point for the white tip and index 3 for the
    /// tail spot, so inserting or removing a point can shift the spot.
    /// </summary>
    private static readonly Vector3[] TailCurve =
        [new(0, 0.48f, -0.32f), new(-0.14f, 0.46f, -0.48f), new(-0.34f, 0.54f, -0.56f), new(-0.54f, 0.72f, -0.56f), new(-0.66f, 0.96f, -0.5f), new(-0.7f, 1.18f, -0.42f)];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Features.PointedEar(new(0.26f, 1.86f, -0.04f), new(0.47f, 2.34f, -0.06f), 0.19f, 0.38f);
        var tail = Features.BrushTail(TailCurve, 0.2f);
        var snout = Limb(new(0, 1.46f, 0.28f), new(0, 1.44f, 0.6f), 0.15f, 0.07f).On(Bone.Head).Fillet(0.07f);
        // Socks first covers copies of the arms and legs grown by 0.02, enough to pass the
        // surface. The block and the shoulder balls then unmark the upper parts, so keep them
        // after the marks they trim.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail, ear,
            Ball(Head, new Vector3(0.5f, 0.41f, 0.4f)).On(Bone.Head).Fillet(0.04f),

            // Cheek ruffs that stand out and down, and the long snout.
            Ball(new(0.3f, 1.42f, 0.02f), new Vector3(0.3f, 0.2f, 0.26f)).Turned(0, 0, 18).On(Bone.Head).Fillet(0.08f).Paired(),
            snout,
            Limb(new(0, 1.36f, 0.3f), new(0, 1.37f, 0.52f), 0.08f, 0.045f).On(Bone.Jaw).Fillet(0.04f),

            Ball(new(0, 1.37f, 0.36f), new Vector3(0.2f, 0.09f, 0.3f)).Mark(White),
            Ball(new(0.34f, 1.34f, 0.08f), new Vector3(0.22f, 0.1f, 0.3f)).Turned(0, 0, 20).Mark(White).Paired(),
            Ball(new(0, 0.9f, 0.32f), new Vector3(0.24f, 0.38f, 0.26f)).Mark(White),
            Ball(TailCurve[^1] + new Vector3(0, 0.04f, 0), 0.22f).Mark(White),
            Build.Legs().Select(limb => limb.Grown(0.02f)).Concat(Build.Arms().Select(limb => limb.Grown(0.02f))).Select(limb => limb.Mark(Socks)),
            Block(new(0, 0.72f, 0), new(2, 0.6f, 2)).Unmark(Socks),
            Ball(Build.Shoulder, 0.42f).Unmark(Socks).Paired(),
            Ball(new(0.45f, 2.3f, -0.05f), new Vector3(0.16f, 0.15f, 0.16f)).Mark(Socks).Paired(),
            Ball(new(0.33f, 1.98f, 0.04f), new Vector3(0.09f, 0.14f, 0.05f)).Turned(0, 0, -24).Mark(Pink).Paired(),
            Ball(new(0.3f, 1.46f, 0.3f), new Vector3(0.07f, 0.05f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        // The snout ends at Z 0.6 with radius 0.07, so this point is at about 0.67. The nose is
        // set 0.02 behind it and the whiskers 0.1, and both follow if the snout changes length.
        var tip = body.Front(0, 1.45f);
        // The standard tail spot gives way to a wider one centred on the curve, where the brush
        // swings to negative X.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = Russet, Marks = [0xFFF8EE, 0x4A2E26, 0xF3A0A4, new Color(1, 0.5f, 0.55f, 0.7f)], Gloss = 0.07f },
            Face = new()
            {
                Eye = new(0.185f, 1.63f),
                EyeRadius = 0.095f,
                EyeStretch = 1.08f,
                Iris = 0xC88A1E,
                IrisSize = 0.7f,
                Lid = 0xC0521E,
                Lash = 0x2A1A14,
                BrowHeight = 0.19f,
                Brow = 0x8A3412,
                Mouth = 1.375f,
                MouthWidth = 0.17f,
                Cleft = 0.6f,
            },
            Details =
            [
                Features.Nose(tip with { Y = 1.455f, Z = tip.Z - 0.02f }, 0.05f, 0x2A1E22),
                Features.Whiskers(new(0.07f, 1.43f, tip.Z - 0.1f), 0.16f, 0x3A2A26),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, TailCurve[3], 0.3f)],
        };
    });
}
