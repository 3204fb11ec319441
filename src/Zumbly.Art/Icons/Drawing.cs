using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>A flat colour, or a gradient from the top of a shape to its bottom.</summary>
public readonly record struct Ink(Color Top, Color Bottom)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(int rgb) => new(rgb, rgb);

    /// <summary>The colour as if lit from above.</summary>
    public static Ink Lit(Color color) => new(color.Lighter(0.22f), color.Darker(0.1f));
}

/// <summary>
/// Path data written with holes, such as <c>$"M4 {height - 14}"</c>. Its numbers are written in the invariant culture,
/// because the path parser reads a decimal comma as two numbers, or not at all.
/// </summary>
[InterpolatedStringHandler]
public ref struct PathData(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}

/// <summary>Short words for painting sprites and textures. Paths are SVG path data; y runs down.</summary>
public static class Drawing
{
    extension(SKCanvas canvas)
    {
        public void Shape(PathData path, Ink ink, float round = 0) => canvas.Shape(path.ToStringAndClear(), ink, round);

        public void Line(PathData path, Ink ink, float width) => canvas.Line(path.ToStringAndClear(), ink, width);

        /// <param name="round">Fattens the shape by this much all round, which rounds its corners.</param>
        public void Shape(string path, Ink ink, float round = 0)
        {
            using var outline = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}");
            using var paint = PaintFor(ink, outline.TightBounds, round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, round * 2);
            canvas.DrawPath(outline, paint);
        }

        public void Line(string path, Ink ink, float width)
        {
            using var outline = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}");
            using var paint = PaintFor(ink, outline.TightBounds, SKPaintStyle.Stroke, width);
            canvas.DrawPath(outline, paint);
        }

        public void Circle(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
        {
            var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = PaintFor(ink, box);
            canvas.DrawOval(box, paint);
        }

        public void Ring(float x, float y, float radius, Ink ink, float width)
        {
            using var paint = PaintFor(ink, new(x - radius, y - radius, x + radius, y + radius), SKPaintStyle.Stroke, width);
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Box(float x, float y, float width, float height, float corner, Ink ink)
        {
            var box = SKRect.Create(x, y, width, height);
            using var paint = PaintFor(ink, box);
            canvas.DrawRoundRect(box, MathF.Min(corner, MathF.Min(width, height) / 2), MathF.Min(corner, MathF.Min(width, height) / 2), paint);
        }

        /// <summary>A round patch that fades to nothing at its edge.</summary>
        public void Glow(float x, float y, float radius, Color color)
        {
            using var shader = SKShader.CreateRadialGradient(
                new(x, y), radius, new SKColor[] { color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(0) }, [0, 0.5f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Latin lettering centred on a point. Text for reading belongs in a label.</summary>
        public void Letters(string text, float x, float y, float size, Ink ink, float fatten = 0)
        {
            using var font = Fonts.Main(size);
            using var paint = PaintFor(ink, new(x, y - size / 2, x, y + size / 2), fatten > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, fatten * 2);
            canvas.DrawText(text, x, y + size * 0.38f, SKTextAlign.Center, font, paint);
        }

        /// <summary>Draws something moved, scaled and turned clockwise about the given point.</summary>
        public void At(float x, float y, float scale, float degrees, Action<SKCanvas> draw)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw(canvas);
            canvas.Restore();
        }

        /// <summary>Draws something with a soft shadow under it.</summary>
        public void Shadowed(float drop, float blur, float strength, Action<SKCanvas> draw)
        {
            using var shadow = SKImageFilter.CreateDropShadow(0, drop, blur, blur, new Color(0.15f, 0.08f, 0.2f, strength));
            using var paint = new SKPaint { ImageFilter = shadow };
            canvas.SaveLayer(paint);
            draw(canvas);
            canvas.Restore();
        }
    }

    private static SKPaint PaintFor(Ink ink, SKRect box, SKPaintStyle style = SKPaintStyle.Fill, float width = 0)
    {
        var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (ink.Top == ink.Bottom)
        {
            paint.Color = ink.Top;
            return paint;
        }

        using var gradient = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), new SKColor[] { ink.Top, ink.Bottom }, SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        return paint;
    }
}
