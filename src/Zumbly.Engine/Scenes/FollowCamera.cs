namespace Zumbly.Engine.Scenes;

/// <summary>
/// Keeps its node behind and above a target, looking at it, and pulls in wherever scenery would come between
/// them, so the target stays in view and the view never ends up inside a tree or a hill.
/// </summary>
public sealed class FollowCamera : Component
{
    private Vector3 smoothed;
    private float heading;
    private bool isPlaced;

    public Node? Target { get; set; }

    public float Distance { get; set; } = 5;

    public float Height { get; set; } = 2.2f;

    /// <summary>How high above the target's feet it looks.</summary>
    public float LookHeight { get; set; } = 1;

    /// <summary>How quickly it catches up, per second: higher is tighter.</summary>
    public float Sharpness { get; set; } = 4;

    /// <summary>How quickly it swings round behind a target that turns, per second.</summary>
    public float TurnSharpness { get; set; } = 2.5f;

    /// <summary>What it may not pass through.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>The room it keeps from what it would pass through.</summary>
    public float Clearance { get; set; } = 0.3f;

    /// <summary>Pushed in closer than this by scenery, it rises to look down from above the target instead.</summary>
    public float MinDistance { get; set; } = 1.2f;

    /// <summary>
    /// How tall the target stands at a scale of one, or 0. Given, the camera keeps back, up and aimed far enough to
    /// see all of a target that grows before its offsets have caught up with its size.
    /// </summary>
    public float FrameHeight { get; set; }

    /// <summary>Puts it where it belongs at once, as at the start.</summary>
    public void Snap() => isPlaced = false;

    protected internal override void OnEnable() => isPlaced = false;

    /// <summary>After the animation, so that it sees where everything ended up this frame.</summary>
    protected internal override void OnPose()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }

        // A target that something else carries, such as a ride that spins it, is followed without swinging round it.
        var yaw = target.Rotation.Angles.Y;
        var dt = Time.Delta;
        var carried = target.GetInParents<Body>() is { IsKinematic: true };
        heading = !isPlaced ? yaw : carried ? heading : heading + Maths.DeltaAngle(heading, yaw) * Maths.Clamp01(TurnSharpness * dt);
        var tall = FrameHeight * target.WorldScale.Y;
        var (look, height, distance) = (MathF.Max(LookHeight, tall * 0.5f), MathF.Max(Height, tall * 0.9f), MathF.Max(Distance, tall * 1.7f));
        var focus = target.Position + Vector3.UnitY * look;
        var wanted = target.Position + Quaternion.Euler(0, heading, 0) * new Vector3(0, height, -distance);
        smoothed = isPlaced ? Vector3.Lerp(smoothed, wanted, Maths.Clamp01(Sharpness * dt)) : wanted;
        isPlaced = true;

        var body = target.GetInParents<Body>();
        var (place, room) = Reach(focus, smoothed, body);
        if (room < MinDistance)
        {
            // Something stands close behind the target: look down from above it instead.
            var overhead = focus + Quaternion.Euler(0, heading, 0) * new Vector3(0, height + distance * 0.5f, -distance * 0.35f);
            var (high, highRoom) = Reach(focus, overhead, body);
            place = highRoom > room ? high : place;
        }

        Node.Position = place;
        Node.Rotation = Quaternion.Look(focus - place);
    }

    /// <summary>As far towards a point as the camera can go from the focus, and how far that is.</summary>
    private (Vector3 Place, float Room) Reach(Vector3 focus, Vector3 point, Body? own)
    {
        var way = point - focus;
        var reach = way.Length();
        if (reach < 1e-3f || App.Physics.SphereCast(new(focus, way / reach), Clearance, reach, Obstacles, ignored: own) is not { } hit)
        {
            return (point, reach);
        }

        var room = MathF.Max(0, hit.Distance);
        return (focus + way / reach * room, room);
    }
}

/// <summary>
/// A camera rig that stands at a weighted blend of other viewpoints, as a cross-fade between two views. The
/// weights need not add up to one. With a <see cref="Pivot"/> it swings round that point from view to view,
/// instead of cutting straight across, so that it does not pass through what stands round the pivot.
/// </summary>
public sealed class MixingCamera : Component
{
    public required Node[] Views { get; init; }

    public float[] Weights { get; set; } = [];

    public Node? Pivot { get; set; }

    /// <summary>After every viewpoint has been placed.</summary>
    protected internal override void OnLateFrame()
    {
        var centre = Pivot is { IsDestroyed: false } pivot ? pivot.Position : (Vector3?)null;
        var (point, look, total) = (Vector3.Zero, Vector3.Zero, 0f);
        var (heading, reach, height) = (0f, 0f, 0f);
        var rotation = Quaternion.Identity;
        for (var i = 0; i < Views.Length; i++)
        {
            var weight = MathF.Max(0, i < Weights.Length ? Weights[i] : 0);
            if (weight <= 0)
            {
                continue;
            }

            total += weight;
            var (share, view) = (weight / total, Views[i]);
            var offset = view.Position - (centre ?? Vector3.Zero);
            var yaw = MathF.Atan2(offset.X, offset.Z) * Maths.ToDegrees;
            heading = total == weight ? yaw : heading + Maths.DeltaAngle(heading, yaw) * share;
            (reach, height) = (Maths.Lerp(reach, offset.Flat.Length(), share), Maths.Lerp(height, offset.Y, share));
            look = Vector3.Lerp(look, view.Position + view.Forward * offset.Length(), share);
            point = Vector3.Lerp(point, view.Position, share);
            rotation = total == weight ? view.Rotation : Quaternion.Slerp(rotation, view.Rotation, share);
        }

        if (total <= 0)
        {
            return;
        }

        if (centre is { } middle)
        {
            // Round the pivot, level, at a blend of the views' distances and heights, looking where they look.
            Node.Position = middle + new Vector3(Maths.Sin(heading) * reach, height, Maths.Cos(heading) * reach);
            Node.Rotation = Quaternion.Look(look - Node.Position);
        }
        else
        {
            (Node.Position, Node.Rotation) = (point, rotation);
        }
    }
}
