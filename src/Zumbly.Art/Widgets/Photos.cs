namespace Zumbly.Art.Widgets;

/// <summary>Pictures for buttons, rendered from the things themselves. Keep one in a static field or a definition: each is rendered once.</summary>
public static class Photos
{
    private const float FieldOfView = 24;

    /// <summary>A thing seen from its front (+z), a little from above and aside, filling the picture.</summary>
    public static Photo Of(Func<Node> thing, float yaw = 20, float pitch = 14, float zoom = 1) => new(scene =>
    {
        var parts = scene.AddChild(thing()).FindAll<MeshRenderer>().Where(part => part.Node.Active).ToList();
        var turn = Quaternion.Euler(pitch, 180 + yaw, 0);
        var seen = parts
            .SelectMany(part => part.Mesh.Positions.Select(point => Quaternion.Inverse(turn) * part.Node.ToWorld(point)))
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        Frame(scene, turn * seen.Centre, MathF.Max(seen.Size.X, seen.Size.Y) * 0.54f / zoom, turn);
    });

    public static Photo Of(Func<Mesh> mesh, float yaw = 20, float pitch = 14, float zoom = 1) => Of(() => mesh().ToNode(material: Material.Glossy), yaw, pitch, zoom);

    /// <summary>Head and shoulders, in a round frame.</summary>
    public static Photo Portrait(Func<Character> character) => new(scene =>
    {
        var sitter = scene.AddChild(character()).Strike(Posing.Stand.Head(0, 0, 5).Happy());
        var head = sitter.Design.Head;
        var top = MathF.Min(sitter.Design.Height, head.Centre.Y + head.Radius * 1.9f);
        var bottom = head.Centre.Y - head.Radius * 1.05f;
        Frame(scene, head.Centre with { Y = (top + bottom) / 2 }, MathF.Max((top - bottom) * 0.55f, head.Radius * 1.2f), Quaternion.Euler(4, 188, 0));
    })
    {
        CornerRadius = 1000,
    };

    /// <summary>Adds a camera and a light so that a ball of that radius round a point fills the picture.</summary>
    public static void Frame(Scene scene, Vector3 centre, float radius, Quaternion turn)
    {
        var distance = radius / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        scene.Lighting = new() { SunDirection = turn * new Vector3(0.45f, -0.55f, 0.7f), ShadowRadius = 0, FogStart = 1e4f, FogEnd = 2e4f };
        scene.AddChild(new Node("Camera")
        {
            LocalPosition = centre - turn * Vector3.UnitZ * distance,
            LocalRotation = turn,
            Components = { new Camera { FieldOfView = FieldOfView, Near = distance / 10, Far = distance * 10 } },
        });
    }
}
