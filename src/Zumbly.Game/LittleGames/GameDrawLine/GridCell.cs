namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>One cell of the draw-lines grid: empty, a dot, or part of a line.</summary>
public sealed class GridCell(int index) : Component
{
    public int index { get; } = index;

    public Color topBackgroundColor { get; set; }

    public bool currentlyUsed { get; set; }

    public bool isEmpty { get; set; } = true;

    /// <summary>For a dot its partner; for a line cell the partner of the line's start.</summary>
    public int tragetIndex { get; set; } = -1;

    /// <summary>The line, by pair index, that it belongs to.</summary>
    public int gridLineIndex { get; set; } = -1;

    /// <summary>For a dot, its pair.</summary>
    public int elementPairIndex { get; set; } = -1;

    public List<int> adjacents { get; } = [];

    /// <summary>The tint that shows a joined line's cells.</summary>
    public Picture? background { get; set; }

    public void DefineAdjacents(int i, int j, int rows, int columns)
    {
        adjacents.Clear();
        foreach (var (row, column) in (ReadOnlySpan<(int, int)>)[(i, j + 1), (i, j - 1), (i - 1, j), (i + 1, j)])
        {
            if (row >= 0 && row < rows && column >= 0 && column < columns)
            {
                AddAdjacent(row * columns + column);
            }
        }
    }

    public void AddAdjacent(int adjacentIndex) => adjacents.Add(adjacentIndex);

    public bool OneOfAdjacents(int adjacentIndex) => adjacents.Contains(adjacentIndex);

    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
        {
            gridLineIndex = -1;
            tragetIndex = -1;
        }
    }
}
