namespace Zumbly.Game.Player;

/// <summary>A lesson in dragging the pet by one limb after another, which the drag asks before it lets a limb be taken.</summary>
public interface IDragGuide
{
    /// <summary>A lesson runs.</summary>
    bool IsGuide { get; }

    /// <summary>The limb that the lesson wants, as an index of <see cref="DragPlayer.DragJoints"/>.</summary>
    int GuideStep { get; }

    /// <summary>The pet is being walked back to its stand; the drag waits.</summary>
    bool MoveToStand { get; }

    void StartDrag();

    void EndDrag();
}

/// <summary>
/// Lets the player pick the pet up by a hand or a foot and swing it about inside a box. Lifted high, the pet goes
/// away from the camera rather than higher; let go, it falls, and gets up a second later.
/// </summary>
public sealed class DragPlayer : Component
{
    private const float MoveFractionOfWidth = 0.010416667f;
    private const float RayReach = 100;
    private const float LowHandle = 0.8f, LowestHandle = 0.5f;
    private const float LiftDepthPerHeight = 4;
    private const int GrabbedIterations = 20, LooseIterations = 2;
    private const float GetUpDelay = 1;

    /// <summary>Closer than this to its spot, a pet that walks back is there.</summary>
    private const float HomeDistance = 0.1f;

    private Vector2 TouchBegin;
    private Vector3 screenSpace;
    private Vector3 offset;
    private float startZ, startY, addY;
    private bool isLifted;
    private Job? gettingUp;
    private NavigationAgent? walker;
    private bool isWalkingBack;

    public IDragGuide? guideControl { get; private set; }

    public required PlayerAniController PlayerAni { get; init; }

    /// <summary>The limbs that can be taken; the index is the guide's step.</summary>
    public IReadOnlyList<string> DragJoints { get; init; } = ["Hand.L", "Hand.R", "Foot.L", "Foot.R"];

    /// <summary>The layer of the ragdoll's colliders.</summary>
    public required int PuppetLayer { get; init; }

    public bool grabbed { get; private set; }

    public float TouchTime { get; private set; }

    public float MaxTouchTime { get; init; } = 0.05f;

    /// <summary>The limb that the last grab took.</summary>
    public Node? RayObj { get; private set; }

    /// <summary>The drag handle, which carries the joint.</summary>
    public required Node MoveTarget { get; init; }

    public required Ragdoll otherPuppet { get; init; }

    public float MinX { get; init; } = -1;

    public float MaxX { get; init; } = 1;

    /// <summary>Above this the pet goes deeper rather than higher.</summary>
    public float MaxY { get; init; } = 2.5f;

    public float MinZ { get; init; } = -0.5f;

    public float MaxZ { get; init; } = 3;

    private HandleJoint joint => field ??= MoveTarget.Get<HandleJoint>() ?? MoveTarget.Add(new HandleJoint());

    protected override void OnStart()
    {
        guideControl = FindInScene<IDragGuide>();
        walker = PlayerAni.Node.Get<NavigationAgent>();
        otherPuppet.StandsUp = StandUp;
    }

    protected override void OnFrame()
    {
        if (guideControl is { MoveToStand: true })
        {
            return;
        }

        if (isWalkingBack)
        {
            WalkBack();
        }

        if (grabbed && Input.Held && Camera.Main is { } camera)
        {
            Follow(camera);
        }
        else if (grabbed)
        {
            Release();
        }
        else
        {
            TryGrab();
        }
    }

    private void TryGrab()
    {
        if (Input.Pressed)
        {
            (TouchBegin, TouchTime) = (Input.Pointer, 0);
            return;
        }

        if (!Input.Held)
        {
            return;
        }

        TouchTime += Time.Delta;
        if (TouchTime < MaxTouchTime || PlayerPrefsKey.IsMouseOveUGUI || Camera.Main is not { } camera
            || Vector2.Distance(Input.Pointer, TouchBegin) <= App.Screen.Width * MoveFractionOfWidth)
        {
            return;
        }

        var hit = App.Physics.Raycast(camera.ScreenRay(Input.Pointer), RayReach, LayerMask.Of(PuppetLayer));
        var limb = hit is { } found ? IndexOf(found.Node.Name) : -1;
        if (limb < 0 || hit!.Value.Collider.Body is not { } body || (guideControl is { IsGuide: true } guide && guide.GuideStep != limb))
        {
            return;
        }

        if (guideControl is { IsGuide: true })
        {
            guideControl.StartDrag();
        }

        Grab(camera, hit.Value.Node, body);
    }

    private void Grab(Camera camera, Node limb, Body body)
    {
        gettingUp?.Cancel();
        StopWalkingBack();
        RayObj = limb;
        MoveTarget.Position = limb.Position;

        // Held up, the pet keeps its body as it stands on its spot, face to the player, rather than tumbling into a ball.
        var rootInPet = Quaternion.Inverse(PlayerAni.Node.Rotation) * otherPuppet.Root.Node.Rotation;
        otherPuppet.Upright = PlayerAni.PlayerPos.Rotation * rootInPet;
        otherPuppet.Unpin();
        joint.Anchor = body.Node.ToLocal(limb.Position);
        joint.Connected = body;
        otherPuppet.SetIterations(GrabbedIterations);
        grabbed = true;
        screenSpace = camera.WorldToScreen(MoveTarget.Position);
        offset = MoveTarget.Position - camera.ScreenToWorld(Input.Pointer, screenSpace.Z);
        (startZ, startY, isLifted) = (0, 0, false);
        PlayerAni.playerAni.SetTrigger(PetAnimation.Grab);
        PlayerAni.playerAni.SetBool(PetAnimation.Dragged, true);
        (PlayerAni.isMove, PlayerAni.isCanClick) = (true, false);
        PlayerAni.StartOtherAction(PlayerAniController.TakenOverCode);
    }

    private void Follow(Camera camera)
    {
        var handle = MoveTarget.Position;
        var finger = camera.ScreenToWorld(Input.Pointer, screenSpace.Z) + offset;
        var (slow, fast) = (Maths.Clamp01(Time.Delta), Maths.Clamp01(2 * Time.Delta));

        // Lifted: the finger's height now pushes the pet away from the camera, and the pet stays up till let go.
        if (handle.Y > MaxY)
        {
            if (!isLifted)
            {
                (startZ, startY, isLifted) = (handle.Z, handle.Y, true);
            }

            addY = finger.Y - startY;
            MoveTarget.Position = Vector3.Lerp(handle, new(ClampX(finger.X), handle.Y, ClampZ(startZ + LiftDepthPerHeight * addY)), slow);
            return;
        }

        if (handle.Y < LowHandle && finger.Y < handle.Y)
        {
            if (handle.Y < LowestHandle)
            {
                MoveTarget.Position = Vector3.Lerp(handle, new(ClampX(handle.X), LowestHandle, ClampZ(handle.Z)), fast);
            }

            return;
        }

        MoveTarget.Position = Vector3.Lerp(handle, new(ClampX(finger.X), finger.Y, ClampZ(handle.Z)), fast);
    }

    private void Release()
    {
        otherPuppet.Upright = null;
        otherPuppet.SetIterations(LooseIterations);
        joint.Connected = null;
        otherPuppet.CanGetUp = true;
        grabbed = false;
        gettingUp = After(GetUpDelay, GetUp);
    }

    private void GetUp()
    {
        if (guideControl is { IsGuide: true })
        {
            guideControl.EndDrag();
            return;
        }

        (PlayerAni.isMove, PlayerAni.isCanClick) = (false, false);
        PlayerAni.StartOtherAction(PlayerAniController.TakenOverCode);
        isWalkingBack = walker is not null && Vector3.Distance(PlayerAni.Node.Position.Flat, PlayerAni.PlayerPos.Position.Flat) > HomeDistance;
        if (isWalkingBack)
        {
            (walker!.Enabled, walker.ArrivalRotation) = (true, PlayerAni.PlayerPos.Rotation);
            walker.SetDestination(PlayerAni.PlayerPos.Position);
            PlayerAni.playerAni.SetBool(PetAnimation.Run, true);
        }
    }

    /// <summary>The ragdoll starts to get up: the pet is brought to where it lies, sitting, so that it stands up there.</summary>
    private void StandUp()
    {
        var lying = otherPuppet.Root.Node.Position;
        PlayerAni.Node.Position = new(lying.X, PlayerAni.PlayerPos.Position.Y, lying.Z);
        PlayerAni.playerAni.SetBool(PetAnimation.Dragged, false);
    }

    private void WalkBack()
    {
        if (PlayerAni.isMove || Vector3.Distance(PlayerAni.Node.Position.Flat, PlayerAni.PlayerPos.Position.Flat) <= HomeDistance)
        {
            if (!PlayerAni.isMove)
            {
                PlayerAni.ResetPlayerIdlePos();
            }

            StopWalkingBack();
            return;
        }

        walker!.IsStopped = !PlayerAni.playerAni.IsIn(PetAnimation.Tags.Run);
    }

    private void StopWalkingBack()
    {
        if (isWalkingBack)
        {
            walker!.Enabled = false;
            PlayerAni.playerAni.SetBool(PetAnimation.Run, false);
            isWalkingBack = false;
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < DragJoints.Count; i++)
        {
            if (DragJoints[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    private float ClampX(float x) => Math.Clamp(x, MinX, MaxX);

    private float ClampZ(float z) => Math.Clamp(z, MinZ, MaxZ);
}
