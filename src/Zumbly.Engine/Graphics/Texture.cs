using SkiaSharp;

namespace Zumbly.Engine.Graphics;

/// <summary>A picture on a surface, with (0, 0) at its top left. It is painted when it is first drawn.</summary>
public class Texture(int width, int height, Action<SKCanvas>? paint)
{
    public int Width => width;

    public int Height => height;

    public bool Repeats { get; init; }

    /// <summary>Premultiplied RGBA pixels; the caller disposes them.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint?.Invoke(canvas);
        return bitmap;
    }
}

/// <summary>A texture that a camera draws into every frame.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, null);
