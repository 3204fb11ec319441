/*
 * Moves the pet itself through a fixed sequence, partly by frames and partly by timers. Begin
 * starts the walk; OnFrame steps the pet towards TargetPos while PlayerIsMove, PlayerIsFall or
 * PlayerIsBack is set. Timers set in MoveUp and Landed start the fall and the walk back.
 * HideChildItem, called by the MoveTime timer or by a cancel, resets flags, timers and animator
 * together.
 */
using Zumbly.Game.Tool;

namespace Zumbly.Game.Props;

/// <summary>
/// The gorilla walks to a tree, climbs to a branch with its left hand on a grip, hangs there to music, drops, lands
/// with a thump and dust, and walks back to face the front.
/// </summary>
public sealed class MoveKingKongTree : ActionProp
{
    public const string action4_Ledge = "action4_Ledge", action4_down = "action4_down", action4_move = "action4_move";

    private const float ArriveDistance = 0.1f, BackDistance = 0.2f, HangSeconds = 4.5f, LedgeDelay = 0.1f;

    /// <summary>
    /// TargetPos is where the pet goes; TargetPos2 is where it looks, with its height changed by
    /// Step.
    /// </summary>
    private Vector3 PlayVec, TargetPos, TargetPos2, egle;

    public ShakeCamera? CameraShake { get; set; }

    public Node PlayerTrans { get; private set; } = null!;

    /// <summary>The climb's tree, shown while it lasts.</summary>
    public Node? Item { get; set; }

    /// <summary>Dust where it lands.</summary>
    public Node? ItemEffect { get; set; }

    /// <summary>The foot of the tree, where it climbs from and lands.</summary>
    public required Node PlayerMovePos { get; init; }

    /// <summary>Where its left hand grips.</summary>
    public required Node PlayerHandPos { get; init; }

    public required Node PlayerIdlePos { get; init; }

    /// <summary>The left hand, which the climb brings to the grip.</summary>
    public required Node LeftHand { get; init; }

    public bool PlayerIsMove { get; private set; }

    public bool PlayerIsFall { get; private set; }

    public bool PlayerIsBack { get; private set; }

    /// <summary>Plays while it hangs.</summary>
    public AudioSource? AudioMusic { get; set; }

    public float moveSpeed { get; init; } = 3;

    public float rotateSpeed { get; init; } = 2;

    public override void HideChildItem()
    {
        IsMove = false;
        Item?.Active = false;
        ItemEffect?.Active = false;
        AudioMusic?.Stop();
        // The MoveTime timer can end the action midway; a pending MovePlayerFall or MovePlayerBack
        // would set flags and animator again after this reset.
        CancelTimers();
        StopRoutines();
        (PlayerIsMove, PlayerIsFall, PlayerIsBack) = (false, false, false);
        var animator = playerControl.playerAni;
        animator.InterruptMatchTarget();
        animator.SetBool(action4_Ledge, false);
        animator.SetBool(action4_down, false);
        animator.SetBool(action4_move, false);
    }

    protected override bool HaltsOnEntry => true;

    protected override void Begin()
    {
        Item?.Active = true;
        // The base Begin is not called, because the clips follow the steps of the climb and not
        // ClipTime. MoveTime has to outlast the whole sequence, since HideChildItem cuts off
        // whatever is left.
        MovePlayer();
        After(MoveTime, HideChildItem);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTrans = playerControl.Node;
        CameraShake ??= FindInScene<ShakeCamera>();
        Item?.Active = false;
        ItemEffect?.Active = false;
    }

    protected override void OnFrame()
    {
        if (!IsMove)
        {
            return;
        }

        // Measured before the step, so the frame that notices the arrival at the tree or the
        // landing still steps closer once more.
        var distance = Vector3.Distance(PlayerTrans.Position, TargetPos);
        if (PlayerIsMove)
        {
            if (distance < ArriveDistance)
            {
                PlayerIsMove = false;
                MoveUp();
            }

            Step();
        }
        else if (PlayerIsFall)
        {
            if (distance < ArriveDistance)
            {
                Landed();
            }

            Step();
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
            }
        }
    }

    private void Play(int clip)
    {
        // A shorter list only leaves the later steps silent. The indices are 0 walk, 1 hang, 2
        // drop, 3 landing and 4 walk back.
        if (clip < Clips.Count)
        {
            playerControl.AudioSet.Play(Clips[clip]);
        }
    }

    private void MovePlayer()
    {
        Play(0);
        PlayerIsMove = true;
        TargetPos = TargetPos2 = PlayerMovePos.Position;
    }

    private void MoveUp()
    {
        playerControl.playerAni.SetBool(action4_Ledge, true);
        // Both timers count from the arrival, so the music starts at 0.1 s and stops at 4.5 s.
        After(LedgeDelay, DelayLedge);
        After(HangSeconds, MovePlayerFall);
    }

    /// <summary>Up and towards the tree, but not sideways: the hand goes to the grip's height and depth.</summary>
    private void DelayLedge()
    {
        Play(1);
        AudioMusic?.Play();
        playerControl.playerAni.MatchTarget(LeftHand, PlayerHandPos.Position, new(0, 1, 1), 0, 0.5f);
    }

    private void MovePlayerFall()
    {
        Play(2);
        AudioMusic?.Stop();
        Item?.Active = false;
        playerControl.playerAni.InterruptMatchTarget();
        playerControl.playerAni.SetBool(action4_down, true);
        TargetPos = TargetPos2 = PlayerMovePos.Position;
        (PlayerIsMove, PlayerIsFall, PlayerIsBack) = (false, true, false);
    }

    private void Landed()
    {
        PlayerIsFall = false;
        playerControl.playerAni.SetBool(action4_down, false);
        Play(3);
        ItemEffect?.Active = true;
        CameraShake?.shake();
        // The walk back starts after 1 s, so the dust stays for its first second too.
        After(1, MovePlayerBack);
        After(2, HideEffect);
    }

    private void MovePlayerBack()
    {
        Play(4);
        playerControl.playerAni.SetBool(action4_move, true);
        TargetPos = TargetPos2 = PlayerIdlePos.Position;
        (PlayerIsMove, PlayerIsBack) = (false, true);
    }

    private void HideEffect() => ItemEffect?.Active = false;

    /// <summary>Straight towards the target, never past it, turning to face where it looks.</summary>
    private void Step()
    {
        PlayVec = PlayerTrans.Position;
        var toward = TargetPos - PlayVec;
        var reach = moveSpeed * Time.Delta;
        // At speed 3 and 0.02 s a frame, reach is 0.06, so a target 0.05 away is taken exactly.
        // This also avoids normalizing a zero vector.
        PlayerTrans.Position = toward.Length() <= reach ? TargetPos : PlayVec + toward.Normalized * reach;
        // The look target is brought to the pet's own height, so that a fall does not tilt it.
        TargetPos2.Y = PlayerTrans.Position.Y;
        var look = TargetPos2 - PlayerTrans.Position;
        // At the target, or straight above it, there is no direction left to look in, and the pet
        // keeps its rotation.
        if (look.LengthSquared() > 1e-6f)
        {
            PlayerTrans.Rotation = Quaternion.Slerp(PlayerTrans.Rotation, Quaternion.Look(look), Maths.Clamp01(rotateSpeed * Time.Delta));
        }
    }

    private void TurnToFront()
    {
        egle = PlayerTrans.Angles;
        var yaw = Maths.Repeat(egle.Y, 360);
        // Each frame covers a share of the shorter way to 180: from 90 at 0.02 s, 0.04 of 90 gives
        // 93.6. The steps shrink, so half a degree off counts as arrived.
        yaw += Maths.Clamp01(2 * Time.Delta) * Maths.DeltaAngle(yaw, 180);
        PlayerTrans.Angles = new(0, yaw, 0);
        if (yaw is >= 179.5f and <= 180.5f)
        {
            playerControl.playerAni.SetBool(action4_move, false);
            // IsMove stays true, and the action lasts until the MoveTime timer or a cancel ends
            // it.
            PlayerIsBack = false;
        }
    }
}
