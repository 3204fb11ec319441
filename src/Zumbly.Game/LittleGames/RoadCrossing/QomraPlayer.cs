/*
 * Moves one character over a grid whose lanes follow one another along x. Move sets a target one
 * square away, and OnFrame then carries the node there through Hop, sends the score on arrival and
 * starts a waiting hop. A touch may end the hop early by attaching the node to something that
 * carries it; the next Move lets go first. The target and the speed factor sit in one Shared
 * component on the scene, so writing either here changes it for the other characters too.
 */
namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>
/// A character that hops from square to square: forward and back change lanes, left and right move along one. One hop
/// may wait in line while another is under way. It rides what it is attached to, and scores each new furthest lane.
/// The respawn marker is one of these too.
/// </summary>
public sealed class QomraPlayer : Component, IMessageReceiver, ITouchTarget
{
    /// <summary>
    /// Distance at which a hop counts as done. The node isn't snapped to the target, so up to 0.1
    /// may be left over, which the rounding of the next forward hop takes out.
    /// </summary>
    private const float Arrived = 0.1f;
    private const string Stop = "stop";

    /// <summary>The furthest whole x already scored.</summary>
    public int moveProgress { get; private set; }

    public int moveScore { get; init; } = 1;

    /// <summary>Receives "ChangeScore" and "ChangeLives"; by default the object tagged "GameController".</summary>
    public Node? gameController { get; set; }

    public float speed { get; init; } = 2.8f;

    /// <summary>Factor on the hop speed and the wait between hops, shared by every character.</summary>
    public float speedMultiplier
    {
        get => App.Scenes.Current.Get<Shared>()?.SpeedMultiplier ?? 1;
        private set => (App.Scenes.Current.Get<Shared>() ?? App.Scenes.Current.Add(new Shared())).SpeedMultiplier = value;
    }

    public bool isMoving { get; private set; }

    public Vector3 previousPosition { get; private set; }

    /// <summary>Where the hop ends. Shared by every character, so that a respawn lands where the marker was.</summary>
    public Vector3 targetPosition
    {
        get => App.Scenes.Current.Get<Shared>()?.TargetPosition ?? Node.Position;
        set => (App.Scenes.Current.Get<Shared>() ?? App.Scenes.Current.Add(new Shared())).TargetPosition = value;
    }

    /// <summary>Kept level with the character along x.</summary>
    public Node? moveLimits { get; init; }

    /// <summary>
    /// Time left in which Move only queues. It shrinks by Time.Delta times speedMultiplier, so at a
    /// factor of 2 a delay of 1 is over in half a second.
    /// </summary>
    public float moveDelay { get; private set; }

    /// <summary>
    /// One slot, not a list: a later direction overwrites the one waiting.
    /// </summary>
    public string nextMove { get; private set; } = Stop;

    public string currentMove { get; private set; } = "";

    public float moveHeight { get; private set; }

    /// <summary>Plays a hop, at the hop's speed.</summary>
    public Action<float>? animationMove { get; init; }

    public Action? animationCoin { get; init; }

    public Action? animationSpawn { get; init; }

    public Action? animationVictory { get; init; }

    /// <summary>One effect per kind of death.</summary>
    public IReadOnlyList<Func<Node>> deathEffect { get; init; } = [];

    public bool isInvulnerable { get; init; }

    public Node? attachedToObject { get; private set; }

    public bool isVictorious { get; private set; }

    public IReadOnlyList<AudioClip> soundMove { get; init; } = [];

    public IReadOnlyList<AudioClip> soundCoin { get; init; } = [];

    public string soundSourceTag { get; init; } = "GameController";

    /// <summary>How far the current hop has come, 0 to 1: for the look of the hop.</summary>
    public float HopProgress { get; private set; } = 1;

    /// <summary>
    /// Starts a hop, or puts it in line while one is under way or a delay runs. A word that is none
    /// of the four directions still starts a hop, but one to the spot the character stands on, so
    /// it ends at the next Hop.
    /// </summary>
    public void Move(string moveDirection)
    {
        if (isVictorious)
        {
            return;
        }

        if (isMoving || moveDelay > 0)
        {
            nextMove = moveDirection;
            return;
        }

        currentMove = moveDirection;
        // Must come before the hop, as OnFrame skips Hop while the character is attached to
        // something.
        Detach();
        isMoving = true;
        var p = previousPosition = Node.Position;
        switch (moveDirection.ToLowerInvariant())
        {
            case "forward":
                Face(0);
                // Rounding brings the character back onto the grid after a ride or an inexact
                // landing: from x 2.95 and z 1.4 it aims at x 4 and z 1. The other directions keep
                // the fraction.
                targetPosition = new(MathF.Round(p.X + 1, MidpointRounding.ToEven), moveHeight, MathF.Round(p.Z, MidpointRounding.ToEven));
                break;
            case "backward":
                Face(180);
                targetPosition = new(p.X - 1, moveHeight, p.Z);
                break;
            case "right":
                Face(90);
                targetPosition = new(p.X, moveHeight, p.Z - 1);
                break;
            case "left":
                Face(-90);
                targetPosition = new(p.X, moveHeight, p.Z + 1);
                break;
            default:
                targetPosition = p;
                break;
        }

        HopProgress = 0;
        animationMove?.Invoke(speed * speedMultiplier);
        PlayOne(soundMove);
    }

    /// <summary>The hop turns back: something stood in the way.</summary>
    public void CancelMove(float delay)
    {
        // isMoving stays true, so Hop carries the character back. Start and target are now the
        // same point, which makes the span 0 and HopProgress 1 on the way.
        targetPosition = previousPosition;
        moveDelay = delay;
    }

    public void ChangeHeight(Node marker)
    {
        moveHeight = marker.Position.Y;
        targetPosition = targetPosition with { Y = moveHeight };
    }

    public void AddCoin(int coins)
    {
        Messages.Send(Controller, "ChangeScore", coins);
        animationCoin?.Invoke();
        PlayOne(soundCoin);
    }

    public void Die(int deathType)
    {
        if (isInvulnerable || !Node.Active)
        {
            return;
        }

        // Let go first, so that the node stays where it died and isn't carried on by what it rode.
        Detach();
        Messages.Send(Controller, "ChangeLives", -1);
        if (deathEffect.Count > 0)
        {
            // An out-of-range kind takes the nearest effect: with two effects, 5 plays the second
            // and -1 the first.
            var effect = App.Scenes.Current.AddChild(deathEffect[Math.Clamp(deathType, 0, deathEffect.Count - 1)]());
            (effect.Position, effect.Rotation) = (Node.Position, Node.Rotation);
        }

        Node.Active = false;
    }

    /// <summary>
    /// Brings the character back where its node stands; the position isn't set here. A hop cut
    /// short by death is dropped, but nextMove and moveDelay are kept.
    /// </summary>
    public void Spawn()
    {
        Node.Active = true;
        isMoving = false;
        HopProgress = 1;
        animationSpawn?.Invoke();
    }

    public void SetPlayerSpeed(float factor) => speedMultiplier = factor;

    /// <summary>
    /// Ends the hop at the ridden node's origin. Hop's arrival branch isn't reached this way, so
    /// this landing sends no score by itself.
    /// </summary>
    public void AttachToThis(Node ridden)
    {
        attachedToObject = ridden;
        Node.SetParent(ridden);
        Node.LocalPosition = Vector3.Zero;
        isMoving = false;
        HopProgress = 1;
    }

    public void Detach()
    {
        if (attachedToObject is null)
        {
            return;
        }

        attachedToObject = null;
        Node.SetParent(App.Scenes.Current, keepWorldPose: true);
    }

    /// <summary>
    /// OnFrame and Move return early from now on, so a hop under way stops where it is.
    /// </summary>
    public void Victory()
    {
        isVictorious = true;
        animationVictory?.Invoke();
    }

    /// <summary>
    /// Returns false for a name it doesn't know. Numbers arrive as floats; coins and kinds of death
    /// lose their fraction in the cast.
    /// </summary>
    public bool Receive(string message, float value)
    {
        switch (message)
        {
            case "Spawn":
                Spawn();
                return true;
            case "Victory":
                Victory();
                return true;
            case "SetPlayerSpeed":
                SetPlayerSpeed(value);
                return true;
            case "AddCoin":
                AddCoin((int)value);
                return true;
            case "Die":
                Die((int)value);
                return true;
            case "CancelMove":
                CancelMove(value);
                return true;
            default:
                return false;
        }
    }

    public bool Touched(string message, Node block)
    {
        switch (message)
        {
            case "AttachToThis":
                AttachToThis(block);
                return true;
            case "ChangeHeight":
                ChangeHeight(block);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Resets the factor for all characters, as it is shared, and makes the Shared component if
    /// there is none.
    /// </summary>
    protected override void OnCreate() => speedMultiplier = 1;

    protected override void OnStart()
    {
        gameController ??= Messages.Tagged("GameController");
        targetPosition = Node.Position;
        previousPosition = Node.Position;
        moveProgress = (int)MathF.Round(Node.Position.X);
    }

    protected override void OnFrame()
    {
        if (isVictorious)
        {
            return;
        }

        moveLimits?.Position = new(Node.Position.X, 0, 0);
        if (moveDelay > 0)
        {
            moveDelay -= Time.Delta * speedMultiplier;
        }

        SteerByKeys();
        if (isMoving && attachedToObject is null)
        {
            Hop();
        }

        // A waiting hop in the same direction as the last isn't started from here; a held key
        // starts it through SteerByKeys in the next frame instead.
        if (!isMoving && nextMove != Stop && nextMove != currentMove)
        {
            var move = nextMove;
            // Emptied before the call, because Move writes the direction back here if a delay
            // still runs; emptying it afterwards would lose the hop.
            nextMove = Stop;
            Move(move);
        }
    }

    private Node? Controller => gameController is { IsLive: true } ? gameController : gameController = Messages.Tagged("GameController");

    private void SteerByKeys()
    {
        // Without this, a key held during a pause would still turn the character and start or
        // queue a hop.
        if (Time.Scale <= 0)
        {
            return;
        }

        var (x, y) = (Input.Stick.X, Input.Stick.Y);
        if (y == 0 && x != 0)
        {
            Move(x > 0 ? "right" : "left");
        }
        else if (x == 0 && y != 0)
        {
            Move(y > 0 ? "forward" : "backward");
        }
    }

    private void Hop()
    {
        var target = targetPosition;
        var left = target - Node.Position;
        var distance = left.Length();
        if (distance > Arrived)
        {
            // Capped at the distance left, so that a slow frame can't overshoot.
            var step = MathF.Min(distance, speed * speedMultiplier * Time.Delta);
            Node.Position += left / distance * step;
            var span = Vector3.Distance(previousPosition, target);
            HopProgress = span > 0 ? Maths.Clamp01(1 - (distance - step) / span) : 1;
            return;
        }

        HopProgress = 1;
        // An arrival beyond the furthest lane scores one lane. From a moveProgress of 2, landing
        // at 2.95 scores and makes it 3; hops further back then score nothing.
        if (Node.Position.X > moveProgress)
        {
            Messages.Send(Controller, "ChangeScore", moveScore);
            moveProgress++;
        }

        isMoving = false;
    }

    private void Face(float yaw) => Node.LocalAngles = new(0, yaw, 0);

    private void PlayOne(IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count > 0 && soundSourceTag != "" && Messages.Tagged(soundSourceTag)?.Get<AudioSource>() is { } source)
        {
            source.PlayOneShot(clips[Random.Next(clips.Count)]);
        }
    }

    /// <summary>What every character of a scene shares: the hop speed factor and the respawn's landing place.</summary>
    private sealed class Shared : Component
    {
        public float SpeedMultiplier { get; set; } = 1;

        public Vector3 TargetPosition { get; set; }
    }
}
