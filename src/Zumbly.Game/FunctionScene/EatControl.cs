namespace Zumbly.Game.FunctionScene;

/// <summary>
/// The pet's mouth in the eating scene: food dragged near opens it, food let go inside it is eaten, and the
/// numbered eating actions are started here.
/// </summary>
public sealed class EatControl : Component, ITriggerListener
{
    public const string FoodTag = "Food";
    public const string OpenTrigger = "Open", CloseNullTrigger = "CloseNull", CloseEatTrigger = "CloseEat", EnterActionTrigger = "EnterAction";
    public const string ActionTypeParameter = "ActionType";

    /// <summary>The world point whose depth from the camera food is dragged at.</summary>
    public static readonly Vector3 DragPlanePoint = new(0, 0, -6.5f);

    private const float MinX = -1, MaxX = 1, MinY = -0.5f, MaxY = 2.5f;

    public Vector3 MovePos;
    public Vector3 screenSpace;
    public Node? CurrentFood;
    public Animator? PlayerAnimator;
    public bool CanEatFood;
    public bool IsStart = true;
    public AudioSource? AudioSet;
    public AudioClip? EatClip;
    public Component? AimIKSet;
    public AimBoxing? AimControl;

    public Signal<Action<int>> ActionCall { get; } = new();

    public static string ActionTag(int index) => "Action_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void MoveBegin(Node food)
    {
        if (AimControl is not null)
        {
            (AimControl.Enabled, AimControl.IsBack, AimControl.TargetPos) = (true, false, food);
        }

        CanEatFood = false;
        AimIKSet?.Enabled = true;
    }

    public void MoveEnd()
    {
        IsStart = true;
        AimControl?.IsBack = true;
        if (CanEatFood)
        {
            PlayerAnimator?.SetTrigger(CloseEatTrigger);
            AudioSet?.Play(EatClip);
        }

        CurrentFood?.Destroy();
        CurrentFood = null;
    }

    public void PlayAction(int index)
    {
        if (PlayerAnimator is not { } animator || animator.IsInOrEntering(ActionTag(index)))
        {
            return;
        }

        animator.SetInteger(ActionTypeParameter, index);
        animator.SetTrigger(EnterActionTrigger);
        foreach (var call in ActionCall)
        {
            call(index);
        }
    }

    /// <summary>Where a food held at a screen pixel is: on the drag plane, and never far from the pet.</summary>
    public Vector3 DragPoint(Vector2 pixel)
    {
        var point = Camera.Main?.ScreenToWorld(pixel, screenSpace.Z) ?? Vector3.Zero;
        return point with { X = Math.Clamp(point.X, MinX, MaxX), Y = Math.Clamp(point.Y, MinY, MaxY) };
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (IsFood(other))
        {
            CanEatFood = true;
            PlayerAnimator?.SetTrigger(OpenTrigger);
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (IsFood(other))
        {
            CanEatFood = false;
            PlayerAnimator?.SetTrigger(CloseNullTrigger);
        }
    }

    protected override void OnStart() => screenSpace = Camera.Main?.WorldToScreen(DragPlanePoint) ?? new(0, 0, 3);

    protected override void OnFrame()
    {
        if (CurrentFood is not { IsDestroyed: false } food)
        {
            return;
        }

        if (Input.Held)
        {
            if (IsStart)
            {
                IsStart = false;
                MoveBegin(food);
            }

            MovePos = DragPoint(Input.Pointer);
            food.Position = MovePos;
        }
        else
        {
            MoveEnd();
        }
    }

    private static bool IsFood(Collider other) => other.Node.Tag == FoodTag || other.Body?.Node.Tag == FoodTag;
}

/// <summary>The point that the pet's head looks at: it follows the food, and goes back to rest when the food is gone.</summary>
public sealed class AimBoxing : Component
{
    private const float Follow = 5, Settled = 0.01f;

    public HeadAim? aimIK;
    public HeadAim? aimIK2;
    public Node? TargetPos;
    public Vector3 DefaultPos;
    public bool IsBack;

    protected override void OnFrame()
    {
        if (IsBack)
        {
            Node.Position = Vector3.Lerp(Node.Position, DefaultPos, Maths.Clamp01(Follow * Time.Delta));
            if (Vector3.Distance(Node.Position, DefaultPos) < Settled)
            {
                aimIK?.Enabled = false;
                aimIK2?.Enabled = false;
                Enabled = false;
            }
        }
        else if (TargetPos is { IsDestroyed: false } food)
        {
            Node.Position = Vector3.Lerp(Node.Position, food.Position, Maths.Clamp01(Follow * Time.Delta));
        }
    }

    protected override void OnLateFrame()
    {
        aimIK?.Target = Node.Position;
        aimIK2?.Target = Node.Position;
    }
}

/// <summary>Turns a bone, such as the head, after the animation so that it faces a point, as far as it can turn.</summary>
public sealed class HeadAim(Node bone) : PoseAdjuster(bone)
{
    public Vector3 Target { get; set; }

    /// <summary>The most that it turns the bone from where the animation left it.</summary>
    public float MaxDegrees { get; init; } = 45;

    /// <summary>The bone's own direction that is turned to the point, in the character's space.</summary>
    public Vector3 Facing { get; init; } = Vector3.UnitZ;

    public float Weight { get; set; } = 1;

    protected override bool Adjust()
    {
        var head = Bones[0];
        var facing = Node.Rotation * Facing;
        var wanted = Quaternion.FromTo(facing, Target - head.Position);
        var angle = Quaternion.Identity.AngleTo(wanted);
        var share = angle <= 0 ? 0 : MathF.Min(1, MaxDegrees / angle) * Maths.Clamp01(Weight);
        if (share <= 0)
        {
            return false;
        }

        head.Rotation = Quaternion.Slerp(Quaternion.Identity, wanted, share) * head.Rotation;
        return true;
    }
}
