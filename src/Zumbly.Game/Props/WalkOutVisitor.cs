namespace Zumbly.Game.Props;

/// <summary>
/// A visitor comes by: the pet walks out to meet it, stands there a while, walks back and turns to the front. The timers,
/// not the walk, decide the phases.
/// </summary>
public abstract class WalkOutVisitor : ActionProp
{
    /// <summary>True from the walk out until the pet faces the front again.</summary>
    public const string Action2_Move = "Action2_Move";

    /// <summary>0..1: how much of a stride the pet's legs show; it eases in and out with the steps.</summary>
    public const string Striding = "Striding";

    private const float ArriveDistance = 0.1f, BackDistance = 0.2f, StrideEase = 6;

    private Vector3 PlayVec, TargetPos, egle;

    protected WalkOutVisitor() => MoveTime = 10;

    public Node PlayerTrans { get; private set; } = null!;

    public required Node FoxMovePos { get; init; }

    public required Node FoxIdlePos { get; init; }

    public float FoxMoveTime { get; init; } = 5;

    public float FoxBackTime { get; init; } = 5;

    public bool PlayerIsMove { get; private set; }

    public bool PlayerIsBack { get; private set; }

    public float moveSpeed { get; init; } = 3;

    public float rotateSpeed { get; init; } = 4;

    public override void HideChildItem()
    {
        base.HideChildItem();
        CancelTimers();
        StopRoutines();
        (PlayerIsMove, PlayerIsBack) = (false, false);
        playerControl.playerAni.SetBool(Action2_Move, false);
        playerControl.playerAni.SetFloat(Striding, 0);
    }

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e == Player.PlayerAniController.EnteredCode && IsMove)
        {
            IsMove = false;
            CancelTimers();
            StopRoutines();
            return;
        }

        base.HandleMoveComplete(sender, e);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTrans = playerControl.Node;
    }

    protected override void Begin()
    {
        PlayClips();
        ShowChildItem();
        After(FoxMoveTime, MovePlayer);
        After(FoxBackTime, MovePlayerBack);
        After(MoveTime, EndOfVisit);
    }

    /// <summary>The end that comes from the visit's own time.</summary>
    protected virtual void EndOfVisit() => HideChildItem();

    protected override void OnFrame()
    {
        if (!IsMove)
        {
            return;
        }

        var stepping = false;
        var distance = Vector3.Distance(PlayerTrans.Position, TargetPos);
        if (PlayerIsMove)
        {
            PlayerIsMove = distance >= ArriveDistance;
            Step();
            stepping = true;
        }
        else if (PlayerIsBack)
        {
            if (distance < BackDistance)
            {
                TurnToFront();
            }
            else
            {
                Step();
                stepping = true;
            }
        }

        var stride = playerControl.playerAni.GetFloat(Striding);
        playerControl.playerAni.SetFloat(Striding, stride + (((stepping || (PlayerIsBack && distance < BackDistance)) ? 1 : 0) - stride) * MathF.Min(1, StrideEase * Time.Delta));
    }

    private void MovePlayer()
    {
        PlayerIsMove = true;
        playerControl.playerAni.SetBool(Action2_Move, true);
        TargetPos = FoxMovePos.Position;
    }

    private void MovePlayerBack()
    {
        TargetPos = FoxIdlePos.Position;
        (PlayerIsMove, PlayerIsBack) = (false, true);
    }

    /// <summary>Walks where it faces, curving onto the target.</summary>
    private void Step()
    {
        PlayerTrans.Position += PlayerTrans.Forward * moveSpeed * Time.Delta;
        PlayVec = PlayerTrans.Position;
        TargetPos.Y = PlayVec.Y;
        if (Vector3.DistanceSquared(TargetPos, PlayVec) > 1e-8f)
        {
            PlayerTrans.Rotation = Quaternion.Slerp(PlayerTrans.Rotation, Quaternion.Look(TargetPos - PlayVec), Maths.Clamp01(rotateSpeed * Time.Delta));
        }
    }

    private void TurnToFront()
    {
        egle = PlayerTrans.Angles;
        var yaw = Maths.Repeat(egle.Y, 360);
        yaw += Maths.Clamp01(2 * Time.Delta) * Maths.DeltaAngle(yaw, 180);
        PlayerTrans.Angles = new(0, yaw, 0);
        if (yaw is >= 179.5f and <= 180.5f)
        {
            playerControl.playerAni.SetBool(Action2_Move, false);
            PlayerIsBack = false;
        }
    }
}

/// <summary>The cat's visitor, the fox. Only a visit that runs its full time asks for the more-apps prompt.</summary>
public sealed class MoveCatFox : WalkOutVisitor
{
    public void HideChildItem(bool IsComplete)
    {
        HideChildItem();
        if (IsComplete)
        {
            Ads.CrossPromotion.UIShowMore.Instance?.ShowMore();
        }
    }

    protected override void EndOfVisit() => HideHideChildItemCol();

    private void HideHideChildItemCol() => HideChildItem(true);
}

/// <summary>The fox's visitor, the cat.</summary>
public sealed class MoveFoxCat : WalkOutVisitor;

/// <summary>The gorilla's visitor.</summary>
public sealed class MoveKingKong2 : WalkOutVisitor;
