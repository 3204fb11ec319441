namespace Zumbly.Game.Dance;

/// <summary>
/// Turns five vowel nodes, which the performance pushes forward as she sings, into the weights of her five mouth
/// shapes: A first, then I, U, E and O share what is left, so that an earlier vowel wins.
/// </summary>
public sealed class LipSyncController : Component
{
    public required Node nodeA { get; init; }

    public required Node nodeE { get; init; }

    public required Node nodeI { get; init; }

    public required Node nodeO { get; init; }

    public required Node nodeU { get; init; }

    /// <summary>The weight, 0 to 1, of a node at a depth.</summary>
    public Func<float, float> weightCurve { get; init; } = depth => Maths.Clamp01(depth);

    /// <summary>Takes the shapes' weights, 0 to 100: A, I, U, E and O.</summary>
    public required Action<float, float, float, float, float> target { get; init; }

    /// <summary>The weights of A, I, U, E and O, from the five curve values.</summary>
    public static (float A, float I, float U, float E, float O) Weights(float a, float i, float u, float e, float o)
    {
        var wa = 100 * a;
        var rest = 100 - wa;
        var wi = rest * i;
        rest -= wi;
        var wu = rest * u;
        rest -= wu;
        var we = rest * e;
        return (wa, wi, wu, we, (rest - we) * o);
    }

    protected override void OnLateFrame()
    {
        var (a, i, u, e, o) = Weights(W(nodeA), W(nodeI), W(nodeU), W(nodeE), W(nodeO));
        target(a, i, u, e, o);

        float W(Node node) => weightCurve(node.LocalPosition.Z);
    }
}

/// <summary>Hears the music in four bands, from the bass to the hats, for the back screen to show.</summary>
public sealed class AudioVisualiser : Component
{
    private const int Bands = 64;

    /// <summary>The four levels, about 0 to 1.</summary>
    public Vector4 _Spectra { get; private set; }

    /// <summary>How loud a band must be to fill it.</summary>
    public float Gain { get; init; } = 40;

    protected override void OnLateFrame()
    {
        Span<float> spectrum = stackalloc float[Bands];
        App.Audio.GetSpectrum(spectrum);
        var levels = new Vector4(Sum(spectrum[1..3]), Sum(spectrum[3..8]), Sum(spectrum[8..20]), Sum(spectrum[20..])) * Gain;
        levels = Vector4.Min(levels, Vector4.One);

        // Quick to rise and slow to fall, as a level meter does.
        _Spectra = Vector4.Max(levels, _Spectra * MathF.Exp(-6 * Time.Delta));
    }

    private static float Sum(ReadOnlySpan<float> bands)
    {
        var sum = 0f;
        foreach (var band in bands)
        {
            sum += band;
        }

        return sum / MathF.Sqrt(bands.Length);
    }
}
