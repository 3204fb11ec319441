/*
 * Builds the panda as a white coat with dark patches laid over it. Design combines the torso, arms
 * and legs from Build with head, ear and tail lumps placed at fixed heights, then paints by
 * marking and unmarking regions of the same clay. The finished clay is also measured, to lay the
 * line under the nose on its surface.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

public static class PandaDesign
{
    /// <summary>
    /// These index the coat's Marks in Design, where entry 0 is Black, so reordering either side
    /// recolours the panda.
    /// </summary>
    private const int Dark = 0, Cheeks = 1, Pads = 2, InnerEar = 3;

    private static readonly Color Black = 0x37333F;
    private static readonly UprightBuild Build = new() { Belly = new(0.44f, 0.39f, 0.4f), Chest = new(0.34f, 0.27f, 0.3f), ArmRadius = 0.13f, ArmLength = 0.46f, ArmClearance = 9 };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var head = new Vector3(0, 1.57f, 0.02f);
        var ear = Ball(new(0.39f, 1.93f, -0.03f), new Vector3(0.17f, 0.165f, 0.095f)).Turned(0, 10, -25).On(Bone.EarR).Fillet(0.04f).Paired();
        // Used twice: cut out of the ear to hollow it, then grown by 0.012 and marked, so that the
        // colour reaches the walls of the hollow.
        var earHollow = Ball(new(0.41f, 1.955f, 0.07f), new Vector3(0.09f, 0.085f, 0.05f)).Paired();
        var tail = Ball(new(0, 0.52f, -0.42f), 0.115f).On(Bone.Tail).Fillet(0.04f);
        // The order of the paint matters. The dark limbs and the band from height 0.9 to 1.2 come
        // first, then two Unmark balls clear the tummy and face. The ears, tail and eye patches
        // are marked after that, because the patches lie inside the face ball and would be wiped
        // out by it.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail,
            Ball(head, new Vector3(0.53f, 0.44f, 0.44f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.2f, 1.43f, 0.07f), new Vector3(0.36f, 0.26f, 0.33f)).On(Bone.Head).Fillet(0.06f).Paired(),
            Ball(new(0, 1.405f, 0.34f), new Vector3(0.21f, 0.15f, 0.18f)).On(Bone.Head).Fillet(0.07f),
            Ball(new(0, 1.31f, 0.32f), new Vector3(0.15f, 0.1f, 0.15f)).On(Bone.Jaw).Fillet(0.04f),
            ear, earHollow.Cut().Fillet(0.04f),

            Build.Arms().Concat(Build.Legs()).Select(limb => limb.Grown(0.025f).Mark(Dark)),
            Block(new(0, 1.05f, 0), new(0.9f, 0.3f, 1)).Mark(Dark),
            Ball(new(0, 0.7f, 0.3f), new Vector3(0.4f, 0.33f, 0.42f)).Unmark(Dark),
            Ball(new(0, 1.47f, 0.14f), new Vector3(0.7f, 0.305f, 0.58f)).Unmark(Dark),
            ear.Grown(0.014f).Mark(Dark), tail.Grown(0.012f).Mark(Dark),
            Ball(new(0.235f, 1.575f, 0.4f), new Vector3(0.14f, 0.178f, 0.25f)).Turned(0, 22, 26).Mark(Dark).Paired(),
            Ball(new(0.385f, 1.39f, 0.33f), new Vector3(0.08f, 0.055f, 0.14f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            earHollow.Grown(0.012f).Mark(InnerEar),
            Build.Soles(Pads),
        };
        var nose = new Clay { Ball(new(0, 1.478f, 0.505f), new Vector3(0.066f, 0.036f, 0.042f)), Ball(new(0, 1.452f, 0.512f), 0.026f).Fillet(0.04f) };
        // The line below the nose ends at 1.385, the same height as Mouth, so move both together.
        // Its lower point is pushed 0.004 forward from the surface.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xFFFAF2, Marks = [Black, new Color(1, 0.6f, 0.64f, 0.8f), 0xF2A0A8, 0x5E5468], Gloss = 0.06f },
            Face = new() { Eye = new(0.212f, 1.595f), EyeRadius = 0.098f, IrisSize = 0.76f, Lid = 0x6A6276, Lash = 0x17131C, BrowHeight = 0.215f, Brow = Black, Mouth = 1.385f },
            Details =
            [
                new(Bone.Head, nose.ToMesh(0.012f).Painted(0x2A2430), Material.Glossy),
                new(Bone.Head, Shapes.Tube([body.Front(0, 1.44f), body.Front(0, 1.385f) + new Vector3(0, 0, 0.004f)], 0.008f, 0.008f, 5).Painted(0x3A2226)),
            ],
            Spots = BodySpot.Upright(Build, head, 0.53f),
        };
    });
}
