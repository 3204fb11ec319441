using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;

namespace Zumbly.Content.Pets.Donkey;

/// <summary>The donkey's six skins: the grey donkey as it is, dappled or in a striped blanket; the brown foal as it is, spotted or in a checked blanket.</summary>
public static class DonkeyLooks
{
    public const string Prefix = "DonkeySkin";

    private static readonly int[] Prices = [0, 30, 40, 0, 50, 60];

    private static readonly string[] Names = ["Grey", "Dapples", "Blanket", "Foal", "Spots", "Checks"];

    /// <summary>Each skin's coat and pattern; the first of each model is its own.</summary>
    private static readonly (Color Coat, Color Pattern, Func<Vector3, float>? Where)[] Skins =
    [
        (Color.Clear, Color.Clear, null),
        (0xB8B8C4, 0xE8E8F0, Patterns.Dots(0.16f, 0.05f)),
        (0x9A9AA8, 0x3E6FC8, Patterns.Bands(0.1f, 0.045f).Inside(Blanket)),
        (Color.Clear, Color.Clear, null),
        (0xC08A5A, 0xFFF0D8, Patterns.Dots(0.2f, 0.06f)),
        (0xB07A4E, 0xE8404A, Patterns.Checks(0.1f).Inside(Blanket)),
    ];

    /// <summary>A skin of the model that is not shown, as a stale key may name, gives the shown model its own look.</summary>
    public static SkinList Shop { get; } = new(Prefix, [.. Names.Select((name, i) => new MouseDressMaterials(Prices[i], Prefix + name, Path(i)))])
    {
        Looks = index => ModelOf(index) == (App.HasCurrent ? DressDonkey.Model(App.Current.Store) : 0) ? Skin(index) : null,
    };

    /// <summary>The model that wears skin <paramref name="index"/>: 0 or 1.</summary>
    public static int ModelOf(int index) => index > DressDonkey.LastOfFirst ? 1 : 0;

    public static CharacterDesign Design(int model) => model == 1 ? DonkeyDesign.Second : DonkeyDesign.First;

    /// <summary>The look of skin <paramref name="index"/> on the model that wears it.</summary>
    public static Look Skin(int index)
    {
        var own = Design(ModelOf(index)).Coat;
        var (coat, pattern, where) = Skins[index];
        if (where is null)
        {
            return new(Path(index), own);
        }

        return Looks.Patterned(Path(index), own, coat, pattern, where, lidDarker: 0.1f);
    }

    private static string Path(int index) => Prefix + "_" + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Over the back, from the shoulders to the hips.</summary>
    private static float Blanket(Vector3 point) => MathF.Max(MathF.Abs(point.Z) - 0.42f, 0.6f - point.Y);
}
