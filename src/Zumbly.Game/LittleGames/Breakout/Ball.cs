namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>A ball that keeps its speed within a range and never runs along the field without coming or going.</summary>
public sealed class Ball : Component, ITriggerListener
{
    public float MinimumSpeed { get; init; } = 25;

    public float MaximumSpeed { get; init; } = 30;

    /// <summary>The smallest share of the direction that goes along the field's depth.</summary>
    public float MinimumVerticalMovement { get; init; } = 0.1f;

    public bool hasBeenLaunched { get; private set; }

    public required Body Body { get; init; }

    /// <summary>Launched as soon as it is in play, as a ball from a power-up is.</summary>
    public bool LaunchesAtOnce { get; init; }

    /// <summary>Sends the ball towards the point under the pointer, and always up the field.</summary>
    public void Launch()
    {
        var direction = new Vector3(Random.Range(-1f, 1f), 0, Random.Range(0f, 1f));
        if (Camera.Main is { } camera && Aim.OnFloor(camera.ScreenRay(Input.Pointer), Node.Position.Y) is { } point)
        {
            direction = (point - Node.Position) with { Y = 0 };
        }

        direction = direction.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(direction);
        Body.Velocity = new(direction.X * MinimumSpeed, 0, MathF.Abs(direction.Z * MinimumSpeed));
        hasBeenLaunched = true;
    }

    protected override void OnStart()
    {
        if (LaunchesAtOnce)
        {
            Launch();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Bottom")
        {
            Node.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!hasBeenLaunched)
        {
            return;
        }

        var velocity = Body.Velocity;
        var speed = velocity.Length();
        if (speed < 1e-5f)
        {
            return;
        }

        var direction = velocity / speed;
        if (MathF.Abs(direction.Z) < MinimumVerticalMovement)
        {
            // Made whole again, so that the turn keeps the ball's speed.
            direction = Vector3.Normalize(new(0.9f * Sign(direction.X), direction.Y, MinimumVerticalMovement * Sign(direction.Z)));
            Body.Velocity = direction * speed;
        }

        if (speed < MinimumSpeed || speed > MaximumSpeed)
        {
            Body.Velocity = direction * Math.Clamp(speed, MinimumSpeed, MaximumSpeed);
        }
    }

    private static float Sign(float value) => value < 0 ? -1 : 1;
}

/// <summary>Where a ray through the screen meets the level ground.</summary>
public static class Aim
{
    /// <summary>The point on the horizontal plane at that height, when the ray meets it in front.</summary>
    public static Vector3? OnFloor(Ray ray, float height)
    {
        if (MathF.Abs(ray.Direction.Y) < 1e-6f)
        {
            return null;
        }

        var distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0 ? ray.At(distance) : null;
    }
}
