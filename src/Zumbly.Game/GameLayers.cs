namespace Zumbly.Game;

/// <summary>The node layers that rules cast against.</summary>
public static class GameLayers
{
    /// <summary>The touchable parts of the pet.</summary>
    public const int PlayerAni = 9;
}
