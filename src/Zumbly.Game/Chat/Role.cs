namespace Zumbly.Game.Chat;

/// <summary>Who the pet is in the chat: its name, and the words that head every system text.</summary>
public sealed class Role
{
    public string RoleName { get; init; } = "";

    public string Prompt { get; init; } = "";
}

/// <summary>What a chat panel makes of a reply: what is kept, what is shown and said, and by which speaker in which voice.</summary>
public readonly record struct SpeakStruct(string content, string showContent, int type, string speaker);
