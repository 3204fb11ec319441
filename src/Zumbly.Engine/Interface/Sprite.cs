using SkiaSharp;

namespace Zumbly.Engine.Interface;

/// <summary>A picture for the interface. The painter keeps it as pixels at each size that it is shown in.</summary>
public abstract class Sprite
{
    /// <summary>A drawing that is given the widget's size in interface units, from the top left.</summary>
    public static Sprite Drawn(Action<SKCanvas, Vector2> draw) => new DrawnSprite(draw);

    /// <summary>A drawing of a fixed shape, fitted into the middle of the widget.</summary>
    public static Sprite Fitted(float width, float height, Action<SKCanvas> draw) => Drawn((canvas, size) =>
    {
        var scale = MathF.Min(size.X / width, size.Y / height);
        canvas.Translate((size.X - width * scale) / 2, (size.Y - height * scale) / 2);
        canvas.Scale(scale);
        draw(canvas);
    });

    public static Sprite From(SKImage image) => Fitted(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth));

    internal abstract SKImage? Rasterize(Painter painter, Vector2 size, int width, int height);

    private sealed class DrawnSprite(Action<SKCanvas, Vector2> draw) : Sprite
    {
        internal override SKImage Rasterize(Painter painter, Vector2 size, int width, int height)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Scale(width / size.X, height / size.Y);
            draw(surface.Canvas, size);
            return surface.Snapshot();
        }
    }
}

/// <summary>
/// A sprite rendered from a still 3D scene with a camera in it. The scene is built off the game thread when the
/// picture is first shown, and never runs; the game thread never waits for it, nor for the picture to be taken.
/// </summary>
public sealed class Photo(Action<Scene> build) : Sprite
{
    private Task<Scene>? building;
    private Task<SKImage>? shot;

    /// <summary>Whether the sky is drawn; otherwise the background is see-through.</summary>
    public bool HasSky { get; init; }

    /// <summary>The part of the picture to show, in 0..1 from the bottom left.</summary>
    public Rect Crop { get; init; } = new(0, 0, 1, 1);

    /// <summary>The corners' radius in interface units.</summary>
    public float CornerRadius { get; init; }

    internal override SKImage? Rasterize(Painter painter, Vector2 size, int width, int height)
    {
        // One picture is taken at a time, and serves whatever size is asked for when it is ready, since a size that
        // is tweened changes every frame.
        if (shot is null)
        {
            building ??= App.Current.InBackground(() =>
            {
                var scene = new Scene("Photo");
                build(scene);
                return scene;
            });
            if (!building.IsCompleted || !painter.TakePhotoTurn())
            {
                return null;
            }

            // Taken at twice the size and scaled down, which smooths the edges on any graphics card.
            shot = painter.Photographer.Photograph(building.GetAwaiter().GetResult(), width * 2, height * 2, Crop, HasSky);
            building = null;
        }

        if (!shot.IsCompleted)
        {
            return null;
        }

        var taken = shot;
        shot = null;
        using var image = taken.GetAwaiter().GetResult();
        return Drawn((canvas, _) =>
        {
            using var corners = new SKRoundRect(SKRect.Create(size.X, size.Y), CornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
            canvas.DrawImage(image, corners.Rect, Painter.Smooth);
        }).Rasterize(painter, size, width, height);
    }
}

public interface IPhotographer
{
    /// <summary>Takes a picture of a still scene, top row first; it may be taken on another thread.</summary>
    Task<SKImage> Photograph(Scene scene, int width, int height, Rect crop, bool withSky);
}
