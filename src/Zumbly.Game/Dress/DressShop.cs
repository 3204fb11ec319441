using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>What every shop of the dressing room shares: its panels and sounds, the marks of its buttons, and the purchase rule's outcome.</summary>
public abstract class DressShop : Component
{
    public Node? Panel_Select { get; init; }

    public required Node Panel_NoCoin { get; init; }

    /// <summary>The worn mark of each button.</summary>
    public IReadOnlyList<Node> SelectState { get; init; } = [];

    /// <summary>The locked mark of each button.</summary>
    public IReadOnlyList<Node> BuyState { get; init; } = [];

    /// <summary>The price of each button.</summary>
    public IReadOnlyList<Label> BuyPrice { get; init; } = [];

    public AudioSource? AudioSet { get; init; }

    public AudioClip? ClickClip { get; init; }

    public AudioClip? BuyClip { get; init; }

    public void PlaySound(AudioClip? clip)
    {
        if (AudioSet is { } source && clip is not null)
        {
            source.Clip = clip;
            source.Play();
        }
    }

    public void ClickHideSelect()
    {
        PlaySound(ClickClip);
        Panel_Select?.Active = false;
    }

    /// <summary>Runs the purchase rule for an entry and wears it unless the coins fell short, when only the no-coin panel opens.</summary>
    protected bool Sell(string flag, int price, Action wear)
    {
        var outcome = DressPurchase.Buy(flag, price);
        PlaySound(outcome == Purchase.Bought ? BuyClip : ClickClip);
        if (outcome == Purchase.NoCoins)
        {
            Panel_NoCoin.Active = true;
            return false;
        }

        wear();
        return true;
    }

    protected void ShowPrices(IReadOnlyList<int> prices)
    {
        for (var i = 0; i < BuyPrice.Count && i < prices.Count; i++)
        {
            BuyPrice[i].Text = prices[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The worn mark on the worn entry only, and the locked mark on what is not owned.</summary>
    protected void ShowMarks(int worn, Func<int, bool> isOwned)
    {
        for (var i = 0; i < SelectState.Count; i++)
        {
            SetActive(SelectState[i], i == worn);
        }

        for (var i = 0; i < BuyState.Count; i++)
        {
            SetActive(BuyState[i], !isOwned(i));
        }
    }

    protected static int Parse(string index) => int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : -1;

    private static void SetActive(Node node, bool active)
    {
        if (node.Active != active)
        {
            node.Active = active;
        }
    }
}
