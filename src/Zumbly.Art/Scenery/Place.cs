namespace Zumbly.Art.Scenery;

/// <summary>
/// A setting for a pet: scenery round the origin, where the pet stands on y = 0, seen from about (0, 1.5, -5).
/// It keeps 1.5 clear round the origin and a way in from the left and right.
/// </summary>
public sealed record Place(string Name, Func<Node> Build, Lighting Light)
{
    /// <summary>Adds the scenery to a scene and lights it.</summary>
    public Node SetUp(Scene scene)
    {
        scene.Lighting = Light with { };
        return scene.AddChild(Build());
    }
}
