/*
 * Places the camera once in each physics step and shows it, interpolated, in each late frame.
 * OnPhysicsStep picks the mode from the bird's state, gets a target and a look point from
 * AlongPath or Behind, and turns them into the placements before and now, which OnLateFrame
 * blends. The trajectory arrays form one ring with a shared index: Record writes the slot at the
 * index, the path methods then read that slot as the newest, and the index moves on only after
 * that. OnStart runs first and measures the sphere's radius and the offsets from the scene's
 * placement.
 */
namespace Zumbly.Game.Flight;

/// <summary>
/// The camera of the fly scenes. On the ground, taking off and hovering it sits behind the bird along its heading; in
/// steady flight it rides the path that the bird has just flown, where that path meets a sphere round the bird, so it
/// swings wide in turns. Its field of view widens with speed, and every change of mode blends in over a second.
/// </summary>
public sealed class FlightCam : Component
{
    private const int trajectoryControlPointCount = 50;
    /// <summary>
    /// AlongPath averages this many slots back plus the current one, 26 in all; it must stay below
    /// trajectoryControlPointCount, or the wrapped index could turn negative.
    /// </summary>
    private const int dampYWindow = 25;
    private const float updateAtVelocity = 1;

    private readonly Vector3[] trajectoryPositions = new Vector3[trajectoryControlPointCount];
    private readonly Vector3[] trajectoryVelocities = new Vector3[trajectoryControlPointCount];
    private readonly Quaternion[] trajectoryRotations = new Quaternion[trajectoryControlPointCount];
    private int currentTrajectorIndex;
    private Vector2 userLineOfVisionAngles;
    private Vector3 originalOffset;
    private Quaternion originalRotOffset;
    /// <summary>
    /// The sphere's radius, which is the camera's distance from the bird at the start. At 0 no path
    /// point can qualify in MeetingPoint, and the camera stays with Behind.
    /// </summary>
    private float r;
    private float maxBodySpeed;
    private float transitionLerp;
    private bool isDynamicCam;
    private bool hasMode;
    private Camera cam = null!;
    private BirdController? followCtrl;
    private (Vector3 Position, Quaternion Rotation) before, now;

    public required Node Follow { get; init; }

    public float fovMin { get; init; } = 55;

    public float fovMax { get; init; } = 80;

    /// <summary>
    /// Works as a time in seconds outside steady flight, so a larger value follows more slowly: at
    /// 0.001 a step of a millisecond or more closes the whole gap in the field of view at once.
    /// </summary>
    public float followspeed { get; init; } = 0.001f;

    public FloatValue OrbitX { get; init; } = new();

    public FloatValue OrbitY { get; init; } = new();

    /// <summary>The camera's distance along its view, negative for behind.</summary>
    public required FloatValue OffsetZ { get; init; }

    public required FloatValue OffsetY { get; init; }

    public bool IsDynamicCam => isDynamicCam;

    protected override void OnStart()
    {
        cam = Node.Get<Camera>()!;
        var (position, rotation) = (Follow.Position, Follow.Rotation);
        Array.Fill(trajectoryPositions, position);
        Array.Fill(trajectoryRotations, rotation);
        Array.Fill(trajectoryVelocities, Vector3.Zero);
        originalOffset = Quaternion.Inverse(rotation) * (Node.Position - position);
        originalRotOffset = Quaternion.Inverse(rotation) * Node.Rotation;
        r = originalOffset.Length();
        followCtrl = Follow.Get<BirdController>() ?? Follow.FindAll<BirdController>().FirstOrDefault() ?? Follow.GetInParents<BirdController>();
        maxBodySpeed = followCtrl?.Profile.SpeedLimit ?? 11;
        before = now = (Node.Position, Node.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        var step = GameClock.PhysicsSeconds;
        userLineOfVisionAngles += new Vector2(OrbitX.Value, OrbitY.Value);
        // Enter sets this back to 0 after the addition, so in the step that changes the mode the
        // camera holds its place and rotation, and the blend starts from there.
        transitionLerp = Maths.Clamp01(transitionLerp + step);
        var bird = Follow.Position;
        var velocity = followCtrl?.body.Velocity ?? Vector3.Zero;
        var speed = velocity.Length();
        Vector3 target, look;
        if (followCtrl is null || followCtrl.isSteadyFlight)
        {
            Enter(dynamic: true);
            // A slow bird records nothing in steady flight, so the path keeps its spaced points
            // instead of filling with near copies of one spot.
            if (speed > updateAtVelocity)
            {
                Record(bird, velocity);
            }

            if (MeetingPoint(bird) is { } meeting)
            {
                (target, look) = AlongPath(meeting, velocity);
            }
            else
            {
                // Too little of a path yet to ride on: sit behind the bird instead.
                (target, look) = Behind(bird);
            }

            if (speed > updateAtVelocity)
            {
                currentTrajectorIndex = (currentTrajectorIndex + 1) % trajectoryControlPointCount;
            }
        }
        else
        {
            Enter(dynamic: false);
            (target, look) = Behind(bird);
            Record(bird, velocity);
            currentTrajectorIndex = (currentTrajectorIndex + 1) % trajectoryControlPointCount;
            cam.FieldOfView += Maths.Clamp01(step / followspeed) * (SpeedFov(speed) - cam.FieldOfView);
        }

        // Only the direction of target counts from here; the distance comes from OffsetZ. Without
        // orbit, with OffsetZ -3 and OffsetY 4, Behind gives a target 3 back and 4 up, toBird is
        // 0.6 forward and 0.8 down, and the goal lands 1.8 back and 6.4 up.
        var toBird = (bird - target).Normalized;
        var orbit = Quaternion.AngleAxis(userLineOfVisionAngles.X, Vector3.UnitY) * Quaternion.AngleAxis(userLineOfVisionAngles.Y, Follow.Right);
        var goal = bird + orbit * (Vector3.UnitY * OffsetY.Value + toBird * OffsetZ.Value);
        var position = Vector3.Lerp(now.Position, goal, Maths.Clamp01(0.6f * transitionLerp));
        var facing = look - position;
        var rotation = facing.LengthSquared() > 1e-8f
            ? Quaternion.Slerp(now.Rotation, Quaternion.Look(facing, Vector3.UnitY) * originalRotOffset, transitionLerp * transitionLerp)
            : now.Rotation;
        before = now;
        now = (position, rotation);
    }

    /// <summary>Shows the camera between its last two placements, as the bird is shown between its last two steps.</summary>
    protected override void OnLateFrame()
    {
        var fraction = Maths.Clamp01(App.Time.PhysicsFraction);
        Node.Position = Vector3.Lerp(before.Position, now.Position, fraction);
        Node.Rotation = Quaternion.Slerp(before.Rotation, now.Rotation, fraction);
    }

    private void Enter(bool dynamic)
    {
        if (hasMode && isDynamicCam == dynamic)
        {
            return;
        }

        (hasMode, isDynamicCam, transitionLerp) = (true, dynamic, 0);
    }

    private void Record(Vector3 bird, Vector3 velocity)
    {
        trajectoryPositions[currentTrajectorIndex] = bird;
        trajectoryRotations[currentTrajectorIndex] = Follow.Rotation;
        trajectoryVelocities[currentTrajectorIndex] = velocity;
    }

    private (Vector3 Target, Vector3 Look) Behind(Vector3 bird)
    {
        var heading = Follow.Forward.Flat.Normalized;
        return (bird + heading * OffsetZ.Value + Vector3.UnitY * OffsetY.Value, bird);
    }

    /// <summary>Where the flown path first comes into the sphere of radius r round the bird.</summary>
    private Vector3? MeetingPoint(Vector3 bird)
    {
        for (var j = 0; j < trajectoryControlPointCount; j++)
        {
            // Just after Record the segment from this slot joins the newest point to the oldest, a
            // jump that the bird never flew.
            if (j == currentTrajectorIndex)
            {
                continue;
            }

            var (from, to) = (trajectoryPositions[j], trajectoryPositions[(j + 1) % trajectoryControlPointCount]);
            var length = Vector3.Distance(from, to);
            if (length <= float.Epsilon)
            {
                continue;
            }

            var direction = (to - from) / length;
            // Measures how far the bird is from the segment's line. With the bird at the origin, r
            // 5 and a segment from (-6, 0, 3) to (0, 0, 3), along is -6, off 3, half 4 and t 2,
            // which gives (-4, 0, 3), 5 from the bird.
            var along = Vector3.Dot(from - bird, direction);
            var off = Vector3.Distance(bird, from - along * direction);
            if (off >= r)
            {
                continue;
            }

            var half = MathF.Sqrt(r * r - off * off);
            var t = -along - half;
            if (half <= -along && t > 0 && t < length)
            {
                return from + direction * t;
            }
        }

        return null;
    }

    private (Vector3 Target, Vector3 Look) AlongPath(Vector3 meeting, Vector3 velocity)
    {
        var target = meeting + Follow.Rotation * Vector3.UnitY * originalOffset.Y;
        var (direction, height, speed, n) = (Vector3.Zero, 0f, 0f, 0);
        for (var k = -dampYWindow; k <= 0; k++)
        {
            var i = (currentTrajectorIndex + k + trajectoryControlPointCount) % trajectoryControlPointCount;
            var previous = (i - 1 + trajectoryControlPointCount) % trajectoryControlPointCount;
            direction += (trajectoryPositions[i] - trajectoryPositions[previous]).Normalized;
            height += trajectoryPositions[i].Y;
            speed += trajectoryVelocities[i].Length();
            n++;
        }

        direction = direction.LengthSquared() > float.Epsilon ? Vector3.Normalize(direction) : direction;
        var meanSpeed = speed / n;
        // Takes a tenth of the way to the mean height, which softens quick rises and falls: from
        // 10 towards a mean of 12 it moves to 10.2.
        target.Y += (height / n - target.Y) * 0.1f;
        cam.FieldOfView += Maths.Clamp01(meanSpeed * transitionLerp) * (SpeedFov(meanSpeed) - cam.FieldOfView);
        return (target, target - direction * OffsetZ.Value);
    }

    /// <summary>
    /// At half of maxBodySpeed the default range gives 55 + 25 * 0.5 = 67.5; speeds above the limit
    /// stay at fovMax.
    /// </summary>
    private float SpeedFov(float speed) => fovMin + (fovMax - fovMin) * Maths.Clamp01(speed / maxBodySpeed);
}
