namespace Zumbly.Game.Dance;

/// <summary>The stage's camera: it jumps between spots round the dancer, aims at her with an eased follow, and widens or narrows with the distance.</summary>
public sealed class CameraSwitcher : Component
{
    public required string targetName { get; init; }

    public required IReadOnlyList<Node> points { get; init; }

    public float interval { get; init; } = 2;

    /// <summary>The chance that a cut aims straight at the dancer rather than a little beside her.</summary>
    public float stability { get; init; } = 0.5f;

    public float rotationSpeed { get; init; } = 2;

    /// <summary>A spot this near the dancer is never chosen.</summary>
    public float minDistance { get; init; } = 0.5f;

    /// <summary>The field of view at a distance.</summary>
    public Func<float, float> fovCurve { get; init; } = _ => 30;

    public bool autoChange { get; init; } = true;

    public Vector3 startPos { get; private set; }

    public Node? target { get; private set; }

    public Vector3 followPoint { get; private set; }

    /// <summary>The spot of the last automatic cut.</summary>
    public Node? Current { get; private set; }

    private Camera Camera => Node.Get<Camera>()!;

    public void StartAutoChange()
    {
        StopAutoChange();
        Run(AutoChange());
    }

    public void StopAutoChange() => StopRoutines();

    /// <summary>Stops, and puts the camera back where it started.</summary>
    public void StopAutoChange1()
    {
        StopAutoChange();
        Node.Position = startPos;
        if (target is not null)
        {
            followPoint = target.Position;
            Camera.FieldOfView = fovCurve(Vector3.Distance(Node.Position, target.Position));
        }
    }

    public void ChangePosition(Node destination, bool forceStable)
    {
        if (!Enabled || target is null)
        {
            return;
        }

        Node.Position = destination.Position;
        followPoint = Random.NextSingle() < stability || forceStable ? target.Position : followPoint + Random.InsideSphere();
        Camera.FieldOfView = fovCurve(Vector3.Distance(Node.Position, target.Position));
    }

    /// <summary>Another spot, not too near the dancer; with none such, the camera stays where it is.</summary>
    public Node? ChooseAnotherPoint(Node? current)
    {
        var candidates = 0;
        foreach (var point in points)
        {
            candidates += IsCandidate(point, current) ? 1 : 0;
        }

        if (candidates == 0)
        {
            return current;
        }

        var pick = Random.Range(0, candidates);
        foreach (var point in points)
        {
            if (IsCandidate(point, current) && pick-- == 0)
            {
                return point;
            }
        }

        return current;
    }

    protected override void OnStart()
    {
        target = App.Scenes.Current.Find(targetName);
        followPoint = target?.Position ?? Vector3.Zero;
        startPos = Node.Position;
        if (autoChange)
        {
            StartAutoChange();
        }
    }

    protected override void OnLateFrame()
    {
        if (target is null)
        {
            return;
        }

        var keep = MathF.Min(1, MathF.Exp(-rotationSpeed * Time.Delta));
        followPoint = target.Position + (followPoint - target.Position) * keep;
        Node.LookAt(followPoint);
    }

    private bool IsCandidate(Node point, Node? current) => point != current && target is not null && Vector3.Distance(point.Position, target.Position) > minDistance;

    private IEnumerator<Wait> AutoChange()
    {
        if (points.Count == 0)
        {
            yield break;
        }

        Current = points[0];
        ChangePosition(Current, false);
        while (true)
        {
            yield return Wait.Seconds(interval);
            Current = ChooseAnotherPoint(Current);
            if (Current is not null)
            {
                ChangePosition(Current, false);
            }
        }
    }
}
