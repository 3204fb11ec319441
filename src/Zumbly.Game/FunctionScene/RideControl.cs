namespace Zumbly.Game.FunctionScene;

/// <summary>
/// Seats that a tap puts the pet on, for a ride: the seat takes the pet over and the ride goes round until the
/// exit button puts the pet back where it stood.
/// </summary>
public sealed class RideControl : Component
{
    public const string SeatTag = "GameController";
    public const string ArrowName = "Arrow";

    private const float Reach = 50;

    private static readonly Vector3 SeatedPosition = new(0, 0, -0.12f);
    private static readonly Vector3 SeatedAngles = new(75, 90, 90);

    public Node? PlayerTrans;
    public Body? Rigid;
    public PlayerMove? MoveSet;
    public Vector3 OriginalPos;
    public Vector3 OriginalRot;
    public AudioSource? AudioSet;

    /// <summary>The ride's motion, which runs while someone sits on it.</summary>
    public Animator? Ani;
    public Node? ExitButton;
    public Node? HitObj;

    public bool IsSeated => HitObj is not null;

    /// <summary>Puts the pet back where it stood before it first sat down.</summary>
    public void Exit()
    {
        if (PlayerTrans is null || !IsSeated)
        {
            return;
        }

        PlayerTrans.SetParent(App.Scenes.Current);
        (PlayerTrans.Position, PlayerTrans.Rotation) = (OriginalPos, Quaternion.Euler(OriginalRot));
        SetPlayerState(true);
        Ani?.Speed = 0;
        AudioSet?.Stop();
        ExitButton?.Active = false;
        ShowArrow(HitObj, true);
        HitObj = null;
    }

    public void SetPlayerState(bool state) => OutdoorPlayer.Give(MoveSet, Rigid, state);

    protected override void OnStart()
    {
        PlayerTrans ??= OutdoorPlayer.Find();
        Rigid ??= PlayerTrans?.Get<Body>();
        MoveSet ??= PlayerTrans?.Get<PlayerMove>();
        ExitButton?.Active = false;
        Ani?.Speed = 0;
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed || App.Interface.IsPointerOverAny || PlayerTrans is null || Camera.Main is not { } camera
            || App.Physics.Raycast(camera.ScreenRay(Input.Pointer), Reach, LayerMask.All, hitsTriggers: true, ignored: Rigid) is not { Node: { Tag: SeatTag } seat })
        {
            return;
        }

        // Moving from seat to seat keeps the first way back: where the pet stood on the ground.
        if (!IsSeated)
        {
            SetPlayerState(false);
            (OriginalPos, OriginalRot) = (PlayerTrans.Position, PlayerTrans.Rotation.Angles);
        }
        else
        {
            ShowArrow(HitObj, true);
        }

        HitObj = seat;
        ShowArrow(seat, false);
        PlayerTrans.SetParent(seat);
        (PlayerTrans.LocalPosition, PlayerTrans.LocalRotation) = (SeatedPosition, Quaternion.Euler(SeatedAngles));
        ExitButton?.Active = true;
        Ani?.Speed = 1;
        AudioSet?.Play();
    }

    private static void ShowArrow(Node? seat, bool shown)
    {
        if (seat is { IsDestroyed: false } && seat.Find(ArrowName) is { } arrow)
        {
            arrow.Active = shown;
        }
    }
}

/// <summary>Sparkles while the pet stands near.</summary>
public sealed class SnowMan : Component, ITriggerListener
{
    public ParticleSystem? Partic1;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (OutdoorPlayer.Is(other))
        {
            Partic1?.Play();
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (OutdoorPlayer.Is(other))
        {
            Partic1?.Stop();
        }
    }
}
