namespace Zumbly.Game.Props;

/// <summary>
/// The pet hops onto a trampoline, bounces on it three times, jumps off, and walks back to its place. Its own taps and
/// swipes wait until it is back.
/// </summary>
public sealed class MoveItemLionJump : TrampolineRide;

/// <summary>The clown's ride: a quicker hop on, its start sound said as its own, and its taps and swipes live all along.</summary>
public sealed class MoveItemClownJump : TrampolineRide
{
    protected override float ApproachSeconds => 0.5f;

    protected override bool HoldsThePet => false;

    protected override void PlayStartSound() => playerControl.PlayAudio(JumpSounds, true, false);
}

/// <summary>What the trampoline rides share: hop on, three bounces, off in an arc, and the walk back.</summary>
public abstract class TrampolineRide : ActionProp
{
    /// <summary>The pet's walk back and its jump at each bounce; the trampoline's give under it.</summary>
    public const string Move = "Move", Jump = "Jump", Bounce = "Bounce";

    private const int ApproachBounce = 6, DownBounce = 3, Landings = 3;
    private const float LegSeconds = 0.5f, WalkSeconds = 5;

    public Animator? ChildItemAni { get; set; }

    public WaypointPath PathStart { get; set; } = new([]);

    public WaypointPath PathUp { get; set; } = new([]);

    public WaypointPath PathDown { get; set; } = new([]);

    public WaypointPath PathOut { get; set; } = new([]);

    public WaypointPath PathIn { get; set; } = new([]);

    /// <summary>Where the walk back starts.</summary>
    public Node? StartPos { get; set; }

    /// <summary>Each landing on the trampoline.</summary>
    public AudioClip? BounceSound { get; set; }

    /// <summary>As it sets off.</summary>
    public AudioClip? JumpSounds { get; set; }

    public int JumpNumber { get; private set; }

    /// <summary>Seconds of the hop onto the trampoline.</summary>
    protected virtual float ApproachSeconds => 1;

    /// <summary>Whether the pet's own taps and swipes wait until it is back.</summary>
    protected virtual bool HoldsThePet => true;

    private Node Pet => playerControl.Node;

    public override void HideChildItem()
    {
        IsMove = false;
        playerControl.playerAni.SetBool(Move, false);
        Release();
    }

    protected override bool HaltsOnEntry => true;

    protected override void Halt()
    {
        base.Halt();
        ChildItem?.Active = false;
        Release();
    }

    protected override void Begin()
    {
        JumpNumber = 0;
        ChildItem?.Active = true;
        playerControl.isMove = HoldsThePet;
        PlayStartSound();
        Pet.FollowPath(PathStart.Waypoints, ApproachSeconds, reached: OnWayPointChange).Then(DownMoveEnd);
    }

    /// <summary>As it sets off: laid over whatever the pet is saying.</summary>
    protected virtual void PlayStartSound() => playerControl.PlayAudio(JumpSounds, false, true);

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
        if (StartPos is not null)
        {
            (Pet.Position, Pet.Rotation) = (StartPos.Position, StartPos.Rotation);
        }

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

    private void Release()
    {
        if (HoldsThePet)
        {
            playerControl.isMove = false;
        }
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
