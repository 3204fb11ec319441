namespace Zumbly.Game.Tool;

/// <summary>Widens its camera's view on screens taller than the one the scene was laid out for.</summary>
public sealed class CameraAdjust : ScreenFitter
{
    public float width { get; init; } = 480;

    public float height { get; init; } = 800;

    public float startFOV { get; init; } = 60;

    public float miniFOV { get; init; } = 60;

    public float maxFOV { get; init; } = 80;

    /// <summary>A backdrop that grows to keep the screen covered.</summary>
    public Node? BgTrans { get; init; }

    public Vector3 BgScale { get; init; } = Vector3.One;

    protected override void Fit(float screenWidth, float screenHeight)
    {
        var (rate1, rate2) = (height / width, screenHeight / screenWidth);
        var view = Math.Clamp(startFOV * rate2 / rate1, miniFOV, maxFOV);
        var CurrentCamera = Node.Get<Camera>()!;
        if (CurrentCamera.Orthographic)
        {
            CurrentCamera.OrthographicSize = view;
        }
        else
        {
            CurrentCamera.FieldOfView = view;
        }

        BgTrans?.LocalScale = BgScale * (MathF.Max(rate1, rate2) / MathF.Min(rate1, rate2));
    }
}
