/*
 * Handles button presses for the pipes game by passing them to the game manager, the timer, the
 * dialogs or the scene loader. Two paths may go through a video: leaving the game, and asking for
 * extra time. Each sets its own flag before showing the video, and both share one listener, whose
 * AfterVideo reads the flags to decide what follows and then clears them. ExitGames may also leave
 * through an interstitial or, with no ad ready, directly.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The buttons of the pipes game's scenes, its rewarded extra time, and the way out to the pet.</summary>
public sealed class UIEvents : Component
{
    public static UIEvents? instance => App.Current.Scenes.Find<UIEvents>();

    /// <summary>A video is showing on the way out.</summary>
    public bool VidnetAdsCall { get; private set; }

    /// <summary>A rewarded video is showing for extra time.</summary>
    public bool VidnetAdsCall2 { get; private set; }

    public static void LoadMainScene() => ClickAndLoad(PipesScenes.Main);

    public static void LoadMissionsScene() => ClickAndLoad(PipesScenes.Missions);

    public static void LoadLevelsScene() => ClickAndLoad(PipesScenes.Levels);

    public static void LoadGameScene() => ClickAndLoad(PipesScenes.Game);

    public static void LoadHowToPlayScene() => ClickAndLoad(PipesScenes.HowToPlay);

    public static void LoadOptionsScene() => ClickAndLoad(PipesScenes.Options);

    public static void LoadAboutScene() => ClickAndLoad(PipesScenes.About);

    public static void OpenLink(string link)
    {
        AudioClips.PlayButtonClickSFX();
        if (link != "")
        {
            App.Current.Phone.OpenAddress(link);
        }
    }

    public static void GameNextButtonEvent() => GameManager.instance?.NextLevel();

    public static void GameBackButtonEvent() => GameManager.instance?.PreviousLevel();

    public static void PauseButtonEvent() => GameManager.instance?.Pause();

    public static void ResumeGameButtonEvent() => GameManager.instance?.Resume();

    public void WinDialogNextButtonEvent()
    {
        // Level counts from 1 here: with ten levels, level 10 goes back to the level list and
        // level 9 goes on to the next. Without a mission the count is 0, which also leads to the
        // list.
        if (Selection.Level >= (Selection.Mission?.levels.Count ?? 0))
        {
            ClickAndLoad(PipesScenes.Levels);
            return;
        }

        BlackArea.Hide();
        // Hiding the dialog also stops its score and star routines, which would otherwise run on
        // into the next level.
        Find<WinDialog>()?.Hide();
        GameManager.instance?.NextLevel();
    }

    public static void TimeIncButtonEvent() => Timer.instance?.IncreaseTime();

    /// <summary>The extra-time dialog: yes may show a rewarded video; either way play goes on.</summary>
    public void IncreaseTimeDialogEvent(string button)
    {
        AudioClips.PlayButtonClickSFX();
        if (button == "YesButton")
        {
            Log.Info("Increase Time Dialog : Yes button clicked");
            // With no video ready, yes has the same effect as no: the board resumes and no uses
            // are given back.
            if (MobileAdsManager.Instance is { IsRewardedVideoReady: true } ads)
            {
                // Set before the call, so that AfterVideo finds it even if the listener is called
                // straight away.
                VidnetAdsCall2 = true;
                ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, Listener());
            }
        }
        else if (button == "NoButton")
        {
            Log.Info("Increase Time : No button clicked");
        }

        ResumeBoard("IncreaseTimeDialog");
    }

    public void CloseNoConnectionDialog()
    {
        AudioClips.PlayButtonClickSFX();
        ResumeBoard("NoConnectionDialog");
    }

    public static void CloseLockedDialog() => Dialog.Named("LockedDialog")?.Hide(true);

    public static void ShowResetGameConfirmDialog() => Dialog.Named("ResetGameConfirmDialog")?.Show(true);

    public void ResetGameConfirmDialogEvent(string button)
    {
        if (button == "YesButton")
        {
            if (DataManager.instance is { } store)
            {
                // The reset runs as a routine, so the dialog below closes without waiting for it
                // to finish.
                Run(Reset(store));
            }
            else
            {
                Log.Warning("The progress cannot be reset: the game's store is missing");
            }
        }
        else if (button == "NoButton")
        {
            Log.Info("Reset Game Confirm Dialog : No button clicked");
        }

        Dialog.Named("ResetGameConfirmDialog")?.Hide(true);
    }

    public static void ShowExitConfirmDialog() => Dialog.Named("ExitConfirmDialog")?.Show(true);

    public void ExitConfirmDialogEvent(string button)
    {
        if (button == "YesButton")
        {
            Log.Info("Exit Confirm Dialog : Yes button clicked");
            ExitGames();
        }
        else if (button == "NoButton")
        {
            Log.Info("Exit Confirm Dialog : No button clicked");
        }

        Dialog.Named("ExitConfirmDialog")?.Hide(true);
    }

    /// <summary>Leaves for the pet's scene through an ad, chosen at random between the video and the interstitial.</summary>
    public void ExitGames()
    {
        var ads = MobileAdsManager.Instance;
        var videoFirst = Random.Next(2) == 0;
        // With both ads ready the coin toss decides; with one ready that one is shown whatever the
        // toss, and with neither the scene loads at once.
        if (ads is { IsVideoReady: true } && (videoFirst || !ads.IsInterstitialReady))
        {
            VidnetAdsCall = true;
            ads.ShowVideo(MobileAdsManager.VideoPlacement, Listener());
        }
        else if (ads is { IsInterstitialReady: true })
        {
            // The interstitial is given the scene to go to and gets no listener, so the singletons
            // have to go before it is shown. On the video path ExitToGameScene removes them once
            // the video has ended.
            SingletonManager.DestroyAll();
            ads.ShowInterstitialAds(SceneNames.Game);
        }
        else
        {
            ExitToGameScene();
        }
    }

    public void ExitToGameScene()
    {
        SingletonManager.DestroyAll();
        App.Scenes.Load(SceneNames.Game);
    }

    private static void ClickAndLoad(string scene)
    {
        AudioClips.PlayButtonClickSFX();
        SceneLoader.LoadSceneAsync(scene);
    }

    private static T? Find<T>()
        where T : class => App.Current.Scenes.Find<T>();

    /// <summary>
    /// Undoes the pause that Timer.IncreaseTime makes before it asks for one of these dialogs: both
    /// the board and the clock have to be started again.
    /// </summary>
    private static void ResumeBoard(string dialog)
    {
        GameManager.instance?.isRunning = true;
        Timer.instance?.Resume();
        Dialog.Named(dialog)?.Hide(false);
    }

    private IEnumerator<Wait> Reset(DataManager store)
    {
        // Done in the background so that the frame is not held up while the stored progress is
        // reset.
        var reset = App.InBackground(store.ResetGameData);
        yield return Wait.For(reset);
    }

    /// <summary>However the video ends, watched, skipped or failed: leave, or give the extra time back.</summary>
    private VideoListener Listener() => new(this) { Failed = AfterVideo, Completed = _ => AfterVideo() };

    /// <summary>
    /// The outcome of the video is not looked at. For extra time it refills the uses to their
    /// starting number but leaves the clock alone; the player gains time only by spending a use
    /// afterwards. Clearing both flags at the end means a second call for the same video does
    /// nothing.
    /// </summary>
    private void AfterVideo()
    {
        if (VidnetAdsCall)
        {
            ExitToGameScene();
        }

        if (VidnetAdsCall2)
        {
            Timer.instance?.ResetIncCounter();
        }

        (VidnetAdsCall, VidnetAdsCall2) = (false, false);
    }
}
