namespace Zumbly.Game.Props;

/// <summary>
/// The pet hops onto a trampoline, bounces on it three times, jumps off, and walks back to its place. Its own taps and
/// swipes wait until it is back.
/// </summary>
public sealed class MoveItemLionJump : ActionProp
{
    /// <summary>The pet's walk back and its jump at each bounce; the trampoline's give under it.</summary>
    public const string Move = "Move", Jump = "Jump", Bounce = "Bounce";

    private const int ApproachBounce = 6, DownBounce = 3, Landings = 3;
    private const float ApproachSeconds = 1, LegSeconds = 0.5f, WalkSeconds = 5;

    public Animator? ChildItemAni { get; set; }

    public required WaypointPath PathStart { get; init; }

    public required WaypointPath PathUp { get; init; }

    public required WaypointPath PathDown { get; init; }

    public required WaypointPath PathOut { get; init; }

    public required WaypointPath PathIn { get; init; }

    /// <summary>Where the walk back starts.</summary>
    public required Node StartPos { get; init; }

    /// <summary>Each landing on the trampoline.</summary>
    public AudioClip? BounceSound { get; set; }

    /// <summary>As it sets off.</summary>
    public AudioClip? JumpSounds { get; set; }

    public int JumpNumber { get; private set; }

    private Node Pet => playerControl.Node;

    public override void HideChildItem()
    {
        IsMove = false;
        playerControl.playerAni.SetBool(Move, false);
        playerControl.isMove = false;
    }

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e == Player.PlayerAniController.EnteredCode)
        {
            if (IsMove)
            {
                IsMove = false;
                CancelTimers();
                ChildItem?.Active = false;
                playerControl.isMove = false;
            }

            return;
        }

        base.HandleMoveComplete(sender, e);
    }

    protected override void Begin()
    {
        JumpNumber = 0;
        ChildItem?.Active = true;
        playerControl.isMove = true;
        playerControl.PlayAudio(JumpSounds, false, true);
        Pet.FollowPath(PathStart.Waypoints, ApproachSeconds, reached: OnWayPointChange).Then(DownMoveEnd);
    }

    protected override void Cancel()
    {
        CancelTimers();
        ChildItem?.Active = false;
        HideChildItem();
        Pet.KillTweens();
        playerControl.ResetPlayerIdlePos();
    }

    /// <summary>A landing on the trampoline: up again, or off after the third.</summary>
    private void DownMoveEnd()
    {
        playerControl.PlayAudio(BounceSound, true, false);
        if (JumpNumber++ < Landings - 1)
        {
            Pet.FollowPath(PathUp.Waypoints, LegSeconds, reached: OnWayPointUP).Eased(Ease.InOutQuad).Then(UpMoveEnd);
        }
        else
        {
            Pet.FollowPath(PathOut.Waypoints, LegSeconds).Eased(Ease.InOutQuad).Then(MoveOutEnd);
        }
    }

    private void UpMoveEnd() => Pet.FollowPath(PathDown.Waypoints, LegSeconds, reached: OnWayPointDown).Eased(Ease.InOutQuad).Then(DownMoveEnd);

    private void MoveOutEnd()
    {
        (Pet.Position, Pet.Rotation) = (StartPos.Position, StartPos.Rotation);
        playerControl.playerAni.SetBool(Move, true);
        Pet.Walk(PathIn.Waypoints, WalkSeconds);
        After(WalkSeconds, MoveEnd);
        ChildItem?.Active = false;
    }

    private void MoveEnd()
    {
        Pet.Rotation = Quaternion.Identity;
        playerControl.playerAni.SetBool(Move, false);
        playerControl.ResetPlayerIdlePos();
        HideChildItem();
    }

    /// <summary>The approach lands on the trampoline at one of its waypoints.</summary>
    private void OnWayPointChange(int point)
    {
        if (point == ApproachBounce)
        {
            ChildItemAni?.SetTrigger(Bounce);
        }
    }

    /// <summary>Each bounce begins with a jump.</summary>
    private void OnWayPointUP(int point)
    {
        if (point == 0)
        {
            playerControl.playerAni.SetTrigger(Jump);
        }
    }

    private void OnWayPointDown(int point)
    {
        if (point == DownBounce)
        {
            ChildItemAni?.SetTrigger(Bounce);
        }
    }
}
