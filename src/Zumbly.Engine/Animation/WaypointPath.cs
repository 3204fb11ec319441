namespace Zumbly.Engine.Animation;

/// <summary>A route through the world, laid out by a scene.</summary>
public sealed class WaypointPath(params Vector3[] waypoints)
{
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    public float Length => new Spline(waypoints).Length;
}
