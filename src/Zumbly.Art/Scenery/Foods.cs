/*
 * Builds the food meshes by joining simple solids, each painted and then scaled, turned and moved
 * into place. Every property hands a builder lambda to Once.Make, and the builders depend on no
 * state but literals and Theme colours. The calls in a chain apply from left to right, so a turn
 * after a move swings the part about the origin, while a turn before it spins the part in place.
 * Lathe profiles are pairs of radius and height. Stacked parts share hand-matched heights: in Cake
 * the lower tier starts at 0.65 and is 0.16 tall, so the upper one starts at 0.81 and the candles
 * at 0.93.
 */
using Zumbly.Art.Widgets;

namespace Zumbly.Art.Scenery;

/// <summary>Things to eat, each about 0.3 across round its origin, and the props of the eating tricks.</summary>
public static class Foods
{
    /// <summary>
    /// The blend runs along x, reaching the first colour at x = -0.1 and the second at x = 0.15.
    /// The squashed body tops out at 0.138, so a stalk starting at 0.12 is rooted inside it.
    /// </summary>
    public static Mesh Apple => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.15f, 16).Scaled(1, 0.92f, 1).Painted(point => Color.Lerp(0xFF4A4A, 0xFF8A5A, Maths.Clamp01(point.X * 4 + 0.4f))),
        Shapes.Cylinder(0.012f, 0.07f, 5).Painted(0x7A4A30).Moved(0, 0.12f, 0),
        Shapes.Leaf(0.1f, 0.05f).Painted(0x5CC94A).Turned(0, 30, -50).Moved(0.01f, 0.17f, 0)));

    /// <summary>
    /// The sphere thickens the bend between the second and third path points. The dark tip sits on
    /// the last path point, so move both together.
    /// </summary>
    public static Mesh Banana => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(-0.17f, 0.08f, 0), new(-0.09f, -0.02f, 0), new(0.03f, -0.05f, 0), new(0.14f, -0.01f, 0), new(0.19f, 0.07f, 0)], 0.035f, 0.03f, 9).Painted(0xFFD93F),
        Shapes.Sphere(0.045f, 8).Scaled(1, 1, 1).Painted(0xFFD93F).Moved(-0.03f, -0.045f, 0),
        Shapes.Cylinder(0.015f, 0.04f, 5).Painted(0x6A5030).Turned(0, 0, 40).Moved(0.19f, 0.07f, 0)));

    /// <summary>
    /// Root and leaves take the same 70 degree turn. It carries the root's top from (0, 0.11) to
    /// about (-0.1, 0.04), which is the leaves' offset; change the angle or length and that offset
    /// must follow.
    /// </summary>
    public static Mesh Carrot => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, -0.2f), (0.03f, -0.12f), (0.055f, 0.04f), (0.05f, 0.1f), (0, 0.11f)).Painted(0xFF8A2A, 0xFFA24A).Turned(0, 0, 70),
        Shapes.Round(4, i => Shapes.Leaf(0.12f, 0.04f, 0.1f).Turned(-70, 0, 0)).BothSides().Painted(0x5CC94A).Turned(0, 0, 70).Moved(-0.1f, 0.04f, 0)));

    /// <summary>
    /// Seeds cycle through heights -0.06, -0.01 and 0.04 by i % 3. The leaves sit at 0.09, where
    /// the body's profile ends.
    /// </summary>
    public static Mesh Strawberry => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, -0.13f), (0.07f, -0.08f), (0.11f, 0.02f), (0.09f, 0.08f), (0, 0.09f)).Painted(0xFF3A55, 0xFF6070),
        Shapes.Round(10, i => Shapes.Sphere(0.01f, 4).Painted(0xFFE066).Moved(0.095f, (i % 3) * 0.05f - 0.06f, 0)),
        Shapes.Round(5, i => Shapes.Leaf(0.07f, 0.04f, 0).Turned(-80, 0, 0).Moved(0, 0, 0.02f)).BothSides().Painted(0x4DB03E).Moved(0, 0.09f, 0)));

    /// <summary>
    /// The case's stripes repeat every 0.2 radians, half in each colour. Sprinkles alternate
    /// between heights 0.11 and 0.15, and i % 7 gives the eighth the first colour again.
    /// </summary>
    public static Mesh Cupcake => Once.Make(() => Shapes.Join(
        Shapes.Lathe(14, (0, -0.12f), (0.1f, -0.12f), (0.13f, 0.02f), (0, 0.02f)).Painted(point => Maths.Repeat(MathF.Atan2(point.Z, point.X) * 5, 1) < 0.5f ? 0x9BD0FF : 0x6FB8F5),
        Shapes.Lathe(14, (0.14f, 0.02f), (0.13f, 0.08f), (0.09f, 0.14f), (0.04f, 0.2f), (0, 0.21f)).Painted(0xFFB8D4, 0xFFE0EC),
        Shapes.Sphere(0.035f, 8).Painted(Theme.Red).Moved(0, 0.23f, 0),
        Shapes.Round(8, i => Shapes.Box(0.02f, 0.008f, 0.008f).Painted(Theme.Rainbow[i % 7]).Moved(0.09f, 0.11f + (i % 2) * 0.04f, 0))));

    /// <summary>
    /// As u goes from 0 to 1 the sheets sweep a half disc below the flat cut at y = 0.08. The flesh
    /// lies at z = ±0.031, just outside the rind's edges at ±0.03, and the back sheet uses 1 - v to
    /// reverse its winding so that it faces the other way. The seed ring is stood upright before
    /// being halved in height, which keeps its centres between y = -0.03 and 0.07, under the cut.
    /// </summary>
    public static Mesh Watermelon => Once.Make(() => Shapes.Join(
        Shapes.Sheet(10, 2, (u, v) => new Vector3(MathF.Cos(MathF.PI * u) * (0.2f - v * 0.03f), -MathF.Sin(MathF.PI * u) * (0.2f - v * 0.03f) + 0.08f, (v - 0.5f) * 0.06f)).BothSides().Painted(0x3FA04A),
        Shapes.Sheet(10, 1, (u, v) => new Vector3(MathF.Cos(MathF.PI * u) * 0.18f * v, -MathF.Sin(MathF.PI * u) * 0.18f * v + 0.08f, 0.031f)).Painted(0xFF5A6E),
        Shapes.Sheet(10, 1, (u, v) => new Vector3(MathF.Cos(MathF.PI * u) * 0.18f * (1 - v), -MathF.Sin(MathF.PI * u) * 0.18f * (1 - v) + 0.08f, -0.031f)).Painted(0xFF5A6E),
        Shapes.Round(5, i => Shapes.Sphere(0.012f, 4).Scaled(1, 1.6f, 1).Painted(0x2A2A35).Moved(0.1f, 0, 0)).Turned(90, 0, 0).Scaled(1, 0.5f, 1).Moved(0, 0.02f, 0.033f)));

    /// <summary>
    /// Modelled flat, then tipped as a whole by the last turn. Each sprinkle's own turn comes
    /// before its move, so it changes direction without leaving the ring.
    /// </summary>
    public static Mesh Donut => Once.Make(() => Shapes.Join(
        Shapes.Torus(0.1f, 0.06f, 18).Painted(0xE8A860),
        Shapes.Torus(0.1f, 0.05f, 18).Scaled(1, 0.6f, 1).Painted(0xFF7CB0).Moved(0, 0.03f, 0),
        Shapes.Round(9, i => Shapes.Box(0.025f, 0.01f, 0.01f).Painted(Theme.Rainbow[i % 7]).Turned(0, i * 40, 0).Moved(0.1f, 0.065f, 0))).Turned(-60, 0, 0));

    /// <summary>
    /// The disc is lowered by half its thickness to centre it on the origin, leaving the chips half
    /// sunk in its top at 0.02. Their distances cycle through 0.05, 0.08 and 0.11, so the outermost
    /// reaches 0.132, inside the 0.14 rim.
    /// </summary>
    public static Mesh Cookie => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.14f, 0.04f, 16).Painted(0xD9A15E, 0xE8B878).Moved(0, -0.02f, 0),
        Shapes.Round(7, i => Shapes.Sphere(0.022f, 5).Painted(0x5A3A2A).Moved(0.05f + (i % 3) * 0.03f, 0.02f, 0))).Turned(-70, 0, 0));

    /// <summary>A baby's bottle of milk, along +z.</summary>
    public static Mesh Bottle => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.07f, 0.22f, 12).Painted(Color.White),
        Shapes.Cylinder(0.075f, 0.04f, 12).Painted(Theme.Pink).Moved(0, 0.2f, 0),
        Shapes.Lathe(10, (0, 0.34f), (0.025f, 0.33f), (0.03f, 0.28f), (0.05f, 0.24f), (0, 0.24f)).Painted(0xFFD9A0)).Moved(0, -0.2f, 0).Scaled(1.25f).Turned(90, 0, 0));

    /// <summary>An ice cream cone with two scoops, along +y.</summary>
    public static Mesh IceCream => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.07f, 0.22f, 10).Turned(180, 0, 0).Painted(0xE8B060, 0xD99A48).Moved(0, 0.22f, 0),
        Shapes.Sphere(0.08f, 12).Painted(0xFFB8D4).Moved(0, 0.26f, 0),
        Shapes.Sphere(0.07f, 12).Painted(0x9BE0C0).Moved(0, 0.36f, 0),
        Shapes.Sphere(0.02f, 6).Painted(Theme.Red).Moved(0, 0.43f, 0)));

    /// <summary>A birthday cake with candles, on a little table, about 0.9 high.</summary>
    public static Mesh Cake => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.5f, 0.05f, 20).Painted(0xF3DDB3).Moved(0, 0.6f, 0),
        Shapes.Cylinder(0.06f, 0.6f, 8).Painted(0xD9A15E),
        Shapes.Cylinder(0.28f, 0.05f, 14).Painted(0xD9A15E).Moved(0, 0, 0),
        Shapes.Cylinder(0.3f, 0.16f, 20).Painted(0xFFE0EC).Moved(0, 0.65f, 0),
        Shapes.Cylinder(0.22f, 0.12f, 20).Painted(0xFFB8D4).Moved(0, 0.81f, 0),
        Shapes.Round(8, i => Shapes.Sphere(0.03f, 6).Painted(Theme.Red).Moved(0.27f, 0.82f, 0)),
        Shapes.Round(3, i => Shapes.Join(
            Shapes.Cylinder(0.015f, 0.1f, 6).Painted(Theme.Rainbow[i * 2]),
            Shapes.Sphere(0.022f, 6).Scaled(1, 1.6f, 1).Painted(0xFFD23F).Moved(0, 0.13f, 0)).Moved(0.1f, 0.93f, 0))));

    /// <summary>A bowl of noodles with chopsticks.</summary>
    public static Mesh Noodles => Once.Make(() => Shapes.Join(
        Shapes.Lathe(16, (0, 0), (0.12f, 0), (0.2f, 0.08f), (0.22f, 0.16f), (0.2f, 0.16f), (0, 0.05f)).Painted(0xFF8A5A, 0xFFF0DC),
        Shapes.Dome(0.19f, 12).Scaled(1, 0.35f, 1).Painted(0xFFE8A0).Moved(0, 0.12f, 0),
        Shapes.Tube([new(0.05f, 0.15f, 0), new(0.3f, 0.45f, 0.05f)], 0.01f, 0.008f, 5).Painted(0xD93A34),
        Shapes.Tube([new(0.08f, 0.15f, -0.03f), new(0.32f, 0.42f, -0.02f)], 0.01f, 0.008f, 5).Painted(0xD93A34)));
}
