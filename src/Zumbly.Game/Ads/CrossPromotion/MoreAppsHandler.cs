/*
 * Fills the page's list in stages and opens an app's store page when its row is used. OnStart adds
 * the built-in apps, then Begin reads the cached descriptor or, without one, has CheckForUpdates
 * download it. FillList replaces the rows with the descriptor's apps and, after a start from the
 * cache, may call CheckForUpdates, which fills the list again if the version is newer. The
 * routines share _currentDesc, and the flag that a check was made is kept with the app.
 */
namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>
/// The page that lists the maker's other apps: first those that ship with the game, then those of the server's
/// descriptor, with their icons, once they have come. The descriptor is cached and checked again on a later day.
/// </summary>
public sealed class MoreAppsHandler : Component
{
    public const string DescriptorFile = "adsMore.json";
    public const string PictureFolder = "MoreApps";
    public const string PictureEnding = ".png";
    public const string DayKey = "UpdateAdsMoreTime";

    private const float BuiltInListSeconds = 0.1f;

    private PromoCache cache = null!;

    public static MoreAppsHandler? Instance => App.Current.Service<MoreAppsHandler>();

    public bool logOn { get; init; } = true;

    /// <summary>Opens the page; shown only while the list holds an app.</summary>
    public required Widget _moreAppsBtn { get; init; }

    public required Widget _moreAppsPanel { get; init; }

    public required MoreAppsScrollController List { get; init; }

    public string configFileUrl { get; init; } = "";

    public PromoDescriptor? _currentDesc { get; private set; }

    /// <summary>The address that was opened last.</summary>
    public string link { get; private set; } = "";

    public bool IsShow => _moreAppsPanel.Active;

    /// <summary>A download was started, or judged unnecessary, in this run.</summary>
    public bool _updatesChecked
    {
        get => App.State<RunState>().UpdatesChecked;
        private set => App.State<RunState>().UpdatesChecked = value;
    }

    public void ShowMoreApp()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        _moreAppsPanel.Active = true;
    }

    public void HideMoreApp()
    {
        _moreAppsPanel.Active = false;
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
    }

    /// <summary>
    /// Reads the row count at the moment of the call, so call it again after the list has changed.
    /// </summary>
    public void ShowButton() => _moreAppsBtn.Active = List._itemCount > 0;

    public void HideButton() => _moreAppsBtn.Active = false;

    protected override void OnCreate()
    {
        App.Provide(this);
        cache = new(App, configFileUrl, DescriptorFile, PictureFolder, PictureEnding, DayKey);
    }

    protected override void OnStart()
    {
        HideButton();
        _moreAppsPanel.Active = false;
        if (Node.Get<ItemLoader>() is { } loader)
        {
            foreach (var app in loader.AndroidApps)
            {
                List.Add(new(app.AppIcon, app.AppName, () => Open(app.AppId)));
            }

            ShowButton();
            // The rows already hold the sprite, the name and a handler of their own, so they do
            // not need the loader any more.
            After(BuiltInListSeconds, loader.Remove);
        }

        // Without an address the built-in rows stay as the whole list.
        if (cache.IsConfigured)
        {
            Run(Begin());
        }
    }

    private IEnumerator<Wait> Begin()
    {
        var cached = cache.ReadCached();
        yield return Wait.For(cached);
        if (cached.Result is { } descriptor)
        {
            _currentDesc = descriptor;
            yield return Wait.For(Run(FillList(false)));
        }
        else
        {
            // With nothing cached the server is asked whatever _updatesChecked says; the flag only
            // holds back the refresh in FillList.
            yield return Wait.For(Run(CheckForUpdates()));
        }

        Say("MoreAppsPage: data path: " + App.Data.PathOf(DescriptorFile));
    }

    private IEnumerator<Wait> CheckForUpdates()
    {
        // Set before the download, so that the FillList at the end of this routine does not start
        // a second check.
        _updatesChecked = true;
        Fetched<PromoDescriptor> download = default;
        yield return Wait.For(Run(cache.FetchDescriptor(result => download = result)));
        var (descriptor, error) = download;
        // Either failure returns before Keep, so the cached descriptor and the rows on the page
        // stay as they are.
        if (descriptor is null && download.IsNotDescriptor)
        {
            Log.Warning("MoreAppsPage: Json parse error " + error);
            Log.Warning("MoreAppsPage: Error parsing downloaded descriptor file");
            yield break;
        }

        if (descriptor is null)
        {
            Log.Warning("MoreAppsPage: " + error);
            yield break;
        }

        Say("MoreAppsPage: Descriptor downloaded");
        // Kept because _currentDesc is replaced below, while the last call still has to know
        // whether there was an earlier list.
        var old = _currentDesc;
        if (old is not null && old.Version >= descriptor.Version)
        {
            Say("MoreAppsPage: Downloaded version is not new.");
            yield break;
        }

        // The icons of apps that the new list no longer reaches go; all the others are fetched again.
        foreach (var app in old?.Items.Skip(descriptor.AppsCount) ?? [])
        {
            // With 5 old apps and 3 new ones, the icons of the old fourth and fifth go. This comes
            // before FillList, so a name that has moved up the list is downloaded again
            // afterwards.
            cache.DeletePicture(app.IconUrl);
        }

        Say(old is null ? "MoreAppsPage: First time file load" : $"MoreAppsPage: version {descriptor.Version} replaces {old.Version}.");
        cache.Keep(descriptor);
        _currentDesc = descriptor;
        // Forcing skips the cached icons, since a file of the same name may hold the earlier
        // version's picture.
        yield return Wait.For(Run(FillList(old is not null)));
    }

    private IEnumerator<Wait> FillList(bool force)
    {
        if (_currentDesc is not { } descriptor)
        {
            Log.Warning("MoreAppsPage: desciptor is NULL");
            yield break;
        }

        if (descriptor.Skipped > 0)
        {
            Log.Warning($"MoreAppsPage: {descriptor.Skipped} of the listed apps were left out: their picture name or store identifier cannot be used.");
        }

        // The old rows stay until the first icon has come. If the first app's icon fails and the
        // second's loads, the second clears the list; if none loads, the old rows remain.
        var emptied = false;
        foreach (var app in descriptor.Items)
        {
            Sprite? icon = null;
            if (!force)
            {
                var cached = cache.ReadPicture(app.IconUrl);
                yield return Wait.For(cached);
                icon = cached.Result;
            }

            if (icon is null)
            {
                Fetched<Sprite> download = default;
                yield return Wait.For(Run(cache.FetchPicture(app.IconUrl, result => download = result)));
                icon = download.Value;
                if (icon is null)
                {
                    Log.Warning("MoreAppsPage: " + download.Error);
                    Log.Warning("MoreAppsPage: Failded to load image");
                    // An app without an icon gets no row, and the others still get theirs.
                    continue;
                }
            }

            if (!emptied)
            {
                emptied = true;
                List.Clear();
            }

            var id = app.Id;
            List.Add(new(icon, app.AppTitle, () => Open(id)));
        }

        ShowButton();
        // After a forced fill or a first download the check has already been made, so only a fill
        // from the cache can go further.
        if (!force && !_updatesChecked)
        {
            if (cache.IsDueForRefresh())
            {
                yield return Wait.For(Run(CheckForUpdates()));
            }

            // Also set when no refresh was due, so that later fills in this run do not ask again.
            _updatesChecked = true;
        }
    }

    private void Open(string id)
    {
        link = PromoCache.StoreAddress(id);
        App.Phone.OpenAddress(link);
    }

    private void Say(string line)
    {
        // logOn covers these plain lines only; the warnings above go straight to Log.
        if (logOn)
        {
            Log.Info(line);
        }
    }

    /// <summary>
    /// Held by the app rather than in a field of the component, so the flag is not tied to one
    /// handler's lifetime.
    /// </summary>
    private sealed class RunState
    {
        public bool UpdatesChecked;
    }
}
