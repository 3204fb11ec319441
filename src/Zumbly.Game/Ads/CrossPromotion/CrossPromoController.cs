/*
 * Prepares one promoted app in the background and shows it in a window on request. OnCreate starts
 * Begin if enough hours have passed; Begin takes the cached descriptor or downloads one, UpdateUI
 * picks the app at the stored index, and LoadImage gets its picture. After a start from the cache,
 * LoadImage may go on to CheckForUpdates, which runs UpdateUI again for a newer descriptor.
 * ShowPromoWindow works only with what these routines left in the fields, and HidePromoWindow
 * resumes the game.
 */
using System.Globalization;
using Zumbly.Game.Player;

namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>
/// Promotes one of the maker's other apps at a time, in turn, in a window over the game. The list comes from the
/// server and is cached; it is checked again on a later day. One controller lasts the whole run.
/// </summary>
public sealed class CrossPromoController : Component
{
    public const string DescriptorFile = "adsFull.json";
    public const string PictureFolder = "CrossPromo";
    public const string FirstShowKey = "FirstShowCross";
    public const string LastShowedKey = "AdsLastShowed";
    public const string IndexKey = "AdsFullIndex";
    public const string DayKey = "UpdateAdsFullTime";

    /// <summary>
    /// A DateTime tick is 100 nanoseconds.
    /// </summary>
    private const long TicksPerSecond = 10_000_000;

    private PromoCache cache = null!;
    private PromoDescriptor? current;
    /// <summary>
    /// Held with the name it was loaded for, so that AdLoaded can tell a picture of the chosen app
    /// from one of an earlier choice.
    /// </summary>
    private (string Icon, Sprite Sprite)? picture;
    /// <summary>
    /// Pairs each App.Suspend with one App.Resume, even if show or hide is called twice in a row.
    /// </summary>
    private bool isShown;

    public static CrossPromoController? Instance => App.Current.Service<CrossPromoController>();

    /// <summary>The fewest hours between two showings, when deciding at creation whether to prepare one.</summary>
    public int hours { get; init; } = 12;

    public string DescriptorUrl { get; init; } = "";

    public bool LogOn { get; init; } = true;

    /// <summary>The window. It lies over the game, which waits while it is open.</summary>
    public Widget? PromoWindow { get; set; }

    public Button? PlayBtn { get; set; }

    public Button? OkBtn { get; set; }

    public Picture? PromoImage { get; set; }

    /// <summary>Shows the promoted app's name.</summary>
    public Label? PromoTitle { get; set; }

    /// <summary>How often a promotion was prepared in this run.</summary>
    public int startImageTag { get; private set; }

    public bool forceReplace { get; private set; }

    /// <summary>Raised when the window has been closed.</summary>
    public Signal<Action> ClosePanelCall { get; } = new();

    /// <summary>The picture's name of the app to promote next.</summary>
    public string _curPromoSpriteUrl { get; private set; } = "";

    public string _curPromoPkg { get; private set; } = "";

    /// <summary>A download was started, or judged unnecessary, in this run.</summary>
    public bool _updatesChecked { get; private set; }

    /// <summary>The picture of the app to promote next is cached and ready.</summary>
    public bool AdLoaded => picture?.Icon == _curPromoSpriteUrl && _curPromoSpriteUrl != "";

    public bool IsShown => isShown;

    public PromoDescriptor? Descriptor => current;

    /// <summary>Whether it is the first showing, or at least <paramref name="hour"/> hours have passed since the last.</summary>
    public bool CanShowAds(int hour)
    {
        if (Store.GetInt(FirstShowKey) == 0)
        {
            return true;
        }

        // A stored time that does not parse counts as 0, which is long ago, so showing is allowed.
        var last = long.TryParse(Store.GetString(LastShowedKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;
        // Whole seconds are compared: for 12 hours the limit is 43,200, so 11:59:59.9 gives 43,199
        // and is too early. A clock set back gives 0 rather than a negative time.
        return Math.Max(0, (Now - last) / TicksPerSecond) >= hour * 3600L;
    }

    public void ShowPromoWindow()
    {
        if (current is null || !AdLoaded || PromoWindow is null)
        {
            Say("CrossPromo: the picture is not ready yet.");
            return;
        }

        Store.SetInt(FirstShowKey, 1);
        Store.SetString(LastShowedKey, Now.ToString(CultureInfo.InvariantCulture));
        MobileAdsManager.Instance?.HideBannerAds();
        // Copied to a local for the click handlers, so a descriptor that arrives while the window
        // is open does not change where its buttons lead.
        var address = PromoCache.StoreAddress(_curPromoPkg);
        foreach (var button in new[] { PlayBtn, OkBtn })
        {
            button?.Clicked = () => App.Phone.OpenAddress(address);
        }

        Say("_curPromoSpriteUrl = " + _curPromoSpriteUrl);
        PromoImage?.Sprite = picture!.Value.Sprite;
        var shown = ShownIndex();
        PromoTitle?.Text = current.Items[shown].AppTitle;
        // Moves the turn on for the next choice and wraps at the end: with 3 apps, 0 gives 1 and 2
        // gives 0.
        Store.SetInt(IndexKey, shown + 1 >= current.AppsCount ? 0 : shown + 1);
        // CrossPromoOffer makes no offer while this is set.
        PlayerPrefsKey.IsShowNetMore = true;
        if (!isShown)
        {
            isShown = true;
            App.Suspend();
            PromoWindow.Active = true;
        }
    }

    public void HidePromoWindow()
    {
        PromoWindow?.Active = false;
        // Guards the resume alone; the banner and the ClosePanelCall handlers below run on each
        // call.
        if (isShown)
        {
            isShown = false;
            App.Resume();
        }

        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
        foreach (var handler in ClosePanelCall)
        {
            handler();
        }
    }

    protected override void OnCreate()
    {
        // A second controller removes itself before it registers, so the first keeps the service,
        // its cache and its loaded picture.
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        App.Scenes.KeepAcrossScenes(Node);
        App.Provide(this);
        if (PromoWindow is { Parent: null } window)
        {
            // Hidden before it joins the overlay, so that it does not appear until ShowPromoWindow
            // activates it.
            window.Active = false;
            App.Overlay.AddChild(window);
        }

        cache = new(App, DescriptorUrl, DescriptorFile, PictureFolder, "", DayKey);
        if (!cache.IsConfigured)
        {
            return;
        }

        // Begin is started nowhere else, so a run that starts too early prepares no promotion.
        if (CanShowAds(hours))
        {
            Run(Begin());
        }
        else
        {
            Say("----------------No show time---------------");
        }
    }

    protected override void OnDestroy()
    {
        if (isShown)
        {
            // Closing first resumes the game, which would otherwise stay suspended with its window
            // gone.
            HidePromoWindow();
        }

        PromoWindow?.Destroy();
    }

    private long Now => App.WallClock.GetLocalNow().Ticks;

    private IEnumerator<Wait> Begin()
    {
        var cached = cache.ReadCached();
        yield return Wait.For(cached);
        if (cached.Result is { } descriptor)
        {
            Say("----already have adsFull.json---");
            MakeCurrent(descriptor);
            yield return Wait.For(Run(UpdateUI(false)));
        }
        else
        {
            yield return Wait.For(Run(CheckForUpdates()));
        }
    }

    private IEnumerator<Wait> CheckForUpdates()
    {
        Say("----checkForUpdates----");
        // Set before the download, so that the LoadImage this leads to stops at its own check and
        // does not start another one.
        _updatesChecked = true;
        Say("----------------DownloadJsonDescriptor---------");
        // A routine cannot return a value, so the callback fills this local before the wait ends.
        Fetched<PromoDescriptor> download = default;
        yield return Wait.For(Run(cache.FetchDescriptor(result => download = result)));
        if (download.Value is not { } descriptor)
        {
            Say("CrossPromo: " + download.Error, warning: true);
            yield break;
        }

        // Only a higher version replaces the current one: with version 3 in use, a downloaded 3 or
        // 2 is dropped and 4 goes on.
        if (current is not null && descriptor.Version <= current.Version)
        {
            Say("CrossPromo: Downloaded version is not new.");
            yield break;
        }

        // Taken before MakeCurrent overwrites current, as the last step still needs it.
        var isFirst = current is null;
        foreach (var app in current?.Items ?? [])
        {
            // The new version may use an old name for a different picture, so the old list's
            // pictures go from both cache and memory. AdLoaded is then false until the new one has
            // loaded.
            cache.DeletePicture(app.IconUrl);
            picture = picture?.Icon == app.IconUrl ? null : picture;
        }

        Say(isFirst ? "CrossPromo: First time file load" : $"CrossPromo: version {descriptor.Version} replaces {current!.Version}.");
        cache.Keep(descriptor);
        MakeCurrent(descriptor);
        yield return Wait.For(Run(UpdateUI(!isFirst)));
    }

    private IEnumerator<Wait> UpdateUI(bool force)
    {
        startImageTag++;
        Say("**************updateUI*****************");
        if (current is null)
        {
            Say("CrossPromo: desciptor is NULL", warning: true);
            yield break;
        }

        // Also protects the indexing below, since ShownIndex returns 0 even for an empty list.
        if (current.AppsCount == 0)
        {
            Say("CrossPromo: the descriptor lists no apps, so there is nothing to show.");
            yield break;
        }

        var app = current.Items[ShownIndex()];
        (_curPromoSpriteUrl, _curPromoPkg, forceReplace) = (app.IconUrl, app.Id, force);

        // Once a picture for each app: a refresh later in the run keeps the one that is ready.
        if (startImageTag <= current.AppsCount)
        {
            yield return Wait.For(Run(LoadImage()));
        }
    }

    private IEnumerator<Wait> LoadImage()
    {
        // The field can change during the waits below; the local keeps the picture paired with the
        // name it was requested by.
        var icon = _curPromoSpriteUrl;
        var cached = cache.ReadPicture(icon);
        yield return Wait.For(cached);
        if (cached.Result is { } sprite)
        {
            picture = (icon, sprite);
        }
        else
        {
            Fetched<Sprite> download = default;
            yield return Wait.For(Run(cache.FetchPicture(icon, result => download = result)));
            if (download.Value is { } fetched)
            {
                picture = (icon, fetched);
            }
            else
            {
                Say("CrossPromo: " + download.Error, warning: true);
                Say("CrossPromo: Failded to load image", warning: true);
            }
        }

        // Passes only on the first load from a cached descriptor. The cached promotion is thus
        // ready before the server is asked for a newer list.
        if (forceReplace || _updatesChecked)
        {
            yield break;
        }

        _updatesChecked = true;
        if (cache.IsDueForRefresh())
        {
            yield return Wait.For(Run(CheckForUpdates()));
        }
    }

    private void MakeCurrent(PromoDescriptor descriptor)
    {
        current = descriptor;
        if (descriptor.Skipped > 0)
        {
            Say($"CrossPromo: {descriptor.Skipped} of the listed apps were left out: their picture name or store identifier cannot be used.", warning: true);
        }
    }

    private int ShownIndex()
    {
        // The stored index may come from a longer list: 4 with 3 apps gives 0, and a negative one
        // reads as the fallback 0. Call it only once current is set.
        var index = Store.GetInt(IndexKey, 0, min: 0);
        return index >= current!.AppsCount ? 0 : index;
    }

    private void Say(string line, bool warning = false)
    {
        // LogOn silences warnings as well as plain lines.
        if (LogOn && warning)
        {
            Log.Warning(line);
        }
        else if (LogOn)
        {
            Log.Info(line);
        }
    }
}
