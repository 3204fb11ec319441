/*
 * Builds the rabbit from an upright body, long hollowed ears and a cotton tail, with teeth, nose
 * and whiskers attached as details. Build holds the proportions and joints, while Design repeats
 * some of those points as plain numbers, such as the ear root, so they have to be kept in step.
 * Shape lumps come first in the clay and the paint for muzzle, tummy, ears and soles follows.
 */
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A dove-grey rabbit: tall ears with pink insides, a white muzzle with two front teeth, a white tummy and a cotton puff of a tail.</summary>
public static class RabbitDesign
{
    /// <summary>
    /// Indexes into the coat's Marks. Pink colours both the inner ears and the soles, so they
    /// change together.
    /// </summary>
    private const int White = 0, Pink = 1, Darker = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.54f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.39f, 0.38f, 0.36f),
        Chest = new(0.3f, 0.25f, 0.27f),
        ArmRadius = 0.1f,
        ArmLength = 0.44f,
        LegRadius = 0.15f,
        Foot = new(0.15f, 0.09f, 0.27f),
        Ear = new(0.16f, 1.9f, -0.04f),
        Tail = new(0, 0.55f, -0.36f),
        TailTip = new(0, 0.58f, -0.46f),
    };

    public static CharacterDesign Design => Once.Make(() =>
    {
        // The first point equals Build.Ear, which keeps the root of the ear on its joint. The
        // second is reused below as the centre of the dark ear tip.
        var ear = Features.LongEar(new(0.16f, 1.9f, -0.04f), new(0.3f, 2.62f, -0.08f), 0.12f, 0.38f);
        // The tilt of 11 degrees follows the ear, which leans 0.14 sideways over a height of 0.72.
        // Changing the ear's end points means working it out again. It isn't paired here, so both
        // the cut and the pink paint pair it themselves.
        var inner = Ball(new(0.235f, 2.28f, 0.0f), new Vector3(0.065f, 0.3f, 0.04f)).Turned(0, 0, -11);
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), ear,
            Ball(new(0, 0.58f, -0.42f), 0.15f).On(Bone.Tail).Fillet(0.06f),
            Ball(Head, new Vector3(0.5f, 0.42f, 0.41f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.2f, 1.42f, 0.07f), new Vector3(0.34f, 0.25f, 0.31f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0.075f, 1.41f, 0.34f), new Vector3(0.11f, 0.095f, 0.11f)).On(Bone.Head).Fillet(0.05f).Paired(),
            Ball(new(0, 1.32f, 0.31f), new Vector3(0.1f, 0.07f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),
            inner.Cut().Fillet(0.03f).Paired(),

            Ball(new(0, 1.38f, 0.33f), new Vector3(0.24f, 0.13f, 0.2f)).Mark(White),
            Ball(new(0, 0.84f, 0.3f), new Vector3(0.3f, 0.42f, 0.3f)).Mark(White),
            Ball(new(0, 0.58f, -0.42f), 0.2f).Mark(White),
            inner.Grown(0.014f).Mark(Pink).Paired(),
            Ball(new(0.3f, 2.62f, -0.08f), 0.1f).Mark(Darker).Paired(),
            Ball(new(0.35f, 1.4f, 0.32f), new Vector3(0.085f, 0.055f, 0.12f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        // The teeth's centres are 0.05 apart, a little more than their width of 0.045, and lie
        // 0.03 below the mouth height of 1.375. They are joined so that one detail on the jaw bone
        // carries both.
        var teeth = Shapes.Join(Shapes.Box(0.045f, 0.06f, 0.02f, 0.008f).Moved(0.025f, 1.345f, 0.452f), Shapes.Box(0.045f, 0.06f, 0.02f, 0.008f).Moved(-0.025f, 1.345f, 0.452f)).Painted(Color.White);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xB9C0CF, Marks = [0xFFFBF6, 0xF7A8B8, 0x8C93A6, new Color(1, 0.58f, 0.66f, 0.8f)], Gloss = 0.06f },
            Face = new()
            {
                Eye = new(0.2f, 1.6f),
                EyeRadius = 0.105f,
                EyeStretch = 1.16f,
                Iris = 0x6A3FA0,
                IrisSize = 0.74f,
                Lid = 0x9EA5B6,
                HasLashes = true,
                BrowHeight = 0.2f,
                Brow = 0x6A7088,
                Mouth = 1.375f,
                MouthWidth = 0.17f,
            },
            Details =
            [
                Features.Nose(new(0, 1.46f, 0.45f), 0.04f, 0xF07A94),
                new(Bone.Jaw, teeth),
                Features.Whiskers(new(0.15f, 1.41f, 0.41f), 0.2f, 0x8C93A6),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.5f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.Tail, new(0, 0.58f, -0.45f), 0.2f)],
        };
    });
}
