namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>Blinks a full-screen tint twice, for a moment the player should feel.</summary>
public sealed class ScreenFlash : Component
{
    private Color originalColor;
    private Job? flashing;

    public float FlashDuration { get; init; } = 0.05f;

    public Color FlashColor { get; init; } = Color.White;

    /// <summary>The picture over the whole screen whose colour blinks; at rest it is normally clear.</summary>
    public required Picture Screen { get; init; }

    public void Flash()
    {
        flashing?.Cancel();
        flashing = Run(Flashing());
    }

    protected override void OnStart() => originalColor = Screen.Color;

    private IEnumerator<Wait> Flashing()
    {
        for (var blink = 0; blink < 2; blink++)
        {
            Screen.Color = FlashColor;
            yield return Wait.RealSeconds(FlashDuration);
            Screen.Color = originalColor;
            yield return Wait.RealSeconds(FlashDuration);
        }
    }
}

/// <summary>A spring that knocks its node sideways and pulls it back to rest; on the camera's rig it shakes the view.</summary>
public sealed class ScreenShaker : Component
{
    private Vector2 position;
    private Vector2 velocity;

    /// <summary>How fast the shaking dies away, a second.</summary>
    public float Drag { get; init; } = 6;

    /// <summary>How hard the spring pulls back, a second squared.</summary>
    public float Elasticity { get; init; } = 200;

    public Vector2 Offset => position;

    /// <summary>Kicks the node: the power's x and z become speed along those axes.</summary>
    public void Shake(Vector3 power) => velocity += new Vector2(power.X, power.Z);

    protected override void OnFrame()
    {
        // Counted in time rather than per frame: per frame the spring would gain energy and throw the view away.
        var delta = Time.Delta;
        velocity -= (Elasticity * position + Drag * velocity) * delta;
        position += velocity * delta;
        Node.LocalPosition = new(position.X, 0, position.Y);
    }
}

/// <summary>Gives its model a random colour when it comes into play, bright enough to see on the field.</summary>
public sealed class RandomColor : Component
{
    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Tint = new(Random.Range(0.35f, 1f), Random.Range(0.35f, 1f), Random.Range(0.35f, 1f));
        }
    }
}
