/*
 * Sells characters for coins and remembers the chosen one in the Store. OnStart loads the balance
 * and the choice; BuyItem pays if it must and hands over to SelectItem, which saves the choice;
 * each path ends in Refresh, which redraws the buttons from the stored state.
 */
using System.Globalization;
using Zumbly.Game.Player;

namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>The character shop, paid from the coin bank: locked characters show their price, bought ones are chosen by a tap.</summary>
public sealed class QomraShop : Component
{
    /// <summary>
    /// A copy of the bank's balance, read in OnStart. BuyItem lowers it along with the bank, so
    /// both must change together.
    /// </summary>
    public int coinsLeft { get; private set; }

    public Label? coinsText { get; init; }

    public required IReadOnlyList<ShopItem> shopItems { get; init; }

    /// <summary>The chosen character; a stored choice that names none counts as the first.</summary>
    public int currentItem { get; private set; }

    public string playerPrefsName { get; init; } = "CurrentPlayer";

    public Color unselectedColor { get; init; } = new(0.6f, 0.6f, 0.6f);

    public Color selectedColor { get; init; } = Color.White;

    /// <summary>Whether the item has been bought (or came free).</summary>
    public bool IsBought(int n) => Store.GetInt(shopItems[n].playerPrefsName, shopItems[n].lockState) > 0;

    public void BuyItem(int n)
    {
        var item = shopItems[n];
        // With 100 coins, an item at 100 can be bought, while one at 101 only redraws the shop. An
        // item already bought skips the payment.
        if (!IsBought(n))
        {
            if (coinsLeft < item.costToUnlock)
            {
                Refresh();
                return;
            }

            Store.SetInt(item.playerPrefsName, 1);
            coinsLeft -= item.costToUnlock;
            PlayerPrefsKey.AddGameCoins(-item.costToUnlock);
        }

        SelectItem(n);
    }

    public void SelectItem(int n)
    {
        currentItem = n;
        Store.SetInt(playerPrefsName, n);
        Refresh();
    }

    protected override void OnStart()
    {
        coinsLeft = PlayerPrefsKey.GetGameCoins();
        var stored = Store.GetInt(playerPrefsName, currentItem);
        // Guards against an index outside the list: with 3 items, a stored 3 or -1 gives 0.
        currentItem = stored >= 0 && stored < shopItems.Count ? stored : 0;
        Refresh();
    }

    private void Refresh()
    {
        coinsText?.Text = coinsLeft.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < shopItems.Count; i++)
        {
            var item = shopItems[i];
            var bought = IsBought(i);
            // The chosen item is highlighted only if it is bought.
            item.itemButton.Face.Color = bought && i == currentItem ? selectedColor : unselectedColor;
            if (item.itemButton.Find("TextPrice") is Widget price)
            {
                price.Active = !bought;
                if (price.Find<Label>() is { } label)
                {
                    label.Text = item.costToUnlock.ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }
}
