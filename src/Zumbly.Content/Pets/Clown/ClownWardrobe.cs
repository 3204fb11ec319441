using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;

namespace Zumbly.Content.Pets.Clown;

/// <summary>
/// The clown's five parts, each in five kinds: hair and a collar that hang from points on its head and chest, and
/// face paint, a suit and shoes that colour its body. Five outfits put one of each together.
/// </summary>
public static class ClownWardrobe
{
    public const int Kinds = 5;

    /// <summary>The path of each part's kinds, from 1: "Hair/Hair_1" and so on.</summary>
    private static readonly Dictionary<FurnitureType, string> Paths = new()
    {
        [FurnitureType.Hair] = "Hair/Hair_",
        [FurnitureType.Face] = "Face/Face_",
        [FurnitureType.Tie] = "Neck/Tie_",
        [FurnitureType.Skin] = "Skin/Body_",
        [FurnitureType.Foot] = "Feet/Feet_",
    };

    private static readonly int[] PartPrices = [0, 15, 20, 25, 30];

    private static readonly int[] OutfitPrices = [0, 30, 40, 50, 70];

    /// <summary>The hair of each kind.</summary>
    private static readonly Func<Mesh>[] Hair =
    [
        () => Shapes.Join(ClownDesign.Puffs(ClownDesign.HairColor), ClownDesign.PointedHat(0x4AC46A, ClownDesign.SpotColor, ClownDesign.ShoeColor)),
        () => ClownDesign.Puffs(0x3A8AF0, 1.1f, crown: true),
        () => Shapes.Join(ClownDesign.Puffs(0xFF6FA8), ClownDesign.TopHat(0x2E2E3A, 0xE8303A)),
        () => ClownDesign.Spikes(0x5CC85A),
        () => ClownDesign.Puffs(0xB85AE0, 1.2f, crown: true),
    ];

    private static readonly Func<Mesh>[] Ties =
    [
        () => ClownDesign.Ruff(0xFFFFFF, ClownDesign.SpotColor),
        () => ClownDesign.BowTie(0xE8303A, 0xFFFFFF),
        () => ClownDesign.LongTie(0x5CC85A, 0xFFD23A),
        () => ClownDesign.Daisy(0xFFFFFF, 0xFFC83A),
        () => ClownDesign.Ruff(0x8AD0FF, 0xFF6FA8),
    ];

    /// <summary>Face paint and the diamonds round its eyes.</summary>
    private static readonly (Color Paint, Color Diamonds)[] Faces =
    [
        (ClownDesign.Paint, Color.Clear),
        (ClownDesign.Paint, 0x3A7FE0),
        (0xFFE0EC, 0xE8303A),
        (0xFFF4C8, 0x5CC85A),
        (0xFFDCC6, 0xB85AE0),
    ];

    /// <summary>The suit and its spots.</summary>
    private static readonly (Color Suit, Color Spots)[] Suits =
    [
        (ClownDesign.SuitColor, ClownDesign.SpotColor),
        (0xE8303A, 0xFFFFFF),
        (0x5CC85A, 0xFF7A1A),
        (0xB85AE0, 0xFF9AC2),
        (0xFFD23A, 0x3A7FE0),
    ];

    private static readonly Color[] Shoes = [ClownDesign.ShoeColor, 0xFFD23A, 0x5CC85A, 0x3A7FE0, 0xB85AE0];

    private static readonly string[] Names = ["Sunny", "Bubbles", "Cherry", "Sprout", "Plum"];

    /// <summary>The outfits, each of the parts of one kind.</summary>
    public static IReadOnlyList<ClownDressItems> Outfits { get; } = [.. Enumerable.Range(1, Kinds).Select(kind => new ClownDressItems(
        OutfitPrices[kind - 1],
        Names[kind - 1],
        "ClownSave_" + Number(kind),
        SaveName(FurnitureType.Hair, kind),
        PathOf(FurnitureType.Hair, kind),
        SaveName(FurnitureType.Face, kind),
        PathOf(FurnitureType.Face, kind),
        SaveName(FurnitureType.Tie, kind),
        PathOf(FurnitureType.Tie, kind),
        SaveName(FurnitureType.Skin, kind),
        PathOf(FurnitureType.Skin, kind),
        SaveName(FurnitureType.Foot, kind),
        PathOf(FurnitureType.Foot, kind)))];

    public static ClownShop Shop { get; } = new();

    /// <summary>The items of a part for the item picker; the first kind is free and selected from the start.</summary>
    public static FurnitureData[] Items(FurnitureType part) => [.. Enumerable.Range(1, Kinds).Select(kind => part is FurnitureType.Hair or FurnitureType.Tie
        ? (FurnitureData)new FurnitureGameObjectData { furniture_name = Names[kind - 1], furniture_save_name = SaveName(part, kind), furniture_is_slelect = kind == 1, furniture_price = PartPrices[kind - 1], furniture_gameobj = PathOf(part, kind) }
        : new FurnitureMetialData { furniture_name = Names[kind - 1], furniture_save_name = SaveName(part, kind), furniture_is_slelect = kind == 1, furniture_price = PartPrices[kind - 1], furniture_material = PathOf(part, kind) })];

    public static string PathOf(FurnitureType part, int kind) => Paths[part] + Number(kind);

    /// <summary>Gives the clown its hair and collar points, and the dresser that puts the stored parts on, at once and whenever it is enabled.</summary>
    public static ClownDressControl Dress(Character character)
    {
        var dresser = character.Add(Dresser(character));
        dresser.Apply();
        return dresser;
    }

    /// <summary>The clown in one outfit, for its picture: dressed once, not by what is stored.</summary>
    public static Character Wearing(Character character, int outfit)
    {
        var dresser = Dresser(character);
        foreach (var part in Paths.Keys)
        {
            dresser.Wear(part, PathOf(part, outfit + 1));
        }

        return character;
    }

    /// <summary>What the clown wears now, for a picture of it to be told apart from one in other clothes.</summary>
    public static string Worn() => string.Join('+', ClownDressControl.Parts.Select(part => App.Current.Store.GetString(FurnitureData.KeyOf(part.Part)!, part.Default)));

    private static ClownDressControl Dresser(Character character) => new()
    {
        HairPoint = character.Attach(Bone.Head, new Node("HairPoint")),
        TiePoint = character.Attach(Bone.Chest, new Node("TiePoint")),
        BodyRender = new Body(character),
        Templates = Template,
    };

    /// <summary>A picture of a part in one of its kinds.</summary>
    public static Photo Picture(FurnitureType part, int kind) => part switch
    {
        FurnitureType.Hair => Photos.Of(() => Hair[kind - 1]().Moved(0, -1.6f, 0), 0, 8),
        FurnitureType.Tie => Photos.Of(() => Ties[kind - 1]().Moved(0, -1.1f, 0), 0, 20),
        FurnitureType.Face => Photos.Of(() => Shapes.Join(
            Shapes.Sphere(0.4f, 18).Painted(Faces[kind - 1].Paint),
            Shapes.Sphere(0.08f, 10).Scaled(0.6f, 1.4f, 0.5f).Painted(Faces[kind - 1].Diamonds.A > 0 ? Faces[kind - 1].Diamonds : Faces[kind - 1].Paint).Moved(0.15f, 0.2f, 0.33f),
            Shapes.Sphere(0.08f, 10).Scaled(0.6f, 1.4f, 0.5f).Painted(Faces[kind - 1].Diamonds.A > 0 ? Faces[kind - 1].Diamonds : Faces[kind - 1].Paint).Moved(-0.15f, 0.2f, 0.33f),
            Shapes.Sphere(0.1f, 12).Painted(0xE8202E).Moved(0, 0, 0.4f)), 0, 0),
        FurnitureType.Skin => Photos.Of(() => Shapes.Join(
            Shapes.Box(0.7f, 0.8f, 0.3f, 0.12f).Painted(point => new Vector2(point.X % 0.25f, point.Y % 0.25f).Length() < 0.06f ? Suits[kind - 1].Spots : Suits[kind - 1].Suit)), 0, 0),
        _ => Photos.Of(() => Shapes.Sphere(0.2f, 14).Scaled(1, 0.7f, 1.6f).Painted(Shoes[kind - 1], Shoes[kind - 1].Lighter(0.2f)), 30, 20),
    };

    /// <summary>The object that a hair or collar path names, or nothing for a path that names none.</summary>
    private static Node? Template(string path)
    {
        foreach (var (part, meshes) in new[] { (FurnitureType.Hair, Hair), (FurnitureType.Tie, Ties) })
        {
            if (KindOf(part, path) is { } kind)
            {
                return Once.Make(meshes[kind - 1], (nameof(ClownWardrobe), path)).ToNode(path, Material.Glossy with { Gloss = 0.3f });
            }
        }

        return null;
    }

    private static int? KindOf(FurnitureType part, string path) =>
        path.StartsWith(Paths[part], StringComparison.Ordinal) && int.TryParse(path.AsSpan(Paths[part].Length), NumberStyles.None, CultureInfo.InvariantCulture, out var kind) && kind is >= 1 and <= Kinds ? kind : null;

    private static string SaveName(FurnitureType part, int kind) => "Clown" + part + Number(kind);

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The body's one material, put together from the face paint, the suit and the shoes that it wears.</summary>
    private sealed class Body(Character character) : IDressParts
    {
        private int face = 1, suit = 1, shoes = 1;

        /// <summary>A path that names no kind, as a stale one may, gives the first.</summary>
        public void Wear(FurnitureType part, string path)
        {
            var kind = KindOf(part, path) ?? 1;

            switch (part)
            {
                case FurnitureType.Face: face = kind; break;
                case FurnitureType.Skin: suit = kind; break;
                case FurnitureType.Foot: shoes = kind; break;
                default: return;
            }

            var marks = new Color[Mesh.MarkLayers];
            (marks[ClownDesign.FacePaint], marks[ClownDesign.Suit], marks[ClownDesign.Spots], marks[ClownDesign.Shoes]) = (Faces[face - 1].Diamonds, Suits[suit - 1].Suit, Suits[suit - 1].Spots, Shoes[shoes - 1]);
            character.Skin.Material = character.Design.Coat with { Color = Faces[face - 1].Paint, Marks = marks };
        }
    }
}

/// <summary>The clown's shop: whole outfits, and single parts from the item picker.</summary>
public sealed record ClownShop : DressShopKind;
