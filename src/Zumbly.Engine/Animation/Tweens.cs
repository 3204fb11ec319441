namespace Zumbly.Engine.Animation;

/// <summary>Starts tweens on nodes. Each takes its starting value when its delay is over.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with an eased 0..1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply) => node.Tween(seconds, () => 0, (_, t) => apply(t));

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Tween(seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        node.Tween(seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

    /// <summary>Turns the shortest way.</summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        node.Tween(seconds, () => node.Rotation, (from, t) => node.Rotation = Quaternion.Slerp(from, rotation, t));

    public static Tween TurnLocalTo(this Node node, Quaternion rotation, float seconds) =>
        node.Tween(seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = Quaternion.Slerp(from, rotation, t));

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.Tween(seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.Tween(seconds, () => widget.Alpha, (from, t) => widget.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Moves along a spline from where the node is through the world <paramref name="points"/>.</summary>
    /// <param name="lookAhead">When above 0, the node faces the point this fraction of the path ahead.</param>
    /// <param name="upright">Turn about the vertical axis only.</param>
    /// <param name="reached">Called with the number of each of the <paramref name="points"/> as the node passes it, the first being 0.</param>
    public static Tween FollowPath(this Node node, IEnumerable<Vector3> points, float seconds, float lookAhead = 0, bool upright = true, int samplesPerSegment = 8, Action<int>? reached = null) =>
        node.Tween(seconds, () => (Path: new Spline([node.Position, .. points], samplesPerSegment), Passed: new int[1]), (route, t) =>
        {
            var path = route.Path;
            while (reached is not null && route.Passed[0] < path.Points - 1 && t >= path.FractionOf(route.Passed[0] + 1))
            {
                reached(route.Passed[0]++);
            }

            node.Position = path.At(t);
            var ahead = path.At(t + lookAhead) - path.At(t);
            ahead = upright ? ahead.Flat : ahead;
            if (ahead.LengthSquared() > 1e-10f)
            {
                node.Rotation = Quaternion.Look(ahead);
            }
        });

    public static void KillTweens(this Node node) => node.Runner?.Cancel<Tween>(node, null);

    private static Tween Tween<T>(this Node node, float seconds, Func<T> start, Action<T, float> apply) =>
        Runner.Of(node).Schedule(new Tween(node, seconds, () =>
        {
            var from = start();
            return t => apply(from, t);
        }));
}
