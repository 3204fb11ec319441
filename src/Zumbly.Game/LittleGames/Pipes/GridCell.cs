namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A cell of the board: its index, and the tile on it, if any.</summary>
public sealed class GridCell : Component
{
    public Pipe? pipe { get; set; }

    public int index { get; init; }

    /// <summary>Whether a tap on the cell reaches its tile.</summary>
    public bool TakesTaps { get; private set; } = true;

    public void DisableCollider() => TakesTaps = false;
}
