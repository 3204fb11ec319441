namespace Zumbly.Game.FunctionScene;

/// <summary>
/// Walks the pet with the on-screen stick: forwards and back, turning with the stick's sideways push, and jumping
/// (twice, the second in the air) with the first action button. Physics only pushes it out of things; its speed
/// is set outright every step, and its vertical speed is its own.
/// </summary>
public sealed class PlayerMove : Component, IContactListener
{
    public const string MoveParameter = "Move", MoveSpeedParameter = "MoveSpeed", GroundedParameter = "Grounded";
    public const string JumpTrigger = "Jump", DoubleJumpTrigger = "DoubleJump";

    /// <summary>A jump counts as under way, whatever is underfoot, for this long after it began.</summary>
    private const float TakeOffSeconds = 0.2f;

    /// <summary>The stick's forward push below which turning on the spot still walks.</summary>
    private const float TurnOnlyPush = 0.02f;

    private const float DegreesPerTurn = 100;

    private readonly GroundProbe probe = new();

    public Animator? playerAnimator;
    public Body? rig;
    public float velocity = 10;
    public float jumpVelocity = 5;
    public float velocityCurrent;
    public float velocityLimit = VerticalSpeed.AirLimit;
    public float jumpDecrease = 2;
    public float jumpTime;
    public bool IsJump;
    public int JumpCount;
    public bool IsForwardCollision;
    public Node? DustJump;
    public Node? DustDoubleJump;
    public AudioSource? AudioSet;
    public AudioClip? MoveClip;
    public AudioClip? JumpClip;
    public MeshRenderer[] MeshRenders = [];
    public SkinnedMeshRenderer[] SkinRenders = [];
    public Vector3 MoveVec;
    public float m_TurnAmount;

    /// <summary>Every layer but 2, 4 and 8, which hold water, triggers and the like.</summary>
    public LayerMask noWaterCollisionLayers = new(unchecked((uint)-277));
    public bool currentlyGrounded = true;
    public float maxGroundedRadius = 0.2f;
    public float maxGroundedHeight = 0.2f;
    public float maxGroundedDistance = 0.2f;

    /// <summary>The on-screen stick and buttons; by default the scene's.</summary>
    public TouchControls? Controls { get; set; }

    private Vector2 Stick => Controls?.Stick ?? Vector2.Zero;

    public void DetermineGroundedState()
    {
        (probe.Radius, probe.Height, probe.Distance, probe.Layers) = (maxGroundedRadius, maxGroundedHeight, maxGroundedDistance, noWaterCollisionLayers);
        if (probe.Test(App.Physics, Node, rig) is null)
        {
            currentlyGrounded = false;
            playerAnimator?.SetBool(GroundedParameter, false);
            return;
        }

        if (IsJump && Time.Now - jumpTime < TakeOffSeconds)
        {
            return;
        }

        if (IsJump)
        {
            Burst(DustJump);
        }

        (IsJump, JumpCount, currentlyGrounded) = (false, 0, true);
        playerAnimator?.SetBool(GroundedParameter, true);
    }

    public void Jump()
    {
        if (!IsJump && currentlyGrounded && JumpCount == 0)
        {
            (IsJump, JumpCount, velocityCurrent, jumpDecrease) = (true, 1, jumpVelocity, 3);
            AudioSet?.PlayOneShot(JumpClip);
            playerAnimator?.SetTrigger(JumpTrigger);
            jumpTime = Time.Now;
        }
        else if (IsJump && !currentlyGrounded && JumpCount == 1)
        {
            (JumpCount, velocityCurrent, jumpDecrease) = (2, jumpVelocity * 1.5f, 4.5f);
            AudioSet?.PlayOneShot(JumpClip);
            playerAnimator?.SetTrigger(DoubleJumpTrigger);
            Burst(DustDoubleJump);
        }
    }

    public void ApplyExtraTurnRotation() => Node.Rotation = Quaternion.Euler(0, m_TurnAmount * DegreesPerTurn * GameClock.PhysicsSeconds, 0) * Node.Rotation;

    /// <summary>The walk's footfall.</summary>
    public void OnStepCall() => AudioSet?.PlayOneShot(MoveClip);

    /// <summary>Brings the pet back after a ride: seen, with its controls, and walking again.</summary>
    public void Show()
    {
        GatherRenderers();
        Array.ForEach(MeshRenders, part => part.Enabled = true);
        Array.ForEach(SkinRenders, part => part.Enabled = true);
        if (Controls is { Active: false } controls)
        {
            controls.Active = true;
        }

        Enabled = true;
    }

    /// <summary>Hides the pet for a ride and stops it where it stands.</summary>
    public void Hide(bool IsHideControl)
    {
        GatherRenderers();
        Array.ForEach(MeshRenders, part => part.Enabled = false);
        Array.ForEach(SkinRenders, part => part.Enabled = false);
        if (IsHideControl && Controls is not null)
        {
            Controls.Active = false;
        }

        MoveVec = new(0, velocityCurrent, 0);
        rig?.Velocity = MoveVec;
        playerAnimator?.SetBool(MoveParameter, false);
        playerAnimator?.SetFloat(MoveSpeedParameter, 0);
        Enabled = false;
    }

    void IContactListener.OnContactStay(Contact contact) => IsForwardCollision = true;

    void IContactListener.OnContactExit(Collider other) => IsForwardCollision = false;

    protected override void OnStart()
    {
        playerAnimator ??= Node.Get<Animator>();
        rig ??= Node.Get<Body>();
        Controls ??= FindInScene<TouchControls>();
    }

    protected override void OnFrame()
    {
        DetermineGroundedState();
        var stick = Stick;
        if (Controls?.WasPressed(0) == true)
        {
            Jump();
        }

        velocityLimit = VerticalSpeed.Limit(currentlyGrounded);
        velocityCurrent = VerticalSpeed.Next(velocityCurrent, currentlyGrounded, IsJump, jumpVelocity, jumpDecrease, Time.Delta);
        if (stick != Vector2.Zero)
        {
            m_TurnAmount = stick.X;
            ApplyExtraTurnRotation();
        }
    }

    protected override void OnPhysicsStep()
    {
        var stick = Stick;
        if (stick == Vector2.Zero)
        {
            MoveVec = new(0, velocityCurrent, 0);
            rig?.Velocity = MoveVec;
            playerAnimator?.SetBool(MoveParameter, false);
            playerAnimator?.SetFloat(MoveSpeedParameter, 0);
            return;
        }

        playerAnimator?.SetBool(MoveParameter, true);
        playerAnimator?.SetFloat(MoveSpeedParameter, MathF.Abs(stick.Y) <= TurnOnlyPush ? MathF.Abs(stick.X) : stick.Y);
        var ahead = IsJump && IsForwardCollision ? Vector3.Zero : Node.Forward * (velocity * stick.Y);
        MoveVec = new(ahead.X, velocityCurrent, ahead.Z);
        rig?.Velocity = MoveVec;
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

    private void GatherRenderers()
    {
        MeshRenders = MeshRenders.Length > 0 ? MeshRenders : [.. Node.FindAll<MeshRenderer>().Where(part => part is not SkinnedMeshRenderer)];
        SkinRenders = SkinRenders.Length > 0 ? SkinRenders : [.. Node.FindAll<SkinnedMeshRenderer>()];
    }
}
