namespace Zumbly.Content.Pets.Santa;

/// <summary>The household's skins: each puts its own colour and pattern on the suit, dress, tunic or jumper, and leaves faces and fur alone.</summary>
public static class SantaLooks
{
    /// <summary>The cloth's colour and its pattern's, for each skin after the first.</summary>
    private static readonly (Color Cloth, Color Print)[] Colours =
    [
        (0xE8303A, 0xFFFFFF),
        (0x2E9A54, 0xFFFFFF),
        (0x3A6AD8, 0xDDEBFF),
        (0x7A4AC8, 0xFFD23A),
        (0xC8283A, 0x1E7A3E),
    ];

    private static readonly Func<Vector3, float>[] Prints =
    [
        Patterns.Stripes(0.22f, 0.08f, 0.12f),
        Patterns.Dots(0.15f, 0.04f),
        Patterns.Dots(0.34f, 0.1f),
        Patterns.Bands(0.18f, 0.06f),
        Patterns.Checks(0.13f),
    ];

    /// <summary>Where the print goes on each character: Santa's belt and boots, and the elf's stockings, stay as they are.</summary>
    private static Func<Vector3, float> Cloth(string variant) => variant switch
    {
        "" => point => MathF.Max(0.36f - point.Y, 0.065f - MathF.Abs(point.Y - 0.74f)),
        "elf" => point => 0.5f - point.Y,
        _ => point => -1,
    };

    /// <summary>Skin <paramref name="index"/>, from 1, on the character that is out.</summary>
    public static Look Skin(PetDefinition pet, string path, int index)
    {
        var own = pet.Design().Coat;
        var marks = new Color[Mesh.MarkLayers];
        own.Marks?.CopyTo(marks, 0);
        var (cloth, print) = Colours[(index - 1) % Colours.Length];
        (marks[Art.Characters.Cast.SantaDesign.Suit], marks[Look.FirstFreeLayer]) = (cloth, print);
        return new(path, own with { Marks = marks })
        {
            Markings = new Clay { { Look.FirstFreeLayer, Prints[(index - 1) % Prints.Length].Inside(Cloth(pet.Variant)) } },
            Within = new Dictionary<int, int> { [Look.FirstFreeLayer] = Art.Characters.Cast.SantaDesign.Suit },
        };
    }
}
