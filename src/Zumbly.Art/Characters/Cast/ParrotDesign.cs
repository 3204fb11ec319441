using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// The parrot couple, on the bird body plan: a round feathered body, a big head with pale patches round the eyes, a
/// crest of three feathers, a big hooked beak, broad wings with long flight feathers, long tail feathers and pale
/// feet with two toes forward. The first is the sky-blue parrot with a coral head that flies in the sky scenes; the
/// second, its green friend with a pink head.
/// </summary>
public static class ParrotDesign
{
    private const int Head = 0, Belly = 1, Flight = 2, Pale = 3;

    /// <summary>A parrot's colours: its body, head, belly and crest, flight feathers, face and feet, and beak.</summary>
    public sealed record Palette(Color Body, Color Cap, Color Front, Color Feathers, Color Face, Color Beak);

    public static readonly Palette Blue = new(0x35A7EC, 0xFF6B57, 0xFFD147, 0x2459C8, 0xFFF4DD, 0x3A3440);

    public static readonly Palette Green = new(0x5CC85A, 0xFF6F9E, 0xFFE36A, 0x2A7FD0, 0xFFF4DD, 0xF2B45A);

    public static readonly BirdBuild Build = new();

    public static CharacterDesign Design => Of(Blue);

    public static CharacterDesign Friend => Of(Green);

    private static CharacterDesign Of(Palette colours) => Once.Make(() =>
    {
        var body = Build.Body;
        var crest = new[] { (-0.08f, 15f), (0, 0), (0.08f, -15f) }.Select(tuft =>
            Limb(Build.Head + new Vector3(tuft.Item1, 0.36f, 0.02f), Build.Head + new Vector3(tuft.Item1 * 2.2f, 0.56f - MathF.Abs(tuft.Item1), -0.08f), 0.06f, 0.025f).On(Bone.Head).Fillet(0.05f)).ToArray();
        var tail = Build.Tail(5, 0.62f, 16);
        var clay = new Clay
        {
            Build.Figure(), Build.Wings(), Build.Toes(), crest, tail,

            Ball(Build.Head + new Vector3(0, 0.04f, -0.02f), Build.HeadSize * 1.12f).Mark(Head),
            Ball(new(0, body.NeckHeight - 0.12f, 0.1f), new Vector3(0.36f, 0.16f, 0.36f)).Mark(Head),
            Ball(body.BellyCentre + new Vector3(0, 0.06f, 0.22f), new Vector3(0.33f, 0.4f, 0.3f)).Mark(Belly),
            crest.Select(lump => lump.Grown(0.01f).Mark(Belly)),
            Build.WingTips(Flight),
            tail.Skip(1).SkipLast(1).Select(lump => lump.Grown(0.01f).Mark(Head)),
            tail.Take(1).Concat(tail.TakeLast(1)).Select(lump => lump.Grown(0.01f).Mark(Flight)),
            Ball(new(0.16f, 1.6f, 0.32f), new Vector3(0.15f, 0.14f, 0.12f)).Mark(Pale).Paired(),
            Build.LegMarks(Pale),
        };
        var beak = new Clay
        {
            Ball(new(0, 1.5f, 0.41f), new Vector3(0.11f, 0.09f, 0.08f)).Fillet(0.03f),
            Limb(new(0, 1.52f, 0.44f), new(0, 1.47f, 0.57f), 0.075f, 0.04f).Fillet(0.03f),
            Limb(new(0, 1.47f, 0.57f), new(0, 1.38f, 0.55f), 0.04f, 0.012f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(colours.Beak, colours.Beak.Lighter(0.3f));
        var chin = new Clay
        {
            Limb(new(0, 1.42f, 0.4f), new(0, 1.4f, 0.49f), 0.06f, 0.025f).Fillet(0.02f),
        }.ToMesh(0.01f).Painted(colours.Beak.Darker(0.15f));
        return new CharacterDesign
        {
            Skeleton = Build.Skeleton(),
            Body = clay,
            Coat = new() { Color = colours.Body, Marks = [colours.Cap, colours.Front, colours.Feathers, colours.Face], Gloss = 0.12f },
            Face = new()
            {
                Eye = new(0.16f, 1.61f),
                EyeRadius = 0.095f,
                Iris = 0x3A2A1A,
                IrisSize = 0.8f,
                Lid = colours.Face.Darker(0.06f),
                HasLashes = colours == Green,
                BrowHeight = 0.17f,
                Brow = colours.Cap.Darker(0.3f),
                Mouth = null,
                JawDrop = 16,
            },
            Details = [new(Bone.Head, beak, Material.Glossy), new(Bone.Jaw, chin, Material.Glossy)],
            SeatHeight = 0.28f,
            Cell = 0.04f,
            Spots = Build.Spots(0.62f),
        };
    }, colours);
}
