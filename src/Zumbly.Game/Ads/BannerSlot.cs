namespace Zumbly.Game.Ads;

/// <summary>The banner of one screen edge, and whether it is wanted there.</summary>
internal sealed class BannerSlot(BannerAnchor anchor, string edge)
{
    private IBannerView? view;
    private bool isWanted;

    /// <summary>Marks the banner wanted, and returns whether there was one to show.</summary>
    public bool Show()
    {
        isWanted = true;
        view?.Show();
        return view is not null;
    }

    public void Hide()
    {
        isWanted = false;
        view?.Hide();
    }

    public void Destroy()
    {
        view?.Destroy();
        (view, isWanted) = (null, false);
    }

    public void Request(IDisplayAdNetwork network, string unitId, Log log)
    {
        log.Info($"RequestBanner{edge}");
        view?.Destroy();
        view = network.LoadBanner(unitId, anchor, error =>
        {
            if (error is null && isWanted)
            {
                Show();
            }
            else if (error is null)
            {
                Hide();
            }

            log.Info(error is null ? $"HandleAdLoaded {edge} event received" : "Banner ad failed to load with error: " + error);
        });
    }
}
