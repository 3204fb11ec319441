using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>A ginger tabby: a round head with tall pointed ears, a white muzzle, bib and socks, and a long striped tail that curls up.</summary>
public static class CatDesign
{
    private const int White = 0, Stripes = 1, Pink = 2, Cheeks = 3;

    private static readonly Color Ginger = 0xF59A3C;
    private static readonly Vector3 Head = new(0, 1.56f, 0.02f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.38f, 0.36f, 0.35f),
        Chest = new(0.3f, 0.25f, 0.27f),
        ArmRadius = 0.105f,
        ArmLength = 0.47f,
        LegRadius = 0.145f,
        Foot = new(0.135f, 0.095f, 0.2f),
        Ear = new(0.27f, 1.9f, -0.02f),
        Tail = new(0, 0.5f, -0.3f),
        TailTip = new(0.52f, 0.64f, -0.52f),
    };

    private static readonly Vector3[] TailCurve =
        [new(0, 0.5f, -0.3f), new(0.18f, 0.44f, -0.46f), new(0.42f, 0.52f, -0.52f), new(0.6f, 0.76f, -0.5f), new(0.66f, 1.02f, -0.44f), new(0.58f, 1.2f, -0.38f)];

    public static CharacterDesign Design => Once.Make(() =>
    {
        var ear = Features.PointedEar(new(0.27f, 1.87f, -0.02f), new(0.4f, 2.24f, -0.02f), 0.15f);
        var tail = Features.Tail(TailCurve, 0.075f, 0.06f);
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail, ear,
            Ball(Head, new Vector3(0.52f, 0.43f, 0.42f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.22f, 1.44f, 0.06f), new Vector3(0.33f, 0.24f, 0.3f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0.085f, 1.415f, 0.35f), new Vector3(0.12f, 0.1f, 0.11f)).On(Bone.Head).Fillet(0.05f).Paired(),
            Ball(new(0, 1.33f, 0.32f), new Vector3(0.11f, 0.075f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),
            Ball(new(0.3f, 1.95f, 0.05f), new Vector3(0.08f, 0.12f, 0.05f)).Turned(0, 0, -19).Cut().Fillet(0.03f).Paired(),

            // A white muzzle and bib, white socks and a white tail tip.
            Ball(new(0, 1.38f, 0.33f), new Vector3(0.24f, 0.13f, 0.2f)).Mark(White),
            Ball(new(0, 0.82f, 0.3f), new Vector3(0.3f, 0.42f, 0.3f)).Mark(White),
            Ball(Build.FootCentre, Build.Foot * 1.25f).Mark(White).Paired(),
            Ball(Build.Palm, Build.ArmRadius * 1.7f).Mark(White).Paired(),
            Ball(TailCurve[^1], 0.13f).Mark(White),

            // Tabby bars across the crown, the cheeks, the back, the legs and the tail.
            Ball(new(0.3f, 1.93f, 0.05f), new Vector3(0.065f, 0.1f, 0.06f)).Turned(0, 0, -19).Mark(Pink).Paired(),
            Ball(new(0.37f, 1.4f, 0.31f), new Vector3(0.085f, 0.055f, 0.12f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        body.Add(Stripes, point => TabbyBars(point));
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = Ginger, Marks = [0xFFF6EA, 0xD46A1E, 0xF7A2AE, new Color(1, 0.55f, 0.6f, 0.75f)], Gloss = 0.06f },
            Face = new()
            {
                Eye = new(0.2f, 1.6f),
                EyeRadius = 0.105f,
                EyeStretch = 1.18f,
                Iris = 0x3E8FD6,
                IrisSize = 0.74f,
                Lid = 0xC8702E,
                Lash = 0x3A2418,
                HasLashes = true,
                BrowHeight = 0.2f,
                Brow = 0x9A4A14,
                Mouth = 1.37f,
                MouthWidth = 0.19f,
            },
            Details =
            [
                Features.Nose(new(0, 1.465f, 0.45f), 0.045f, 0xF0707E),
                Features.Whiskers(new(0.16f, 1.41f, 0.41f), 0.24f, 0xFFFFFF),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.52f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, TailCurve[3], 0.2f)],
        };
    });

    /// <summary>Negative on the bars: three on the forehead, two on each cheek, rings round the tail and across the back and limbs.</summary>
    private static float TabbyBars(Vector3 point)
    {
        var front = point.Z > 0.1f;
        if (point.Y > 1.72f && front)
        {
            // Forehead: three short upright bars.
            var x = MathF.Abs(point.X);
            var bar = MathF.Min(x - 0.012f, MathF.Abs(x - 0.1f) - 0.012f);
            return MathF.Max(bar, 1.74f - point.Y + MathF.Abs(x) * 0.3f);
        }

        if (point.Y is > 1.36f and < 1.62f && MathF.Abs(point.X) > 0.38f)
        {
            // Cheeks: two bars that sweep back.
            var v = (point.Y - 1.45f) * 10;
            return (MathF.Abs(v - MathF.Round(v)) - 0.16f) / 10;
        }

        if (point.Z < -0.05f && point.Y is > 0.55f and < 1.2f && point.Z < -0.15f)
        {
            var v = point.Y * 8;
            return (MathF.Abs(v - MathF.Round(v)) - 0.17f) / 8;
        }

        if (point.Z < -0.35f && point.Y < 1.3f)
        {
            // The tail's rings follow its length, roughly its height plus how far back it reaches.
            var v = (point.Y - point.Z) * 8;
            return (MathF.Abs(v - MathF.Round(v)) - 0.18f) / 8;
        }

        return 1;
    }
}
