using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>One variant of a garment: the material that it is worn in, its name and its price (0 = free).</summary>
public sealed record ClothInfo(Material material, string clothName, int price);

/// <summary>One garment: its object, the further objects that take the same material, and its variants.</summary>
public sealed class ClothItem
{
    public required Node obj { get; init; }

    /// <summary>The garment's renderer, which takes the variant's material.</summary>
    public required MeshRenderer renderer { get; init; }

    public IReadOnlyList<MeshRenderer> objs { get; init; } = [];

    public required IReadOnlyList<ClothInfo> clothInfos { get; init; }
}

/// <summary>
/// A category of clothes: its garments, whose variants are numbered from 0 through the garments in order, and the
/// categories that it takes off while it is worn or brings back with it.
/// </summary>
public sealed class ClothSystem
{
    /// <summary>Its part of the stored keys.</summary>
    public required string name { get; init; }

    /// <summary>Worn from the first run.</summary>
    public bool defaultShow { get; init; }

    public required IReadOnlyList<ClothItem> clothItems { get; init; }

    /// <summary>Categories taken off while this one is worn.</summary>
    public IReadOnlyList<int> hideCloth { get; init; } = [];

    /// <summary>Categories shown with this one.</summary>
    public IReadOnlyList<int> showCloth { get; init; } = [];

    /// <summary>The length of the category's flat list of variants.</summary>
    public int allNum => clothItems.Sum(item => item.clothInfos.Count);
}

/// <summary>
/// The pretty girl's wardrobe: which variant of each category she wears, or that it is off, what she owns, and the
/// garments on her that show it. In her dressing room it also browses and sells; elsewhere it only dresses her.
/// </summary>
public sealed class Swapper : Component
{
    public const string FirstLoadKey = "FirstLoadGirl";

    /// <summary>Stored for a category that is taken off.</summary>
    public const int Off = -1;

    public required IReadOnlyList<ClothSystem> Cloths { get; init; }

    /// <summary>The prefix of every key of the wardrobe.</summary>
    public required string SavePath { get; init; }

    /// <summary>The shown variant's name.</summary>
    public Label? ShowLabel { get; set; }

    /// <summary>A variant's name as shown, in the player's language.</summary>
    public Func<string, string> NameText { get; set; } = name => name;

    /// <summary>The wear and take-off switch, shown for an owned variant.</summary>
    public Node? ConfirmButton { get; set; }

    public Node? BuyButton { get; set; }

    /// <summary>The shown variant's price.</summary>
    public Label? CoinLabel { get; set; }

    /// <summary>Shown while the shown variant is the one worn.</summary>
    public Node? WornMark { get; set; }

    public UIDressGirl? SelectSet { get; set; }

    public int CurrentClothesType { get; private set; }

    public int CurrentIndex { get; private set; }

    /// <summary>What the shown variant costs.</summary>
    public int Price => GetClothInfo(Cloths[CurrentClothesType].clothItems, CurrentIndex).price;

    public string Worn(int category) => SavePath + Cloths[category].name;

    public string Owned(int category, int index) => Worn(category) + index.ToString(CultureInfo.InvariantCulture);

    public string Unlocks(int category) => SavePath + "Unlock" + Cloths[category].name;

    protected override void OnCreate()
    {
        if (Store.GetInt(FirstLoadKey) == 0)
        {
            for (var c = 0; c < Cloths.Count; c++)
            {
                if (Cloths[c].defaultShow)
                {
                    Store.SetInt(Worn(c), 0);
                    Store.SetInt(Owned(c, 0), 1);
                }
                else
                {
                    Store.SetInt(Worn(c), Off);
                    Store.SetInt(Owned(c, 0), GetClothInfo(Cloths[c].clothItems, 0).price == 0 ? Off : 0);
                }
            }

            Store.SetInt(FirstLoadKey, 1);
        }

        Begin();
    }

    /// <summary>Puts on what is stored as worn.</summary>
    public void Begin()
    {
        ShowWorn();
        CurrentIndex = 0;
    }

    /// <summary>Opens a category at the variant worn, or at the first when it is off.</summary>
    public void Init(int clothesType)
    {
        CurrentClothesType = clothesType;
        var worn = StoredIndex(clothesType, Off);
        CurrentIndex = worn == Off ? 0 : worn;
        SelectSet?.ChangeSliderStatus(worn != Off);
        SetClothesVisible(clothesType, CurrentIndex);
        UpdateRelateCloth(clothesType);
        SetUIState();
    }

    public void ChangePrevious()
    {
        var count = Cloths[CurrentClothesType].allNum;
        CurrentIndex = CurrentIndex <= 0 || CurrentIndex > count - 1 ? count - 1 : CurrentIndex - 1;
        SetClothesVisible(CurrentClothesType, CurrentIndex);
        SetUIState();
    }

    public void ChangeNext()
    {
        CurrentIndex = CurrentIndex >= Cloths[CurrentClothesType].allNum - 1 ? 0 : CurrentIndex + 1;
        SetClothesVisible(CurrentClothesType, CurrentIndex);
        SetUIState();
    }

    /// <summary>Wears the shown variant: what goes with it comes back, and what it hides comes off.</summary>
    public void ClickConfirm()
    {
        var cloth = Cloths[CurrentClothesType];
        Store.SetInt(Worn(CurrentClothesType), CurrentIndex);
        foreach (var shown in cloth.showCloth)
        {
            if (StoredIndex(shown, 0) == Off)
            {
                Store.SetInt(Worn(shown), 0);
            }
        }

        foreach (var hidden in cloth.hideCloth)
        {
            Store.SetInt(Worn(hidden), Off);
        }
    }

    /// <summary>
    /// Takes the open category off, with what goes with it; a category that hides nothing falls back to its first
    /// variant, and one that hides others lets them come back.
    /// </summary>
    public void ClickDefault()
    {
        var cloth = Cloths[CurrentClothesType];
        Store.SetInt(Worn(CurrentClothesType), Off);
        foreach (var shown in cloth.showCloth)
        {
            Store.SetInt(Worn(shown), Off);
        }

        if (cloth.hideCloth.Count == 0)
        {
            Store.SetInt(Worn(CurrentClothesType), 0);
            return;
        }

        foreach (var hidden in cloth.hideCloth)
        {
            if (StoredIndex(hidden, 0) == Off)
            {
                Store.SetInt(Worn(hidden), 0);
            }
        }
    }

    /// <summary>Buys the shown variant through the dressing room's purchase rule and wears it; with too few coins nothing changes.</summary>
    public Purchase ClickBuy()
    {
        var outcome = DressPurchase.Buy(Owned(CurrentClothesType, CurrentIndex), Price);
        if (outcome == Purchase.Bought)
        {
            Store.SetInt(Unlocks(CurrentClothesType), Store.GetInt(Unlocks(CurrentClothesType)) + 1);

            // Worn with its relations, so that a bought dress is never worn over a top after the next start.
            ClickConfirm();
            SetUIState();
        }

        return outcome;
    }

    /// <summary>Shows variant <paramref name="index"/> of a category on her.</summary>
    public void SetClothesVisible(int type, int index)
    {
        ChangeItem(Cloths[type].clothItems, index);
    }

    /// <summary>Hides every garment of a category but the one that holds the flat index, which takes that variant's material.</summary>
    public static void ChangeItem(IReadOnlyList<ClothItem> items, int index)
    {
        var (garment, variant) = Locate(items, index);
        for (var i = 0; i < items.Count; i++)
        {
            if (i != garment)
            {
                items[i].obj.Active = false;
            }
        }

        if (garment < 0)
        {
            return;
        }

        var item = items[garment];
        var material = item.clothInfos[variant].material;
        item.obj.Active = true;
        item.renderer.Material = material;
        foreach (var other in item.objs)
        {
            other.Material = material;
        }
    }

    /// <summary>The variant at a flat index; one beyond the list stands for the first.</summary>
    public static ClothInfo GetClothInfo(IReadOnlyList<ClothItem> items, int index)
    {
        var (garment, variant) = Locate(items, index);
        return items[Math.Max(garment, 0)].clothInfos[variant];
    }

    /// <summary>Takes off what the category hides and shows what it brings.</summary>
    public void UpdateRelateCloth(int clothType)
    {
        var cloth = Cloths[clothType];
        foreach (var hidden in cloth.hideCloth)
        {
            HideAll(hidden);
        }

        foreach (var shown in cloth.showCloth)
        {
            ChangeItem(Cloths[shown].clothItems, Math.Max(StoredIndex(shown, 0), 0));
        }
    }

    /// <summary>The name, price and buttons of the shown variant; a free one is owned from when it is first shown.</summary>
    public void SetUIState()
    {
        var info = GetClothInfo(Cloths[CurrentClothesType].clothItems, CurrentIndex);
        ShowLabel?.Text = NameText(info.clothName);
        CoinLabel?.Text = info.price.ToString(CultureInfo.InvariantCulture);
        var key = Owned(CurrentClothesType, CurrentIndex);
        var owned = Store.GetInt(key);
        if (owned == 0 && info.price == 0)
        {
            Store.SetInt(key, 1);
            owned = 1;
        }

        UpdateUIState(owned);
        WornMark?.Active = StoredIndex(CurrentClothesType, Off) == CurrentIndex;
    }

    public void UpdateUIState(int state)
    {
        ConfirmButton?.Active = state != 0;
        BuyButton?.Active = state == 0;
    }

    /// <summary>Shows what is stored as worn, keeping the variant browsed.</summary>
    public void ShowWorn()
    {
        for (var c = 0; c < Cloths.Count; c++)
        {
            var worn = StoredIndex(c, 0);
            if (worn == Off)
            {
                HideAll(c);
                foreach (var hidden in Cloths[c].hideCloth)
                {
                    ChangeItem(Cloths[hidden].clothItems, Math.Max(StoredIndex(hidden, 0), 0));
                }
            }
            else
            {
                ChangeItem(Cloths[c].clothItems, worn);
            }
        }
    }

    /// <summary>
    /// The stored variant of a category, or <see cref="Off"/>; damaged values read as the fallback. Before the first
    /// run's setup has been stored it is what that setup will store.
    /// </summary>
    public int StoredIndex(int category, int fallback) => Store.GetInt(FirstLoadKey) == 0
        ? Cloths[category].defaultShow ? 0 : Off
        : Store.GetInt(Worn(category), fallback, min: Off);

    private void HideAll(int category)
    {
        foreach (var item in Cloths[category].clothItems)
        {
            item.obj.Active = false;
        }
    }

    private static (int Garment, int Variant) Locate(IReadOnlyList<ClothItem> items, int index)
    {
        if (index >= 0)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (index < items[i].clothInfos.Count)
                {
                    return (i, index);
                }

                index -= items[i].clothInfos.Count;
            }
        }

        return (items.Count > 0 ? 0 : -1, 0);
    }
}
