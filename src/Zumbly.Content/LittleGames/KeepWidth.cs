namespace Zumbly.Content.LittleGames;

/// <summary>Widens a camera's view in a window narrower than the one the board was laid out for, so that its sides stay in sight.</summary>
internal sealed class KeepWidth : Component
{
    /// <summary>Width over height of the window that the camera's own field of view was chosen for.</summary>
    public float Aspect { get; init; } = 480f / 800;

    private Camera? camera;
    private float designed;

    protected override void OnStart() => (camera, designed) = (Node.Get<Camera>(), Node.Get<Camera>()?.FieldOfView ?? 0);

    protected override void OnLateFrame()
    {
        var size = App.Screen.Size;
        if (camera is null || size.Y <= 0)
        {
            return;
        }

        var aspect = size.X / size.Y;
        var halfTan = MathF.Tan(designed / 2 * Maths.ToRadians) * MathF.Max(1, Aspect / aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfTan) * Maths.ToDegrees;
    }
}
