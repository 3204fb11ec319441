namespace Zumbly.Game.Chat;

/// <summary>One message of the chat list, as shown and as kept in the history.</summary>
public sealed class DialogueMessageExpand
{
    /// <summary>Replies of the pet.</summary>
    public const int Reply = 0;

    /// <summary>Messages of the player.</summary>
    public const int Player = 1;

    public string role { get; set; } = "";

    /// <summary>The text sent to the service in later requests.</summary>
    public string content { get; set; } = "";

    /// <summary>For idle entries: the question that the bubble's post button sends, or its action's name.</summary>
    public string question { get; set; } = "";

    /// <summary>Shown in the bubble and spoken; when empty the bubble shows <see cref="content"/>.</summary>
    public string showContent { get; set; } = "";

    /// <summary>0 a reply, 1 the player's message, 2 idle text, 3 idle text with a question, 4 idle text with an action.</summary>
    public int type { get; set; }

    /// <summary>0 the pet itself; from 1 on, which of a pet's several speakers said it.</summary>
    public int avatarType { get; set; }

    public string speaker { get; set; } = "";

    /// <summary>The action button's pictures; never kept in the history.</summary>
    public Sprite? buttonSprite { get; set; }

    public Sprite? buttonPressSprite { get; set; }

    /// <summary>Whether it is a reply or the player's message, the two kinds that the memory and the history keep.</summary>
    public bool IsConversation => type is Reply or Player;
}
