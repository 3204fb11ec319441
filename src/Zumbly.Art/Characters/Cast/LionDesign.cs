using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// A lion cub: a big shaggy mane of russet tufts round a golden face, round ears peeping out of it, a pale muzzle with
/// a pink nose, and a long tail with a dark tuft that curls out beside it.
/// </summary>
public static class LionDesign
{
    private const int Mane = 0, Light = 1, Pink = 2, Cheeks = 3;

    private static readonly Vector3 Head = new(0, 1.55f, 0.03f);

    public static readonly UprightBuild Build = new()
    {
        Belly = new(0.4f, 0.37f, 0.37f),
        Chest = new(0.32f, 0.26f, 0.28f),
        ArmRadius = 0.12f,
        ArmLength = 0.46f,
        LegRadius = 0.155f,
        Foot = new(0.15f, 0.1f, 0.22f),
        Ear = new(0.34f, 1.9f, -0.02f),
        Tail = new(0, 0.52f, -0.34f),
        TailTip = new(0.55f, 0.5f, -0.5f),
    };

    /// <summary>The name of the circus lion's mane, which it can take off.</summary>
    public const string ManeName = "LionMane";

    /// <summary>The colour of its mane, the tip of its tail and the backs of its ears.</summary>
    public static readonly Color ManeColour = 0xB8602A;

    public static CharacterDesign Design => Once.Make(() => Make(true));

    /// <summary>
    /// The circus lion: the same cub with its mane a piece of its own, so that it can be taken off and coloured to
    /// match its coat.
    /// </summary>
    public static CharacterDesign Circus => Once.Make(() =>
    {
        var cub = Make(false);
        return new CharacterDesign
        {
            Skeleton = cub.Skeleton,
            Body = cub.Body,
            Coat = cub.Coat,
            Face = cub.Face,
            Spots = cub.Spots,
            Details = [.. cub.Details, new(Bone.Head, ManeMesh, Material.Matte with { Color = ManeColour }, ManeName)],
        };
    });

    /// <summary>The mane alone, in light tones for its material to colour.</summary>
    public static Mesh ManeMesh => Once.Make(() => new Clay { ManeTufts() }.ToMesh(0.05f).Painted(0xFFFFFF, 0xE8DCD0).Moved(0, 0, -0.07f));

    /// <summary>A ring of tufts round the face and a fuller one behind, all on the head.</summary>
    private static List<Lump> ManeTufts()
    {
        var mane = new List<Lump>();
        for (var i = 0; i < 16; i++)
        {
            var angle = i / 16f * MathF.Tau;
            var (x, y) = (MathF.Sin(angle), MathF.Cos(angle));
            mane.Add(Ball(Head + new Vector3(x * 0.56f, y * 0.52f - 0.04f, -0.1f), 0.2f + (i % 2) * 0.04f).On(Bone.Head).Fillet(0.1f));
        }

        mane.Add(Ball(Head + new Vector3(0, 0.02f, -0.22f), new Vector3(0.66f, 0.62f, 0.32f)).On(Bone.Head).Fillet(0.1f));
        return mane;
    }

    private static CharacterDesign Make(bool withMane)
    {
        List<Lump> mane = withMane ? ManeTufts() : [];
        var ear = Ball(new(0.33f, 1.93f, 0.08f), new Vector3(0.12f, 0.11f, 0.07f)).On(Bone.EarR).Fillet(0.04f);
        var tail = Features.Tail([new(0, 0.52f, -0.34f), new(0.2f, 0.42f, -0.55f), new(0.5f, 0.46f, -0.55f), new(0.68f, 0.66f, -0.42f), new(0.72f, 0.86f, -0.3f)], 0.05f, 0.035f);
        var tuft = Ball(new(0.72f, 0.94f, -0.28f), new Vector3(0.1f, 0.13f, 0.1f)).On(Bone.TailTip).Fillet(0.05f);
        var body = new Clay
        {
            Build.Torso(), Build.Arms(), Build.Legs(), tail, tuft, mane,
            ear.Paired(),
            Ball(Head, new Vector3(0.42f, 0.39f, 0.39f)).On(Bone.Head).Fillet(0.04f),
            Ball(new(0.17f, 1.43f, 0.09f), new Vector3(0.28f, 0.23f, 0.27f)).On(Bone.Head).Fillet(0.08f).Paired(),
            Ball(new(0.08f, 1.43f, 0.35f), new Vector3(0.13f, 0.1f, 0.12f)).On(Bone.Head).Fillet(0.05f).Paired(),
            Ball(new(0, 1.32f, 0.31f), new Vector3(0.11f, 0.07f, 0.1f)).On(Bone.Jaw).Fillet(0.04f),

            Ball(Head + new Vector3(0, -0.02f, -0.1f), new Vector3(0.95f, 0.9f, 0.5f)).Mark(Mane),
            Ball(Head + new Vector3(0, -0.03f, 0.12f), new Vector3(0.4f, 0.38f, 0.36f)).Unmark(Mane),
            ear.Grown(0.01f).Mark(Mane).Paired(),
            Ball(new(0.33f, 1.94f, 0.14f), new Vector3(0.07f, 0.065f, 0.04f)).Mark(Pink).Paired(),
            tuft.Grown(0.01f).Mark(Mane),
            Ball(new(0, 1.39f, 0.37f), new Vector3(0.22f, 0.13f, 0.18f)).Mark(Light),
            Ball(new(0, 0.82f, 0.3f), new Vector3(0.29f, 0.4f, 0.3f)).Mark(Light),
            Ball(new(0.3f, 1.42f, 0.3f), new Vector3(0.08f, 0.05f, 0.1f)).Turned(0, 35, 0).Mark(Cheeks).Paired(),
            Build.Soles(Pink),
        };
        var nose = body.Front(0, 1.47f);
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = body,
            Coat = new() { Color = 0xF4BE55, Marks = [ManeColour, 0xFFF0D2, 0xF09AA0, new Color(1, 0.55f, 0.55f, 0.7f)], Gloss = 0.05f },
            Face = new()
            {
                Eye = new(0.17f, 1.6f),
                EyeRadius = 0.098f,
                Iris = 0xA8741E,
                IrisSize = 0.76f,
                Lid = 0xC8923A,
                BrowHeight = 0.19f,
                Brow = 0x8A4A22,
                Mouth = 1.365f,
                MouthWidth = 0.2f,
            },
            Details =
            [
                Features.Nose(nose with { Z = nose.Z - 0.015f }, 0.065f, 0xD86A7A),
                Features.Whiskers(new(0.13f, 1.42f, 0.44f), 0.2f, 0xFFF6E6),
            ],
            Spots = [.. BodySpot.Upright(Build, Head, 0.52f).Where(spot => spot.Part != BodyPart.Tail), new(BodyPart.Tail, Bone.TailTip, new(0.7f, 0.82f, -0.34f), 0.16f)],
        };
    }
}
