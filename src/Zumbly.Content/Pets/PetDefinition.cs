using Zumbly.Content.Chat;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets;

/// <summary>Everything that makes one pet.</summary>
public sealed class PetDefinition
{
    /// <summary>The number of the action that goes with the Christmas hat.</summary>
    public const int ChristmasNumber = 7;

    /// <summary>What <c>--pet</c> calls it, and the name of its data folder.</summary>
    public required string Name { get; init; }

    public required PlayerAniController.PlayerType Type { get; init; }

    public required Func<CharacterDesign> Design { get; init; }

    public required Voice Voice { get; init; }

    /// <summary>Its backgrounds; the first is where it starts.</summary>
    public required IReadOnlyList<Place> Places { get; init; }

    /// <summary>Action N is element N - 1.</summary>
    public required IReadOnlyList<PetAction> Actions { get; init; }

    /// <summary>Action 6, which an ad unlocks.</summary>
    public PetAction? ExtraAction { get; init; }

    /// <summary>Action 7, played when the pet puts its Christmas hat on; a pet with one has the hat and its button.</summary>
    public PetAction? ChristmasAction { get; init; }

    public PetMotions Motions { get; init; } = new();

    /// <summary>How it chats; without it its scene has no chat.</summary>
    public PetChat? Chat { get; init; }

    /// <summary>Makes the walk in at the start, from where it starts, along a path, in so many seconds.</summary>
    public Func<Node, WaypointPath, float, MovePrologue> Entrance { get; init; } = (start, path, seconds) => new() { StartPos = start, Path = path, MoveTime = seconds };

    /// <summary>Adds this pet's own states to its animator graph.</summary>
    public Action<AnimatorGraph>? ExtendGraph { get; init; }

    /// <summary>Adds this pet's own buttons to the main panel of its scene's interface.</summary>
    public Action<PetStage, Widget>? ExtendInterface { get; init; }

    /// <summary>Adds whatever else is in this pet's scene, once everything common is there.</summary>
    public Action<PetStage>? ExtendScene { get; init; }

    /// <summary>For a pet of several characters, such as the circus friends or Santa Claus and his household: the one the player has chosen, whose body, voice, actions and chat every scene uses.</summary>
    public Func<PetDefinition>? Chosen { get; init; }

    /// <summary>Which of a pet's several characters this is; empty for a pet of one.</summary>
    public string Variant { get; init; } = "";

    /// <summary>The pet as the scenes show it now: itself, or the character of it that is chosen.</summary>
    public PetDefinition Current => Chosen?.Invoke() ?? this;

    /// <summary>The actions, the extra one and the Christmas one, each with its number.</summary>
    public IEnumerable<(int Number, PetAction Action)> NumberedActions =>
        Actions.Append(ExtraAction).OfType<PetAction>().Select((action, i) => (i + 1, action))
            .Concat(ChristmasAction is { } christmas ? [(ChristmasNumber, christmas)] : []);

    /// <summary>Its head and shoulders, in the look that it wears now.</summary>
    public Photo Portrait => Dress.DressInit.Portrait(this);

    /// <summary>The pet as it looks now, for any scene to show.</summary>
    public Character Create(AnimatorGraph? graph = null) => Dress.DressInit.Wear(this, new("Pet", Design(), graph));
}

/// <summary>A numbered action.</summary>
/// <param name="Picture">Shown on its button.</param>
/// <param name="Motion">What the pet does; the action lasts as long.</param>
/// <param name="Stage">Sets up its props and sounds.</param>
public sealed record PetAction(string Name, Sprite Picture, Clip Motion, Action<ActionStage> Stage)
{
    /// <summary>Adds what the action's props steer to its state in the animator graph: a walk blended in, states that follow.</summary>
    public Action<AnimatorGraph, AnimatorState>? Graph { get; init; }
}
