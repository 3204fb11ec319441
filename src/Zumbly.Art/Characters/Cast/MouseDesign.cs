/*
 * Makes one mouse shape that can wear any of seven coats. The coats share a layout of marks: the
 * clay in Design says which regions carry which mark, and the private Coat method puts the colours
 * in that same order, so a coat can be swapped without touching the shape. Design itself wears the
 * first one. Its nose is placed on the front of the finished body, while teeth and whiskers have
 * fixed positions that must be refitted if the snout moves.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A little mouse: two big round ears with pink insides, a pointed snout with a pink button nose and two front teeth,
/// long feet, and a thin tail that curls up beside it. It comes in seven coats.
/// </summary>
public static class MouseDesign
{
    /// <summary>
    /// Positions in the Marks list that the Coat method fills; reordering one without the other
    /// would swap colours in all seven coats.
    /// </summary>
    private const int Pink = 0, Light = 1, Darker = 2, Cheeks = 3;

    /// <summary>
    /// Moves only the skull and the touch spots. Cheeks, snout, ears and eyes have their own
    /// coordinates.
    /// </summary>
    private static readonly Vector3 Head = new(0, 1.54f, 0.02f);

    /// <summary>
    /// Ear is the pivot, 0.1 below the centre of the ear lump, so the big ear swings from near its
    /// root and not about its middle.
    /// </summary>
    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.36f, 0.36f, 0.34f),
        Chest = new(0.28f, 0.24f, 0.26f),
        ArmRadius = 0.095f,
        ArmLength = 0.44f,
        LegRadius = 0.13f,
        Foot = new(0.13f, 0.085f, 0.27f),
        Ear = new(0.34f, 1.88f, -0.04f),
        Tail = new(0, 0.5f, -0.3f),
        TailTip = new(0.5f, 0.55f, -0.55f),
    };

    /// <summary>The seven coats: body, then the pink of the ears, nose and tail, the light of the tummy and muzzle, the ear rims, and the cheeks.</summary>
    public static IReadOnlyList<Material> Coats { get; } =
    [
        Coat(0xA7ABB8, 0xF5A3B5, 0xF6F1EA, 0x8A8E9C),
        Coat(0xB57F55, 0xF2A0A8, 0xF5E2C8, 0x8E5E3C),
        Coat(0xF4F2EE, 0xF7A0B4, 0xFFFFFF, 0xDCD6D0),
        Coat(0xE8B85C, 0xF59A8A, 0xFFF0C8, 0xC8923A),
        Coat(0x5A5662, 0xF29AB0, 0xC9C3CF, 0x403C48),
        Coat(0x8DB6EA, 0xFF9AC2, 0xEEF5FF, 0x6A92CC),
        Coat(0xF3A9CB, 0xFF6FA0, 0xFFF3F6, 0xD884AC),
    ];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Ball(new(0.36f, 1.98f, -0.06f), new Vector3(0.31f, 0.29f, 0.075f)).Turned(-6, -18, -22).On(Bone.EarR).Fillet(0.06f);
        // Must keep the same turn as the ear, or the hollow would cut through it askew. The
        // unfilleted lump is reused below as cut, as pink mark and as the area cleared of the
        // darker rim.
        var inner = Ball(new(0.37f, 1.98f, 0.02f), new Vector3(0.21f, 0.2f, 0.05f)).Turned(-6, -18, -22).On(Bone.EarR);
        var tail = Features.Tail([new(0, 0.5f, -0.3f), new(0.12f, 0.42f, -0.55f), new(0.42f, 0.42f, -0.62f), new(0.68f, 0.58f, -0.5f), new(0.8f, 0.86f, -0.34f), new(0.74f, 1.1f, -0.26f)], 0.05f, 0.025f, 0.02f);
        // The darker rim is made by marking a shape 0.03 wider than the ear, then clearing it with
        // the inner lump grown by 0.05. That is more than the 0.012 of the pink mark, so the two
        // colours do not overlap. The tail lumps also serve twice, as flesh and, slightly grown,
        // as their own pink mark.
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail,
            ear.Paired(),
            Ball(Head, new Vector3(0.47f, 0.41f, 0.4f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.19f, 1.43f, 0.07f), new Vector3(0.31f, 0.24f, 0.29f)).On(Bone.Head).Fillet(0.08f).Paired(),

            // A pointed snout that ends in a small pink nose, and a chin under it that talks.
            Ball(new(0, 1.45f, 0.33f), new Vector3(0.2f, 0.14f, 0.18f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.46f, 0.47f), new Vector3(0.1f, 0.085f, 0.1f)).On(Bone.Head).Fillet(0.06f),
            Ball(new(0, 1.32f, 0.32f), new Vector3(0.1f, 0.065f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),
            inner.Cut().Fillet(0.03f).Paired(),

            inner.Grown(0.012f).Mark(Pink).Paired(),
            tail.Select(lump => lump.Grown(0.01f).Mark(Pink)),
            Ball(new(0.36f, 1.98f, -0.06f), new Vector3(0.34f, 0.32f, 0.2f)).Turned(-6, -18, -22).Mark(Darker).Paired(),
            inner.Grown(0.05f).Unmark(Darker).Paired(),
            Ball(new(0, 1.4f, 0.36f), new Vector3(0.22f, 0.12f, 0.2f)).Mark(Light),
            Ball(new(0, 0.84f, 0.3f), new Vector3(0.28f, 0.4f, 0.3f)).Mark(Light),
            Ball(new(0.33f, 1.42f, 0.3f), new Vector3(0.08f, 0.05f, 0.11f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        // Boxes 0.04 wide centred at 0.022 on either side leave a gap of 0.004 between the teeth.
        // Their tops reach about 1.3725, just over the mouth line at 1.37, and they hang on the
        // jaw so that they move with the chin.
        var teeth = Shapes.Join(Shapes.Box(0.04f, 0.055f, 0.02f, 0.008f).Moved(0.022f, 1.345f, 0.43f), Shapes.Box(0.04f, 0.055f, 0.02f, 0.008f).Moved(-0.022f, 1.345f, 0.43f)).Painted(Color.White);
        // Taken from the complete clay, since the snout lumps decide how far forward the nose
        // sits. It is then set back by 0.02 to bed it in the skin.
        var nose = body.Front(0, 1.48f);
        // The lids repeat the rim colour of the first coat as a plain number, so a change to that
        // coat needs the same change here.
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = Coats[0],
            Face = new()
            {
                Eye = new(0.18f, 1.61f),
                EyeRadius = 0.108f,
                EyeStretch = 1.18f,
                Iris = 0x3A2A30,
                IrisSize = 0.8f,
                Lid = 0x8A8E9C,
                HasLashes = true,
                BrowHeight = 0.2f,
                Brow = 0x5A5060,
                Mouth = 1.37f,
                MouthWidth = 0.15f,
            },
            Details =
            [
                Features.Nose(nose with { Z = nose.Z - 0.02f }, 0.055f, 0xF06A8C),
                new(Bone.Jaw, teeth),
                Features.Whiskers(new(0.1f, 1.45f, 0.48f), 0.24f, 0x6A6470),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.48f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, new(0.76f, 0.8f, -0.38f), 0.16f)],
        };
    });

    /// <summary>
    /// Cheek colour and gloss are the same for all the coats; only the four colours passed in vary.
    /// </summary>
    private static Material Coat(Color body, Color pink, Color light, Color darker) =>
        new() { Color = body, Marks = [pink, light, darker, new Color(1, 0.55f, 0.65f, 0.75f)], Gloss = 0.06f };
}
