/*
 * Steps through six dance moves and shows each as locked or open, as DanceUnlocks reports it.
 * SetUIState redraws the scene from CurrentIndex and hands the move to danceAction, which calls
 * back into StartGuide, PlayLockButtonAnim or StartDance. A locked move opens for coins or for a
 * video. The two VidnetAdsCall flags record what a video was started for, and Listener pays by
 * them and clears them when it ends.
 */
using System.Globalization;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.Dance;

/// <summary>The practice scene: one move at a time, to look at and to swipe; the diagonal ones are bought for the day.</summary>
public sealed class DanceActionUI : Component
{
    private const float GuideDelay = 3;
    private const int VideoCoins = 20;

    /// <summary>
    /// Kept so that Change can cancel the guide that is still waiting.
    /// </summary>
    private Job? pendingGuide;

    public required Label CoinLabel { get; init; }

    public required Node Panel_NoCoin { get; init; }

    public required Node lockPanel { get; init; }

    public required Node unlockPanel { get; init; }

    public required Button buyButton { get; init; }

    public required Button freeButton { get; init; }

    public required Picture additionSprite { get; init; }

    /// <summary>The pictures of the three kinds: diagonal, sideways, vertical.</summary>
    public required IReadOnlyList<Sprite> AdditionSprites { get; init; }

    public required Picture directionSprite { get; init; }

    /// <summary>An arrow for each move.</summary>
    public required IReadOnlyList<Sprite> DirectionSprites { get; init; }

    public required Label actionlockLbl { get; init; }

    public required Label actionUnlockLbl { get; init; }

    public required Func<int, string> actionName { get; init; }

    public required Node guideHand { get; init; }

    public required Animator guideAnim { get; init; }

    public required AudioSource AudioSet { get; init; }

    public AudioClip? ClickClip { get; init; }

    public AudioClip? BuyClip { get; init; }

    public required DanceAction danceAction { get; init; }

    public required Node particleParent { get; init; }

    /// <summary>The burst of each kind of move.</summary>
    public required IReadOnlyList<Func<Node>> additionParticle { get; init; }

    /// <summary>
    /// Runs from 0 to 5 and serves both as the DanceType value and as the index into
    /// DirectionSprites.
    /// </summary>
    public int CurrentIndex { get; private set; }

    /// <summary>
    /// Set while a video for coins is under way.
    /// </summary>
    public bool VidnetAdsCall { get; private set; }

    /// <summary>
    /// Set while a video that unlocks the current move is under way.
    /// </summary>
    public bool VidnetAdsCall2 { get; private set; }

    public void ChangePrevious() => Change(-1);

    public void ChangeNext() => Change(1);

    public void SetUIState()
    {
        var move = CurrentIndex;
        var locked = !DanceUnlocks.IsOpenToday(App, move);
        lockPanel.Active = locked;
        unlockPanel.Active = !locked;
        if (locked)
        {
            // Exactly one of the two buttons shows: the video when one is ready, otherwise the
            // purchase. The choice is made anew only when this method runs.
            freeButton.Active = DanceVideo.IsReady;
            buyButton.Active = !freeButton.Active;
        }

        // This picture goes by kind and the arrow by move: move 4, LeftDown, is of kind 0, so it
        // takes AdditionSprites[0] but DirectionSprites[4].
        additionSprite.Sprite = AdditionSprites[DanceAction.KindOf((DanceAction.DanceType)move)];
        HideGuide();
        directionSprite.Sprite = DirectionSprites[move];
        actionlockLbl.Text = actionUnlockLbl.Text = actionName(move);
        // Must come before PlayAction, which compares its move with currentType and would start
        // the guide if they differed.
        danceAction.currentType = (DanceAction.DanceType)move;
        // Without the touch sound an open move is only demonstrated, with no burst. For a locked
        // move PlayAction shakes the lock's button instead.
        danceAction.PlayAction((DanceAction.DanceType)move, touchSound: false);
    }

    /// <summary>
    /// Reached by the timer, and from DanceAction when the swipe was not the move shown.
    /// </summary>
    public void StartGuide()
    {
        Log.Info("==============StartGuide=============");
        guideHand.Active = true;
        // The trigger is the enum member's name, so renaming a DanceType member breaks the
        // animation.
        guideAnim.SetTrigger(danceAction.currentType.ToString());
    }

    public void HideGuide() => guideHand.Active = false;

    /// <summary>The lock's button shakes: this move must be bought first.</summary>
    public void PlayLockButtonAnim()
    {
        var button = buyButton.Active ? buyButton : freeButton;
        // Ends a shake still running, so that quick repeats start again from 1.25 instead of two
        // tweens pulling at one scale.
        button.Face.KillTweens();
        button.Face.LocalScale = new(1.25f);
        button.Face.ScaleTo(Vector3.One, 0.4f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The kind, 0 to 2, is the index into additionParticle, whose order must follow the constants
    /// in DanceAction.
    /// </summary>
    public void StartDance(int kind) => DanceVideo.Burst(particleParent, additionParticle[kind]);

    public void BuyUnlockAction()
    {
        // For whole coins this means at least the price; with fewer, the panel for getting coins
        // opens.
        if (PlayerPrefsKey.GetGameCoins() > DanceUnlocks.Price - 1)
        {
            PlayerPrefsKey.AddGameCoins(-DanceUnlocks.Price);
            AudioSet.PlayOneShot(BuyClip);
            DanceUnlocks.Unlock(App, CurrentIndex);
            SetUIState();
        }
        else
        {
            ClickAddCoin();
        }
    }

    public void FreeUnlockAction()
    {
        if (DanceVideo.IsReady)
        {
            // Set before the video starts, because the listener's Completed decides by it what to
            // pay.
            VidnetAdsCall2 = true;
            DanceVideo.Show(Listener());
        }
    }

    public void ClickAddCoin()
    {
        AudioSet.PlayOneShot(ClickClip);
        Panel_NoCoin.Active = true;
    }

    public void CloseAddCoin() => Panel_NoCoin.Active = false;

    public void WatchAds()
    {
        AudioSet.PlayOneShot(ClickClip);
        if (DanceVideo.IsReady)
        {
            VidnetAdsCall = true;
            DanceVideo.Show(Listener());
        }
    }

    public void ClickBackToHome()
    {
        AudioSet.PlayOneShot(ClickClip);
        DanceVideo.BackToHome(App);
    }

    protected override void OnStart()
    {
        RefreshCoins();
        PlayerPrefsKey.OnCoinChange.Add(this, RefreshCoins);
        pendingGuide = After(GuideDelay, StartGuide);
        Panel_NoCoin.Active = false;
        SetUIState();
    }

    private void Change(int step)
    {
        AudioSet.PlayOneShot(ClickClip);
        // Adding 6 keeps the remainder from going negative: from 0 a step of -1 gives 5 % 6 = 5,
        // and from 5 a step of 1 gives 12 % 6 = 0.
        CurrentIndex = (CurrentIndex + step + 6) % 6;
        // Otherwise the previous move's timer could bring up the guide too early for the new one.
        pendingGuide?.Cancel();
        HideGuide();
        pendingGuide = After(GuideDelay, StartGuide);
        SetUIState();
    }

    private void RefreshCoins() => CoinLabel.Text = PlayerPrefsKey.GetGameCoins().ToString(CultureInfo.InvariantCulture);

    /// <summary>Any ending of the video pays; a failure pays nothing and forgets what it was for, so that a later video pays only its own reward.</summary>
    private VideoListener Listener() => new(this)
    {
        Completed = _ =>
        {
            if (VidnetAdsCall)
            {
                PlayerPrefsKey.AddGameCoins(VideoCoins);
                RefreshCoins();
            }

            if (VidnetAdsCall2)
            {
                DanceUnlocks.Unlock(App, CurrentIndex);
                SetUIState();
            }

            VidnetAdsCall = VidnetAdsCall2 = false;
        },
        Failed = () => VidnetAdsCall = VidnetAdsCall2 = false,
    };
}
