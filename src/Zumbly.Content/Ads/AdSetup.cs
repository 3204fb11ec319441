/*
 * Builds the node that carries the ad manager, taking its identifiers from the "Ads" settings and
 * its two networks from the app's services.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Content.Ads;

public static class AdSetup
{
    /// <summary>An ad manager on the run's networks, which are the offline stand-ins unless others were provided.</summary>
    public static Node Manager()
    {
        var app = App.Current;
        var settings = app.Settings.GetSection("Ads");
        // Each network falls back by itself, so a run may have a real display network and offline
        // videos.
        return new("Ads")
        {
            Components =
            {
                new MobileAdsManager(app.Service<IDisplayAdNetwork>() ?? app.State<OfflineAds>(), app.Service<IVideoAdNetwork>() ?? app.State<OfflineAds>())
                {
                    // A missing identifier becomes an empty string, not null. The test device is
                    // added to the list after "SIMULATOR" when its setting has any text.
                    BannerId = settings["BannerId"] ?? "",
                    InterstitalId = settings["InterstitialId"] ?? "",
                    RewardAdId = settings["RewardAdId"] ?? "",
                    NativeId = settings["NativeId"] ?? "",
                    VideoGameId = settings["VideoGameId"] ?? "",
                    TestDevices = ["SIMULATOR", .. settings["TestDevice"] is { Length: > 0 } device ? [device] : Array.Empty<string>()],
                },
            },
        };
    }
}
