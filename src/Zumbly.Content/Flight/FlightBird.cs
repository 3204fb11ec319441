using Zumbly.Art.Characters.Cast;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Flight;

/// <summary>
/// The bird of the fly scenes: a round sky-blue parrot with a coral head, a sunny belly and long tail feathers. Its
/// wings fold at the shoulder and the wrist, and its wing beat carries the curves that the flight reads: how hard the
/// beat pushes, and how far the wings are spread.
/// </summary>
public static class FlightBird
{
    public const string Model = "Parrot", Head = "Head", WingL = "WingL", WingR = "WingR", HandL = "HandL", HandR = "HandR", Tail = "Tail";
    public const string Force = "NormalizedForce", Glide = "NormalizedGlideArea", Hop = "TakeOffHopEvent";

    /// <summary>The parrot is drawn twice the size that its physics assumes, so that it reads on a small screen.</summary>
    public const float Size = 2;

    private const float PelvisMass = 0.08f, HeadMass = 0.03f, WingMass = 0.015f, TailMass = 0.01f;

    // The colours of the blue parrot of the pet scene, so that the pet and the flyer are one bird.
    private static readonly Color Sky = ParrotDesign.Blue.Body, Deep = ParrotDesign.Blue.Feathers, Coral = ParrotDesign.Blue.Cap, Sun = ParrotDesign.Blue.Front, Cream = ParrotDesign.Blue.Face, Beak = ParrotDesign.Blue.Beak;

    /// <summary>The parrot facing +z, its feet at y = -0.1 x <see cref="Size"/>.</summary>
    public static Node Build() => new(Model)
    {
        LocalScale = new(Size),
        Children =
        {
            BodyMesh.ToNode("Body", Material.Glossy with { Gloss = 0.3f }),
            new Node(Head)
            {
                LocalPosition = new(0, 0.13f, 0.12f),
                Children = { HeadMesh.ToNode("Look", Material.Glossy with { Gloss = 0.35f }) },
            },
            new Node(Tail) { LocalPosition = new(0, 0.02f, -0.16f), Children = { TailMesh.ToNode("Look") } },
            Wing(WingR, HandR, 1),
            Wing(WingL, HandL, -1),
        },
    };

    /// <summary>
    /// The parrot in loose parts for a tumble: body, head, tail and spread wings, each a body of its own, joined at
    /// the neck, the tail and the shoulders, side by side under one node. It is made inactive, to be placed where the parrot is and then shown.
    /// </summary>
    public static Node Ragdoll()
    {
        var group = new object();
        var root = new Node("BirdRagdoll") { Active = false };
        var pelvis = Part(root, "Pelvis", Vector3.Zero, BodyMesh, PelvisMass, new SphereCollider { Radius = 0.12f * Size, Centre = new(0, 0.04f * Size, 0) });
        var head = Part(root, Head, new(0, 0.13f, 0.12f), HeadMesh, HeadMass, new SphereCollider { Radius = 0.09f * Size });
        head.Add(new BallJoint { Connected = pelvis.Get<Body>(), Axis = Vector3.UnitY, Swing = 35, Twist = 30 });
        var tail = Part(root, Tail, new(0, 0.02f, -0.16f), TailMesh, TailMass, new BoxCollider { Size = new Vector3(0.1f, 0.03f, 0.36f) * Size, Centre = new Vector3(0, -0.015f, -0.18f) * Size });
        tail.Add(new BallJoint { Connected = pelvis.Get<Body>(), Axis = -Vector3.UnitZ, Swing = 30, Twist = 15 });
        foreach (var side in new[] { 1f, -1f })
        {
            var mesh = Shapes.Join(ArmMesh, HandMesh.Moved(0.24f, 0, -0.01f)).Scaled(side, 1, 1);
            var wing = Part(root, side > 0 ? WingR : WingL, new(side * 0.1f, 0.07f, 0.02f), mesh, WingMass, new BoxCollider { Size = new Vector3(0.42f, 0.03f, 0.2f) * Size, Centre = new Vector3(side * 0.22f, 0, -0.07f) * Size });
            wing.Add(new BallJoint { Connected = pelvis.Get<Body>(), Axis = new(side, 0, 0), Swing = 70, Twist = 40 });
        }

        return root;

        Node Part(Node parent, string name, Vector3 at, Mesh mesh, float mass, Collider shape)
        {
            var node = parent.AddChild(mesh.Scaled(Size).ToNode(name, Material.Glossy with { Gloss = 0.3f }, at * Size));
            node.Add(new Body { Mass = mass, Group = group, Drag = 0.4f, AngularDrag = 1.5f });
            shape.Friction = 0.9f;
            node.Add(shape);
            return node;
        }
    }

    /// <summary>The wing beat, one second long, to be sped up by "FlapSpeed": down hard, then up with the hand folded.</summary>
    public static Clip Beat(bool hop) => Once.Make(() =>
    {
        var clip = new Clip(loop: !hop)
        {
            { 0, Spread(50, 0, 0.15f, 0.8f) },
            { 0.18f, Spread(5, -5, 1, 1) },
            { 0.38f, Spread(-45, 5, 0.35f, 0.75f) },
            { 0.68f, Spread(5, 60, 0, 0.4f) },
            { 1, Spread(50, 0, 0.15f, 0.8f) },
        };
        clip.Add(0.02f, "Beat");
        if (hop)
        {
            clip.Add(0.15f, Hop);
        }

        return clip;
    }, hop);

    /// <summary>Wings held out flat and still.</summary>
    public static Clip Gliding => Once.Make(() => new Clip(loop: true)
    {
        { 0, Spread(4, 0, 0, 1).Turn(Tail, -6, 0, 0) },
        { 1.2f, Spread(0, 4, 0, 1).Turn(Tail, -2, 0, 0) },
        { 2.4f, Spread(4, 0, 0, 1).Turn(Tail, -6, 0, 0) },
    });

    /// <summary>Wings swept back against the body for a dive.</summary>
    public static Clip Tucked => Once.Make(() => new Clip(loop: true)
    {
        { 0, Folded(0.25f, 55, 30) },
        { 0.6f, Folded(0.22f, 60, 28) },
        { 1.2f, Folded(0.25f, 55, 30) },
    });

    /// <summary>Standing with folded wings, the head bobbing.</summary>
    public static Clip Perched => Once.Make(() => new Clip(loop: true)
    {
        { 0, Folded(0, 82, 12).Turn(Head, 0, 0, 0) },
        { 0.9f, Folded(0, 82, 12).Turn(Head, 8, 20, 0).Turn(Tail, 6, 0, 0) },
        { 1.8f, Folded(0, 82, 12).Turn(Head, -4, -18, 4) },
        { 2.7f, Folded(0, 82, 12).Turn(Head, 0, 0, 0) },
    });

    /// <summary>The states of the wings, driven by "Flap", "Rush" and "Land".</summary>
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var stand = graph.Add("Stand", Perched);
        var hop = graph.Add("TakeOff", Beat(hop: true));
        var flap = graph.Add("Flap", Beat(hop: false));
        var glide = graph.Add("Glide", Gliding);
        var dive = graph.Add("Dive", Tucked);
        (hop.SpeedParameter, flap.SpeedParameter) = ("FlapSpeed", "FlapSpeed");
        stand.To(hop, 0.1f).When(a => a.GetFloat("Land") > 0.5f && a.GetFloat("Flap") > 0.5f);
        hop.To(flap, 0).AtEnd();
        foreach (var air in new[] { flap, glide, dive })
        {
            air.To(stand, 0.25f).When(a => a.GetFloat("Land") > 0.5f && a.GetFloat("Flap") < 0.5f);
        }

        flap.To(dive, 0.2f).When(a => a.GetFloat("Rush") > 0.5f && a.GetFloat("Flap") < 0.5f);
        flap.To(glide, 0.3f).When(a => a.GetFloat("Flap") < 0.5f && a.GetFloat("Land") < 0.5f);
        glide.To(flap, 0.15f).When(a => a.GetFloat("Flap") > 0.5f);
        glide.To(dive, 0.25f).When(a => a.GetFloat("Rush") > 0.5f);
        dive.To(flap, 0.15f).When(a => a.GetFloat("Flap") > 0.5f);
        dive.To(glide, 0.3f).When(a => a.GetFloat("Rush") < 0.5f);
        return graph;
    }

    private static Pose Spread(float shoulder, float wrist, float force, float area) => Pose.Rest
        .Turn(WingR, 0, 0, shoulder).Turn(WingL, 0, 0, -shoulder)
        .Turn(HandR, 0, wrist * 0.5f, wrist).Turn(HandL, 0, -wrist * 0.5f, -wrist)
        .Set(Force, force).Set(Glide, area);

    /// <summary>Wings swung back along the body by <paramref name="sweep"/> degrees, the hands by a little more.</summary>
    private static Pose Folded(float area, float sweep, float hand) => Pose.Rest
        .Turn(WingR, 0, sweep, -18).Turn(WingL, 0, -sweep, 18)
        .Turn(HandR, 0, hand, 0).Turn(HandL, 0, -hand, 0)
        .Set(Force, 0).Set(Glide, area);

    private static Node Wing(string name, string hand, float side) => new(name)
    {
        LocalPosition = new(side * 0.1f, 0.07f, 0.02f),
        LocalScale = new(side, 1, 1),
        Children =
        {
            ArmMesh.ToNode("Look", Material.Glossy with { Gloss = 0.25f }),
            new Node(hand) { LocalPosition = new(0.24f, 0, -0.01f), Children = { HandMesh.ToNode("Look", Material.Glossy with { Gloss = 0.25f }) } },
        },
    };

    private static Mesh BodyMesh => Once.Make(() => Shapes.Join(
        new Clay
        {
            Ball(new(0, 0.04f, 0), new Vector3(0.115f, 0.12f, 0.16f)).Fillet(0.06f).Painted(Sky),
            Ball(new(0, 0.11f, 0.09f), new Vector3(0.1f, 0.09f, 0.09f)).Fillet(0.06f).Painted(Sky),
            Ball(new(0, -0.01f, 0.06f), new Vector3(0.09f, 0.09f, 0.1f)).Mark(0).Painted(Sun),
            Limb(new(0, 0.01f, -0.1f), new(0, 0, -0.18f), 0.07f, 0.04f).Fillet(0.05f).Painted(Sky),
        }.ToMesh(0.012f).Painted(point => point.Y < 0.05f && point.Z > -0.04f && MathF.Abs(point.X) < 0.085f ? Sun : Sky),
        Foot(0.045f), Foot(-0.045f)));

    private static Mesh Foot(float x) => Shapes.Join(
        Shapes.Cylinder(0.014f, 0.06f, 6).Painted(0x5B5060).Moved(x, -0.1f, 0.02f),
        Shapes.Box(0.05f, 0.02f, 0.06f, 0.008f).Painted(0x5B5060).Moved(x, -0.1f, 0.03f));

    private static Mesh HeadMesh => Once.Make(() => Shapes.Join(
        new Clay
        {
            Ball(Vector3.Zero, new Vector3(0.1f, 0.095f, 0.1f)).Fillet(0.05f).Painted(Coral),
            Limb(new(0, 0.07f, -0.02f), new(0, 0.14f, -0.07f), 0.03f, 0.012f).Fillet(0.03f).Painted(Sun),
            Limb(new(0, 0.06f, -0.04f), new(0, 0.11f, -0.11f), 0.025f, 0.01f).Fillet(0.03f).Painted(Coral),
        }.ToMesh(0.01f).Painted(point => point.Y > 0.075f ? Sun : Coral),
        new Clay { Ball(new(0, 0, 0), new Vector3(0.06f, 0.055f, 0.02f)) }.ToMesh(0.008f).Painted(Cream).Moved(0.058f, -0.005f, 0.06f).Turned(0, 35, 0),
        new Clay { Ball(new(0, 0, 0), new Vector3(0.06f, 0.055f, 0.02f)) }.ToMesh(0.008f).Painted(Cream).Moved(-0.058f, -0.005f, 0.06f).Turned(0, -35, 0),
        BeakMesh,
        Eye(0.062f), Eye(-0.062f)));

    private static Mesh BeakMesh => new Clay
    {
        Limb(new(0, 0.0f, 0.08f), new(0, -0.04f, 0.15f), 0.04f, 0.012f).Fillet(0.02f),
        Limb(new(0, -0.04f, 0.15f), new(0, -0.07f, 0.13f), 0.012f, 0.006f).Fillet(0.01f),
        Ball(new(0, -0.045f, 0.085f), new Vector3(0.028f, 0.018f, 0.03f)).Fillet(0.015f),
    }.ToMesh(0.007f).Painted(Beak, Beak.Lighter(0.35f));

    private static Mesh Eye(float x) => Shapes.Join(
        Shapes.Sphere(0.028f, 12).Painted(Color.White).Moved(x, 0.015f, 0.075f),
        Shapes.Sphere(0.019f, 10).Painted(0x1C1A24).Moved(x * 1.02f, 0.016f, 0.094f),
        Shapes.Sphere(0.007f, 6).Painted(Color.White).Moved(x * 1.02f + 0.006f, 0.026f, 0.11f));

    private static Mesh TailMesh => Once.Make(() => new Clay
    {
        Ball(new(0, -0.015f, -0.19f), new Vector3(0.03f, 0.01f, 0.2f)).Fillet(0.02f),
        Ball(new(0.035f, -0.01f, -0.15f), new Vector3(0.028f, 0.01f, 0.16f)).Turned(0, -10, 0).Fillet(0.02f),
        Ball(new(-0.035f, -0.01f, -0.15f), new Vector3(0.028f, 0.01f, 0.16f)).Turned(0, 10, 0).Fillet(0.02f),
    }.ToMesh(0.01f).Painted(point => MathF.Abs(point.X) < 0.025f ? Coral : Deep));

    /// <summary>The inner wing, from the shoulder along +x, feathers trailing behind.</summary>
    private static Mesh ArmMesh => Once.Make(() => new Clay
    {
        Limb(new(0, 0, 0), new(0.25f, 0, -0.01f), 0.05f, 0.035f).Fillet(0.04f),
        Ball(new(0.12f, -0.005f, -0.07f), new Vector3(0.13f, 0.018f, 0.08f)).Fillet(0.04f),
    }.ToMesh(0.01f).Painted(point => point.Z < -0.09f ? Deep : Sky));

    /// <summary>The outer wing, with long deep-blue flight feathers.</summary>
    private static Mesh HandMesh => Once.Make(() =>
    {
        var clay = new Clay { Limb(Vector3.Zero, new(0.14f, 0, -0.02f), 0.035f, 0.02f).Fillet(0.03f) };
        for (var i = 0; i < 5; i++)
        {
            var root = new Vector3(0.03f + i * 0.03f, 0, -0.02f);
            var length = 0.11f + i * 0.012f;
            clay.Add(Ball(root + new Vector3(0.03f + i * 0.018f, 0, -length * 0.85f), new Vector3(0.024f, 0.009f, length)).Turned(0, 14 + i * 9, 0).Fillet(0.015f));
        }

        return clay.ToMesh(0.009f).Painted(point => point.Z < -0.05f ? Deep : Sky);
    });
}
