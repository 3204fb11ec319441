/*
 * Turns touch input into the giant's movement, jumps, blows and foot placement. Each frame it
 * probes the ground, handles the buttons, then advances the vertical speed and turns the node.
 * Each physics step writes the body's velocity and works out where the feet belong, and the pose
 * step applies those targets to hips and legs. The ground flag and jump state link these stages,
 * so the probe runs before the buttons are read.
 */
namespace Zumbly.Game.DestroyCity;

/// <summary>The giant's ground test: its sizes grow with its level.</summary>
public sealed class DetermineGround
{
    /// <summary>Every layer but 2, 4 and 8.</summary>
    public LayerMask CollisionLayers { get; set; } = CityLayers.Struck;

    public bool currentlyCollision { get; set; } = true;

    public float maxGroundedRadius { get; set; } = 0.2f;

    public float maxGroundedHeight { get; set; } = 0.2f;

    public float maxGroundedDistance { get; set; } = 0.2f;
}

/// <summary>
/// Walks, turns, jumps and attacks with the giant: the outdoor walker's model (speed set outright each physics
/// step, its own vertical speed, seventeen ground lines, two jumps) with limits that its level sets, a punch and a
/// stomp on the second and third buttons, and feet planted on uneven ground.
/// </summary>
public sealed class PlayerMoveDestroy : Component, IContactListener
{
    public const string MoveParameter = "Move", MoveSpeedParameter = "MoveSpeed", GroundedParameter = "Grounded";
    public const string JumpTrigger = "Jump", DoubleJumpTrigger = "DoubleJump", AttackTrigger = "Attack", AttackDownTrigger = "AttackDown";
    public const string AttackTag = "Attack";

    /// <summary>
    /// Ground contact is ignored for this long after a jump starts; otherwise the probe, still
    /// touching the street, would end the jump at once.
    /// </summary>
    private const float TakeOffSeconds = 0.2f;
    private const float TurnOnlyPush = 0.02f;
    private const float DegreesPerTurn = 100;

    private readonly GroundProbe probe = new();

    public float velocity = 10;
    public float jumpVelocity = 5;
    public float velocityCurrent;
    /// <summary>
    /// Overwritten every frame with velocityLimitMin on the ground or velocityLimitMax in the air,
    /// so a lasting change belongs in those two.
    /// </summary>
    public float velocityLimit = -8;
    public float velocityLimitMax = -8;
    public float velocityLimitMin = -0.5f;
    public float jumpDecrease = 2;
    public bool IsJump;
    public int JumpCount;
    public bool IsForwardCollision;
    public float m_TurnAmount;

    public bool enableFeetIK = true;
    public float heightFromGroundRaycast = 1.14f;
    public float raycastDownDistance = 1.5f;

    /// <summary>What the foot rays see; none by default, which leaves the feet as animated.</summary>
    public LayerMask environmentLayer = new(0);
    public float pelvisOffset;
    public float pelvisUpAndDownSpeed = 0.28f;
    public float feetToIkPositionSpeed = 0.5f;

    private float jumpTime;
    /// <summary>
    /// Smoothed heights carried from one pose to the next: the pelvis in world space, the feet as
    /// offsets in the giant's local space. A pelvis height of 0 means that none is recorded yet.
    /// </summary>
    private float lastPelvisPositionY, lastRightFootPositionY, lastLeftFootPositionY;
    /// <summary>
    /// Written in the physics step and read in the pose step; a position of exactly zero means that
    /// the ray found no ground.
    /// </summary>
    private Vector3 rightFootIkPosition, leftFootIkPosition;
    private Quaternion rightFootIkRotation = Quaternion.Identity, leftFootIkRotation = Quaternion.Identity;

    public DetermineGround GroundedData { get; } = new();

    public Animator? Animator { get; init; }

    public Body? Rig { get; init; }

    public TouchControls? Controls { get; set; }

    public AudioSource? AudioSet { get; init; }

    public AudioClip? MoveClip { get; init; }

    public AudioClip? MoveClip2 { get; init; }

    public AudioClip? JumpClip { get; init; }

    public AudioClip? AttackClip { get; init; }

    public AudioClip? AttackDownClip { get; init; }

    public Node? DustJump { get; init; }

    public Node? DustDoubleJump { get; init; }

    /// <summary>
    /// The legs' reach, which carries each foot to its target; without them the feet stay as animated. Add them after
    /// this component, so that it reads the feet as the walk poses them before the legs reach.
    /// </summary>
    public LimbReach? RightFoot { get; set; }

    public LimbReach? LeftFoot { get; set; }

    public Node? RightFootBone { get; init; }

    public Node? LeftFootBone { get; init; }

    /// <summary>The hips, raised or lowered with the lower foot.</summary>
    public Node? Pelvis { get; init; }

    private Vector2 Stick => Controls?.Stick ?? Vector2.Zero;

    public void Jump()
    {
        // The first jump needs the ground flag, the second needs it to have dropped, so a press
        // while the probe still touches at take-off does nothing. After walking off an edge IsJump
        // is false and neither branch runs. With jumpVelocity 5 the speeds are 5, then 7.5, and a
        // count of 2 bars a third jump until landing.
        if (!IsJump && GroundedData.currentlyCollision && JumpCount == 0)
        {
            (IsJump, JumpCount, velocityCurrent, jumpDecrease, jumpTime) = (true, 1, jumpVelocity, 3, Time.Now);
            AudioSet?.PlayOneShot(JumpClip);
            Animator?.SetTrigger(JumpTrigger);
        }
        else if (IsJump && !GroundedData.currentlyCollision && JumpCount == 1)
        {
            (JumpCount, velocityCurrent, jumpDecrease) = (2, jumpVelocity * 1.5f, 4.5f);
            AudioSet?.PlayOneShot(JumpClip);
            Animator?.SetTrigger(DoubleJumpTrigger);
            Burst(DustDoubleJump);
        }
    }

    /// <summary>A punch (1) or a stomp (anything else), unless one is already playing or starting.</summary>
    public void Attack(int type)
    {
        if (Animator is null || Animator.IsInOrEntering(AttackTag))
        {
            return;
        }

        AudioSet?.PlayOneShot(type == 1 ? AttackClip : AttackDownClip);
        Animator.SetTrigger(type == 1 ? AttackTrigger : AttackDownTrigger);
    }

    /// <summary>The walk's footfall: 1 for one foot, anything else for the other.</summary>
    public void OnStepCall(int tyep) => AudioSet?.PlayOneShot(tyep == 1 ? MoveClip : MoveClip2);

    void IContactListener.OnContactStay(Contact contact) => IsForwardCollision = true;

    void IContactListener.OnContactExit(Collider other) => IsForwardCollision = false;

    protected override void OnStart() => Controls ??= FindInScene<TouchControls>();

    protected override void OnFrame()
    {
        DetermineGroundedState();
        // A jump wins over a punch pressed in the same frame; the stomp is tested on its own and
        // can go with a jump.
        if (Controls?.WasPressed(0) == true)
        {
            Jump();
        }
        else if (Controls?.WasPressed(1) == true)
        {
            Attack(1);
        }

        if (Controls?.WasPressed(2) == true)
        {
            Attack(2);
        }

        var grounded = GroundedData.currentlyCollision;
        velocityLimit = grounded ? velocityLimitMin : velocityLimitMax;
        velocityCurrent = VerticalSpeed.Next(velocityCurrent, grounded, IsJump, jumpVelocity, jumpDecrease, Time.Delta, velocityLimit);
        var stick = Stick;
        if (stick != Vector2.Zero)
        {
            m_TurnAmount = stick.X;
            Node.Rotation = Quaternion.Euler(0, m_TurnAmount * DegreesPerTurn * GameClock.PhysicsSeconds, 0) * Node.Rotation;
        }
    }

    protected override void OnPhysicsStep()
    {
        Move(Stick);
        if (enableFeetIK && Animator is not null && RightFootBone is not null && LeftFootBone is not null)
        {
            (rightFootIkPosition, rightFootIkRotation) = FootTarget(RightFootBone);
            (leftFootIkPosition, leftFootIkRotation) = FootTarget(LeftFootBone);
        }
    }

    /// <summary>Sets the hips and the feet after the animation has posed them.</summary>
    protected override void OnPose()
    {
        if (!enableFeetIK || Animator is null || RightFoot is null || LeftFoot is null || RightFootBone is null || LeftFootBone is null)
        {
            return;
        }

        // The hips move first, because Plant reads where the feet are after this shift.
        if (Pelvis is not null)
        {
            AdjustPelvis();
        }

        Plant(RightFoot, RightFootBone, rightFootIkPosition, rightFootIkRotation, ref lastRightFootPositionY);
        Plant(LeftFoot, LeftFootBone, leftFootIkPosition, leftFootIkRotation, ref lastLeftFootPositionY);
    }

    private void DetermineGroundedState()
    {
        (probe.Radius, probe.Height, probe.Distance, probe.Layers) = (GroundedData.maxGroundedRadius, GroundedData.maxGroundedHeight, GroundedData.maxGroundedDistance, GroundedData.CollisionLayers);
        // Only the ground flag drops here: IsJump and JumpCount keep their values, which the
        // second jump in the air depends on.
        if (probe.Test(App.Physics, Node, Rig) is null)
        {
            GroundedData.currentlyCollision = false;
            Animator?.SetBool(GroundedParameter, false);
            return;
        }

        // Returning leaves the jump state and the ground flag as they were. A jump at 10.0 s
        // ignores a touch at 10.1 s and lands on one at 10.3 s.
        if (IsJump && Time.Now - jumpTime < TakeOffSeconds)
        {
            return;
        }

        // Has to come before IsJump is cleared: only a landing from a jump raises dust, not a step
        // off a ledge.
        if (IsJump)
        {
            Burst(DustJump);
        }

        (IsJump, JumpCount, GroundedData.currentlyCollision) = (false, 0, true);
        Animator?.SetBool(GroundedParameter, true);
    }

    private void Move(Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            Rig?.Velocity = new(0, velocityCurrent, 0);
            Animator?.SetBool(MoveParameter, false);
            Animator?.SetFloat(MoveSpeedParameter, 0);
            return;
        }

        Animator?.SetBool(MoveParameter, true);
        // When the push is almost purely sideways, its size drives the animation, so that turning
        // on the spot still counts as moving: (-0.6, 0.01) gives 0.6. Otherwise the signed forward
        // push is used, and (0.6, -0.5) gives -0.5.
        Animator?.SetFloat(MoveSpeedParameter, MathF.Abs(stick.Y) <= TurnOnlyPush ? MathF.Abs(stick.X) : stick.Y);
        // Sideways push adds no speed here, it only turns the node in OnFrame. At velocity 10,
        // half a push forward gives 5. A jump in contact with something loses its horizontal speed
        // but keeps the vertical.
        var ahead = IsJump && IsForwardCollision ? Vector3.Zero : Node.Forward * (velocity * stick.Y);
        Rig?.Velocity = new(ahead.X, velocityCurrent, ahead.Z);
    }

    /// <summary>Where a foot should stand: on the ground under it, turned to the slope; zero when there is none.</summary>
    private (Vector3, Quaternion) FootTarget(Node foot)
    {
        var scale = Node.LocalScale.X;
        // The ray starts above the giant's origin, over the foot, and its length includes that
        // head start. At scale 1 it runs from 1.14 above the origin to 1.5 below, 2.64 in all.
        var start = foot.Position with { Y = Node.Position.Y + heightFromGroundRaycast * scale };
        if (App.Physics.Raycast(new(start, -Vector3.UnitY), (raycastDownDistance + heightFromGroundRaycast) * scale, environmentLayer, ignored: Rig) is not { } hit)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }

        return (start with { Y = hit.Point.Y + pelvisOffset }, Quaternion.FromTo(Vector3.UnitY, hit.Normal) * Node.Rotation);
    }

    private void AdjustPelvis()
    {
        var bodyY = Pelvis!.Position.Y;
        // Without both foot targets, or before a height is recorded, the hips stay as animated and
        // that height becomes the start for later smoothing.
        if (rightFootIkPosition == Vector3.Zero || leftFootIkPosition == Vector3.Zero || lastPelvisPositionY == 0)
        {
            lastPelvisPositionY = bodyY;
            return;
        }

        // The lower foot decides, so that the hips sink far enough for it to reach. With the
        // origin at 0, feet at 0.1 and -0.2 and hips at 1, the wanted height is 0.8; from a last
        // height of 1, one step at 0.28 gives 0.944.
        var offset = MathF.Min(leftFootIkPosition.Y - Node.Position.Y, rightFootIkPosition.Y - Node.Position.Y);
        var wanted = bodyY + offset;
        var y = Maths.Lerp(lastPelvisPositionY, wanted, pelvisUpAndDownSpeed);
        Pelvis.Position = Pelvis.Position with { Y = y };
        lastPelvisPositionY = y;
    }

    private void Plant(LimbReach leg, Node foot, Vector3 target, Quaternion rotation, ref float lastY)
    {
        if (target == Vector3.Zero)
        {
            leg.PositionWeight = 0;
            return;
        }

        var animated = foot.Position;
        var localTarget = Node.ToLocal(target).Y;
        // At 0.5 each pose closes half of the remaining gap: for a target 0.3 up, the offset goes
        // 0, 0.15, 0.225. It is added to the animated height rather than replacing it, so the
        // step's own lift survives.
        lastY = Maths.Lerp(lastY, localTarget, feetToIkPositionSpeed);
        var local = Node.ToLocal(animated);
        (leg.GoalPosition, leg.GoalRotation, leg.PositionWeight) = (Node.ToWorld(local with { Y = local.Y + lastY }), rotation, 1);
    }

    private void Burst(Node? dust)
    {
        if (dust is null)
        {
            return;
        }

        (dust.Active, dust.Position) = (true, Node.Position);
        dust.Get<ParticleSystem>()?.Play();
    }
}
