using Zumbly.Game.Chat;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>
/// Starts the circus friends' scene with the friend that the player chose: it shows that one and its buttons, and
/// gives the chat its role and voice.
/// </summary>
public sealed class UIInitPlayers : Component
{
    /// <summary>Which friend is out: 0 the lion, 1 the giraffe, 2 the elephant. Other games of the same pet write it too.</summary>
    public const string CurrentPlayerKey = "CurrentPlayer";

    public AIManager? ChatManager { get; set; }

    public TextToSpeech? TTS { get; set; }

    public IReadOnlyList<Role> RoleDatas { get; init; } = [];

    /// <summary>The friends, by number; a friend that is not in the scene has no entry.</summary>
    public IReadOnlyList<Node?> Animlas { get; init; } = [];

    public IReadOnlyList<string> Speakers { get; init; } = [];

    /// <summary>Each friend's speech address; an empty one keeps the chat's own.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [];

    /// <summary>Each friend's action buttons.</summary>
    public IReadOnlyList<Node?> ButtonNames { get; init; } = [];

    /// <summary>Shows this friend whatever is stored, when 0 or more.</summary>
    public int TestIndex { get; init; } = -1;

    /// <summary>The friend shown.</summary>
    public int Current { get; private set; }

    /// <summary>
    /// The friend to show: the test's, or the stored one; a stored number that names no friend, as another game's
    /// may, gives the first, and is left as it is.
    /// </summary>
    public static int Chosen(int friends, int testIndex = -1) =>
        testIndex >= 0 && testIndex < friends ? testIndex : App.Current.Store.GetInt(CurrentPlayerKey, 0, min: 0, max: friends - 1);

    protected override void OnCreate()
    {
        var c = Current = Chosen(Math.Max(1, Math.Max(Animlas.Count, RoleDatas.Count)), TestIndex);
        for (var i = 0; i < Animlas.Count; i++)
        {
            Animlas[i]?.Active = i == c;
        }

        ChatManager ??= FindInScene<AIManager>();
        TTS ??= FindInScene<TextToSpeech>();
        if (ChatManager is { } chat && c < RoleDatas.Count)
        {
            chat.ResetRole(RoleDatas[c]);
        }

        if (TTS is { } speech)
        {
            if (c < Speakers.Count)
            {
                speech.Speaker = Speakers[c];
            }

            if (c < Urls.Count)
            {
                speech.TTSUrl = Urls[c];
            }
        }

        if (FindInScene<UIRecording>() is { } recorder && Animlas.ElementAtOrDefault(c) is { } shown)
        {
            recorder.repeatSet = shown.Find<RepeatStateMachine>() ?? FindInScene<RepeatStateMachine>();
        }

        for (var i = 0; i < ButtonNames.Count; i++)
        {
            ButtonNames[i]?.Active = i == c;
        }
    }
}
