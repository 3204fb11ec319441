namespace Zumbly.Art.Scenery.Places;

/// <summary>A round little crow on a post: black with a blue sheen, a yellow beak and feet, and wings that can flap.</summary>
public static class Crow
{
    public const string Bird = "Crow", WingL = "WingL", WingR = "WingR", Head = "CrowHead";

    private static readonly Color Feathers = 0x2A2D3E;

    /// <summary>The post, 1.2 high, with the crow perched on top; the crow's parts are named so that a clip can move them.</summary>
    public static Node Perched(string name) => new(name)
    {
        Children =
        {
            Post.ToNode("Post"),
            Alone(new(0, 1.22f, 0)),
        },
    };

    /// <summary>The crow by itself, standing at a point.</summary>
    public static Node Alone(Vector3 at) => new(Bird)
    {
        LocalPosition = at,
        Children =
        {
            Body.ToNode("Body", Material.Glossy with { Gloss = 0.35f }),
            new Node(Head) { LocalPosition = new(0, 0.2f, 0.06f), Children = { HeadMesh.ToNode("Look", Material.Glossy with { Gloss = 0.35f }) } },
            new Node(WingR) { LocalPosition = new(0.11f, 0.12f, 0), Children = { Wing.ToNode("Look") } },
            new Node(WingL) { LocalPosition = new(-0.11f, 0.12f, 0), LocalScale = new(-1, 1, 1), Children = { Wing.ToNode("Look") } },
        },
    };

    private static Mesh Post => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.07f, 1.18f, 10).Painted(0x9A6A3E),
        Shapes.Cylinder(0.085f, 0.05f, 10).Painted(0x7A5230).Moved(0, 1.16f, 0)));

    private static Mesh Body => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Ball(new(0, 0.1f, 0), new Vector3(0.12f, 0.11f, 0.14f)).Fillet(0.04f),
            Lump.Limb(new(0, 0.08f, -0.1f), new(0, 0.04f, -0.24f), 0.06f, 0.03f).Fillet(0.04f),
        }.ToMesh(0.014f).Painted(Feathers),
        Shapes.Cylinder(0.012f, 0.05f, 5).Painted(0xF2B632).Moved(0.04f, -0.03f, 0.02f),
        Shapes.Cylinder(0.012f, 0.05f, 5).Painted(0xF2B632).Moved(-0.04f, -0.03f, 0.02f)));

    private static Mesh HeadMesh => Once.Make(() => Shapes.Join(
        new Clay { Lump.Ball(Vector3.Zero, new Vector3(0.085f, 0.08f, 0.085f)).Fillet(0.03f) }.ToMesh(0.012f).Painted(Feathers),
        Shapes.Cone(0.035f, 0.1f, 8).Turned(90, 0, 0).Painted(0xF2B632).Moved(0, -0.01f, 0.07f),
        Shapes.Sphere(0.026f, 8).Painted(Color.White).Moved(0.045f, 0.025f, 0.055f),
        Shapes.Sphere(0.026f, 8).Painted(Color.White).Moved(-0.045f, 0.025f, 0.055f),
        Shapes.Sphere(0.015f, 6).Painted(0x101018).Moved(0.05f, 0.025f, 0.075f),
        Shapes.Sphere(0.015f, 6).Painted(0x101018).Moved(-0.05f, 0.025f, 0.075f)));

    /// <summary>The right wing, hinged at the shoulder, lying along the body.</summary>
    private static Mesh Wing => Once.Make(() => new Clay
    {
        Lump.Ball(new(0.02f, -0.03f, -0.04f), new Vector3(0.025f, 0.08f, 0.12f)).Turned(20, 0, 0).Fillet(0.02f),
    }.ToMesh(0.012f).Painted(0x3A3F58));
}
