namespace Zumbly.Game.LittleGames.Memory;

/// <summary>One card of the memory game: the pair it shows, and whether it is found or face up as a pick.</summary>
public sealed class CardProperties(int pair) : Component
{
    public int Pair { get; } = pair;

    public bool Solved { get; set; }

    public bool Selected { get; set; }
}
