namespace Zumbly.Game.Props;

public static class PathWalk
{
    private const float LookAhead = 0.01f;

    /// <summary>Walks a node through world points, upright and facing where it goes, with a tween's default ease.</summary>
    public static Tween Walk(this Node walker, IEnumerable<Vector3> points, float seconds) =>
        walker.FollowPath(points, seconds, LookAhead);
}
