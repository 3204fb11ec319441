namespace Zumbly.Engine.Navigation;

/// <summary>Where walkers may go in a scene, as squares over x and z. Add it to any node; agents find it.</summary>
public sealed class NavigationGrid : Component
{
    private readonly Rect area;
    private readonly float cell;
    private readonly int columns;
    private readonly int rows;
    private readonly bool[] open;
    private readonly float[] costs;
    private readonly int[] cameFrom;
    private readonly PriorityQueue<int, float> frontier = new();

    /// <param name="area">Its Y and Height run along z.</param>
    /// <param name="isWalkable">Asked once for the middle of each square; leave room for the walkers' width.</param>
    public NavigationGrid(Rect area, float cell, Func<Vector3, bool> isWalkable)
    {
        (this.area, this.cell, columns, rows) = (area, cell, (int)MathF.Ceiling(area.Width / cell), (int)MathF.Ceiling(area.Height / cell));
        open = [.. Enumerable.Range(0, columns * rows).Select(square => isWalkable(Middle(square)))];
        (costs, cameFrom) = (new float[open.Length], new int[open.Length]);
    }

    /// <summary>The ground's height at an x and z; null is flat at 0.</summary>
    public Func<float, float, float>? Height { get; init; }

    public bool IsWalkable(Vector3 point) => area.Contains(new(point.X, point.Z)) && open[SquareAt(point)];

    public Vector3 OnGround(Vector3 point) => point with { Y = Height?.Invoke(point.X, point.Z) ?? 0 };

    /// <summary>The point itself if it can be stood on, or else the nearest such place within reach.</summary>
    public Vector3? Nearest(Vector3 point, float reach = float.PositiveInfinity)
    {
        if (IsWalkable(point))
        {
            return OnGround(point);
        }

        Vector3? nearest = null;
        for (var square = 0; square < open.Length; square++)
        {
            if (open[square] && Vector3.Distance(Middle(square), point.Flat) is var distance && distance < reach)
            {
                (nearest, reach) = (Middle(square), distance);
            }
        }

        return nearest is { } found ? OnGround(found) : null;
    }

    /// <summary>Fills <paramref name="corners"/> with the way to a point, or as near to it as can be reached.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from) is not { } start || Nearest(to) is not { } goal)
        {
            return;
        }

        var (first, last) = (SquareAt(start), Search(SquareAt(start), SquareAt(goal)));
        corners.Add(last == SquareAt(goal) ? goal : Middle(last));

        // Walking back from the end, a square becomes a corner only where the straight line is blocked.
        for (var square = last; square != first; square = cameFrom[square])
        {
            if (!IsClear(cameFrom[square] == first ? start : Middle(cameFrom[square]), corners[^1]))
            {
                corners.Add(Middle(square));
            }
        }

        corners.Reverse();
    }

    private int Search(int start, int goal)
    {
        Array.Fill(costs, float.PositiveInfinity);
        frontier.Clear();
        frontier.Enqueue(start, costs[start] = 0);
        var closest = start;
        while (closest != goal && frontier.TryDequeue(out var square, out _))
        {
            closest = Apart(square, goal) < Apart(closest, goal) ? square : closest;
            var (row, column) = Math.DivRem(square, columns);
            for (var step = 0; step < 9; step++)
            {
                var (x, z) = (column + step % 3 - 1, row + step / 3 - 1);
                var next = z * columns + x;
                if (IsOpen(x, z) && IsOpen(x, row) && IsOpen(column, z) && costs[square] + Apart(square, next) < costs[next])
                {
                    (costs[next], cameFrom[next]) = (costs[square] + Apart(square, next), square);
                    frontier.Enqueue(next, costs[next] + Apart(next, goal));
                }
            }
        }

        return closest;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = (int)(Vector3.Distance(from.Flat, to.Flat) / cell * 4) + 1;
        for (var step = 1; step < steps; step++)
        {
            if (!IsWalkable(Vector3.Lerp(from, to, (float)step / steps)))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsOpen(int column, int row) => column >= 0 && column < columns && row >= 0 && row < rows && open[row * columns + column];

    private float Apart(int a, int b) => Vector3.Distance(Middle(a), Middle(b));

    private int SquareAt(Vector3 point) =>
        Math.Clamp((int)((point.Z - area.Y) / cell), 0, rows - 1) * columns + Math.Clamp((int)((point.X - area.X) / cell), 0, columns - 1);

    private Vector3 Middle(int square) => new(area.X + (square % columns + 0.5f) * cell, 0, area.Y + (square / columns + 0.5f) * cell);
}
