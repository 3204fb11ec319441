using Zumbly.Game.Chat;

namespace Zumbly.Content.Chat;

/// <summary>How a pet chats: its panel, its voice on the speech service, and who it is to the language model.</summary>
/// <param name="Panel">Makes the pet scene's chat panel, unless the pet's own buttons have made it.</param>
/// <param name="Voice">The service's voice identifier.</param>
/// <param name="Prompt">Heads every system text.</param>
public sealed record PetChat(Func<UIChat> Panel, string Voice, string RoleName, string Prompt)
{
    /// <summary>For a pet of several speakers, each one's face in its bubbles, the first speaker's first.</summary>
    public Func<IReadOnlyList<Sprite>>? Avatars { get; init; }

    /// <summary>Who every pet is, whatever its kind.</summary>
    public const string Manners =
        "You talk with a young child. Answer warmly and simply, in one to three short sentences, as a friendly pet would. Never say anything frightening, rude or unfit for children, never ask for where the child lives or for secrets, and gently change the subject if asked about such things. ";

    public static PetChat Of(Func<UIChat> panel, string voice, string name, string who) => new(panel, voice, name, $"You are {name}, {who}. " + Manners);
}
