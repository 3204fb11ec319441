using Zumbly.Game.Player;

namespace Zumbly.Content.Pets;

/// <summary>Everything that makes one pet.</summary>
public sealed class PetDefinition
{
    /// <summary>What <c>--pet</c> calls it, and the name of its data folder.</summary>
    public required string Name { get; init; }

    public required PlayerAniController.PlayerType Type { get; init; }

    public required Func<CharacterDesign> Design { get; init; }

    public required Voice Voice { get; init; }

    /// <summary>Its backgrounds; the first is where it starts.</summary>
    public required IReadOnlyList<Place> Places { get; init; }

    /// <summary>Action N is element N - 1.</summary>
    public required IReadOnlyList<PetAction> Actions { get; init; }

    public Photo Portrait => field ??= Photos.Portrait(() => Create());

    /// <summary>The pet as it looks now, for any scene to show.</summary>
    public Character Create(AnimatorGraph? graph = null) => new("Pet", Design(), graph);
}

/// <summary>A numbered action.</summary>
/// <param name="Picture">Shown on its button.</param>
/// <param name="Motion">What the pet does; the action lasts as long.</param>
/// <param name="Stage">Sets up its props and sounds.</param>
public sealed record PetAction(string Name, Sprite Picture, Clip Motion, Action<ActionStage> Stage);
