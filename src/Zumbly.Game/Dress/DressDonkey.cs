using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>
/// The donkey's page of the dressing room, which holds its two models: the first wears skins 0 to 2, the second 3 and
/// above. Choosing a skin shows the model that wears it and keeps that model as "CurrentPlayer".
/// </summary>
public sealed class DressDonkey : Component
{
    public const string CurrentPlayerKey = "CurrentPlayer";

    /// <summary>The last skin of the first model.</summary>
    public const int LastOfFirst = 2;

    public required Node Player_1 { get; init; }

    public required Node Player_2 { get; init; }

    public AudioClip? ClickClip { get; init; }

    public required DressControl2 DressControlSet { get; init; }

    /// <summary>The model that is shown, and that the skins go on.</summary>
    public Node PlayerRender { get; private set; } = null!;

    /// <summary>The stored model: the first for 0 (or none), the second for any other number, such as a game's shop may write.</summary>
    public static int Model(Store store) => store.GetInt(CurrentPlayerKey) != 0 ? 1 : 0;

    public void SetPlayerState()
    {
        var second = Model(Store) == 1;
        PlayerRender = second ? Player_2 : Player_1;
        (Player_1.Active, Player_2.Active) = (!second, second);
    }

    public void ClickButton(string index)
    {
        if (!int.TryParse(index, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var skin) || skin < 0 || skin >= DressControlSet.DressSet.Count)
        {
            return;
        }

        if (!DressControlSet.HaveBuy(skin) && PlayerPrefsKey.GetGameCoins() < DressControlSet.DressSet[skin].Price)
        {
            DressControlSet.PlaySound(ClickClip);
            DressControlSet.Panel_NoCoin.Active = true;
            return;
        }

        Store.SetInt(CurrentPlayerKey, skin > LastOfFirst ? 1 : 0);
        SetPlayerState();
        DressControlSet.ClickButton(index);
    }

    // Before the shop's first frame, which puts the worn skin on the model shown and ticks it: a skin of the model
    // that is not shown gives way to the shown one's own.
    protected override void OnCreate()
    {
        SetPlayerState();
        DressControlSet.Wearable = skin => (skin > LastOfFirst ? 1 : 0) == Model(Store);
    }
}
