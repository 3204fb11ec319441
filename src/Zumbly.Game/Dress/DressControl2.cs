namespace Zumbly.Game.Dress;

/// <summary>One skin of a skin list.</summary>
/// <param name="SaveName">Its stored name.</param>
/// <param name="MaterialPath">The look that it names.</param>
public sealed record MouseDressMaterials(int Price, string SaveName, string MaterialPath);

/// <summary>
/// The shop of a pet whose look is one skin: buttons that wear or buy a skin. The worn skin is stored under the pet's
/// prefix by name, by look and by number.
/// </summary>
public sealed class DressControl2 : DressShop
{
    public required IReadOnlyList<MouseDressMaterials> DressSet { get; init; }

    /// <summary>The key prefix of this pet.</summary>
    public string PlayerName { get; init; } = "PlayerName";

    public string DefaultMaterialName { get; init; } = "Skin";

    /// <summary>Puts the look of a skin's path on the pet.</summary>
    public required Action<string> PlayerRender { get; init; }

    public bool AutoShowPanel { get; init; } = true;

    public int CurrentIndex { get; private set; }

    /// <summary>Whether the pet that stands in the room can wear a skin; the first one it can stands in for one it cannot.</summary>
    public Func<int, bool> Wearable { get; set; } = _ => true;

    protected override void OnStart()
    {
        ShowPrices([.. DressSet.Select(entry => entry.Price)]);
        SelectPlayer();
    }

    public void SelectPlayer()
    {
        if (Panel_Select is { Active: false } && AutoShowPanel)
        {
            Panel_Select.Active = true;
        }

        GetIndex();
        SetPlayerDress(false);
        InitDressState();
    }

    /// <summary>The stored skin by name; a name that no entry bears keeps the one worn.</summary>
    public int GetIndex()
    {
        var saved = Store.GetString(PlayerName, DefaultMaterialName);
        for (var i = 0; i < DressSet.Count; i++)
        {
            if (string.Equals(DressSet[i].SaveName, saved, StringComparison.Ordinal))
            {
                CurrentIndex = i;
                break;
            }
        }

        if (!Wearable(CurrentIndex))
        {
            CurrentIndex = Math.Max(0, Enumerable.Range(0, DressSet.Count).FirstOrDefault(Wearable, -1));
        }

        return CurrentIndex;
    }

    public void SetPlayerDress(bool save)
    {
        var entry = DressSet[CurrentIndex];
        PlayerRender(entry.MaterialPath);
        if (save)
        {
            Store.SetString(PlayerName, entry.SaveName);
            Store.SetString(PlayerName + "Path", entry.MaterialPath);
            Store.SetInt(PlayerName + "Type", CurrentIndex);
        }
    }

    public void InitDressState() => ShowMarks(CurrentIndex, HaveBuy);

    public bool HaveBuy(int index) => DressPurchase.IsOwned(Flag(index), DressSet[index].Price);

    public void ClickButton(string index)
    {
        var chosen = Parse(index);
        if (chosen < 0 || chosen >= DressSet.Count)
        {
            return;
        }

        Sell(Flag(chosen), DressSet[chosen].Price, () =>
        {
            CurrentIndex = chosen;
            SetPlayerDress(true);
            InitDressState();
        });
    }

    private string Flag(int index) => "HaveBuy" + DressSet[index].SaveName;
}
