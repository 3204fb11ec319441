using Zumbly.Game.Player;
using System.Text;

namespace Zumbly.Game.Chat;

/// <summary>
/// The conversation between the player and the pet: the list of messages, the chat state that drives the pet's
/// listening, thinking and speaking, and each turn, from the player's words through the service to the spoken reply.
/// </summary>
public sealed partial class AIManager : Component
{
    public const string ConnectInternet = "ConnectInternet";

    private const int NativeEvery = 7;
    private const float HistoryDelay = 0.5f;
    private const float ScrollDelay = 0.1f;

    private AIState state;
    private CancellationTokenSource? pendingRequest;
    private Job? chatRequest;

    public enum AIState
    {
        Null,
        Record,
        WatingText,
        WatingAudioToText,
        WatingTextToAudio,
        Speaking,
    }

    /// <summary>Every message shown in the chat, oldest first.</summary>
    public List<DialogueMessageExpand> dialogueList { get; init; } = [];

    /// <summary>The list's length at the last refresh of the memory.</summary>
    public int chatExpandIndex { get; private set; }

    /// <summary>Whether the pending request is the one retry.</summary>
    public bool isRegenerate { get; private set; }

    public string systemString { get; private set; } = "";

    public string internetPrompt { get; private set; } = "";

    public int messageCount { get; private set; }

    public bool canShowNative { get; private set; }

    public bool IsInChatPage { get; set; }

    public bool VidnetAdsCall { get; private set; }

    public Role? RoleData { get; set; }

    public required ChatBackend Backend { get; init; }

    public required TextToSpeech Speech { get; init; }

    public required UIChatExpand Expand { get; init; }

    public required UIHistory History { get; init; }

    public required SpeechUploader Uploader { get; init; }

    /// <summary>The chat page, which shows the list and carries the pet's chat panel.</summary>
    public required ChatControl Facade { get; init; }

    /// <summary>The talk button; its children "Mic" and "Voice" are its two icons.</summary>
    public Widget? TalkButton { get; init; }

    public Node? ThinkingIndicator { get; init; }

    public Node? WaitingIndicator { get; init; }

    public Node? RecordIndicator { get; init; }

    public PlayerAniController? PlayerAni { get; set; }

    public Animator? PlayerAnimator { get; set; }

    public bool CanShowNativeAds
    {
        get => canShowNative;
        set => canShowNative = value;
    }

    public AIState CurrentState
    {
        get => state;
        set
        {
            state = value;
            if (PlayerAni is null)
            {
                return;
            }

            PlayerAni.SetListenState(false);
            PlayerAni.SetSpeakState(false);
            PlayerAni.SetThinkingState(false);
            ShowIcons(speaking: false);
            switch (value)
            {
                case AIState.WatingText or AIState.WatingAudioToText:
                    PlayerAni.SetThinkingState(true);
                    break;
                case AIState.Speaking:
                    PlayerAni.SetSpeakState(true);
                    ShowIcons(speaking: true);
                    break;
                case AIState.Record:
                    PlayerAni.SetListenState(true);
                    break;
            }
        }
    }

    private Node? Mic => TalkButton?.Find("Mic");

    private Node? Voice => TalkButton?.Find("Voice");

    public void ResetRole(Role role) => (RoleData, systemString) = (role, role.Prompt);

    /// <summary>Sends words as the player's message, unless an ad takes the attempt.</summary>
    public void SendMessageByPrompt(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || TakenByAdGates())
        {
            return;
        }

        Send(text);
    }

    /// <summary>What the service heard the player say, or with <paramref name="isError"/> why it heard nothing.</summary>
    public void SendMessageByAudio(string text, bool isError)
    {
        if (isError)
        {
            CurrentState = AIState.Null;
            AddMessage("USER", text, text, isError: true);
            return;
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            CurrentState = AIState.Null;
            Show(ThinkingIndicator, false);
            Show(WaitingIndicator, false);
            Show(TalkButton, true);
            return;
        }

        Send(text);
    }

    /// <summary>Says a bubble's words again.</summary>
    public void SpeakOut(string msg, int avatarType, string speakerName)
    {
        StopChat();
        ShowIndicators(false);
        Show(TalkButton, true);
        if (avatarType >= 1)
        {
            TakeSpeaker(avatarType, speakerName);
        }

        Speech.StartSpeak(msg);
    }

    /// <summary>Stops whatever is under way: a request ends for good, speech falls silent.</summary>
    public void StopChat()
    {
        switch (state)
        {
            case AIState.WatingText:
                pendingRequest?.Cancel();
                chatRequest?.Cancel();
                CurrentState = AIState.Null;
                break;
            case AIState.WatingAudioToText:
                Uploader.CancelRequest();
                CurrentState = AIState.Null;
                break;
            case AIState.WatingTextToAudio or AIState.Speaking:
                Speech.Stop();
                break;
        }

        Facade.Panel_Prompt?.Active = false;
        ShowIndicators(false);
        Show(TalkButton, true);
        ShowIcons(speaking: false);
    }

    public void RestartChat() => CurrentState = AIState.Null;

    /// <summary>One more spoken message of the pet towards the next native ad.</summary>
    public void AddNativeCount()
    {
        if (canShowNative)
        {
            return;
        }

        if (++messageCount > NativeEvery)
        {
            (messageCount, canShowNative) = (0, true);
        }
    }

    public void FailedToLoadNativeAds() => canShowNative = true;

    /// <summary>The system text: who the pet is, the language, what it knows of the player and what was said lately.</summary>
    public string SystemText()
    {
        var text = new StringBuilder(systemString)
            .Append("Ignore the language type of the user's input and conversation history. All your responses must be in language ")
            .Append(PlayerPrefsKey.Language).Append(". ");
        (string Key, string Label, string End)[] facts =
        [
            (UIChatExpand.UserName, "User's name : ", ";"), (UIChatExpand.UserAge, "User's age : ", ";"), (UIChatExpand.UserGender, "User's gender : ", ";"),
            (UIChatExpand.UserRelation, "User's relationship : ", ";"), (UIChatExpand.UserHobbies, "User's hobbies : ", "."),
        ];
        if (facts.Any(fact => Store.Has(fact.Key)))
        {
            text.Append('\n').Append("Here's some background information on the user: ");
            foreach (var (key, label, end) in facts.Where(fact => Store.Has(fact.Key)))
            {
                text.Append(label).Append(Store.GetString(key)).Append(end);
            }
        }

        if (Expand.SummaryString != "")
        {
            text.Append("The following is a summary of the chat history : ").Append(Expand.SummaryString);
        }

        return text.ToString();
    }

    /// <summary>What a chat request carries: the system text, then the newest entries, oldest first.</summary>
    public List<DialogueMessage> RequestWindow()
    {
        var window = new List<DialogueMessage>(UIChatExpand.ChatExpandLength + 1) { new("system", SystemText()) };
        for (var i = Math.Max(0, dialogueList.Count - PlayerPrefsKey.ChatExpandLength); i < dialogueList.Count; i++)
        {
            window.Add(new(dialogueList[i].role, dialogueList[i].content));
        }

        return window;
    }

    protected override void OnStart()
    {
        systemString = RoleData?.Prompt ?? systemString;
        internetPrompt = App.Texts[ConnectInternet];
        Speech.Chat = this;
        Show(TalkButton, true);
        TranslatePrompts();
        Run(InitChat());
    }

    protected override void OnFrame()
    {
        FeedLevels();
        CountIdle();
    }

    protected override void OnDestroy()
    {
        pendingRequest?.Cancel();
        if (IsRecording)
        {
            App.Microphone.GiveBack();
        }
    }

    /// <summary>Drops a recording under way, as when the page closes.</summary>
    public void DropRecording()
    {
        if (state == AIState.Record && IsRecording)
        {
            scheduledEnd?.Cancel();
            App.Microphone.GiveBack();
            Show(RecordIndicator, false);
            Show(TalkButton, true);
            CurrentState = AIState.Null;
        }
    }

    private void Send(string words)
    {
        var text = ChatText.Clean(words);
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        AddMessage("USER", text, text);
        CurrentState = AIState.WatingText;
        isRegenerate = false;
        pendingRequest?.Cancel();
        chatRequest?.Cancel();
        chatRequest = Run(ChatRequest());
    }

    private IEnumerator<Wait> ChatRequest()
    {
        while (true)
        {
            var request = pendingRequest = new();
            var why = "";
            var reply = Backend.Reply(RequestWindow(), cancel: request.Token, failed: error => why = error);
            yield return Wait.For(reply);
            if (request.IsCancellationRequested)
            {
                yield break;
            }

            if (reply.IsCompletedSuccessfully && reply.Result is { } answer && ChatText.Clean(answer) is { Length: > 0 } text)
            {
                var said = Facade.uiChat?.CheckSpeaker(text) ?? UIChat.PlainSpeaker(text);
                AddMessage("AI", said.content, said.showContent, avatarType: said.type, speakerName: said.speaker);
                RefreshMemoryWhenDue();
                yield break;
            }

            if (!isRegenerate)
            {
                isRegenerate = true;
                continue;
            }

            Log.Warning($"The chat service at {Backend.Endpoint} gave no usable reply: {(why != "" ? why : "the reply is empty.")}");
            AddMessage("AI", internetPrompt, internetPrompt, isError: true);
            yield break;
        }
    }

    /// <summary>Every twelve new entries the summary and the facts are asked for again.</summary>
    private void RefreshMemoryWhenDue()
    {
        if (dialogueList.Count >= chatExpandIndex + PlayerPrefsKey.ChatExpandLength)
        {
            chatExpandIndex = dialogueList.Count;
            Expand.StartCheck();
        }
    }

    private void AddMessage(string sender, string msg, string showMsg, bool isError = false, int avatarType = 0, string speakerName = "")
    {
        if (sender == "USER" && !isError)
        {
            Show(ThinkingIndicator, true);
            Show(WaitingIndicator, false);
            Show(TalkButton, false);
            dialogueList.Add(new() { role = "user", content = msg, showContent = showMsg, type = DialogueMessageExpand.Player });
            Facade.RefreshList();
        }
        else if (sender == "USER")
        {
            ShowIndicators(false);
            Show(TalkButton, true);
        }
        else
        {
            CurrentState = AIState.Null;
            if (!isError)
            {
                var entry = new DialogueMessageExpand { role = "assistant", content = msg, showContent = showMsg, type = DialogueMessageExpand.Reply };
                if (avatarType >= 1)
                {
                    (entry.avatarType, entry.speaker) = (avatarType, speakerName);
                    TakeSpeaker(avatarType, speakerName);
                }

                dialogueList.Add(entry);
                Facade.RefreshList();

                // Each finished turn is kept at once (written off the game thread), so a crash loses no conversation.
                History.SaveDialogueToJsonFile();
            }

            Speech.StartSpeak(isError ? msg : showMsg);
            Show(ThinkingIndicator, false);
            Show(TalkButton, true);
            AddNativeCount();
        }

        After(ScrollDelay, Facade.ScrollToNewest);
    }

    private void TakeSpeaker(int avatarType, string speakerName)
    {
        PlayerAni?.SpeakerType = avatarType;
        Speech.Speaker = speakerName;
    }

    /// <summary>The stored conversation, half a second in; it is not a delayed call that a recording cancels.</summary>
    private IEnumerator<Wait> InitChat()
    {
        yield return Wait.Seconds(HistoryDelay);
        var stored = History.GetHistoryList();
        yield return Wait.For(stored);
        if (stored.IsCompletedSuccessfully && stored.Result.Count > 0)
        {
            dialogueList.InsertRange(0, stored.Result);
            chatExpandIndex = stored.Result.Count;
            Facade.RefreshList();
            Facade.ScrollToNewest(smooth: false);
        }
    }

    private void ShowIndicators(bool shown)
    {
        Show(ThinkingIndicator, shown);
        Show(WaitingIndicator, shown);
        Show(RecordIndicator, shown);
    }

    private void ShowIcons(bool speaking)
    {
        Show(Voice, speaking);
        Show(Mic, !speaking);
    }

    private void Show(Node? node, bool shown)
    {
        if (node is not null)
        {
            // Without a microphone there is nothing to hold the talk button for: the text field is the way to talk.
            node.Active = shown && (node != TalkButton || App.Microphone.IsPresent);
        }
    }
}
