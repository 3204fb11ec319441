namespace Zumbly.Content.Pets.Mouse;

/// <summary>What the mouse eats.</summary>
public static class MouseActs
{
    /// <summary>A wedge of cheese with holes, its point up, about 0.4 long along +y.</summary>
    public static Mesh Cheese => Once.Make(() => Shapes.Join(
        Shapes.Lathe(3, (0, 0.14f), (0.24f, 0.14f), (0.24f, -0.14f), (0, -0.14f)).Turned(90, 0, 0).Scaled(1, 1.25f, 1).Painted(0xF4B43A, 0xFFD24A).Moved(0, 0.12f, 0),
        Shapes.Disc(0.045f, 10).Turned(-90, 0, 0).Painted(0xE8A02A).Moved(0.03f, 0.18f, -0.145f),
        Shapes.Disc(0.03f, 10).Turned(-90, 0, 0).Painted(0xE8A02A).Moved(-0.06f, 0.05f, -0.145f),
        Shapes.Disc(0.035f, 10).Turned(90, 0, 0).Painted(0xE8A02A).Moved(-0.02f, 0.12f, 0.145f)));
}
