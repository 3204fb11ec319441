namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>The line of one pair: the cells it runs through, and the segments drawn between their centres.</summary>
public sealed class Line(int index, IReadOnlyList<GridCell> cells) : Component
{
    private readonly List<Vector2> points = [];
    private readonly List<Picture> linePieces = [];

    public int index { get; } = index;

    /// <summary>The cells, by index, in drawing order.</summary>
    public List<int> path { get; } = [];

    public bool completedLine { get; set; }

    public float lineWidth { get; private set; }

    public Color color { get; private set; }

    /// <summary>What each segment is drawn with; it is tinted the line's colour.</summary>
    public Sprite? lineTexture { get; init; }

    /// <summary>The pair's two dots, which show whether the line joins them.</summary>
    public (Picture First, Picture Second) Dots { get; init; }

    /// <summary>Shows a dot as joined or not.</summary>
    public Action<Picture, bool>? ShowJoined { get; init; }

    public IReadOnlyList<Vector2> Points => points;

    public void SetColor(Color value)
    {
        color = value;
        foreach (var piece in linePieces)
        {
            piece.Color = value;
        }
    }

    public void SetWidth(float value) => lineWidth = value;

    public void AddPoint(Vector2 point)
    {
        if (points.Contains(point))
        {
            return;
        }

        points.Add(point);
        if (points.Count < 2)
        {
            return;
        }

        // Each end reaches half a width past its point, so that segments overlap at the corners.
        var (from, to) = (points[^2], points[^1]);
        var centre = (from + to) / 2;
        var length = Vector2.Distance(from, to) + lineWidth;
        var isAcross = MathF.Abs(to.X - from.X) >= MathF.Abs(to.Y - from.Y);
        var piece = Node.AddChild(new Picture($"LinePiece-[{points.Count - 2},{points.Count - 1}]", lineTexture)
        {
            Size = isAcross ? new(length, lineWidth) : new(lineWidth, length),
            Offset = centre,
            Color = color,
        });
        linePieces.Add(piece);
    }

    /// <summary>Erases the whole line.</summary>
    public void ClearPath()
    {
        foreach (var piece in linePieces)
        {
            piece.Destroy();
        }

        linePieces.Clear();
        points.Clear();
        ShowJoined?.Invoke(Dots.First, false);
        ShowJoined?.Invoke(Dots.Second, false);
        foreach (var cell in path)
        {
            ResetGridCell(cells[cell]);
        }

        path.Clear();
        completedLine = false;
    }

    /// <summary>Cuts the line back to the cell, which stays its last.</summary>
    public void RemoveElements(int gridCellIndex)
    {
        var at = path.IndexOf(gridCellIndex);
        for (var i = path.Count - 1; i > at; i--)
        {
            ResetGridCell(cells[path[i]]);
            path.RemoveAt(i);
            points.RemoveAt(points.Count - 1);
            if (linePieces.Count > 0)
            {
                linePieces[^1].Destroy();
                linePieces.RemoveAt(linePieces.Count - 1);
            }
        }
    }

    public static void ResetGridCell(GridCell cell)
    {
        cell.Reset();
        if (cell.background is { } background)
        {
            background.Color = Color.White;
            background.Active = false;
        }
    }
}
