namespace Zumbly.Game.Props;

/// <summary>
/// Hands the player a sponge to scrub the pet with. It waits, with a hand pointing at the sponge, until the player
/// grabs it; while it is dragged over the pet there is foam and a scrubbing sound, and letting go ends the wash. The
/// pet's own taps and swipes are ignored from the start to the end.
/// </summary>
public sealed class MoveItemWash : ActionProp
{
    /// <summary>The name of the collider that a grab must hit.</summary>
    public const string WashCollider = "Wash";

    /// <summary>The pet's bool while it is being scrubbed.</summary>
    public const string WashFlag = "Wash";

    private const float RayReach = 100, FoamDelay = 1.5f;

    /// <summary>Foam on the sponge.</summary>
    public Node? Effect { get; set; }

    /// <summary>Foam on the pet, which comes a moment after the scrubbing starts and goes a moment after it ends.</summary>
    public IReadOnlyList<Node> BodyEffect { get; set; } = [];

    /// <summary>Points at the sponge until it is grabbed.</summary>
    public Node? GuideHand { get; set; }

    public AudioSource? WashAudio { get; set; }

    /// <summary>The sponge is being dragged.</summary>
    public bool IsItemMove { get; private set; }

    /// <summary>Where the sponge may go, in the world: the pet's back and sides.</summary>
    public Vector2 RangeX { get; set; } = new(-0.6f, 0.6f);

    public Vector2 RangeY { get; set; } = new(1.8f, 2.5f);

    private Vector3 BallPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        BallPos = ChildItem?.LocalPosition ?? default;
    }

    protected override void Begin()
    {
        IsItemMove = false;
        if (ChildItem is { } item)
        {
            (item.Active, item.LocalPosition) = (true, BallPos);
        }

        GuideHand?.Active = true;
        Effect?.Active = false;
        playerControl.isMove = true;
    }

    protected override void Cancel() => HideChildItem();

    public override void HideChildItem()
    {
        IsMove = IsItemMove = false;
        playerControl.playerAni.SetBool(WashFlag, false);
        After(FoamDelay, DelayHideEffect);
        Effect?.Active = false;
        GuideHand?.Active = false;
        ChildItem?.Active = false;
        WashAudio?.Stop();
        playerControl.isMove = false;
        playerControl.ResetPlayerIdlePos();
    }

    protected override void OnFrame()
    {
        if (!IsMove || Camera.Main is not { } camera)
        {
            return;
        }

        if (!Input.Held)
        {
            if (IsItemMove)
            {
                HideChildItem();
            }
        }
        else if (IsItemMove)
        {
            Drag(camera);
        }
        else if (App.Physics.Raycast(camera.ScreenRay(Input.Pointer), RayReach, LayerMask.Of(0)) is { } hit && hit.Node.Name == WashCollider)
        {
            Grab();
        }
    }

    private void Grab()
    {
        IsItemMove = true;
        Effect?.Active = true;
        GuideHand?.Active = false;
        CancelTimers();
        After(FoamDelay, DelayShowEffect);
        playerControl.playerAni.SetBool(WashFlag, true);
        WashAudio?.Play();
    }

    /// <summary>The sponge follows the finger at its own depth, kept over the pet.</summary>
    private void Drag(Camera camera)
    {
        var item = ChildItem!;
        var depth = camera.WorldToScreen(item.Position).Z;
        var finger = camera.ScreenToWorld(Input.Pointer, depth);
        item.Position = new(Math.Clamp(finger.X, RangeX.X, RangeX.Y), Math.Clamp(finger.Y, RangeY.X, RangeY.Y), item.Position.Z);
    }

    private void DelayShowEffect()
    {
        foreach (var foam in BodyEffect)
        {
            foam.Active = true;
        }
    }

    private void DelayHideEffect()
    {
        foreach (var foam in BodyEffect)
        {
            foam.Active = false;
        }
    }
}
