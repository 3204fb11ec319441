using System.Globalization;
using Zumbly.Game.Ads;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;

namespace Zumbly.Game.Pets.Mouse;

/// <summary>
/// The mouse of seven looks. Each look has its own background and its own action, which a rewarded video unlocks
/// for good; with no video ready the action plays anyway.
/// </summary>
public sealed class UIMouse : Component
{
    public const string TypeKey = "MouseType";
    public const string ActionKey = "MouseAction";
    public const string OtherActionTrigger = "OtherAction_";
    public const int Looks = 7;

    /// <summary>The number that the first look's action raises; each further look's is one more.</summary>
    public const int FirstOtherAction = 21;

    public required PlayerAniController playerControl { get; init; }

    /// <summary>The chooser that shows the look's background.</summary>
    public UISelectBG? BGSp { get; init; }

    /// <summary>The "watch to unlock" badge of the look's action.</summary>
    public Node? AdsAction { get; init; }

    /// <summary>Puts on the look with that number: its coat, and its action's picture.</summary>
    public Action<int>? Dress { get; init; }

    /// <summary>The look worn, 0 to 6.</summary>
    public int PlayerType { get; private set; }

    /// <summary>A video to unlock the look's action is being shown.</summary>
    public bool ShowVidnetAds { get; private set; }

    public bool IsUnlocked => Store.GetInt(ActionKey + PlayerType.ToString(CultureInfo.InvariantCulture), 0) != 0;

    private static MobileAdsManager? Ads => MobileAdsManager.Instance;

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
        if (playerControl.playerAni.IsIn(PetAnimation.Tags.EnterGame))
        {
            return;
        }

        if (!IsUnlocked && Ads is { IsRewardedVideoReady: true } ads && AdsAction is { Active: true })
        {
            ShowVidnetAds = true;
            ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new(this)
            {
                Failed = () => OnVidnetAdsCompleteCall(true),
                Completed = state => OnVidnetAdsCompleteCall(state == VideoCompletion.COMPLETED),
            });
            return;
        }

        StartAction();
    }

    /// <summary>A video that was watched to the end, or that could not be shown, unlocks the look's action.</summary>
    public void OnVidnetAdsCompleteCall(bool complete)
    {
        if (!complete || !ShowVidnetAds)
        {
            return;
        }

        ShowVidnetAds = false;
        AdsAction?.Active = false;
        Store.SetInt(ActionKey + PlayerType.ToString(CultureInfo.InvariantCulture), 1);
        StartAction();
    }

    protected override void OnStart()
    {
        PlayerType = Store.GetInt(TypeKey, 0, min: 0, max: Looks - 1);
        ShowLook();
    }

    private void ShowLook()
    {
        if (BGSp is { } backgrounds && backgrounds.Current != PlayerType)
        {
            backgrounds.SelectBG(PlayerType.ToString(CultureInfo.InvariantCulture));
        }

        Dress?.Invoke(PlayerType);
        AdsAction?.Active = Ads is { IsRewardedVideoReady: true } && !IsUnlocked;
    }

    private void StartAction()
    {
        playerControl.StartOtherAction(FirstOtherAction + PlayerType);
        playerControl.playerAni.SetTrigger(OtherActionTrigger + (PlayerType + 1).ToString(CultureInfo.InvariantCulture));
    }
}
