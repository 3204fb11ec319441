using Zumbly.Art.Widgets;

namespace Zumbly.Art.Scenery;

/// <summary>Things for a pet to play with.</summary>
public static class Toys
{
    /// <summary>A leafy shoot along +y, held at the origin.</summary>
    public static Mesh BambooShoot => Once.Make(() => Shapes.Join(
    [
        .. Enumerable.Range(0, 3).Select(i => Shapes.Lathe(10, (0, 0.22f), (0.062f, 0.22f), (0.05f, 0.19f), (0.05f, 0.03f), (0.062f, 0), (0, 0))
            .Painted(point => point.Y > 0.21f ? 0xF2F5BA : 0x74C843).Moved(0, i * 0.22f - 0.22f, 0)),
        .. Enumerable.Range(0, 4).Select(i => Shapes.Leaf(0.32f, 0.12f).BothSides().Turned(-30 - i / 2 * 25, 90 + i * 180, 75).SkyLit().Painted(0x4DB03E).Moved(0, 0.2f + i / 2 * 0.2f, 0)),
    ]));

    /// <summary>A barrel drum about 0.6 high.</summary>
    public static Mesh Drum => Once.Make(() => Shapes.Join(
        Shapes.Lathe(24, (0.36f, 0.54f), (0.42f, 0.41f), (0.44f, 0.28f), (0.42f, 0.15f), (0.35f, 0.02f)).Painted(0xD93A34, 0xF55A48),
        Shapes.Lathe(24, (0, 0.58f), (0.35f, 0.58f), (0.38f, 0.56f), (0.39f, 0.5f)).Painted(0xFFF0CE),
        Shapes.Torus(0.36f, 0.035f).Painted(Theme.Yellow).Moved(0, 0.035f, 0),
        Shapes.Round(14, _ => Shapes.Sphere(0.026f, 6).Painted(Theme.Yellow).Moved(0, 0.46f, 0.405f))));

    /// <summary>Along +z, held at the origin.</summary>
    public static Mesh Drumstick => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, -0.12f), new(0, 0, 0.36f)], 0.022f, 0.022f).Painted(0xD9A15E),
        Shapes.Sphere(0.065f, 10).Painted(Theme.Yellow).Moved(0, 0, 0.38f)));

    /// <summary>Radius 1.</summary>
    public static Mesh BeachBall => Once.Make(() => Shapes.Join(
        Shapes.Round(6, i => Shapes.Sheet(4, 12, (u, v) => Quaternion.Euler(0, -u * 60, 0) * new Vector3(Maths.Sin(v * 180), Maths.Cos(v * 180), 0))
            .Painted(i % 2 == 0 ? Color.White : new[] { Theme.Red, Theme.Blue, Theme.Yellow }[i / 2])),
        Shapes.Sphere(0.2f, 10).Scaled(1, 0.2f, 1).Moved(0, 0.975f, 0)).Turned(50, 20, 0));

    /// <summary>A wand along +z with its ring at 0.34.</summary>
    public static Mesh BubbleWand => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, -0.08f), new(0, 0, 0.23f)], 0.022f, 0.018f).Painted(Theme.Purple),
        Shapes.Torus(0.11f, 0.022f, 16).Painted(Theme.Pink).Moved(0, 0, 0.34f)));

    /// <summary>Three balloons on strings that meet at the origin.</summary>
    public static Mesh Balloons => Once.Make(() => Shapes.Join(
        new (Color Color, Vector3 Knot)[] { (Theme.Red, new(0.26f, 0.72f, 0)), (Theme.Yellow, new(0.02f, 1.02f, -0.12f)), (Theme.Blue, new(-0.2f, 0.74f, 0.14f)) }
            .Select(balloon => Shapes.Join(
                Shapes.Tube([default, balloon.Knot], 0.006f, 0.006f, 4),
                Shapes.Lathe(16, (0, 0.58f), (0.11f, 0.56f), (0.2f, 0.48f), (0.245f, 0.36f), (0.22f, 0.22f), (0.13f, 0.09f), (0.02f, 0.02f), (0.04f, -0.02f), (0, -0.02f))
                    .Painted(balloon.Color).Placed(balloon.Knot, Quaternion.FromTo(Vector3.UnitY, balloon.Knot))))));

    /// <summary>A ripe peach with a leaf, about 0.4 across, its stalk along +y.</summary>
    public static Mesh Peach => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.2f, 18).Scaled(1, 1.05f, 0.95f).Painted(point => Color.Lerp(0xFFC27A, 0xFF7C6E, Maths.Clamp01(point.X * 3 + 0.5f))),
        Shapes.Cylinder(0.015f, 0.07f, 6).Painted(0x8A5A36).Moved(0, 0.19f, 0),
        Shapes.Leaf(0.16f, 0.07f).Painted(0x5CC94A, 0x8FD450).Turned(0, 0, -60).Moved(0.02f, 0.24f, 0)));
}
