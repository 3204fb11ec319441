/*
 * Drives the ride as a state machine on CurrentStep, which OnFrame advances while IsMove is set;
 * at -1 no step runs. Begin puts the pet at its start and enters step 1, and every leg sets
 * TargetPos2 and moveSpeed before OnFrame moves the pet and watches for arrival. Reaching the
 * swing reparents the pet and turns on the hand grips, and Hang undoes both at the release. The
 * landing parks the machine at -1 until a timer starts the walk back. HideChildItem ends the ride
 * and resets the shared state.
 */
using Zumbly.Game.Tool;

namespace Zumbly.Game.Props;

/// <summary>
/// The rope swing, in seven steps: the pet walks to a point, turns, runs and jumps onto the swing, hangs on with both
/// hands while the swing speeds up, lets go over the middle, drops and lands with a thump, walks back and turns to the front.
/// </summary>
public sealed class MoveKingKong5 : ActionProp
{
    public const string action5_move = "action5_move", action5_step = "action5_step", action5_roll = "action5_roll", action5_land = "action5_land";

    /// <summary>The swing's own animator parameters.</summary>
    public const string Move = "Move", MoveSpeed = "MoveSpeed", MoveExtent = "MoveExtent";

    private const float Arrive = 0.1f, FullSpeed = 1.5f, SpeedUp = 0.005f, SwingSeconds = 2, MiddleX = 1, Ground = 0;

    /// <summary>
    /// TargetPos2 is the goal of the current leg; TargetPos is that goal at the pet's own height,
    /// used only for facing; egle holds the angles Turn last read.
    /// </summary>
    private Vector3 TargetPos, TargetPos2, egle;

    public required MoveKingKongHand HandControl { get; init; }

    public ShakeCamera? CameraShake { get; set; }

    /// <summary>The swing, shown during the action.</summary>
    public Node? Item { get; set; }

    /// <summary>Dust where it lands.</summary>
    public Node? ItemEffect { get; set; }

    public required Animator ItemAni { get; init; }

    public int CurrentStep { get; private set; } = -1;

    public float ShakeSpeed { get; private set; }

    public float SwingTime { get; private set; }

    public Node PlayerTrans { get; private set; } = null!;

    /// <summary>Where the pet hangs from the swing.</summary>
    public required Node PlayerParent { get; init; }

    /// <summary>The pet's own parent.</summary>
    public Node PlayerIdleParent { get; private set; } = null!;

    public required Node MovePos { get; init; }

    public required Node SwingPos { get; init; }

    public required Node IdlePos { get; init; }

    public AudioSource? AudioMusic { get; set; }

    /// <summary>
    /// Units a second, set anew by each leg: 2 for walking and dropping, 8 for the run to the
    /// swing.
    /// </summary>
    public float moveSpeed { get; private set; } = 2;

    public float rotateSpeed { get; init; } = 4;

    /// <summary>
    /// Needs OnStart to have run, as it reads PlayerTrans. Begin does not zero ShakeSpeed and
    /// SwingTime, so the next ride builds up from rest only because they are reset here.
    /// </summary>
    public override void HideChildItem()
    {
        IsMove = false;
        CurrentStep = -1;
        HandControl.IsSetIK = false;
        (ShakeSpeed, SwingTime) = (0, 0);
        CancelTimers();
        StopRoutines();
        AudioMusic?.Stop();
        var animator = playerControl.playerAni;
        // The roll and land flags are lowered nowhere else, and a ride cut short may leave any of
        // the four set.
        foreach (var flag in new[] { action5_move, action5_step, action5_roll, action5_land })
        {
            animator.SetBool(flag, false);
        }

        ItemAni.SetBool(Move, false);
        // True only when the ride ends while the pet still hangs; after a normal release Hang has
        // already given it back.
        if (PlayerTrans.Parent == PlayerParent)
        {
            PlayerTrans.SetParent(PlayerIdleParent, keepWorldPose: true);
        }

        playerControl.ResetPlayerIdlePos();
        Item?.Active = false;
        ItemEffect?.Active = false;
    }

    protected override bool HaltsOnEntry => true;

    protected override void Begin()
    {
        Item?.Active = true;
        AudioMusic?.Play();
        MovePlayer();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTrans = playerControl.Node;
        // Read before any ride hangs the pet under PlayerParent, so that it can be returned here
        // later.
        PlayerIdleParent = PlayerTrans.Parent!;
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

        var animator = playerControl.playerAni;
        switch (CurrentStep)
        {
            case 1:
                // Arrival is tested before the move, so the frame that changes the step still
                // takes one last Step towards the same goal.
                if (IsAt(TargetPos2))
                {
                    CurrentStep = 2;
                }

                Step();
                break;
            case 2:
                if (Turn(270, 4))
                {
                    animator.SetBool(action5_step, true);
                    MovePlayerToSwing();
                }

                break;
            case 3:
                if (IsAt(TargetPos2))
                {
                    animator.SetBool(action5_step, false);
                    HandControl.IsSetIK = true;
                    PlayerTrans.SetParent(PlayerParent, keepWorldPose: true);
                    ItemAni.SetBool(Move, true);
                    CurrentStep = 4;
                }

                Step();
                break;
            case 4:
                Hang();
                break;
            case 5:
                if (IsAt(TargetPos2))
                {
                    // Parks the machine so that the landing happens once; IsMove stays set, and
                    // MovePlayerBack resumes at step 6 a second later.
                    CurrentStep = -1;
                    animator.SetBool(action5_land, true);
                    if (ItemEffect is { } dust)
                    {
                        dust.Position = PlayerTrans.Position;
                        dust.Active = true;
                    }

                    CameraShake?.shake();
                    After(1, MovePlayerBack);
                }

                PlayerTrans.Position = Towards(PlayerTrans.Position, PlayerTrans.Position with { Y = TargetPos2.Y }, moveSpeed * Time.Delta);
                break;
            case 6:
                if (IsAt(TargetPos2))
                {
                    CurrentStep = 7;
                }

                Step();
                break;
            case 7:
                if (Turn(180, 1))
                {
                    animator.SetBool(action5_move, false);
                    CurrentStep = -1;
                    HideChildItem();
                }

                break;
        }
    }

    /// <summary>
    /// Stops exactly on the goal instead of overshooting. At speed 8 and 30 frames a second a frame
    /// covers about 0.27, more than the 0.2 across the arrival zone, so a fixed stride could jump
    /// over it.
    /// </summary>
    private static Vector3 Towards(Vector3 from, Vector3 to, float reach) =>
        Vector3.Distance(from, to) <= reach ? to : from + (to - from).Normalized * reach;

    private bool IsAt(Vector3 target) => Vector3.Distance(PlayerTrans.Position, target) < Arrive;

    private void MovePlayer()
    {
        Play(0);
        (PlayerTrans.Position, PlayerTrans.Rotation) = (IdlePos.Position, IdlePos.Rotation);
        moveSpeed = 2;
        CurrentStep = 1;
        TargetPos2 = MovePos.Position;
        playerControl.playerAni.SetBool(action5_move, true);
    }

    private void MovePlayerToSwing()
    {
        Play(1);
        moveSpeed = 8;
        CurrentStep = 3;
        TargetPos2 = SwingPos.Position;
    }

    /// <summary>The swing speeds up; once it has swung a while at full speed, the pet lets go over the middle.</summary>
    private void Hang()
    {
        if (ShakeSpeed < FullSpeed)
        {
            // Added per frame, not per second: from 0 to 1.5 takes about 300 frames, or five
            // seconds at 60 frames a second.
            ShakeSpeed = MathF.Min(FullSpeed, ShakeSpeed + SpeedUp);
            ItemAni.SetFloat(MoveSpeed, ShakeSpeed);
            ItemAni.SetFloat(MoveExtent, ShakeSpeed);
            return;
        }

        SwingTime += Time.Delta;
        // Both conditions must hold: if the two seconds run out at X 1.6, the pet hangs on until X
        // is back between -1 and 1.
        if (SwingTime < SwingSeconds || MathF.Abs(PlayerTrans.Position.X) > MiddleX)
        {
            return;
        }

        HandControl.IsSetIK = false;
        PlayerTrans.SetParent(PlayerIdleParent, keepWorldPose: true);
        Item?.Active = false;
        PlayerTrans.Angles = new(0, 180, 0);
        // Straight below the release point, so only the height separates the pet from its goal.
        TargetPos2 = PlayerTrans.Position with { Y = Ground };
        CurrentStep = 5;
        moveSpeed = 2;
        playerControl.playerAni.SetBool(action5_roll, true);
        Play(2);
    }

    private void MovePlayerBack()
    {
        Play(3);
        moveSpeed = 2;
        CurrentStep = 6;
        TargetPos2 = IdlePos.Position;
    }

    private void Play(int clip)
    {
        // A clip list shorter than four leaves the later legs silent.
        if (clip < Clips.Count)
        {
            playerControl.AudioSet.Play(Clips[clip]);
        }
    }

    private void Step()
    {
        var position = PlayerTrans.Position;
        PlayerTrans.Position = Towards(position, TargetPos2, moveSpeed * Time.Delta);
        TargetPos = TargetPos2 with { Y = PlayerTrans.Position.Y };
        var look = TargetPos - PlayerTrans.Position;
        // Right above or below the goal there is no direction left to face, so the rotation is
        // kept.
        if (look.LengthSquared() > 1e-6f)
        {
            PlayerTrans.Rotation = Quaternion.Slerp(PlayerTrans.Rotation, Quaternion.Look(look), Maths.Clamp01(rotateSpeed * Time.Delta));
        }
    }

    /// <summary>Turns about the vertical a share of the way each frame; true once it faces <paramref name="yaw"/>.</summary>
    private bool Turn(float yaw, float factor)
    {
        egle = PlayerTrans.Angles;
        var y = Maths.Repeat(egle.Y, 360);
        // Eases out as the gap closes: from 180 to 270 with factor 4 at 60 frames a second, the
        // first frame turns 90 × 4/60 = 6 degrees, the next 5.6. It never quite arrives, hence the
        // half-degree tolerance below.
        y += Maths.Clamp01(factor * Time.Delta) * Maths.DeltaAngle(y, yaw);
        PlayerTrans.Angles = new(0, y, 0);
        return MathF.Abs(Maths.DeltaAngle(Maths.Repeat(y, 360), yaw)) <= 0.5f;
    }
}
