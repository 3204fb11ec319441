/*
 * Implements the display and the video network with locally drawn banners and posters. Loads and
 * initialisations answer through Answer, which defers the callback and drops it when ads are
 * switched off. Full-screen ads and videos both end up in Cover, which suspends the app, puts a
 * poster on the overlay and resumes when it closes. They share isShowing, so one at a time can
 * cover the screen, and the shown counter, which picks the poster.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Content.Ads;

/// <summary>Stands in for both ad networks with the game's own friendly notices. It sends nothing anywhere.</summary>
public sealed class OfflineAds : IDisplayAdNetwork, IVideoAdNetwork
{
    private const float VideoSeconds = 5;

    private readonly App app = App.Current;
    /// <summary>
    /// Read once when the object is built; later changes of the setting have no effect on it.
    /// </summary>
    private readonly bool isEnabled = App.Current.Settings.Flag("Ads:Enabled", true, App.Current.Log);
    /// <summary>
    /// Placements loaded and not yet shown. Loading one twice still allows a single showing.
    /// </summary>
    private readonly HashSet<string> loaded = [];
    private bool isShowing;
    private int shown;

    public bool IsInitialized { get; private set; }

    // Switched off, the networks simply never answer, so nothing is ever requested or ready.
    public void Initialize(IReadOnlyList<string> testDevices, Action<bool> done) => Answer(() => done(true));

    /// <summary>
    /// IsInitialized is set before the callback, so the callback already sees it as true. The
    /// display network's Initialize does not touch it.
    /// </summary>
    public void Initialize(string gameId, bool testMode, Action<VideoFailure?> answered) => Answer(() =>
    {
        IsInitialized = true;
        answered(null);
    });

    public void SetMetadata(string category, string key, string value)
    {
    }

    /// <summary>
    /// The view is returned at once and starts hidden, so it appears when Show is called and not
    /// when the load is answered.
    /// </summary>
    public IBannerView LoadBanner(string unitId, BannerAnchor anchor, Action<string?> answered)
    {
        Answer(() => answered(null));
        return new Banner(app.Overlay.AddChild(AdViews.Banner(anchor == BannerAnchor.UpperCenter)));
    }

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> answered) => Answer(() => answered(new FullScreenAd(this, isRewarded: false), null));

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> answered) => Answer(() => answered(new FullScreenAd(this, isRewarded: true), null));

    public void Load(string placement, Action<VideoFailure?> answered) => Answer(() =>
    {
        loaded.Add(placement);
        answered(null);
    });

    public void Show(string placement, VideoListener listener)
    {
        // The order matters: while another ad is up, Remove is not reached and the placement stays
        // loaded for a later try. Otherwise a successful Remove uses it up, and it must be loaded
        // again before the next showing.
        if (isShowing || !loaded.Remove(placement))
        {
            listener.OnVidnetAdsShowFailure(placement, isShowing ? VideoShowError.ALREADY_SHOWING : VideoShowError.NOT_READY, "The video cannot be shown now.");
            return;
        }

        listener.OnVidnetAdsShowStart(placement);
        Cover(VideoSeconds, watched => listener.OnVidnetAdsShowComplete(placement, watched ? VideoCompletion.COMPLETED : VideoCompletion.SKIPPED));
    }

    /// <summary>Answers on a later frame, as a network would.</summary>
    private void Answer(Action answer)
    {
        if (isEnabled)
        {
            // A tween of no length serves as the delay, so callers have their return value in hand
            // before the answer arrives.
            app.Overlay.Tween(0, _ => { }).InRealTime().Then(answer);
        }
    }

    private void Cover(float seconds, Action<bool> closed)
    {
        isShowing = true;
        app.Suspend();
        // The count runs on for as long as this object lives and the posters repeat: with three of
        // them, showings 0 and 3 look the same.
        app.Overlay.AddChild(AdViews.FullScreen(shown++, seconds, watched =>
        {
            // Cleared and resumed before the caller hears of it, so the callback may open the next
            // ad right away.
            isShowing = false;
            app.Resume();
            closed(watched);
        }));
    }

    private sealed class Banner(Node view) : IBannerView
    {
        public void Show() => view.Active = true;

        public void Hide() => view.Active = false;

        public void Destroy() => view.Destroy();
    }

    /// <summary>
    /// One loaded ad, good for one showing. It uses the network's own isShowing and Cover, so it
    /// competes with videos for the screen.
    /// </summary>
    private sealed class FullScreenAd(OfflineAds network, bool isRewarded) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Destroy() => CanShow = false;

        public void Show(IFullScreenAdListener listener)
        {
            // Used up even when the showing fails below; the caller then has to load a new ad.
            CanShow = false;
            if (network.isShowing)
            {
                listener.OnShowFailed("Another ad is on the screen.");
                return;
            }

            listener.OnOpened();
            listener.OnImpression();
            // With 0 seconds the poster has no timer and stays until it is dismissed, which
            // reports watched as false. A rewarded ad that runs its 5 seconds calls OnReward and
            // then OnClosed; a skipped one calls just OnClosed.
            network.Cover(isRewarded ? VideoSeconds : 0, watched =>
            {
                if (watched && isRewarded)
                {
                    listener.OnReward(1);
                }

                listener.OnClosed();
            });
        }
    }
}
