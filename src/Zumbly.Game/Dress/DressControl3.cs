using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>The worn marks, locked marks and prices of one group of buttons.</summary>
public sealed record ButtonState(IReadOnlyList<Node> SelectState, IReadOnlyList<Node> BuyState, IReadOnlyList<Label> BuyPrice);

/// <summary>
/// The shop of a pet that comes in body types, each wearing one of several dresses. A type and a dress are bought
/// apart; a dress, once bought, is owned for every type. The look shown is named by type and dress.
/// </summary>
public sealed class DressControl3 : DressShop
{
    /// <summary>Puts the look of a path on the pet.</summary>
    public required Action<string> PlayerRender { get; init; }

    /// <summary>The dress panel of each body type.</summary>
    public IReadOnlyList<Node> Dresses { get; init; } = [];

    public required IReadOnlyList<int> PlayerPrice { get; init; }

    /// <summary>The price of each dress, the same for every type.</summary>
    public required IReadOnlyList<int> DressPrice { get; init; }

    public string PlayerName { get; init; } = "PlayerName";

    /// <summary>The look's path before the type and dress numbers.</summary>
    public string SaveName { get; init; } = "SaveName";

    public Node? Panel_Types { get; init; }

    /// <summary>The worn and locked marks of the type buttons.</summary>
    public IReadOnlyList<Node> TypeSelectState { get; init; } = [];

    public IReadOnlyList<Node> TypeBuyState { get; init; } = [];

    public IReadOnlyList<Label> TypePrice { get; init; } = [];

    /// <summary>The dress buttons of each body type, when each type has its own; otherwise the shop's own marks serve every type.</summary>
    public IReadOnlyList<ButtonState> DressButtonState { get; init; } = [];

    public bool AutoShowPanel { get; init; } = true;

    /// <summary>The worn type, from 0.</summary>
    public int PlayerType { get; private set; }

    /// <summary>The worn dress, from 1.</summary>
    public int CurrentIndex { get; private set; } = 1;

    /// <summary>The look of a type and a dress.</summary>
    public static string PathOf(string prefix, int type, int dress) => string.Create(CultureInfo.InvariantCulture, $"{prefix}_{type + 1}_{dress}");

    protected override void OnStart()
    {
        for (var i = 0; i < TypePrice.Count && i < PlayerPrice.Count; i++)
        {
            TypePrice[i].Text = PlayerPrice[i].ToString(CultureInfo.InvariantCulture);
        }

        ShowPrices(DressPrice);
        foreach (var group in DressButtonState)
        {
            for (var j = 0; j < group.BuyPrice.Count && j < DressPrice.Count; j++)
            {
                group.BuyPrice[j].Text = DressPrice[j].ToString(CultureInfo.InvariantCulture);
            }
        }

        ChangeStates();
    }

    public void ChangeStates()
    {
        if (Panel_Select is { Active: false } && AutoShowPanel)
        {
            Panel_Select.Active = true;
        }

        GetIndex();
        SetPlayerDress(false);
        SetPlayerTypeState();
        SelectDressType();
    }

    /// <summary>The stored type and dress; numbers that name none count as the first.</summary>
    public void GetIndex()
    {
        PlayerType = Store.GetInt(PlayerName, 0, min: 0, max: Math.Max(0, PlayerPrice.Count - 1));
        CurrentIndex = Store.GetInt(PlayerName + "DressIndex", 1, min: 1, max: Math.Max(1, DressPrice.Count));
    }

    public void SetPlayerDress(bool save)
    {
        PlayerRender(PathOf(SaveName, PlayerType, CurrentIndex));
        if (save)
        {
            Store.SetInt(PlayerName, PlayerType);
            Store.SetInt(PlayerName + "DressIndex", CurrentIndex);
        }
    }

    public void SetPlayerTypeState()
    {
        for (var i = 0; i < TypeSelectState.Count; i++)
        {
            TypeSelectState[i].Active = i == PlayerType;
        }

        for (var i = 0; i < TypeBuyState.Count && i < PlayerPrice.Count; i++)
        {
            TypeBuyState[i].Active = !DressPurchase.IsOwned(TypeFlag(i), PlayerPrice[i]);
        }
    }

    public void SelectDressType()
    {
        if (PlayerType >= DressButtonState.Count)
        {
            ShowMarks(CurrentIndex - 1, HaveBuy);
            return;
        }

        var group = DressButtonState[PlayerType];
        for (var j = 0; j < group.SelectState.Count; j++)
        {
            group.SelectState[j].Active = CurrentIndex == j + 1;
        }

        for (var j = 0; j < group.BuyState.Count && j < DressPrice.Count; j++)
        {
            group.BuyState[j].Active = !HaveBuy(j);
        }
    }

    /// <summary>Whether dress <paramref name="dress"/> (from 0) is owned.</summary>
    public bool HaveBuy(int dress) => DressPurchase.IsOwned(DressFlag(dress), DressPrice[dress]);

    public void SelectPlayerType(string type)
    {
        var chosen = Parse(type);
        if (chosen >= 0 && chosen < PlayerPrice.Count)
        {
            Sell(TypeFlag(chosen), PlayerPrice[chosen], () => SetPlayerRender(chosen));
        }
    }

    /// <summary>Wears a type in its first dress.</summary>
    public void SetPlayerRender(int type)
    {
        (PlayerType, CurrentIndex) = (type, 1);
        SetPlayerDress(true);
        SetPlayerTypeState();
        SelectDressType();
    }

    public void ShowDress()
    {
        Panel_Types?.Active = false;
        for (var i = 0; i < Dresses.Count; i++)
        {
            Dresses[i].Active = i == PlayerType;
        }

        SelectDressType();
    }

    public void HideDress()
    {
        Panel_Types?.Active = true;
        foreach (var panel in Dresses)
        {
            panel.Active = false;
        }
    }

    /// <summary>Wears or buys dress <paramref name="index"/>, counted from 1.</summary>
    public void ClickButton(string index)
    {
        var dress = Parse(index);
        if (dress >= 1 && dress <= DressPrice.Count)
        {
            Sell(DressFlag(dress - 1), DressPrice[dress - 1], () =>
            {
                CurrentIndex = dress;
                SetPlayerDress(true);
                SelectDressType();
            });
        }
    }

    private string TypeFlag(int type) => "HaveBuy" + PlayerName + type.ToString(CultureInfo.InvariantCulture);

    private string DressFlag(int dress) => "HaveBuy" + PlayerName + "Dress_" + dress.ToString(CultureInfo.InvariantCulture);
}
