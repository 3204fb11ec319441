using System.Globalization;

namespace Zumbly.Game.LittleGames.Zigzag;

/// <summary>One car of the shop: its button, its price and the key that remembers it was bought.</summary>
public sealed record ShopItem(Button itemButton, int costToUnlock = 10000, string playerPrefsName = "Van1Unlock");

/// <summary>A car-choosing screen with money of its own: locked cars show their price, bought ones can be chosen.</summary>
public sealed class TulvexShop : Component
{
    public string moneyPlayerPrefs { get; init; } = "Money";

    public string moneyTextSuffix { get; init; } = "$";

    public string playerPrefsName { get; init; } = "CurrentPlayer";

    /// <summary>The money before anything was bought.</summary>
    public int money { get; init; } = 20000;

    public required IReadOnlyList<ShopItem> shopItems { get; init; }

    public required Label moneyText { get; init; }

    public Color unselectedColor { get; init; } = new(0.6f, 0.6f, 0.6f);

    public Color selectedColor { get; init; } = Color.White;

    public int Money { get; private set; }

    /// <summary>The chosen car; a stored choice that names none counts as the first.</summary>
    public int CurrentItem { get; private set; }

    public void BuyItem(int n)
    {
        var item = shopItems[n];
        if (!IsUnlocked(item))
        {
            if (item.costToUnlock > Money)
            {
                Refresh();
                return;
            }

            Store.SetInt(item.playerPrefsName, 1);
            Money -= item.costToUnlock;
            Store.SetInt(moneyPlayerPrefs, Money);
        }

        SelectItem(n);
    }

    public void SelectItem(int n)
    {
        CurrentItem = n;
        Store.SetInt(playerPrefsName, n);
        Refresh();
    }

    protected override void OnStart()
    {
        Money = Store.GetInt(moneyPlayerPrefs, money, min: 0);
        var stored = Store.GetInt(playerPrefsName, 0);
        CurrentItem = stored >= 0 && stored < shopItems.Count ? stored : 0;
        Refresh();
    }

    private bool IsUnlocked(ShopItem item) => Store.GetInt(item.playerPrefsName, 0) >= 1;

    private void Refresh()
    {
        moneyText.Text = Money.ToString(CultureInfo.InvariantCulture) + moneyTextSuffix;
        for (var i = 0; i < shopItems.Count; i++)
        {
            var item = shopItems[i];
            var unlocked = IsUnlocked(item);
            item.itemButton.Face.Color = unlocked && i == CurrentItem ? selectedColor : unselectedColor;
            if (item.itemButton.Find("TextPrice") is Label price)
            {
                price.Active = !unlocked;
                price.Text = item.costToUnlock.ToString(CultureInfo.InvariantCulture) + moneyTextSuffix;
            }
        }
    }
}
