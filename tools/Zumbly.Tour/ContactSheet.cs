/*
 * Lays half-size copies out in rows and paints them with their names into one image. Add fixes
 * each place and grows the extent, which Draw takes as the image size.
 */
using SkiaSharp;

namespace Zumbly.Tour;

/// <summary>Small copies of all the pictures, in rows, each with its name.</summary>
internal sealed class ContactSheet
{
    private const int Width = 1960;
    private const int Gap = 4;
    private const int Caption = 18;
    private const float Scale = 0.5f;

    private readonly List<(string Name, SKBitmap Picture, SKPointI At)> cells = [];
    private SKPointI next = new(Gap, Gap);
    /// <summary>
    /// Not zero, so that a sheet without pictures still has a drawable size.
    /// </summary>
    private SKSizeI extent = new(1, 1);

    public void Add(string name, SKImage image)
    {
        var picture = new SKBitmap((int)(image.Width * Scale), (int)(image.Height * Scale));
        image.ScalePixels(picture.PeekPixels(), Painter.Smooth);
        // Copies 540 wide start at 4, 548 and 1092; a fourth at 1636 would end at 2176, past 1960,
        // and wraps.
        if (next.X + picture.Width > Width)
        {
            // The extent's height is the lowest caption's bottom so far, so rows of mixed heights
            // don't overlap.
            next = new(Gap, extent.Height);
        }

        cells.Add((name, picture, next));
        next.X += picture.Width + Gap;
        extent = new(Math.Max(extent.Width, next.X), Math.Max(extent.Height, next.Y + picture.Height + Caption));
    }

    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(extent.Width, extent.Height));
        using var font = Fonts.Main(11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(40, 36, 48));
        foreach (var (name, picture, at) in cells)
        {
            using var image = SKImage.FromBitmap(picture);
            surface.Canvas.DrawImage(image, at.X, at.Y, Painter.Smooth);
            // The y given is the text's baseline, 5 above the strip's bottom, leaving room for
            // descenders.
            surface.Canvas.DrawText(name, at.X, at.Y + picture.Height + Caption - 5, SKTextAlign.Left, font, ink);
        }

        return surface.Snapshot();
    }
}
