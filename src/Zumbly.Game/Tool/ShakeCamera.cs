namespace Zumbly.Game.Tool;

/// <summary>Jitters the main camera: once when the scene starts, and at each <see cref="shake"/>.</summary>
public sealed class ShakeCamera : Component
{
    private const float shakeDelta = 0.005f;
    private const float FirstFrameTime = 0.03f;

    private Node? selfCamera;
    private Vector3 defaultPos;
    private float shakeTime;
    private float frameTime = FirstFrameTime;
    private bool isshakeCamera = true;

    public float shakeLevel { get; set; } = 3;

    public float setShakeTime { get; set; } = 0.2f;

    public float shakeFps { get; set; } = 45;

    /// <summary>Shakes about where the camera is now, which an action may have flown it to.</summary>
    public void shake()
    {
        if (!isshakeCamera || shakeTime <= 0)
        {
            defaultPos = selfCamera?.Position ?? defaultPos;
        }

        (isshakeCamera, shakeTime) = (true, setShakeTime);
    }

    /// <summary>Ends the shake, leaving the camera where it is.</summary>
    public void StopShake() => shakeTime = isshakeCamera ? 0 : shakeTime;

    protected override void OnStart()
    {
        selfCamera = Camera.Main?.Node;
        (defaultPos, shakeTime) = (selfCamera?.Position ?? default, setShakeTime);
    }

    protected override void OnFrame()
    {
        if (!isshakeCamera || shakeTime <= 0 || selfCamera is null)
        {
            return;
        }

        shakeTime -= Time.Delta;
        frameTime += Time.Delta;
        if (shakeTime <= 0)
        {
            (selfCamera.Position, isshakeCamera, frameTime) = (defaultPos, false, FirstFrameTime);
        }
        else if (frameTime > 1 / shakeFps)
        {
            frameTime = 0;
            var y = Jitter();
            selfCamera.Position = defaultPos + new Vector3(Jitter(), y, 0);
        }
    }

    private float Jitter() => shakeDelta * (shakeLevel * Random.NextSingle() - 1);
}
