using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>Something that a button sets off: initialised once, then run on each press.</summary>
public abstract class Reaction
{
    public void Init() => SpecificInit();

    public void React(Component host) => ImmediateReaction();

    public virtual void SpecificInit()
    {
    }

    public abstract void ImmediateReaction();
}

/// <summary>A button's reactions, initialised on its first frame.</summary>
public sealed class ReactionCollection : Component
{
    public IReadOnlyList<Reaction> reactions { get; init; } = [];

    protected override void OnStart()
    {
        foreach (var reaction in reactions)
        {
            reaction.Init();
        }
    }

    public void React()
    {
        foreach (var reaction in reactions)
        {
            reaction.React(this);
        }
    }
}

/// <summary>What body parts can be dressed by the item picker, and the stored key of each.</summary>
public enum FurnitureType
{
    Hair,
    Face,
    Tie,
    Skin,
    Foot,
}

/// <summary>A pet whose look is put together from parts by a path each, such as a clown's hair, face paint, tie, suit and shoes.</summary>
public interface IDressParts
{
    /// <summary>Dresses the part in what the path names.</summary>
    void Wear(FurnitureType part, string path);
}

/// <summary>One item of the item picker, with its owned and selected flags stored under its save name.</summary>
public abstract class FurnitureData
{
    public const string s_isfirst = "IsFirst", s_isselect = "IsSelect", s_isbuy = "IsBuy";

    public required string furniture_name { get; init; }

    /// <summary>The prefix of its stored flags.</summary>
    public required string furniture_save_name { get; init; }

    /// <summary>Selected, and so owned, on the first run.</summary>
    public bool furniture_is_slelect { get; init; }

    public int furniture_price { get; init; } = 100;

    public FurnitureType type { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>The path that its category's key stores when it is selected.</summary>
    public abstract string Path { get; }

    private static Store Store => App.Current.Store;

    public void Init(FurnitureType type)
    {
        this.type = type;
        SpecificInit();
    }

    public void SpecificInit()
    {
        if (Store.GetInt(furniture_save_name + s_isfirst) != 0)
        {
            IsSelected = Store.GetInt(furniture_save_name + s_isselect) == 1;
        }
        else
        {
            Store.SetInt(furniture_save_name + s_isfirst, 1);
            Store.SetInt(furniture_save_name + s_isselect, furniture_is_slelect ? 1 : 0);
            if (furniture_is_slelect)
            {
                SetFurntureIsBuy();
            }

            IsSelected = furniture_is_slelect;
        }

        if (furniture_price <= 0)
        {
            SetFurntureIsBuy();
        }
    }

    public void SetFurnitreIsSelect(bool flag)
    {
        IsSelected = flag;
        Store.SetInt(furniture_save_name + s_isselect, flag ? 1 : 0);
    }

    public bool GetFurnitreIsSelect() => IsSelected;

    public void SetFurntureIsBuy() => Store.SetInt(furniture_save_name + s_isbuy, 1);

    public bool GetFurnitreIsBuy() => Store.GetInt(furniture_save_name + s_isbuy) == 1;

    /// <summary>Stores the item's path under its category's key.</summary>
    public void SetFurnitreState(string path)
    {
        if (KeyOf(type) is { } key)
        {
            Store.SetString(key, path);
        }
    }

    /// <summary>The stored key of each category's selected path.</summary>
    public static string? KeyOf(FurnitureType type) => type switch
    {
        FurnitureType.Hair => "PlayerHair",
        FurnitureType.Face => "PlayerFace",
        FurnitureType.Tie => "PlayerTie",
        FurnitureType.Skin => "PlayerSkin",
        FurnitureType.Foot => "PlayerFeet",
        _ => null,
    };
}

/// <summary>An item that is a material for a part of the body.</summary>
public sealed class FurnitureMetialData : FurnitureData
{
    public required string furniture_material { get; init; }

    public override string Path => furniture_material;
}

/// <summary>An item that is an object to attach.</summary>
public sealed class FurnitureGameObjectData : FurnitureData
{
    public required string furniture_gameobj { get; init; }

    public override string Path => furniture_gameobj;
}

/// <summary>A category of the item picker: its items, where they go on the pet, and the panel that it opens.</summary>
public sealed class ReplacFurnitureReaction : Reaction
{
    public required FurnitureType currentFurnitureType { get; init; }

    public IReadOnlyList<FurnitureData> furnituredatas { get; init; } = [];

    /// <summary>Puts an item on the pet: a material on its body, or an object at its point.</summary>
    public required IDressParts Body { get; init; }

    /// <summary>Only the first half of the items can be browsed.</summary>
    public bool is_outdoor { get; init; }

    public required UIFurnitureInfo uifurnitureinfo { get; init; }

    /// <summary>How many of the items can be browsed.</summary>
    public int Browsable => is_outdoor ? furnituredatas.Count / 2 : furnituredatas.Count;

    public override void SpecificInit()
    {
        foreach (var item in furnituredatas)
        {
            item.Init(currentFurnitureType);
        }

        ShowSelecttagObj();
    }

    public override void ImmediateReaction() => uifurnitureinfo.ShowFurnitureInfo(this);

    /// <summary>Shows the selected items on the pet.</summary>
    public void ShowSelecttagObj()
    {
        for (var k = 0; k < furnituredatas.Count; k++)
        {
            if (furnituredatas[k].GetFurnitreIsSelect())
            {
                ShowCurrentTagObj(k);
            }
        }
    }

    public void ShowCurrentTagObj(int index) => Body.Wear(currentFurnitureType, furnituredatas[index].Path);

    /// <summary>Selects item <paramref name="index"/> alone in its category and stores its path.</summary>
    public void SelectCurrentTag(int index)
    {
        furnituredatas[index].SetFurnitreState(furnituredatas[index].Path);
        for (var k = 0; k < furnituredatas.Count; k++)
        {
            furnituredatas[k].SetFurnitreIsSelect(k == index);
        }
    }
}

/// <summary>A category button of the item picker: it runs its reactions and is marked as the one chosen.</summary>
public sealed class UIFurnitureButton : Component
{
    public required ReactionCollection replacefurniture { get; init; }

    /// <summary>Shown while this button is the chosen one.</summary>
    public required Node Selected { get; init; }

    public AudioSource? AudioSet { get; init; }

    public AudioClip? ClickSound { get; init; }

    private List<UIFurnitureButton> uifurniturebutton = [];

    protected override void OnStart()
    {
        uifurniturebutton = [.. Node.Parent!.Children.Select(child => child.Get<UIFurnitureButton>()).OfType<UIFurnitureButton>()];
        foreach (var button in uifurniturebutton)
        {
            button.Selected.Active = false;
        }
    }

    public void ButtonClick()
    {
        if (AudioSet is { } source && ClickSound is not null)
        {
            source.Play(ClickSound);
        }

        replacefurniture.React();
        foreach (var button in uifurniturebutton)
        {
            button.Selected.Active = button == this;
        }
    }
}

/// <summary>The item panel of the open category: the item shown on the pet, arrows, buy, and select.</summary>
public sealed class UIFurnitureInfo : Component
{
    public required Node panelfurniture { get; init; }

    public Label? label_name { get; init; }

    /// <summary>An item's name as shown, in the player's language.</summary>
    public Func<string, string> NameText { get; init; } = name => name;

    /// <summary>Shown while the item shown is the selected one.</summary>
    public required Node label_current { get; init; }

    public required Node buttonbuy { get; init; }

    /// <summary>The buy button's price.</summary>
    public required Label buttonbuyLabel { get; init; }

    /// <summary>Shown on the buy button when the coins do not reach the price.</summary>
    public required Node buttonbuySpriteBg { get; init; }

    public required Node buttonselect { get; init; }

    public required Node panelgoldnotenough { get; init; }

    public AudioSource? AudioSet { get; init; }

    public AudioClip? ClickSound { get; init; }

    public AudioClip? BuySound { get; init; }

    public ReplacFurnitureReaction? replacefurniture { get; private set; }

    public int current_tag { get; private set; }

    /// <summary>Opens a category at its selected item.</summary>
    public void ShowFurnitureInfo(ReplacFurnitureReaction reaction)
    {
        panelfurniture.Active = true;
        replacefurniture?.ShowSelecttagObj();
        replacefurniture = reaction;
        current_tag = 0;
        for (var k = 0; k < reaction.Browsable; k++)
        {
            if (reaction.furnituredatas[k].GetFurnitreIsSelect())
            {
                current_tag = k;
            }
        }

        ReplaceFurniture();
    }

    /// <summary>Shows the item at <see cref="current_tag"/> on the pet, with buy or select.</summary>
    public void ReplaceFurniture()
    {
        if (replacefurniture is not { furnituredatas.Count: > 0 } reaction)
        {
            return;
        }

        var item = reaction.furnituredatas[current_tag];
        var owned = item.GetFurnitreIsBuy();
        buttonbuy.Active = !owned;
        buttonselect.Active = owned;
        label_current.Active = owned && item.GetFurnitreIsSelect();
        if (!owned)
        {
            buttonbuyLabel.Text = item.furniture_price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            buttonbuySpriteBg.Active = PlayerPrefsKey.GetGameCoins() < item.furniture_price;
        }

        reaction.ShowCurrentTagObj(current_tag);
        label_name?.Text = NameText(item.furniture_name);
    }

    public void ButtonLeft() => Step(-1);

    public void ButtonRight() => Step(1);

    public void ButtonOk()
    {
        Play(ClickSound);
        if (replacefurniture is { } reaction)
        {
            reaction.SelectCurrentTag(current_tag);
            HideFurnitureInfo();
        }
    }

    public void ButtonBuy()
    {
        if (replacefurniture is not { } reaction)
        {
            return;
        }

        var item = reaction.furnituredatas[current_tag];
        if (PlayerPrefsKey.GetGameCoins() < item.furniture_price)
        {
            Play(ClickSound);
            panelgoldnotenough.Active = true;
            return;
        }

        Play(BuySound ?? ClickSound);
        item.SetFurntureIsBuy();
        PlayerPrefsKey.AddGameCoins(-item.furniture_price);
        reaction.SelectCurrentTag(current_tag);
        HideFurnitureInfo();
    }

    public void ButtonCloseNotEnoughGold()
    {
        Play(ClickSound);
        panelgoldnotenough.Active = false;
    }

    /// <summary>Closes the panel, and the pet wears the selected items again.</summary>
    public void HideFurnitureInfo()
    {
        panelfurniture.Active = false;
        if (replacefurniture is { } reaction)
        {
            reaction.ShowSelecttagObj();
            replacefurniture = null;
        }

        buttonbuy.Active = false;
        buttonselect.Active = false;
    }

    /// <summary>Closes the open category; the back key's first stop.</summary>
    public bool Buttonback()
    {
        if (!panelfurniture.Active)
        {
            return false;
        }

        Play(ClickSound);
        HideFurnitureInfo();
        return true;
    }

    private void Step(int by)
    {
        Play(ClickSound);
        if (replacefurniture is { Browsable: > 0 } reaction)
        {
            current_tag = ((current_tag + by) % reaction.Browsable + reaction.Browsable) % reaction.Browsable;
            ReplaceFurniture();
        }
    }

    private void Play(AudioClip? clip)
    {
        if (AudioSet is { } source && clip is not null)
        {
            source.Play(clip);
        }
    }
}
