using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Pets.PrettyGirl;

/// <summary>
/// The pretty girl's clothes: tops, skirts and jeans, dresses, shoes and boots, and things for her hair. Each garment
/// is a mesh of its own over her body, with a pattern that each of its variants colours. A dress takes the top and the
/// skirt off, and a top or a skirt takes the dress off and brings the other back.
/// </summary>
public static class Wardrobe
{
    public const string SavePath = "PrettyGirl";

    public const int Tops = 0, Bottoms = 1, Dresses = 2, Shoes = 3, Hats = 4;

    private const float Cell = 0.036f;

    /// <summary>Each category's garments in order; each garment's first variant is the one on its picture.</summary>
    private static readonly Category[] Categories =
    [
        new("Top", true, [Dresses], [Bottoms],
        [
            new("Tee", () => Skinned(Build.Shirt(false), Patterns.Bands(0.1f, 0.04f), Patterns.Below(Build.Body.BellyCentre.Y + 0.02f)),
            [
                new("Candy stripes", Cloth(0xFFFFFF, 0xFF7EB3, 0xFF7EB3), 0),
                new("Sunshine", Cloth(0xFFD84A, Color.Clear, 0xFFFFFF), 20),
                new("Sailor", Cloth(0xFFFFFF, 0x2F4F9A, 0xE8404A), 30),
            ]),
            new("Jumper", () => Skinned(Build.Shirt(true), Patterns.Dots(0.11f, 0.028f), Cuffs()),
            [
                new("Lilac dots", Cloth(0xB89AF0, 0xFFFFFF, 0x8A6AD8), 35),
                new("Cherry", Cloth(0xE8404A, Color.Clear, 0xFFFFFF), 40),
                new("Mint snow", Cloth(0x8ADCC0, 0xFFFFFF, 0xFFFFFF), 45),
            ]),
        ]),
        new("Bottom", true, [Dresses], [Tops],
        [
            new("Skirt", () => Skinned(Build.Bell(0.3f, 0.32f), Patterns.Checks(0.09f), Patterns.Below(Build.Hem(0.32f) + 0.02f)),
            [
                new("Denim", Cloth(0x5A7ED8, Color.Clear, 0x3A5AB0), 0),
                new("Tartan", Cloth(0xE8404A, new Color(0.2f, 0.1f, 0.3f, 0.45f), 0xFFD84A), 30),
                new("Bubblegum", Cloth(0xFF9AC2, Color.Clear, 0xFFFFFF), 25),
            ]),
            new("Jeans", () => Skinned(Build.Trousers(), Patterns.Stripes(0.5f, 0.012f, 0), Patterns.Below(Build.Body.Ankle.Y + 0.12f)),
            [
                new("Blue jeans", Cloth(0x4A6AC0, 0x8AA4E8, 0x3A5AB0), 35),
                new("White jeans", Cloth(0xF6F4F0, 0xD8D4CC, 0xD8D4CC), 40),
            ]),
        ]),
        new("Dress", false, [Tops, Bottoms], [],
        [
            new("Sundress", () => Skinned([.. Build.Shirt(false, 0.032f), .. Build.Bell(0.42f, 0.6f, 0.034f)], Patterns.Dots(0.13f, 0.035f), Patterns.Below(Build.Hem(0.6f) + 0.02f)),
            [
                new("Sky dots", Cloth(0x8AD0FF, 0xFFFFFF, 0xFFFFFF), 0),
                new("Polka", Cloth(0xE8404A, 0xFFFFFF, 0xFFFFFF), 40),
                new("Lavender", Cloth(0xC8A8F0, Color.Clear, 0x8A6AD8), 45),
                new("Gold gown", Cloth(0xFFC83A, 0xFFF0A0, 0xFFFFFF), 80),
            ]),
        ]),
        new("Shoes", true, [], [],
        [
            new("Sneakers", () => Skinned(Build.Footwear(false), Patterns.Below(0.035f), Laces()),
            [
                new("White sneakers", Cloth(0xFFFFFF, 0xE8E8F0, 0xFF7EB3), 0),
                new("Pink sneakers", Cloth(0xFF7EB3, 0xFFFFFF, 0xFFFFFF), 15),
                new("Black sneakers", Cloth(0x2E2E3A, 0xFFFFFF, 0xFFFFFF), 20),
            ]),
            new("Boots", () => Skinned(Build.Footwear(true), Patterns.Below(0.035f), Patterns.Above(Build.Body.Knee.Y - 0.12f)),
            [
                new("Brown boots", Cloth(0x9A5A34, 0x4A2A1A, 0xFFF2DC), 35),
                new("Red boots", Cloth(0xE8303A, 0x4A1A1A, 0xFFFFFF), 45),
            ]),
        ]),
        new("Hair", true, [], [],
        [
            new("Hairband", () => Rigid(Hairband(), Patterns.Dots(0.06f, 0.014f), null),
            [
                new("Red band", Cloth(0xE8303A, 0xFFFFFF, Color.Clear), 0),
                new("Blue band", Cloth(0x4A8AE8, 0xFFD84A, Color.Clear), 10),
            ]),
            new("Sun hat", () => Rigid(SunHat(), null, Band(Build.Head.Y + 0.36f, 0.07f)),
            [
                new("Straw hat", Cloth(0xF4D890, Color.Clear, 0xFF7EB3), 30),
                new("Pink hat", Cloth(0xFFB8D4, Color.Clear, 0xFFFFFF), 40),
            ]),
            new("Tiara", () => Rigid(Tiara(), Patterns.Above(Build.Head.Y + Build.HeadSize.Y * 1.08f + 0.17f), null),
            [
                new("Gold tiara", Cloth(0xFFC83A, 0xFF5E9E, Color.Clear), 60),
            ]),
        ]),
    ];

    private static HumanBuild Build => PrettyGirlDesign.Build;

    /// <summary>The shop's kind in the dressing room.</summary>
    public static WardrobeShop Shop { get; } = new(Dress, Categories.Length);

    /// <summary>Each category's picture: the first garment in its first variant.</summary>
    public static Photo Picture(int category) => Categories[category].Garments[0].Picture(0);

    /// <summary>A picture of each variant of a category, in its flat order.</summary>
    public static IEnumerable<Photo> Pictures(int category) => Categories[category].Garments.SelectMany(garment => garment.Variants.Select((_, i) => garment.Picture(i)));

    /// <summary>Dresses her in every garment, each shown as she wears it, and adds the wardrobe that keeps them.</summary>
    public static Swapper Dress(Character character)
    {
        var cloths = Categories.Select(category => new ClothSystem
        {
            name = category.Name,
            defaultShow = category.DefaultShow,
            hideCloth = category.Hide,
            showCloth = category.Show,
            clothItems = [.. category.Garments.Select(garment => garment.Put(character))],
        }).ToArray();
        var swapper = character.Add(new Swapper { Cloths = cloths, SavePath = SavePath });
        swapper.ShowWorn();

        // What she wears is shaped now, while the scene is built; the rest when it is first tried on.
        foreach (var item in cloths.SelectMany(cloth => cloth.clothItems).Where(item => item.obj.Active))
        {
            item.obj.Get<Shaped>()!.Shape();
        }

        return swapper;
    }

    /// <summary>What she wears now, for a picture of her to be told apart from one in other clothes.</summary>
    public static string Worn()
    {
        var store = App.Current.Store;
        return string.Join('.', Categories.Select(category => store.GetInt(SavePath + category.Name).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>A variant's colours: the garment's own, its pattern's and its trim's.</summary>
    private static Material Cloth(Color color, Color pattern, Color trim)
    {
        var marks = new Color[Mesh.MarkLayers];
        (marks[0], marks[1]) = (pattern, trim);
        return new() { Color = color, Marks = marks, Gloss = 0.12f };
    }

    /// <summary>A garment skinned to her skeleton, with a pattern on layer 0 and a trim on layer 1.</summary>
    private static Shape Skinned(Lump[] lumps, Func<Vector3, float>? pattern, Func<Vector3, float>? trim) =>
        new(Sculpt(lumps, pattern, trim).ToMesh(Cell, PrettyGirlDesign.Design.Skeleton), true);

    /// <summary>A piece worn on her head.</summary>
    private static Shape Rigid(Lump[] lumps, Func<Vector3, float>? pattern, Func<Vector3, float>? trim) =>
        new(Sculpt(lumps, pattern, trim).ToMesh(0.015f), false);

    private static Clay Sculpt(Lump[] lumps, Func<Vector3, float>? pattern, Func<Vector3, float>? trim)
    {
        var clay = new Clay { lumps };
        if (pattern is not null)
        {
            clay.Add(0, trim is null ? pattern : pattern.Inside(point => -trim(point)));
        }

        if (trim is not null)
        {
            clay.Add(1, trim);
        }

        return clay;
    }

    /// <summary>The jumper's cuffs and hem.</summary>
    private static Func<Vector3, float> Cuffs()
    {
        var body = Build.Body;
        var hem = body.BellyCentre.Y - 0.02f;
        return point => MathF.Min(point.Y - hem, Vector3.Distance(point with { X = MathF.Abs(point.X) }, body.Wrist) - 0.07f);
    }

    private static Func<Vector3, float> Laces()
    {
        var foot = Build.Body.FootCentre;
        return point => MathF.Max(Patterns.Bands(0.035f, 0.012f)(point), new Vector2(MathF.Abs(point.X) - foot.X, point.Z - foot.Z - 0.02f).Length() - 0.04f);
    }

    private static Func<Vector3, float> Band(float height, float width) => point => MathF.Abs(point.Y - height) - width / 2;

    /// <summary>A band over the crown of her head, from ear to ear, with a bow at one side.</summary>
    private static Lump[] Hairband()
    {
        var (head, size) = (Build.Head, Build.HeadSize);
        var r = size.X * 1.12f;
        Vector3 At(float angle) => head + new Vector3(Maths.Sin(angle) * r, Maths.Cos(angle) * (size.Y * 1.1f) + 0.05f, 0.04f);
        return
        [
            .. Enumerable.Range(0, 10).Select(i => Limb(At(-84 + i * 16.8f), At(-84 + (i + 1) * 16.8f), 0.026f, 0.026f).Fillet(0.02f)),
            Ball(At(40) + new Vector3(0.07f, 0.02f, 0.03f), new Vector3(0.08f, 0.05f, 0.035f)).Turned(0, 0, 30).Fillet(0.03f),
            Ball(At(40) + new Vector3(-0.05f, 0.09f, 0.03f), new Vector3(0.08f, 0.05f, 0.035f)).Turned(0, 0, -60).Fillet(0.03f),
            Ball(At(40) + new Vector3(0.01f, 0.05f, 0.04f), 0.035f).Fillet(0.02f),
        ];
    }

    /// <summary>A wide-brimmed hat with a ribbon round its crown.</summary>
    private static Lump[] SunHat()
    {
        var top = Build.Head + new Vector3(0, 0.36f, -0.04f);
        return
        [
            Ball(top + new Vector3(0, 0.06f, 0), new Vector3(0.34f, 0.2f, 0.33f)).Fillet(0.04f),
            Ball(top + new Vector3(0, -0.06f, 0.02f), new Vector3(0.6f, 0.03f, 0.56f)).Turned(-8, 0, 4).Fillet(0.06f),
        ];
    }

    /// <summary>A little golden crown of five points with a pink jewel.</summary>
    private static Lump[] Tiara()
    {
        var (head, size) = (Build.Head, Build.HeadSize);
        var at = head + new Vector3(0, size.Y * 1.08f, 0.12f);
        return
        [
            Ball(at, new Vector3(0.26f, 0.05f, 0.14f)).Turned(-12, 0, 0).Fillet(0.03f),
            .. Enumerable.Range(-2, 5).Select(i => Limb(at + new Vector3(i * 0.1f, 0.02f, 0.06f - Math.Abs(i) * 0.025f), at + new Vector3(i * 0.11f, 0.17f - Math.Abs(i) * 0.035f, 0.05f - Math.Abs(i) * 0.025f), 0.035f, 0.014f).Fillet(0.02f)),
            Ball(at + new Vector3(0, 0.19f, 0.06f), 0.04f).Fillet(0.02f),
        ];
    }

    /// <summary>What a garment has until it is first shown.</summary>
    private static readonly Mesh Unshaped = new() { Positions = [], Normals = [], Colors = [], Indices = [] };

    /// <summary>Gives a garment its mesh when it is first shown: meshing them all would slow her scenes down.</summary>
    private sealed class Shaped(MeshRenderer renderer, Func<Mesh> mesh) : Component
    {
        public void Shape()
        {
            if (renderer.Mesh == Unshaped)
            {
                renderer.Mesh = mesh();
            }
        }

        protected override void OnEnable() => Shape();
    }

    /// <summary>A garment's mesh; a skinned one is worn over her body, another on her head.</summary>
    private sealed record Shape(Mesh Mesh, bool Skinned);

    private sealed record Category(string Name, bool DefaultShow, int[] Hide, int[] Show, Garment[] Garments);

    private sealed record Variant(string Name, Material Material, int Price);

    private sealed record Garment(string Name, Func<Shape> Make, Variant[] Variants)
    {
        private Shape Made => Once.Make(Make, (nameof(Wardrobe), Name));

        public ClothItem Put(Character character)
        {
            var material = Variants[0].Material;
            MeshRenderer renderer;
            if (Skinned)
            {
                renderer = character.Wear(Unshaped, material);
                renderer.Node.Name = Name;
            }
            else
            {
                renderer = character.Attach(Bone.Head, Unshaped.ToNode(Name, material)).Get<MeshRenderer>()!;
            }

            renderer.Node.Add(new Shaped(renderer, () => Made.Mesh));
            renderer.Node.Active = false;
            return new ClothItem { obj = renderer.Node, renderer = renderer, clothInfos = [.. Variants.Select(variant => new ClothInfo(variant.Material, variant.Name, variant.Price))] };
        }

        /// <summary>Worn over the body rather than on the head.</summary>
        private bool Skinned => !Categories[Hats].Garments.Contains(this);

        public Photo Picture(int variant) => Photos.Of(() => Made.Mesh.ToNode(Name, Variants[variant].Material), 0, 8);
    }
}

/// <summary>A wardrobe of clothes by category, worn and sold one variant at a time.</summary>
/// <param name="Dress">Puts the clothes on a character, with the wardrobe that keeps them.</param>
public sealed record WardrobeShop(Func<Character, Swapper> Dress, int Categories) : DressShopKind;
