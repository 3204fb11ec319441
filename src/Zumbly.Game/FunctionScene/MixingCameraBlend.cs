namespace Zumbly.Game.FunctionScene;

/// <summary>Blends a two-view camera rig step by step: to the second view while <see cref="CurrentCamera"/> is 1, back to the first otherwise.</summary>
public sealed class MixingCameraBlend : Component
{
    private const float Full = 20;

    public MixingCamera? vcam;
    public float CameraValue = Full;
    public int CurrentCamera;

    /// <summary>How far a frame moves the blend, out of 20.</summary>
    public float ChangeValue = 1;

    protected override void OnStart() => Apply();

    protected override void OnFrame()
    {
        if (CurrentCamera == 1 && CameraValue >= 0)
        {
            CameraValue -= ChangeValue;
            Apply();
        }
        else if (CurrentCamera != 1 && CameraValue <= Full)
        {
            CameraValue += ChangeValue;
            Apply();
        }
    }

    private void Apply() => vcam?.Weights = [CameraValue, Full - CameraValue];
}
