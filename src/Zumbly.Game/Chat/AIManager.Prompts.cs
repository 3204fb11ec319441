using Zumbly.Game.Player;
namespace Zumbly.Game.Chat;

// Suggestions: after a quiet while the pet offers something to ask or to do, on the badge or in the chat.
public sealed partial class AIManager
{
    public const string NormalType = "Normal";

    private const float IdleSeconds = 40;
    private const float BadgeSeconds = 10;

    private PromptArray? chosenSet;
    private PromptArray? shownSet;
    private int shownIndex = -1;
    private Job? badgeHide;
    private float idleTime;

    /// <summary>The scene's prompt sets; the first is used until a type is chosen.</summary>
    public IReadOnlyList<PromptArray> Prompts { get; init; } = [];

    public int previousIndex { get; private set; } = -1;

    /// <summary>The badge's text.</summary>
    public Label? PromptText { get; init; }

    /// <summary>Plays one of the badge's three ways of showing itself, by its trigger "Show_1" to "Show_3".</summary>
    public Action<string>? PlayBadge { get; init; }

    /// <summary>Reads the prompts and the connection message again in the current language.</summary>
    public void RefreshPrompt()
    {
        TranslatePrompts();
        internetPrompt = App.Texts[ConnectInternet];
    }

    public void SelectPrompt(string type)
    {
        chosenSet = Prompts.FirstOrDefault(set => set.PromptType == type);
        if (chosenSet is not null && type != NormalType)
        {
            ShowPrompt();
        }
    }

    public bool CurrentPromptHaveAction() => shownSet is { } set && shownIndex >= 0 && set.HaveAction.ElementAtOrDefault(shownIndex);

    public string CurrentPromptAction() => shownSet is { } set && shownIndex >= 0 ? set.ActionName.ElementAtOrDefault(shownIndex) ?? "" : "";

    /// <summary>Posts the question of the prompt shown last.</summary>
    public void SendMessageByPrompt()
    {
        if (shownSet is { Question.Count: > 0 } set && shownIndex < set.Question.Count)
        {
            SendMessageByPrompt(set.Question[shownIndex]);
        }
    }

    /// <summary>Shows one prompt: on the badge while the page is closed, as the pet's message while it is open.</summary>
    public void ShowPrompt()
    {
        var set = chosenSet ?? Prompts.FirstOrDefault();
        if (set is null || set.Prompt.Count == 0)
        {
            return;
        }

        var index = Random.Next(set.Prompt.Count);
        while (set.Prompt.Count > 1 && index == previousIndex)
        {
            index = Random.Next(set.Prompt.Count);
        }

        if (IsInChatPage)
        {
            Facade.Panel_Prompt?.Active = false;
            if (set.HaveAction.ElementAtOrDefault(index))
            {
                AddIdleMessage("AI", set.Prompt[index], set.ActionName[index], set.ActionSpriteNormel.ElementAtOrDefault(index), set.ActionSpritePress.ElementAtOrDefault(index));
            }
            else
            {
                AddIdleMessage("AI", set.Prompt[index], set.Question.Count > index ? set.Question[index] : "", null, null);
            }
        }
        else if (Facade.Panel_Prompt is { } badge)
        {
            badgeHide?.Cancel();
            badge.Active = true;
            PlayBadge?.Invoke("Show_" + Random.Next(1, 4).ToString(System.Globalization.CultureInfo.InvariantCulture));
            badgeHide = After(BadgeSeconds, () => badge.Active = false);
        }

        PromptText?.Text = set.Prompt[index];
        (shownSet, shownIndex, previousIndex) = (set, index, index);
    }

    public void AddIdleMessage(string sender, string msg, string post, Sprite? picture, Sprite? pressed)
    {
        if (sender != "AI")
        {
            return;
        }

        CurrentState = AIState.Null;
        var entry = new DialogueMessageExpand
        {
            role = "assistant",
            content = msg,
            showContent = msg,
            question = post,
            type = picture is not null ? 4 : post == "" ? 2 : 3,
            buttonSprite = picture,
            buttonPressSprite = pressed,
        };
        if (Facade.uiChat?.RandomSpeaker() is { type: >= 1 } speaker)
        {
            (entry.avatarType, entry.speaker) = (speaker.type, speaker.speaker);
            TakeSpeaker(speaker.type, speaker.speaker);
        }

        dialogueList.Add(entry);
        Facade.RefreshList();
        RefreshMemoryWhenDue();
        Speech.StartSpeak(msg);
        AddNativeCount();
        After(ScrollDelay, Facade.ScrollToNewest);
    }

    private void TranslatePrompts()
    {
        foreach (var set in Prompts)
        {
            set.Translate(App.Texts);
        }
    }

    private void CountIdle()
    {
        if (PlayerAnimator is null)
        {
            return;
        }

        if (state == AIState.Null && PlayerAnimator.IsIn(PetAnimation.Tags.Idle) && !Input.IsTouching)
        {
            idleTime += Time.Delta;
            if (idleTime > IdleSeconds)
            {
                idleTime = 0;
                ShowPrompt();
            }
        }
        else
        {
            idleTime = 0;
        }
    }
}
