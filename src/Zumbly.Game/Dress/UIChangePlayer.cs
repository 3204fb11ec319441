namespace Zumbly.Game.Dress;

/// <summary>
/// The circus friends' dressing room: switches which friend stands there, with its own shop, and puts on or takes off
/// the lion's mane and the elephant's hair pieces.
/// </summary>
public sealed class UIChangePlayer : Component
{
    /// <summary>The friends: 0 the lion, 1 the giraffe, 2 the elephant.</summary>
    public required IReadOnlyList<Node> Players { get; init; }

    /// <summary>Each friend's shop.</summary>
    public IReadOnlyList<Node> SelectPanels { get; init; } = [];

    /// <summary>The mark on each friend's switch button while it is the one shown.</summary>
    public IReadOnlyList<Node> SelectToggles { get; init; } = [];

    /// <summary>Leaves the dresses for the body types.</summary>
    public Node? ButtonBack { get; init; }

    /// <summary>The friends' switch buttons, which make way for the dresses.</summary>
    public Node? SelectButtons { get; init; }

    public int TestIndex { get; init; } = -1;

    public Node? LionHair { get; init; }

    public IReadOnlyList<Node> ElephantHair { get; init; } = [];

    /// <summary>Each friend's shop of body types and dresses.</summary>
    public IReadOnlyList<DressControl3> DressControl { get; init; } = [];

    /// <summary>The friend shown, or -1 before the first.</summary>
    public int Current { get; private set; } = -1;

    protected override void OnStart()
    {
        // A stored number that names none of the friends shows the first, and stays stored as it was.
        var stored = UIInitPlayers.Chosen(Players.Count, TestIndex);
        Show(stored, save: TestIndex < 0 && Store.GetInt(UIInitPlayers.CurrentPlayerKey) == stored);
    }

    public void SelectPlayer(string index)
    {
        if (int.TryParse(index, System.Globalization.CultureInfo.InvariantCulture, out var i) && i >= 0 && i < Players.Count)
        {
            Show(i, save: true);
        }
    }

    public void SetLionHair(string state)
    {
        if (int.TryParse(state, System.Globalization.CultureInfo.InvariantCulture, out var s))
        {
            LionHair?.Active = s == 0;
            Store.SetInt(DressInitThreeEle.LionHairKey, s);
        }
    }

    public void SetElephantHair(string index)
    {
        if (int.TryParse(index, System.Globalization.CultureInfo.InvariantCulture, out var h))
        {
            DressInitThreeEle.ShowHair(ElephantHair, h);
            Store.SetInt(DressInitThreeEle.ElephantHairKey, h);
        }
    }

    /// <summary>Opens the dresses of the shown friend's body type.</summary>
    public void SelectDress()
    {
        if (Shop is { } shop)
        {
            shop.ShowDress();
            ButtonBack?.Active = true;
            SelectButtons?.Active = false;
        }
    }

    public void HideDress()
    {
        Shop?.HideDress();
        ButtonBack?.Active = false;
        SelectButtons?.Active = true;
    }

    private DressControl3? Shop => Current >= 0 && Current < DressControl.Count ? DressControl[Current] : null;

    private void Show(int i, bool save)
    {
        if (i == Current)
        {
            return;
        }

        Shop?.HideDress();
        ButtonBack?.Active = false;
        SelectButtons?.Active = true;
        Current = i;
        for (var other = 0; other < Players.Count; other++)
        {
            Players[other].Active = other == i;
            SelectPanels.ElementAtOrDefault(other)?.Active = other == i;
            SelectToggles.ElementAtOrDefault(other)?.Active = other == i;
        }

        SetLionHair(Store.GetInt(DressInitThreeEle.LionHairKey).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetElephantHair(Store.GetInt(DressInitThreeEle.ElephantHairKey, DressInitThreeEle.DefaultElephantHair).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (save)
        {
            Store.SetInt(UIInitPlayers.CurrentPlayerKey, i);
        }
    }
}
