using SkiaSharp;

namespace Zumbly.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha. A hex literal such as <c>0xFF8800</c> converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    public static implicit operator Color(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>From a hue in degrees, and saturation and value in 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        var color = SKColorF.FromHsv(Maths.Repeat(hue, 360), saturation * 100, value * 100);
        return new(color.Red, color.Green, color.Blue);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Shades towards a deep tone of the colour itself, which stays richer than mixing in black.</summary>
    public Color Darker(float amount) => Lerp(this, new(R * R * 0.3f, G * G * 0.25f, B * B * 0.35f, A), amount);

    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
