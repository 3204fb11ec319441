namespace Zumbly.Game;

/// <summary>The node layers that rules cast against.</summary>
public static class GameLayers
{
    /// <summary>The touchable parts of the pet.</summary>
    public const int PlayerAni = 9;

    /// <summary>The pet's ragdoll, whose hands and feet can be grabbed.</summary>
    public const int Puppet = 10;

    /// <summary>Road that a mini-game's vehicle drives on.</summary>
    public const int Road = 11;
}
