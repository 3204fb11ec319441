namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>
/// A lane that sends things across it: cars, logs or a train. A lane with a delay (a train's) waits after each pass and
/// shows its warning for the last part of the wait.
/// </summary>
public sealed class QomraLane : Component
{
    private readonly List<Node> objects = [];
    private float speedPicked;

    public Vector3 laneStart { get; init; } = new(0, 0, -7);

    public Vector3 laneEnd { get; init; } = new(0, 0, 7);

    public IReadOnlyList<Func<Node>> movingObjects { get; init; } = [];

    public IReadOnlyList<Node> movingObjectsList => objects;

    /// <summary>The range of how many objects travel the lane.</summary>
    public Vector2 movingObjectsNumber { get; init; } = new(1, 3);

    public float minimumObjectGap { get; init; } = 1;

    /// <summary>The range of the speed; the one picked is <see cref="Speed"/>.</summary>
    public Vector2 moveSpeed { get; init; } = new(0.5f, 1);

    public float Speed => speedPicked;

    public int moveDirection { get; private set; } = 1;

    public bool randomDirection { get; init; } = true;

    public bool forceReverse { get; init; }

    public float moveDelay { get; init; }

    public float moveDelayCount { get; private set; }

    public Node? warningEffect { get; init; }

    public float warningTime { get; init; } = 2;

    protected override void OnStart()
    {
        moveDirection = forceReverse ? -1 : randomDirection && Random.NextSingle() < 0.5f ? -1 : moveDirection;
        speedPicked = Random.Range(moveSpeed.X, moveSpeed.Y);
        var count = movingObjects.Count == 0 ? 0 : (int)Random.Range(movingObjectsNumber.X, movingObjectsNumber.Y);
        var length = Vector3.Distance(laneStart, laneEnd);
        var along = length > 0 ? (laneEnd - laneStart) / length : Vector3.UnitZ;
        for (var i = 0; i < count; i++)
        {
            var thing = Node.AddChild(movingObjects[Random.Next(movingObjects.Count)]());
            var gap = Random.Range(minimumObjectGap, MathF.Max(minimumObjectGap, length / count - minimumObjectGap));
            thing.LocalPosition = laneStart + along * (length * i / count + gap);
            objects.Add(thing);
        }

        foreach (var thing in objects)
        {
            Face(thing);
            if (moveDelay > 0)
            {
                thing.LocalPosition = moveDirection == 1 ? laneStart : laneEnd;
            }
        }

        warningEffect?.Active = false;
        moveDelayCount = moveDelay;
    }

    protected override void OnFrame()
    {
        foreach (var thing in objects)
        {
            if (moveDelayCount > 0)
            {
                thing.Active = false;
                if (moveDelayCount < warningTime)
                {
                    warningEffect?.Active = true;
                }

                // Counted once for each object: a lane of two waits half as long.
                moveDelayCount -= Time.Delta;
                continue;
            }

            thing.Active = true;
            warningEffect?.Active = false;
            var goal = moveDirection == 1 ? laneEnd : laneStart;
            var left = goal - thing.LocalPosition;
            var step = speedPicked * Time.Delta;
            if (left.Length() > step)
            {
                thing.LocalPosition += left / left.Length() * step;
                continue;
            }

            thing.LocalPosition = moveDirection == 1 ? laneStart : laneEnd;
            Face(thing);
            moveDelayCount = moveDelay;
        }
    }

    private void Face(Node thing) => thing.LocalRotation = Quaternion.Look(moveDirection == 1 ? laneEnd - laneStart : laneStart - laneEnd);
}
