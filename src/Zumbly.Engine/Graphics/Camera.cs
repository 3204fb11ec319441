namespace Zumbly.Engine.Graphics;

/// <summary>Looks along its node's +z. The screen shows the enabled camera of highest <see cref="Priority"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the screen shows.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in App.Current.Cameras)
            {
                main = camera.Target is null && camera.Priority >= (main?.Priority ?? int.MinValue) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public int Priority { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>When set, the camera draws into this texture and not to the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    private Vector2 Size => Target is null ? App.Screen.Size : new(Target.Width, Target.Height);

    /// <summary>To clip space, with depth in -1..1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var zeroToOne = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, Near, Far);
        return zeroToOne * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new(Size / 2 + seen.XY / HalfHeightAt(seen.Z) * (Size.Y / 2), seen.Z);
    }

    /// <summary>The world point behind a screen pixel, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.Position + Node.Rotation * new Vector3((pixel - Size / 2) / (Size.Y / 2) * HalfHeightAt(depth), depth);

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, (ScreenToWorld(pixel, Near + 10) - origin).Normalized);
    }

    public bool Sees(Vector3 point) => WorldToScreen(point) is { Z: > 0 } seen && new Rect(0, 0, Size.X, Size.Y).Contains(seen.XY);

    protected internal override void OnEnable() => App.Cameras.Add(this);

    protected internal override void OnDisable() => App.Cameras.Remove(this);

    private float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
}
