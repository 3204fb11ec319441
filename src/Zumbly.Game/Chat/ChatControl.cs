using Zumbly.Game.Player;
using Zumbly.Game.Ads;
using Zumbly.Game.GUI;

namespace Zumbly.Game.Chat;

/// <summary>
/// The chat page over the pet scene: it joins the conversation to the pet, opens and closes the page, and passes on
/// what bubbles and prompts ask for. The third and fifth of those requests also show an interstitial.
/// </summary>
public sealed class ChatControl : Component
{
    /// <summary>How far up the list waits while the page is closed, so that it slides in.</summary>
    public const float HiddenListRise = 420;

    private const float SlideSeconds = 0.35f;

    /// <summary>Beside the pet's head, up by its ear, where a thought bubble goes without hiding the face.</summary>
    public Vector3 EnergyBarOffset { get; init; } = new(0.95f, 0.75f, 0);

    private Vector2 listHome;
    private bool knowsListHome;
    private string? speakMessage;
    private int avatarType;
    private string messageSpeaker = "";

    public static ChatControl? Instance => App.Current.Scenes.Find<ChatControl>();

    public AIManager _AIManager { get; set; } = null!;

    public TextToSpeech Speech { get; set; } = null!;

    public MessageList List { get; set; } = null!;

    /// <summary>A widget over the pet's head that follows it: the thinking and listening marks.</summary>
    public Widget? _EnergyBar { get; init; }

    /// <summary>The pet's chat panel; found in the scene when not set.</summary>
    public UIChat? uiChat { get; set; }

    public Widget? Panel_Chat { get; init; }

    public Widget? Panel_Prompt { get; init; }

    public Widget? Panel_ContinueChat { get; init; }

    /// <summary>Everything of the open page, shown and touchable only while it is open.</summary>
    public Widget? InChatPageGroup { get; init; }

    public ScrollView? ChatScrollRect { get; init; }

    /// <summary>1 when speech ends or is stopped.</summary>
    public Signal<Action<int>> OnTTSChanged { get; } = new();

    public int adsCount { get; private set; }

    public bool CanShowAds => adsCount is 3 or 5;

    public bool IsOpen => _AIManager.IsInChatPage;

    public bool NativeAdsState
    {
        get => _AIManager.IsInChatPage && _AIManager.CanShowNativeAds;
        set => _AIManager.CanShowNativeAds = value;
    }

    private PlayerAniController? pet;

    public void ShowChat()
    {
        _AIManager.IsInChatPage = true;
        _AIManager.Backend.Prepare();
        if (ChatScrollRect is { } list)
        {
            list.KillTweens();
            list.Offset = listHome + new Vector2(0, HiddenListRise);
            list.MoveLocalTo(new Vector3(listHome, 0), SlideSeconds).Eased(Ease.OutBack);
        }

        InChatPageGroup?.Active = true;
        Panel_Chat?.Active = true;
        List.Refresh();
        List.ScrollToBottom(smooth: false);
    }

    public void HideChat()
    {
        uiChat?.HidePanel("Chat");
        _AIManager.IsInChatPage = false;
        _AIManager.DropRecording();
        App.Input.WantsText = false;
        InChatPageGroup?.Active = false;
        Panel_Chat?.Active = false;
        if (ChatScrollRect is { } list)
        {
            list.KillTweens();
            list.Offset = listHome + new Vector2(0, HiddenListRise);
        }
    }

    /// <summary>A bubble's replay, after an interstitial on the third and fifth request.</summary>
    public void SpeakByMessage(string msg, int avatar, string speakerName)
    {
        if (CountAndShowInterstitial(() =>
        {
            if (speakMessage is { } held)
            {
                speakMessage = null;
                _AIManager.SpeakOut(held, avatarType, messageSpeaker);
            }
        }))
        {
            (speakMessage, avatarType, messageSpeaker) = (msg, avatar, speakerName);
            return;
        }

        _AIManager.SpeakOut(msg, avatar, speakerName);
    }

    /// <summary>A bubble's post button.</summary>
    public void SendMessageByPrompt(string msg)
    {
        CountAndShowInterstitial(null);
        _AIManager.SendMessageByPrompt(msg);
    }

    /// <summary>The prompt badge: its action, or its question in the opened chat.</summary>
    public void SendMessageByPrompt()
    {
        if (_AIManager.CurrentPromptHaveAction())
        {
            PlayActionByPrompt(_AIManager.CurrentPromptAction());
            return;
        }

        uiChat?.ShowPanel("Chat");
        _AIManager.SendMessageByPrompt();
    }

    public void PlayActionByPrompt(string actionName)
    {
        CountAndShowInterstitial(null);
        uiChat?.PlayAction(actionName);
    }

    public void RefreshPrompt() => _AIManager.RefreshPrompt();

    public void SelectPromptType(string type) => _AIManager.SelectPrompt(type);

    public void OnSpeakStateChanegd(int state)
    {
        foreach (var handler in OnTTSChanged)
        {
            handler(state);
        }
    }

    public void FailedToLoadNativeAds() => _AIManager.FailedToLoadNativeAds();

    public void AddAdsCount() => adsCount++;

    /// <summary>The list has new entries.</summary>
    public void RefreshList() => List.Refresh();

    /// <summary>Brings the newest entry into view, gliding unless asked not to and unless the player is scrolling.</summary>
    public void ScrollToNewest() => ScrollToNewest(smooth: true);

    public void ScrollToNewest(bool smooth)
    {
        List.Refresh();
        if (!smooth)
        {
            List.ScrollToBottom(smooth: false);
        }
        else if (List.VerticalPosition > 0.1f && !List.IsScrolling && !Input.IsTouching)
        {
            List.ScrollToBottom(smooth: true);
        }
        else if (!Input.IsTouching)
        {
            List.ScrollToBottom(smooth: false);
        }
    }

    protected override void OnCreate()
    {
        UILanguage.CheckLanguageSupported();
        Speech.SpeakStateChanged = OnSpeakStateChanegd;
    }

    protected override void OnStart()
    {
        uiChat ??= FindInScene<UIChat>();
        pet = FindInScene<PlayerAniController>();
        if (pet is not null)
        {
            _AIManager.PlayerAni = pet;
            _AIManager.PlayerAnimator = pet.playerAni;
            Speech._AudioSource ??= pet.AudioSet;

            // The pet stops whatever the chat is doing when it is touched or asked for a trick.
            pet.chatManager = _AIManager;
        }

        if (ChatScrollRect is { } list && !knowsListHome)
        {
            (listHome, knowsListHome) = (list.Offset, true);
            list.Offset = listHome + new Vector2(0, HiddenListRise);
        }

        InChatPageGroup?.Active = false;
        Panel_Chat?.Active = false;
        Panel_ContinueChat?.Active = false;
        Panel_Prompt?.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (_EnergyBar is not null && pet?.HeadPos is { } head && Camera.Main is { } camera && _EnergyBar.Parent is Widget parent)
        {
            var seen = camera.WorldToScreen(head.Position + EnergyBarOffset);
            _EnergyBar.Placement = parent.FromScreen(seen.XY);
        }
    }

    /// <summary>Counts a request; on the third and fifth shows a ready interstitial, calling back when it closes.</summary>
    private bool CountAndShowInterstitial(Action? closed)
    {
        AddAdsCount();
        if (!CanShowAds || MobileAdsManager.Instance is not { IsInterstitialReady: true } ads)
        {
            return false;
        }

        if (closed is null)
        {
            ads.ShowInterstitial();
        }
        else
        {
            ads.ShowInterstitial(this, closed);
        }

        return true;
    }
}
