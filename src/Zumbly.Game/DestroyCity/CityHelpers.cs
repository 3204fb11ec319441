namespace Zumbly.Game.DestroyCity;

/// <summary>The pushes that send debris and bodies flying, and small helpers of the city's objects.</summary>
public static class CityHelpers
{
    /// <summary>A push along a direction and up, with a spin across it; the up share grows with the mass.</summary>
    public static void ImpactForce(Body body, Vector3 direction, float strength) => Push(body, direction, strength, 1.7f);

    /// <summary>The same with less lift.</summary>
    public static void ImpactForceNormal(Body body, Vector3 direction, float strength) => Push(body, direction, strength, 0);

    /// <summary>Climbs from a node to its parents while they are on the same layer, at most fifteen steps.</summary>
    public static Node FindTopParentInCurrentLayer(Node node, int layer)
    {
        for (var i = 0; i < 15 && node.Parent is { } parent and not Scene && parent.Layer == layer; i++)
        {
            node = parent;
        }

        return node;
    }

    /// <summary>Every part of a node with a mesh of its own (the node included) is detached and moved under <paramref name="holder"/>.</summary>
    public static void UnparentChildren(Node node, Node holder, List<Node> parts)
    {
        parts.Clear();
        Gather(node, parts);
        foreach (var part in parts)
        {
            part.SetParent(holder, keepWorldPose: true);
        }
    }

    /// <summary>The unit vector from one point to another, or zero when they are too close.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to)
    {
        var offset = to - from;
        return offset.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(offset);
    }

    private static void Push(Body body, Vector3 direction, float strength, float lift)
    {
        var random = App.Current.Random;
        var r = random.Range(0.3f, 1f);
        body.AddForce((direction + Vector3.UnitY * (r * body.Mass + lift)) * strength * 80);
        body.AddTorque(Quaternion.AngleAxis(90 + random.Range(-20, 21), Vector3.UnitY) * direction * 1000);
    }

    private static void Gather(Node node, List<Node> parts)
    {
        if (node.Get<MeshRenderer>() is not null)
        {
            parts.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], parts);
        }
    }
}

/// <summary>A city thing that spins by a fixed amount each frame.</summary>
public sealed class RotatingScript : Component
{
    public float SpeedRotation { get; init; } = 5;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    protected override void OnFrame() => Node.LocalRotation = Quaternion.AngleAxis(SpeedRotation * Time.Scale, Axis) * Node.LocalRotation;
}

/// <summary>A city thing that shuttles to a point or swings to an angle, and starts over.</summary>
public sealed class PropMovementScript : Component
{
    private const float SmallestThreshold = 0.15f;

    /// <summary>How much the angles' length may change in a frame as they turn.</summary>
    private const float MaxMagnitudeStep = 1;

    private Vector3 startPosition, startRotation;
    private float threshold;

    public bool isMoving { get; init; }

    public Vector3 targetPosition { get; init; }

    public float speed { get; init; } = 1;

    public bool isRotating { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 targetRotation { get; init; }

    /// <summary>Radians a second by which the angles, taken as a vector, may turn.</summary>
    public float speedRotation { get; init; } = 1;

    public float TrahsHold { get; init; } = SmallestThreshold;

    protected override void OnStart() => (startPosition, startRotation, threshold) = (Node.Position, Node.LocalAngles, MathF.Max(SmallestThreshold, TrahsHold));

    protected override void OnFrame()
    {
        if (isMoving)
        {
            var next = Node.Position.MoveTowards(targetPosition, speed * Time.Delta);
            Node.Position = Near(next, targetPosition) ? startPosition : next;
        }

        if (isRotating)
        {
            var next = Node.LocalAngles.RotateTowards(targetRotation, speedRotation * Time.Delta, MaxMagnitudeStep);
            Node.LocalAngles = Near(next, targetRotation) ? startRotation : next;
        }
    }

    private bool Near(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < threshold && MathF.Abs(a.Y - b.Y) < threshold && MathF.Abs(a.Z - b.Z) < threshold;
}
