using Zumbly.Game.Props;

namespace Zumbly.Game.FunctionScene.Item;

/// <summary>
/// A rope swing: the pet that comes near is shown a hand to tap; tapped, the swing takes the pet over, walks it
/// round behind the seat, hops it on and puts its hands on the ropes. Swipes then swing it, and the jump-down
/// button gives it back.
/// </summary>
public sealed class SwingControl : Component, ITriggerListener
{
    public const string SpeedParameter = "MoveSpeed", ExtentParameter = "MoveExtent";

    private const float Arrival = 0.1f;

    /// <summary>A swipe across this many pixels in a second asks for full speed.</summary>
    private const float PixelsForFullSpeed = 2000;

    private const float DecayWhileOn = 0.005f, DecayAtRest = 0.1f;

    public MoveKingKongHand? HandControl;
    public MixingCameraBlend? CameraBlend;
    public Animator? ItemAni;
    public bool IsMove;
    public bool IsGuide;
    public bool IsOnSwing;
    public Vector3 Offset;
    public Vector2 TouchBegin;
    public float TouchBeginTime;
    public int CurrentStep = -1;
    public float ShakeTargetSpeed;
    public float ShakeSpeed;
    public Node? PlayerTrans;
    public Animator? PlayerAni;
    public Body? Rigid;
    public PlayerMove? MoveSet;
    public Node? PlayerParent;
    public Node? MovePos;
    public Node? SwingPos;
    public AudioSource? AudioMusic;
    public AudioSource? AudioBGMusic;
    public Node? GuideHand;
    public Node? GuideSwing;
    public Node? SwingButton;
    public float moveSpeed = 2;
    public Vector3 TargetPos;
    public Vector3 TargetPos2;
    public float rotateSpeed = 4;

    /// <summary>Sends the pet to the swing, while it is near enough to be offered it.</summary>
    public void ClickMove()
    {
        if (!IsGuide)
        {
            return;
        }

        GuideHand?.Active = false;
        (IsMove, IsGuide) = (true, false);
        SetPlayerState(false);
        (moveSpeed, CurrentStep) = (4, 1);
        TargetPos = TargetPos2 = MovePos?.Position ?? Node.Position;
        PlayerAni?.SetBool(PlayerMove.MoveParameter, true);
        PlayerAni?.SetFloat(PlayerMove.MoveSpeedParameter, 1);
    }

    /// <summary>Takes the pet off the swing and gives it back to the player.</summary>
    public void JumpDown()
    {
        if (!IsOnSwing || PlayerTrans is null)
        {
            return;
        }

        PlayerTrans.SetParent(App.Scenes.Current, keepWorldPose: true);
        PlayerTrans.Rotation = Quaternion.Euler(0, PlayerTrans.Rotation.Angles.Y, 0);
        SetPlayerState(true);
        PlayerAni?.SetTrigger(PlayerMove.DoubleJumpTrigger);
        HandControl?.IsSetIK = false;
        (IsGuide, IsOnSwing) = (true, false);
        SwingButton?.Active = false;
        GuideHand?.Active = true;
        AudioMusic?.Stop();
        AudioBGMusic?.Play();
    }

    /// <summary>True gives the pet back to the player with the walking view; false takes it over with the swing's view.</summary>
    public void SetPlayerState(bool state)
    {
        OutdoorPlayer.Give(MoveSet, Rigid, state);
        CameraBlend?.CurrentCamera = state ? 0 : 1;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (OutdoorPlayer.Is(other) && !IsMove && !IsOnSwing)
        {
            IsGuide = true;
            GuideHand?.Active = true;
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (OutdoorPlayer.Is(other) && !IsMove && !IsOnSwing)
        {
            IsGuide = false;
            GuideHand?.Active = false;
        }
    }

    protected override void OnStart()
    {
        PlayerTrans ??= OutdoorPlayer.Find();
        PlayerAni ??= PlayerTrans?.Get<Animator>();
        Rigid ??= PlayerTrans?.Get<Body>();
        MoveSet ??= PlayerTrans?.Get<PlayerMove>();
        GuideHand?.Active = false;
        GuideSwing?.Active = false;
        SwingButton?.Active = false;
    }

    protected override void OnFrame()
    {
        if (IsGuide && GuideHand is not null && Camera.Main is { } camera)
        {
            GuideHand.Position = Node.Position + Offset;
            GuideHand.Rotation = Quaternion.Look((GuideHand.Position - camera.Node.Position).Flat);
        }

        if (IsMove)
        {
            Walk();
        }
        else if (IsOnSwing)
        {
            Swing();
        }
        else if (!IsGuide)
        {
            Settle();
        }
    }

    private void Walk()
    {
        if (PlayerTrans is not { } pet)
        {
            return;
        }

        switch (CurrentStep)
        {
            case 1:
                CurrentStep = Vector3.Distance(pet.Position, TargetPos2) < Arrival ? 2 : 1;
                Step(pet);
                break;
            case 2:
                var yaw = pet.Rotation.Angles.Y;
                pet.Rotation = Quaternion.Euler(0, yaw + Maths.DeltaAngle(yaw, 0) * Maths.Clamp01(4 * Time.Delta), 0);
                if (pet.Rotation.Angles.Y is var turned && (turned <= 0.5f || turned >= 359.5f))
                {
                    PlayerAni?.SetBool(PlayerMove.MoveParameter, false);
                    PlayerAni?.SetTrigger(PlayerMove.JumpTrigger);
                    (CurrentStep, moveSpeed) = (3, 8);
                    TargetPos = TargetPos2 = SwingPos?.Position ?? pet.Position;
                }

                break;
            case 3 when Vector3.Distance(pet.Position, TargetPos2) < Arrival:
                HandControl?.IsSetIK = true;
                if (PlayerParent is not null)
                {
                    pet.SetParent(PlayerParent, keepWorldPose: true);
                }

                (IsOnSwing, IsMove) = (true, false);
                GuideSwing?.Active = true;
                SwingButton?.Active = true;
                AudioMusic?.Play();
                AudioBGMusic?.Stop();
                break;
            case 3:
                Step(pet);
                break;
        }
    }

    /// <summary>A stride of the walk to the swing: most of the way at once, easing in.</summary>
    private void Step(Node pet)
    {
        pet.Position = Vector3.Lerp(pet.Position, TargetPos2, Maths.Clamp01(moveSpeed * Time.Delta));
        TargetPos.Y = pet.Position.Y;
        if ((TargetPos - pet.Position).Flat is var way && way != Vector3.Zero)
        {
            pet.Rotation = Quaternion.Lerp(pet.Rotation, Quaternion.Look(way), Maths.Clamp01(rotateSpeed * Time.Delta));
        }
    }

    private void Swing()
    {
        if (Input.Pressed)
        {
            GuideSwing?.Active = false;
            (TouchBegin, TouchBeginTime) = (Input.Pointer, Time.Now);
        }

        if (Input.Released)
        {
            // A press and its release a frame apart, or with the game stopped, must not ask for a boundless speed.
            var seconds = MathF.Max(Time.Now - TouchBeginTime, GameClock.FrameSeconds);
            ShakeTargetSpeed = MathF.Abs(Input.Pointer.X - TouchBegin.X) / PixelsForFullSpeed / seconds;
        }

        if (ShakeTargetSpeed > 0)
        {
            ShakeTargetSpeed -= DecayWhileOn;
            ShakeSpeed += (ShakeTargetSpeed - ShakeSpeed) * Maths.Clamp01(2 * Time.Delta);
        }
        else
        {
            ShakeSpeed = 0;
        }

        ShowSpeed();
    }

    private void Settle()
    {
        var before = ShakeSpeed;
        if (ShakeTargetSpeed > 0)
        {
            ShakeTargetSpeed -= DecayAtRest;
            ShakeSpeed += (ShakeTargetSpeed - ShakeSpeed) * Maths.Clamp01(2 * Time.Delta);
        }

        ShakeSpeed = ShakeTargetSpeed > 0 ? ShakeSpeed : 0;
        if (ShakeSpeed != before)
        {
            ShowSpeed();
        }
    }

    private void ShowSpeed()
    {
        ItemAni?.SetFloat(SpeedParameter, ShakeSpeed);
        ItemAni?.SetFloat(ExtentParameter, ShakeSpeed);
    }
}

/// <summary>Offers the swing to a tap on it, while the pet is near enough.</summary>
public sealed class TouchSwing : Component
{
    private const float Reach = 100;

    /// <summary>The "Ignore Raycast" layer, of what a tap sends the pet to.</summary>
    public const int IgnoreRaycastLayer = 2;

    public SwingControl? SwingSet;

    protected override void OnFrame()
    {
        if (SwingSet is { IsGuide: true } swing && Input.Pressed && !App.Interface.IsPointerOverAny && Camera.Main is { } camera
            && App.Physics.Raycast(camera.ScreenRay(Input.Pointer), Reach, LayerMask.Of(IgnoreRaycastLayer), hitsTriggers: true) is not null)
        {
            swing.ClickMove();
        }
    }
}
