using SkiaSharp;

namespace Zumbly.Game.Dress;

/// <summary>
/// The glow's colour picker: a hue bar and a square of whiteness across and darkness down. A press or a drag on
/// either moves its marker and sets the glow, which is stored as text.
/// </summary>
public sealed class ColorPick : Component
{
    /// <summary>The channel that changes in each sixth of the hue bar, and the colour at the start of each sixth.</summary>
    private static readonly int[] hues = [2, 0, 1, 2, 0, 1];
    private static readonly Vector3[] colors = [new(1, 0, 0), new(0, 0, 1), new(0, 0, 1), new(0, 1, 0), new(0, 1, 0), new(1, 0, 0)];
    private const float c = 1f / 6;
    private const int HuePixels = 50;

    public required Picture Saturation { get; init; }

    public required Picture Hue { get; init; }

    public required Widget Point_Stauration { get; init; }

    public required Widget Point_Hue { get; init; }

    /// <summary>Sets and reads the pet's glow.</summary>
    public required GlowColour PlayerMaterial { get; init; }

    public int sWidth { get; init; } = 200;

    public int sHeight { get; init; } = 200;

    public Color currentHue { get; private set; } = new(1, 0, 0);

    public Vector2 clickPoint { get; private set; }

    /// <summary>The hue at a height of the bar: red, magenta, blue, cyan, green, yellow and red again.</summary>
    public static Color GetHue(float y)
    {
        y = Maths.Clamp01(y);
        var b = Math.Min((int)(y / c), 5);
        var t = (y - c * b) / c;
        var colour = colors[b];
        colour[hues[b]] = b % 2 == 0 ? t : 1 - t;
        return new(colour.X, colour.Y, colour.Z);
    }

    /// <summary>White at x = 0, the hue at x = 1; full brightness at y = 0, black at y = 1.</summary>
    public static Color GetSaturation(Color hue, float x, float y)
    {
        var whitened = new Vector3(hue.R, hue.G, hue.B) + (1 - x) * (Vector3.One - new Vector3(hue.R, hue.G, hue.B));
        var shaded = whitened * (1 - y);
        return new(shaded.X, shaded.Y, shaded.Z);
    }

    public void OnHueClick(ColorPickClick sender)
    {
        var height = Hue.ActualSize.Y;
        var y = Math.Clamp(sender.ClickPoint.Y, -height / 2, height / 2);
        Point_Hue.Offset = new(0, y);
        currentHue = GetHue(1 - (height / 2 + y) / height);
        UpdateStauration();
        UpdateColor();
    }

    public void OnStaurationClick(ColorPickClick sender)
    {
        var half = Saturation.ActualSize / 2;
        clickPoint = Vector2.Clamp(sender.ClickPoint, -half, half);
        Point_Stauration.Offset = clickPoint;
        UpdateColor();
    }

    public void UpdateStauration()
    {
        var (width, height, hue) = (sWidth, sHeight, currentHue);
        using var bitmap = new SKBitmap(width, height);
        for (var row = 0; row < height; row++)
        {
            for (var i = 0; i < width; i++)
            {
                // Row 0 is the bottom of the picture, and the bitmap's first row its top.
                bitmap.SetPixel(i, height - 1 - row, Pixel(GetSaturation(hue, (float)i / width, (float)(height - row) / height)));
            }
        }

        Saturation.Sprite = Sprite.From(SKImage.FromBitmap(bitmap));
    }

    public void UpdateHue()
    {
        // Narrow, so that it fits a bar of the same proportions.
        using var bitmap = new SKBitmap(HuePixels / 5, HuePixels);
        for (var row = 0; row < HuePixels; row++)
        {
            for (var i = 0; i < bitmap.Width; i++)
            {
                bitmap.SetPixel(i, HuePixels - 1 - row, Pixel(GetHue((HuePixels - row) / (float)HuePixels)));
            }
        }

        Hue.Sprite = Sprite.From(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The colour under the square's marker becomes the glow, at twice its strength, and is stored.</summary>
    public void UpdateColor()
    {
        var size = Saturation.ActualSize;
        var colour = GetSaturation(currentHue, (clickPoint.X + size.X / 2) / size.X, 1 - (clickPoint.Y + size.Y / 2) / size.Y);
        var glow = new Vector3(colour.R, colour.G, colour.B) * 2;
        PlayerMaterial.Set(glow);
        GlowColour.Store(glow);
    }

    protected override void OnEnable()
    {
        UpdateHue();
        UpdateStauration();
    }

    protected override void OnDisable()
    {
        if (PlayerMaterial.Get() is { } glow)
        {
            GlowColour.Store(glow);
        }
    }

    private static SKColor Pixel(Color colour) => new((byte)(Maths.Clamp01(colour.R) * 255), (byte)(Maths.Clamp01(colour.G) * 255), (byte)(Maths.Clamp01(colour.B) * 255));
}
