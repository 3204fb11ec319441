namespace Zumbly.Game.Chat;

/// <summary>One bubble of the chat list: the player's words, or the pet's with its replay, post or action button.</summary>
public sealed class Message : Component
{
    public enum UIType
    {
        User,
        Assistant,
    }

    private Action<int>? listening;

    public required UIType CurrentUIType { get; init; }

    /// <summary>The row's width.</summary>
    public float BgWidth { get; init; } = 280;

    public float MaxTextWidth { get; init; } = 280;

    public float AddWidth { get; init; } = 20;

    public float AddHeight { get; init; } = 20;

    /// <summary>Room below the text for a button; set per entry.</summary>
    public float FixedHeight { get; private set; }

    public required Label Text { get; init; }

    /// <summary>The row, its frame and the frame's face.</summary>
    public required Widget bgRect { get; init; }

    public required Widget bgMiddleRect { get; init; }

    public required Widget bgForeRect { get; init; }

    public Button? ButtonVoice { get; init; }

    public Button? ButtonPost { get; init; }

    public Button? ButtonAction { get; init; }

    public Node? WaitingSpeak { get; init; }

    public Picture? ImageAvatar { get; init; }

    /// <summary>The face inside <see cref="ImageAvatar"/>: the pet's own, or that of whichever of its speakers said it.</summary>
    public Picture? AvatarFace { get; init; }

    /// <summary>One picture per speaker of a pet with several.</summary>
    public IReadOnlyList<Sprite> Avatars { get; init; } = [];

    private Sprite? ownFace;

    public NativeAdBanner? NativeAd { get; set; }

    public bool IsHaveNativeAds => NativeAd is not null;

    public string textMessage { get; private set; } = "";

    public string textQuestion { get; private set; } = "";

    public DialogueMessageExpand? Entry { get; private set; }

    /// <summary>Told when the bubble's height changes after it was laid out, as when an ad comes or goes.</summary>
    public Action? SizeChanged { get; set; }

    public ChatControl? Facade { get; set; }

    /// <summary>The height that a bubble of this kind takes for an entry, before any ad.</summary>
    public float HeightFor(DialogueMessageExpand entry)
    {
        using var layout = new TextLayout(Shown(entry), Text.FontSize, MaxTextWidth);
        return layout.Size.Y + AddHeight + ExtraFor(entry);
    }

    public void SetText(DialogueMessageExpand entry)
    {
        StopListening();
        Entry = entry;
        if (CurrentUIType == UIType.Assistant)
        {
            WaitingSpeak?.Active = false;
            Show(ButtonPost, entry.type == 3);
            Show(ButtonVoice, entry.type == DialogueMessageExpand.Reply);
            Show(ButtonAction, entry.type == 4);
            if (entry.type == 4 && entry.buttonSprite is { } picture)
            {
                ActionPicture?.Invoke(picture);
                PressedPicture = entry.buttonPressSprite ?? picture;
            }

            if (AvatarFace is { } face)
            {
                // A recycled bubble may have shown another speaker.
                ownFace ??= face.Sprite;
                face.Sprite = entry.avatarType >= 1 && entry.avatarType <= Avatars.Count ? Avatars[entry.avatarType - 1] : ownFace;
            }
        }

        FixedHeight = ExtraFor(entry);
        if (entry.showContent == "")
        {
            entry.showContent = entry.content;
        }

        (textMessage, textQuestion) = (entry.showContent, entry.question);
        // The space after a speaker's name and colon is the service's, not a word of the bubble.
        Text.Text = textMessage.Trim();
        Text.Align = IsRightToLeft(Text.Text) ? TextAlign.Right : TextAlign.Left;
        using var layout = new TextLayout(Text.Text, Text.FontSize, MaxTextWidth);
        var width = MathF.Min(MaxTextWidth, layout.Size.X);
        var height = layout.Size.Y + AddHeight + FixedHeight;
        Text.Size = new(width + 2, layout.Size.Y + 2);
        bgRect.Size = new(BgWidth, height);
        bgMiddleRect.Size = bgForeRect.Size = new(width + AddWidth, height);
        Arrange();
        if (NativeAd is not null && Facade?.NativeAdsState == true)
        {
            Facade.NativeAdsState = false;
            NativeAd.Begin();
        }
    }

    /// <summary>Puts a prompt's picture on the action button.</summary>
    public Action<Sprite>? ActionPicture { get; set; }

    /// <summary>The pressed look of the action button, from its prompt.</summary>
    public Sprite? PressedPicture { get; private set; }

    public void ReplayVoice()
    {
        if (Facade is null || Entry is null)
        {
            return;
        }

        Show(ButtonVoice, false);
        WaitingSpeak?.Active = true;
        listening = state =>
        {
            if (state == 1)
            {
                StopListening();
                Show(ButtonVoice, true);
                WaitingSpeak?.Active = false;
            }
        };
        // Only after the replay has begun: it stops what the pet was still saying, and that end is not the replay's.
        Facade.SpeakByMessage(textMessage, Entry.avatarType, Entry.speaker);
        Facade.OnTTSChanged.Add(this, listening);
    }

    public void PostQuestion() => Facade?.SendMessageByPrompt(textQuestion);

    public void PlayAction() => Facade?.PlayActionByPrompt(textQuestion);

    public void ResetSize(float width, float height)
    {
        bgRect.Size += new Vector2(0, height);
        bgMiddleRect.Size = bgForeRect.Size = new(MathF.Max(bgForeRect.Size.X, width), bgRect.Size.Y);
        Arrange();
        SizeChanged?.Invoke();
    }

    /// <summary>
    /// Keeps the frame against its side of the row (the pet's on the left, the player's on the right), the text at
    /// the frame's top, and the buttons and marks just outside the frame at its foot.
    /// </summary>
    private void Arrange()
    {
        var (row, frame) = (bgRect.Size, bgMiddleRect.Size);
        var side = CurrentUIType == UIType.User ? 1 : -1;
        bgMiddleRect.Placement = new(side * (row.X - frame.X) / 2, 0);
        Text.Placement = new(side * ((frame.X - Text.Size.X) / 2 - AddWidth / 2), frame.Y / 2 - AddHeight / 2 - Text.Size.Y / 2);
        var outside = new Vector2(bgMiddleRect.Placement.X - side * (frame.X / 2 + ButtonGap), -row.Y / 2 + ButtonGap - 4);
        foreach (var mark in new Widget?[] { ButtonVoice, ButtonPost, ButtonAction, WaitingSpeak as Widget })
        {
            mark?.Placement = outside;
        }

        ImageAvatar?.Placement = new(side * (row.X / 2 + ButtonGap), -row.Y / 2 + ButtonGap - 4);
    }

    /// <summary>Half a button and a little air.</summary>
    public const float ButtonGap = 26;

    protected override void OnDisable() => StopListening();

    /// <summary>Whether the first letter is Hebrew or Arabic, so that the lines of the bubble hang from the right.</summary>
    private static bool IsRightToLeft(string text)
    {
        foreach (var letter in text)
        {
            if (char.IsLetter(letter))
            {
                return letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';
            }
        }

        return false;
    }

    private static string Shown(DialogueMessageExpand entry) => (entry.showContent != "" ? entry.showContent : entry.content).Trim();

    private float ExtraFor(DialogueMessageExpand entry) => CurrentUIType == UIType.Assistant && entry.type != 2 ? 20 : 0;

    private void StopListening()
    {
        if (listening is not null && Facade is not null)
        {
            Facade.OnTTSChanged.Remove(listening);
        }

        listening = null;
    }

    private static void Show(Node? node, bool shown)
    {
        if (node is not null)
        {
            node.Active = shown;
        }
    }
}
