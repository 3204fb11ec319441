using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>The sweet girl's outfits: each names its eight parts by a path and a number.</summary>
/// <param name="MaterialPath">The path of each part (earrings, eyes, hair, bunches, skirt, shoes, top, scarf) before the outfit's number.</param>
/// <param name="showScarf">Whether each outfit has a scarf.</param>
public sealed record GirlDressSuit(IReadOnlyList<string> MaterialPath, IReadOnlyList<bool> showScarf)
{
    public const int Parts = 8;

    /// <summary>The path of every part of an outfit, counted from 0.</summary>
    public string[] PartsOf(int outfit) => [.. MaterialPath.Select(path => path + (outfit + 1).ToString(CultureInfo.InvariantCulture))];
}

/// <summary>The sweet girl's outfit shop: an outfit is worn or bought whole.</summary>
public sealed class DressControlGirl : DressShop
{
    public const string IndexKey = "CurrentGirlIndex";

    public required GirlDressSuit DressSet { get; init; }

    /// <summary>The price of each outfit.</summary>
    public required IReadOnlyList<int> Price { get; init; }

    /// <summary>Dresses her in the parts' paths, with or without the scarf.</summary>
    public required Action<string[], bool> PlayerRender { get; init; }

    public int CurrentIndex { get; private set; }

    /// <summary>The stored outfit; one that names none counts as the first.</summary>
    public static int Stored(int outfits) => App.Current.Store.GetInt(IndexKey, 0, min: 0) is var index && index < outfits ? index : 0;

    protected override void OnStart()
    {
        ShowPrices(Price);
        SelectPlayer();
    }

    public void SelectPlayer()
    {
        if (Panel_Select is { Active: false })
        {
            Panel_Select.Active = true;
        }

        GetIndex();
        SetPlayerDress(false);
        InitDressState();
    }

    public int GetIndex() => CurrentIndex = Stored(Price.Count);

    public void SetPlayerDress(bool save)
    {
        PlayerRender(DressSet.PartsOf(CurrentIndex), CurrentIndex < DressSet.showScarf.Count && DressSet.showScarf[CurrentIndex]);
        if (save)
        {
            Store.SetInt(IndexKey, CurrentIndex);
        }
    }

    public void InitDressState() => ShowMarks(CurrentIndex, HaveBuy);

    public bool HaveBuy(int index) => DressPurchase.IsOwned(Flag(index), Price[index]);

    public void ClickButton(string index)
    {
        var chosen = Parse(index);
        if (chosen >= 0 && chosen < Price.Count)
        {
            Sell(Flag(chosen), Price[chosen], () =>
            {
                CurrentIndex = chosen;
                SetPlayerDress(true);
                InitDressState();
            });
        }
    }

    private static string Flag(int index) => "HaveBuyGirlSuit" + index.ToString(CultureInfo.InvariantCulture);
}
