namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>
/// Offers the cross-promotion window when the main scene starts: never on its very first start, at most once a run,
/// and 12 hours apart. The decision is made at once; the window then waits a moment for its picture, if need be.
/// </summary>
public sealed class CrossPromoOffer : Component
{
    public const string FirstLoadKey = "FirstLoadMore";

    private const int Hours = 12;
    private const float MostWaitSeconds = 3;

    protected override void OnStart()
    {
        if (Store.GetInt(FirstLoadKey) == 0 || Player.PlayerPrefsKey.IsShowNetMore)
        {
            Store.SetInt(FirstLoadKey, 1);
            return;
        }

        if (CrossPromoController.Instance is { } controller && controller.CanShowAds(Hours))
        {
            Run(Offer(controller));
        }
    }

    private IEnumerator<Wait> Offer(CrossPromoController controller)
    {
        for (var waited = 0f; !controller.AdLoaded && waited < MostWaitSeconds; waited += GameClock.FrameSeconds)
        {
            yield return Wait.Frame;
        }

        if (!controller.IsDestroyed)
        {
            controller.ShowPromoWindow();
        }
    }
}
