/*
 * Models the teddy bear in clay and packs it with its skeleton, colours, face and touchable spots.
 * Build feeds the body, the skeleton and most of the spots, so a change of proportion reaches them
 * together. Design shapes the ears first, since their hollows are both cut and painted, then fills
 * the clay, and only then measures its front to seat the nose and the stitch.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// An old-fashioned teddy bear: honey-gold fur, round ears set high with cream insides, a cream muzzle with a dark
/// stitched nose, long arms with cream paw pads, and blue dungarees with straps and two yellow buttons.
/// </summary>
public static class TeddyBearDesign
{
    /// <summary>
    /// Each number picks a colour by position in Coat.Marks, so the two orders must match.
    /// </summary>
    public const int Cream = 0, Dungarees = 1, Buttons = 2, InnerEar = 3;

    private static readonly Vector3 Head = new(0, 1.56f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.42f, 0.4f, 0.38f),
        Chest = new(0.32f, 0.26f, 0.28f),
        ArmRadius = 0.12f,
        ArmLength = 0.52f,
        LegRadius = 0.16f,
        Foot = new(0.15f, 0.11f, 0.22f),
        Ear = new(0.36f, 1.92f, -0.02f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.37f, 1.93f, -0.02f), new Vector3(0.15f, 0.15f, 0.08f)).Turned(0, 0, -20).On(Bone.EarR).Fillet(0.04f).Paired();
        // One ball serves twice. The ear's front lies at about z 0.06, where this ball is centred,
        // so cutting it out leaves a dent about 0.04 deep; grown by 0.015 it reaches past the
        // dent's wall and paints it.
        var earHollow = Ball(new(0.385f, 1.945f, 0.06f), new Vector3(0.085f, 0.085f, 0.04f)).Paired();
        // The chin ball rides on the jaw bone and the rest of the muzzle on the head, so only the
        // chin drops when the mouth opens. The trouser paint is 1.25 to 1.3 times the leg's
        // radius, about 0.2 against 0.16, so that it encloses the leg.
        var clay = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(toes: false), ear, earHollow.Cut().Fillet(0.03f),
            Ball(Head, new Vector3(0.47f, 0.43f, 0.42f)).On(Bone.Head).Fillet(0.05f),
            Ball(new(0.18f, 1.44f, 0.08f), new Vector3(0.3f, 0.24f, 0.28f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0, 1.42f, 0.34f), new Vector3(0.19f, 0.15f, 0.16f)).On(Bone.Head).Fillet(0.07f),
            Ball(new(0, 1.31f, 0.3f), new Vector3(0.12f, 0.07f, 0.11f)).On(Bone.Jaw).Fillet(0.04f),
            Ball(new(0, 0.55f, -0.38f), 0.08f).On(Bone.Tail).Fillet(0.04f),

            Ball(new(0, 1.4f, 0.4f), new Vector3(0.2f, 0.16f, 0.14f)).Mark(Cream),
            earHollow.Grown(0.015f).Mark(InnerEar),
            Build.Soles(Cream),
            Ball(Build.Palm + new Vector3(0, 0, 0.06f), new Vector3(0.09f, 0.1f, 0.08f)).Mark(Cream).Paired(),

            // Dungarees: trousers to the knees and a bib with straps over the shoulders.
            Block(new(0, 0.62f, 0), new(1.2f, 0.36f, 1)).Mark(Dungarees),
            Limb(Build.Hip, Build.Knee, Build.LegRadius * 1.3f, Build.LegRadius * 1.25f).Mark(Dungarees).Paired(),
            Block(new(0, 0.92f, 0.3f), new(0.4f, 0.36f, 0.3f), 0.08f).Mark(Dungarees),
            Limb(new(0.15f, 1.06f, 0.28f), new(0.2f, 1.12f, -0.2f), 0.045f, 0.045f).Mark(Dungarees).Paired(),
            Ball(new(0.13f, 1.04f, 0.37f), 0.04f).Mark(Buttons).Paired(),
        };
        var nose = clay.Front(0, 1.47f);
        // Both ends are measured on the muzzle. The top, at 1.44, is hidden in the nose, which
        // reaches down to 1.42, and the bottom meets the mouth at 1.37, so moving either means
        // moving the stitch.
        var stitch = Shapes.Tube([clay.Front(0, 1.44f), clay.Front(0, 1.37f) + new Vector3(0, 0, 0.004f)], 0.009f, 0.009f, 5).Painted(0x3A2620);
        // The general tail spot is swapped for one centred on the bear's stubby tail ball.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = 0xD89A48, Marks = [0xF6DFB2, 0x3E6AC8, 0xFFD23A, 0xF2C890], Gloss = 0.03f },
            Face = new()
            {
                Eye = new(0.17f, 1.61f),
                EyeRadius = 0.085f,
                Iris = 0x2A1E1A,
                IrisSize = 0.86f,
                Lid = 0xB87A34,
                BrowHeight = 0.19f,
                Brow = 0x6A4224,
                Mouth = 1.37f,
                MouthWidth = 0.19f,
            },
            Details =
            [
                new(Bone.Head, new Clay { Ball(nose, new Vector3(0.075f, 0.05f, 0.05f)).Fillet(0.03f) }.ToMesh(0.01f).Painted(0x3A2620), Material.Glossy),
                new(Bone.Head, stitch),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.48f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.55f, -0.38f), 0.14f)],
        };
    });
}
