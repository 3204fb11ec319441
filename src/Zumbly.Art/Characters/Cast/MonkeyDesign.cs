/*
 * Models the monkey by adding a head, cupped ears and a curling tail to the torso and limbs that
 * Build supplies. Clay takes the solid lumps first, then the cuts that hollow the ears, then the
 * marks that paint face, hands and tummy. Nostrils are meshed apart from the body to have their
 * own colour and gloss. Head and tail details are absolute positions fitted to one another, so
 * moving one part means checking its neighbours.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A little monkey: big round ears at the sides of its head, a pale heart-shaped face with a wide muzzle, long arms and
/// a long tail that curls up beside it.
/// </summary>
public static class MonkeyDesign
{
    /// <summary>
    /// Positions in Coat.Marks below. Face also paints the hands and soles, while Light is for the
    /// tummy alone.
    /// </summary>
    private const int Face = 0, Pink = 1, Light = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.56f, 0.02f);

    /// <summary>
    /// Tail is the first point of the tail path in Design and must stay so for the tail to start at
    /// its bone.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.36f, 0.36f, 0.34f),
        Chest = new(0.29f, 0.25f, 0.27f),
        ArmRadius = 0.1f,
        ArmLength = 0.56f,
        LegRadius = 0.13f,
        Foot = new(0.14f, 0.09f, 0.23f),
        Ear = new(0.46f, 1.6f, -0.02f),
        Tail = new(0, 0.52f, -0.32f),
        TailTip = new(0.6f, 0.6f, -0.45f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.5f, 1.6f, -0.02f), new Vector3(0.17f, 0.17f, 0.08f)).Turned(0, -30, 0).On(Bone.EarR).Fillet(0.05f);
        // Shares the ear's turn of -30 so the hollow lies parallel to it. It has no fillet yet
        // because it serves twice: as a cut, and grown by 0.012 as the pink mark, which must reach
        // past the wall of the hollow to colour it.
        var inner = Ball(new(0.52f, 1.6f, 0.03f), new Vector3(0.1f, 0.1f, 0.05f)).Turned(0, -30, 0).On(Bone.EarR);
        // The path climbs to y = 1.02 and then drops back inward to 0.9, which makes the curl at
        // the end.
        var tail = Features.Tail([new(0, 0.52f, -0.32f), new(0.2f, 0.4f, -0.5f), new(0.5f, 0.42f, -0.52f), new(0.72f, 0.62f, -0.42f), new(0.74f, 0.9f, -0.32f), new(0.58f, 1.02f, -0.28f), new(0.5f, 0.9f, -0.28f)], 0.045f, 0.03f);
        // The heart's lobes lie at x = 0.14 with radius 0.17, so the two overlap by 0.03 past the
        // middle and leave no strip of fur between the eyes. Hands are again the arm lumps after
        // the first two, as Build.Arms() orders them.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail,
            ear.Paired(),
            Ball(Head, new Vector3(0.46f, 0.42f, 0.41f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.18f, 1.44f, 0.08f), new Vector3(0.3f, 0.24f, 0.28f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0, 1.42f, 0.33f), new Vector3(0.23f, 0.15f, 0.15f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.31f, 0.3f), new Vector3(0.15f, 0.08f, 0.12f)).On(Bone.Jaw).Fillet(0.04f),
            inner.Cut().Fillet(0.03f).Paired(),

            // A face shaped like a heart: two lobes round the eyes and a point down to the chin.
            Ball(new(0.14f, 1.63f, 0.34f), new Vector3(0.17f, 0.17f, 0.16f)).Mark(Face).Paired(),
            Ball(new(0, 1.42f, 0.36f), new Vector3(0.26f, 0.2f, 0.18f)).Mark(Face),
            Ball(new(0, 1.3f, 0.32f), new Vector3(0.17f, 0.1f, 0.15f)).Mark(Face),
            inner.Grown(0.012f).Mark(Pink).Paired(),
            Ball(new(0, 0.84f, 0.3f), new Vector3(0.26f, 0.36f, 0.3f)).Mark(Light),
            Build.Arms().Skip(2).Select(lump => lump.Grown(0.01f).Mark(Face)),
            Build.Soles(Face),
            Ball(new(0.28f, 1.42f, 0.32f), new Vector3(0.07f, 0.045f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
        };
        // The muzzle ball ends near z = 0.47 here, so beads of radius 0.022 centred at 0.485 stand
        // out while their backs stay buried.
        var nose = new Clay
        {
            Ball(new(0.03f, 1.47f, 0.485f), 0.022f).Paired(),
        }.ToMesh(0.006f).Painted(0x4A2E26);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0x9A6440, Marks = [0xF4D2AE, 0xF0A4A8, 0xE6C49E, new Color(1, 0.55f, 0.6f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.14f, 1.62f),
                EyeRadius = 0.1f,
                Iris = 0x5A3418,
                IrisSize = 0.78f,
                Lid = 0xD8B48E,
                BrowHeight = 0.18f,
                Brow = 0x6A4028,
                Mouth = 1.35f,
                MouthWidth = 0.24f,
            },
            Details = [new(Bone.Head, nose, Material.Glossy)],
            Spots = [.. BodySpot.Upright(Build, Head, 0.46f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, new(0.72f, 0.78f, -0.38f), 0.16f)],
        };
    });
}
