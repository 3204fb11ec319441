namespace Zumbly.Game.Dress;

/// <summary>One of the clown's outfits: its price and stored name, and for each of its five parts the item picker's save name and path.</summary>
public sealed record ClownDressItems(
    int Price,
    string ItemName,
    string ItemSaveName,
    string HairSaveName,
    string HairPath,
    string FaceSaveName,
    string FacePath,
    string TieSaveName,
    string TiePath,
    string BodySaveName,
    string BodyPath,
    string FeetSaveName,
    string FeetPath);

/// <summary>Dresses the clown in the five stored parts whenever it is enabled: in its dress page, its scene and every other.</summary>
public sealed class ClownDressControl : Component, IDressParts
{
    public static readonly (FurnitureType Part, string Default)[] Parts =
    [
        (FurnitureType.Hair, "Hair/Hair_1"),
        (FurnitureType.Face, "Face/Face_1"),
        (FurnitureType.Tie, "Neck/Tie_1"),
        (FurnitureType.Skin, "Skin/Body_1"),
        (FurnitureType.Foot, "Feet/Feet_1"),
    ];

    public required Node HairPoint { get; init; }

    public required Node TiePoint { get; init; }

    /// <summary>Paints the body's face, suit and shoes.</summary>
    public IDressParts? BodyRender { get; init; }

    /// <summary>Makes the object that a path names, or nothing.</summary>
    public Func<string, Node?> Templates { get; init; } = _ => null;

    public string HairName { get; private set; } = "";

    public string FaceName { get; private set; } = "";

    public string TieName { get; private set; } = "";

    public string SkinName { get; private set; } = "";

    public string FeetName { get; private set; } = "";

    protected override void OnEnable() => Apply();

    /// <summary>Puts on the stored parts, in the order hair, face, tie, skin, feet.</summary>
    public void Apply()
    {
        var store = App.Current.Store;
        foreach (var (part, fallback) in Parts)
        {
            Wear(part, store.GetString(FurnitureData.KeyOf(part)!, fallback));
        }
    }

    public void Wear(FurnitureType part, string path)
    {
        switch (part)
        {
            case FurnitureType.Hair: InitHair(path); break;
            case FurnitureType.Face: InitFace(path); break;
            case FurnitureType.Tie: InitTie(path); break;
            case FurnitureType.Skin: InitBody(path); break;
            default: InitFeet(path); break;
        }
    }

    public void InitHair(string path) => HairName = Attach(HairPoint, HairName, path, Parts[0].Default);

    public void InitTie(string path) => TieName = Attach(TiePoint, TieName, path, Parts[2].Default);

    public void InitFace(string path) => FaceName = Paint(FurnitureType.Face, FaceName, path);

    public void InitBody(string path) => SkinName = Paint(FurnitureType.Skin, SkinName, path);

    public void InitFeet(string path) => FeetName = Paint(FurnitureType.Foot, FeetName, path);

    /// <summary>Replaces what hangs from a point; an empty path only takes it off, and one that names nothing puts on the first.</summary>
    private string Attach(Node point, string last, string path, string fallback)
    {
        if (path == last)
        {
            return last;
        }

        foreach (var child in point.Children.ToList())
        {
            child.Destroy();
        }

        if (path == "")
        {
            return last;
        }

        if ((Templates(path) ?? Templates(fallback)) is { } made)
        {
            made.Active = true;
            (made.LocalPosition, made.LocalRotation, made.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            point.AddChild(made);
        }

        return path;
    }

    private string Paint(FurnitureType part, string last, string path)
    {
        if (BodyRender is null || path == last || path == "")
        {
            return last;
        }

        BodyRender.Wear(part, path);
        return path;
    }
}

/// <summary>The clown's outfit shop: an outfit sets all five parts at once, and its parts become owned and selected in the item picker.</summary>
public sealed class ClownSelectControl : DressShop
{
    public const string FullDressKey = "ClownFullDress", DefaultOutfit = "ClownSave_1";

    public required IReadOnlyList<ClownDressItems> DressSet { get; init; }

    /// <summary>The page of single parts, shown when the outfits are hidden.</summary>
    public required Node Panel_Dress { get; init; }

    public Node? Panel_FurnitureInfo { get; init; }

    public required ClownDressControl Dresser { get; init; }

    /// <summary>The item picker's five categories, by part.</summary>
    public required IReadOnlyDictionary<FurnitureType, ReplacFurnitureReaction> Categories { get; init; }

    public int CurrentIndex { get; private set; }

    protected override void OnStart()
    {
        ShowPrices([.. DressSet.Select(dress => dress.Price)]);
        InitPlayerDress();
        InitDressState();
    }

    public void ShowSelect()
    {
        PlaySound(ClickClip);
        Panel_Select?.Active = true;
        Panel_Dress.Active = false;
        Panel_FurnitureInfo?.Active = false;
        InitPlayerDress();
        InitDressState();
        SetPlayerDress(false);
    }

    public new void ClickHideSelect()
    {
        PlaySound(ClickClip);
        Panel_Select?.Active = false;
        Panel_Dress.Active = true;
    }

    /// <summary>The worn outfit is the first of the stored name; none keeps the one before.</summary>
    public void InitPlayerDress()
    {
        var saved = Store.GetString(FullDressKey, DefaultOutfit);
        for (var i = 0; i < DressSet.Count; i++)
        {
            if (string.Equals(DressSet[i].ItemSaveName, saved, StringComparison.Ordinal))
            {
                CurrentIndex = i;
                return;
            }
        }
    }

    public void InitDressState() => ShowMarks(CurrentIndex, HaveBuy);

    public bool HaveBuy(int index) => DressPurchase.IsOwned(Flag(index), DressSet[index].Price);

    public void ClickButton(string index)
    {
        var chosen = Parse(index);
        if (chosen >= 0 && chosen < DressSet.Count)
        {
            Sell(Flag(chosen), DressSet[chosen].Price, () =>
            {
                CurrentIndex = chosen;
                SetPlayerDress(true);
                InitDressState();
            });
        }
    }

    /// <summary>Wears the outfit's parts; saving also makes them owned and selected in the item picker.</summary>
    public void SetPlayerDress(bool save)
    {
        var dress = DressSet[CurrentIndex];
        (string Save, string Path, FurnitureType Part)[] parts =
        [
            (dress.HairSaveName, dress.HairPath, FurnitureType.Hair),
            (dress.FaceSaveName, dress.FacePath, FurnitureType.Face),
            (dress.BodySaveName, dress.BodyPath, FurnitureType.Skin),
            (dress.TieSaveName, dress.TiePath, FurnitureType.Tie),
            (dress.FeetSaveName, dress.FeetPath, FurnitureType.Foot),
        ];
        if (save)
        {
            Store.SetString(FullDressKey, dress.ItemSaveName);
            foreach (var (saveName, path, part) in parts)
            {
                Store.SetInt(saveName + FurnitureData.s_isbuy, 1);
                if (!Categories.TryGetValue(part, out var category))
                {
                    continue;
                }

                foreach (var item in category.furnituredatas)
                {
                    var match = string.Equals(item.furniture_save_name, saveName, StringComparison.Ordinal);
                    item.SetFurnitreIsSelect(match);
                    if (match)
                    {
                        Store.SetString(FurnitureData.KeyOf(part)!, path);
                    }
                }
            }
        }

        foreach (var (_, path, part) in parts)
        {
            Dresser.Wear(part, path);
        }
    }

    private string Flag(int index) => "HaveBuy" + DressSet[index].ItemSaveName;
}
