namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A tile on the board: its own open sides, which turn with it, and its two pictures.</summary>
public sealed class Pipe : Component
{
    private const float Tolerance = 1e-6f;

    private float angle;

    public PipesManager.Pipe.Path leftPath { get; private set; } = new();

    public PipesManager.Pipe.Path topPath { get; private set; } = new();

    public PipesManager.Pipe.Path rightPath { get; private set; } = new();

    public PipesManager.Pipe.Path bottomPath { get; private set; } = new();

    public Sprite? normalSprite { get; set; }

    public Sprite? connectSprite { get; set; }

    /// <summary>The z angle, in degrees, towards which the tile turns.</summary>
    public float targetRotation { get; private set; }

    public Vector3 clickScale { get; init; } = new(1.5f, 1.5f, 1);

    public float lerpSpeed { get; init; } = 10;

    public Vector3 initialScale { get; private set; } = Vector3.One;

    /// <summary>When set, the picture never changes again.</summary>
    public bool lockSprite { get; set; }

    /// <summary>Whether water reaches it now.</summary>
    public bool IsConnected { get; private set; }

    private Picture Picture => (Picture)Node;

    public void Init()
    {
        angle = targetRotation = 0;
        (leftPath, topPath, rightPath, bottomPath) = (new(), new(), new(), new());
    }

    /// <summary>A quarter turn clockwise: the sides at once, the picture eased after a pop.</summary>
    public void DelayedRotation()
    {
        SetClickScale();
        RotatePaths();
        Turn(targetRotation);
        targetRotation = GetClockWiseRotation();
    }

    public void RotatePaths() =>
        (leftPath, topPath, rightPath, bottomPath) = (bottomPath, leftPath, topPath, rightPath);

    public float GetClockWiseRotation() => angle - 90;

    public void SetClickScale() => Node.LocalScale = clickScale;

    public void SetConnectSprite()
    {
        IsConnected = true;
        if (!lockSprite)
        {
            Picture.Sprite = connectSprite;
        }
    }

    public void SetNormalSprite()
    {
        IsConnected = false;
        if (!lockSprite)
        {
            Picture.Sprite = normalSprite;
        }
    }

    /// <summary>Turns the tile one or two quarter turns at once.</summary>
    public void ImmediateRotation()
    {
        for (var turns = Random.Next(1, 3); turns > 0; turns--)
        {
            RotatePaths();
            targetRotation -= 90;
        }

        Turn(targetRotation);
    }

    protected override void OnStart() => initialScale = Node.LocalScale;

    protected override void OnFrame()
    {
        var step = Maths.Clamp01(Time.Delta * lerpSpeed);
        var scale = Node.LocalScale;
        if (!Near(scale.Length(), initialScale.Length()))
        {
            Node.LocalScale = new(scale.X + (initialScale.X - scale.X) * step, scale.Y + (initialScale.Y - scale.Y) * step, scale.Z);
        }

        if (!Near(angle, targetRotation))
        {
            Turn(angle + (targetRotation - angle) * step);
        }
    }

    private void Turn(float degrees)
    {
        angle = degrees;
        Node.LocalAngles = new(0, 0, degrees);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= MathF.Max(Tolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
