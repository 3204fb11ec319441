/*
 * Moves a car forward frame by frame and turns it toward a heading set by messages. Receive maps
 * message names to the public methods. SetTurn only stores the target heading, and OnFrame does
 * the turning, leaning, driving and falling. Heading and fallSpeed carry over between frames, so
 * SetRestartposition resets them along with the position. Die switches the node off, while Victory
 * makes OnFrame return early.
 */
namespace Zumbly.Game.LittleGames.Zigzag;

/// <summary>The car of the zigzag runner: it drives on by itself, turns to the heading it is given and leans into the turn.</summary>
public sealed class TulvexPlayer : Component, IMessageReceiver
{
    private const float SnapDegrees = 5;
    private const float Gravity = 20;
    private const float RoadProbe = 1.2f;

    private float fallSpeed;

    public float speed { get; init; } = 0.1f;

    public float turnSpeed { get; init; } = 100;

    /// <summary>The body that turns and leans; the node itself only drives.</summary>
    public required Node Shell { get; init; }

    /// <summary>Made where the car dies.</summary>
    public Func<Node>? deathEffect { get; init; }

    public IReadOnlyList<AudioClip> soundTurn { get; init; } = [];

    public string soundSourceTag { get; init; } = "GameController";

    public float turnDirection { get; private set; }

    public bool isVictorious { get; private set; }

    /// <summary>Only road is driven on; off it, the car drops.</summary>
    public LayerMask Road { get; init; } = LayerMask.All;

    public void SetTurn(float direction)
    {
        turnDirection = direction;
        if (soundTurn.Count > 0 && Messages.Tagged(soundSourceTag)?.Get<AudioSource>() is { } source)
        {
            source.PlayOneShot(soundTurn[Random.Next(soundTurn.Count)]);
        }
    }

    public void SetRestartposition(float direction)
    {
        turnDirection = direction;
        // Steps back one unit, on X for a direction below 45 and on Z otherwise: 0 steps on X, 90
        // on Z.
        Node.Position -= direction < 45 ? Vector3.UnitX : Vector3.UnitZ;
        Node.Position = Node.Position with { Y = 0 };
        Node.LocalAngles = new(0, direction, 0);
        Shell.LocalAngles = Vector3.Zero;
        fallSpeed = 0;
    }

    public void Die(float deathType)
    {
        Messages.Send(Messages.Tagged(soundSourceTag), "GameOver", 2);
        if (deathEffect is not null)
        {
            // The effect joins the scene, not the car, whose node is switched off next.
            App.Scenes.Current.AddChild(deathEffect()).Position = Node.Position;
        }

        Node.Active = false;
    }

    public void Victory() => isVictorious = true;

    public bool Receive(string message, float value)
    {
        switch (message)
        {
            case "SetTurn":
                SetTurn(value);
                return true;
            case "SetRestartposition":
                SetRestartposition(value);
                return true;
            case "Die":
                Die(value);
                return true;
            case "Victory":
                Victory();
                return true;
            default:
                return false;
        }
    }

    protected override void OnFrame()
    {
        if (Time.Scale <= 0 || isVictorious)
        {
            return;
        }

        var heading = Node.LocalAngles.Y;
        var left = Maths.DeltaAngle(heading, turnDirection);
        // Capped at 1 so that a long frame cannot overshoot; at turnSpeed 100, 0.01 seconds
        // already gives the full share.
        var share = MathF.Min(1, Time.Delta * turnSpeed);
        heading = MathF.Abs(left) > SnapDegrees ? heading + (turnDirection - heading) * share : turnDirection;
        Node.LocalAngles = new(0, heading, 0);
        Node.Position += Node.Forward * speed * Time.Delta;
        var lean = Shell.LocalAngles.Z;
        // The lean aims at half the turn still left, so it fades as the turn ends. Going from 0 to
        // 90 with share 0.5, heading becomes 45, the aim is 22.5 and a level shell leans 11.25.
        Shell.LocalAngles = new(0, 0, lean + Maths.DeltaAngle(lean, Maths.DeltaAngle(heading, turnDirection) / 2) * share);

        // Off the road there is nothing to hold the car up.
        var onRoad = App.Physics.Raycast(new(Node.Position + Vector3.UnitY, -Vector3.UnitY), RoadProbe + 1, Road) is not null;
        // Once Y is down to -0.2, road within reach no longer stops the fall, and speed keeps
        // building.
        fallSpeed = onRoad && Node.Position.Y > -0.2f ? 0 : fallSpeed + Gravity * Time.Delta;
        Node.Position -= new Vector3(0, fallSpeed * Time.Delta, 0);
    }
}
