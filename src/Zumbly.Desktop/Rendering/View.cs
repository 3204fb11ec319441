namespace Zumbly.Desktop.Rendering;

/// <summary>One way of looking at a scene.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, LayerMask Layers)
{
    public bool HasSky { get; init; } = true;

    /// <summary>Set when the picture is drawn top row first, as textures and bitmaps are stored.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>The mirror that this is the view in.</summary>
    public Mirror? Glass { get; init; }

    public static View Of(Camera camera, float aspect) =>
        new(camera.View * camera.Projection(aspect), camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Layers);

    public View UpsideDown() => this with { ViewProjection = ViewProjection * Matrix4x4.CreateScale(1, -1, 1), IsMirrored = !IsMirrored };

    public View ReflectedIn(Mirror mirror)
    {
        var reflection = Matrix4x4.CreateReflection(mirror.Plane);
        return new(reflection * ViewProjection, Vector3.Transform(Eye, reflection), Vector3.TransformNormal(Right, reflection), Vector3.TransformNormal(Up, reflection), mirror.Layers)
        {
            IsMirrored = !IsMirrored,
            Glass = mirror,
        };
    }

    /// <summary>The part of the picture, in 0..1, that a box covers.</summary>
    public Rect Coverage(Bounds box)
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), ViewProjection);
            if (clip.W <= 0)
            {
                return new(0, 0, 1, 1);
            }

            var point = Vector2.Clamp(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), Vector2.Zero, Vector2.One);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Enlarges a part of the picture, given in 0..1, to fill it.</summary>
    public View Cropped(Rect part) => this with
    {
        ViewProjection = ViewProjection
            * Matrix4x4.CreateTranslation(new(Vector2.One - 2 * part.Centre, 0))
            * Matrix4x4.CreateScale(1 / part.Width, 1 / part.Height, 1),
    };
}
