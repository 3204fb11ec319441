/*
 * Builds the parrots' perch in two halves that must agree: a tree of nodes with their meshes, and
 * an animator graph whose clips turn those nodes by name. ParrotsPet adds the node to the scene,
 * puts an Animator with this graph on it and hands that animator to a ParrotPlayer as its
 * StickAni. The graph rests in a looping sway, and a trigger starts the bell or pinwheel clip,
 * which falls back to the sway when it ends. State and trigger names come from ParrotPlayer's
 * constants, so the two sides stay matched.
 */
using Zumbly.Game.Pets.Parrots;

namespace Zumbly.Content.Pets.Parrots;

/// <summary>
/// The parrots' perch: a wooden stand with a crossbar, a brass bell hanging at one end, a ring swing at the other and
/// a pinwheel on top. It rings its bell for the first trick and whirls its pinwheel for the fifth.
/// </summary>
public static class Perch
{
    /// <summary>
    /// Bar is the height of the crossbar and Reach roughly half its length. The bar is 2 * 0.85 +
    /// 0.1 = 1.8 long and runs from x = -0.9 to 0.9, where the end knobs sit.
    /// </summary>
    private const float Bar = 2.55f, Reach = 0.85f;

    /// <summary>
    /// The names Bell, Ring and Pinwheel are the ones that the clips in Graph turn, so rename them
    /// in both places. Bell and Ring are placed at bar height with their meshes hanging below the
    /// origin, which makes a turn about z swing them from the bar.
    /// </summary>
    public static Node Build() => new("Perch")
    {
        Children =
        {
            Stand.ToNode("Stand", Material.Glossy with { Gloss = 0.15f }),
            new Node("Bell") { LocalPosition = new(-Reach + 0.1f, Bar, 0), Children = { BellMesh.ToNode("Look", Material.Glossy with { Gloss = 0.7f }) } },
            new Node("Ring") { LocalPosition = new(Reach - 0.15f, Bar, 0), Children = { RingMesh.ToNode("Look", Material.Glossy) } },
            new Node("Pinwheel") { LocalPosition = new(0, Bar + 0.32f, -0.06f), Children = { PinwheelMesh.ToNode("Look", Material.Glossy) } },
        },
    };

    /// <summary>At rest it sways a little; "action_1" rings the bell, "action_5" whirls the pinwheel, "idle" stops either.</summary>
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        // The last key repeats the bell and ring angles of the first, so their sway carries on
        // smoothly when the clip loops.
        var idle = graph.Add(ParrotPlayer.Rest, new Clip(loop: true)
        {
            { 0, Pose.Rest.Turn("Bell", 0, 0, 3).Turn("Ring", 0, 0, -2) },
            { 1.6f, Pose.Rest.Turn("Bell", 0, 0, -3).Turn("Ring", 0, 0, 2).Turn("Pinwheel", 0, 0, 40) },
            { 3.2f, Pose.Rest.Turn("Bell", 0, 0, 3).Turn("Ring", 0, 0, -2).Turn("Pinwheel", 0, 0, 80) },
        }, ParrotPlayer.RestTag);
        var ringing = new Clip { { 0, Pose.Rest } };
        for (var i = 0; i < 5; i++)
        {
            // Swings alternate sides 0.6 apart: 28 degrees at 0.55, -28 at 1.15, and so on to 28
            // at 2.95. The ring sways the opposite way by 8.
            ringing.Add(0.6f * (i + 1) - 0.05f, Pose.Rest.Turn("Bell", 0, 0, i % 2 == 0 ? 28 : -28).Turn("Ring", 0, 0, i % 2 == 0 ? -8 : 8));
        }

        ringing.Add(3.6f, Pose.Rest);
        var whirling = new Clip { { 0, Pose.Rest } };
        for (var i = 1; i <= 16; i++)
        {
            var t = 0.4f + i * 0.22f;
            // The remainder keeps the minus sign, and odd steps take off a further full turn: i =
            // 1 gives -170 - 360 = -530 at 0.62, i = 2 gives -340 at 0.84. The last step falls at
            // 3.92, ahead of the rest key at 4.4; keys added here must stay below that.
            whirling.Add(t, Pose.Rest.Turn("Pinwheel", 0, 0, -i * 170 % 360 - 360 * (i % 2)).Turn("Ring", 0, 0, i % 2 == 0 ? 22 : -22).Turn("Bell", 0, 0, i % 2 == 0 ? -10 : 10));
        }

        whirling.Add(4.4f, Pose.Rest);
        var bell = graph.Add(ParrotPlayer.FirstAction, ringing);
        var wheel = graph.Add(ParrotPlayer.FifthAction, whirling);
        graph.FromAnywhere(bell, 0.1f).On(ParrotPlayer.FirstAction);
        graph.FromAnywhere(wheel, 0.1f).On(ParrotPlayer.FifthAction);
        graph.FromAnywhere(idle, 0.3f).On(ParrotPlayer.Rest);
        bell.To(idle, 0.3f).AtEnd();
        wheel.To(idle, 0.3f).AtEnd();
        return graph;
    }

    private static Mesh Stand => Once.Make(() => Shapes.Join(
        Shapes.Lathe(14, (0, 0.08f), (0.42f, 0.08f), (0.48f, 0.02f), (0.46f, 0), (0, 0)).Painted(0x8A5A34, 0xA8744A),
        Shapes.Cylinder(0.055f, Bar + 0.3f, 10).Painted(0x9A6A3E, 0xB8844E),
        Shapes.Cylinder(0.05f, Reach * 2 + 0.1f, 10).Turned(0, 0, 90).Painted(0x9A6A3E, 0xB8844E).Moved(Reach + 0.05f, Bar, 0),
        Shapes.Sphere(0.08f, 10).Painted(0xFF6B57).Moved(-Reach - 0.05f, Bar, 0),
        Shapes.Sphere(0.08f, 10).Painted(0x5CC85A).Moved(Reach + 0.05f, Bar, 0),
        Shapes.Sphere(0.05f, 8).Painted(0xFFD147).Moved(0, Bar + 0.32f, 0)));

    /// <summary>Hangs from its top at the origin.</summary>
    private static Mesh BellMesh => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.012f, 0.1f, 5).Painted(0x6A4A2A).Moved(0, -0.1f, 0),
        Shapes.Lathe(14, (0.02f, -0.08f), (0.07f, -0.11f), (0.1f, -0.2f), (0.13f, -0.32f), (0.17f, -0.38f), (0, -0.38f)).Painted(0xD89A1A, 0xFFD23A),
        Shapes.Sphere(0.04f, 8).Painted(0xB07A1A).Moved(0, -0.4f, 0)));

    /// <summary>
    /// The cord ends at -0.12, which is where the top of the hoop lies, its centre being at -0.27
    /// and its radius 0.15.
    /// </summary>
    private static Mesh RingMesh => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.012f, 0.12f, 5).Painted(0x6A4A2A).Moved(0, -0.12f, 0),
        Shapes.Torus(0.15f, 0.03f, 20).Turned(90, 0, 0).Painted(0xFF6FA0, 0xFFB0CC).Moved(0, -0.27f, 0),
        Shapes.Cylinder(0.02f, 0.26f, 6).Turned(0, 0, 90).Painted(0x9A6A3E).Moved(0.13f, -0.4f, 0)));

    /// <summary>Four coloured vanes that turn about z.</summary>
    public static Mesh PinwheelMesh => Once.Make(() => Shapes.Join(
        Shapes.Join(Enumerable.Range(0, 4).Select(i => Shapes.Box(0.24f, 0.11f, 0.02f, 0.01f).Moved(0.13f, 0.05f, 0).Turned(0, 0, i * 90).Painted(new Color[] { 0xFF6B57, 0xFFD147, 0x35A7EC, 0x5CC85A }[i]))),
        Shapes.Sphere(0.035f, 8).Painted(Color.White)));
}
