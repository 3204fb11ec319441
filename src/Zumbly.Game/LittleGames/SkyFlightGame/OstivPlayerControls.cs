/*
 * Flies the bird forward and sideways each frame, tilts its body and limbs to match turnDirection,
 * and then brings the camera rig to it. Trigger contacts are passed on to the OstivGameController
 * found in the scene, which holds the lives. A run ends through Die, which hands the body over to
 * physics, or through Miss, which lets the bird glide on; both start the controller's GameOver and
 * let go of the camera.
 */
namespace Zumbly.Game.LittleGames.SkyFlightGame;

/// <summary>The bird: it flies on by itself, ever faster, and leans into the way it is steered.</summary>
public sealed class OstivPlayerControls : Component, ITriggerListener
{
    private const float FlapChance = 0.2f;
    private const float RemoveAfterEnd = 2;

    public float moveSpeed { get; set; } = 10;

    public float turnSpeed { get; init; } = 20;

    public float turnAngle { get; init; } = 30;

    /// <summary>The steering, at most 1 long.</summary>
    public Vector2 turnDirection { get; set; }

    public float heightLimit { get; init; } = 15;

    public IReadOnlyList<Node> limbsThatTurn { get; init; } = [];

    /// <summary>The rig that follows the bird; its first child turns with the steering.</summary>
    public Node? cameraObject { get; set; }

    public Func<Node>? deathEffect { get; init; }

    /// <summary>Flaps the wings once.</summary>
    public Action? Flap { get; init; }

    public required Body Body { get; init; }

    public bool inControl { get; private set; }

    public bool isDead { get; private set; }

    private OstivGameController? gameController => App.Scenes.Find<OstivGameController>();

    public void GetControl() => inControl = true;

    public void LoseControl() => inControl = false;

    public void OnTriggerEnter(Collider other)
    {
        // Contacts are ignored when there is no controller, in guide mode, after game over and
        // once the bird is dead.
        if (gameController is not { IsGuide: false, isGameOver: false } game || isDead)
        {
            return;
        }

        if (game.CurrentLives <= 0)
        {
            game.NoLife(false);
        }
        else
        {
            game.ShowCollision();
            game.ResetLives();
        }
    }

    /// <summary>The bird tumbles out of the sky, and the run ends.</summary>
    public void Die()
    {
        (inControl, isDead) = (false, true);
        if (deathEffect is not null)
        {
            App.Scenes.Current.AddChild(deathEffect()).Position = Node.Position;
        }

        (Body.IsKinematic, Body.UseGravity) = (false, true);
        Body.AddForce(Vector3.UnitZ * moveSpeed, ForceMode.Impulse);
        Body.AddTorque(Vector3.UnitX * moveSpeed, ForceMode.Impulse);
        Body.AddTorque(Vector3.UnitZ * moveSpeed, ForceMode.Impulse);
        // GameOver runs on the controller because this node is destroyed two seconds later.
        // Clearing cameraObject makes OnLateFrame leave the rig where it is.
        gameController?.Run(gameController.GameOver(1));
        cameraObject = null;
        Node.Destroy(RemoveAfterEnd);
    }

    /// <summary>The run ends without the fall.</summary>
    public void Miss()
    {
        // isDead stays false here, so OnFrame keeps moving the bird by turnDirection until the
        // node is destroyed; just the leaning stops.
        inControl = false;
        gameController?.Run(gameController.GameOver(1));
        cameraObject = null;
        Node.Destroy(RemoveAfterEnd);
    }

    protected override void OnFrame()
    {
        if (gameController is { isPaused: true } || isDead)
        {
            return;
        }

        Node.Position += new Vector3(turnDirection.X * turnSpeed, turnDirection.Y * turnSpeed, moveSpeed) * Time.Delta;
        // The draw is made per frame: a chance of 0.2 at time scale 1, and none at scale 0.
        if (Random.NextSingle() < FlapChance * Time.Scale)
        {
            Flap?.Invoke();
        }

        if (inControl)
        {
            Node.LocalAngles = new(turnDirection.Y * -turnAngle, 0, turnDirection.X * -turnAngle);
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var limb in limbsThatTurn)
        {
            // turnSpeed serves as an angle here: at 20, full steering bends a limb by 10 degrees.
            limb.LocalAngles = new(turnDirection.X * turnSpeed * -0.5f, turnDirection.Y * -turnSpeed * 0.5f, turnDirection.X * turnSpeed * -0.5f);
        }

        if (cameraObject is { } rig)
        {
            rig.Position = Node.Position;
            if (rig.Children.Count > 0)
            {
                rig.Children[0].LocalAngles = new(turnDirection.Y * -turnSpeed * 0.5f, turnDirection.X * turnSpeed * 0.5f, 0);
            }
        }
    }
}
