/*
 * Starts a pet's numbered actions and spaces ads between them. A request passes through
 * AnimalAniSet, which stores the number and then either calls ActionAnimation at once or shows an
 * ad whose callback calls it. ActionAnimation takes no argument and reads ActionNumber when it
 * runs, so after an ad it plays the number asked for last.
 */
using System.Globalization;
using Zumbly.Game.Ads;

namespace Zumbly.Game.Player;

// The numbered actions, and the ads between them.
public sealed partial class PlayerAniController
{
    private const int LastAdThreshold = 20;
    private const int AdGapGrowth = 2;

    /// <summary>The voice of each action: action N plays element N - 1.</summary>
    public IReadOnlyList<AudioClip?> BigActions { get; init; } = [];

    /// <summary>The action last started.</summary>
    public int BigActionNumber { get; private set; } = -1;

    /// <summary>The action last asked for.</summary>
    public int ActionNumber { get; set; } = 1;

    public void ClickAniButton(string name)
    {
        chatManager?.StopChat();
        AnimalAniSet(name);
    }

    public void AnimalAniSet(string name)
    {
        if (!int.TryParse(name, CultureInfo.InvariantCulture, out var number))
        {
            Log.Warning($"The action \"{name}\" is not a number and is ignored.");
            return;
        }

        // Stored before the entrance check, so a request made during the entrance is remembered
        // but starts nothing.
        ActionNumber = number;
        if (playerAni.IsIn(PetAnimation.Tags.EnterGame))
        {
            return;
        }

        ClickHeadEffect?.Active = false;
        if (PlayerPrefsKey.GameSceneAdsShowNum >= LastAdThreshold)
        {
            ActionAnimation();
            return;
        }

        // The count climbs by one per request, and an ad needs it to reach the threshold. With
        // both at 4, a shown ad leaves the count at 1 and the threshold at 6. If no ad is ready
        // the count stays high, so the next request tries again.
        if (PlayerPrefsKey.GameSceneAdsNum >= PlayerPrefsKey.GameSceneAdsShowNum && TryShowAd())
        {
            PlayerPrefsKey.GameSceneAdsNum = 0;
            PlayerPrefsKey.GameSceneAdsShowNum += AdGapGrowth;
        }
        else
        {
            ActionAnimation();
        }

        PlayerPrefsKey.GameSceneAdsNum++;
    }

    public void ActionAnimation()
    {
        // These codes play nothing here; listeners are only told that something else moves the
        // pet.
        if (ActionNumber is TakenOverCode or TakenOverCode + 1)
        {
            Raise(MoveComplete, ActionNumber);
            return;
        }

        // Asking again for the action already under way does not restart it or its voice.
        if (ActionNumber != BigActionNumber || !playerAni.IsInOrEntering(PetAnimation.Tags.BigAction))
        {
            playerAni.SetTrigger(PetAnimation.EnterAction);
            BigActionNumber = ActionNumber;
            playerAni.SetInteger(PetAnimation.ActionType, ActionNumber);
            PlayAudio(BigActions.ElementAtOrDefault(ActionNumber - 1), Repeat: true, OneShot: false);
            Raise(MoveComplete, ActionNumber);
            Raise(ParticleSet, 0);
            ResetPlayerIdlePos();
        }

        ExitSleep();
    }

    /// <summary>
    /// True means an ad was started and its callback now owes the action; on false the caller must
    /// start it.
    /// </summary>
    private bool TryShowAd()
    {
        if (MobileAdsManager.Instance is not { } ads)
        {
            return false;
        }

        if (ads.IsInterstitialReady)
        {
            ads.ShowInterstitial(this, AdsCall);
            return true;
        }

        ads.RequestInterstitial();
        if (!ads.IsVideoReady)
        {
            return false;
        }

        ads.ShowVideo(MobileAdsManager.VideoPlacement, new(this) { Failed = ActionAnimation, Completed = _ => ActionAnimation() });
        return true;
    }

    private void AdsCall() => ActionAnimation();
}
