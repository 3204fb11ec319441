/*
 * Draws paths built by string interpolation under a culture with decimal commas, then reads pixels
 * back to see that the numbers kept their meaning.
 */
using System.Globalization;
using SkiaSharp;
using Zumbly.Art.Icons;

namespace Zumbly.Tests.Art;

public sealed class DrawingTests
{
    [Fact]
    public void APathWithFractionalNumbersDrawsTheSameUnderALocaleThatWritesDecimalCommas()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
            float left = 2.5f, right = 37.25f;
            // Plain interpolation would write 2.5 as "2,5" here, which path data reads as two
            // numbers.
            surface.Canvas.Shape($"M{left} 2.5L{right} 2.5L{right} {right}L{left} {right}Z", 0xFF0000);
            surface.Canvas.Line($"M{left} 20.5L{right} 20.5", 0x0000FF, 3.5f);

            using var pixels = surface.Snapshot().PeekPixels();
            Assert.Equal(new SKColor(0xFF, 0, 0), pixels.GetPixelColor(10, 10));
            // The line at y 20.5 runs through the middle of this pixel, over the red square.
            Assert.Equal(new SKColor(0, 0, 0xFF), pixels.GetPixelColor(20, 20));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
