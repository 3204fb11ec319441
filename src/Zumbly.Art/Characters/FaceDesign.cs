namespace Zumbly.Art.Characters;

/// <summary>Where a face's features go, as seen from straight ahead; they are laid onto the sculpted head.</summary>
public sealed record FaceDesign
{
    /// <summary>The right eye; the left is its mirror.</summary>
    public required Vector2 Eye { get; init; }

    public float EyeRadius { get; init; } = 0.1f;

    /// <summary>Height over width.</summary>
    public float EyeStretch { get; init; } = 1.12f;

    public Color Iris { get; init; } = 0x9A5B2A;

    /// <summary>The iris's share of the eye's width.</summary>
    public float IrisSize { get; init; } = 0.72f;

    public required Color Lid { get; init; }

    public Color Lash { get; init; } = 0x2A1C1E;

    /// <summary>Long lashes at the outer corners.</summary>
    public bool HasLashes { get; init; }

    /// <summary>A clear colour gives no brows.</summary>
    public Color Brow { get; init; } = 0x3A2A28;

    /// <summary>How far the brows are above the eyes' centres.</summary>
    public float BrowHeight { get; init; } = 0.19f;

    /// <summary>The height of the mouth; null for a beak or snout whose sculpted jaw does the talking.</summary>
    public required float? Mouth { get; init; }

    public float MouthWidth { get; init; } = 0.22f;

    /// <summary>How far the open mouth reaches down.</summary>
    public float MouthDepth { get; init; } = 0.12f;

    /// <summary>0 is a plain smile, 1 the two-lobed lip of a cat or a bear.</summary>
    public float Cleft { get; init; } = 1;

    public bool HasTeeth { get; init; }

    public Color Lip { get; init; } = 0x3A2226;

    /// <summary>Degrees that the jaw bone drops for a wide-open mouth.</summary>
    public float JawDrop { get; init; } = 7;
}
