using Zumbly.Game.Player;
using Zumbly.Game.Ads;
using Zumbly.Game.Pets.Panda;

namespace Zumbly.Game.Chat;

/// <summary>
/// A pet scene's chat panel: it swaps the scene's button groups for its sub-panels and the chat, opens the chat at
/// once or behind an ad, turns a reply into what is shown and said, and carries out the actions that prompts offer.
/// </summary>
public abstract class UIChat : Component
{
    public const string Chat = "Chat", Other = "Other", BigActions = "BigActions";

    private readonly Family family;
    private readonly Layout layout;

    /// <param name="family">Whether the chat opens behind an ad or at once, pausing the voice repeat.</param>
    /// <param name="layout">Which of the scene's groups make way for a sub-panel.</param>
    protected UIChat(Family family, Layout layout) => (this.family, this.layout) = (family, layout);

    public enum Family
    {
        /// <summary>Opens the chat behind an ad and leaves the voice repeat running.</summary>
        Ad,

        /// <summary>Opens the chat at once and stops the voice repeat while it is open.</summary>
        Direct,
    }

    public enum Layout
    {
        /// <summary>Up and Down make way for any sub-panel.</summary>
        UpDown,

        /// <summary>Up, Down and Top make way.</summary>
        UpDownTop,

        /// <summary>Select, Down, BigActions and Other make way, and the two sub-panels show their own group.</summary>
        Full,
    }

    public Widget? Panel_Chat { get; protected set; }

    public Widget? Panel_Prompt { get; protected set; }

    public bool VidnetAdsCall { get; protected set; }

    public Node? ContanierUp { get; set; }

    public Node? ContanierDown { get; set; }

    public Node? ContanierSelect { get; set; }

    public Node? ContanierBigActions { get; set; }

    public Node? ContanierOther { get; set; }

    public Node? ContanierTop { get; set; }

    /// <summary>The scene's other buttons and panels that lie where the chat page goes: they go while it is open and come back as they were.</summary>
    public IReadOnlyList<Node> ContanierCovered { get; set; } = [];

    private readonly List<Node> covered = [];

    public bool IsDirect => family == Family.Direct;

    protected RepeatStateMachine? Repeat { get; private set; }

    protected PandaControl? Panda { get; private set; }

    protected ChatControl? Facade { get; private set; }

    /// <summary>The base's reading of a reply: the pet itself says all of it.</summary>
    public static SpeakStruct PlainSpeaker(string reply) => new(reply, reply, 0, "");

    public virtual void ShowPanel(string panelName)
    {
        if (panelName == Chat)
        {
            Cover();
        }

        MakeWay(panelName);
        if (panelName != Chat)
        {
            return;
        }

        if (family == Family.Ad)
        {
            ShowChatWithAds();
            return;
        }

        Panel_Chat?.Active = true;
        Panel_Prompt?.Active = false;
        Repeat?.currentState = RepeatStateMachine.AnimalsStates.Stop;
        Facade?.ShowChat();
    }

    public virtual void HidePanel(string panelName)
    {
        Restore(panelName);
        if (panelName == Chat)
        {
            Uncover();
        }

        if (panelName == Chat && family == Family.Direct)
        {
            Panel_Chat?.Active = false;
            Repeat?.currentState = RepeatStateMachine.AnimalsStates.Restart;
        }
    }

    public virtual SpeakStruct CheckSpeaker(string reply) => PlainSpeaker(reply);

    public virtual SpeakStruct RandomSpeaker() => new("", "", 0, "");

    public virtual void PlayAction(string actionName)
    {
    }

    /// <summary>Whether <see cref="PlayAction"/> would do something with this name here; prompts offer only those.</summary>
    public virtual bool CanPlay(string actionName) => false;

    /// <summary>The pandas' own panel, whose scene always has the fight.</summary>
    protected virtual bool IsPandas => false;

    public virtual void OnVidnetAdsCompleteCall(bool complete)
    {
    }

    public void ShowChatWithAds()
    {
        var ads = MobileAdsManager.Instance;
        if (ads is { IsVideoReady: true })
        {
            VidnetAdsCall = true;
            ads.ShowVideo(MobileAdsManager.VideoPlacement, Listener());
        }
        else if (ads is { IsInterstitialReady: true })
        {
            ads.ShowInterstitial(this, DelayShowChat);
        }
        else
        {
            DelayShowChat();
        }
    }

    public void DelayShowChat()
    {
        Panel_Prompt?.Active = false;
        Facade?.ShowChat();
    }

    /// <summary>Hears a video that this panel shows, as every video listener does.</summary>
    protected VideoListener Listener() => new(this)
    {
        Failed = () =>
        {
            if (VidnetAdsCall)
            {
                DelayShowChat();
            }

            VidnetAdsCall = false;
            OnVidnetAdsCompleteCall(true);
        },
        Completed = outcome =>
        {
            OnVidnetAdsCompleteCall(outcome == VideoCompletion.COMPLETED);
            if (VidnetAdsCall)
            {
                DelayShowChat();
            }

            VidnetAdsCall = false;
        },
    };

    /// <summary>The actions of the cat's kind: a meal, the panda's fight, or a trip to a forest.</summary>
    protected void PlayCatAction(string actionName)
    {
        switch (actionName)
        {
            case "Eat": Leave(SceneNames.Eating); break;
            case "KungFu": Panda?.ClickButtonFight(); break;
            case "BambooForest": Leave(SceneNames.BambooForest); break;
            case "MapleForest": Leave(SceneNames.MapleForest); break;
            case "Snow": Leave(SceneNames.WinterForest); break;
        }
    }

    /// <summary>Asked while the scene is being built too, before this panel is on a node.</summary>
    protected bool CanPlayCatAction(string actionName) => actionName switch
    {
        "Eat" => Has(SceneNames.Eating),
        "KungFu" => IsPandas || Panda is not null,
        "BambooForest" => Has(SceneNames.BambooForest),
        "MapleForest" => Has(SceneNames.MapleForest),
        "Snow" => Has(SceneNames.WinterForest),
        _ => false,
    };

    private static bool Has(string scene) => Engine.App.Current.Scenes.Exists(scene);

    /// <summary>Goes to another scene, when the game has it.</summary>
    protected void Leave(string scene)
    {
        if (!App.Scenes.Exists(scene))
        {
            Log.Info($"There is no scene \"{scene}\" yet to go to.");
            return;
        }

        MobileAdsManager.Instance?.HideBannerAds();
        App.Scenes.Load(scene);
    }

    protected override void OnStart()
    {
        Facade = FindInScene<ChatControl>();
        (Panel_Chat, Panel_Prompt) = (Facade?.Panel_Chat, Facade?.Panel_Prompt);
        Repeat = FindInScene<RepeatStateMachine>();
        Panda = FindInScene<PandaControl>();
    }

    /// <summary>Hides what the page covers, remembering what was shown; a second opening keeps the first memory.</summary>
    private void Cover()
    {
        if (covered.Count > 0)
        {
            return;
        }

        foreach (var node in ContanierCovered)
        {
            // The panel's own groups come and go by its own rules.
            if (node.Active && node != ContanierUp && node != ContanierDown && node != ContanierSelect && node != ContanierBigActions && node != ContanierOther && node != ContanierTop)
            {
                covered.Add(node);
                node.Active = false;
            }
        }
    }

    private void Uncover()
    {
        foreach (var node in covered)
        {
            node.Active = true;
        }

        covered.Clear();
    }

    protected virtual void MakeWay(string panelName)
    {
        if (layout == Layout.Full)
        {
            Show(false, ContanierSelect, ContanierDown, ContanierBigActions, ContanierOther);
            Show(panelName == Other, ContanierOther);
            Show(panelName == BigActions, ContanierBigActions);
            if (panelName == Chat)
            {
                Show(false, ContanierUp);
            }

            return;
        }

        Show(false, ContanierUp, ContanierDown);
        if (layout == Layout.UpDownTop)
        {
            Show(false, ContanierTop);
        }
    }

    protected virtual void Restore(string panelName)
    {
        if (layout == Layout.Full)
        {
            Show(true, ContanierUp, ContanierDown, ContanierSelect);
            Show(false, ContanierBigActions, ContanierOther);
            return;
        }

        Show(true, ContanierUp, ContanierDown);
        if (layout == Layout.UpDownTop)
        {
            Show(true, ContanierTop);
        }
    }

    protected static void Show(bool shown, params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            if (node is not null)
            {
                node.Active = shown;
            }
        }
    }
}
