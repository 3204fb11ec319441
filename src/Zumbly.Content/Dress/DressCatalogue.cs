using System.Globalization;
using Zumbly.Content.Pets;
using Zumbly.Content.Pets.PrettyGirl;
using Zumbly.Game.Dress;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Dress;

/// <summary>What a pet's shop sells.</summary>
public abstract record DressShopKind;

/// <summary>Skins, one look each, stored under <paramref name="Prefix"/>.</summary>
public sealed record SkinList(string Prefix, IReadOnlyList<MouseDressMaterials> Skins, bool HasGlow = false) : DressShopKind
{
    public const string DefaultSkinName = "PlayerSkin1";

    /// <summary>For a pet whose coat is not its body's colour: its own skins after the first, by path and number from 1.</summary>
    public Func<PetDefinition, string, int, Look>? OwnSkins { get; init; }

    /// <summary>The pet's own looks by skin number, or none for its own look; without them the cast's patterns.</summary>
    public Func<int, Look?>? Looks { get; init; }
}

/// <summary>Body types that each wear one of a few dresses.</summary>
public sealed record BodyTypes(string Prefix, string LookPrefix, IReadOnlyList<int> TypePrices, IReadOnlyList<int> DressPrices) : DressShopKind
{
    /// <summary>The pet's own looks, by path, type (from 0) and dress (from 1); without them the panda's.</summary>
    public Func<string, int, int, Look>? Looks { get; init; }

    /// <summary>The dresses are behind a button of their own rather than always under the types.</summary>
    public bool DressButton { get; init; }
}

/// <summary>A shop that lays out its own room: it fills the stand and the shop's panel, and says which look is chosen.</summary>
public sealed record OwnShop(Func<PetDefinition, Look?> Chosen, Action<DressRoom> Build) : DressShopKind;

/// <summary>Whole outfits of eight parts.</summary>
public sealed record Outfits(GirlDressSuit Suit, IReadOnlyList<int> Prices) : DressShopKind;

/// <summary>
/// Every pet's shop and every look that a stored path can name. A path that names no look of the pet, as a stale or
/// damaged one may, gives the pet's own look.
/// </summary>
public static class DressCatalogue
{
    private static readonly int[] SkinPrices = [0, 30, 40, 50, 60, 80];

    private static readonly string[] SkinNames = ["Own", "Stripes", "Spots", "Patches", "Bands", "Checks"];

    /// <summary>Each skin's coat and pattern colour, and eyes to match.</summary>
    private static readonly (Color Coat, Color Pattern, Color Iris)[] SkinColours =
    [
        (0xFFB347, 0x4A2A1A, 0x6A8A2A),
        (0xFFF4E6, 0x2E2A36, 0x3E6FC8),
        (0xCFE4FF, 0x5A7ED8, 0x2A58B8),
        (0xFFD0E4, 0xFF5E9E, 0xC8327A),
        (0xD6F2C4, 0x4EA85E, 0x2E8A3A),
    ];

    private static readonly Func<Vector3, float>[] SkinPatterns =
    [
        Patterns.Stripes(0.2f, 0.075f),
        Patterns.Dots(0.2f, 0.05f),
        Patterns.Dots(0.5f, 0.15f),
        Patterns.Bands(0.2f, 0.08f),
        Patterns.Checks(0.16f),
    ];

    private static readonly Dictionary<string, DressShopKind> Shops = new()
    {
        ["cat"] = Skins("CatSkin"),
        ["fox"] = Skins("FoxSkin"),
        ["dog"] = Skins("DogSkin"),
        ["rabbit"] = Skins("RabbitSkin"),
        ["tyrannosaurus"] = Skins("TyrannosaurusSkin"),
        ["pumpkin"] = Skins("PumpkinSkin") with { HasGlow = true },
        ["gorilla"] = Skins("KingKongSkin"),
        ["giraffe"] = Skins("GiraffeSkin"),
        ["circus"] = Pets.Circus.CircusDress.Shop,
        ["parrots"] = Pets.Parrots.ParrotDress.Shop,
        ["santa"] = Skins("SantaSkin") with { OwnSkins = Pets.Santa.SantaLooks.Skin },
        ["panda"] = new BodyTypes("PandaBody", "Panda", [0, 40, 60], [0, 30, 40, 50]),
        ["donkey"] = Pets.Donkey.DonkeyLooks.Shop,
        ["mouse"] = Pets.Mouse.MouseLooks.Shop,
        ["crocodile"] = new BodyTypes("CrocodileBody", "Crocodile", [0, 40, 60], [0, 30, 40, 50]) { Looks = Pets.Crocodile.CrocodileLooks.Body, DressButton = true },
        ["sweet-girl"] = new Outfits(
            new(["Girl/EarRing", "Girl/Eyes", "Girl/Hair", "Girl/Bunches", "Girl/Skirt", "Girl/Shoes", "Girl/Top", "Girl/Scarf"], [false, true, false, true, false, true]),
            [0, 30, 40, 50, 60, 80]),
        ["pretty-girl"] = Wardrobe.Shop,
        ["clown"] = Pets.Clown.ClownWardrobe.Shop,
    };

    /// <summary>The pet's shop; a pet without one has no dressing room.</summary>
    public static DressShopKind? For(PetDefinition pet) => Shops.GetValueOrDefault(pet.Name);

    /// <summary>The look that a skin path names for a pet, or none.</summary>
    public static Look? Skin(PetDefinition pet, string path)
    {
        var own = pet.Design();
        var index = SkinIndex(pet, path);
        if (index < 0)
        {
            return null;
        }

        if (For(pet) is SkinList { Looks: { } looks })
        {
            return looks(index);
        }

        if (index == 0)
        {
            return new(path, own.Coat);
        }

        if (For(pet) is SkinList { OwnSkins: { } skins })
        {
            return skins(pet, path, index);
        }

        var (coat, pattern, iris) = SkinColours[index - 1];
        return Looks.Patterned(path, own.Coat, coat, pattern, SkinPatterns[index - 1], lidDarker: 0.12f) with { Iris = pet.Name == "fox" ? iris : null };
    }

    /// <summary>The panda's body type (from 0) in a dress (from 1).</summary>
    public static Look? Body(PetDefinition pet, string path)
    {
        var pieces = path.Split('_');
        if (pieces.Length != 3 || !int.TryParse(pieces[1], CultureInfo.InvariantCulture, out var type) || !int.TryParse(pieces[2], CultureInfo.InvariantCulture, out var dress)
            || type is < 1 or > 3 || dress is < 1 or > 4)
        {
            return null;
        }

        if (For(pet) is BodyTypes { Looks: { } looks })
        {
            return looks(path, type - 1, dress);
        }

        var own = pet.Design().Coat;
        var marks = new Color[Mesh.MarkLayers];
        own.Marks?.CopyTo(marks, 0);
        var coat = own.Color;
        (coat, marks[0]) = type switch
        {
            2 => ((Color)0xF4E4D2, (Color)0x7A5038),
            3 => ((Color)0xF28A48, (Color)0x5A2A1E),
            _ => (coat, marks[0]),
        };
        var (region, pattern, cloth, print) = dress switch
        {
            2 => (Block(new(0, 0.98f, 0), new(1.8f, 0.56f, 1.6f)), Patterns.Bands(0.14f, 0.06f), (Color)0x2F5FC8, (Color)0xFFFFFF),
            3 => (Block(new(0, 0.5f, 0), new(1.8f, 0.5f, 1.6f)), Patterns.Dots(0.16f, 0.045f), (Color)0xE8404A, (Color)0xFFF2F2),
            4 => (Block(new(0, 0.72f, 0), new(1.8f, 1.0f, 1.6f)), Patterns.Checks(0.14f), (Color)0x8A6AD8, (Color)0xFFD84A),
            _ => (null, null, Color.Clear, Color.Clear),
        };
        var look = new Look(path, own with { Color = coat, Marks = marks }) { Lid = coat.Darker(0.1f) };
        if (region is not { } cover || pattern is null)
        {
            return look;
        }

        (marks[4], marks[5]) = (cloth, print);
        return look with
        {
            Markings = new Clay { cover.Mark(4), { 5, pattern } },
            Within = new Dictionary<int, int> { [5] = 4 },
        };
    }

    /// <summary>The sweet girl in the parts of an outfit.</summary>
    public static Look Outfit(PetDefinition pet, string[] parts, bool scarf)
    {
        var own = pet.Design();
        var marks = new Color[Mesh.MarkLayers];
        own.Coat.Marks?.CopyTo(marks, 0);
        int Part(int part) => parts.Length > part && int.TryParse(parts[part].AsSpan(parts[part].TrimEnd("0123456789".ToCharArray()).Length), CultureInfo.InvariantCulture, out var number)
            ? Math.Clamp(number - 1, 0, GirlColours.Length - 1) : 0;

        var (hair, bunch, skirt, shoes, top, scarfColour, gem, iris) = GirlColours[Part(0)];
        (hair, bunch, skirt, shoes, top, scarfColour) = (GirlColours[Part(2)].Hair, GirlColours[Part(3)].Bunch, GirlColours[Part(4)].Skirt, GirlColours[Part(5)].Shoes, GirlColours[Part(6)].Top, GirlColours[Part(7)].Scarf);
        iris = GirlColours[Part(1)].Iris;
        (marks[0], marks[1], marks[2], marks[4], marks[5], marks[6]) = (hair, skirt, shoes, top, bunch, scarf ? scarfColour : Color.Clear);
        var head = SweetGirlHead;
        var name = string.Join('+', parts) + (scarf ? "+scarf" : "");
        return new(name, own.Coat with { Marks = marks })
        {
            Markings = new Clay
            {
                { 4, Patterns.Above(0.84f) },
                { 5, Patterns.Bands(0.1f, 0.035f).Inside(Patterns.Below(head.Y + 0.1f)) },
                Ball(new(0, 1.12f, 0), new Vector3(0.3f, 0.09f, 0.3f)).Mark(6),
            },
            Within = new Dictionary<int, int> { [4] = 1, [5] = 0 },
            Iris = iris,
            Details = [Earring(head, 1, gem), Earring(head, -1, gem)],
        };
    }

    private static readonly Vector3 SweetGirlHead = new HumanBuild().Head;

    /// <summary>Hair, bunches' streaks, skirt, shoes, top, scarf, earrings and eyes of each outfit.</summary>
    private static readonly (Color Hair, Color Bunch, Color Skirt, Color Shoes, Color Top, Color Scarf, Color Gem, Color Iris)[] GirlColours =
    [
        (0x5C3526, 0x5C3526, 0xFF7EB3, 0xE23A57, 0xFF7EB3, 0xFFFFFF, 0xFFD24A, 0x3E6FC8),
        (0xE8C070, 0xFFF0B8, 0x4A7AE0, 0xFFFFFF, 0xFFFFFF, 0xE8304E, 0x5AD0FF, 0x3A9A5A),
        (0x2A1E1E, 0xC8325A, 0x2E2E3A, 0x2E2E3A, 0xE8304E, 0xFFD24A, 0xFF5E9E, 0x7A4A2A),
        (0xD8642E, 0xFFB070, 0x5AB86A, 0x8A5A34, 0xFFF2C8, 0x5AB86A, 0x9AE86A, 0x3A8A3A),
        (0x8A5AC8, 0xE8C8FF, 0xB89AF0, 0xFFFFFF, 0x7A4AD8, 0xFFFFFF, 0xC8A8FF, 0x8A4AC8),
        (0x3A2A22, 0x6A8AE0, 0xFFD24A, 0xE23A57, 0x2F5FC8, 0xFFD24A, 0xFF3A3A, 0x2A58B8),
    ];

    private static Detail Earring(Vector3 head, int side, Color gem) =>
        new(Bone.Head, Once.Make(() => new Clay { Ball(Vector3.Zero, 0.035f) }.ToMesh(0.008f)).Moved(new(side * 0.41f, head.Y - 0.14f, head.Z - 0.02f)).Painted(gem), Material.Glossy);

    private static SkinList Skins(string prefix) => new(prefix, [.. SkinNames.Select((name, i) => new MouseDressMaterials(SkinPrices[i], prefix + name, SkinPath(prefix, i)))]);

    // The fox's skin paths hold one "_" before the skin's number, which also numbers its eyes.
    private static string SkinPath(string prefix, int index) => prefix + "_" + (index + 1).ToString(CultureInfo.InvariantCulture);

    private static int SkinIndex(PetDefinition pet, string path)
    {
        if (For(pet) is not SkinList list)
        {
            return -1;
        }

        for (var i = 0; i < list.Skins.Count; i++)
        {
            if (string.Equals(list.Skins[i].MaterialPath, path, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
