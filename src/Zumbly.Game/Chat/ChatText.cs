using System.Text.RegularExpressions;

namespace Zumbly.Game.Chat;

/// <summary>What one message of the chat may hold: readable text of a bubble's length, whoever wrote it.</summary>
public static partial class ChatText
{
    /// <summary>A long reply still fits a few screens of the list, and costs little to lay out, speak and store.</summary>
    public const int MostCharacters = 2000;

    /// <summary>The most that is read of one reply of the service; a larger one is a failed request.</summary>
    public const int MostReplyBytes = 1 << 20;

    private const string Cut = "…";

    /// <summary>Terminal colour and title codes go whole, other control signs but line breaks go, and a longer text is cut.</summary>
    public static string Clean(string text)
    {
        if (text.Length > MostCharacters * 8)
        {
            // An escape sequence is short: what lies this far out is cut anyway.
            text = text[..(MostCharacters * 8)];
        }

        text = Escapes().Replace(text, "");
        text = Controls().Replace(text, "");
        if (text.Length <= MostCharacters)
        {
            return text;
        }

        var end = MostCharacters - Cut.Length;
        if (char.IsLowSurrogate(text[end]))
        {
            end--;
        }

        return text[..end] + Cut;
    }

    /// <summary>CSI sequences (colours, cursor moves), OSC sequences (window titles) and the two-sign escapes.</summary>
    [GeneratedRegex(@"(?:\x1B\[|\u009B)[0-?]*[ -/]*[@-~]|(?:\x1B\]|\u009D)[^\x07\x1B\u009C]*(?:\x07|\x1B\\|\u009C)?|\x1B[ -/]*[0-~]?")]
    private static partial Regex Escapes();

    [GeneratedRegex(@"[\p{Cc}-[\n\t]]")]
    private static partial Regex Controls();
}
