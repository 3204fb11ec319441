namespace Zumbly.Engine.Navigation;

/// <summary>Walks its node to a destination, round whatever the scene's <see cref="NavigationGrid"/> blocks; with no grid, straight there.</summary>
public sealed class NavigationAgent : Component
{
    private const float ArrivalTurnDistance = 0.5f;

    private readonly List<Vector3> corners = [];
    private NavigationGrid? grid;
    private float pace;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second that it turns to face its way; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>When set, it turns to this over the last stretch of its way, so that it arrives facing as it should.</summary>
    public Quaternion? ArrivalRotation { get; set; }

    /// <summary>Halts it without forgetting the way.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>The length of the way that is left, over the ground.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Node.Position);
            foreach (var corner in corners)
            {
                (length, from) = (length + Vector3.Distance(from.Flat, corner.Flat), corner);
            }

            return length;
        }
    }

    public void SetDestination(Vector3 point)
    {
        Destination = point;
        grid ??= FindInScene<NavigationGrid>();
        if (grid is not null)
        {
            grid.FindPath(Node.Position, point, corners);
        }
        else
        {
            corners.Clear();
            corners.Add(point);
        }
    }

    public void ResetPath() => corners.Clear();

    protected internal override void OnDisable()
    {
        corners.Clear();
        (pace, Velocity) = (0, default);
    }

    protected internal override void OnFrame()
    {
        if (IsStopped || RemainingDistance <= StoppingDistance)
        {
            (pace, Velocity) = (0, default);
            return;
        }

        pace = Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta);
        var (from, corner) = (Node.Position, grid is null ? corners[0] : corners[0] with { Y = Node.Position.Y });
        var to = from.MoveTowards(corner, pace * Time.Delta);
        Velocity = (corner - from).Flat.Normalized * pace;
        Node.Position = grid?.OnGround(to) ?? to;
        var facing = ArrivalRotation is { } arrival && RemainingDistance < ArrivalTurnDistance ? arrival : Velocity != default ? Quaternion.Look(Velocity) : Node.Rotation;
        Node.Rotation = Node.Rotation.TurnTowards(facing, AngularSpeed * Time.Delta);

        if (to == corner)
        {
            corners.RemoveAt(0);
        }
    }
}
