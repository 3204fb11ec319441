using Zumbly.Game.Player;
using Zumbly.Game.GUI;
using Zumbly.Game.Ads;

namespace Zumbly.Game.Chat;

// Each pet scene's chat panel: a family, a layout of its button groups, and what little is its own.

/// <summary>Panels whose actions are the cat's: a meal, the panda's fight, the forests.</summary>
public abstract class CatActionPanel(UIChat.Family family) : UIChat(family, Layout.Full)
{
    public override void PlayAction(string actionName)
    {
        HidePanel(Chat);
        PlayCatAction(actionName);
    }

    public override bool CanPlay(string actionName) => CanPlayCatAction(actionName);
}

public sealed class UIElephant() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UILion() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UIBearPlush() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UIChatBunny() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UITeddyBear() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UITyrannosaurus() : UIChat(Family.Ad, Layout.UpDown);

public sealed class UIKingKong() : UIChat(Family.Ad, Layout.UpDownTop);

public sealed class UIClown() : UIChat(Family.Ad, Layout.Full);

public sealed class UIFox() : CatActionPanel(Family.Ad);

/// <summary>The pandas' panel: its actions close the whole page first.</summary>
public sealed class UIChatPandas() : UIChat(Family.Ad, Layout.Full)
{
    public override void PlayAction(string actionName)
    {
        Facade?.HideChat();
        PlayCatAction(actionName);
    }

    public override bool CanPlay(string actionName) => CanPlayCatAction(actionName);

    protected override bool IsPandas => true;
}

public sealed class UIChicken() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIDogCrazy() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIDonkey() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIGiraffe() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIHedgehog() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIMonkeyBoy() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIOstrich() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIPumpkin() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIScarecrow() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UITeddyDog() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UIPrettyGirl() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UISweetGirl() : UIChat(Family.Direct, Layout.UpDown);

public sealed class UICat() : CatActionPanel(Family.Direct);

public sealed class UIDog() : CatActionPanel(Family.Direct);

/// <summary>The crocodile's panel, with its way to the pipes game.</summary>
public sealed class UICrocodile() : UIChat(Family.Direct, Layout.Full)
{
    public void LoadPipesScene() => Leave(SceneNames.PipesMain);
}

/// <summary>The parrot couple: two speakers, told apart by the name before a reply's first colon.</summary>
public sealed class UIParrot() : UIChat(Family.Ad, Layout.Full)
{
    public const string FirstVoice = "parrot_blu.mp3", SecondVoice = "parrot_Jewel.mp3";

    public override SpeakStruct CheckSpeaker(string reply)
    {
        var colon = reply.IndexOf(':', StringComparison.Ordinal);
        var (speaker, shown) = colon < 0 ? (0, reply) : reply[..colon] switch
        {
            "Voz" => (1, reply[(colon + 1)..]),
            "Zodur" => (2, reply[(colon + 1)..]),
            _ => (0, reply),
        };
        speaker = speaker == 0 ? Random.Next(1, 3) : speaker;
        return new(reply, shown, speaker, VoiceOf(speaker));
    }

    public override SpeakStruct RandomSpeaker() => Random.Next(1, 3) is var speaker ? new("", "", speaker, VoiceOf(speaker)) : default;

    public void GoDress() => Leave(SceneNames.Dress);

    public void GoFly() => Leave(SceneNames.Fly);

    public void GoFly2() => Leave(SceneNames.Fly2);

    private static string VoiceOf(int speaker) => speaker == 1 ? FirstVoice : SecondVoice;
}

/// <summary>
/// The mouse of seven looks. Each look has its own background and its own trick, which a rewarded video unlocks
/// for good; with no video ready the trick plays anyway. The background chooser chooses the look.
/// </summary>
public sealed class UIMouse() : UIChat(Family.Ad, Layout.UpDown)
{
    public const string TypeKey = "MouseType", ActionKey = "MouseAction";
    public const string OtherActionTrigger = "OtherAction_";
    public const int Looks = 7;

    /// <summary>The number that the first look's trick raises; each further look's is one more.</summary>
    public const int FirstOtherAction = 21;

    /// <summary>The chooser that shows the look's background; without one, the scene's.</summary>
    public UISelectBG? BGSp { get; set; }

    /// <summary>The "watch to unlock" badge of the look's trick.</summary>
    public Node? AdsAction { get; init; }

    /// <summary>Shows what belongs to the look with that number, such as its trick's picture.</summary>
    public Action<int>? LookShown { get; init; }

    /// <summary>The look worn, 0 to 6.</summary>
    public int PlayerType { get; private set; }

    /// <summary>A video to unlock the look's trick is being shown.</summary>
    public bool ShowVidnetAds { get; private set; }

    public bool IsUnlocked => Store.GetInt(ActionKey + PlayerType.ToString(System.Globalization.CultureInfo.InvariantCulture)) != 0;

    private PlayerAniController? pet;

    /// <summary>Wears another look, which is kept; a number that names none is refused.</summary>
    public void SelectLook(int look)
    {
        if (look is < 0 or >= Looks)
        {
            Log.Warning($"The mouse has no look {look}.");
            return;
        }

        Store.SetInt(TypeKey, look);
        PlayerType = look;
        ShowLook();
    }

    public void ClickActionButton()
    {
        if (pet is null || pet.playerAni.IsIn(PetAnimation.Tags.EnterGame))
        {
            return;
        }

        if (!IsUnlocked && MobileAdsManager.Instance is { IsRewardedVideoReady: true } ads && AdsAction is { Active: true })
        {
            ShowVidnetAds = true;
            ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, Listener());
            return;
        }

        StartAction();
    }

    /// <summary>A video that was watched to the end, or that could not be shown, unlocks the look's trick.</summary>
    public override void OnVidnetAdsCompleteCall(bool complete)
    {
        if (!complete || !ShowVidnetAds)
        {
            return;
        }

        ShowVidnetAds = false;
        AdsAction?.Active = false;
        Store.SetInt(ActionKey + PlayerType.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        StartAction();
    }

    protected override void OnStart()
    {
        base.OnStart();
        pet = FindInScene<PlayerAniController>();
        BGSp ??= FindInScene<UISelectBG>();
        BGSp?.Chosen.Add(this, () =>
        {
            if (BGSp.Current != PlayerType)
            {
                SelectLook(BGSp.Current);
            }
        });
        PlayerType = Store.GetInt(TypeKey, 0, min: 0, max: Looks - 1);
        ShowLook();
    }

    protected override void MakeWay(string panelName) => Show(false, ContanierUp, ContanierDown, ContanierBigActions, ContanierOther);

    protected override void Restore(string panelName) => Show(true, ContanierUp, ContanierDown, ContanierBigActions, ContanierOther);

    private void ShowLook()
    {
        if (BGSp is { } backgrounds && backgrounds.Current != PlayerType)
        {
            backgrounds.SelectBG(PlayerType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        LookShown?.Invoke(PlayerType);
        AdsAction?.Active = MobileAdsManager.Instance is { IsRewardedVideoReady: true } && !IsUnlocked;
    }

    private void StartAction()
    {
        pet!.StartOtherAction(FirstOtherAction + PlayerType);
        pet.playerAni.SetTrigger(OtherActionTrigger + (PlayerType + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}

/// <summary>Santa Claus, whose scene shows one of several stands at a time.</summary>
public sealed class UIChatSantaClaus() : UIChat(Family.Ad, Layout.UpDown)
{
    private int currentPanel;

    public IReadOnlyList<Node> Panel_Stans { get; set; } = [];

    // The household's tricks are one row for all four, so it goes too, as each one's own buttons would.
    protected override void MakeWay(string panelName)
    {
        Show(false, ContanierUp, ContanierDown);
        for (var i = 0; i < Panel_Stans.Count; i++)
        {
            if (Panel_Stans[i].Active)
            {
                currentPanel = i;
            }

            Panel_Stans[i].Active = false;
        }
    }

    protected override void Restore(string panelName)
    {
        Show(true, ContanierUp, ContanierDown);
        if (currentPanel < Panel_Stans.Count)
        {
            Panel_Stans[currentPanel].Active = true;
        }
    }
}

/// <summary>The circus friends, whose lower buttons are those of the animal that is out.</summary>
public sealed class UICircusFriends() : UIChat(Family.Direct, Layout.UpDown)
{
    public const string CurrentPlayerKey = "CurrentPlayer";

    private int animal;

    /// <summary>The lower buttons of each circus animal: the lion's, the giraffe's and the elephant's.</summary>
    public IReadOnlyList<Node> ContanierDowns { get; set; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        animal = Dress.UIInitPlayers.Chosen(Math.Max(1, ContanierDowns.Count));
    }

    protected override void MakeWay(string panelName) => Show(false, [ContanierUp, ContanierSelect, .. ContanierDowns.Where(down => down.Active)]);

    protected override void Restore(string panelName)
    {
        Show(true, ContanierUp, ContanierSelect);
        for (var i = 0; i < ContanierDowns.Count; i++)
        {
            ContanierDowns[i].Active = i == animal;
        }
    }
}
