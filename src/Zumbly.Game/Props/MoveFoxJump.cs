namespace Zumbly.Game.Props;

/// <summary>A leap far out of the top of the picture and a drop back down, one fixed step a frame.</summary>
public abstract class LeapProp : ActionProp
{
    public const string Fall = "Fall", Land = "Land";

    /// <summary>The local height at which the rise turns into the fall.</summary>
    private const float Top = 7;

    /// <summary>Where the fall stops: the ground that the pet took off from.</summary>
    private const float Ground = 0;

    private const float LandingSeconds = 1;

    public bool IsPlayerMove { get; private set; }

    public bool IsFall { get; private set; }

    public Node PlayerTrans { get; private set; } = null!;

    public Vector3 MoveUp { get; init; } = new(0, 0.15f, 0);

    public Vector3 MoveDown { get; init; } = new(0, -0.1f, 0);

    public override void HideChildItem()
    {
        base.HideChildItem();
        IsPlayerMove = false;
        CancelTimers();
        StopRoutines();
        SetFlags(false, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTrans = playerControl.Node;
    }

    protected override void Begin()
    {
        PlayClips();
        (IsPlayerMove, IsFall) = (true, false);
        SetFlags(false, false);
    }

    protected override void Cancel()
    {
        var wasInAir = IsPlayerMove;
        base.Cancel();
        if (wasInAir)
        {
            // Whatever cuts the leap short, the pet is back on its ground rather than hanging in the sky.
            PlayerTrans.LocalPosition = PlayerTrans.LocalPosition with { Y = Ground };
        }
    }

    protected override void OnFrame()
    {
        if (!IsMove || !IsPlayerMove)
        {
            return;
        }

        if (!IsFall)
        {
            PlayerTrans.LocalPosition += PlayerTrans.LocalRotation * MoveUp;
            if (PlayerTrans.LocalPosition.Y >= Top)
            {
                IsFall = true;
                playerControl.playerAni.SetBool(Fall, true);
            }

            return;
        }

        PlayerTrans.LocalPosition += PlayerTrans.LocalRotation * MoveDown;
        if (PlayerTrans.LocalPosition.Y <= Ground)
        {
            PlayerTrans.LocalPosition = PlayerTrans.LocalPosition with { Y = Ground };
            (IsPlayerMove, IsFall) = (false, false);
            playerControl.playerAni.SetBool(Land, true);
            After(LandingSeconds, HideChildItem);
            Landed();
        }
    }

    /// <summary>What else happens as the pet lands.</summary>
    protected virtual void Landed()
    {
    }

    private void SetFlags(bool fall, bool land)
    {
        playerControl.playerAni.SetBool(Fall, fall);
        playerControl.playerAni.SetBool(Land, land);
    }
}

/// <summary>The fox's leap.</summary>
public sealed class MoveFoxJump : LeapProp;

/// <summary>The gorilla's leap, whose landing shakes the ground and leaves a mark.</summary>
public sealed class MoveKingKong : LeapProp
{
    public Tool.ShakeCamera? CameraShake { get; set; }

    /// <summary>Shown from the landing to the end.</summary>
    public Node? Item { get; set; }

    public override void HideChildItem()
    {
        base.HideChildItem();
        Item?.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CameraShake ??= FindInScene<Tool.ShakeCamera>();
        Item?.Active = false;
    }

    protected override void Landed()
    {
        CameraShake?.shake();
        Item?.Active = true;
    }
}
