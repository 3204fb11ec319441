namespace Zumbly.Art.Characters.Cast;

/// <summary>
/// What the circus elephant can wear on the top of its head, one at a time: a curl of hair, a bow, a flower, a top
/// hat, a party hat, a crown, a plume, a tiara, and the tuft of its own hair that it wears until it chooses. Each
/// sits on the crown of its head, in the character's space.
/// </summary>
public static class ElephantHair
{
    /// <summary>The top of the elephant's head.</summary>
    private static readonly Vector3 Crown = new(0, 1.97f, 0.02f);

    private static readonly Color Gold = 0xFFC83A, Red = 0xE8363F, Pink = 0xFF7EB3, White = 0xFFFFFF;

    public static IReadOnlyList<Mesh> Pieces => Once.Make(() => (IReadOnlyList<Mesh>)[Curl(), Bow(), Flower(), TopHat(), PartyHat(), Crown3(), Plume(), Tiara(), Tuft()]);

    /// <summary>Puts each piece on the elephant's head, hidden, and returns them in order.</summary>
    public static IReadOnlyList<Node> AddTo(Character elephant) =>
        [.. Pieces.Select((piece, i) => elephant.Attach(Bone.Head, new Node("ElephantHair" + i) { Active = false, Children = { piece.ToNode("Look", Material.Glossy with { Gloss = 0.3f }) } }))];

    private static Mesh At(Mesh mesh, float tilt = 0) => mesh.Turned(tilt, 0, 0).Moved(Crown);

    private static Mesh Curl() => At(Shapes.Join(
        Shapes.Torus(0.07f, 0.035f, 12).Turned(0, 0, 90).Painted(0x5A6A90, 0x7A8AB0).Moved(0, 0.08f, 0),
        Shapes.Sphere(0.06f, 10).Painted(0x5A6A90).Moved(-0.07f, 0.03f, 0.02f),
        Shapes.Sphere(0.055f, 10).Painted(0x6A7AA0).Moved(0.07f, 0.03f, -0.02f)), -10);

    private static Mesh Bow() => At(Shapes.Join(
        Shapes.Sphere(0.12f, 12).Scaled(1, 0.7f, 0.45f).Painted(Red, 0xFF6A6A).Moved(-0.12f, 0.04f, 0),
        Shapes.Sphere(0.12f, 12).Scaled(1, 0.7f, 0.45f).Painted(Red, 0xFF6A6A).Moved(0.12f, 0.04f, 0),
        Shapes.Sphere(0.055f, 10).Painted(0xC8242E).Moved(0, 0.04f, 0.02f)), -25);

    private static Mesh Flower() => At(Shapes.Join(
        Shapes.Round(6, i => Shapes.Sphere(0.065f, 10).Scaled(1, 0.45f, 1).Painted(Pink, 0xFFB8D8).Moved(0.085f, 0, 0)).Moved(0, 0.04f, 0),
        Shapes.Sphere(0.05f, 10).Painted(0xFFD23F).Moved(0, 0.06f, 0)), -35);

    private static Mesh TopHat() => At(Shapes.Join(
        Shapes.Cylinder(0.2f, 0.03f, 20).Painted(0x2A2A36),
        Shapes.Lathe(20, (0, 0.3f), (0.13f, 0.3f), (0.12f, 0.02f)).Painted(0x2A2A36, 0x3A3A4A),
        Shapes.Cylinder(0.125f, 0.05f, 20).Painted(Red).Moved(0, 0.04f, 0)), -12);

    private static Mesh PartyHat() => At(Shapes.Join(
        Shapes.Cone(0.13f, 0.34f, 16).Painted(point => (int)MathF.Floor(point.Y * 18) % 2 == 0 ? 0x3A8FE8 : 0xFFD23F),
        Shapes.Sphere(0.05f, 10).Painted(Pink).Moved(0, 0.35f, 0)), -15);

    private static Mesh Crown3() => At(Shapes.Join(
        Shapes.Lathe(20, (0.15f, 0.09f), (0.16f, 0.09f), (0.16f, 0), (0.15f, 0)).Painted(Gold, 0xFFE07A),
        Shapes.Round(5, i => Shapes.Cone(0.045f, 0.11f, 6).Painted(Gold).Moved(0.15f, 0.08f, 0)),
        Shapes.Round(5, i => Shapes.Sphere(0.025f, 8).Painted(i % 2 == 0 ? Red : 0x3A8FE8).Moved(0.16f, 0.045f, 0).Turned(0, 36, 0))), -8);

    /// <summary>Three feathers fanned out from a gold band, curling back.</summary>
    private static Mesh Plume() => At(Shapes.Join(
        Shapes.Torus(0.13f, 0.022f, 18).Painted(Gold),
        Feather(0, Pink, 0xFFD0E4),
        Feather(-28, 0xFF9A4A, 0xFFD0A0),
        Feather(28, 0x5ADCFF, 0xC8F4FF),
        Shapes.Sphere(0.035f, 8).Painted(0x5ADCFF).Moved(0, 0.02f, 0.13f)), -5);

    private static Mesh Feather(float lean, Color colour, Color tip) =>
        Shapes.Tube([new(0, 0, 0.02f), new(0, 0.13f, -0.02f), new(0, 0.22f, -0.12f), new(0, 0.24f, -0.26f)], 0.045f, 0.015f, 8).Painted(colour, tip).Turned(0, 0, lean);

    private static Mesh Tiara() => At(Shapes.Join(
        Shapes.Torus(0.14f, 0.016f, 18).Scaled(1, 1, 0.9f).Painted(0xE8E8F4),
        Shapes.Star(0.07f, 0.02f).Painted(White).Moved(0, 0.07f, 0.13f),
        Shapes.Sphere(0.02f, 8).Painted(0x5ADCFF).Moved(0, 0.07f, 0.15f)), -20);

    /// <summary>A few soft wisps standing up from the crown, leaning every way.</summary>
    private static Mesh Tuft() => At(Shapes.Join(
        Shapes.Round(5, i => Shapes.Tube([new(0, 0, 0), new(0.02f, 0.07f, 0), new(0.06f, 0.12f, 0)], 0.022f, 0.008f, 6).Painted(0x7A7E98, 0x9A9EB8).Moved(0.03f, 0, 0)),
        Shapes.Sphere(0.045f, 10).Scaled(1, 0.6f, 1).Painted(0x7A7E98)), -5);
}
