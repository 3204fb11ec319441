/*
 * Sculpts an upright baby elephant as clay lumps with painted marks, and adds the tusks as a
 * separate mesh. Build gives the torso, limbs, soles and skeleton; ears, trunk and tail are laid
 * out by hand to meet its joints. The ear, its hollow, the trunk and the tail are prepared first,
 * then combined in one Clay that becomes the design's Body.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A baby elephant: a long trunk that curls up at the tip, great round ears with pink insides, two little tusks, pale
/// toenails on big round feet and a thin tail with a tuft that swings out beside it.
/// </summary>
public static class ElephantDesign
{
    /// <summary>
    /// Indices into Coat.Marks in Design, in the same order. Pink colours both the inner ears and
    /// the soles.
    /// </summary>
    private const int Pink = 0, Light = 1, Nails = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.56f, 0.02f);

    /// <summary>
    /// Tail and TailTip repeat the first and third points of the tail curve in Design; the curve
    /// and its tuft run on past TailTip.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.43f, 0.39f, 0.39f),
        Chest = new(0.33f, 0.27f, 0.3f),
        ArmRadius = 0.14f,
        ArmLength = 0.45f,
        LegRadius = 0.19f,
        Foot = new(0.18f, 0.11f, 0.2f),
        Ear = new(0.42f, 1.66f, -0.05f),
        Jaw = new(0, 1.36f, 0.1f),
        Tail = new(0, 0.55f, -0.36f),
        TailTip = new(0.5f, 0.38f, -0.45f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.6f, 1.62f, -0.06f), new Vector3(0.34f, 0.38f, 0.07f)).Turned(0, -22, -8).On(Bone.EarR).Fillet(0.06f);
        // Used twice: cut out of the ear to hollow it, then grown by 0.012 and marked Pink to
        // colour the hollow. It shares the ear's turn but sits 0.06 further forward, so the back
        // of the ear stays whole.
        var inner = Ball(new(0.61f, 1.6f, 0.0f), new Vector3(0.25f, 0.28f, 0.05f)).Turned(0, -22, -8).On(Bone.EarR);
        // Each limb starts at the point and radius where the last one ended, which keeps the trunk
        // continuous. The lower two are on the jaw bone, so they move with it, and the last rises
        // from 1.02 to 1.04 to curl the tip.
        var trunk = new[]
        {
            Limb(new(0, 1.5f, 0.36f), new(0, 1.33f, 0.52f), 0.13f, 0.11f).On(Bone.Head).Fillet(0.05f),
            Limb(new(0, 1.33f, 0.52f), new(0, 1.14f, 0.6f), 0.11f, 0.085f).On(Bone.Head).Fillet(0.04f),
            Limb(new(0, 1.14f, 0.6f), new(0, 1.02f, 0.66f), 0.085f, 0.07f).On(Bone.Jaw).Fillet(0.03f),
            Limb(new(0, 1.02f, 0.66f), new(0, 1.04f, 0.77f), 0.07f, 0.065f).On(Bone.Jaw).Fillet(0.03f),
        };
        var tail = Features.Tail([new(0, 0.55f, -0.36f), new(0.25f, 0.5f, -0.48f), new(0.5f, 0.38f, -0.45f), new(0.62f, 0.26f, -0.36f)], 0.045f, 0.03f);
        // Paired is left off ear and inner until they are added here. The toe range yields -1, 0
        // and 1, so the nails sit at -0.075, 0 and 0.075 across each foot.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false), tail, trunk,
            ear.Paired(),
            Ball(new(0.65f, 0.2f, -0.33f), new Vector3(0.06f, 0.09f, 0.06f)).On(Bone.TailTip).Fillet(0.03f),
            Ball(Head, new Vector3(0.48f, 0.44f, 0.42f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.18f, 1.44f, 0.1f), new Vector3(0.32f, 0.25f, 0.3f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0, 1.3f, 0.28f), new Vector3(0.13f, 0.07f, 0.12f)).On(Bone.Jaw).Fillet(0.04f),
            inner.Cut().Fillet(0.03f).Paired(),

            inner.Grown(0.012f).Mark(Pink).Paired(),
            Ball(new(0, 0.85f, 0.3f), new Vector3(0.3f, 0.4f, 0.3f)).Mark(Light),
            Ball(new(0, 1.04f, 0.78f), 0.07f).Mark(Light),
            Enumerable.Range(-1, 3).Select(toe => Ball(Build.FootCentre + new Vector3(toe * 0.075f, -0.02f, Build.Foot.Z * 0.85f), new Vector3(0.035f, 0.045f, 0.04f)).Mark(Nails).Paired()),
            Ball(new(0.33f, 1.43f, 0.3f), new Vector3(0.085f, 0.055f, 0.12f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        // Both sides are written out, the second with X negated, so edit the two point lists
        // together.
        var tusks = Shapes.Join(
            Shapes.Tube([new(0.14f, 1.34f, 0.42f), new(0.16f, 1.26f, 0.5f), new(0.15f, 1.22f, 0.57f)], 0.035f, 0.012f, 6),
            Shapes.Tube([new(-0.14f, 1.34f, 0.42f), new(-0.16f, 1.26f, 0.5f), new(-0.15f, 1.22f, 0.57f)], 0.035f, 0.012f, 6)).Painted(0xFFF8EA);
        // The tail spot is replaced by one near the tuft, since this tail swings out to the side.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0x9FB4DA, Marks = [0xF6A8BE, 0xD6E0F4, 0xF4F0E6, new Color(1, 0.55f, 0.65f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.2f, 1.64f),
                EyeRadius = 0.1f,
                Iris = 0x5A3A2A,
                IrisSize = 0.78f,
                Lid = 0x8498BE,
                HasLashes = true,
                BrowHeight = 0.19f,
                Brow = 0x5A6A90,
                Mouth = 1.36f,
                MouthWidth = 0.2f,
            },
            Details = [new(Bone.Head, tusks, Material.Glossy)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.48f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, new(0.6f, 0.28f, -0.38f), 0.14f)],
        };
    });
}
