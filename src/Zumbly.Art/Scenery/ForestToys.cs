using Zumbly.Art.Widgets;

namespace Zumbly.Art.Scenery;

/// <summary>The toys that stand in the forests. Each stands on its origin and faces +z.</summary>
public static class ForestToys
{
    /// <summary>Where a swing's ropes hang from.</summary>
    public const float SwingBarHeight = 3.4f;

    /// <summary>How far the swing's seat hangs below the bar.</summary>
    public const float RopeLength = 2.6f;

    public const float SwingHalfWidth = 0.55f;

    /// <summary>The seat's board: width, thickness and depth.</summary>
    public static readonly Vector3 SwingBoard = new(1.3f, 0.09f, 0.5f);

    public const float TrampolineHeight = 0.42f, TrampolineRadius = 1.5f;

    public const float CarouselRadius = 2.3f, CarouselDeck = 0.3f;

    /// <summary>Two bamboo A-frames and a bar, the ropes' gap between them along x.</summary>
    public static Mesh SwingFrame => Once.Make(() =>
    {
        var cane = Shapes.Lathe(8, (0.11f, 1), (0.1f, 0.05f), (0.12f, 0)).Painted(0x74C843, 0x9BD85A);
        Mesh Leg(float x, float z) => cane.Scaled(1, 3.55f, 1).Placed(new(x * 1.55f, -0.05f, z * 0.9f), Quaternion.FromTo(Vector3.UnitY, new(x * -0.05f, 3.5f, -z * 0.9f)));
        return Shapes.Join(
            Leg(-1, -1), Leg(-1, 1), Leg(1, -1), Leg(1, 1),
            Shapes.Tube([new(-1.75f, SwingBarHeight, 0), new(1.75f, SwingBarHeight, 0)], 0.12f, 0.12f, 10).Painted(0x86D04E),
            Shapes.Round(2, i => Shapes.Torus(0.14f, 0.04f, 10).Turned(0, 90, 0).Painted(0xEEF2B0).Moved(0, SwingBarHeight, 0.6f)).Moved(0, 0, 0));
    });

    /// <summary>The seat and its ropes, hanging from the origin.</summary>
    public static Mesh SwingSeat => Once.Make(() => Shapes.Join(
        Shapes.Box(SwingBoard.X, SwingBoard.Y, SwingBoard.Z, 0.03f).Painted(0xD9A15E, 0xF0C27A).Moved(0, -RopeLength, 0),
        Shapes.Tube([new(-SwingHalfWidth, 0, 0), new(-SwingHalfWidth, -RopeLength, 0)], 0.03f, 0.03f, 6).Painted(0xE8D8B0),
        Shapes.Tube([new(SwingHalfWidth, 0, 0), new(SwingHalfWidth, -RopeLength, 0)], 0.03f, 0.03f, 6).Painted(0xE8D8B0),
        Shapes.Round(12, i => Shapes.Sphere(0.05f, 6).Painted(Theme.Rainbow[i % 7]).Moved(0.12f, 0, 0)).Scaled(1, 0.5f, 1).Moved(-SwingHalfWidth, -RopeLength + 0.06f, 0),
        Shapes.Round(12, i => Shapes.Sphere(0.05f, 6).Painted(Theme.Rainbow[i % 7]).Moved(0.12f, 0, 0)).Scaled(1, 0.5f, 1).Moved(SwingHalfWidth, -RopeLength + 0.06f, 0)));

    /// <summary>A round trampoline with a striped skirt and springs.</summary>
    public static Mesh TrampolineFrame => Once.Make(() => Shapes.Join(
        Shapes.Round(6, i => Shapes.Tube([new(TrampolineRadius * 0.95f, 0, 0), new(TrampolineRadius * 0.98f, TrampolineHeight, 0)], 0.05f, 0.05f, 6).Painted(0x5A6A80)),
        Shapes.Torus(TrampolineRadius, 0.1f, 32).Painted(0x3FA9F5).Moved(0, TrampolineHeight, 0),
        Shapes.Round(24, i => Shapes.Box(0.2f, 0.08f, 0.32f, 0.02f).Painted(i % 2 == 0 ? Theme.Red : Theme.Yellow).Turned(0, 90, 0).Moved(TrampolineRadius, TrampolineHeight - 0.06f, 0))));

    /// <summary>The bed alone, so that it can sag and spring back.</summary>
    public static Mesh TrampolineBed => Once.Make(() => Shapes.Lathe(32, (0, 0.01f), (TrampolineRadius * 0.9f, 0.01f), (TrampolineRadius * 0.93f, 0)).Painted(point => point.Length() < 0.5f ? 0x5A5A72 : 0x3A3A52));

    /// <summary>The turning deck of the snow carousel, with its pole and canopy.</summary>
    public static Mesh CarouselDeckMesh => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(CarouselRadius, CarouselDeck, 32).Painted(0xBFE4F5, 0xE8F6FC),
        Shapes.Torus(CarouselRadius, 0.06f, 32).Painted(Theme.Purple).Moved(0, CarouselDeck, 0),
        Shapes.Cylinder(0.16f, 3.2f, 12).Painted(0xFFE066).Moved(0, CarouselDeck, 0),
        Shapes.Lathe(16, (0, 0.9f), (1.2f, 0.45f), (CarouselRadius + 0.2f, 0), (CarouselRadius + 0.1f, -0.12f), (0, -0.05f)).Painted(point => Theme.Rainbow[(int)((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * 8) % 7]).Moved(0, 3.5f, 0),
        Shapes.Sphere(0.2f, 10).Painted(Theme.Yellow).Moved(0, 4.45f, 0)));

    /// <summary>The base that the deck turns on.</summary>
    public static Mesh CarouselBase => Once.Make(() => Shapes.Cylinder(CarouselRadius + 0.15f, 0.12f, 32).Painted(0x9FB0C8));

    /// <summary>A little sled of a seat, along +z, with its runners on the origin.</summary>
    public static Mesh Sled(Color color) => Once.Make(
        () => Shapes.Join(
            Shapes.Box(0.62f, 0.22f, 0.95f, 0.08f).Painted(color.Darker(0.1f), color.Lighter(0.2f)).Moved(0, 0.26f, 0),
            Shapes.Box(0.62f, 0.45f, 0.12f, 0.05f).Painted(color).Moved(0, 0.5f, -0.44f),
            Shapes.Tube([new(-0.25f, 0.04f, -0.45f), new(-0.25f, 0.04f, 0.4f), new(-0.25f, 0.2f, 0.6f)], 0.035f, 0.035f, 6).Painted(0xFFE066),
            Shapes.Tube([new(0.25f, 0.04f, -0.45f), new(0.25f, 0.04f, 0.4f), new(0.25f, 0.2f, 0.6f)], 0.035f, 0.035f, 6).Painted(0xFFE066),
            Shapes.Tube([new(0, 0.15f, 0), new(0, 1.5f, 0)], 0.04f, 0.04f, 6).Painted(Color.White).Moved(0, 0, 0.42f)),
        color);

    /// <summary>A bobbing arrow that points down at a free seat.</summary>
    public static Mesh Arrow => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.18f, 0.3f, 10).Turned(180, 0, 0).Painted(Theme.Yellow).Moved(0, 0.3f, 0),
        Shapes.Cylinder(0.07f, 0.3f, 8).Painted(Theme.Yellow).Moved(0, 0.3f, 0)));

    /// <summary>Three balls of snow with a carrot, coal eyes and buttons, twig arms, a scarf and a hat.</summary>
    public static Mesh Snowman => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.75f, 18).Painted(0xDCE8F4, Color.White).Moved(0, 0.65f, 0),
        Shapes.Sphere(0.55f, 16).Painted(0xDCE8F4, Color.White).Moved(0, 1.65f, 0),
        Shapes.Sphere(0.4f, 16).Painted(0xDCE8F4, Color.White).Moved(0, 2.4f, 0),
        Shapes.Cone(0.08f, 0.45f, 8).Turned(90, 0, 0).Painted(0xFF8A2A).Moved(0, 2.4f, 0.36f),
        Shapes.Sphere(0.055f, 6).Painted(0x2A2A35).Moved(0.14f, 2.52f, 0.34f),
        Shapes.Sphere(0.055f, 6).Painted(0x2A2A35).Moved(-0.14f, 2.52f, 0.34f),
        Shapes.Sphere(0.06f, 6).Painted(0x2A2A35).Moved(0, 1.8f, 0.53f),
        Shapes.Sphere(0.06f, 6).Painted(0x2A2A35).Moved(0, 1.55f, 0.55f),
        Shapes.Torus(0.38f, 0.09f, 16).Painted(Theme.Red).Moved(0, 2.08f, 0),
        Shapes.Box(0.16f, 0.5f, 0.06f, 0.02f).Painted(Theme.Red).Turned(0, 0, 10).Moved(0.25f, 1.85f, 0.33f),
        Shapes.Cylinder(0.36f, 0.04f, 14).Painted(0x2A2A35).Moved(0, 2.7f, 0),
        Shapes.Cylinder(0.24f, 0.42f, 14).Painted(0x2A2A35).Moved(0, 2.72f, 0),
        Shapes.Tube([new(0.5f, 1.75f, 0), new(1.05f, 2.1f, 0), new(1.2f, 2.3f, 0.05f)], 0.035f, 0.02f, 5).Painted(0x7A4A30),
        Shapes.Tube([new(-0.5f, 1.75f, 0), new(-1.05f, 2.05f, 0), new(-1.25f, 2.0f, 0.05f)], 0.035f, 0.02f, 5).Painted(0x7A4A30)));

    /// <summary>A cartoon hand pointing down with one finger, its fingertip on the origin.</summary>
    public static Mesh TapHand => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0.05f, 0), new(0, 0.42f, 0)], 0.07f, 0.075f, 10).Painted(Color.White),
        Shapes.Sphere(0.2f, 14).Scaled(1, 1.1f, 0.7f).Painted(Color.White).Moved(0.04f, 0.6f, 0),
        Shapes.Tube([new(-0.16f, 0.52f, 0), new(-0.26f, 0.66f, 0)], 0.06f, 0.06f, 8).Painted(Color.White),
        Shapes.Tube([new(0.03f, 0.78f, 0), new(0.05f, 0.98f, 0)], 0.13f, 0.13f, 10).Painted(Theme.Blue)));
}
