using Zumbly.Game.Player;

namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>A yes-or-later prompt for one of the maker's apps, shown ever less often as chances come.</summary>
public sealed class UIShowMore : Component
{
    public static UIShowMore? Instance => App.Current.Service<UIShowMore>();

    public required Widget MorePanel { get; init; }

    /// <summary>The store address that "yes" opens.</summary>
    public required string StoreAddress { get; init; }

    /// <summary>Counts one chance, and shows the prompt when it is due.</summary>
    public void ShowMore()
    {
        PlayerPrefsKey.changeMoreNumber++;
        if (PlayerPrefsKey.CanShowMore)
        {
            MorePanel.Active = true;
            PlayerPrefsKey.changeMoreNumber = 0;
            PlayerPrefsKey.changeMoreShowAdsNumber++;
        }
    }

    public void ClickYes() => App.Phone.OpenAddress(StoreAddress);

    public void Later() => MorePanel.Active = false;

    protected override void OnCreate() => App.Provide(this);
}
