using SkiaSharp;

namespace Zumbly.Engine.Interface;

/// <summary>Draws widgets. Sprites are rasterised once, so a frame is only pictures, rectangles and text.</summary>
public sealed class Painter(IPhotographer photographer) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MaxSpritePixels = 2048;
    private const long CacheBytes = 48 << 20;
    private const int KeptForScenes = 3;

    private readonly Dictionary<(Sprite, int, int), Cached> images = [];
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private long cachedBytes;
    private long frame;
    private readonly Queue<long> scenesBegan = [];
    private bool tookPhoto;

    /// <summary>Centred on the widget being drawn, in interface units, with y down.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Whether the last frame left out a photo that was not ready yet.</summary>
    public bool IsWaitingForPhotos { get; private set; }

    internal IPhotographer Photographer => photographer;

    internal float Alpha { get; set; } = 1;

    internal float PixelsPerUnit { get; set; } = 1;

    /// <summary>Draws a sprite centred on the origin.</summary>
    public void Draw(Sprite sprite, Vector2 size, Color tint)
    {
        if (size.X > 0 && size.Y > 0 && ImageOf(sprite, size) is { } image)
        {
            var brush = Brush(Color.White.WithAlpha(tint.A));
            brush.ColorFilter = FilterFor(tint.WithAlpha(1));
            brush.IsAntialias = false;
            Canvas.DrawImage(image, Box(size), Smooth, brush);
            brush.IsAntialias = true;
            brush.ColorFilter = null;
        }
    }

    /// <summary>The shared paint, set to fill (or to stroke, when given a width) in a colour faded as the widget is.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        paint.Color = color.WithAlpha(color.A * Alpha);
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    public static SKRect Box(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public void Dispose()
    {
        Evict(long.MaxValue);
        paint.Dispose();
    }

    internal void Begin(SKCanvas canvas)
    {
        (Canvas, tookPhoto, IsWaitingForPhotos) = (canvas, false, false);
        frame++;
        if (cachedBytes > CacheBytes)
        {
            Evict(frame - 2);
        }
    }

    /// <summary>
    /// Called once a new scene has drawn its first frame: lets go of the pictures that none of the last few scenes has
    /// drawn, which would otherwise stay until the cache is full. A few, so that a trip through a loading scene and
    /// back finds its pictures still there.
    /// </summary>
    public void BeganScene()
    {
        scenesBegan.Enqueue(frame);
        if (scenesBegan.Count > KeptForScenes)
        {
            Evict(scenesBegan.Dequeue());
        }
    }

    /// <summary>One photo a frame, so that a shop full of them fills in without a stall.</summary>
    internal bool TakePhotoTurn() => !tookPhoto && (tookPhoto = true);

    private SKImage? ImageOf(Sprite sprite, Vector2 size)
    {
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        if (!images.TryGetValue((sprite, width, height), out var cached))
        {
            if (sprite.Rasterize(this, size, width, height) is not { } image)
            {
                IsWaitingForPhotos = true;
                return null;
            }

            images[(sprite, width, height)] = cached = new(image);
            cachedBytes += image.Info.BytesSize;
        }

        cached.UsedOnFrame = frame;
        return cached.Image;
    }

    private int Pixels(float units) => Math.Clamp((int)MathF.Round(units * PixelsPerUnit), 1, MaxSpritePixels);

    private SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White)
        {
            return null;
        }

        // Coarse steps keep the table small while a colour is being tweened.
        var key = tint.Packed & 0xF8F8F8;
        if (!tints.TryGetValue(key, out var filter))
        {
            tints[key] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void Evict(long unusedSince)
    {
        foreach (var (key, cached) in images)
        {
            if (cached.UsedOnFrame < unusedSince)
            {
                cachedBytes -= cached.Image.Info.BytesSize;
                cached.Image.Dispose();
                images.Remove(key);
            }
        }
    }

    private sealed class Cached(SKImage image)
    {
        public SKImage Image => image;

        public long UsedOnFrame { get; set; }
    }
}
