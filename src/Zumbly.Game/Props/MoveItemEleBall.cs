namespace Zumbly.Game.Props;

/// <summary>
/// The pet hops onto a big ball and rolls along a course on it, ball and pet together. The pet's own taps and swipes
/// wait until the ride is over.
/// </summary>
public sealed class MoveItemEleBall : ActionProp
{
    /// <summary>Set on the pet and on the ball while they roll; the ball also takes a bounce as the pet lands on it.</summary>
    public const string Move = "Move", Bounce = "Bounce";

    private const int BounceWaypoint = 6;
    private const float ApproachSeconds = 1, RideSpeed = 1.5f, LookAhead = 0.1f;

    public Animator? ChildItemAni { get; set; }

    /// <summary>Onto the ball.</summary>
    public required WaypointPath PathStart { get; init; }

    /// <summary>The pet's ride.</summary>
    public required WaypointPath PathMove { get; init; }

    /// <summary>The ball's ride.</summary>
    public required WaypointPath ItemMove { get; init; }

    /// <summary>As the pet lands on the ball.</summary>
    public AudioClip? BounceSound { get; set; }

    public AudioClip? MoveSound { get; set; }

    public Vector3 BallPos { get; private set; }

    public override void HideChildItem()
    {
        IsMove = false;
        SetMove(false);
        ChildItem?.Active = false;
        playerControl.isMove = false;
    }

    protected override bool HaltsOnEntry => true;

    protected override void Halt()
    {
        base.Halt();
        ChildItem?.Active = false;
        playerControl.isMove = false;
    }

    protected override void OnCreate() => BallPos = ChildItem?.LocalPosition ?? default;

    protected override void Begin()
    {
        var (pet, ball) = (playerControl.Node, ChildItem);
        if (ball is not null)
        {
            ball.Active = true;
            ball.KillTweens();
            ball.LocalPosition = BallPos;
        }

        playerControl.isMove = true;
        pet.FollowPath(PathStart.Waypoints, ApproachSeconds, reached: OnWayPointChange).Then(DownMoveEnd);
    }

    protected override void Cancel()
    {
        CancelTimers();
        ChildItem?.Active = false;
        HideChildItem();
        playerControl.Node.KillTweens();
        ChildItem?.KillTweens();
        playerControl.ResetPlayerIdlePos();
    }

    /// <summary>The approach passes a waypoint; at the one on the ball, the ball gives under the pet.</summary>
    private void OnWayPointChange(int point)
    {
        if (point == BounceWaypoint)
        {
            playerControl.PlayAudio(BounceSound, true, false);
            ChildItemAni?.SetTrigger(Bounce);
        }
    }

    private void DownMoveEnd()
    {
        SetMove(true);
        playerControl.PlayAudio(MoveSound, true, false);
        playerControl.Node.FollowPath(PathMove.Waypoints, PathMove.Length / RideSpeed, LookAhead).Eased(Ease.Linear).Then(MoveEnd);
        ChildItem?.FollowPath(ItemMove.Waypoints, ItemMove.Length / RideSpeed).Eased(Ease.Linear).Then(MoveEnd);
    }

    /// <summary>Each of the two rides calls it as it ends.</summary>
    private void MoveEnd()
    {
        playerControl.Node.Rotation = Quaternion.Identity;
        SetMove(false);
        playerControl.ResetPlayerIdlePos();
        HideChildItem();
    }

    private void SetMove(bool moving)
    {
        playerControl.playerAni.SetBool(Move, moving);
        ChildItemAni?.SetBool(Move, moving);
    }
}
