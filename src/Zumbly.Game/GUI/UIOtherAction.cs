using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>
/// The extra trick's button. A video unlocks it for good; a rewarded ad of the other kind plays it once. After an
/// unlock the button glows for a moment. A scene may have it for the Christmas hat alone, without the button.
/// </summary>
public sealed partial class UIOtherAction : Component
{
    private const string Key = "HaveBuyAction";
    private const float GlowSeconds = 3;
    private const string ExtraAction = "6";

    public Button? Button { get; init; }

    /// <summary>The "watch an ad" badge.</summary>
    public Node? ButtonPoint { get; init; }

    public Node? UpgradeLight { get; init; }

    public required PlayerAniController playerSet { get; init; }

    public bool IsOwned => Store.GetInt(Key, 0) != 0;

    public void ClickButton()
    {
        if (IsOwned)
        {
            StartAction();
        }
        else if (MobileAdsManager.Instance is { IsRewardedVideoReady: true } videos)
        {
            videos.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new(this) { Completed = _ => Unlock(forGood: true) });
        }
        else if (MobileAdsManager.Instance is { IsRewardedAdReady: true } ads)
        {
            ads.ShowRewardedAd(this, earned =>
            {
                if (earned)
                {
                    Unlock(forGood: false);
                }
            });
        }
    }

    protected override void OnEnable()
    {
        UpgradeLight?.Active = false;
        if (Button is null || ButtonPoint is null)
        {
            return;
        }

        if (IsOwned)
        {
            (Button.Active, ButtonPoint.Active) = (true, false);
            return;
        }

        var canWatch = MobileAdsManager.Instance is { IsCanShowReward: true };
        (Button.Active, ButtonPoint.Active) = (canWatch, canWatch);
    }

    private void Unlock(bool forGood)
    {
        if (forGood)
        {
            Store.SetInt(Key, 1);
        }

        StartAction();
        ButtonPoint?.Active = false;
        if (UpgradeLight is { } light)
        {
            light.Active = true;
            After(GlowSeconds, () => light.Active = false);
        }
    }

    private void StartAction()
    {
        if (playerSet.CurrentPlayerType == PlayerAniController.PlayerType.SweetGirl)
        {
            MobileAdsManager.Instance?.HideBannerAds();
            App.Scenes.Load(SceneNames.DanceScene);
        }
        else
        {
            UIOutDoor.instance?.ClickPlayerAni(ExtraAction);
        }
    }
}
