using Zumbly.Game.Player;

namespace Zumbly.Game.Props;

/// <summary>A component that follows the scene's pet.</summary>
public abstract class PetReactor : Component
{
    /// <summary>The pet to follow; when left unset, the scene's.</summary>
    public PlayerAniController playerControl { get; set; } = null!;

    protected override void OnCreate() => playerControl ??= FindInScene<PlayerAniController>()!;
}
