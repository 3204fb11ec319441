using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

public enum Purchase
{
    /// <summary>It was owned already, or free.</summary>
    Owned,

    /// <summary>The price has been paid and the flag stored.</summary>
    Bought,

    /// <summary>Too few coins: nothing changed.</summary>
    NoCoins,
}

/// <summary>How every shop of the dressing room sells: owned when its flag is set or it is free; otherwise paid for when the coins suffice.</summary>
public static class DressPurchase
{
    public static bool IsOwned(string flag, int price) => price <= 0 || App.Current.Store.GetInt(flag) != 0;

    /// <summary>Buys the entry when it is not owned and the coins suffice; the price and the flag are stored together.</summary>
    public static Purchase Buy(string flag, int price)
    {
        if (IsOwned(flag, price))
        {
            return Purchase.Owned;
        }

        if (PlayerPrefsKey.GetGameCoins() < price)
        {
            return Purchase.NoCoins;
        }

        PlayerPrefsKey.AddGameCoins(-price);
        App.Current.Store.SetInt(flag, 1);
        return Purchase.Bought;
    }
}
