using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>The glow of a pet's body, kept as its red, green and blue joined by "_".</summary>
public sealed class GlowColour(Func<Vector3?> get, Action<Vector3> set)
{
    public const string Key = "PumpkinPalette";

    /// <summary>No channel glows brighter than this.</summary>
    private const float Brightest = 2;

    public Vector3? Get() => get();

    public void Set(Vector3 glow) => set(glow);

    public static void Store(Vector3 glow) => App.Current.Store.SetString(Key, string.Join('_', Format(glow.X), Format(glow.Y), Format(glow.Z)));

    /// <summary>The stored glow; none when there is none, or fewer than three pieces, or a piece that is not a number.</summary>
    public static Vector3? Stored()
    {
        if (!App.Current.Store.Has(Key))
        {
            return null;
        }

        var pieces = App.Current.Store.GetString(Key).Split('_');
        if (pieces.Length < 3)
        {
            return null;
        }

        Span<float> channels = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            if (!float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var channel) || !float.IsFinite(channel))
            {
                return null;
            }

            channels[i] = Math.Clamp(channel, 0, Brightest);
        }

        return new(channels[0], channels[1], channels[2]);
    }

    private static string Format(float channel) => channel.ToString("0.###", CultureInfo.InvariantCulture);
}
