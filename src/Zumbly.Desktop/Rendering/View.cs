namespace Zumbly.Desktop.Rendering;

/// <summary>One way of looking at a scene.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, LayerMask Layers)
{
    public bool HasSky { get; init; } = true;

    /// <summary>Set when the picture is drawn top row first, as textures and bitmaps are stored.</summary>
    public bool IsMirrored { get; init; }

    public static View Of(Camera camera, float aspect) =>
        new(camera.View * camera.Projection(aspect), camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Layers);

    public View UpsideDown() => this with { ViewProjection = ViewProjection * Matrix4x4.CreateScale(1, -1, 1), IsMirrored = !IsMirrored };

    /// <summary>Enlarges a part of the picture, given in 0..1, to fill it.</summary>
    public View Cropped(Rect part) => this with
    {
        ViewProjection = ViewProjection
            * Matrix4x4.CreateTranslation(new(Vector2.One - 2 * part.Centre, 0))
            * Matrix4x4.CreateScale(1 / part.Width, 1 / part.Height, 1),
    };
}
