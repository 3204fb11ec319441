namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>A kind of lane, and how often it comes.</summary>
/// <param name="laneObject">Makes the lane.</param>
/// <param name="laneChance">Its weight in the pick list.</param>
/// <param name="laneWidth">How far on the next lane goes.</param>
/// <param name="itemChance">The chance that a drop is placed on it.</param>
public sealed record Lane(Func<Node> laneObject, int laneChance = 1, float laneWidth = 1, float itemChance = 1);

/// <summary>Something dropped on a lane (a coin, a power-up), and how often.</summary>
public sealed record ObjectDrop(Func<Node> droppedObject, int dropChance = 1);

/// <summary>
/// A power-up: two things it does by name at the start, two at the end, and how long it lasts. With the defaults it
/// doubles the score for ten seconds.
/// </summary>
public sealed class Powerup
{
    public string startFunctionA { get; init; } = "SetScoreMultiplier";

    public float startParamaterA { get; init; } = 2;

    public string startFunctionB { get; init; } = "SetScoreMultiplier";

    public float startParamaterB { get; init; } = 2;

    /// <summary>The running time left; the full time until the run starts.</summary>
    public float duration { get; set; } = 10;

    public float durationMax { get; set; }

    public string endFunctionA { get; init; } = "SetScoreMultiplier";

    public float endParamaterA { get; init; } = 1;

    public string endFunctionB { get; init; } = "SetScoreMultiplier";

    public float endParamaterB { get; init; } = 1;

    /// <summary>Shown while it runs, with a child "FillAmount" that shows the time left.</summary>
    public Widget? icon { get; init; }
}

/// <summary>What a touch object sends, and to whom. "TouchTarget" means the object that touched it.</summary>
public sealed record TouchFunction(string functionName = "CancelMove", string targetTag = "Player", float functionParameter = 0);

/// <summary>A character of the shop: its button (with a child "TextPrice"), its price and the key that remembers it was bought.</summary>
public sealed record ShopItem(Button itemButton, int lockState = 0, int costToUnlock = 100, string playerPrefsName = "FroggyUnlock");

/// <summary>Something that a touch object can hand itself to: the log that is ridden, the ground whose height is stood on.</summary>
public interface ITouchTarget
{
    bool Touched(string message, Node block);
}
