using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>One skin of the parrot couple's shop.</summary>
/// <param name="MaterialName">Shown as the skin's name.</param>
/// <param name="SaveName">Its stored name, which also names its look.</param>
public sealed record DressMaterials(int Price, string MaterialName, string SaveName);

/// <summary>One of the parrot couple.</summary>
/// <param name="PlayerName">The key under which its skin is stored.</param>
/// <param name="Wear">Puts the look of a skin's stored name on it.</param>
public sealed record PlayerMaterials(string PlayerName, string DefaultSkinName, Action<string> Wear);

/// <summary>
/// The parrot couple's dressing room: a tap on either parrot brings the camera to it and opens the shop for it, where
/// a skin is worn or bought. A hand shows where to tap until the player has tapped.
/// </summary>
public sealed class DressControl : DressShop
{
    public const string ParrotOne = "ParrotOne", ParrotTwo = "ParrotTwo";

    private const float CameraSeconds = 0.5f, HandDelay = 2, Reach = 800;

    /// <summary>The layer of the parrots' colliders, which every node has unless it is given another.</summary>
    private const int DefaultLayer = 0;

    public required IReadOnlyList<DressMaterials> DressSet { get; init; }

    /// <summary>0 is the parrot whose collider is named <see cref="ParrotOne"/>, 1 the one named <see cref="ParrotTwo"/>.</summary>
    public required IReadOnlyList<PlayerMaterials> Players { get; init; }

    public required Node CurrentCamera { get; init; }

    public required Node CameraDefaultPos { get; init; }

    public required Node Camerapos1 { get; init; }

    public required Node Camerapos2 { get; init; }

    public Node? BackButton { get; init; }

    public Node? GuideLabel { get; init; }

    public Node? GuideTouch { get; init; }

    public Label? DressNameLabel { get; init; }

    /// <summary>The name to show for a skin's name, in the player's language.</summary>
    public Func<string, string> NameText { get; init; } = name => name;

    /// <summary>The parrot chosen, or -1 for none.</summary>
    public int PlayerType { get; private set; } = -1;

    /// <summary>The skin worn by the chosen parrot.</summary>
    public int CurrentIndex { get; private set; }

    public bool HaveTouch { get; private set; }

    protected override void OnStart()
    {
        ShowPrices([.. DressSet.Select(skin => skin.Price)]);
        HaveTouch = false;
        GuideTouch?.Active = false;
        After(HandDelay, DelayShowHand);
        InitPlayerDress();
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed || PlayerPrefsKey.IsMouseOverUI || App.Interface.IsPointerOver(InterfaceLayer.Canvas) || Camera.Main is not { } camera)
        {
            return;
        }

        if (App.Physics.Raycast(camera.ScreenRay(Input.Pointer), Reach, LayerMask.Of(DefaultLayer)) is not { } hit)
        {
            return;
        }

        GuideLabel?.Active = false;
        GuideTouch?.Active = false;
        HaveTouch = true;
        var parrot = hit.Node.Name switch { ParrotOne => 0, ParrotTwo => 1, _ => -1 };
        if (parrot >= 0)
        {
            PlaySound(ClickClip);
            MoveCamera(parrot == 0 ? Camerapos1 : Camerapos2);
            SelectPlayer(parrot);
        }
    }

    /// <summary>Shows where to tap, unless it shows already or the player has tapped.</summary>
    public void DelayShowHand()
    {
        if (GuideTouch is { Active: false } hand && !HaveTouch)
        {
            hand.Active = true;
        }
    }

    /// <summary>Each parrot wears its stored skin, and neither is chosen.</summary>
    public void InitPlayerDress()
    {
        for (PlayerType = 0; PlayerType < Players.Count; PlayerType++)
        {
            GetIndex();
            SetPlayerDress(false);
        }

        PlayerType = -1;
    }

    public void SelectPlayer(int type)
    {
        if (Panel_Select is { Active: false } panel)
        {
            panel.Active = true;
            BackButton?.Active = true;
        }

        if (type != PlayerType && type >= 0 && type < Players.Count)
        {
            PlayerType = type;
            GetIndex();
            SetPlayerDress(false);
            InitDressState();
        }
    }

    /// <summary>The chosen parrot's stored skin; a name that no skin bears keeps the one last shown.</summary>
    public int GetIndex()
    {
        var player = Players[PlayerType];
        var saved = Store.GetString(player.PlayerName, player.DefaultSkinName);
        for (var i = 0; i < DressSet.Count; i++)
        {
            if (string.Equals(DressSet[i].SaveName, saved, StringComparison.Ordinal))
            {
                return CurrentIndex = i;
            }
        }

        return CurrentIndex;
    }

    public void SetPlayerDress(bool save)
    {
        var (player, skin) = (Players[PlayerType], DressSet[CurrentIndex]);
        player.Wear(skin.SaveName);
        DressNameLabel?.Text = NameText(skin.MaterialName);
        if (save)
        {
            Store.SetString(player.PlayerName, skin.SaveName);
        }
    }

    public void InitDressState() => ShowMarks(CurrentIndex, HaveBuy);

    public bool HaveBuy(int index) => DressPurchase.IsOwned(Flag(index), DressSet[index].Price);

    /// <summary>Wears or buys a skin for the chosen parrot.</summary>
    public void ClickButton(string index)
    {
        var chosen = Parse(index);
        if (PlayerType < 0 || chosen < 0 || chosen >= DressSet.Count)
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

    /// <summary>Closes the shop and takes the camera back; tapping the same parrot again only opens the shop.</summary>
    public new void ClickHideSelect()
    {
        base.ClickHideSelect();
        BackButton?.Active = false;
        MoveCamera(CameraDefaultPos);
    }

    private void MoveCamera(Node to)
    {
        CurrentCamera.KillTweens();
        CurrentCamera.MoveTo(to.Position, CameraSeconds);
        CurrentCamera.TurnTo(to.Rotation, CameraSeconds);
    }

    private string Flag(int index) => "HaveBuy" + DressSet[index].SaveName;
}
